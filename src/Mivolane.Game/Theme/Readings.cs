namespace Mivolane.Game.Theme;

/// <summary>A large figure, and the small word that follows it on the same baseline.</summary>
public sealed record Reading(Node Row, Label Value, Label Unit);

public static class Readings
{
    /// <summary>How far the baseline lies below the middle of a line, in font sizes.</summary>
    private const float BaselineDrop = 0.37f;

    /// <summary>The figure starts as a dash.</summary>
    public static Reading Reading(this ISceneObject parent, TextStyle style, string unit = "")
    {
        var row = parent.Child("Reading").Row(8, align: Align.End);
        return new Reading(row, row.Text("-", style), row.Text(unit, TextStyles.Note.OnBaselineOf(style)));
    }

    /// <summary>For a row whose texts are aligned at their lower edges.</summary>
    public static TextStyle OnBaselineOf(this TextStyle small, TextStyle large) =>
        small with
        {
            LineSpacing = 2 * BaselineDrop + (large.LineSpacing - 2 * BaselineDrop) * large.Size / small.Size,
        };
}
