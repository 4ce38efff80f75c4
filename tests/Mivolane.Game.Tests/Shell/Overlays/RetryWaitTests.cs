using Mivolane.Engine.Graphics;
using Mivolane.Engine.Text;
using Mivolane.Game.Shell.Overlays;
using Mivolane.Game.Tests.Flows;
using Mivolane.Host.Driving;
using SkiaSharp;

namespace Mivolane.Game.Tests.Shell.Overlays;

public sealed class RetryWaitTests
{
    [Fact]
    public void The_wait_after_Retry_turns_one_spinner_and_its_words_stand_out_from_what_is_behind_them()
    {
        // The line's end fetches the next lines, with the loading indicator up, and its Retry fetches them again.
        using var game = new GameDriver(new() { SkipTutorial = true });
        game.StandOnLine("68", stopsLeft: 1);
        game.GiveTickets(1);
        game.Fail("v3_getRosen", Fault.Garbage);
        game.PlayUntilButton("Retry");
        game.Fail("v3_getRosen", Fault.Hang);
        game.TapWhenReady("Retry");
        var wait = game.Find<RetryLoadingComponent>();
        game.StepUntil(() => wait.Node.ActiveInHierarchy);

        // Its words fade in and out; at their clearest, they have to be easy to read.
        var words = wait.loadingText;
        game.Step(0.6);
        game.StepUntil(() => words.Color.A > 0.98f);

        var turning = game.Loop.Display.Items.ToArray().Where(item => item.Node.Get<LoadingRotate>() is not null);
        Assert.Single(turning.Select(item => item.Node));
        Assert.InRange(Contrast(game, words), 4.5, 21);
    }

    /// <summary>Between the commonest colour behind the words and the colour of their letters as drawn.</summary>
    private static double Contrast(GameDriver game, Label words)
    {
        var part = words.Node.ScreenRect;
        var ink = Luminance(words.Color.ToSkia());
        using var renderer = new Renderer(game.Loop);
        using var screen = SKBitmap.Decode(renderer.Screenshot(750, 1624));
        var area = SKRectI.Round(new SKRect(part.Min.X, 1624 - part.Max.Y, part.Max.X, 1624 - part.Min.Y));
        using var pixels = new SKBitmap();
        screen.ExtractSubset(pixels, area);
        var luminances = pixels.Pixels.Select(Luminance).ToArray();
        var back = luminances.GroupBy(luminance => luminance).MaxBy(group => group.Count())!.Key;
        var letters = luminances.MinBy(luminance => Math.Abs(luminance - ink));
        return (Math.Max(back, letters) + 0.05) / (Math.Min(back, letters) + 0.05);
    }

    private static double Luminance(SKColor color)
    {
        static double Linear(byte channel) =>
            channel / 255.0 is var value && value <= 0.04045 ? value / 12.92 : Math.Pow((value + 0.055) / 1.055, 2.4);
        return 0.2126 * Linear(color.Red) + 0.7152 * Linear(color.Green) + 0.0722 * Linear(color.Blue);
    }
}
