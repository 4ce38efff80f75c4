/*
 * Shows the nearest station and the phone's clock, and shakes an icon when the phone vibrates.
 * Update compares place and minute with those last shown and rewrites the labels when they differ.
 * Buzz is driven by the device's event instead.
 */
using System.Globalization;

namespace Mivolane.Desktop.Panel;

/// <summary>Where the player is, what the phone's clock says, and a blip when it vibrates.</summary>
internal sealed class StatusCard(GameSession session) : Component
{
    private const double StationRadiusKilometres = 0.2;

    private Label _whereabouts = null!;
    private Label _station = null!;
    private Label _date = null!;
    private Label _time = null!;
    private Image _buzz = null!;
    private Tween? _buzzing;
    /// <summary>
    /// Null at first, so the first Update fills in the place.
    /// </summary>
    private Place? _shownPlace;
    private long _shownMinute;

    protected override void OnAttach()
    {
        var figure = TextStyles.Figure.Sized(52);
        Node.Row(12, new Edges(28, 24));
        var place = this.Child("Place").Flex().Column(4);
        _whereabouts = place.Text("", PanelStyle.Note);
        _station = place.Text("", figure.In(Palette.Card));

        var clock = this.Child("Clock").Width(180).Column(4);
        _date = clock.Text("", PanelStyle.Note.RightAligned);
        _time = clock.Text("", figure.RightAligned);

        _buzz = this.PanelIcon("buzz", 56, Palette.Attention).At(Anchor.Top, 40, -44, Anchor.Center);
        _buzz.Node.Opacity = 0;
        session.Device.Vibrated += Buzz;
    }

    protected override void Update()
    {
        // Compares references, so a new Place object refreshes the text even if it lies at the
        // same spot.
        if (!ReferenceEquals(_shownPlace, session.Traveller.Place))
            ShowPlace(_shownPlace = session.Traveller.Place);

        // Counts whole minutes, so 12:34:01 and 12:34:59 are equal and the texts are formatted
        // once a minute, not in each frame.
        var minute = session.Clock.GetUtcNow().Ticks / TimeSpan.TicksPerMinute;
        if (minute == _shownMinute)
            return;
        _shownMinute = minute;
        var now = session.Clock.GetLocalNow();
        _date.Text = now.ToString("ddd d MMM", CultureInfo.InvariantCulture);
        _time.Text = now.ToString("HH:mm", CultureInfo.InvariantCulture);
    }

    private void ShowPlace(Place place)
    {
        var nearest = session.Traveller.Map.NearestTo(place);
        // At 0.15 km the player counts as being at the station; at 0.34 km the line reads "0.3 km
        // from".
        _whereabouts.Text =
            nearest.Place.KilometresTo(place) < StationRadiusKilometres
                ? "You are at"
                : FormattableString.Invariant($"{Distance.Shown(place, nearest.Place):0.#} km from");
        _station.Text = nearest.Name;
    }

    private void Buzz()
    {
        // Stops a blip that is still running, whose fade would otherwise hide the new one.
        _buzzing?.Kill();
        _buzz.Node.Opacity = 1;
        var shake = this.Sequence();
        // Seven turns of 0.05 s end upright; with the pause and the fade a blip lasts 0.85 s.
        foreach (var angle in (float[])[14, -14, 12, -12, 8, -8, 0])
            shake.Append(_buzz.TweenRotation(angle, 0.05f));
        _buzzing = shake.AppendInterval(0.2f).Append(_buzz.TweenOpacity(0, 0.3f));
    }
}
