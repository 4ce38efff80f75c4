namespace Mivolane.Host.Driving;

public sealed record DriverOptions
{
    /// <summary>Null makes a temporary profile, which goes with the driver.</summary>
    public string? ProfileFolder { get; init; }

    public bool IsGuest { get; init; }
    public bool IsDevelopment { get; init; }

    /// <summary>The local time at the start, unless the profile's clock is further on. Null: as in the window.</summary>
    public DateTime? Now { get; init; } = new DateTime(2027, 4, 5, 9, 0, 0);

    public int? Seed { get; init; } = 1;

    /// <summary>Starts as a player who has finished the tutorial, has the asset pack and has seen the first notices.</summary>
    public bool SkipTutorial { get; init; }

    /// <summary>With <see cref="SkipTutorial"/>: the start-up news, the login bonus and the first quiz notice are still to come.</summary>
    public bool ShowsNotices { get; init; }

    /// <summary>With <see cref="SkipTutorial"/>: the login bonus is still to come, and opens by itself at start-up.</summary>
    public bool IsLoginBonusDue { get; init; }

    /// <summary>Of screenshots and benchmarks: 1 is 432×936 pixels.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Whether an exception that the game logs, and nobody collects, makes disposing the driver throw.</summary>
    public bool FailsOnExceptions { get; init; } = true;

    public TextWriter? LogEcho { get; init; }
}
