/*
 * Shows the player's line and station counts for an area beside the area's totals, as figures and
 * as progress bars, from values the caller has already counted.
 */
namespace Mivolane.Game.Progress.FootprintBook;

/// <summary>The card that sums up the selected area.</summary>
public sealed class FootPrintInfoComponent : Component
{
    public required Label areaLabel;
    public required Image areaIcon;
    public required IReadOnlyList<Sprite?> areaIcons;
    public required Label userRosenValue;
    public required Label userStationValue;
    public required Label rosenFootPrint;
    public required Label stationFootPrint;
    public required Slider rosenProgress;
    public required Slider stationProgress;

    public void SetupInformation(int rosenValue, int stationValue, AreaFootPrintInfo areaFootPrintInfo)
    {
        var area = areaFootPrintInfo;
        // The suffix goes to named areas other than the Shinkansen one; an empty name stays empty.
        var isRegion = area.AreaName.Length > 0 && area.AreaID != (int)ConstMessage.AREA_ID.SHINKANSEN;
        areaLabel.Text = area.AreaName + (isRegion ? $"<color={ColorValue.PRIMARY_ACCENT}>エリア</color>" : "");
        areaIcon.Sprite = areaIcons.ElementAtOrDefault(area.AreaID);
        userRosenValue.Text = Figures.Plain(rosenValue);
        userStationValue.Text = Figures.Plain(stationValue);
        rosenFootPrint.Text = Figures.Plain(area.RosenCount);
        stationFootPrint.Text = Figures.Plain(area.StationCount);
        // The cast avoids integer division, so 3 of 12 gives 0.25, and Max keeps an area without
        // lines at a divisor of 1.
        rosenProgress.Value = (float)rosenValue / Math.Max(1, area.RosenCount);
        stationProgress.Value = (float)stationValue / Math.Max(1, area.StationCount);
    }
}
