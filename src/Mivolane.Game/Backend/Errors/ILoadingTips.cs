namespace Mivolane.Game.Backend.Errors;

/// <summary>The loading scene's tips, which make way for a pop-up. Found on the node tagged <see cref="Tag"/>.</summary>
public interface ILoadingTips
{
    const string Tag = Tags.LoadingPanel;

    void SetPauseTips(bool pause);
}
