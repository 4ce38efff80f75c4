using Mivolane.Host.Driving;
using SkiaSharp;

namespace Mivolane.Desktop.Tests;

/// <summary>What of the window is handed to the display, with the real game drawn into a window at scale 2.</summary>
public sealed class WindowChangesTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.StartOnMap();
    private readonly WindowLayout _layout = WindowLayout.Fit(2 * WindowLayout.Width, 2 * WindowLayout.Height);
    private readonly SKSurface _window = SKSurface.Create(
        new SKImageInfo(2 * WindowLayout.Width, 2 * WindowLayout.Height)
    );
    private readonly Pane _phone;
    private readonly WindowChanges _changes = new();

    public WindowChangesTests() => _phone = new Pane(_game.Loop) { Area = _layout.Phone };

    public void Dispose()
    {
        _phone.Dispose();
        _window.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void At_rest_on_the_map_only_the_small_part_that_pulses_is_presented_and_a_blank_window_whole()
    {
        Assert.True(Frame(isBlank: true));
        Assert.True(_changes.IsWhole);

        // Until the map's start-up has passed and what stands still is kept.
        for (var frame = 0; frame < 900; frame++)
            Frame(isBlank: false);
        var presented = new List<long>();
        for (var frame = 0; frame < 60; frame++)
        {
            Frame(isBlank: false);
            Assert.False(_changes.IsWhole);
            Assert.All(_changes.Parts, part => Assert.True(_layout.Phone.Contains(part)));
            presented.Add(_changes.Parts.Sum(part => (long)part.Width * part.Height));
        }

        // What pulses, and the character as it steps, take some 4 % of the phone's screen.
        var phone = (long)_layout.Phone.Width * _layout.Phone.Height;
        Assert.InRange(presented.Max(), 1, phone / 20);
    }

    /// <returns>Whether the phone's screen was drawn.</returns>
    private bool Frame(bool isBlank)
    {
        _game.StepFrames();
        _changes.Begin(isBlank);
        var isDrawn = _phone.Draw(_window);
        if (isDrawn)
            _changes.Add(_phone);
        return isDrawn;
    }
}
