using Mivolane.Host.Driving;

namespace Mivolane.Bench.Game;

/// <summary>
/// Reaches every screen and dialog by real taps. Every frame is drawn and counts towards the stop that it leads to, so
/// a screen that stumbles as it opens shows in the figures.
/// </summary>
internal sealed partial class Tour(float scale, string? shotsFolder = null)
{
    private const double SettlingSeconds = 1.2;

    // Fewer would make the 99th percentile the worst frame.
    private const int LeastFrames = 200;

    private readonly List<Stop> _stops = [];
    private GameDriver _game = null!;

    public IReadOnlyList<Stop> Run()
    {
        var returning = new DriverOptions { SkipTutorial = true };
        Play(new() { IsGuest = true }, FirstStart);
        Play(returning with { ShowsNotices = true }, FirstDay);
        Play(returning, EmptyPages);
        Play(returning, Map);
        Play(returning, LineChange);
        Play(returning, EndOfLap);
        Play(returning, Missions);
        Play(returning, FootprintBook);
        Play(returning, Notebook);
        Play(returning, Menu);
        Play(returning, Quiz);
        Play(new(), SlowNetwork);
        Play(new(), Maintenance);
        return _stops;
    }

    private void Play(DriverOptions options, Action leg)
    {
        using (_game = new GameDriver(options with { Scale = scale }))
        {
            _game.Measured = new FrameCosts();
            leg();
        }
    }

    /// <summary>Goes there, takes the picture once the screen has settled, and stays for a moment.</summary>
    private void Visit(string name, Action arrive, double settle = SettlingSeconds)
    {
        arrive();
        _game.Step(settle);
        Photograph(name);
        _game.StepFrames(LeastFrames - _game.Measured!.Count);
        EndStop(name);
    }

    private void Visit(string name, params string[] taps) => Visit(name, () => Tap(taps));

    /// <summary>For what ends by itself: takes the picture in the middle of it, and stays to its end.</summary>
    private void Watch(string name, Action begin, Action end)
    {
        begin();
        Photograph(name);
        end();
        EndStop(name);
    }

    private void VisitText(string name, string text) =>
        Visit(name, () => _game.PlayUntil(screen => screen.Shows(text)));

    private void VisitButton(string name, string button) => Visit(name, () => _game.PlayUntilButton(button));

    /// <summary>Flings the list under the middle of the screen to its end and back.</summary>
    private void Scroll(string name, int flings = 4) =>
        Watch(name, () => Fling(flings, 1200, 800), () => Fling(flings + 1, 800, 1200));

    private void Fling(int times, float fromY, float toY)
    {
        for (var fling = 0; fling < times; fling++)
        {
            _game.Drag(new(375, fromY), new(375, toY));
            _game.Step(0.7);
        }
    }

    private void Tap(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            _game.TapWhenReady(button);
            _game.Step(0.5);
        }
    }

    /// <summary>The first frame of a start has a target of its own.</summary>
    private void LeaveOutFirstFrame()
    {
        _game.StepFrames();
        _game.Measured = new FrameCosts();
    }

    /// <summary>Only the first day measures the start-up; the other legs begin on the map.</summary>
    private void SkipToMap()
    {
        _game.WaitForMap();
        _game.Step(SettlingSeconds);
        _game.Measured = new FrameCosts();
    }

    private void Photograph(string name)
    {
        if (shotsFolder is not null)
            _game.Shot(Path.Combine(shotsFolder, $"{_stops.Count + 1:000}-{name.Replace(' ', '-')}.png"));
    }

    private void EndStop(string name)
    {
        _stops.Add(new Stop(name, _game.Measured!));
        _game.Measured = new FrameCosts();
    }
}
