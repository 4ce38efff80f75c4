/*
 * Fills the notebook's two shelves of medals from the player's progress. SetPrizeList works out
 * how many stages and laps are cleared, and Fill rebuilds a shelf with that many medals or shows
 * its notice instead. A tap on a medal opens the shared detail dialog. Prize numbers count from 0
 * here, while captions and roles count from 1.
 */
namespace Mivolane.Game.Progress.Prizes;

public sealed class MyNotePrizePanelController : Component, MyNotePrizePanelControllerProvider
{
    public required ScrollView scroll;
    public required Node stagePrizeList;
    public required Node lapPrizeList;
    public required Node noStagePrizeMessage;
    public required Node noLapPrizeMessage;
    public required Func<Node, PrizeComponent> prizeTemplate;
    public required MyNotePrizeDetailComponent detail;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    [Inject]
    private readonly FirebaseAnalyticsProvider _firebaseAnalytics = null!;

    public void SetPrizeList(PlayerDataApiModel playerData)
    {
        // On the first lap the current stage is not cleared yet, so stage 4 gives 3 medals. From
        // the second lap on every stage has been cleared once, whatever the current stage is.
        var stages = playerData.LapCount < 2 ? playerData.Stage - 1 : ConstMessage.STAGE_TITLES.Count;
        Fill(PrizeType.Stage, stages, stagePrizeList, noStagePrizeMessage);
        // The lap under way does not count: a LapCount of 3 gives 2 medals.
        Fill(PrizeType.Lap, playerData.LapCount - 1, lapPrizeList, noLapPrizeMessage);
        scroll.ScrollPosition = 0;
    }

    public void LayoutRebuild() => scroll.Content.InvalidateLayout();

    private static string CaptionOf(PrizeType type, int number) =>
        type == PrizeType.Lap ? FormattableString.Invariant($"{number + 1} 周")
        : number + 1 == Stage.SHINKANSEN ? ConstMessage.SHINKANSEN_LABEL
        : FormattableString.Invariant($"{number + 1}");

    private void Fill(PrizeType type, int count, Node list, Node noPrizeMessage)
    {
        // The old medals go first, so that a second call does not add to them.
        list.DestroyChildren();
        list.SetActive(count > 0);
        noPrizeMessage.SetActive(count <= 0);
        for (var number = 0; number < count; number++)
            AddMedal(list, type, number);
    }

    /// <summary>
    /// The number is a parameter, so each tap handler keeps its own. Captured straight from the
    /// loop in Fill, it would have its final value by the time of the tap.
    /// </summary>
    private void AddMedal(Node list, PrizeType type, int number)
    {
        var prize = Prize.Of(type, number);
        var medal = list.Instantiate("Prize", prizeTemplate);
        medal.SetPrizeInfo(this.Sprite(prize.Thumbnail), CaptionOf(type, number));
        medal
            .button.WithRole(FormattableString.Invariant($"ShowPrizeInfo:{type}{number + 1}"))
            .OnClick(() =>
            {
                _optionManager.OneShotSe(SEValue.TAP_01);
                _firebaseAnalytics.Send(FirebaseAnalytics.Key.TAPPED_MIVO_REWARD_POPUP);
                detail.ShowPrizeInfo(type, number, this.Sprite(prize.Medal));
            });
    }
}
