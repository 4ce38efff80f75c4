namespace Mivolane.Game.Backend;

/// <summary>
/// The game's one backend client. Every call shows its own failure and waits until the player has closed the pop-up,
/// and only then gives false or null. Behind a pop-up that can only quit it never completes.
/// The records are shared: a successful call replaces its record, and a failed one leaves the old record in place.
/// </summary>
public interface PlayFabManagerProvider
{
    /// <summary>Signs in as a guest and loads the game data.</summary>
    Task SetAuthId(string id);

    /// <summary>Signs in as a member and loads the game data.</summary>
    Task SetPexaId(string id);

    /// <summary>Also uses the tickets that it grants; true only when both steps succeeded.</summary>
    Task<bool> CallGetLoginBonusApi();

    /// <summary>Leaves the player's position to <see cref="UpdatePlayerPosition"/>, for after the walk.</summary>
    Task<bool> CallUseTickets();
    Task<bool> CallGetRosen();
    Task<bool> CallGetActiveRosen();
    Task<PacksModel?> CallGetRosenData(string fullRosenId);
    Task<bool> SetCharaIdRequest(string selectCharaId);
    Task<ApiResult<SelectRosenApiModel>> SetSelectRosenRequest(string rosenId);
    Task<RankingApiModel?> CallGetLeaderboardPosition();

    /// <summary><c>IsRedeemed</c> is also true when the item has closed or was claimed before.</summary>
    Task<(GetPoolTicketsApiModel? Answer, bool IsRedeemed)> CallGetPoolTickets(string newsId);

    /// <summary>An answer whose move or mission check was refused is still given, after that refusal's pop-up.</summary>
    Task<LocationApiModel?> CallGetLocationApi(LatLng latLng);

    /// <summary>Offers a retry until the settings are saved.</summary>
    Task CallSaveSyncedPrefs();
    Task<QuizModel?> CallGetQuiz();

    /// <summary>Gives <see cref="AnswerModel.Correct"/> for the right answer.</summary>
    Task<string?> CallAnswerQuiz(int id, string answer);
    Task<GiveMissionRewardApiModel?> CallGiveMissionReward(IReadOnlyList<string> ids);

    /// <summary>Reloads what a new day changes.</summary>
    Task ResetDeviceData();
    Task SendErrorLog(ErrorCode errorCode);
    Task SendPoolLogs(IReadOnlyList<int> errorLogs);

    bool GetLoadDataFinish();
    void SetShowCommentFalse();

    /// <summary>Whether a walk has ended at a station about which the character has yet to speak.</summary>
    bool GetIsShowComment();

    /// <summary>Whether the network has failed during backend work.</summary>
    bool GetCheckNetworkError();

    /// <summary>Forgets the network error if the network is back. Every tap on a Retry button does this.</summary>
    void RecheckNetwork();

    PlayerDataApiModel GetPlayerDataApiModel();

    /// <summary>Moves the player to where the last use of tickets ended.</summary>
    void UpdatePlayerPosition();
    LoginBonusApiModel GetLoginBonusApiModel();
    void ResetMissionResultModel();
    UseTicketsApiModel GetUseTicketsApiModel();
    RosenApiModel GetRosenApiModel();
    Dictionary<string, PacksModel> GetActiveRosenApiModel();
    SelectRosenApiModel GetSelectRosenApiModel();
    DiscardStationJsonModel GetDiscardStationJsonModel();
    Dictionary<string, StationInfoModel> GetStationMaster();
    LocationApiModel GetLocationApiModel();
    SpecialCharaModelList GetSpecialCharaModelList();
    RankingDenominator GetRankingDenominator();
    MaintenanceModel GetMaintenanceModel();
}
