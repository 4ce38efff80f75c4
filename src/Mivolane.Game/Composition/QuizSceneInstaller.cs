namespace Mivolane.Game.Composition;

public static class QuizSceneInstaller
{
    /// <summary>The quiz is handed all that it needs by the main scene.</summary>
    public static void InstallBindings(Binder bind) { }
}
