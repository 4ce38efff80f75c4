/*
 * Runs the celebration after a cleared stage or lap, as one chain of awaited steps. SetLapComplete
 * has to come before StartPrizeAnimation, as the flag chooses the path. A stage alone may show its
 * medal and then goes on to the next lines; a completed lap shows the lap's prize, then a new line
 * if there is one, and ends at the game manager. Both prizes share one card, so each step closes
 * it before the next one goes on.
 */
using Mivolane.Game.Board.Effects;
using Mivolane.Game.Board.LineSelect;
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Board.Viewing;

namespace Mivolane.Game.Progress.Prizes;

public sealed class PrizePanelController : Component, PrizePanelControllerProvider
{
    private const int ClearPanelViewTime = 2000;

    public required PrizeCard popupPanel;
    public required Node newRosenPanel;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly GameManagerProvider _gameManager = null!;

    [Inject]
    private readonly NewRosenConfirmComponentProvider _newRosenConfirm = null!;

    [Inject]
    private readonly EffectManagerProvider _effectManager = null!;

    [Inject]
    private readonly CameraManagerProvider _cameraManager = null!;

    [Inject]
    private readonly InputBlockManagerProvider _inputBlockManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    /// <summary>
    /// Chooses between the two endings of Celebrate. LapCompletePrize clears it, so it has to be
    /// set again for each completed lap.
    /// </summary>
    private bool _isLapComplete;

    private RosenApiModel Progress => _playFabManager.GetRosenApiModel();

    public void SetLapComplete(bool isComplete) => _isLapComplete = isComplete;

    public void StartPrizeAnimation() => this.Run(Celebrate());

    private async Task Celebrate()
    {
        _cameraManager.ChangeBlurEffect(false);
        var lap = _playFabManager.GetPlayerDataApiModel().LapCount;
        // Stage medals belong to the first lap, with stage 4 of lap 2 as the one addition.
        // Otherwise the card is skipped and the celebration goes straight on.
        if (lap == 1 || (lap == 2 && Progress.Stage == 4))
            await StageCompletePrize();

        if (!_isLapComplete)
        {
            await OnNextStageButton();
            return;
        }
        await LapCompletePrize();
        await OnNewRosenPanel();
    }

    private async Task StageCompletePrize()
    {
        // Progress already points at the next stage, and prizes count from 0: stage 3 under way
        // means that stage 2 was cleared, which is number 1. After a full lap the stage has no
        // such meaning, so the last one is taken.
        var beforeStage = _isLapComplete ? ConstMessage.STAGE_TITLES.Count - 1 : Progress.Stage - 2;
        popupPanel.Fill(Prize.Of(PrizeType.Stage, beforeStage), PrizeColors.Stage);
        _effectManager.PlayStormConfettiEffect(InFrontOfCamera(-1, -0.5f), Vector3.One);
        await this.Delay(ClearPanelViewTime);

        _optionManager.OneShotSe(SEValue.SPECIAL_05);
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.VIEWED_MIVO_POPUP_COMPLETED_STAGE);
        await OpenPopUp();
        await SparkleUntilNext();
    }

    private async Task OnNextStageButton()
    {
        // The block goes up before the card starts to close, so it covers both the closing and the
        // fetch of the next lines.
        _inputBlockManager.ShowLoading(true);
        await ClosePopUp(isChangeBlur: true);
        await _gameManager.GetNextRosenList();
    }

    private async Task LapCompletePrize()
    {
        await ClosePopUp(isChangeBlur: true);
        await _effectManager.PlayLapCompleteEffect(
            [InFrontOfCamera(-0.5f, -1), InFrontOfCamera(0.5f, -1), InFrontOfCamera(0, -1)],
            new Vector3(0.6f)
        );

        _isLapComplete = false;
        // Progress has already moved on to the next lap: a LapCount of 3 means 2 completed laps.
        // Prize.Of wants the number from 0, here 1, while PrizeColors.OfLap wants the count
        // itself, here 2.
        var completedLaps = Progress.LapCount - 1;
        popupPanel.Fill(Prize.Of(PrizeType.Lap, completedLaps - 1), PrizeColors.OfLap(completedLaps));
        _optionManager.OneShotSe(SEValue.SPECIAL_06);
        await OpenPopUp();
        _firebaseAnalytics.Send(FirebaseAnalytics.Key.VIEWED_MIVO_POPUP_COMPLETED_ROUND);
        await SparkleUntilNext();
    }

    private async Task OnNewRosenPanel()
    {
        await ClosePopUp(isChangeBlur: false);
        // An empty id means that no line was opened, and the fetch may bring null. Either way the
        // announcement is left out, but the hand-over at the end still happens.
        if (Progress.NewRosen is not "" && await FetchNewLine() is { } line)
        {
            _playFabManager.GetPlayerDataApiModel().ExtendRosen.Add(line.FullRosenId);
            await this.WaitForCallback(done =>
                _newRosenConfirm.SetRosenData(line, _playFabManager.GetStationMaster(), done)
            );
        }
        await _gameManager.OnLapCompleteEffectEnded();
    }

    private async Task<PacksModel?> FetchNewLine()
    {
        newRosenPanel.SetActive(true);
        await this.Delay(ClearPanelViewTime);
        var line = await _playFabManager.CallGetRosenData(Progress.NewRosen);
        // If the node was destroyed during the call, this ends the chain before it touches the
        // panel or the main flow.
        Node.DestroyToken.ThrowIfCancellationRequested();
        newRosenPanel.SetActive(false);
        return line;
    }

    private Task OpenPopUp() => this.WaitForCallback(done => popupPanel.PopUp.ShowPopUp(done, true));

    private async Task SparkleUntilNext()
    {
        // The button serves one prize after another, so the handler of the previous one has to go
        // before a new one is added.
        popupPanel.Button.RemoveAllListeners();
        // The handler is in place before the frame is awaited, so a tap during that frame still
        // counts.
        var next = this.WaitForCallback(done => popupPanel.Button.OnClick(done));
        await this.NextFrame();
        _effectManager.PlayStarParticle(popupPanel.Medal.Node, new Vector3(4));
        await next;
    }

    private async Task ClosePopUp(bool isChangeBlur)
    {
        _effectManager.ClearEffect();
        // No card is open when the stage medal was skipped, so there would be nothing to hide.
        if (popupPanel.PopUp.IsActive())
            await this.WaitForCallback(done => popupPanel.PopUp.HidePopUp(done, isChangeBlur));
    }

    private Vector3 InFrontOfCamera(float x, float y) => _cameraManager.CalcRelativePosition(new Vector2(x, y), 1);
}
