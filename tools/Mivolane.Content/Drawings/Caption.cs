using SkiaSharp;

namespace Mivolane.Content.Drawings;

/// <summary>One line of lettering in a drawing. <see cref="Y"/> is the middle of the line, not its baseline.</summary>
public sealed class Caption(string text, float size)
{
    public string Text { get; } = text;
    public float Size { get; } = size;
    public float X { get; init; }
    public float Y { get; init; }
    public SKTextAlign Align { get; init; } = SKTextAlign.Center;
    public bool Bold { get; init; } = true;

    /// <summary>A longer line is set smaller until it fits.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;
}
