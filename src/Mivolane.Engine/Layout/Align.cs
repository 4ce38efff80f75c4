namespace Mivolane.Engine.Layout;

/// <summary>Start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>As large as the room allows; what has a size of its own keeps it and is centred.</summary>
    Stretch,
}

internal static class AlignExtensions
{
    public static float Offset(this Align align, float spare) =>
        align switch
        {
            Align.Start => 0,
            Align.End => spare,
            _ => spare / 2,
        };
}
