namespace Mivolane.Desktop.Panel;

/// <summary>Stands in for carrying a phone around. It has a frame loop of its own, which the game knows nothing of.</summary>
internal sealed class DevicePanel : IDisposable
{
    private const string SceneName = "DevicePanel";

    private MessageLine _message = null!;
    private int _lastLook;
    private bool _wasChanging;

    public DevicePanel(GameSession session)
    {
        var log = new Log();
        log.Written += entry => session.Log.LogError(entry.Exception, "Device panel: {Message}", entry.Message);
        Loop = new FrameLoop(
            new FrameLoopSettings
            {
                Clock = session.Clock,
                ResourceFolder = ContentFolders.Game,
                ScreenSize = new Vector2(625, 1624),
                Log = log,
            }
        );
        Loop.Scenes.Register(SceneName, scene => Build(scene, session), _ => { });
        Loop.Scenes.Load(SceneName, LoadSceneMode.Single);
        Loop.Tick();
    }

    public FrameLoop Loop { get; }

    /// <summary>Shows a message until the player clicks it away.</summary>
    public void Tell(string message) => _message.Show(message);

    /// <summary>Whether it looks different from when this was last asked, and so has to be drawn again.</summary>
    public bool TakeChange()
    {
        var look = new HashCode();
        foreach (ref readonly var item in Loop.Display.Items)
            look.Add(
                HashCode.Combine(
                    item.Graphic,
                    item.ScreenBounds,
                    item.Opacity,
                    item.Graphic?.Color,
                    (item.Graphic as Label)?.Text
                )
            );

        // One frame more than it changes: what is in motion is drawn less sharply than what is at rest.
        var isChanging = look.ToHashCode() != _lastLook;
        var mustDraw = isChanging || _wasChanging;
        (_lastLook, _wasChanging) = (look.ToHashCode(), isChanging);
        return mustDraw;
    }

    public void Dispose() => Loop.Dispose();

    private void Build(Scene scene, GameSession session)
    {
        var column = scene.Box(PanelStyle.Backdrop).Fill().Column(20, Metrics.Margin);
        column.PanelCard().Add(new StatusCard(session));
        _message = column.Child("Message").Add(new MessageLine());
        column.PanelCard().Flex().Add(new RideCard(session.Traveller));
        if (session.Clock.CanBeMoved)
            column.PanelCard().Add(new WaitCard(session.Clock));

        var switches = column.PanelCard().Column(14, new Edges(28, 20));
        AddSwitch(switches, "Network", "network", isOn => session.Device.Connection.IsOn = isOn);
        AddSwitch(switches, "Location", "pin", isOn => session.Device.Location.IsOn = isOn);

        session.App.ReviewRequested += () => Tell("On a phone, the app store would ask for your review now.");
    }

    private static void AddSwitch(Box card, string name, string icon, Action<bool> set)
    {
        var row = card.Child(name).Row(18);
        row.PanelIcon(icon, 42, PanelStyle.Quiet);
        row.Text(name, PanelStyle.Strong).Flex();
        var toggle = row.Switch();
        toggle.WithRole(name);
        toggle.IsOn = true;
        toggle.ValueChanged += set;
    }
}
