namespace Mivolane.Game.SystemValue;

public static class StringExtension
{
    /// <summary>Reads an HTML colour text; a text that names no colour gives opaque white.</summary>
    public static Color ToColor(this string? text) =>
        text is not null && Color.TryParse(text, out var color) ? color : Color.White;
}
