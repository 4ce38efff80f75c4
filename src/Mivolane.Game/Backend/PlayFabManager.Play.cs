/*
 * Wraps each server function of play in a method that sends the request and, on success, copies
 * the answer into the shared records. Where a record has its own field, it is replaced whole, and
 * the parts that concern the player are also written into Player. A failed call returns before
 * those writes, so the state stays as it was. Some methods chain further calls: the login bonus
 * goes on to use tickets, and a reward with characters reloads the special character list.
 */
using System.Globalization;

namespace Mivolane.Game.Backend;

// The server functions of play, and what each answer changes in the player state.
public sealed partial class PlayFabManager
{
    /// <summary>
    /// What Player.TodayQuizBonusNum is set to after an answer: 5 for the correct one, 1 for any
    /// other verdict.
    /// </summary>
    private const int RightAnswerTickets = 5;
    private const int WrongAnswerTickets = 1;

    /// <summary>
    /// Reads the field at each use, so it follows when a load puts a new record in place.
    /// </summary>
    private PlayerDataApiModel Player => _playerDataApiModel;

    public async Task<bool> CallGetLoginBonusApi()
    {
        if (await Call<LoginBonusApiModel>(ENDPOINT_NAMES.LOGIN_BONUS) is not { Value: { } bonus })
            return false;

        _loginBonusApiModel = bonus;
        Player.CopyDailyProgress(bonus);
        Player.LoginContinue = bonus.LoginContinue;
        Player.LoginAm = bonus.PlayerLoginAm;
        Player.LoginPm = bonus.PlayerLoginPm;
        CopyClearMap(bonus.MissionResultModel);
        // With 0 tickets there is nothing to walk and the bonus alone counts as success. With 3,
        // the result is that of CallUseTickets, so false can also mean that the bonus was applied
        // and the walk failed.
        return bonus.GetTickets == 0 || await CallUseTickets();
    }

    public async Task<bool> CallUseTickets()
    {
        if (await Call<UseTicketsApiModel>(ENDPOINT_NAMES.USE_TICKETS) is not { Value: { } walk })
            return false;

        _useTicketsApiModel = walk;
        // A completed rosen is recorded and raises no comment. Otherwise a walk that used at least
        // one ticket does, while one with 0 tickets leaves the flag as it was.
        if (walk.IsRosenComplete)
            Player.CompleteRosenIds.Add(walk.SugorokuRosenId);
        else if (walk.UsedTickets > 0)
            _isShowComment = true;
        return true;
    }

    public async Task<bool> CallGetRosen()
    {
        if (await Call<RosenApiModel>(ENDPOINT_NAMES.GET_ROSEN) is not { Value: { } progress })
            return false;

        _rosenApiModel = progress;
        // A completed lap starts the list afresh; otherwise the server's list replaces the local
        // one.
        Player.CompleteRosenIds = progress.IsLapComplete ? [] : progress.CompleteRosenId;
        Player.Stage = progress.Stage;
        Player.LapCount = progress.LapCount;
        return true;
    }

    public async Task<bool> CallGetActiveRosen()
    {
        var result = await Call<Dictionary<string, PacksModel>>(ENDPOINT_NAMES.GET_ACTIVE_ROSEN);
        _activateRosenApiModel = result.Value ?? _activateRosenApiModel;
        return result.IsSuccess;
    }

    public async Task<PacksModel?> CallGetRosenData(string fullRosenId) =>
        (await Call<PacksModel>(ENDPOINT_NAMES.GET_ROSEN_DATA, new { rosenId = fullRosenId })).Value;

    public async Task<bool> SetCharaIdRequest(string selectCharaId)
    {
        var result = await Call<SetCharaIdApiModel>(
            ENDPOINT_NAMES.SET_CHARA_ID,
            new { selected_chara_id = selectCharaId }
        );
        // Changed only after the server has accepted it, so a refused choice leaves the old
        // character selected.
        if (result.IsSuccess)
            Player.SelectedCharaId = selectCharaId;
        return result.IsSuccess;
    }

    public async Task<ApiResult<SelectRosenApiModel>> SetSelectRosenRequest(string rosenId)
    {
        var result = await Call<SelectRosenApiModel>(ENDPOINT_NAMES.SET_SELECT_ROSEN, new { selectRosenId = rosenId });
        if (result.Value is not { } choice)
            return result;

        _selectRosenApiModel = choice;
        // The flag belongs to the walk before this choice; left true, it would mark the newly
        // chosen rosen as complete.
        _useTicketsApiModel.IsRosenComplete = false;

        // After a retry the server has granted the character already and names none, so the list is what counts.
        if (choice.CharaIds.Length > 0)
        {
            Player.CharaIds = choice.CharaIds;
            Player.ParseCharaIds();
        }

        // An empty id means no change, so the current character stays selected.
        if (choice.SelectedCharaID.Length > 0)
            Player.SelectedCharaId = choice.SelectedCharaID;
        Player.SugorokuRosenId = choice.SugorokuRosenID;
        Player.SugorokuStationId = choice.SugorokuStationID;
        return result;
    }

