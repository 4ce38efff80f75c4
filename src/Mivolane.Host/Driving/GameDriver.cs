using Microsoft.Extensions.Time.Testing;

namespace Mivolane.Host.Driving;

/// <summary>
/// Plays the real game against the real embedded server, without a window and with a hand-turned clock. No frame runs
/// until the first step, so the phone and the server can be set up first.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly Lock _eventsGate = new();
    private readonly List<DirectoryInfo> _temporaryFolders = [];
    private DriverOptions _options;
    private FakeTimeProvider _time = null!;
    private Wiretap _wiretap = null!;
    private GameEvents _events = new();

    /// <exception cref="ProfileException" />
    public GameDriver(DriverOptions? options = null)
    {
        _options = options ?? new DriverOptions();
        if (_options.ProfileFolder is null)
            _options = _options with { ProfileFolder = TemporaryFolder().FullName };
        Open();
    }

    public GameSession Session { get; private set; } = null!;
    public FrameLoop Loop => Session.Loop;
    public IPreferenceStore Preferences => Session.Device.Preferences;

    /// <summary>The phone's local time.</summary>
    public DateTime Now => Session.Clock.GetLocalNow().DateTime;

    /// <summary>What has gathered since the last <see cref="TakeEvents"/>. Looking at it collects nothing.</summary>
    public GameEvents Events
    {
        get
        {
            _events.Left = Session.Device.HasLeft;
            return _events;
        }
    }

    /// <summary>All that the game has logged, across restarts.</summary>
    public List<LogEntry> Logged { get; } = [];

    public string? Clipboard { get; private set; }

    /// <summary>A player who has finished the tutorial, on the route map with the check-in button ready.</summary>
    /// <param name="arrange">Runs before the first frame.</param>
    /// <param name="options">Anything else about the start.</param>
    public static GameDriver StartOnMap(Action<GameDriver>? arrange = null, DriverOptions? options = null)
    {
        var game = new GameDriver((options ?? new DriverOptions()) with { SkipTutorial = true });
        try
        {
            arrange?.Invoke(game);
            game.WaitForMap();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>Collects what has happened since the last call. Exceptions among it no longer fail the run.</summary>
    public GameEvents TakeEvents()
    {
        lock (_eventsGate)
        {
            var taken = Events;
            _events = new GameEvents();
            return taken;
        }
    }

    /// <summary>Closes the game and opens it again on the same profile, at the time at which it closed.</summary>
    public void Restart(bool? asGuest = null)
    {
        Close();
        _options = _options with { IsGuest = asGuest ?? _options.IsGuest, SkipTutorial = false };
        Open();
    }

    /// <exception cref="DriverException">The game logged an exception that nobody collected.</exception>
    public void Dispose()
    {
        Close();
        foreach (var folder in _temporaryFolders.Where(folder => Directory.Exists(folder.FullName)))
            folder.Delete(recursive: true);
        if (_options.FailsOnExceptions && TakeEvents().Exceptions is [var first, ..] all)
            throw new DriverException($"The game logged {all.Count} exception(s). The first: {first.Message}", first);
    }

    private void Open()
    {
        var start = _options.Now is { } now ? new DateTimeOffset(now) : TimeProvider.System.GetUtcNow();
        _time = new FakeTimeProvider(start.ToUniversalTime());
        _time.SetLocalTimeZone(TimeZoneInfo.Local);
        _wiretap = new Wiretap(function => Note(events => events.Calls.Add(function)));
        Session = new GameSession(
            new SessionSettings
            {
                ProfileFolder = _options.ProfileFolder!,
                IsGuest = _options.IsGuest,
                IsDevelopment = _options.IsDevelopment,
                Time = _time,
                DropsClockOffset = _options.Now is not null,
                Seed = _options.Seed,
                LogEcho = _options.LogEcho,
                Interceptor = _wiretap,
            }
        );
        try
        {
            Listen();
            Finish(Session.Server!.Started);
            if (_options.SkipTutorial)
                FinishTutorial();
        }
        catch
        {
            Close();
            throw;
        }
    }

    private DirectoryInfo TemporaryFolder()
    {
        var folder = Directory.CreateTempSubdirectory("mivolane-");
        _temporaryFolders.Add(folder);
        return folder;
    }

    private void Close()
    {
        _renderer?.Dispose();
        _surface?.Dispose();
        (_renderer, _surface) = (null, null);
        Session.Dispose();
    }

    private void Listen()
    {
        Session.App.AnalyticsSent += key => Note(events => events.Analytics.Add(key));
        Session.Device.LinkOpened += link => Note(events => events.Opened.Add(link.OriginalString));
        Session.Device.Vibrated += () => Note(events => events.Vibrations++);
        Session.Device.Copied += text => Clipboard = text;
        Loop.SoundPlayed += clip => Note(events => events.Sounds.Add(clip.Name));
        Loop.Log.Written += entry =>
            Note(events =>
            {
                Logged.Add(entry);
                if (entry.Exception is { } exception)
                    events.Exceptions.Add(exception);
            });
    }

    private void Note(Action<GameEvents> note)
    {
        lock (_eventsGate)
            note(_events);
    }
}
