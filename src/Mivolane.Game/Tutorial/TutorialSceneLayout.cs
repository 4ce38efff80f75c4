/*
 * Builds the whole tutorial scene piece by piece and wires it to its TutorialManager. Build is an
 * iterator: nothing happens until it is enumerated, and the caller can let a frame pass at each
 * yielded name. It must be run to its end, because the manager and the button handlers come only
 * in the last stretch, and the manager is what turns input back on and shows the map and canvas.
 * The helpers make the blur and dim pairs, the speech bubble, the small counter, the pictures and
 * the footer.
 */
using Mivolane.Game.Board.Character;
using Mivolane.Game.Board.Effects;
using Mivolane.Game.Board.Route;
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Progress.Characters;

namespace Mivolane.Game.Tutorial;

public static class TutorialSceneLayout
{
    /// <summary>
    /// Painted in Palette.Base from the start, the colour that WalkToNextStation gives station 1040
    /// on arrival.
    /// </summary>
    private const int FirstStationId = 1039;
    private const int NextStationId = 1040;
    private const float CheckButtonRaisedY = 608;

    /// <summary>Yields after each large piece, since the whole takes longer than a frame lasts.</summary>
    public static IEnumerable<string> Build(Scene scene)
    {
        // Keeps taps out of a half-built scene; TutorialManager.Update turns input on again once
        // the title is gone.
        scene.InputEnabled = false;
        CharacterLayout.ReadAhead(scene.Loop);
        OverlayLayout.BuildSound(scene);
        var popUps = PopUpLayout.Build(scene);
        EffectLayout.Build(scene);
        yield return "effects";

        var trainMap = scene.Layer(Layer.Map).Inactive();
        var map = RouteMapLayout.Build(trainMap);
        yield return "route map";
        var character = CharacterLayout.BuildFigure(map.World);
        character.Node.LocalPosition = TutorialManager.StartPosition;
        map.Stations[FirstStationId].backgroud.Color = Palette.Base;
        yield return "character";

        var canvas = scene.Layer(Layer.Pages).Inactive();
        // This pair serves the speech. The second pair is created after the bubble and pictures
        // but before the pages and the finish dialog, which it serves; keep that order.
        var speechLayers = BuildBlurAndDim(canvas, Palette.Base.WithAlpha(0.08f));
        var portrait = canvas.Sprite("chara/" + TutorialManager.CharaId);
        BuildSpeech(canvas, portrait);
        var pictures = canvas.Child("Pictures").Fill();
        // The counter comes as its label; the node to show, move and hide is the label's parent,
        // which goes to the manager as ticketDisplayRect. Its text stays 1, since only the small
        // counter changes.
        var received = canvas.TicketCounter();
        received.Text = "1";
        var overhead = canvas.Child("Overhead").Inactive();
        yield return "speech";

        var popUpLayers = BuildBlurAndDim(canvas, Palette.Dim);
        var reveal = CharaRevealLayout.Build(canvas, "CharaIntroduction", "はじめまして！");
        var pages = IntroductionLayout.Build(canvas);
        yield return "introduction";

        var finish = TutorialDialogLayout.BuildFinish(canvas);
        var wayOut = canvas.Layer(Layer.Questions, "WayOut");
        var footer = BuildFooter(wayOut, out var skipButton);
        var skip = TutorialDialogLayout.BuildSkip(wayOut);

        // Comes last, since its required members take the nodes built above; the speech controller
        // is not among them, as the manager gets it by injection.
        var manager = scene
            .Child("Tutorial")
            .Add(
                new TutorialManager
                {
                    blurEffect = speechLayers.Blur,
                    mainUiBackground = speechLayers.Dim,
                    popupBlurEffect = popUpLayers.Blur,
                    popupBackground = popUpLayers.Dim,
                    backgroundImage = footer,
                    tutorialCharaPopupComponent = reveal.Root.Add(new TutorialCharaPopupComponent(reveal)),
                    charaSprite = portrait,
                    skipDialog = skip.Root,
                    finishDialog = finish.Root,
                    ticketDisplayRect = received.Node.Parent!,
                    ticketsCounterRect = overhead,
                    ticketCounterText = BuildSmallCounter(overhead),
                    character = character,
                    nextStation = map.Stations[NextStationId],
                    ticketsImage = BuildPicture(pictures, "tickets"),
                    stationImage = BuildPicture(pictures, "station"),
                    distanceImageObject = BuildPicture(pictures, "distance"),
                    menuImageObject = BuildPicture(pictures, "menu"),
                    quitImageObject = BuildPicture(pictures, "quit"),
                    introductionComponents = [.. pages.Select(page => page.Page)],
                    nextButtons = [.. pages.Select(page => page.Next)],
                    loadingComponent = OverlayLayout.BuildLoading(scene, popUps.RetryLoading),
                    mainCanvas = canvas,
                    mainCamera = map.Camera,
                    trainMap = trainMap,
                }
            );
        // The pages' next buttons are not wired here, because TutorialManager.OpenPage gives them
        // their handlers.
        reveal.nextButton.OnClick(manager.OnCharaPanelNextButton);
        finish.Lesser.OnClick(manager.OnRestartTutorialButton);
        finish.Main.OnClick(manager.OnStartButtonTapped);
        skipButton.OnClick(manager.OnSkipDialogButton);
        skip.Lesser.OnClick(manager.OnCancelSkipButton);
        skip.Main.OnClick(manager.OnSkipButtonTapped);
        yield return "pages";
    }

