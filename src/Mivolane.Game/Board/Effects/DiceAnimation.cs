using System.Globalization;
using Mivolane.Game.Board.Viewing;
using Mivolane.Game.Progress.Characters;

namespace Mivolane.Game.Board.Effects;

public sealed class DiceAnimation : Component, DiceAnimationProvider
{
    public const float CharaHiddenY = -500;
    private const float CharaShownY = -50;
    private const float PeekSeconds = 0.1f;
    private const float HopHeight = 130;
    private const int BestValue = 3;

    private const float StartScale = 0.9f;
    private const float DoScaleDuration = 0.5f;
    private const int HalfWaitTimeMs = 500;
    private const int WaitTimeMs = 1000;
    private const int DiceRollIntervalMs = 100;
    private const int DiceRollTimeMs = 500;
    private const int ChangeDiceBackGroundColorDelayTimeMs = 200;
    private const int ResultDelayTimeMs = 600;

    private static readonly IReadOnlyList<string> _reactionString = ["どんまい！", "いいね！", "やった〜！！"];

    public required Node startPanel;
    public required Node startTextObject;
    public required Node startImage;
    public required Image innerCharaImage;
    public required Node startDiceObject;
    public required Image innerDiceImage;
    public required Node changeDicePanel;
    public required Node innerLastCircleImage;
    public required Box circleImage;
    public required Image diceImage;
    public required Node resultRoot;
    public required Label resultText;
    public required Label reactionText;

    /// <summary>Face n is at index n - 1.</summary>
    public required IReadOnlyList<Sprite> diceSprites;

    [Inject]
    private readonly CameraManagerProvider _cameraManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    [Inject]
    private readonly CharacterManagerProvider _characterManager = null!;

    [Inject]
    private readonly DiceDemo _demo = null!;

    private bool _dryRun;

    public void SetDryRun(bool dr) => _dryRun = dr;

    public void Play(Action? callback) => this.Run(Roll(callback));

    private async Task Roll(Action? callback)
    {
        Node.SetActive(true);
        startPanel.SetActive(true);
        startTextObject.SetActive(true);
        startDiceObject.SetActive(false);
        changeDicePanel.SetActive(false);
        resultRoot.SetActive(false);
        _cameraManager.ChangeBlurEffect(true);
        var value = _dryRun ? _demo.Next() : Math.Max(1, (int)_playFabManager.GetLoginBonusApiModel().GetDiceNumber());

        await Introduce();
        await Tumble(value);
        await Announce(value);

        changeDicePanel.SetActive(false);
        innerLastCircleImage.SetScale(1);
        Node.SetActive(false);
        _cameraManager.ChangeBlurEffect(false);
        callback?.Invoke();
    }

    private async Task Introduce()
    {
        innerCharaImage.Sprite = _characterManager.GetChara(_playFabManager.GetPlayerDataApiModel().SelectedCharaId);
        List<ISceneObject> opening = [.. startTextObject.GetAllInChildren<Label>(), startImage];
        opening.ForEach(part => part.SetScale(0));
        await this.Delay(HalfWaitTimeMs);

        opening.ForEach(Pop);
        await this.Delay(HalfWaitTimeMs);

        innerCharaImage.TweenLocalY(CharaShownY, PeekSeconds);
        _optionManager.OneShotSe(SEValue.SPECIAL_05);
        await this.Delay(WaitTimeMs);

        startTextObject.SetActive(false);
        innerCharaImage.TweenLocalY(CharaHiddenY, PeekSeconds);
        await this.Delay(HalfWaitTimeMs);

        startDiceObject.SetActive(true);
        _optionManager.OneShotSe(SEValue.POP_01);
        Pop(innerDiceImage);
        await this.Delay(WaitTimeMs);
    }

    private async Task Tumble(int value)
    {
        changeDicePanel.SetActive(true);
        circleImage.Color = Palette.ModelBackground;
        _optionManager.OneShotSe(SEValue.DICE);
        Toss((DiceRollTimeMs + DiceRollIntervalMs) / 1000f);

        var face = 0;
        for (var time = 0; time <= DiceRollTimeMs; time += DiceRollIntervalMs)
        {
            var drawn = Loop.Random.Next(diceSprites.Count);
            face = drawn == face ? (drawn + 1) % diceSprites.Count : drawn;
            diceImage.Sprite = diceSprites[face];
            await this.Delay(DiceRollIntervalMs);
        }

        diceImage.Sprite = diceSprites[value - 1];
        diceImage.PunchScale(new Vector3(0.16f, -0.12f, 0), 0.4f);
        await this.Delay(ChangeDiceBackGroundColorDelayTimeMs);
    }

    private void Toss(float seconds)
    {
        diceImage.Node.Rotation = 720;
        diceImage.TweenRotation(0, seconds).SetEase(Ease.OutSine);
        diceImage
            .Sequence()
            .Append(diceImage.TweenLocalY(HopHeight, seconds * 0.25f))
            .Append(diceImage.TweenLocalY(0, seconds * 0.75f).SetEase(Ease.OutBounce));
    }

    private async Task Announce(int value)
    {
        resultText.Text = value.ToString(CultureInfo.InvariantCulture);
        circleImage.Color = value == BestValue ? Palette.Attention : Palette.Primary;
        reactionText.Text = _reactionString[value - 1];
        resultRoot.SetActive(true);
        _optionManager.OneShotSe(value == BestValue ? SEValue.SPECIAL_07 : SEValue.ERROR_01);
        foreach (var text in resultRoot.GetAllInChildren<Label>())
            Pop(text);
        await this.Delay(WaitTimeMs);

        startPanel.SetActive(false);
        startDiceObject.SetActive(false);
        resultRoot.SetActive(false);
        innerLastCircleImage.TweenScale(0, DoScaleDuration).SetEase(Ease.InBack);
        await this.Delay(ResultDelayTimeMs);
    }

    private static void Pop(ISceneObject part)
    {
        part.SetScale(StartScale);
        part.TweenScale(1, DoScaleDuration).SetEase(Ease.OutBack);
    }
}
