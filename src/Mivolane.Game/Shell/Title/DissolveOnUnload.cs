namespace Mivolane.Game.Shell.Title;

/// <summary>Leaves the title's picture behind for a moment, fading, so that the next scene does not cut in.</summary>
public sealed class DissolveOnUnload : Component
{
    private const float Seconds = 0.35f;

    protected override void OnDestroy()
    {
        // With no scene left, the game is ending or starting afresh.
        if (Loop.Scenes.Active is null)
            return;

        var afterimage = Loop.Root.Layer(Layer.LoadingScene, "Afterimage").Inactive();
        LandscapeLayout.BuildTitlePicture(afterimage);
        afterimage.SetActive(true);
        afterimage.TweenOpacity(0, Seconds).OnComplete(afterimage.Destroy);
    }
}
