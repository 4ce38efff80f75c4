namespace Mivolane.Game.Shell.Title;

/// <summary>Slides a drawing to the left without end. Its right half has to repeat its left half.</summary>
public sealed class PassingStrip : Component
{
    /// <summary>In screen units a second.</summary>
    public required float speed;

    protected override void OnEnable() => Update();

    protected override void Update() =>
        Node.AnchoredPosition = Node.AnchoredPosition with { X = -(float)(Loop.Time * speed % (Node.Size.X / 2)) };
}
