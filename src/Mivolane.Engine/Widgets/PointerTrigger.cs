namespace Mivolane.Engine.Widgets;

/// <summary>Reports one finger at a time on its node's rectangle. Every press is followed by a release.</summary>
public class PointerTrigger : Component
{
    public event Action? Pressed;
    public event Action? Released;

    /// <summary>The pressing finger left the rectangle (false) or came back (true).</summary>
    public event Action<bool>? Hovered;

    public bool IsPressed { get; private set; }

    protected internal virtual bool Accepts(int finger) => Enabled && !IsPressed;

    protected override void OnAttach() => Node.BlocksInput = true;

    internal void Press()
    {
        IsPressed = true;
        Pressed?.Invoke();
    }

    internal void Hover(bool isInside) => Hovered?.Invoke(isInside);

    internal virtual void Release(bool click)
    {
        IsPressed = false;
        Released?.Invoke();
    }
}
