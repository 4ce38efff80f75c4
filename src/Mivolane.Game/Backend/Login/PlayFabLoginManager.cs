/*
 * Signs the player in, as a guest by device id or as a member by custom id, and keeps the auth id
 * and session ticket for later calls. Both entry methods store the auth id, clear the login flag,
 * make sure of a title id, log in and pass the result through InitPrefsIfSuccess. The auth id must
 * be stored first, because the device logins read it from _authId.
 */
namespace Mivolane.Game.Backend.Login;

public sealed class PlayFabLoginManager(
    PlayFabClientAPIProvider api,
    DevicePrefsRepositoryProvider prefs,
    PlayFabSettingsProvider playFabSettings,
    PlatformProvider platform,
    GameSettings settings
) : PlayFabLoginManagerProvider
{
    /// <summary>
    /// The settings value holds until KeepAuthId runs; the stored AUTH_ID is not read back here.
    /// </summary>
    private string _authId = platform.IsEditor() ? settings.EditorAuthId : settings.PlaceholderAuthId;
    private string _sessionTicket = "";

    private bool IsIos => platform.GetPlatformType() == PlatformType.IOS;

    public async Task<ApiResult<LoginResult>> SetAuthId(string id, CancellationToken token)
    {
        KeepAuthId(id);
        RemoveLoginFlagAndSetTitleId();
        return InitPrefsIfSuccess(await LoginAsGuestMode(token));
    }

    public async Task<ApiResult<LoginResult>> SetPexaId(string id, CancellationToken token)
    {
        // "m1 a1" gives member id m1 and auth id a1. Without a blank neither is stored, and the
        // login goes on with the earlier auth id. The whole text is the custom id either way.
        if (id.Split(' ') is [var memberId, var authId, ..])
        {
            KeepAuthId(authId);
            prefs.SetString(DevicePrefsKey.QVO_ID, memberId);
        }

        RemoveLoginFlagAndSetTitleId();
        return InitPrefsIfSuccess(await LoginAccount(id, token));
    }

    public string GetSessionTicket() => _sessionTicket;

    public string GetAuthId() => _authId;

    private void KeepAuthId(string authId)
    {
        _authId = authId;
        prefs.SetString(DevicePrefsKey.AUTH_ID, authId);
    }

    private void RemoveLoginFlagAndSetTitleId()
    {
        if (prefs.HasKey(DevicePrefsKey.PEXAID_LOGIN))
            prefs.DeleteKey(DevicePrefsKey.PEXAID_LOGIN);

        if (playFabSettings.GetTitleId().Length == 0)
            playFabSettings.SetTitleId(settings.TitleId);
    }

    private Task<ApiResult<LoginResult>> LoginAsGuestMode(CancellationToken token) =>
        IsIos ? api.LoginWithIOSDeviceID(_authId, token) : api.LoginWithAndroidDeviceID(_authId, token);

    private async Task<ApiResult<LoginResult>> LoginAccount(string customId, CancellationToken token)
    {
        // Creates nothing yet, so that an existing guest account can be found and linked first.
        var member = await api.LoginWithCustomID(customId, token, isCreate: false);
        if (member.IsSuccess)
            return member;

        // Someone has played here, perhaps as a guest: a new account made on a guess would strand that progress for good.
        var guestAccount = await api.CheckGuestAccountLink(_authId, token);
        if (guestAccount is null && prefs.HasKey(DevicePrefsKey.PLAYFAB_ID))
            return member;

        // A null gets this far only when no PLAYFAB_ID is stored, and then counts like None.
        return guestAccount is null or AccountType.None
            ? await api.LoginWithCustomID(customId, token, isCreate: true)
            : await LinkAccount(customId, token);
    }

    /// <summary>Turns the device's guest account into the member's, progress and all.</summary>
    private async Task<ApiResult<LoginResult>> LinkAccount(string customId, CancellationToken token)
    {
        // LinkCustomID names no account: it links the one signed in here.
        var guest = await LoginAsGuestMode(token);
        if (!guest.IsSuccess)
            return guest;

        var link = await api.LinkCustomID(customId, token);
        if (!link.IsSuccess)
            return link.Error;

        // The device id is let go only after the custom id is linked, so a failed link leaves the
        // guest login working.
        var unlink = await (IsIos ? api.UnlinkIOSDeviceID(_authId, token) : api.UnlinkAndroidDeviceID(_authId, token));
        return unlink.IsSuccess ? guest : unlink.Error;
    }

    private ApiResult<LoginResult> InitPrefsIfSuccess(ApiResult<LoginResult> result)
    {
        // A failed login leaves the ticket and the stored player data untouched.
        if (result.Value is not { } login)
            return result;

        // The device may have belonged to another player so far.
        if (prefs.GetString(DevicePrefsKey.PLAYFAB_ID) != login.PlayFabId)
            prefs.DeletePlayerData();

        _sessionTicket = login.SessionTicket.Replace(login.PlayFabId, "");
        if (login.NewlyCreated)
            prefs.SetInt(DevicePrefsKey.TUTORIAL_FLAG, 0);
        // Must follow the comparison above, which needs the previous player's id.
        prefs.SetString(DevicePrefsKey.PLAYFAB_ID, login.PlayFabId);
        return result;
    }
}
