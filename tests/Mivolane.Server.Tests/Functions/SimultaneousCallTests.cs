/*
 * Sends fifty identical calls at the same moment and checks that their effect happens once. The
 * theory covers calls that earn or spend tickets, judging both the answers and the stored ticket
 * counts; the other test does the same for first logins under one name.
 */
using Mivolane.Server.Tests.Support;

namespace Mivolane.Server.Tests.Functions;

public class SimultaneousCallTests : ServerTest
{
    [Theory]
    [InlineData("giveMissionReward", """{"mission_ids": "tour-home"}""", "ticket_count", 2, 0)]
    [InlineData("v4_getPoolTickets", """{"id": "sorry"}""", "ticket", 3, 0)]
    [InlineData("answerQuiz", """{"id": TODAY, "answer": "はい"}""", "result", 5, 0)]
    [InlineData("v5_getLoginBonus", "{}", "getTickets", 1, 0)]
    [InlineData("v4_useTickets", "{}", "usedTickets", 0, 2)]
    public async Task Fifty_copies_at_once_pay_once(
        string function,
        string arguments,
        string paid,
        int earned,
        int spent
    )
    {
        var client = await NewPlayerAsync();
        // The check-in and the two tickets come first, so that the mission has been cleared and
        // the ticket-spending call has something to spend.
        await client.CheckInAsync(Sample.North(0));
        await Server.Players.GiveTicketsAsync(client.PlayerId, 2);
        // The quiz id depends on the day, so the placeholder TODAY is filled in from the server's
        // own answer.
        arguments = arguments.Replace("TODAY", $"{(await client.CallAsync("getQuiz"))["quiz"]!["id"]}");

        var answers = await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => client.CallAsync(function, arguments)));

        // A copy that paid nothing either lacks the field or reports 0; exactly one may show
        // anything else.
        Assert.Single(answers, answer => answer[paid]?.ToString() is not (null or "0"));
        var tickets = (await StoredAsync(client)).Tickets;
        Assert.Equal((2 + earned, spent), (tickets.Earned, tickets.Spent));
    }

    [Fact]
    public async Task Fifty_first_logins_at_once_make_one_account()
    {
        var logins = await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => new Client(Http).LogInAsync("member")));

        Assert.Single(logins, login => (bool)login.Data["NewlyCreated"]!);
        // The forty-nine other logins must also get the id of the one account that was created.
        Assert.Single(logins.DistinctBy(login => (string?)login.Data["PlayFabId"]));
    }
}
