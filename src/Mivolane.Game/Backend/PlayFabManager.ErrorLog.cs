/*
 * Reports error codes with their labels as a ClientError event and keeps the stored pool in step
 * with the answer. For a single code, false appends it to the pool, true deletes the pool and null
 * changes nothing.
 */
namespace Mivolane.Game.Backend;

// Debug builds report the errors they show. Codes that could not be sent wait in a stored pool.
public sealed partial class PlayFabManager
{
    public async Task SendErrorLog(ErrorCode errorCode)
    {
        if (await SendClientError((int)errorCode, ErrorMessages.GetErrorLabel(errorCode)) is { } isSent)
            SaveWritePlayerEvent(isSent, errorCode);
    }

    public async Task SendPoolLogs(IReadOnlyList<int> errorLogs)
    {
        var labels = errorLogs.Select(code => ErrorMessages.GetErrorLabel((ErrorCode)code)).ToList();
        // False and null both leave the pool as it is. IS_NORMAL is a mere filler, because the
        // code is read only after a failed send.
        if (await SendClientError(errorLogs, labels) is true)
            SaveWritePlayerEvent(true, ErrorCode.IS_NORMAL);
    }

    private Task<bool?> SendClientError(object code, object label) =>
        _playFabClientAPIImpl.WritePlayerEvent(new("ClientError", new { ErrorCode = code, ErrorLabel = label }));

    private void SaveWritePlayerEvent(bool success, ErrorCode errorCode)
    {
        const string Pool = DevicePrefsKey.ERROR_CODE_LOGS;
        if (!success)
            _devicePrefs.SetListInt(Pool, [.. _devicePrefs.GetListInt(Pool), (int)errorCode]);
        else if (_devicePrefs.HasKey(Pool))
            _devicePrefs.DeleteKey(Pool);
    }
}
