/*
 * Checks the texts and counts that a mission group derives from its dates and from the player's
 * clear map. Cases are tables of input and expected result, and the present time is passed in, so
 * no result depends on the clock.
 */
namespace Mivolane.Game.Tests.DataModel;

public sealed class GroupMissionDataModelTests
{
    [Theory]
    [InlineData("""{"StartDate": "2024-04-01T00:00:00", "EndDate": "2024-04-30T23:59:59"}""", "2024.4.1〜2024.4.30")]
    [InlineData("""{"StartDate": "2024-04-01T00:00:00", "EndDate": null}""", "2024.4.1〜")]
    [InlineData("""{"EndDate": "2024-04-30T23:59:59"}""", "〜2024.4.30")]
    [InlineData("{}", "無期限")]
    public void The_period_names_the_ends_that_it_has(string group, string period) =>
        Assert.Equal(period, Json.Read<GroupMissionDataModel>(group).GetPeriod());

    /// <summary>
    /// Hours are cut down to whole days: 191 hours are 7 days, while 192 make 8 and show nothing.
    /// Less than a day left reads as today, and so does a deadline already past.
    /// </summary>
    [Theory]
    [InlineData(8 * 24, "")]
    [InlineData(8 * 24 - 1, "獲得期限 あと 7 日")]
    [InlineData(24, "獲得期限 あと 1 日")]
    [InlineData(23, "獲得期限 今日まで")]
    [InlineData(-50, "獲得期限 今日まで")]
    public void The_deadline_counts_whole_days_in_the_last_week(int hoursLeft, string text)
    {
        var now = new DateTime(2027, 4, 5, 9, 0, 0);

        Assert.Equal(text, new GroupMissionDataModel { EndDate = now.AddHours(hoursLeft) }.GetRewardDeadLine(now));
    }

    /// <summary>
    /// A mission counts as cleared once its id is in the map; the value tells whether its reward
    /// was taken. The group's own id stands for the group reward and is not counted: with a, b and
    /// group the count stays 2. One false value is enough to have something to claim.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, false, false)]
    [InlineData("""{"a": false}""", 1, true, false)]
    [InlineData("""{"a": true, "group": true}""", 1, false, false)]
    [InlineData("""{"a": true, "b": true, "group": false}""", 2, true, false)]
    [InlineData("""{"a": true, "b": true, "group": true}""", 2, false, true)]
    public void The_clear_map_tells_what_is_cleared_and_what_is_taken(
        string map,
        int cleared,
        bool canClaim,
        bool isDone
    )
    {
        var group = new GroupMissionDataModel
        {
            Id = "group",
            Children = [new() { SubId = "a" }, new() { SubId = "b" }],
        };
        var clearMap = Json.Read<Dictionary<string, bool>>(map);

        Assert.Equal(
            (cleared, canClaim, isDone),
            (
                group.GetMissionClearedValue(clearMap),
                group.GetMissionEnableRewardText(clearMap),
                group.IsMissionAllCleared(clearMap)
            )
        );
    }
}
