using Microsoft.Extensions.Time.Testing;
using Mivolane.Engine.Loop;
using Mivolane.Game.Composition;

namespace Mivolane.Game.Tests.Backend.Rig;

/// <summary>The project's services on a frame loop without any scene.</summary>
internal sealed class ClientRig : IDisposable
{
    private readonly FakeTimeProvider _clock = new();
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("mivolane-");

    /// <param name="server">A real server; without one only scripted requests are answered.</param>
    /// <param name="adjust">Changes the settings of the release build.</param>
    /// <param name="realPopUps">Leaves errors to a scene that the test loads, instead of to <see cref="PopUps"/>.</param>
    public ClientRig(Uri? server = null, Func<GameSettings, GameSettings>? adjust = null, bool realPopUps = false)
    {
        Network = new ScriptedNetwork(hasServer: server is not null);
        Device = new BareDevice(Network, _folder.FullName);
        var settings = new GameSettings(
            server?.GetLeftPart(UriPartial.Authority) ?? "http://localhost",
            IsDevelopment: false
        );
        var hostApp = new SilentHostApp();
        var installer = new ProjectInstaller(adjust?.Invoke(settings) ?? settings, Device, hostApp, hostApp);
        Loop = new FrameLoop(
            new() { Clock = _clock, ResourceFolder = Path.Combine(AppContext.BaseDirectory, "content", "game") },
            bind =>
            {
                installer.InstallBindings(bind);
                if (!realPopUps)
                    bind.Instance<ErrorMessageManagerProvider>(PopUps);
            }
        );
        Loop.Log.Written += Log.Add;
    }

    public FrameLoop Loop { get; }
    public ScriptedNetwork Network { get; }
    public BareDevice Device { get; }
    public ClosingPopUps PopUps { get; } = new();
    public List<LogEntry> Log { get; } = [];

    public PlayFabManagerProvider Backend => Get<PlayFabManagerProvider>();
    public DevicePrefsRepositoryProvider Prefs => Get<DevicePrefsRepositoryProvider>();
    public PlayerDataApiModel Player => Backend.GetPlayerDataApiModel();

    public T Get<T>()
        where T : notnull => Loop.Root.Container.Resolve<T>();

    public async Task<T> Run<T>(Func<Task<T>> flow)
    {
        Task<T>? running = null;
        await Run(() => (Task)(running = flow()));
        return await running!;
    }

    /// <summary>Turns frames until the flow ends. The clock waits for background work, unless a request hangs.</summary>
    public async Task Run(Func<Task> flow)
    {
        var running = Task.CompletedTask;
        Loop.Invoke(() => running = flow());
        for (var frames = 0; !running.IsCompleted; frames++)
        {
            Assert.True(frames < 3600, "The flow does not end.");
            await Task.WhenAny(Task.WhenAll(Loop.Background.Pending), Network.IsHanging);
            _clock.Advance(TimeSpan.FromSeconds(1 / 60.0));
            Loop.Tick();
        }

        await running;
        Assert.DoesNotContain(Log, entry => entry.Exception is not null);
    }

    public void Dispose()
    {
        Loop.Dispose();
        Network.Dispose();
        _folder.Delete(recursive: true);
    }
}
