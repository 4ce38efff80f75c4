using Mivolane.Game.Board.Effects;
using Mivolane.Game.Progress.Characters;

namespace Mivolane.Game.Composition;

/// <summary>All that the main scene shows between the end of one line and the start of the next.</summary>
public static class LineChangeLayout
{
    public static void Build(MainSceneFrame frame)
    {
        frame.Scene.Child("Portraits").Add(new CharacterManager());
        EffectLayout.Build(frame.Scene);
    }

    public static void InstallBindings(Binder bind)
    {
        bind.InScene<CharacterManagerProvider, CharacterManager>();
        bind.InScene<EffectManagerProvider, EffectManager>();
    }
}
