/*
 * Checks when a login bonus is requested and what is shown when none is granted. The first test
 * drives one game through a table of times and stored logins, and awaits the rule's answer for
 * each row. The second forces the request with a device preference and checks the calls that one
 * tap makes.
 */
using System.Globalization;
using Mivolane.Game.Board.Turn;
using Mivolane.Game.Tests.Flows;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Board.Turn;

public sealed class LoginBonusRuleTests
{
    /// <summary>
    /// Rows run forward in time because the clock is not turned back. Before noon LoginAm decides,
    /// from noon LoginPm: at 12:00:00 yesterday's afternoon login no longer counts, so the bonus is
    /// asked for.
    /// </summary>
    private static readonly (string Now, string LoginAm, string LoginPm, bool Asks)[] Cases =
    [
        ("2027-04-05 11:59:59", "2027-04-05T09:00:00", "2027-04-04T13:00:00", false),
        ("2027-04-05 12:00:00", "2027-04-05T09:00:00", "2027-04-04T13:00:00", true),
        ("2027-04-05 18:00:00", "2027-04-04T09:00:00", "2027-04-05T13:00:00.123+09:00", false),
        ("2027-04-05 18:00:00", "2027-04-05T09:00:00", "", true),
        ("2027-04-05 18:00:00", "2027-04-05T09:00:00", "2027-04-05", true),
        ("2027-04-06 00:00:00", "2027-04-05T09:00:00", "2027-04-06T13:00:00", true),
    ];

    [Fact]
    public void The_bonus_is_asked_for_when_the_current_half_day_has_no_readable_login()
    {
        using var game = GameDriver.StartOnMap();
        var rule = game.Resolve<LoginBonusManagerProvider>();
        var player = game.Resolve<PlayFabManagerProvider>().GetPlayerDataApiModel();

        foreach (var row in Cases)
        {
            var wait = DateTime.Parse(row.Now, CultureInfo.InvariantCulture) - game.Now;
            if (wait > TimeSpan.Zero)
                game.MoveClock(wait);
            (player.LoginAm, player.LoginPm) = (row.LoginAm, row.LoginPm);

            // Comparing whole rows makes a failure show the times that caused it.
            Assert.Equal(row, row with { Asks = game.Await(rule.UpdateLoginBonus) });
        }
    }

    [Fact]
    public void The_debug_switch_asks_at_every_tap_but_presents_nothing_that_was_not_granted()
    {
        using var game = GameDriver.StartOnMap();
        game.Preferences.SetInt(DevicePrefsKey.DEBUG_FORCE_CHECK_LOGINBONUS, 1);
        // Drops the start-up's events, so that the exact list below holds the calls of this tap.
        game.TakeEvents();

        Assert.DoesNotContain("のログインぼーなす！", game.CheckIn());
        Assert.Equal(["v5_getLoginBonus", "v2_checkLocation"], game.Events.Calls);
    }
}
