using Mivolane.Game.Board.Effects;
using Mivolane.Game.Board.LineSelect;
using Mivolane.Game.Progress.Characters;
using Mivolane.Game.Progress.Prizes;

namespace Mivolane.Game.Composition;

/// <summary>The main scene's celebrations, and all that it shows between one line and the next.</summary>
public static class LineChangeLayout
{
    public static void Build(MainSceneFrame frame)
    {
        frame.Scene.Child("Portraits").Add(new CharacterManager());
        EffectLayout.Build(frame.Scene);
        DiceLayout.Build(frame.Dialogs);
        LineSelectLayout.BuildSelection(frame.Dialogs);
        LineSelectLayout.BuildNewLine(frame.Dialogs);
        PrizeLayout.Build(frame.Scene, frame.Dialogs);
    }

    public static void InstallBindings(Binder bind)
    {
        bind.InScene<CharacterManagerProvider, CharacterManager>();
        bind.InScene<EffectManagerProvider, EffectManager>();
        bind.InScene<DiceAnimationProvider, DiceAnimation>();
        bind.InScene<SelectRosenPanelControllerProvider, SelectRosenPanelController>();
        bind.InScene<NewRosenConfirmComponentProvider, NewRosenConfirmComponent>();
        bind.InScene<PrizePanelControllerProvider, PrizePanelController>();
    }
}
