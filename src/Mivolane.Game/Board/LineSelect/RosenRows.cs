/*
 * Turns packs into the flat sequence of rows that a line list shows, writing the icon asset and
 * cell height into the packs themselves.
 */
namespace Mivolane.Game.Board.LineSelect;

public static class RosenRows
{
    /// <summary>Sorts lines, gives each its icon and its height, and puts a header before every area.</summary>
    public static List<SelectRosenModel> GroupByArea(
        IEnumerable<PacksModel> packs,
        RosenRepositoryProvider lines,
        bool withHeaders = true
    )
    {
        List<SelectRosenModel> rows = [];
        string? area = null;
        foreach (var pack in packs.Order(Comparer<PacksModel>.Create(PacksModel.CompareRosen)))
        {
            // Compares with the previous pack only, so the sort must keep areas together: areas A,
            // A, B give two headers and three lines.
            if (withHeaders && pack.Area != area)
                rows.Add(new RosenHeader { AreaName = TitleOf(pack.Area), CellSize = RosenListLayout.Header.Height });
            area = pack.Area;

            pack.CellSize = RosenListLayout.RowHeight;
            pack.RosenDataAsset = lines.GetRosen(pack.GetFullRosenId());
            rows.Add(pack);
        }
        return rows;
    }

    private static string TitleOf(string area) => area == ConstMessage.AREA_NAME.SHINKANSEN ? area : area + "エリア";
}
