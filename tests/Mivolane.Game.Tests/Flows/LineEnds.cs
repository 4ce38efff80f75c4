/*
 * Puts the player one stop before the end of a line or stage and adds one ticket before the game
 * is played, so the start-up makes the last walk; the caller disposes the game.
 */
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Flows;

/// <summary>Games whose start-up spends the ticket that finishes a line.</summary>
public static class LineEnds
{
    public static GameDriver OfLine(string lineId) => Start(game => game.StandOnLine(lineId, stopsLeft: 1));

    public static GameDriver OfStage(int lap, int stage) => Start(game => game.StandBeforeEndOfStage(lap, stage));

    private static GameDriver Start(Action<GameDriver> place)
    {
        var game = new GameDriver(new() { SkipTutorial = true });
        place(game);
        game.GiveTickets(1);
        return game;
    }
}
