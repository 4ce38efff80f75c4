namespace Mivolane.Game.Theme;

/// <summary>
/// Each time its node is shown, brings it in front of all that was shown before it on its layer: a dialog opened later
/// covers the dialogs and effects that came before it, whichever was built first.
/// </summary>
public sealed class ComesToFront : Component
{
    protected override void OnEnable() => Node.BringToFront();
}
