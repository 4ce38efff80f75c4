namespace Mivolane.Content.Cast;

/// <summary>A way of seeing a character. A part without layers for it is drawn as in the view that it resembles.</summary>
public sealed record View(string Name, View? Resembles = null)
{
    public static View Front { get; } = new("front");
    public static View Back { get; } = new("back", Front);

    /// <summary>Facing left.</summary>
    public static View Side { get; } = new("side");

    /// <summary>The side view at a real train's length, for the model picture.</summary>
    public static View Car { get; } = new("car", Side);

    /// <summary>What an engine pulls.</summary>
    public static View Coach { get; } = new("coach");

    /// <summary>The layer names to try, best first.</summary>
    public IEnumerable<string> LayerNames(string suffix = "") =>
        [Name + suffix, .. Resembles?.LayerNames(suffix) ?? ["any" + suffix]];
}
