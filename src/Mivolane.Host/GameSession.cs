using Mivolane.Game.Composition;
using Mivolane.Game.Services;
using Mivolane.Game.SystemValue;
using Mivolane.Server;

namespace Mivolane.Host;

/// <summary>One run of the game on one profile, with the phone, the host app and the server around it.</summary>
public sealed class GameSession : IDisposable
{
    private readonly Stack<IDisposable> _owned = [];
    private readonly List<string> _earlyNotices = [];
    private readonly SessionSettings _settings;

    /// <exception cref="ProfileException" />
    public GameSession(SessionSettings settings)
    {
        _settings = settings;
        var map = Task.Run(RailMap.Load);
        try
        {
            Profile = Own(new Profile(settings.ProfileFolder, TellPlayer));
            var preferences = new PreferenceStore(Profile);
            var ids = SignInIds.LoadOrCreate(Profile, preferences);
            Clock = settings.ServerAddress is null
                ? new DeviceClock(settings.Time, Profile, settings.DropsClockOffset)
                : new DeviceClock(settings.Time);

            var logs = Own(new LogFile(Profile.LogPath, Clock, settings.LogEcho, [ids.MemberId, ids.AuthId]));
            Log = logs.CreateLogger("Host");
            _earlyNotices.ForEach(notice => Log.LogWarning("{Notice}", notice));

            Server = settings.ServerAddress is null ? Own(StartServer(logs)) : null;
            Traveller = new Traveller(Profile, map.GetAwaiter().GetResult(), Clock);
            Device = CreateDevice(preferences);
            App = new HostApp(ids, settings.IsGuest, Log);
            Loop = Own(StartGame(logs.CreateLogger("Game")));
        }
        catch
        {
            Release();
            throw;
        }
    }

    public Profile Profile { get; }
    public ILogger Log { get; }
    public DeviceClock Clock { get; }
    public Traveller Traveller { get; }
    public Device Device { get; }
    public HostApp App { get; }
    public FrameLoop Loop { get; }

    /// <summary>Null when an outside server is used.</summary>
    public EmbeddedServer? Server { get; }

    /// <summary>
    /// Whether a guest left the game to sign in with a member id. The host app then starts the game again as that
    /// member, and the sign-in makes the guest's account the member's.
    /// </summary>
    public bool LeftForMemberSignIn =>
        Device.HasLeft
        && App.IsGuest
        && App.WasAskedToRestart
        && Device.Preferences.GetInt(DevicePrefsKey.PEXAID_LOGIN) == 1;

    /// <summary>Runs one frame, without drawing it.</summary>
    public void Tick()
    {
        Loop.Tick();
        App.SignInWhenReady(Loop);
    }

    public void Dispose()
    {
        if (_owned.Count == 0)
            return;

        // The game goes first, since it may still write settings as its scenes close.
        _owned.Pop().Dispose();
        Device.Preferences.Flush();
        Clock.Save();
        Release();
    }

    private EmbeddedServer StartServer(ILoggerFactory logs) =>
        new(
            new ServerSettings
            {
                DataFolder = Profile.ServerFolder,
                ContentFolder = ContentFolders.Server,
                TimeProvider = Clock,

                // Rides and waits move the phone's clock on, which must not end the game's session.
                SessionClock = _settings.Time,
                Seed = _settings.Seed,
                AllowBatchGenerate = _settings.IsDevelopment,
                ReadsEveryPlayerAtStart = true,
                LoggerFactory = logs,
            },
            TellPlayer
        );

    private Device CreateDevice(PreferenceStore preferences)
    {
        var connection = Own(new DeviceNetwork(Server?.AddressAsync()));
        _settings.Interceptor?.InnerHandler = connection;
        return new Device(Log)
        {
            Preferences = preferences,
            Location = new LocationService(Traveller),
            Connection = connection,
            Network = _settings.Interceptor ?? (HttpMessageHandler)connection,
            PersistentDataPath = Profile.GameFolder,
        };
    }

    private FrameLoop StartGame(ILogger logger)
    {
        var log = new Log();
        log.Written += entry => logger.Log(LevelOf(entry.Severity), entry.Exception, "{Message}", entry.Message);
        var backend = (_settings.ServerAddress ?? DeviceNetwork.EmbeddedAddress).AbsoluteUri.TrimEnd('/');
        return GameApp.Start(
            new FrameLoopSettings
            {
                Clock = Clock,
                ResourceFolder = ContentFolders.Game,
                Log = log,
                Seed = _settings.Seed,
            },
            new ProjectInstaller(new GameSettings(backend, _settings.IsDevelopment), Device, App, App)
        );
    }

    private static LogLevel LevelOf(LogSeverity severity) =>
        severity switch
        {
            LogSeverity.Info => LogLevel.Information,
            LogSeverity.Warning => LogLevel.Warning,
            _ => LogLevel.Error,
        };

    private void TellPlayer(string notice)
    {
        // The log can only be opened once the ids that it must hide have been read.
        if (Log is null)
            _earlyNotices.Add(notice);
        else
            Log.LogWarning("{Notice}", notice);
        _settings.TellPlayer?.Invoke(notice);
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        _owned.Push(part);
        return part;
    }

    private void Release()
    {
        while (_owned.TryPop(out var part))
            part.Dispose();
    }
}
