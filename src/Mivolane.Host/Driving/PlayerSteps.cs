using Mivolane.Game.SystemValue;

namespace Mivolane.Host.Driving;

/// <summary>What a player does again and again.</summary>
public static class PlayerSteps
{
    public const string CheckButton = "OnClickCheckButton";
    public const string SpeechOk = "SpeechOk";

    private const int MostDialogs = 40;

    /// <summary>The buttons that take a turn forward. A line change takes the first line and keeps the character.</summary>
    private static readonly string[] WaysOn =
    [
        "Close",
        "CloseFootPrintPopup",
        "CloseFootPrintFirstPopup",
        "ClosePopup",
        SpeechOk,
        "OnSelected",
        "OnClickChallenge",
        "OnClickNotSetChara",
        "OnNextButton",
        "OnNextClicked",
        "PrizeNext",
    ];

    /// <summary>Taps the check-in button, once it has its location.</summary>
    public static void TapCheckIn(this GameDriver game) => game.TapWhenReady(CheckButton);

    /// <summary>Plays a whole turn where the player stands, and gives every text that waited for a tap.</summary>
    public static string CheckIn(this GameDriver game)
    {
        game.TapCheckIn();
        return game.PlayUntilIdle();
    }

    /// <summary>Taps through all that opens until the map takes taps again, and gives every text that waited for a tap.</summary>
    public static string PlayUntilIdle(this GameDriver game) => game.PlayUntil(IsIdle);

    public static string PlayUntilButton(this GameDriver game, string nameOrLabel) =>
        game.PlayUntil(screen => screen.FindButton(nameOrLabel) is not null);

    public static string PlayUntil(this GameDriver game, Func<ScreenView, bool> isThere)
    {
        var texts = new List<string>();
        for (var dialogs = 0; dialogs < MostDialogs; dialogs++)
        {
            var screen = game.WaitFor(screen => isThere(screen) || WayOn(screen) is not null);
            if (isThere(screen))
                return string.Join('\n', texts);

            texts.AddRange(screen.Texts);
            game.Tap(WayOn(screen)!);
        }
        throw new InvalidOperationException($"The dialogs do not end.\n{game.See()}");
    }

    /// <summary>Moves the clock on to the next time that it shows this hour.</summary>
    public static void WaitUntilHour(this GameDriver game, int hour)
    {
        var target = game.Now.Date.AddHours(hour);
        game.MoveClock((target > game.Now ? target : target.AddDays(1)) - game.Now);
    }

    /// <summary>Travels for half an hour to a place this far due south of the first station, out at sea.</summary>
    public static void SailSouth(this GameDriver game, double kilometres)
    {
        const double KilometresPerDegree = 111.195;
        game.MoveClock(TimeSpan.FromMinutes(30));
        game.Locate(35.681236 - kilometres / KilometresPerDegree, 139.76712);
        game.Step(1.1);
    }

    private static bool IsIdle(ScreenView screen) =>
        screen is { Scenes: [SceneName.MAIN_SCENE], Cover: false, Face: FaceType.IDLE }
        && screen.FindButton(CheckButton) is not null;

    private static ButtonView? WayOn(ScreenView screen) =>
        screen.Buttons.FirstOrDefault(button => WaysOn.Contains(button.Name));
}
