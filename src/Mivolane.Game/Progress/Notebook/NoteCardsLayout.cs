/*
 * Builds the notebook's cards, one method for each, and returns the component that later fills it.
 * The methods share the private helpers at the end for the card, its heading, captioned rows and
 * tiles. Labels that change start empty, while captions and units are written here once. Many
 * nodes are added inside object initializers, which run from top to bottom, so the order of the
 * properties there also sets the order on the card.
 */
namespace Mivolane.Game.Progress.Notebook;

/// <summary>The notebook's cards of figures.</summary>
internal static class NoteCardsLayout
{
    /// <summary>
    /// Base style of the cards' figures. The cards derive their own sizes and colours from it, so a
    /// change here reaches most of them.
    /// </summary>
    private static readonly TextStyle Amount = TextStyles.Figure.In(Palette.Base).Sized(42);

    /// <summary>
    /// The card of the current line. The given action is run by its results button, which keeps
    /// this layout free of the pop-up.
    /// </summary>
    public static RosenNoteComponent Line(Node cards, Func<Task> showResults)
    {
        var card = Card(cards);
        var title = card.Child("Title").Row(16);
        var icon = title.Picture(null, 72, 72);
        var name = title.Text("", TextStyles.Heading.Sized(34)).Flex();
        var lap = title.Round(Palette.BackgroundFocused).Height(48).Row(6, new Edges(22, 0));
        var lapCount = lap.Text("", TextStyles.Strong);
        lap.Text("周目", TextStyles.Strong.Sized(24));
        var progress = card.ProgressBar(Palette.Primary);

        var foot = card.Child("Foot").Row();
        var figure = Amount.In(Palette.Alert);
        // Both smaller styles are set on the baseline of the large figure, so that words and
        // numbers of different sizes read as one line of text.
        var (word, note) = (TextStyles.Strong.Sized(26).OnBaselineOf(figure), TextStyles.Note.OnBaselineOf(figure));
        // The row itself is handed to the component beside its two labels, so the whole phrase can
        // be reached as one node.
        var stations = foot.Child("Stations").Row(8, align: Align.End);
        stations.Text("クリアまで", word);
        var left = stations.Text("", figure);
        stations.Text("駅", word);
        stations.Text("/", note);
        var total = stations.Text("", note);
        stations.Text("駅", note);
        foot.Spacer();
        foot.SmallButton("路線の記録").Width(200).OnClick(showResults);

        return card.Add(
            new RosenNoteComponent
            {
                lapText = lapCount,
                rosenName = name,
                rosenIcon = icon,
                stations = stations,
                stationText = left,
                stationCountText = total,
                progress = progress,
            }
        );
    }

    public static TodayNoteComponent Today(Node cards)
    {
        var card = Card(cards);
        // The heading's title takes up the spare width, which pushes the total to the right end of
        // the same row.
        var total = Heading(card, "theme/ticket", "今日のきっぷ").Reading(TextStyles.Figure, "まい");
        var sources = card.Child("Sources").Row(12);
        // Adds a tile to the row and returns its count label. The calls in the initializer below
        // thus place login, movement, quiz and mission from left to right.
        Label Source(string icon, Color color, string caption)
        {
            var tile = sources.Tile().Flex().Column(4, new Edges(4, 14), Align.Center);
            tile.Text(caption, TextStyles.Note.Sized(22));
            var row = tile.Child("Count").Row(8);
            row.Picture(icon, 34, 34).Color = color;
            return row.Text("", Amount);
        }

        // The distance row and the limit note are added after the tiles. The note is passed as a
        // node and not a label, since its text is fixed.
        return card.Add(
            new TodayNoteComponent
            {
                totalText = total.Value,
                loginText = Source("notebook/sun", Color.White, "ログイン"),
                moveText = Source("icon/route", Palette.Primary, "いどう"),
                quizText = Source("notebook/bulb", Color.White, "クイズ"),
                missionText = Source("icon/flag", Palette.Alert, "みっしょん"),
                distanceText = Entry(card, "今日の移動距離").Reading(Amount, "km").Value,
                moveLimitNote = card.Text(
                    "今日のいどうきっぷは、上限までゲットしたよ！",
                    TextStyles.Note.In(Palette.Alert).Centered
                ).Node,
            }
        );
    }

