namespace Mivolane.Game.Shell.Title;

/// <summary>Tells the rendering manager twice a second that text is still being drawn.</summary>
public sealed class RenderingTick : Component
{
    private const float ReRenderingCycle = 0.5f;

    [Inject]
    private readonly RenderingManagerProvider _renderingManager = null!;

    private float _renderingCycleCount;

    protected override void Update()
    {
        _renderingCycleCount += DeltaTime;
        if (_renderingCycleCount < ReRenderingCycle)
            return;
        _renderingCycleCount = 0;
        _renderingManager.SetLastTextRenderedTime();
    }
}
