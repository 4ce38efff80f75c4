namespace Mivolane.Desktop.Panel;

/// <summary>A station in the list of a line, beside its piece of the line's track.</summary>
internal sealed class StopRow(RailStation station, Color lineColor, bool isFirst, bool isLast) : Button
{
    public const float RowHeight = 72;

    private const float TrackX = 40;

    private Box _highlight = null!;
    private Label _time = null!;
    private Image _passenger = null!;

    public RailStation Station => station;

    /// <param name="ride">Zero for the station at which the player stands.</param>
    /// <param name="isChosen">Whether it is the destination.</param>
    public void Show(TimeSpan ride, bool isChosen)
    {
        var isHere = ride == TimeSpan.Zero;
        Interactable = !isHere;
        _highlight.Alpha = isChosen ? 1 : 0;
        _passenger.SetActive(isHere);
        _time.Text = isHere ? "you are here" : PanelStyle.InWords(ride);
        _time.Color = isHere ? Palette.PrimaryFocused : PanelStyle.Quiet;
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        PressedScale = 1;
        Node.Height(RowHeight).Row(12, new Edges(2 * TrackX + 4, 0, 24, 0));
        _highlight = this.Box(PanelStyle.Raised, Metrics.TileRadius).Fill(new Edges(0, 3));
        if (!isFirst)
            this.Box(lineColor).Sized(10, RowHeight / 2).At(Anchor.TopLeft, TrackX - 5);
        if (!isLast)
            this.Box(lineColor).Sized(10, RowHeight / 2).At(Anchor.BottomLeft, TrackX - 5);
        this.Round(Palette.Card).Bordered(lineColor, 6).Sized(30).At(Anchor.Left, TrackX, 0, Anchor.Center);
        _passenger = this.Picture("chara/chara68000", 68, 68).At(Anchor.Left, TrackX, 2, Anchor.Center);

        this.Text(station.Name, PanelStyle.Strong).Flex();
        _time = this.Text("", PanelStyle.Note.RightAligned);
    }
}