    public static RankingNoteComponent Ranking(Node cards)
    {
        var card = Card(cards);
        Heading(card, "notebook/crown", "ランキング");
        var total = Entry(card, "総合").Reading(Amount.Sized(50), "位");
        card.Divider();

        var row = card.Child("Weekly").Row();
        row.Text("今週", TextStyles.Note.Sized(26));
        var week = row.Text("", TextStyles.Note).Flex();
        // Starts hidden, and has no picture until one of the trend sprites is set.
        var trend = row.Picture(null, 64, 40).Inactive();
        // Takes the style from the total rank, so both ranks keep the same size of 50 if that one
        // is changed.
        var weekly = row.Reading(total.Value.Style, "位");
        // The denominators are listed with the total first and the week second. Each is appended
        // to its reading's row, so it stands after the unit and in the unit's style. The first
        // trend sprite is null, so positions in that array must not shift.
        return card.Add(
            new RankingNoteComponent
            {
                totalRankText = total.Value,
                weeklyRankText = weekly.Value,
                weekText = week,
                denominatorTexts = [total.Row.Text("", total.Unit.Style), weekly.Row.Text("", weekly.Unit.Style)],
                trendIcon = trend,
                trendSprites =
                [
                    null,
                    card.Sprite("notebook/trend_stay"),
                    card.Sprite("notebook/trend_down"),
                    card.Sprite("notebook/trend_up"),
                ],
            }
        );
    }

    /// <summary>
    /// The card of the two running totals, in tiles of equal share.
    /// </summary>
    public static CumulativeNoteComponent Totals(Node cards)
    {
        var card = Card(cards);
        Heading(card, "notebook/signpost", "これまでの記録");
        var tiles = card.Child("Totals").Row(12);
        return card.Add(
            new CumulativeNoteComponent
            {
                distanceText = Tile(tiles, "移動距離", "km"),
                ticketText = Tile(tiles, "あつめたきっぷ", "まい"),
            }
        );
    }

    public static OldMivolaneNoteComponent PreviousSeason(Node cards)
    {
        // The card is built inactive, so it takes no part in the page until something switches it
        // on.
        var card = Card(cards).Inactive();
        Heading(card, "notebook/album", "前シーズンの記録");
        var tiles = card.Child("Season").Row(12);
        // The shares are weights of 1.7 to 1 to 1.4, which gives the distance the widest tile and
        // the lap count the narrowest.
        return card.Add(
            new OldMivolaneNoteComponent
            {
                distanceText = Tile(tiles, "移動距離", "km", share: 1.7f),
                lapText = Tile(tiles, "周回", "周"),
                rankingText = Tile(tiles, "ランキング", "位", share: 1.4f),
            }
        );
    }

    private static Box Card(Node cards) => cards.Card().Column(18, new Edges(Metrics.CardPadding, 26));

    /// <returns>Its row, whose right end is free.</returns>
    private static Node Heading(Box card, string picture, string title)
    {
        var row = card.Child("Heading").Row(14);
        row.Picture(picture, 52, 48);
        row.Text(title, TextStyles.Heading.Sized(30)).Flex();
        return row;
    }

    /// <summary>
    /// The caption serves as the node's name and as its text. It takes the spare width, so a
    /// reading added to the returned row ends up on the right.
    /// </summary>
    private static Node Entry(Box card, string caption)
    {
        var row = card.Child(caption).Row();
        row.Text(caption, TextStyles.Note.Sized(26)).Flex();
        return row;
    }

    /// <summary>
    /// Returns the value label alone, because the caption and the unit do not change after this.
    /// Without a given share, tiles in a row weigh the same.
    /// </summary>
    private static Label Tile(Node row, string caption, string unit, float share = 1)
    {
        var tile = row.Tile().Flex(share).Column(4, new Edges(8, 16), Align.Center);
        tile.Text(caption, TextStyles.Note.Sized(22));
        return tile.Reading(Amount.Sized(40), unit).Value;
    }
}
