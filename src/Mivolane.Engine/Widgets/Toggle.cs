namespace Mivolane.Engine.Widgets;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    public Toggle() => OnClick(() => IsOn = !IsOn);

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ValueChanged?.Invoke(value);
        }
    }
}
