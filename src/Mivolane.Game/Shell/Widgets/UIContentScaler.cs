namespace Mivolane.Game.Shell.Widgets;

/// <summary>Scales content that was laid out for one width to the width of its parent.</summary>
public sealed class UIContentScaler : Component
{
    public required Node parentTransform;
    public required Node contentTransform;
    public required float logicalWidth;

    public void SetScale() => contentTransform.SetScale(parentTransform.Size.X / logicalWidth);
}
