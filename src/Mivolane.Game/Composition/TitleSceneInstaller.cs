namespace Mivolane.Game.Composition;

public static class TitleSceneInstaller
{
    public static void InstallBindings(Binder bind)
    {
        PopUpLayout.InstallBindings(bind);
    }
}