    public async Task<RankingApiModel?> CallGetLeaderboardPosition() =>
        (await Call<RankingApiModel>(ENDPOINT_NAMES.GET_LEADERBOARD_POSITION)).Value;

    public async Task<(GetPoolTicketsApiModel? Answer, bool IsRedeemed)> CallGetPoolTickets(string newsId)
    {
        var (answer, error) = await Call<GetPoolTicketsApiModel>(ENDPOINT_NAMES.GET_POOL_TICKETS, new { id = newsId });
        // True without an error, and also for the two codes after which the item cannot be claimed
        // again. Any other error, or one without a number, gives false.
        return (
            answer,
            error is null || (ErrorCode?)error.GetNumber() is ErrorCode.NOT_FOUND_NEWS or ErrorCode.ALREADY_GET_APOLOGY
        );
    }

    public async Task<LocationApiModel?> CallGetLocationApi(LatLng latLng)
    {
        // Seven significant digits, with a point in every culture: 139.767125 is sent as
        // "139.7671".
        var position = new
        {
            lat = latLng.Lat.ToString("G7", CultureInfo.InvariantCulture),
            lng = latLng.Lng.ToString("G7", CultureInfo.InvariantCulture),
        };
        if (await Call<LocationApiModel>(ENDPOINT_NAMES.GET_LOCATION, position) is not { Value: { } checkIn })
            return null;

        _locationApiModel = checkIn;
        // A negative distance or a missing station adds no footprint.
        if (checkIn.NearStationModel is { Distance: >= 0, Station: { } station } near)
            AddFootprint(station.StationID.ToString(CultureInfo.InvariantCulture), near.Today);

        var (move, missions) = (checkIn.MoveLocationModel, checkIn.MissionResultModel);
        Player.CopyDailyProgress(move);
        Player.TotalDistance = move.TotalDistance;
        Player.LastFootPrintPosition = checkIn.LastFootPrintPosition;

        // The move's code goes first, and the missions' code counts only if the move has none: 0
        // and 7 give 7. Either one keeps the cleared missions unchanged, though the progress and
        // distance above are already copied.
        var code = move.ExceptionCode > 0 ? move.ExceptionCode : missions.ExceptionCode;
        if (code > 0)
            await ShowCloudScriptError(PlayFabError.CreatePlayFabError((ErrorCode)code));
        else
            CopyClearMap(missions);
        return checkIn;
    }

    public async Task CallSaveSyncedPrefs()
    {
        while (true)
        {
            // Built anew for each attempt, so a retry sends the settings as they are by then.
            var data = new Dictionary<string, string> { ["player_prefs"] = _devicePrefs.GetSavePrefsString() };
            var isSaved = await _playFabClientAPIImpl.SetUserTitleData(data, Node.DestroyToken);
            this.Run(_errorPopUp.OnErrorRetryFinished());
            if (isSaved)
                return;

            await ShowPopup(ErrorCode.ERROR_RETRY_NETWORK);
        }
    }

    public async Task<QuizModel?> CallGetQuiz() => (await Call<QuizModel>(ENDPOINT_NAMES.GET_QUIZ)).Value;

    public async Task<string?> CallAnswerQuiz(int id, string answer)
    {
        if (
            await Call<AnswerModel>(ENDPOINT_NAMES.ANSWER_QUIZ, new { id, answer }) is not { Value.Result: var verdict }
        )
            return null;

        Player.TodayQuizBonusNum = verdict == AnswerModel.Correct ? RightAnswerTickets : WrongAnswerTickets;
        return verdict;
    }

    public async Task<GiveMissionRewardApiModel?> CallGiveMissionReward(IReadOnlyList<string> ids)
    {
        var claim = new { mission_ids = string.Join(',', ids) };
        if (
            await Call<GiveMissionRewardApiModel>(ENDPOINT_NAMES.GIVE_MISSION_REWARD, claim)
            is not { Value: { } reward }
        )
            return null;

        // The reward is applied before the list is reloaded, so a failed reload does not undo it.
        Player.MissionClearIds = reward.MissionClearIds;
        Player.TodayMissionBonusNum = reward.TodayMissionBonusNum;
        reward.CharaIds.ForEach(Player.AppendCharaId);
        if (reward.CharaIds.Count > 0)
            await CallGetSpecialCharaApiModel();
        return reward;
    }

    private void AddFootprint(string stationId, string date)
    {
        // On a first visit TryAdd stores 1 and the first date is set. A second visit makes the
        // count 2 and moves only the last date.
        if (Player.UserFootprintCount.TryAdd(stationId, 1))
            Player.UserFootprintFirstDate[stationId] = date;
        else
            Player.UserFootprintCount[stationId]++;
        Player.UserFootprintLastDate[stationId] = date;
    }

    /// <summary>
    /// Null means that the check brought no list, and the known one stays.
    /// </summary>
    private void CopyClearMap(MissionResultModel check) =>
        Player.MissionClearIds = check.MissionClearIds ?? Player.MissionClearIds;
}
