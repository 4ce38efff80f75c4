/*
 * Lets the player choose a line and a stop and ride there. Two lists share one space, and
 * ShowLines switches between them. ChooseLine rebuilds the stop rows and SuggestNextStop picks one
 * through ChooseStop, which sets the destination for Ride. After a short delay Arrive suggests the
 * following stop, so the ride button alone can carry the player on.
 */
using Mivolane.Game.SystemValue;

namespace Mivolane.Desktop.Panel;

/// <summary>Pick a line, pick a station, ride there.</summary>
internal sealed class RideCard(Traveller traveller) : Component
{
    // The game samples the position once a second, so by the time the train has "arrived" it knows.
    private const float RideSeconds = 1.1f;

    /// <summary>
    /// The rows of the chosen line in its order. SuggestNextStop uses the index both to find the
    /// next stop and to work out where to scroll.
    /// </summary>
    private readonly List<StopRow> _stops = [];
    private Image _lineIcon = null!;
    private Label _lineName = null!;
    private Label _change = null!;
    private ScrollView _stopList = null!;
    private ScrollView _lineList = null!;
    private CaptionButton _ride = null!;
    private StopRow _destination = null!;
    /// <summary>
    /// True from Ride to Arrive. Another stop or line can be chosen meanwhile, but the ride button
    /// stays disabled.
    /// </summary>
    private bool _isRiding;

    protected override void OnAttach()
    {
        Node.Column(14, 24);
        var line = this.PanelButton().Height(84).OnClick(ToggleLines);
        _lineIcon = line.Picture(null, 56, 56);
        _lineName = line.Text("", PanelStyle.Strong.Sized(32)).Flex();
        _change = line.Text("", PanelStyle.Note);
        line.Icon("next", 30, PanelStyle.Quiet);

        var lists = this.Child("Lists").Flex();
        _stopList = AddList(lists);
        _lineList = AddList(lists).Inactive();

        _ride = this.PrimaryButton("").Width(0);
        _ride.Colors = Buttons.PrimaryColors with { Disabled = PanelStyle.Raised };
        _ride.OnClick(Ride);
    }

    protected override void Start()
    {
        var here = traveller.Map.NearestTo(traveller.Place);
        // First throws if no line calls at the nearest station, so the map must give each station
        // a line.
        ChooseLine(traveller.Map.Lines.First(line => line.Stops.Contains(here.Id)));
    }

    private static ScrollView AddList(Node parent)
    {
        var list = parent.Child("List").Fill().Add(new ScrollView());
        list.Content.Column();
        return list;
    }

    private void ToggleLines() => ShowLines(!_lineList.Node.ActiveSelf);

    private void ShowLines(bool areShown)
    {
        _lineList.SetActive(areShown);
        _stopList.SetActive(!areShown);
        _ride.SetActive(!areShown);
        _change.Text = areShown ? "Stations" : "Lines";
        if (!areShown)
            return;

        // Those that call here come first, as on a platform.
        var here = traveller.Map.NearestTo(traveller.Place);
        // Built anew at each opening, because the order and the "calls here" notes depend on where
        // the player is now.
        _lineList.Content.DestroyChildren();
        // True sorts above false, and the sort is stable: of lines A, B and C with just C calling
        // here, the list shows C, A, B.
        foreach (var line in traveller.Map.Lines.OrderByDescending(line => line.Stops.Contains(here.Id)))
            AddLineRow(line, line.Stops.Contains(here.Id));
        _lineList.ScrollPosition = 0;
    }

    private void AddLineRow(RailLine line, bool callsHere)
    {
        var row = _lineList
            .Content.Box(PanelStyle.Card, Metrics.TileRadius)
            .Height(StopRow.RowHeight)
            .Row(16, new Edges(20, 0, 24, 0));
        row.Picture(null, 52, 52).Sprite = this.LineIcon(line);
        row.Text(line.Name, PanelStyle.Strong).Flex();
        if (callsHere)
            row.Text("calls here", PanelStyle.Note.In(Palette.PrimaryFocused));
        row.AsButton(new(PanelStyle.Card, PanelStyle.Raised))
            .OnClick(() => ChooseLine(line))
            .WithRole("Line:" + line.Id);
    }

    private void ChooseLine(RailLine line)
    {
        _lineIcon.Sprite = this.LineIcon(line);
        _lineName.Text = line.Name;
        _stopList.Content.DestroyChildren();
        // Cleared together with the list's content, or ChooseStop would go on updating rows that
        // were destroyed.
        _stops.Clear();
        foreach (var (index, id) in line.Stops.Index())
        {
            var station = traveller.Map.Station(id);
            var row = new StopRow(station, line.Colour.ToColor(), index == 0, index == line.Stops.Length - 1);
            _stopList.Content.Child(station.Name).Add(row).OnClick(ChooseStop, row);
            _stops.Add(row);
        }
        ShowLines(false);
        SuggestNextStop();
    }

    /// <summary>So that one click after another carries the player down the line.</summary>
    private void SuggestNextStop()
    {
        // At the last of five stops this gives (4 + 1) % 5 = 0, back to the first. Away from the
        // line FindIndex gives -1, which also leads to the first. A line without stops would
        // divide by zero.
        var next = (_stops.FindIndex(stop => stop.Station.Place == traveller.Place) + 1) % _stops.Count;
        ChooseStop(_stops[next]);

        // Scrolls just far enough to show the chosen row and half of the one below, but never past
        // the row before it. For next = 5 in a list 360 high at position 0, bottom is 468 and top
        // 288, so it moves to 108; from position 400 it moves back to 288.
        var bottom = (next + 1.5f) * StopRow.RowHeight;
        var top = (next - 1) * StopRow.RowHeight;
        _stopList.ScrollPosition = MathF.Min(top, MathF.Max(_stopList.ScrollPosition, bottom - _stopList.Node.Size.Y));
    }

    private void ChooseStop(StopRow destination)
    {
        _destination = destination;
        // Each row is refreshed, not just the two whose highlight changes, since distances and the
        // player's mark depend on the current place.
        foreach (var stop in _stops)
            stop.Show(traveller, stop == destination);
        _ride.Interactable = !_isRiding;
        _ride.Caption.Text = _isRiding ? "Riding…" : $"Ride to {destination.Station.Name}";
    }

    private void Ride()
    {
        // Set before ChooseStop, which reads it to disable the button and show "Riding…".
        _isRiding = true;
        ChooseStop(_destination);
        traveller.RideTo(_destination.Station);
        this.After(RideSeconds, Arrive);
    }

    private void Arrive()
    {
        // Cleared first, so that ChooseStop enables the button again. If the player changed lines
        // during the ride, the suggestion comes from the new line.
        _isRiding = false;
        SuggestNextStop();
    }
}
