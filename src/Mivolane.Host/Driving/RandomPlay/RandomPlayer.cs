using System.Text.Json;
using Mivolane.Server.Administration;

namespace Mivolane.Host.Driving.RandomPlay;

/// <summary>
/// Plays at random on a bad network, to find what no written test thinks of. The game must never throw, never leave
/// nothing to tap, always find its way back to the map, and lose nothing that the server acknowledged when it is killed.
/// A seed plays the same game every time.
/// </summary>
public sealed partial class RandomPlayer
{
    private const int ActionsBetweenChecks = 120;
    private const int RememberedActions = 40;

    private readonly Random _random;
    private readonly GameDriver _game;
    private readonly Queue<string> _history = [];
    private readonly RandomPlayTally _tally = new();

    private RandomPlayer(int seed, GameDriver game) => (_random, _game) = (new Random(seed), game);

    /// <exception cref="DriverException">The game failed; the message tells how, and what led there.</exception>
    public static RandomPlayTally Play(int seed, int actions)
    {
        using var game = new GameDriver(
            new DriverOptions
            {
                Seed = seed,
                SkipTutorial = seed % 5 != 0,
                IsGuest = seed % 10 == 5,
                IsDevelopment = seed % 7 == 3,
                IsLoginBonusDue = true,
                Now = new DateTime(2027, 4, 5).AddHours(seed * 5 % 24),
                FailsOnExceptions = false,
            }
        );
        var player = new RandomPlayer(seed, game);
        try
        {
            player.Run(actions);
            return player._tally;
        }
        catch (DriverException failure)
        {
            var history = string.Join("\n  ", player._history);
            throw new DriverException($"Seed {seed}: {failure.Message}\nAfter:\n  {history}", failure.InnerException);
        }
    }

    private void Run(int actions)
    {
        if (!_game.Session.App.IsGuest && Chance(0.7))
            StandSomewhere();

        for (var done = 1; done <= actions; done++)
        {
            Act(AwaitSomethingToTap());
            CollectEvents();
            if (done % ActionsBetweenChecks == 0 || done == actions)
                CheckTheWayBack();
        }
        Restart();
        CheckTheWayBack();
    }

    // Most of the game lies days of play away, so many runs start close to the end of a stage or a lap.
    private void StandSomewhere()
    {
        var lap = Pick(1, 1, 1, 2, 3, 51);
        var stage = _random.Next(lap == 1 ? 1 : 4, 6);
        Note($"stage {lap} {stage}");
        _game.StandBeforeEndOfStage(lap, stage);
    }

    private void Restart()
    {
        Note("restart");
        CollectEvents();
        _game.Restart(asGuest: _game.Session.App.IsGuest && Chance(0.7));
        _tally.Restarts++;
        if (Chance(0.3))
            _game.GiveTickets(_random.Next(1, 25));
    }

    // Whatever was under way may be lost, but nothing that the server had acknowledged.
    private void Crash()
    {
        Note("crash");
        CollectEvents();
        var killed = _game.Crash();
        _tally.Crashes++;
        if (killed is null)
            return;
        var (before, after) = (Written(killed), Written(_game.ReadAcknowledged(killed.PlayerId)));
        if (after != before)
            throw Failure($"A kill lost what the server had acknowledged.\nBefore: {before}\nAfter: {after}");

        static string Written(AcknowledgedPlayer? player) =>
            player is null ? "nothing" : $"{JsonSerializer.Serialize(player.Player)} {player.Prefs}";
    }

    private void CollectEvents()
    {
        var events = _game.TakeEvents();
        _game.Logged.Clear();
        _tally.Count(events);
        if (events.Exceptions is [var first, ..])
            throw new DriverException($"The game threw {first}\n{_game.See()}", first);
    }

    private void Note(string action)
    {
        _history.Enqueue(action);
        if (_history.Count > RememberedActions)
            _history.Dequeue();
    }

    private bool Chance(double share) => _random.NextDouble() < share;

    private T Pick<T>(params IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];
}
