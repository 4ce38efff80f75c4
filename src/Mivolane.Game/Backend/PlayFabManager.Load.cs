/*
 * Fills the shared records after a sign-in and refreshes part of them on a reset. Both paths lower
 * _loadDataFinish, stop if the maintenance check says so, and raise the flag again once their
 * calls have been awaited. The player record comes first; a sign-in then loads title data, blob
 * JSON and special characters side by side. A step that fails shows its error and leaves its
 * record as it was, so a finished load does not prove that every record is new.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Mivolane.Game.Backend;

// The load at start-up and the smaller one when the date changes.
public sealed partial class PlayFabManager
{
    private const string DiscardStationsKey = "discard_stations";
    private const string StationMasterKey = "station_master";
    private const string RankedPlayersKey = "ranking_total_players";

    public Task SetAuthId(string id) => SignIn(() => _playFabLoginManager.SetAuthId(id, Node.DestroyToken));

    public Task SetPexaId(string id) => SignIn(() => _playFabLoginManager.SetPexaId(id, Node.DestroyToken));

    public async Task ResetDeviceData()
    {
        _loadDataFinish = false;
        if (!await ShowMaintenanceSceneIfNeed())
            await ReloadGameData();
    }

    private async Task SignIn(Func<Task<ApiResult<LoginResult>>> login)
    {
        _loadDataFinish = false;
        // Returning here leaves _loadDataFinish false, so nobody takes the old records for loaded
        // ones.
        if (await ShowMaintenanceSceneIfNeed())
            return;

        if (await login() is { Error: { } error })
            await ShowPlayFabApiError(error);

        _isConnection = true;
        await LoadGameData();
    }

    private async Task LoadGameData()
    {
        await CallCreateNewPlayerDataApi();
        await Task.WhenAll(CallGetTitleData(), _blobJsonManager.LoadBlobJson(), CallGetSpecialCharaApiModel());
        _loadDataFinish = true;

        // The network stays watched through the rest of the title, until the next call comes back.
        _isConnection = true;
    }

    /// <summary>
    /// Swaps in new, empty records, so a reference taken from a getter before the reset no longer
    /// follows the manager. Title data and the special characters are kept from the sign-in.
    /// </summary>
    private async Task ReloadGameData()
    {
        _useTicketsApiModel = new();
        _selectRosenApiModel = new();
        _maintenanceModel = new();
        _loginBonusApiModel = new();
        _locationApiModel = new();
        _rosenApiModel = new();
        _activateRosenApiModel = [];

        await CallCreateNewPlayerDataApi();
        await _blobJsonManager.LoadBlobJson();
        _loadDataFinish = true;
    }

    private async Task CallCreateNewPlayerDataApi()
    {
        var result = await CallCloudScriptTask<PlayerDataApiModel>(
            "createNewPlayerData",
            Node.DestroyToken,
            new { auth_id = _playFabLoginManager.GetAuthId() }
        );
        if (!result.IsSuccess)
        {
            // Unlike 101, pop-up 6 shows the id that support needs to find the account.
            var isGeneral = (ErrorCode?)result.Error.GetNumber() == ErrorCode.ERROR_NETWORK_002;
            await ShowCloudScriptError(
                isGeneral ? PlayFabError.CreatePlayFabError(ErrorCode.USER_NOT_INIT) : result.Error
            );
            return;
        }

        // The assignment has to come first, since Player reads this field and the next lines work
        // on the new record. Without synced settings in the answer, those on the device stay.
        _playerDataApiModel = result.Value;
        Player.ParseCharaIds();
        if (Player.GetSyncedPrefsModel() is { } prefs)
            _devicePrefs.UpdatePrefsData(prefs);
    }

    private async Task CallGetTitleData()
    {
        var request = new GetTitleDataRequest([DiscardStationsKey, StationMasterKey, RankedPlayersKey]);
        var result = await _playFabClientAPIImpl.GetGlobalTitleData(request, Node.DestroyToken);
        if (!result.IsSuccess)
        {
            await ShowPlayFabApiError(result.Error);
            return;
        }

        // The order decides what survives: if the station master cannot be read, the discard
        // stations are already new, but the master and the ranking total keep their old values. A
        // total of "abc" ends in FormatException, and "3000000000" in OverflowException, as it
        // exceeds 2147483647.
        try
        {
            // Hundreds of stations take longer to read than a frame lasts. What is read stays, whatever fails later.
            _discardStationModel = await Loop.Background.Run(() =>
                Json.Read<DiscardStationJsonModel>(ValueOf(DiscardStationsKey))
            );
            _stationMaster = await Loop.Background.Run(() =>
                Json.Read<Dictionary<string, StationInfoModel>>(ValueOf(StationMasterKey))
            );
            _rankingDenominator = new() { Total = int.Parse(ValueOf(RankedPlayersKey), CultureInfo.InvariantCulture) };
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException)
        {
            Log.Warning($"PlayFabManager: the title data cannot be read. {exception.Message}");
            // Started without being awaited, so the load finishes while the pop-up is open.
            this.Run(_errorPopUp.OnErrorPopup(ErrorCode.CANT_GET_GLOBAL_TITLE));
        }

        // Turns a missing key into a FormatException, which the catch above handles like
        // unreadable text.
        string ValueOf(string key) =>
            result.Value.Data.GetValueOrDefault(key) ?? throw new FormatException($"It lacks {key}.");
    }

    private async Task CallGetSpecialCharaApiModel()
    {
        var result = await CallWithRetry<SpecialCharaModelList>("getSpecialCharaDatas", Node.DestroyToken);
        if (result.Value is { } charas)
            _specialCharaModelList = charas;
    }
}
