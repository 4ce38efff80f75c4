/*
 * Plays one random game per seed on several threads and prints what they covered. Create declares
 * the options and passes their values to Run, which puts the seeds in a queue that the threads
 * empty together. A seed passes if RandomPlayer.Play returns a tally instead of throwing a
 * DriverException. Run reads the shared bag of tallies only after joining the threads, and returns
 * 0 if every seed passed, otherwise 1.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Mivolane.Host.Driving;
using Mivolane.Host.Driving.RandomPlay;

namespace Mivolane.Bench.RandomPlay;

internal static class RandomCommand
{
    public static Command Create()
    {
        var first = Number("--first", "The first seed.", 1);
        var seeds = Number("--seeds", "How many seeds to play.", 200);
        var actions = Number("--actions", "How many actions each takes.", 2000);
        var threads = Number("--threads", "How many play at once.", Environment.ProcessorCount);
        var command = new Command(
            "random",
            "Plays at random on a bad network, killing the game now and then, and reports exceptions, dead ends and losses."
        )
        {
            first,
            seeds,
            actions,
            threads,
        };
        // The second argument of Range is a count, not an end: a first seed of 5 with 3 seeds
        // plays 5, 6 and 7. One seed can be played again by giving it as the first with a count of
        // 1.
        command.SetAction(given =>
            Run(
                Enumerable.Range(given.GetValue(first), given.GetValue(seeds)),
                given.GetValue(actions),
                given.GetValue(threads)
            )
        );
        return command;
    }

    private static Option<int> Number(string name, string description, int usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    private static int Run(IEnumerable<int> seeds, int actions, int threads)
    {
        var waiting = new ConcurrentQueue<int>(seeds);
        // Counted before the threads start, because they empty the queue.
        var total = waiting.Count;
        var passed = new ConcurrentBag<RandomPlayTally>();

        // Threads of their own: a player waits for its server, which needs the pool's.
        var players = Enumerable.Range(0, threads).Select(_ => new Thread(PlayWaitingSeeds)).ToList();
        players.ForEach(player => player.Start());
        players.ForEach(player => player.Join());

        Console.WriteLine(
            $"{passed.Count} of {total} seeds passed, with {passed.Sum(tally => tally.CheckIns)} check-ins, "
                + $"{passed.Sum(tally => tally.LineChoices)} line choices, {passed.Sum(tally => tally.Laps)} laps, "
                + $"{passed.Sum(tally => tally.Restarts)} restarts, {passed.Sum(tally => tally.Crashes)} crashes and "
                + $"{passed.SelectMany(tally => tally.Buttons).Distinct().Count()} kinds of button."
        );
        return passed.Count == total ? 0 : 1;

        void PlayWaitingSeeds()
        {
            // Each seed goes to one thread only, and a thread that finishes early takes the next,
            // so long games do not hold up the rest. An empty queue ends the thread.
            while (waiting.TryDequeue(out var seed))
            {
                try
                {
                    passed.Add(RandomPlayer.Play(seed, actions));
                }
                catch (DriverException failure)
                {
                    // A failed seed leaves no tally, which is how Run notices it, and the thread
                    // goes on with the next one.
                    Console.WriteLine(failure.Message + "\n");
                }
            }
        }
    }
}
