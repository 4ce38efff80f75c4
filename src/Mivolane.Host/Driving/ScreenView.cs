using System.Text;
using Mivolane.Engine.Widgets;
using Mivolane.Game.SystemValue;

namespace Mivolane.Host.Driving;

/// <summary>A button that a tap at (X, Y), in screen units from the top left, would reach.</summary>
public sealed record ButtonView(string Name, IReadOnlyList<string> Texts, int X, int Y, Button Button)
{
    public string Label => Texts.Count > 0 ? Texts[0] : "";

    public override string ToString() => Label.Length > 0 ? $"{Name} \"{Label}\"" : Name;
}

/// <summary>The screen as a player has it before them.</summary>
/// <param name="Scenes">Oldest first.</param>
/// <param name="Face">Of the check-in button; null in scenes without one.</param>
/// <param name="Cover">Whether the input cover is up.</param>
/// <param name="Texts">Without their tags, from back to front.</param>
/// <param name="Buttons">In reading order.</param>
public sealed record ScreenView(
    IReadOnlyList<string> Scenes,
    FaceType? Face,
    bool Cover,
    IReadOnlyList<string> Texts,
    IReadOnlyList<ButtonView> Buttons
)
{
    /// <summary>Whether any text on the screen contains this one.</summary>
    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>The first button of that name; else the first that bears that text; else one whose text contains it.</summary>
    public ButtonView? FindButton(string nameOrLabel) =>
        Buttons.FirstOrDefault(button => button.Name == nameOrLabel)
        ?? Buttons.FirstOrDefault(button => button.Texts.Contains(nameOrLabel))
        ?? Buttons.FirstOrDefault(button => button.Texts.Any(text => text.Contains(nameOrLabel)));

    public override string ToString() =>
        new StringBuilder("Scenes: ")
            .AppendJoin(", ", Scenes)
            .Append("\nFace: " + (Face?.ToString() ?? "none") + (Cover ? ", cover up" : ", cover down"))
            .Append("\nButtons: ")
            .AppendJoin(", ", Buttons)
            .Append("\nTexts: ")
            .AppendJoin(" | ", Texts.Select(text => text.ReplaceLineEndings(" ")))
            .ToString();
}
