/*
 * Builds the quiz screen in code and hands its parts to a QuizManager. Build lays out the question
 * card, answer buttons and balloon in one body, then puts the cover, footer and title on the same
 * root. The helpers return the nodes that the manager has to change later, and Build assigns them
 * to its fields. Clicks are connected last, since their handlers are methods of the finished
 * manager.
 */
namespace Mivolane.Game.Quiz;

public static class QuizSceneLayout
{
    private const float PictureWidth = 646;
    /// <summary>
    /// Used for both the frame tile and the question picture, so the two keep the same height.
    /// </summary>
    private const float PictureHeight = 388;

    /// <summary>The tunnel's far end in the title's drawing, as shares of the screen.</summary>
    private static readonly Vector2 VanishingPoint = new(0.5f, 0.42f);
    private static readonly Color Sky = "#BDE6F7".ToColor();
    /// <summary>
    /// Colours both the tunnel's far end and the hide cover, so the enlarged far end matches the
    /// cover.
    /// </summary>
    private static readonly Color Dark = "#1B2C35".ToColor();

    public static void Build(Scene scene)
    {
        // Below the main scene's loading indicator and error pop-ups.
        var root = scene.Layer(Layer.Panels, "Quiz").BlockingInput();
        var body = root.Child("Question")
            .Fill()
            .PageBody("きょうのクイズ")
            .Column(Metrics.Gap, new Edges(Metrics.Margin, 0));
        var (frame, questionText) = QuestionCard(body);
        var (answerButton1, answerText1) = AnswerButton(body, "A", Palette.Secondary);
        var (answerButton2, answerText2) = AnswerButton(body, "B", Palette.Alert);
        var balloon = Balloon(body);

        // Starts active and blocks input, whereas the transparent closeCover below starts
        // inactive.
        var hideCover = root.Box(Dark).Fill().BlockingInput();
        // A vertical scale of 0 flattens the footer to nothing until its node, passed on as
        // tunnelFooterRect, is scaled up.
        var footer = root.Picture("quiz/footer").DockBottom().With(node => node.LocalScale = new Vector3(1, 0, 1));
        var (title, tunnel) = Title(root);

        // The initializer runs from top to bottom and creates nodes as it goes: the frame gets its
        // question picture before the two marks, and the balloon its hint before its result.
        // Moving these entries changes the order of creation.
        var quiz = scene
            .Child("QuizManager")
            .Add(
                new QuizManager
                {
                    rootCanvasObject = root,
                    questionText = questionText,
                    questionImage = QuestionPicture(frame),
                    defaultSprite = scene.Sprite("quiz/default"),
                    answerText1 = answerText1,
                    answerText2 = answerText2,
                    answerButton1 = answerButton1,
                    answerButton2 = answerButton2,
                    correctImage = Mark(frame, "quiz/correct"),
                    incorrectImage = Mark(frame, "quiz/incorrect"),
                    hintText = balloon.Text(
                        $"どっちだと思う？\n正解すると <color={ColorValue.ALERT}>きっぷ</color> がふえるよ！",
                        TextStyles.Speech.Sized(28)
                    ),
                    resultText = balloon.Text("", TextStyles.Strong.Wrapping with { LineSpacing = 1.5f }).Inactive(),
                    nextButton = body.PrimaryButton("つぎへ").Width(380).AlignSelf(Align.Center).Inactive().PoppingIn(),
                    titleLogoPanel = title,
                    tunnelRect = tunnel,
                    tunnelFooterRect = footer.Node,
                    waitingNotice = root.Text("トンネルを通過中…", TextStyles.Button).Inactive().Node,
                    hideCover = hideCover,
                    closeCover = root.Box(Color.White.WithAlpha(0)).Fill().BlockingInput().Inactive(),
                }
            );
        answerButton1.OnClick(quiz.OnClickAnswerButton1);
        answerButton2.OnClick(quiz.OnClickAnswerButton2);
        quiz.nextButton.OnClick(quiz.OnClickCloseButton);
    }

    /// <summary>
    /// Scenery and tunnel sit at the same vanishing point. TunnelApproach derives the scenery's
    /// zoom from the tunnel's horizontal scale: at scale 1 the zoom is 1, and at
    /// TunnelAnimationZoom it is 9. The tunnel must exist first, as its node is the component's
    /// argument.
    /// </summary>
    private static (Box Panel, Box Tunnel) Title(Node root)
    {
        var panel = root.Box(Sky).Fill().Named("Title");
        var scenery = panel.Picture("quiz/title", 750, 1624).At(VanishingPoint);
        var tunnel = panel.Round(Dark).Sized(44).At(VanishingPoint, pivot: Anchor.Center);
        scenery.Add(new TunnelApproach(tunnel.Node));
        return (panel, tunnel);
    }

    private static (Box Frame, Label Question) QuestionCard(Node body)
    {
        var card = body.Card().Column(8, new Edges(24, 24, 24, 12));
        var frame = card.Tile().Height(PictureHeight);
        // The faint bulb gives the frame some content while the question picture is inactive.
        frame.Picture("quiz/bulb", 160).Alpha = 0.25f;

        var line = card.Child("Line").Height(148).Row(20, new Edges(8, 0));
        Letter(line, "Q", Palette.Primary);
        return (frame, line.Text("", TextStyles.Heading.Sized(36).Wrapping).Flex());
    }

    /// <summary>
    /// Begins without a sprite and inactive, so nothing of it shows until a question supplies a
    /// picture.
    /// </summary>
    private static Image QuestionPicture(Box frame)
    {
        var picture = frame.Picture(null, PictureWidth, PictureHeight).Inactive();
        (picture.Covers, picture.CornerRadius) = (true, Metrics.TileRadius);
        return picture;
    }

    private static Image Mark(Box frame, string sprite) => frame.Picture(sprite, 400).Inactive().PoppingIn();

    /// <summary>
    /// The whole face, letter badge included, becomes the button. Its label starts empty and is
    /// returned for the manager to fill.
    /// </summary>
    private static (Button Button, Label Text) AnswerButton(Node body, string letter, Color color)
    {
        var face = body.Round(Palette.Card)
            .Shadowed()
            .Bordered(Palette.Primary, 5)
            .Height(148)
            .Row(12, new Edges(28, 0, 72, 0));
        Letter(face, letter, color);
        return (face.AsButton(Buttons.CardColors), face.Text("", TextStyles.Title.Sized(40)).Flex());
    }

    private static void Letter(ISceneObject parent, string letter, Color color) =>
        parent.Round(color).Sized(72).Text(letter, TextStyles.Button.Sized(40)).Fill();

    /// <summary>
    /// The row's fixed-width character leaves the remaining width to the flexible balloon, which
    /// holds both the hint and the result.
    /// </summary>
    private static Box Balloon(Node body)
    {
        var row = body.Child("Guide").Height(216).Row(4);
        row.Picture("vadu/talk", 140);
        return row.Box(Palette.RewardBackground, Metrics.CardRadius)
            .Shadowed()
            .Flex()
            .Height(200)
            .Column(padding: new Edges(28, 0), justify: Align.Center);
    }
}
