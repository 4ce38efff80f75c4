/*
 * Builds the portraits, effects, dice, line selection and prizes of the main scene in steps, and
 * binds the providers for their components. Build is an iterator, so nothing is made until a
 * caller enumerates it, and a piece is there only once its name has been yielded. MainSceneLayout
 * passes those names on, while MainSceneInstaller calls InstallBindings separately.
 */
using Mivolane.Game.Board.Effects;
using Mivolane.Game.Board.LineSelect;
using Mivolane.Game.Progress.Characters;
using Mivolane.Game.Progress.Prizes;

namespace Mivolane.Game.Composition;

/// <summary>The main scene's celebrations, and all that it shows between one line and the next.</summary>
public static class LineChangeLayout
{
    /// <summary>Yields after each large piece.</summary>
    public static IEnumerable<string> Build(MainSceneFrame frame)
    {
        frame.Scene.Child("Portraits").Add(new CharacterManager());
        yield return "portraits";
        EffectLayout.Build(frame.Scene);
        DiceLayout.Build(frame.Dialogs);
        yield return "effects";
        // Selection and confirmation go among the dialogs of the pop-up canvas, as the dice do,
        // and not straight into the scene like the portraits.
        LineSelectLayout.BuildSelection(frame.Dialogs);
        LineSelectLayout.BuildNewLine(frame.Dialogs);
        yield return "line selection";
        PrizeLayout.Build(frame.Scene, frame.Dialogs);
        yield return "prizes";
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
