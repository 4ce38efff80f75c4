namespace Mivolane.Engine.Widgets;

/// <summary>Shows a share from 0 to 1 as the length of a bar inside its node.</summary>
public sealed class Slider : Component
{
    public required Graphic Bar { get; init; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Bar.SetActive(field > 0);
            Bar.Node.AnchorMax = new Vector2(field, 1);
        }
    }

    protected override void OnAttach() => Value = Value;
}
