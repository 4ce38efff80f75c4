using Newtonsoft.Json;

namespace Mivolane.Game.DataModel;

/// <summary>A news or fan item.</summary>
public sealed record InfoContentModel
{
    [JsonProperty("id")]
    public string ID { get; set; } = "";

    [JsonProperty("title")]
    public string Title { get; set; } = "";

    [JsonProperty("releaseDate")]
    public string ReleaseDate { get; set; } = "";

    [JsonProperty("closeDate")]
    public string CloseDate { get; set; } = "";

    [JsonProperty("timeStamp")]
    public DateTime TimeStamp { get; set; }

    /// <summary>One of <see cref="InformationCategory"/>.</summary>
    [JsonProperty("category")]
    public string Category { get; set; } = "";

    /// <summary>Exactly "on" puts the item on the route map's banner.</summary>
    [JsonProperty("banner")]
    public string Banner { get; set; } = "OFF";

    [JsonProperty("overview")]
    public string Overview { get; set; } = "";

    /// <summary>A file in the banner picture folder.</summary>
    [JsonProperty("thumbnail")]
    public string Thumbnail { get; set; } = "";

    [JsonProperty("platform")]
    public string Platform { get; set; } = "";

    [JsonProperty("body")]
    public List<InfoDetailModel> Body { get; set; } = [];

    /// <summary>Any text, even an empty one, asks for a pop-up at start-up.</summary>
    [JsonProperty("popup")]
    public string? PopUpMessage { get; set; }

    [JsonProperty("ticket")]
    public int Ticket { get; set; }

    /// <summary>Null for a platform that the game does not know.</summary>
    public InfoPlatformType? GetInfoPlatformType() =>
        Platform.ToLowerInvariant() switch
        {
            "ios" => InfoPlatformType.IOS,
            "android" => InfoPlatformType.ANDROID,
            "all" or "" => InfoPlatformType.ALL,
            _ => null,
        };

    public void SetTimeStamp(DateTime timeStamp) => TimeStamp = timeStamp;

    public bool Equals(InfoContentModel? other) =>
        other is not null && Key().Equals(other.Key()) && Body.SequenceEqual(other.Body);

    public override int GetHashCode() => Key().GetHashCode();

    private object Key() =>
        (ID, Title, ReleaseDate, CloseDate, TimeStamp, Category, Banner, Overview, Thumbnail, PopUpMessage, Ticket);
}
