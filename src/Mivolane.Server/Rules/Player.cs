namespace Mivolane.Server.Rules;

/// <summary>
/// Everything that the rules know of one player. It is stored as JSON under these names, so renaming a member, here
/// or in a type that it holds, needs a schema step.
/// </summary>
public sealed class Player
{
    /// <summary>The current line from the end of a stage until the next line is chosen.</summary>
    public const string NoLine = "0";

    private const string FirstChara = "chara68000";

    /// <summary>In the server's local time, like every date here without an offset.</summary>
    public DateTime Created { get; set; }

    public int Lap { get; set; } = 1;
    public int Stage { get; set; } = 1;
    public string LineId { get; set; } = "68";
    public int StationId { get; set; } = 1039;

    /// <summary>Of this lap.</summary>
    public List<string> CompletedLines { get; set; } = [];
    public HashSet<string> EverCompletedLines { get; set; } = [];
    public List<string> ExtraLines { get; set; } = [];

    public string CharaId { get; set; } = FirstChara;
    public List<string> OwnedCharas { get; set; } = [FirstChara];

    /// <summary>Empty when the current line brought none. Kept so that a repeated choice gets the same answer.</summary>
    public string CharaGainedWithLine { get; set; } = "";

    public TicketBook Tickets { get; set; } = new();
    public LoginRecord Logins { get; set; } = new();
    public DayTally LatestDay { get; set; } = new();
    public RankHistory Ranks { get; set; } = new();

    public double TotalMetres { get; set; }
    public Whereabouts? LastCheckIn { get; set; }
    public Dictionary<int, Footprint> Footprints { get; set; } = [];
    public int? LastFootprintStationId { get; set; }

    /// <summary>The cleared missions: false while the reward waits, true once it is taken.</summary>
    public Dictionary<string, bool> Missions { get; set; } = [];

    /// <summary>When each of <see cref="Missions"/> cleared, which tells the round that it belongs to.</summary>
    public Dictionary<string, MissionClear> MissionClears { get; set; } = [];

    public HashSet<string> ClaimedNews { get; set; } = [];

    /// <summary>Today's counters, which start afresh on a new day.</summary>
    internal DayTally Tally(Moment now) =>
        LatestDay.Day == now.Today ? LatestDay : LatestDay = new DayTally { Day = now.Today };

    /// <returns>Whether the character is new to the player.</returns>
    internal bool Grant(string charaId)
    {
        if (OwnedCharas.Contains(charaId))
            return false;
        OwnedCharas.Add(charaId);
        return true;
    }
}
