/*
 * Typed text goes to the focused field, and is dropped when there is none or it has stopped
 * running.
 */
using Mivolane.Engine.Widgets;

namespace Mivolane.Engine.Input;

/// <summary>Hands typing to the text field that was tapped last.</summary>
public sealed class Keyboard
{
    public TextField? Focus
    {
        get => field is { IsRunning: true } ? field : null;
        internal set;
    }

    public void Type(string text) => Focus?.Text += text;

    public void Backspace()
    {
        // A character such as an emoji is a surrogate pair of two chars, which must go together.
        if (Focus is { Text: { Length: > 0 } text } target)
            target.Text = text[..^(text.Length > 1 && char.IsLowSurrogate(text[^1]) ? 2 : 1)];
    }

    public void Submit() => Focus = null;
}
