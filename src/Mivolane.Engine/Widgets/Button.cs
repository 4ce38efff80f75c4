using Mivolane.Engine.Tweening;

namespace Mivolane.Engine.Widgets;

/// <summary>The colours that a button gives its target.</summary>
public readonly record struct ButtonColors(Color Normal, Color Pressed, Color Disabled)
{
    public ButtonColors(Color normal, Color pressed)
        : this(normal, pressed, normal) { }
}

/// <summary>Clicks when the first finger is lifted where it pressed. One that is not interactable still swallows the tap.</summary>
public class Button : PointerTrigger
{
    private const float FadeSeconds = 0.1f;

    private Action? _handlers;
    private Tween? _fade;
    private bool _looksPressed;

    public Button()
    {
        Pressed += () => ShowPressed(true);
        Released += () => ShowPressed(false);
        Hovered += ShowPressed;
    }

    /// <summary>What scripts and tests call it: the name of its first handler, unless it is given one.</summary>
    public string Role { get; set; } = "";

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Recolor(0);
        }
    } = true;

    /// <summary>What <see cref="Colors"/> are applied to.</summary>
    public Graphic? Target
    {
        get;
        set
        {
            field = value;
            Recolor(0);
        }
    }

    /// <summary>Null leaves the target's colour alone.</summary>
    public ButtonColors? Colors
    {
        get;
        set
        {
            field = value;
            Recolor(0);
        }
    }

    /// <summary>How small it looks while pressed.</summary>
    public float PressedScale { get; set; } = 0.96f;

    public bool IsClickable => Enabled && Interactable;

    public Button OnClick(Action handler) => Listen(handler, NameOf(handler));

    public Button OnClick(Func<Task> flow) => Listen(() => this.Run(flow()), NameOf(flow));

    public Button OnClick<T>(Action<T> handler, T argument) =>
        Listen(
            () => handler(argument),
            FormattableString.Invariant($"{NameOf(handler)}:{(argument as ISceneObject)?.Node ?? (object?)argument}")
        );

    public Button WithRole(string role)
    {
        Role = role;
        return this;
    }

    public void RemoveAllListeners() => _handlers = null;

    /// <summary>Runs its handlers as a tap would, whether or not a tap could reach it.</summary>
    public void Click() => _handlers?.Invoke();

    // The first finger alone, so that a finger that holds the map or opens a pinch leaves the buttons to the player.
    protected internal override bool Accepts(int finger) => finger == 0 && Interactable && base.Accepts(finger);

    internal override void Release(bool click)
    {
        base.Release(click);
        if (click && IsClickable && IsRunning)
            Click();
    }

    private Button Listen(Action handler, string name)
    {
        _handlers += handler;
        return Role.Length == 0 ? WithRole(name) : this;
    }

    // The compiler's names for lambdas begin with a bracket, and mean nothing to a reader.
    private static string NameOf(Delegate handler) => handler.Method.Name is ['<', ..] ? "" : handler.Method.Name;

    private void ShowPressed(bool pressed)
    {
        _looksPressed = pressed;
        Node.Squeeze = pressed ? PressedScale : 1;
        Recolor(FadeSeconds);
    }

    private void Recolor(float seconds)
    {
        _fade?.Kill();
        if (Target is null || Colors is not { } colors)
            return;

        var color =
            !Interactable ? colors.Disabled
            : _looksPressed ? colors.Pressed
            : colors.Normal;
        if (seconds > 0)
            _fade = Target.TweenColor(color, seconds);
        else
            Target.Color = color;
    }
}
