namespace Mivolane.Engine.Text;

/// <summary>How a label sets its text. A text that does not wrap shrinks rather than overflow its rectangle.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Color Color)
{
    public Align Align { get; init; } = Align.Start;
    public bool Wraps { get; init; }

    /// <summary>The height of a line, in font sizes.</summary>
    public float LineSpacing { get; init; } = 1.35f;

    /// <summary>A rim around the letters, for text over a picture.</summary>
    public float OutlineWidth { get; init; }
    public Color OutlineColor { get; init; }

    public TextStyle Centered => this with { Align = Align.Center };
    public TextStyle RightAligned => this with { Align = Align.End };
    public TextStyle Wrapping => this with { Wraps = true };

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle Outlined(Color color, float width) => this with { OutlineColor = color, OutlineWidth = width };
}
