/*
 * Fills a list row from a pack, whose RosenDataAsset must be set beforehand, as
 * RosenRows.GroupByArea does; the badge follows the pack's IsNew flag.
 */
using System.Globalization;

namespace Mivolane.Game.Board.LineSelect;

/// <summary>What every row of a line shows.</summary>
public sealed record RosenRowView(Label rosenName, Image rosenIcon, Label stationCount, Node newBadge)
{
    public void Show(PacksModel pack)
    {
        rosenName.Text = pack.RosenName;
        rosenIcon.Sprite = pack.RosenDataAsset.iconSprite;
        stationCount.Text = pack.GetStationIds().Count.ToString(CultureInfo.InvariantCulture);
        newBadge.SetActive(pack.IsNew);
    }
}
