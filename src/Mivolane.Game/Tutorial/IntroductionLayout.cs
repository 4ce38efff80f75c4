/*
 * Builds the two illustrated pages that TutorialManager opens between speeches, each a dialog card
 * with an icon, a title, a fixed set of points and a button. Build runs BuildPage for each page,
 * which lets BuildPoint fill a row per point and gathers these rows in an IntroductionComponent.
 * The buttons get no handlers here: OpenPage in TutorialManager adds one each time it opens a
 * page.
 */
namespace Mivolane.Game.Tutorial;

/// <summary>The tutorial's two pages of illustrated points.</summary>
public static class IntroductionLayout
{
    /// <summary>
    /// Height of both a point's room and its picture, so four points take 4 × 162 = 648 units
    /// before any gaps, and three take 486.
    /// </summary>
    private const float PointHeight = 162;

    private static readonly Point[] TicketSources =
    [
        new("login", "ログインぼーなす", "毎日あそぶともらえるよ。\nつづけるほど ふえていく！"),
        new("travel", "いどうぼーなす", "おでかけした距離に\n応じてもらえるよ。"),
        new("quiz", "クイズ", "1日1問の鉄道クイズに\n正解するともらえるよ。"),
        new("mission", "みっしょん", "やることをクリアして\nごほうびを受けとろう。"),
    ];

    private static readonly Point[] OutingSteps =
    [
        new("depart", "1. 出発前にタップ", "まずは今いる場所を\nvaduちゃんに教えよう。"),
        new("travel", "2. おでかけする", "電車でも、バスでも、\n歩いてもだいじょうぶ。"),
        new("arrive", "3. 着いたらタップ", "移動した距離の分だけ\nきっぷがもらえるよ！"),
    ];

    /// <summary>
    /// The order counts, since TutorialManager opens the pages by index: 0 is the tickets page, 1
    /// the outing page.
    /// </summary>
    public static IReadOnlyList<(IntroductionComponent Page, Button Next)> Build(Node parent) =>
        [
            BuildPage(parent, "tickets_head", "きっぷのもらい方", TicketSources),
            BuildPage(parent, "outing_head", "vaduちゃんとおでかけしよう", OutingSteps),
        ];

    private static (IntroductionComponent, Button) BuildPage(Node parent, string icon, string title, Point[] points)
    {
        var root = parent.DialogRoot("Introduction");
        var card = root.DialogCard();
        var titleIcon = card.Picture("tutorial/" + icon, 0, 170).AlignSelf(Align.Center);
        card.DialogTitle(title);

        // Each part has its room from the start, so that the card keeps its size while they appear.
        List<Node> contents = [.. points.Select(point => BuildPoint(card.Child("Room").Height(PointHeight), point))];
        var next = card.Child("Room").Height(Metrics.ButtonHeight).PrimaryButton("つぎへ").PoppingIn();
        var page = new IntroductionComponent
        {
            titleIcon = titleIcon.Node,
            ContentsList = contents,
            NextButton = next.Node,
        };
        return (root.Add(page), next.WithRole("IntroductionNext"));
    }

    private static Node BuildPoint(Node room, Point point)
    {
        // The row, not its room, pops in and is returned, so the page works on the row while the
        // room keeps its height in the card.
        var row = room.Child(point.Picture).Fill().Row(28, new Edges(12, 0)).PoppingIn();
        row.Picture("tutorial/" + point.Picture, 0, PointHeight);
        var words = row.Child("Words").Flex().Column(6);
        words.Text(point.Heading, TextStyles.Heading);
        words.Text(point.Text, TextStyles.Body.Sized(26) with { LineSpacing = 1.45f });
        return row;
    }

    private sealed record Point(string Picture, string Heading, string Text);
}
