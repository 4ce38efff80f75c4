/*
 * Binds the tutorial's speech and check controllers, the effect manager and the pop-ups.
 */
using Mivolane.Game.Board.Effects;
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Tutorial;

namespace Mivolane.Game.Composition;

public static class TutorialSceneInstaller
{
    public static void InstallBindings(Binder bind)
    {
        // Bound directly, because LineChangeLayout's bindings would also bring in the dice,
        // portraits, line selection and prizes.
        bind.InScene<EffectManagerProvider, EffectManager>();
        bind.InScene<TutorialSpeechControllerProvider, TutorialSpeechController>();
        bind.InScene<CheckControllerProvider, CheckController>();
        PopUpLayout.InstallBindings(bind);
    }
}
