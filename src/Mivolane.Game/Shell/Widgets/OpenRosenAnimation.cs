/*
 * Plays the notice's entrance each time the node is enabled: the sound at once, then the panel's
 * growth, then a burst of stars. Disabling it stops whatever is left.
 */
using Mivolane.Game.Board.Effects;

namespace Mivolane.Game.Shell.Widgets;

/// <summary>The entrance of the notice that a new line has opened.</summary>
public sealed class OpenRosenAnimation : Component
{
    public required Node openRosenRect;
    public required Node animationRect;

    [Inject]
    private readonly EffectManagerProvider _effectManager = null!;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    private Tween? _sequence;

    protected override void OnEnable()
    {
        openRosenRect.SetScale(0);
        // The panel waits 0.8 seconds and grows for 0.3, so the stars burst at about 1.1 seconds.
        _sequence = this.Sequence()
            .AppendInterval(0.8f)
            .Append(openRosenRect.TweenScale(1, 0.3f))
            .AppendCallback(() => _effectManager.PlaySingleStarParticle(animationRect, new Vector3(5)));
        _optionManager.OneShotSe(SEValue.SPECIAL_05);
    }

    protected override void OnDisable()
    {
        // Without this the callback could still start the stars after the notice has gone.
        _sequence?.Kill();
        _effectManager.ClearEffect();
    }
}