    /// <summary>
    /// Both components start disabled on active nodes, and the manager switches only their Enabled,
    /// so the nodes need no SetActive.
    /// </summary>
    private static (BlurEffect Blur, Box Dim) BuildBlurAndDim(Node canvas, Color dim) =>
        (
            canvas.Child("Blur").Add(new BlurEffect { Enabled = false }),
            canvas.Child("Dim").Fill().Add(new Box { Color = dim, Enabled = false })
        );

    private static void BuildSpeech(Node canvas, Sprite portrait)
    {
        var frame = canvas.SpeechFrame();
        frame.Chara.Sprite = portrait;
        frame.Root.Add(
            new TutorialSpeechController
            {
                charaBackground = frame.Chara,
                speechObject = frame.Dialog,
                speechRect = frame.Bubble,
                titleText = frame.Title,
                messageText = frame.Message,
                closeButton = frame.Ok,
            }
        );

        var check = CheckButtonLayout.Build(canvas);
        check.SetInteractive(false);
        // SpeechCompanion writes the height anew each frame between two absolute values: with the
        // character at 0 it is restingY, at Speeches.RaisedY it is 608, and halfway it is the mean
        // of both. restingY adds the menu bar's height to the height that the button was built
        // with.
        check.Add(
            new SpeechCompanion
            {
                chara = frame.Chara.Node,
                restingY = Metrics.MenuBarHeight + check.Node.AnchoredPosition.Y,
                raisedY = CheckButtonRaisedY,
            }
        );
    }

    private static Label BuildSmallCounter(Node parent)
    {
        var number = parent.TicketCounter();
        var counter = number.Node.Parent!;
        // Showing, hiding and growing from 0 to 1 are done on the parent, so the counter itself
        // stays active at its own scale; fully grown it shows at 1 × 0.6 = 0.6.
        counter.SetActive(true);
        counter.SetLocalY(0);
        counter.SetScale(0.6f);
        return number;
    }

    /// <summary>
    /// The pictures share one place, so a step must hide its picture before the next one pops in.
    /// </summary>
    private static Node BuildPicture(Node parent, string name)
    {
        var card = parent.Box(Palette.Card, 44).Shadowed().Named(name).Column(padding: 14).Width(Metrics.DialogWidth);
        card.Picture("tutorial/" + name).CornerRadius = Metrics.CardRadius;
        return card.At(Anchor.Top, 0, -380, Anchor.Center).Inactive().Node;
    }

    /// <summary>Stands where the game has its menu bar.</summary>
    private static Node BuildFooter(Node canvas, out Button skipButton)
    {
        var footer = canvas.Box(Palette.Card).Named("Footer").DockBottom(Metrics.MenuBarHeight);
        footer.Row(16, new Edges(Metrics.CardPadding, 0)).Divider().DockTop(3);
        footer.Picture("title/star", 56);
        footer.Text("チュートリアル", TextStyles.Heading).Flex();
        skipButton = footer.SmallButton("スキップ");
        return footer.Node;
    }
}
