namespace Mivolane.Game.Shell.Widgets;

/// <summary>Pulses the graphic on its node.</summary>
public sealed class TutorialArrowAnimation : Component
{
    protected override void Update() => Node.Get<Graphic>()?.Alpha = (float)Math.Sin(Loop.Time * 5) * 0.5f + 0.5f;
}
