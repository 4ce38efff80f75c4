/*
 * Spells the scene names once, as constants that can serve as case labels; a comparison in C# is
 * case-sensitive.
 */
namespace Mivolane.Game.SystemValue;

public static class SceneName
{
    public const string TITLE_SCENE = "TitleScene";
    public const string TUTORIAL_SCENE = "TutorialScene";
    public const string MAIN_SCENE = "MainScene";
    public const string MAINTENANCE_SCENE = "MaintenanceScene";
    public const string QUIZ_SCENE = "QuizScene";
    public const string LOADING_SCENE = "LoadingScene";
}
