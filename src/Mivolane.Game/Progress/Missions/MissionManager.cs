/*
 * Turns the ids of freshly cleared missions into slide-in notices. Each id is looked up among the
 * groups and their children, and the notices go out together in one list.
 */
using Mivolane.Game.Shell.Pages;

namespace Mivolane.Game.Progress.Missions;

public sealed class MissionManager : MissionManagerProvider
{
    [Inject]
    private readonly BlobJsonManagerProvider _blobJsonManager = null!;

    [Inject]
    private readonly SlideInfoControllerProvider _slideInfoController = null!;

    public void CheckMissionResult(MissionResultModel? missionResultModel)
    {
        // A null result, or one that cleared nothing, announces nothing.
        if (missionResultModel is { IsCleared: true })
            _slideInfoController.OnSlideInfoList([.. missionResultModel.ClearIds.SelectMany(NoticesOf)]);
    }

    private IEnumerable<SlideInfoModel> NoticesOf(string id)
    {
        foreach (var group in _blobJsonManager.GetMissionList())
        {
            // An id may name a group or a child: a group's gives the group notice, a child's gives
            // its reward and title, and an unknown one gives none.
            if (group.Id == id)
                yield return new SlideInfoModel(GroupClear: true);
            else if (group.GetMissionWithSubId(id) is { } child)
                yield return new SlideInfoModel(
                    ConstMessage.MISSION_CLEAR_TITLE,
                    $"{child.RewardText} / {child.Title}"
                );
        }
    }
}
