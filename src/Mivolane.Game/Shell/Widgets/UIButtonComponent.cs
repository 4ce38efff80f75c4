namespace Mivolane.Game.Shell.Widgets;

/// <summary>A button for the first finger only, so that the second finger of a pinch cannot press it.</summary>
public sealed class UIButtonComponent : Button
{
    protected override bool Accepts(int finger) => finger == 0 && base.Accepts(finger);
}
