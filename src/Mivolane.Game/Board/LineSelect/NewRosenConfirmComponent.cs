/*
 * Announces a line in an animated pop-up. SetRosenData keeps the callback, fills the details and
 * opens the pop-up; OnNextClicked passes that callback on to the closing animation. Enabling the
 * component starts the icon's entrance and its sound, and disabling it stops both the tween and
 * the star effect.
 */
using Mivolane.Game.Board.Effects;

namespace Mivolane.Game.Board.LineSelect;

public sealed class NewRosenConfirmComponent : Component, NewRosenConfirmComponentProvider
{
    public required RosenDetails details;
    public required PopUpAnimationController popUp;

    [Inject]
    private readonly EffectManagerProvider _effectManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly RosenRepositoryProvider _rosenRepository = null!;

    private Action? _callback;
    private Tween? _entrance;

    public void SetRosenData(
        PacksModel model,
        IReadOnlyDictionary<string, StationInfoModel> stationMaster,
        Action? callback
    )
    {
        _callback = callback;
        // The icon belongs to the base line, whose id is the part before the first dash: "12-3"
        // looks up "12".
        var baseLine = _rosenRepository.GetRosen(model.FullRosenId.Split('-')[0]);
        var (start, end) = RosenDetails.EndsOf(model, stationMaster);
        details.Show(model, baseLine.iconSprite, start, end, viaStations: "");
        details.stationCount.Text = FormattableString.Invariant($"{model.GetStationIds().Count}駅");
        popUp.ShowPopUp(null, true);
    }

    public void OnNextClicked() => popUp.HidePopUp(_callback, true);

    protected override void OnEnable()
    {
        var icon = details.rosenIcon;
        // Starting from nothing lets the icon spring to full size in half a second; the stars wait
        // until it has.
        icon.SetScale(0);
        _entrance = icon.TweenScale(1, 0.5f)
            .SetEase(Ease.InOutElastic)
            .OnComplete(() => _effectManager.PlayStarParticle(icon.Node, new Vector3(4)));
        _optionManager.OneShotSe(SEValue.SPECIAL_06);
    }

    protected override void OnDisable()
    {
        _entrance?.Kill();
        _effectManager.ClearEffect();
    }
}
