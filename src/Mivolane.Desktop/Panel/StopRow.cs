/*
 * Draws one stop as a button: its piece of track, its name, and the ride there or the player's
 * mark. OnAttach builds the parts once. RideCard then calls Show on each row whenever the choice
 * or the place may have changed.
 */
using static System.FormattableString;

namespace Mivolane.Desktop.Panel;

/// <summary>A station in the list of a line, beside its piece of the line's track.</summary>
internal sealed class StopRow(RailStation station, Color lineColor, bool isFirst, bool isLast) : Button
{
    /// <summary>
    /// RideCard multiplies this by a row's index to scroll, so the real height of a row must match
    /// it.
    /// </summary>
    public const float RowHeight = 72;

    /// <summary>
    /// The middle of the track: its pieces are 10 wide and start at 35, and the circle and the
    /// passenger are centred on 40.
    /// </summary>
    private const float TrackX = 40;

    private Box _highlight = null!;
    private Label _ride = null!;
    private Image _passenger = null!;

    public RailStation Station => station;

    public void Show(Traveller traveller, bool isChosen)
    {
        var isHere = traveller.Place == station.Place;
        // The station where the player already is cannot be picked as a destination.
        Interactable = !isHere;
        _highlight.Alpha = isChosen ? 1 : 0;
        _passenger.SetActive(isHere);
        _ride.Text = isHere ? "you are here" : DescribeRide(traveller);
        _ride.Color = isHere ? Palette.PrimaryFocused : PanelStyle.Quiet;
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        PressedScale = 1;
        Node.Height(RowHeight).Row(12, new Edges(2 * TrackX + 4, 0, 24, 0));
        _highlight = this.Box(PanelStyle.Raised, Metrics.TileRadius).Fill(new Edges(0, 3));
        // The track comes in two halves, so that it begins at the first station's circle and ends
        // at the last one's.
        if (!isFirst)
            this.Box(lineColor).Sized(10, RowHeight / 2).At(Anchor.TopLeft, TrackX - 5);
        if (!isLast)
            this.Box(lineColor).Sized(10, RowHeight / 2).At(Anchor.BottomLeft, TrackX - 5);
        this.Round(Palette.Card).Bordered(lineColor, 6).Sized(30).At(Anchor.Left, TrackX, 0, Anchor.Center);
        _passenger = this.Picture("chara/chara68000", 68, 68).At(Anchor.Left, TrackX, 2, Anchor.Center);

        this.Text(station.Name, PanelStyle.Strong).Flex();
        _ride = this.Text("", PanelStyle.Note.RightAligned);
    }

    private string DescribeRide(Traveller traveller)
    {
        var distance = Invariant($"{Distance.Shown(traveller.Place, station.Place):0.0} km");
        // Minutes are rounded up before the case is chosen: 12.3 gives "13 min", 59.5 gives "1 h
        // 00" and 95 gives "1 h 35". A ride of no time shows the distance alone.
        return (int)Math.Ceiling(traveller.RideTimeTo(station).TotalMinutes) switch
        {
            0 => distance,
            < 60 and var minutes => Invariant($"{distance}, {minutes} min"),
            var minutes => Invariant($"{distance}, {minutes / 60} h {minutes % 60:00}"),
        };
    }
}
