/*
 * Gives the login bonus and, in the same call, checks which missions the player has cleared. The
 * bonus is taken first, then the missions are checked, and only then are the streak, login times
 * and day's tally read for the answer, so they show the outcome of both steps.
 */
using System.Text.Json.Nodes;
using Mivolane.Server.Rules;

namespace Mivolane.Server.Functions;

internal static class LoginBonusFunction
{
    public static JsonObject Take(FunctionCall call)
    {
        var (player, now) = (call.Player, call.Now);
        var bonus = LoginBonusRules.Take(player, now, call.Backend.Random);

        // Also when nothing is due: the game asks after every walk, to learn what the walk has cleared.
        var missions = call.Backend.Documents.Missions();
        var cleared = MissionRules.Check(player, missions, checkIn: null, now);
        // The state goes out as its enum number, so renumbering that enum changes what the game
        // receives. A client exactly at the recommended version already counts as recommended.
        return new JsonObject
        {
            ["resultType"] = (int)bonus.State,
            ["loginContinue"] = player.Logins.Streak,
            ["diceNumber"] = bonus.Die,
            ["getTickets"] = bonus.Tickets,
            ["playerLoginAm"] = Wire.LocalTime(player.Logins.Morning),
            ["playerLoginPm"] = Wire.LocalTime(player.Logins.Afternoon),
            ["quizAnswered"] = QuizRules.HasAnswered(player, now) ? 1 : 0,
            ["isRecommendVersion"] = call.ClientVersion >= call.Backend.Settings.RecommendedVersion,
            ["clearCheckResult"] = Wire.MissionCheck(player, missions, now, cleared),
        }.WithTally(player.Tally(now));
    }
}
