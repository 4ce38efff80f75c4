/*
 * Fills the notebook card that shows a player's rank overall and for the week. SetInfo writes the
 * labels from one ranking entry and one denominator, and leaves the wording to RankOf and
 * Describe. A negative rank means that there is none: the rank then reads as Figures.None, and for
 * the week the period and the trend icon go too.
 */
namespace Mivolane.Game.Progress.Notebook;

/// <summary>The card of the total and the weekly rank.</summary>
public sealed class RankingNoteComponent : Component
{
    public required Label totalRankText;
    public required Label weeklyRankText;
    public required Label weekText;
    public required IReadOnlyList<Label> denominatorTexts;
    public required Image trendIcon;

    /// <summary>By <see cref="RankingChangeType"/>.</summary>
    public required IReadOnlyList<Sprite?> trendSprites;

    public void SetInfo(RankingApiModel entry, RankingDenominator denominator)
    {
        foreach (var text in denominatorTexts)
            text.Text = "/ " + Figures.Grouped(denominator.Total);

        var week = entry.Weekly;
        totalRankText.Text = RankOf(entry.Total);
        weeklyRankText.Text = RankOf(week);
        weekText.Text = week.Rank < 0 ? "" : Describe(week.Period);
        trendIcon.SetActive(week.Rank >= 0 && week.Changed != RankingChangeType.None);
        // The enum value is the index into the list. An index past its end, or a null entry, keeps
        // the sprite already there.
        trendIcon.Sprite = trendSprites.ElementAtOrDefault((int)week.Changed) ?? trendIcon.Sprite;
    }

    private static string RankOf(RankingFormat board) => board.Rank < 0 ? Figures.None : Figures.Grouped(board.Rank);

    private static string Describe(RankingPeriod period) =>
        $" ({Figures.MonthAndDay(period.Start)}〜{(period.End.Length == 0 ? "" : Figures.MonthAndDay(period.End))})";
}
