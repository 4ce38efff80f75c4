/*
 * Checks the login bonus, which has a morning and an afternoon slot each day. The tests call
 * LoginBonusRules.Take repeatedly on one player, whose taken slots, streak and ticket counts
 * decide the next result, so calls must run in time order and once each. They cover which slot is
 * due, the streak's worth, the die for taking both at once, and counters at their limit.
 */
using Mivolane.Server.Rules;
using static Mivolane.Server.Tests.Support.Sample;

namespace Mivolane.Server.Tests.Rules;

public class LoginBonusRulesTests
{
    /// <summary>
    /// The fixed seed makes the dice the same on every run.
    /// </summary>
    private readonly Random _random = new(1);

    /// <summary>
    /// Noon splits the day, and a morning not taken can still be claimed later, giving Both. An
    /// account created at 12:00 had no morning that day and gets only Pm; one created at 11:59 gets
    /// Both.
    /// </summary>
    [Theory]
    [InlineData(4, "15:00", "00:00 11:59:59 12:00 23:59", "Am AlreadyAm Pm AlreadyBoth")]
    [InlineData(4, "15:00", "12:00 12:01", "Both AlreadyBoth")]
    [InlineData(5, "11:59", "13:00 13:01", "Both AlreadyBoth")]
    [InlineData(5, "12:00", "13:00 13:01", "Pm AlreadyPm")]
    public void The_state_follows_from_noon_and_what_is_taken_and_only_a_due_one_pays(
        int createdDay,
        string createdTime,
        string times,
        string states
    )
    {
        var player = new Player { Created = April(createdDay, createdTime).Local };

        // ToList runs each Take once and in order. Left lazy, the query would take the bonuses
        // again in each check below.
        var bonuses = times.Split(' ').Select(time => LoginBonusRules.Take(player, April(5, time), _random)).ToList();

        Assert.Equal(states, string.Join(' ', bonuses.Select(bonus => bonus.State)));
        Assert.All(bonuses, bonus => Assert.Equal(!$"{bonus.State}".Contains("Already"), bonus.Tickets > 0));
        Assert.Equal(bonuses.Sum(bonus => bonus.Tickets), player.Tickets.Held);
        Assert.Equal(player.Tickets.Held, player.Tally(April(5)).LoginTickets);
    }

    [Fact]
    public void A_slot_is_worth_the_streak_up_to_seven_and_a_missed_day_starts_it_again()
    {
        var player = new Player();
        // Day 10 is missing, so the 11th falls back to 1; days 8 and 9 show the worth staying at
        // 7.
        int[] days = [1, 2, 3, 4, 5, 6, 7, 8, 9, 11, 12];

        var slots = days.Select(day => (Take(day, "09:00"), Take(day, "18:00"))).ToList();

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 7, 7, 1, 2], slots.Select(slot => slot.Item1));
        Assert.All(slots, slot => Assert.Equal(slot.Item1, slot.Item2));

        int Take(int day, string time) => LoginBonusRules.Take(player, April(day, time), _random).Tickets;
    }

    [Fact]
    public void Both_slots_at_once_are_one_slot_times_a_die_of_one_to_three()
    {
        var player = new Player();

        var bonuses = Enumerable.Range(1, 30).Select(day => LoginBonusRules.Take(player, April(day, "18:00"), _random));

        // From the eighth day on a slot is worth the full 7, so the tickets are 7, 14 or 21
        // depending on the die.
        var pastTheFirstWeek = bonuses.ToList()[7..];
        Assert.Equal([1, 2, 3], pastTheFirstWeek.Select(bonus => bonus.Die).Distinct().Order());
        Assert.All(pastTheFirstWeek, bonus => Assert.Equal(7 * bonus.Die, bonus.Tickets));
    }

    [Fact]
    public void Tickets_are_counted_up_to_the_largest_number_and_stay_there()
    {
        var now = April(5);
        // One counter is already full and another is one short, so a single ticket tests both
        // staying at the limit and reaching it exactly. An overflow would turn them negative.
        var player = new Player
        {
            Tickets =
            {
                Earned = int.MaxValue,
                EarnedInWeek = int.MaxValue - 1,
                Week = now.Monday,
            },
            LatestDay = { Day = now.Today, LoginTickets = int.MaxValue },
        };

        // The bonus reports its full worth even where the counters can't take it.
        Assert.Equal(1, LoginBonusRules.Take(player, now, _random).Tickets);

        Assert.Equal((int.MaxValue, int.MaxValue), (player.Tickets.Earned, player.Tickets.EarnedInWeek));
        Assert.Equal(int.MaxValue, player.Tally(now).LoginTickets);
    }
}
