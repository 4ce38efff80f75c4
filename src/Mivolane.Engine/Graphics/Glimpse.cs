namespace Mivolane.Engine.Graphics;

/// <summary>What an item looked like when it was drawn, as far as can be told from outside it.</summary>
internal readonly record struct Glimpse(
    Graphic? Graphic,
    Rect Area,
    Matrix3x2 ToScreen,
    float Opacity,
    Rect Clip,
    Color Color
)
{
    // Of the screen's area, in which a fade, a change of colour or a pulse behind a blur goes unseen.
    private const float SmallShare = 0.05f;

    // In screen units, which a scale about the centre may leave it off by.
    private const float PulseStray = 0.5f;

    public Glimpse(in DisplayItem item)
        : this(
            item.Graphic,
            item.Node.ArrangedRect,
            item.ToScreen,
            item.Opacity,
            item.Clip,
            item.Graphic?.Color ?? default
        ) { }

    private Vector2 Centre => Vector2.Transform(Area.Center, ToScreen);

    // A graphic may draw beyond its rectangle, as a blur's wash covers the whole screen.
    private float DrawnArea
    {
        get
        {
            var (size, overhang) = (Area.Size, Graphic?.Overhang ?? 0);
            return (size.X + 2 * overhang) * (size.Y + 2 * overhang) * MathF.Abs(ToScreen.GetDeterminant());
        }
    }

    public static void Remember(List<Glimpse> glimpses, ReadOnlySpan<DisplayItem> items)
    {
        glimpses.Clear();
        foreach (ref readonly var item in items)
            glimpses.Add(new Glimpse(item));
    }

    /// <summary>
    /// The same, or only faded, recoloured or scaled where it stands in a small part of the screen, as a button
    /// that glows or a marker that pulses: blurred, that would not show, and drawing the backdrop again in every
    /// frame of the glow costs as much as the screen in front of it. What moves is drawn again.
    /// </summary>
    public bool LooksLike(in Glimpse now, float screenArea) =>
        this == now
        || this with { Opacity = now.Opacity, Color = now.Color, ToScreen = now.ToScreen } == now
            && Vector2.Distance(Centre, now.Centre) < PulseStray
            && DrawnArea < SmallShare * screenArea
            && now.DrawnArea < SmallShare * screenArea;
}
