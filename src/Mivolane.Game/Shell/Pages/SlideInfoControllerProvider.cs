namespace Mivolane.Game.Shell.Pages;

public interface SlideInfoControllerProvider
{
    /// <summary>Queues notices. The callback runs after the last one, unless a later call replaces it.</summary>
    void OnSlideInfoList(IEnumerable<SlideInfoModel> infoList, Action? callback = null);
}
