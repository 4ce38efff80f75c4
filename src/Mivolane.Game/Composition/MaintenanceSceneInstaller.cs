/*
 * Binds OptionManager as the maintenance scene's only service of its own.
 */
namespace Mivolane.Game.Composition;

public static class MaintenanceSceneInstaller
{
    public static void InstallBindings(Binder bind) => bind.InScene<OptionManagerProvider, OptionManager>();
}
