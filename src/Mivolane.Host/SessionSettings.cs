namespace Mivolane.Host;

public sealed record SessionSettings
{
    public required string ProfileFolder { get; init; }
    public bool IsGuest { get; init; }
    public bool IsDevelopment { get; init; }

    /// <summary>Null runs the embedded server.</summary>
    public Uri? ServerAddress { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Starts at <see cref="Time"/>'s own time, unless the profile's clock has passed that already.</summary>
    public bool DropsClockOffset { get; init; }

    /// <summary>Makes the game's and the embedded server's chances repeatable.</summary>
    public int? Seed { get; init; }

    /// <summary>Gets the log's lines as well as the file.</summary>
    public TextWriter? LogEcho { get; init; }

    /// <summary>Learns what the player ought to know, such as a damaged file. May be called from any thread.</summary>
    public Action<string>? TellPlayer { get; init; }

    /// <summary>Put between the game and the phone's connection. Its inner handler is set by the session.</summary>
    public DelegatingHandler? Interceptor { get; init; }
}
