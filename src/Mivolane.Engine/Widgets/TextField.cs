using Mivolane.Engine.Text;

namespace Mivolane.Engine.Widgets;

/// <summary>One line of typed text. A tap gives it the keyboard.</summary>
public sealed class TextField : Button
{
    public TextField() => OnClick(() => Loop.Keyboard.Focus = this);

    public required Label Label { get; init; }
    public required Graphic Caret { get; init; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    protected internal override void Update() => Caret.Enabled = Loop.Keyboard.Focus == this && Loop.Time % 1 < 0.6;
}
