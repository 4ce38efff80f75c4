namespace Mivolane.Game.Shell.Overlays;

/// <summary>Gives the tap sound to a button whose handler plays none.</summary>
public sealed class ButtonTappedSePlayer : Component
{
    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    protected override void Start() => Node.Get<Button>()?.OnClick(() => _optionManager.OneShotSe(SEValue.TAP_01));
}

public static class ButtonSounds
{
    public static T WithTapSound<T>(this T button)
        where T : Button => button.With(node => node.Add(new ButtonTappedSePlayer()));
}
