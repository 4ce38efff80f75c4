/*
 * Leads from a completed line to whatever the server offers next. GetNextRosenList asks until an
 * answer is in, then SelectRosenMode branches on the cached list: a stage end, a retry for an
 * empty list, or a selection whose callback spends the tickets and walks. CelebrateLine plays the
 * finish show that comes before, step by step.
 */
using System.Security.Cryptography;
using System.Text;
using static Mivolane.Game.Services.FirebaseAnalytics;

namespace Mivolane.Game.Board.Turn;

// From a finished line to the prizes or the choice of the next one.
public sealed partial class GameManager
{
    public async Task GetNextRosenList()
    {
        HoldTurn();
        _checkController.ChangeFace(FaceType.BUSY);
        await AskUntilAnswered(FetchRosenList);
        SelectRosenMode();
    }

    public void SelectRosenMode()
    {
        HoldTurn();
        var list = _playFabManager.GetRosenApiModel();
        // Looked at before the packs, so a stage end with an empty list does not land in the
        // retry.
        if (list.IsNextStage)
            _selectRosenManager.SelectRosenMode();
        else if (list.Packs.Count == 0)
            this.Run(RetryRosenList());
        else
            _selectRosenManager.ShowSelectRosenPopUp(_selectRosenPanelController, () =>
                this.Run(CallUseTicketAndCharacterMove())
            );
    }

    public Task OnLapCompleteEffectEnded()
    {
        _routeManager.ClearStationColor();
        return GetNextRosenList();
    }

    private async Task<bool> FetchRosenList()
    {
        _inputBlockManager.ShowLoading(true);
        var isAnswered = await _playFabManager.CallGetRosen();
        _inputBlockManager.ShowLoading(false);
        return isAnswered;
    }

    private async Task RetryRosenList()
    {
        // Without packs there is nothing to select. The new fetch ends in SelectRosenMode again,
        // so this repeats for as long as the list stays empty.
        await OfferRetry();
        await GetNextRosenList();
    }

    private async Task CelebrateLine(string line)
    {
        // Awaited, because the firework below is placed relative to the camera, which has to frame
        // the line first.
        await this.WaitForCallback(framed => _cameraManager.StartMoveCameraAnimation(line, framed));
        _optionManager.ShotVibration(1);
        _effectManager.PlayFireworkEffect(_cameraManager.CalcRelativePosition(new(0, 0.6f), 1), new Vector3(0.5f));

        var effect = Node.Parent!.Child(nameof(RosenFinishEffect)).Add(new RosenFinishEffect());
        // The two traces bracket the effect: a "Before" without its "After" tells that the run
        // ended in between.
        SendTrace("BeforeFinishEffect");
        await this.WaitForCallback(flashed => effect.StartEffect(_routeManager.GetRouteLine(line), flashed));
        effect.Node.Destroy();
        SendTrace("AfterFinishEffect");

        await _speechController.OnRosenFinishDialog();
    }

    /// <summary>
    /// FUNCTION_NAME carries the caller of CelebrateLine, not the method that sends the trace.
    /// </summary>
    private void SendTrace(string process) =>
        _hostNativeAPI.SendFirebaseDictionaryValues(
            Key.DEBUG_MIVO_CRASH_TRACE,
            new Dictionary<string, string>
            {
                [ParameterKey.QVO_ID_HASH] = HashOfStored(DevicePrefsKey.QVO_ID),
                [ParameterKey.AUTH_ID_HASH] = HashOfStored(DevicePrefsKey.AUTH_ID),
                [ParameterKey.CLASS_NAME] = nameof(GameManager),
                [ParameterKey.FUNCTION_NAME] = nameof(CharacterMoveFinishProcess),
                [ParameterKey.PROCESS_NAME] = process,
            }
        );

    // The prefix keeps this hash apart from any that the server stores of the same id.
    private string HashOfStored(string key) =>
        _devicePrefsRepository.GetString(key, "") is { Length: > 0 } id
            ? Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("trace:" + id)))
            : "";
}
