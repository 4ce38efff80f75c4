namespace Mivolane.Game.Board.LineSelect;

/// <summary>How a pop-up describes one line.</summary>
public sealed record RosenDetails(Label rosenName, Image rosenIcon, Label kukan, Label via, Label stationCount)
{
    /// <summary>The names of a line's first and last stations; empty for one that the master lacks.</summary>
    public static (string Start, string End) EndsOf(
        PacksModel line,
        IReadOnlyDictionary<string, StationInfoModel> stationMaster
    )
    {
        var (start, end) = line.GetStartEndId();
        return (NameOf(start), NameOf(end));

        string NameOf(string id) => stationMaster.GetValueOrDefault(id)?.Name ?? "";
    }

    public void Show(PacksModel line, Sprite? icon, string start, string end, string viaStations)
    {
        rosenName.Text = line.RosenName;
        rosenIcon.Sprite = icon;
        kukan.Text = start + " ～ " + end;
        via.Text = "経由：" + viaStations;
        via.SetActive(viaStations is not "");
    }
}
