/*
 * Fills the notebook card for the line that the player is travelling on. SetRosenNote takes the
 * line and station from the player data, looks the line up, and asks the route manager how many
 * stations are left. When the lookup finds no line, the counts are hidden and a prompt to choose
 * the next line takes the place of the name.
 */
using Mivolane.Game.Board.Route;

namespace Mivolane.Game.Progress.Notebook;

/// <summary>The card of the line under way.</summary>
public sealed class RosenNoteComponent : Component
{
    public required Label lapText;
    public required Label rosenName;
    public required Image rosenIcon;

    /// <summary>Holds the two counts.</summary>
    public required Node stations;
    public required Label stationText;
    public required Label stationCountText;
    public required Slider progress;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly RosenInfoRepositoryProvider _rosenInfoRepository = null!;

    [Inject]
    private readonly RosenRepositoryProvider _rosenRepository = null!;

    [Inject]
    private readonly RouteManagerProvider _routeManager = null!;

    [Inject]
    private readonly RemoteAssetsManagerProvider _remoteAssetsManager = null!;

    public void SetRosenNote()
    {
        var player = _playFabManager.GetPlayerDataApiModel();
        var lineId = player.SugorokuRosenId;

        // Between two stages the player is on no line.
        var line = _rosenInfoRepository.GetRosenInfoModelForRosenId(lineId);
        var (left, total) = line is null ? (0, 0) : _routeManager.GetStationCount(lineId, player.SugorokuStationId);
        lapText.Text = Figures.Plain(player.LapCount);
        rosenName.Text = line?.RosenName ?? "つぎの路線をえらぼう";
        rosenIcon.Sprite = _rosenRepository.IconOf(lineId, this);
        stations.SetActive(line is not null);
        stationText.Text = Figures.Plain(left);
        stationCountText.Text = Figures.Plain(total);
        // The bar shows the share already travelled: with 3 stations left of 12 it stands at 9 /
        // 12 = 0.75. Without a line both counts are 0, and the divisor of at least 1 gives 0
        // instead of 0 / 0.
        progress.Value = (float)(total - left) / Math.Max(1, total);
        // Only the part of the id before the first hyphen is compared, so "12-1" takes the colour
        // of route 12.
        progress.Bar.Color = ColorOf(lineId);
    }

    /// <summary>A branch has the colour of the line that it leaves.</summary>
    private Color ColorOf(string fullLineId) =>
        _remoteAssetsManager
            .GetFootPrintListApiModel()
            .FootPrintList.Values.SelectMany(area => area.Rosens.Values)
            .FirstOrDefault(line => Figures.Plain(line.RouteID) == fullLineId.Split('-')[0])
            ?.RouteColor.ToColor()
        ?? Palette.Primary;
}
