/*
 * Opens a game on a given profile folder with the tutorial skipped, and steps a game until its
 * sign-in data is loaded.
 */
namespace Mivolane.Host.Tests;

internal static class DriverSteps
{
    public static GameDriver Open(this TempFolder profile) =>
        new(new() { ProfileFolder = profile.Path, SkipTutorial = true });

    public static void WaitForSignIn(this GameDriver game) =>
        game.StepUntil(game.Resolve<PlayFabManagerProvider>().GetLoadDataFinish);
}
