namespace Mivolane.Game.Board.LineSelect;

/// <summary>The list of lines and its rows, which the line selection and the notebook share.</summary>
public static class RosenListLayout
{
    public const float RowHeight = 108;
    public const float RowSpacing = 14;

    /// <summary>The strip of the well that stays above and below the rows, or they would melt into the card.</summary>
    public const float Lip = 12;
    private const float HeaderHeight = 48;

    public static readonly CellTemplate<RosenHeaderRow> Header = new(HeaderHeight, BuildHeader);
    public static readonly CellTemplate<SelectRosenCellRow> SelectableRow = new(RowHeight, BuildSelectableRow);
    public static readonly CellTemplate<PreViewRosenCellRow> PreviewRow = new(RowHeight, BuildPreviewRow);

    /// <summary>A pale well for a dialog's card, with the list inside.</summary>
    public static RecyclingList BuildList(ISceneObject card, float height) =>
        card.Box(Palette.BackgroundFocused, Metrics.CardRadius)
            .Height(height)
            .Child("Lines")
            .Fill(new Edges(0, Lip))
            .Add(new RecyclingList { Padding = new Edges(18, 6), Spacing = RowSpacing });

    /// <summary>Makes the well of <see cref="BuildList"/> as high as its rows and lips, up to the tallest it may be.</summary>
    public static void FitToRows(RecyclingList list, float tallest) =>
        list.Node.Parent!.Height(MathF.Min(list.Scroll.Content.SizeDelta.Y + 2 * Lip, tallest));

    private static RosenHeaderRow BuildHeader(Node node)
    {
        node.Row(12, new Edges(8, 6, 8, 0));
        node.Round(Palette.Primary).Sized(10, 30);
        return node.Add(new RosenHeaderRow { displayName = node.Text("", TextStyles.Strong).Flex() });
    }

    private static SelectRosenCellRow BuildSelectableRow(Node node)
    {
        var row = node.Add(new SelectRosenCellRow { view = BuildLine(node) });
        node.Chevron();
        node.AsButton(Buttons.CardColors).OnClick(row.OnSelected).PressedScale = 0.985f;
        return row;
    }

    private static PreViewRosenCellRow BuildPreviewRow(Node node)
    {
        var view = BuildLine(node);
        var socket = node.Round(Palette.Card2).Bordered(Palette.BackgroundFocused, 3).Sized(48);
        return node.Add(new PreViewRosenCellRow { view = view, checkMark = socket.CheckBadge().Node });
    }

    private static RosenRowView BuildLine(Node node)
    {
        node.Add(new Box { Radius = Metrics.TileRadius }).Shadowed().Row(14, new Edges(18, 0));
        var icon = node.Picture(null, 76, 76);
        var name = node.Text("", TextStyles.Strong.Sized(30)).Flex();
        var count = node.Child("Stations").Row(4);
        var figure = count.Text("", TextStyles.Figure.Sized(34));
        count.Text("駅", TextStyles.Note);
        return new RosenRowView(name, icon, figure, node.NewBadge().At(Anchor.TopLeft, 104, 10).Node);
    }
}
