namespace Mivolane.Game.Shell.Widgets;

/// <summary>Changes the look of the button on its node while that is pressed.</summary>
public abstract class PressHighlighter : Component
{
    protected abstract void Highlight(bool isPressed);

    /// <summary>The look before the first press.</summary>
    protected virtual void ShowReleased() => Highlight(false);

    protected override void Start()
    {
        if (Node.Get<Button>() is not { } button)
        {
            Log.Error("No button found");
            return;
        }
        button.Pressed += () => HighlightIfEnabled(true);
        button.Released += () => HighlightIfEnabled(false);
        ShowReleased();
    }

    private void HighlightIfEnabled(bool isPressed)
    {
        if (Enabled)
            Highlight(isPressed);
    }
}
