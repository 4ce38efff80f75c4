/*
 * Adds up what one random player has pressed and been through in a run; RandomPlayer raises the
 * figures as it goes, and Play returns them.
 */
using Key = Mivolane.Game.Services.FirebaseAnalytics.Key;

namespace Mivolane.Host.Driving.RandomPlay;

/// <summary>How much of the game a random player has seen.</summary>
public sealed class RandomPlayTally
{
    public HashSet<string> Buttons { get; } = [];
    public int CheckIns { get; private set; }
    public int LineChoices { get; private set; }
    public int Laps { get; private set; }
    public int Restarts { get; internal set; }
    public int Crashes { get; internal set; }

    /// <summary>
    /// Adds to running totals, so a batch must be counted once; TakeEvents starts a new batch at
    /// each call.
    /// </summary>
    internal void Count(GameEvents events)
    {
        CheckIns += events.Calls.Count(call => call == "v2_checkLocation");
        LineChoices += events.Calls.Count(call => call == "v3_selectRosen");
        Laps += events.Analytics.Count(key => key == Key.VIEWED_MIVO_POPUP_COMPLETED_ROUND);
    }
}
