namespace Mivolane.Game.Composition;

public static class LoadingSceneInstaller
{
    /// <summary>The project's services are all that the loading scene needs.</summary>
    public static void InstallBindings(Binder bind) { }
}
