/*
 * Checks a blinking graphic and the press highlight of a button inside a running game. Each test
 * starts its own game on the map, adds its widgets to the main scene within Invoke, then steps the
 * game and reads colours and alphas straight from the graphics. MainScene finds the scene by way
 * of the system menu, so that menu must exist before anything is added.
 */
using Mivolane.Engine.Graphics;
using Mivolane.Engine.Layout;
using Mivolane.Engine.Nodes;
using Mivolane.Engine.Widgets;
using Mivolane.Game.Shell.Menu;
using Mivolane.Game.Shell.Widgets;
using Mivolane.Game.Theme;
using Mivolane.Host.Driving;
using HighlightType = Mivolane.Game.Shell.Widgets.BriselButtonHighlighter.HighlightType;

namespace Mivolane.Game.Tests.Shell.Widgets;

public class WidgetTests
{
    /// <summary>
    /// Half alpha tells a graphic that gets its own alpha back from one that is simply set to full.
    /// </summary>
    private static readonly Color HalfWhite = Color.White with { A = 0.5f };

    [Fact]
    public void ABlinkingGraphicComesBackAtItsOwnAlpha()
    {
        using var game = GameDriver.StartOnMap();
        Box graphic = null!;
        game.Invoke(() =>
        {
            var node = MainScene(game).Child("Blinking");
            graphic = node.Add(new Box { Color = HalfWhite });
            node.Add(new BlinkObject { baseImage = graphic });
        });

        var alphas = new List<float>();
        // With this first step the samples fall 0.35, 0.65 and 0.95 seconds after the widget is
        // added.
        game.Step(0.05);
        foreach (var _ in Enumerable.Range(0, 3))
        {
            game.Step(0.3);
            alphas.Add(graphic.Alpha);
        }

        Assert.Equal([0, 0.5f, 0], alphas);
    }

    [Fact]
    public void AHighlighterChangesEveryGraphicOfItsButtonOnlyWhilePressed()
    {
        using var game = GameDriver.StartOnMap();

        var (back, face) = AddHighlightedButton(game, HighlightType.Focused);
        Assert.All([back, face], graphic => Assert.Equal(Palette.Primary, graphic.Color));
        // The button covers the whole screen, so the exact point does not matter, but a frame must
        // pass before the press shows.
        game.Down(375, 800);
        game.StepFrames();
        Assert.All([back, face], graphic => Assert.Equal(Palette.PrimaryFocused, graphic.Color));
        game.Up();
        game.StepFrames();
        Assert.All([back, face], graphic => Assert.Equal(Palette.Primary, graphic.Color));

        (back, face) = AddHighlightedButton(game, HighlightType.Alpha);
        // At rest this type leaves each graphic its own alpha. A press gives both 0.5, and after
        // the release both are plain white, the face at full alpha too.
        Assert.Equal((1, 0.5f), (back.Alpha, face.Alpha));
        game.Down(375, 800);
        game.StepFrames();
        Assert.All([back, face], graphic => Assert.Equal(0.5f, graphic.Alpha));
        game.Up();
        game.StepFrames();
        Assert.All([back, face], graphic => Assert.Equal(Color.White, graphic.Color));
    }

    /// <summary>Over the whole screen, with a half-transparent graphic on a child.</summary>
    private static (Box Back, Box Face) AddHighlightedButton(GameDriver game, HighlightType type)
    {
        Box back = null!,
            face = null!;
        game.Invoke(() =>
        {
            // The button of an earlier call covers the same area, so it goes first and the press
            // can only concern the new one.
            MainScene(game).Find("Pressable")?.Destroy();
            var node = MainScene(game).Layer(Layer.CommonPopUp, "Pressable");
            back = node.Add(new Box { Color = Color.White });
            face = node.Child("Face").Fill().Add(new Box { Color = HalfWhite });
            node.Add(new Button());
            node.Add(new BriselButtonHighlighter { highlightType = type });
        });
        // The callers read the resting look at once, so the highlighter gets its frames here.
        game.StepFrames(2);
        return (back, face);
    }

    private static Scene MainScene(GameDriver game) => game.Find<SystemMenuController>().Node.Scene;
}
