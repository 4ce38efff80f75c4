/*
 * Claims mission rewards for the open sheet and leads the player back to the map. SetDetailData
 * has CollectClaims gather the ids and totals that wait for a claim. The buttons for the group,
 * for a child and for everything at once end in CallGetRewards, with one id or the gathered list.
 * A result goes on to GiveMissionReward, which moves the player or first shows a new character; a
 * null result goes to CatchUpWithServer.
 */
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Board.Viewing;
using Mivolane.Game.Progress.Characters;
using Mivolane.Game.Shell.Pages;

namespace Mivolane.Game.Progress.Missions;

// Claiming rewards. Whatever its outcome, a claim closes the sheet and hands over to the turn on the map.
public sealed partial class MissionDetailPanelController
{
    public required Button getAllButton;
    public required MissionRewardViewController rewardView;
    public required CharaGetPopupComponent charaGetPopup;

    [Inject]
    private readonly MissionPanelControllerProvider _missionPanelController = null!;

    [Inject]
    private readonly GameManagerProvider _gameManager = null!;

    [Inject]
    private readonly MenuBarManagerProvider _menuBarManager = null!;

    [Inject]
    private readonly CameraManagerProvider _cameraManager = null!;

    [Inject]
    private readonly CharacterManagerProvider _characterManager = null!;

    /// <summary>
    /// These three belong together and describe the selected group; CollectClaims replaces them in
    /// one go.
    /// </summary>
    private List<string> _clearMissionIdList = [];
    private int _ticketValue;
    private int _charaValue;

    public void RewardButtonClicked()
    {
        _optionManager.OneShotSe(SEValue.TAP_01);
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_MISSION_REWARD_BTN);
        this.Run(CallGetRewards([_selectGroupMissionData.Id]));
    }

    /// <summary>
    /// Shows the totals and claims nothing yet; the claim itself is made by
    /// CallGiveAllMissionReward.
    /// </summary>
    public void GetAllButtonClicked() => rewardView.SetRewardViewPopup(_charaValue, _ticketValue);

    public void CallGiveAllMissionReward()
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_MISSION_ALLREWARD_BTN);
        this.Run(CallGetRewards(_clearMissionIdList));
    }

    private void ChildRewardButtonClicked(MissionCellRow row)
    {
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_MISSION_REWARD_BTN);
        _optionManager.OneShotSe(SEValue.TAP_01);
        this.Run(CallGetRewards([row.Mission.SubId]));
    }

    /// <summary>
    /// Starts from zero, so nothing is left over from the last group. With a group reward of 5
    /// tickets and one child's character, both waiting, it ends with two ids, 5 tickets and 1
    /// character.
    /// </summary>
    private void CollectClaims(IReadOnlyDictionary<string, bool> missionClearIds)
    {
        (_clearMissionIdList, _ticketValue, _charaValue) = ([], 0, 0);
        // The group has a reward of its own, filed in the clear map under its Id, while children
        // are filed under their SubId.
        Collect(_selectGroupMissionData.Id, _selectGroupMissionData);
        foreach (var child in _selectGroupMissionData.Children)
            Collect(child.SubId, child);
        getAllButton.Interactable = _clearMissionIdList.Count > 0;

        void Collect(string id, MissionModelBase mission)
        {
            if (missionClearIds.StatusOf(id) != REWARD_STATUS.GET_REWARD)
                return;
            // The id is added before the type is checked, so a reward of another type is still
            // claimed though it counts in neither total.
            _clearMissionIdList.Add(id);
            if (mission.RewardType == MissionModelBase.CharaReward)
                _charaValue++;
            else if (mission.RewardType == MissionModelBase.TicketReward)
                _ticketValue += mission.Tickets;
        }
    }

    private async Task CallGetRewards(IReadOnlyList<string> ids)
    {
        _inputBlockManager.ShowCover(true);
        _inputBlockManager.ShowLoading(true);
        var result = await _playFabManager.CallGiveMissionReward(ids);
        // The scene may have gone while the server was answering, and then there is no sheet left
        // to close.
        if (Node.IsDestroyed)
            return;

        // Takes away the loading sign but leaves the cover up for the steps that follow.
        _inputBlockManager.ShowLoading(false);
        await (result is null ? CatchUpWithServer() : GiveMissionReward(result));
    }

    // The claim may have gone through all the same, and the login bonus brings the true clear map.
    private async Task CatchUpWithServer()
    {
        // The wait ends when the backdrop has faded out, so the page changes after the sheet has
        // been dismissed.
        await this.WaitForCallback(_missionPanelController.HideMissionDetailPanel);
        _uiManager.OnChangePage(MainSceneTabName.RouteMap);
        await _gameManager.StartGetLoginBonus(true);
    }

    private async Task GiveMissionReward(GiveMissionRewardApiModel result)
    {
        _menuBarManager.SetMissionBadge();
        await this.WaitForCallback(_missionPanelController.HideMissionDetailPanel);
        _gameManager.ChangeRouteMapOnGetTickets();

        // Find stops at the first special character among the rewards, so one pop-up is shown even
        // if the result names two.
        var chara = _playFabManager
            .GetSpecialCharaModelList()
            .CharaList.Find(special => result.CharaIds.Contains(special.CharaId));
        if (chara is null)
        {
            await _gameManager.CallUseTicketAndCharacterMove();
            return;
        }

        // The pop-up goes on with the tickets when it closes.
        _cameraManager.ChangeBlurEffect(true);
        charaGetPopup.ShowPopUp(
            chara.GetCharaNameWithoutLineBreak(),
            chara.Message,
            _characterManager.GetChara(chara.CharaId),
            chara.CharaId
        );
    }
}
