using Mivolane.Game.Board.Effects;

namespace Mivolane.Game.Progress.Characters;

/// <summary>A pop-up in which a character grows out of its silhouette. It leaves the blur behind it to its caller.</summary>
public abstract class CharaRevealPopup(CharaRevealView view) : Component
{
    private const float animeTime = 1.0f;

    [Inject]
    private readonly EffectManagerProvider _effectManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    private Tween? _rosenIconSequence;

    // A sound that loads or ends after the pop-up has moved on must not act on what is shown then.
    private int _showing;

    /// <summary>Ends with the next button when <paramref name="selectCharaId"/> is given, else with the set buttons.</summary>
    public virtual void Show(string charaName, string message, Sprite? sprite, string selectCharaId)
    {
        view.setCharaButtons.SetActive(false);
        view.nextButton.SetActive(false);
        view.charaNameText.Text = charaName;
        view.messageText.Text = message;
        view.charaImage.Sprite = sprite;
        RemoveRosenIconSequence();
        view.charaImage.SetScale(0.5f);
        view.charaImage.Color = Color.Black;
        Node.SetActive(true);

        _showing++;
        var ending = selectCharaId is "" ? view.setCharaButtons : view.nextButton.Node;
        _optionManager.SetOneShotSe(SEValue.SPECIAL_03, WhileShown(() => Reveal(ending)));
    }

    public virtual void Hide(Action? callback)
    {
        _effectManager.ClearEffect();
        Node.SetActive(false);
        view.setCharaButtons.SetActive(true);
        view.nextButton.SetActive(false);
        callback?.Invoke();
    }

    public void RemoveRosenIconSequence()
    {
        _rosenIconSequence?.Kill();
        _rosenIconSequence = null;
    }

    public void ShowStarParticle() => _effectManager.PlayCharaStarParticle(view.charaImage.Node, new Vector3(4));

    protected override void OnDisable()
    {
        _showing++;
        RemoveRosenIconSequence();
    }

    private void Reveal(Node ending)
    {
        _rosenIconSequence = this.Sequence()
            .Append(view.charaImage.TweenScale(1, animeTime).SetEase(Ease.InQuad))
            .Join(view.charaImage.TweenColor(Color.White, animeTime).SetEase(Ease.InQuart))
            .OnComplete(() =>
            {
                _rosenIconSequence = null;
                _optionManager.OneShotSe(SEValue.SPECIAL_03, WhileShown(() => ending.SetActive(true)));
            });
        ShowStarParticle();
    }

    private Action WhileShown(Action action)
    {
        var showing = _showing;
        return () =>
        {
            if (showing == _showing)
                action();
        };
    }
}
