/*
 * Keeps check-ins from asking the server twice in the same half of a day, and tells whether the
 * cached answer is one to present. UpdateLoginBonus compares the local clock with the player's
 * last login and calls the server only for a new slot or under the debug preference.
 * NeedLoginBonus then reads the cached answer, so it belongs after the request.
 */
using System.Globalization;
using Mivolane.Game.Progress.Missions;

namespace Mivolane.Game.Board.Turn;

/// <summary>Decides when to ask for the login bonus. What it brings is up to the server.</summary>
public sealed class LoginBonusManager(Log log, FrameLoop loop) : LoginBonusManagerProvider
{
    /// <summary>
    /// Also sets the length to which DateOf cuts a login time: 19 characters, so fractions of a
    /// second or a zone behind them are ignored.
    /// </summary>
    private const string LoginTimeFormat = "yyyy-MM-dd HH:mm:ss";

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly MissionManagerProvider _missionManager = null!;

    [Inject]
    private readonly AmPmControllerProvider _amPmController = null!;

    [Inject]
    private readonly DevicePrefsRepositoryProvider _devicePrefs = null!;

    [Inject]
    private readonly DateTimeRepositoryProvider _dateTimeRepository = null!;

    [Inject]
    private readonly BlobJsonManagerProvider _blobJsonManager = null!;

    /// <summary>
    /// More than a question: it also passes on cleared missions and refreshes the AM/PM icon.
    /// IsBonusGranted therefore calls it first, whether or not an answer came.
    /// </summary>
    public bool NeedLoginBonus()
    {
        var result = _playFabManager.GetLoginBonusApiModel();
        if (result.MissionResultModel is { IsCleared: true } missions)
        {
            _missionManager.CheckMissionResult(missions);
            // Clears the result just handled, so that the next call does not pass it on again.
            _playFabManager.ResetMissionResultModel();
        }
        _amPmController.SetupAmPmIconState();

        var state = result.GetLoginState();
        log.Info($"GameManager UpdateLoginStatus: {state}");
        // An unknown number is only logged. It matches none of the states below, so the result is
        // false.
        if (!Enum.IsDefined(state))
            log.Error($"Unknown LoginState Type: {state:D}");
        return state is LoginState.Blank or LoginState.Am or LoginState.Pm or LoginState.Both;
    }

    public async Task<bool> UpdateLoginBonus()
    {
        // False stands for "not asked" as well as for "not answered". A check-in goes on to the
        // location step in both cases.
        if (_devicePrefs.GetInt(DevicePrefsKey.DEBUG_FORCE_CHECK_LOGINBONUS) != 1 && !IsNewSlot())
            return false;

        var isAnswered = await _playFabManager.CallGetLoginBonusApi();
        await _blobJsonManager.LoadBlobJson(loop.Scenes.ReplaceToken);
        return isAnswered;
    }

    private bool IsNewSlot()
    {
        var player = _playFabManager.GetPlayerDataApiModel();
        var now = _dateTimeRepository.GetNow();
        // Noon belongs to the afternoon: 11:59 is compared with LoginAm, 12:00 with LoginPm.
        var isMorning = now < _dateTimeRepository.GetToday().AddHours(12);
        // At 09:00, a LoginAm of yesterday is new and one of today is not. An unreadable time
        // gives null, which differs from any date and so counts as new.
        var isNew = DateOf(isMorning ? player.LoginAm : player.LoginPm) != now.Date;

        var verdict = isNew
            ? $"Local DateTime is new {(isMorning ? "Am" : "Pm")}"
            : "Already Call Rejected for Login Bonus";
        log.Info("LoginBonusManager: OnClickCheckButton: " + verdict);
        return isNew;
    }

    /// <summary>Null for a time that cannot be read, so that the server gets to decide.</summary>
    private static DateTime? DateOf(string loginTime) =>
        DateTime.TryParseExact(
            loginTime.Replace('T', ' ').AsSpan(0, Math.Min(loginTime.Length, LoginTimeFormat.Length)),
            LoginTimeFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var time
        )
            ? time.Date
            : null;
}
