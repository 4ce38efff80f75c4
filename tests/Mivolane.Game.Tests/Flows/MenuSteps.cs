using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Flows;

/// <summary>Finding one's way through the system menu.</summary>
public static class MenuSteps
{
    public const string MenuButton = "ShowSystemPanel:SystemMenu";
    public const string Back = "もどる";

    /// <summary>Opens the menu, and then taps on through its panels.</summary>
    public static void OpenMenu(this GameDriver game, params string[] path) => game.TapThrough([MenuButton, .. path]);

    /// <summary>Taps one button after another, letting each slide end.</summary>
    public static void TapThrough(this GameDriver game, params string[] path)
    {
        foreach (var button in path)
        {
            game.Tap(button);
            game.Step(0.5);
        }
    }

    /// <summary>Turns the wheel until a button is within reach.</summary>
    public static void ScrollTo(this GameDriver game, string button)
    {
        for (var turns = 0; turns < 20 && game.See().FindButton(button) is null; turns++)
        {
            game.Wheel(375, 900, -3);
            game.Step(0.6);
        }
    }
}
