/*
 * Fills the page of one child mission with its title and body. The caller fills it, picks a footer
 * and then slides it in itself, using what GetSlideInOut returns.
 */
using Mivolane.Game.Shell.News;

namespace Mivolane.Game.Progress.Missions;

public sealed class MissionDetailInfoController : Component, MissionDetailInfoControllerProvider
{
    public required SlideInOut slide;
    public required ScrollView scroll;
    public required Label titleText;
    public required Node contentsRoot;
    public required Node backFooter;
    public required Node closeFooter;

    [Inject]
    private readonly InfoDetailModelListManagerProvider _infoDetailModelListManager = null!;

    public void SetMissionDetailInfo(MissionDataModel mission)
    {
        // The page is reused, so without this it would open where the last mission was left.
        scroll.ScrollPosition = 0;
        titleText.Text = mission.Title;
        _infoDetailModelListManager.SetBody(mission.Body, contentsRoot, null, InfoDetailKind.Mission);
    }

    public void SetFooter(bool isClose)
    {
        backFooter.SetActive(!isClose);
        closeFooter.SetActive(isClose);
    }

    public SlideInOut GetSlideInOut() => slide;
}
