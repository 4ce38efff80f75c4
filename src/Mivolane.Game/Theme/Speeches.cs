namespace Mivolane.Game.Theme;

/// <summary>The parts of a speech dialog.</summary>
/// <param name="Root">Always active; it shows nothing and takes no taps by itself.</param>
/// <param name="Chara">Starts inactive below the screen, at local y 0. The map dims as it rises.</param>
/// <param name="Dialog">Starts inactive, and swallows taps.</param>
/// <param name="Bubble">The card in the dialog.</param>
/// <param name="TextContents">The column of title and message.</param>
/// <param name="Title">May be hidden.</param>
/// <param name="Message">Has room for four lines.</param>
/// <param name="Ok">Without a handler.</param>
public sealed record SpeechFrame(
    Node Root,
    Image Chara,
    Node Dialog,
    Node Bubble,
    Node TextContents,
    Label Title,
    Label Message,
    CaptionButton Ok
);

public static class Speeches
{
    /// <summary>The local y at which the character looks over the bubble.</summary>
    public const float RaisedY = 322;

    /// <summary>The local y at which the ticket counter waits.</summary>
    public const float TicketCounterY = 320;

    private const float BubbleBottom = Metrics.MenuBarHeight + 24;
    private const float BubbleHeight = 440;
    private const float CharaSize = 460;
    private const float CharaTop = BubbleBottom + BubbleHeight + 368;
    private const float BelowScreen = 120;

    public static SpeechFrame SpeechFrame(this ISceneObject parent)
    {
        var root = parent.Child("Speech").Fill();
        var dim = root.Box(Palette.Dim).Fill(new Edges(0, -200)).Inactive();

        // Magnified, so that the short slide carries the character all the way up from beyond the screen's edge.
        const float magnification = (CharaTop + BelowScreen) / RaisedY;
        var lift = root.Child("Lift").Sized(1).At(Anchor.BottomLeft, 212, -BelowScreen - CharaSize / 2, Anchor.Center);
        lift.SetScale(magnification);
        var chara = lift.Picture(null, CharaSize, CharaSize).Inactive();
        chara.SetScale(1 / magnification);
        root.Add(new SpeechDim { dim = dim, chara = chara.Node });

        var dialog = root.Child("Dialog").Fill().Inactive();
        dialog.DialogRoot("Shield").SetActive(true);
        var bubble = dialog
            .Box(Palette.Card, 44)
            .Shadowed()
            .Sized(750 - 2 * Metrics.Margin, BubbleHeight)
            .At(Anchor.Bottom, 0, BubbleBottom + BubbleHeight / 2, Anchor.Center)
            .Column(12, new Edges(32, 24, 32, 32));
        var texts = bubble.Child("Texts").Flex().Column(14, justify: Align.Center);
        var title = texts.Text("", TextStyles.Title.In(Palette.Primary).Sized(36));
        var message = texts.Text("", TextStyles.Speech);
        var ok = bubble.PrimaryButton("OK").AlignSelf(Align.Center);
        ok.WithRole("SpeechOk");
        return new SpeechFrame(root, chara, dialog, bubble.Node, texts, title, message, ok);
    }

    /// <summary>The number of the ticket counter. Its parent is the counter, which starts inactive.</summary>
    public static Label TicketCounter(this ISceneObject parent)
    {
        var counter = parent
            .Round(Palette.Card)
            .Shadowed()
            .Bordered(Palette.Attention, 8)
            .Named("TicketCounter")
            .Height(168)
            .Row(20, new Edges(56, 0))
            .Inactive();
        counter.SetLocalY(TicketCounterY);
        counter.Picture("theme/ticket", 132);
        counter.Text("×", TextStyles.Heading.In(Palette.PrimaryAccent).Sized(44));
        return counter.Text("", TextStyles.Figure.Sized(96));
    }
}
