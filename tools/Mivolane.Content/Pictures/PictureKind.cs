namespace Mivolane.Content.Pictures;

/// <summary>A folder of drawings that the server offers as pictures of one width.</summary>
/// <param name="Prefix">Keeps names apart where two kinds share a folder on the server.</param>
public sealed record PictureKind(string Folder, string ServedFolder, int Width, string Prefix = "")
{
    public const string Root = "pictures";

    public static PictureKind Banner { get; } = new($"{Root}/banner", "news", 1120, "banner-");
    public static PictureKind News { get; } = new($"{Root}/news", "news", 1200);
    public static PictureKind Mission { get; } = new($"{Root}/mission", "mission", 1200);
    public static PictureKind Quiz { get; } = new($"{Root}/quiz", "quiz", 1000);

    public static IReadOnlyList<PictureKind> All => [Banner, News, Mission, Quiz];

    public string SourceOf(string name) => $"{Folder}/{name}.svg";

    public string ServedName(string name) => $"{Prefix}{name}.png";
}
