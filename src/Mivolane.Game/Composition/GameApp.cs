/*
 * Sets up a run of the game: it creates the frame loop with the project's bindings, registers a
 * builder and an installer under each scene's name, and requests the title. The caller gets the
 * loop back and drives it from there.
 */
using Mivolane.Game.Board.Route;
using Mivolane.Game.Quiz;
using Mivolane.Game.Shell.Title;
using Mivolane.Game.Tutorial;

namespace Mivolane.Game.Composition;

public static class GameApp
{
    /// <summary>A new run of the game, with the title loading in its first frame.</summary>
    public static FrameLoop Start(FrameLoopSettings settings, ProjectInstaller project)
    {
        var loop = new FrameLoop(settings, project.InstallBindings);
        loop.Scenes.Register(SceneName.TITLE_SCENE, TitleSceneLayout.Build, TitleSceneInstaller.InstallBindings);
        loop.Scenes.Register(
            SceneName.TUTORIAL_SCENE,
            TutorialSceneLayout.Build,
            TutorialSceneInstaller.InstallBindings
        );
        loop.Scenes.Register(SceneName.LOADING_SCENE, LoadingSceneLayout.Build, LoadingSceneInstaller.InstallBindings);
        loop.Scenes.Register(
            SceneName.MAINTENANCE_SCENE,
            MaintenanceSceneLayout.Build,
            MaintenanceSceneInstaller.InstallBindings
        );
        loop.Scenes.Register(SceneName.MAIN_SCENE, MainSceneLayout.Build, MainSceneInstaller.InstallBindings);
        loop.Scenes.Register(SceneName.QUIZ_SCENE, QuizSceneLayout.Build, QuizSceneInstaller.InstallBindings);
        // Follows the registrations, so that the title and whatever it leads to can be found by
        // name.
        loop.Scenes.Load(SceneName.TITLE_SCENE, LoadSceneMode.Single);
        // Resolved from the loop's root container, not a scene's, so the reading is not tied to
        // the title scene.
        loop.Root.Container.Resolve<BoardFile>().ReadAhead();
        return loop;
    }
}
