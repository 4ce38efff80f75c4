namespace Mivolane.Game.Theme;

/// <summary>A button with a word on it.</summary>
public sealed class CaptionButton : Button
{
    public required Box Face { get; init; }
    public required Label Caption { get; init; }
}
