/*
 * Runs one game session in a window that it shares with the device panel. The constructor shows
 * the phone's first frame while a worker task builds the panel, then joins the two. Run repeats
 * wait, input, update and draw until a stop signal, a closed window or the game's own exit. The
 * window and the session belong to Launcher, which may use the same window again for a following
 * session.
 */
using System.Collections.Concurrent;
using Mivolane.Desktop.Panel;
using Mivolane.Desktop.Sdl;
using SkiaSharp;

namespace Mivolane.Desktop;

/// <summary>The main loop: events in, a frame of the game and of the device panel, pixels out.</summary>
internal sealed class DesktopApp : IDisposable
{
    private readonly Window _window;
    private readonly GameSession _session;
    /// <summary>
    /// Other threads may add to it; Update empties it on the loop's thread, so that the panel is
    /// changed from there.
    /// </summary>
    private readonly ConcurrentQueue<string> _notices;
    private readonly DevicePanel _panel;
    private readonly Pane _phonePane;
    private readonly Pane _panelPane;
    private readonly EventPump _events;
    private readonly Speaker _speaker = new();
    private readonly YoungGarbage _youngGarbage = new();
    private readonly WindowChanges _changes = new();

    /// <param name="startedAt">When the program, or the start of the game again, began.</param>
    public DesktopApp(Window window, GameSession session, ConcurrentQueue<string> notices, DateTimeOffset startedAt)
    {
        (_window, _session, _notices) = (window, session, notices);
        session.Loop.SoundPlayed += _speaker.Play;
        session.Device.Copied += Surroundings.Copy;
        session.Device.LinkOpened += OpenLink;

        _phonePane = new Pane(session.Loop);

        // The title does not wait for the panel, which follows a moment later.
        var building = Task.Run(() => new DevicePanel(session));
        ShowFirstFrame(startedAt);
        // GetResult rethrows the task's own exception, not an AggregateException, so the type
        // filters in Launcher still match.
        _panel = building.GetAwaiter().GetResult();
        _panelPane = new Pane(_panel.Loop);
        _events = new EventPump(window, new Fingers(_phonePane, _panelPane), session.Loop.Keyboard);
    }

    public void Run(StopSignals signals)
    {
        _ = Warmup.ForPlay();
        if (!_speaker.Open())
            _session.Log.LogInformation("There is no sound device, so the game plays silently.");

        var pacer = new FramePacer();
        while (!IsOver())
        {
            // The wait comes before the events are read, so input that arrives during it still
            // counts for this frame.
            pacer.WaitForNextFrame();
            _events.Pump();
            if (_window.IsMinimised)
                SleepWhileMinimised();
            Update();
            Draw();

            // While the pacer would sleep, instead of in the middle of the next frame.
            _youngGarbage.CollectIfDue(pacer.TimeLeft);
        }

        bool IsOver() => signals.HasArrived || _events.WasClosed || _session.Device.HasLeft;

        void SleepWhileMinimised()
        {
            SetPaused(true);
            // Blocks on events instead of running frames. If the game is over by then, the outer
            // loop still finishes this one frame before it ends.
            while (_window.IsMinimised && !IsOver())
                _events.WaitAndPump();
            SetPaused(false);
        }
    }

    /// <summary>
    /// The panes go before the panel, because the panel's pane draws from the loop that the panel
    /// disposes.
    /// </summary>
    public void Dispose()
    {
        _speaker.Dispose();
        _phonePane.Dispose();
        _panelPane.Dispose();
        _panel.Dispose();
    }

    /// <summary>
    /// Draws the phone alone, since the panel and its pane do not exist yet.
    /// </summary>
    private void ShowFirstFrame(DateTimeOffset startedAt)
    {
        _session.Tick();
        _window.Show();
        var (surface, size, _) = _window.BeginFrame();
        _phonePane.Area = WindowLayout.Fit(size.Width, size.Height).Phone;
        surface.Canvas.Clear(PanelStyle.Backdrop.ToSkia());
        _phonePane.Draw(surface);
        _window.Present();
        // Draw gives the panel's pane its area only on a blank surface, so the next frame has to
        // be a whole one.
        _window.Invalidate();

        _session.Log.LogInformation(
            "The first frame is on screen after {Milliseconds:0} ms.",
            (TimeProvider.System.GetUtcNow() - startedAt).TotalMilliseconds
        );
    }

    private void Update()
    {
        // The built-in server starts in the background. Its failure is rethrown here and passes
        // through Launcher.Run to Play, which prints it as one line.
        if (_session.Server?.Started is { IsFaulted: true } failed)
            failed.GetAwaiter().GetResult();
        while (_notices.TryDequeue(out var notice))
            _panel.Tell(notice);

        // The game goes first, so the panel shows the place and time of this same frame.
        _session.Tick();
        _panel.Loop.Tick();
    }

    /// <summary>
    /// Lays out and clears on a blank surface; otherwise the last frame's pixels stay and just the
    /// changes are drawn.
    /// </summary>
    private void Draw()
    {
        var (surface, size, isBlank) = _window.BeginFrame();
        if (isBlank)
        {
            (_phonePane.Area, _panelPane.Area) = WindowLayout.Fit(size.Width, size.Height);

            // The phone's pane is drawn whole in every frame, and its last frame is wanted there.
            var canvas = surface.Canvas;
            canvas.Save();
            canvas.ClipRect(_phonePane.Area, SKClipOperation.Difference);
            canvas.Clear(PanelStyle.Backdrop.ToSkia());
            canvas.Restore();
        }

        _changes.Begin(isBlank);
        if (_phonePane.Draw(surface))
            _changes.Add(_phonePane);
        // TakeChange comes first because it also remembers the look. Behind isBlank it would be
        // skipped, and the next frame would draw the panel again for nothing.
        if ((_panel.TakeChange() || isBlank) && _panelPane.Draw(surface))
            _changes.Add(_panelPane);

        // Presents the whole window, or the changed parts, or nothing at all when neither pane
        // changed.
        if (_changes.IsWhole)
            _window.Present();
        else if (_changes.Parts.Count > 0)
            _window.Present(_changes.Parts);
    }

    private void SetPaused(bool isPaused)
    {
        _session.Log.LogInformation("The window was {Change}.", isPaused ? "minimised" : "restored");
        _session.Loop.SetPaused(isPaused);
        _session.Device.Preferences.Save();
        _speaker.SetPaused(isPaused);
    }

    /// <summary>
    /// Without a browser the panel shows the address, so that the player can still open it by hand.
    /// </summary>
    private void OpenLink(Uri link)
    {
        if (!Surroundings.OpenInBrowser(link))
            _panel.Tell($"No browser could be started for {link.AbsoluteUri}");
    }
}
