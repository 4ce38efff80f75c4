/*
 * Sends the server input that it has to refuse, and checks the answer and that nothing was
 * changed. Malformed bodies get a 400 with a named error, bad function arguments get code 2, and
 * paths are judged by their status alone. The two tests with a table of cases read the player
 * before the first case and again after the last, so a write by any of them would show up at the
 * end.
 */
using System.Net;
using System.Text;
using Mivolane.Server.Tests.Support;

namespace Mivolane.Server.Tests.Api;

public class BadInputTests : ServerTest
{
    [Fact]
    public async Task A_malformed_or_mistyped_body_gets_a_clear_400()
    {
        var client = await NewPlayerAsync();
        (string Operation, string Body, string Error)[] cases =
        [
            ("LoginWithCustomID", "", "InvalidRequest"),
            ("LoginWithCustomID", "null", "InvalidRequest"),
            ("LoginWithCustomID", "[]", "InvalidRequest"),
            ("LoginWithCustomID", """{"TitleId": "MIVO" """, "InvalidRequest"),
            ("LoginWithCustomID", """{"TitleId": "MIVO", "CustomId": "\ud800"}""", "InvalidRequest"),
            ("LoginWithCustomID", "{\"TitleId\": \"MIVO\", \"CustomId\": \"\u00ff\"}", "InvalidRequest"),
            ("LoginWithCustomID", new string('[', 5000), "InvalidRequest"),
            ("LoginWithCustomID", """{"TitleId": "OTHER", "CustomId": "a", "CreateAccount": true}""", "InvalidTitleId"),
            ("LoginWithCustomID", """{"TitleId": "MIVO", "CustomId": "", "CreateAccount": true}""", "InvalidParams"),
            ("LoginWithCustomID", """{"TitleId": "MIVO", "CustomId": "a", "CreateAccount": "yes"}""", "InvalidParams"),
            ("LinkCustomID", """{"CustomId": 7}""", "InvalidParams"),
            ("ExecuteCloudScript", """{"FunctionName": "getQuiz", "FunctionParameter": []}""", "InvalidParams"),
            ("ExecuteCloudScript", """{"FunctionName": "getquiz"}""", "CloudScriptNotFound"),
            ("ExecuteCloudScript", """{"FunctionName": "batchGeneratePlayer"}""", "CloudScriptNotFound"),
            ("UpdateUserData", """{"Data": {"player_prefs": "{}", "other": 1}}""", "InvalidParams"),
            ("GetTitleData", """{"Keys": [null]}""", "InvalidParams"),
            ("WritePlayerEvent", """{"EventName": "error", "Body": "text"}""", "InvalidParams"),
        ];
        var before = await client.GetPlayerAsync();

        foreach (var (operation, body, error) in cases)
        {
            var reply = await client.PostAsync(operation, new ByteArrayContent(Encoding.Latin1.GetBytes(body)));
            // The body is on both sides so that a failure shows which case it was.
            Assert.Equal((body, HttpStatusCode.BadRequest, error), (body, reply.Status, reply.Error));
        }

        AssertJson(before.ToJsonString(), await client.GetPlayerAsync());
    }

    [Fact]
    public async Task An_oversized_body_is_refused_whether_or_not_it_declares_its_length()
    {
        var client = await NewPlayerAsync();
        var huge = new string('x', 2_000_000);

        // This one goes out in chunks, so its size shows only while it is read. The StringContent
        // below declares its 2,000,000 bytes beforehand.
        var chunked = await client.PostAsync("UpdateUserData", new { Data = new { huge } });
        var declared = await client.PostAsync("UpdateUserData", new StringContent(huge));

        Assert.All([chunked, declared], reply => Assert.Equal(HttpStatusCode.RequestEntityTooLarge, reply.Status));
    }

    [Fact]
    public async Task A_missing_or_mistyped_argument_or_a_position_off_the_Earth_is_code_2_and_changes_nothing()
    {
        // "NaN" and "Infinity" can be parsed as numbers but are no position, and 90.1 and -180.1
        // lie just past the ends of the ranges. "3,5" would be read as 35 where a comma may
        // separate thousands. For ids, the kind of value counts: the text "1" is refused where a
        // number is due, and so is 1e99, which no integer type holds.
        var client = await NewPlayerAsync();
        (string Function, string Arguments)[] cases =
        [
            ("v2_checkLocation", """{"lat": "NaN", "lng": "139"}"""),
            ("v2_checkLocation", """{"lat": "35", "lng": "Infinity"}"""),
            ("v2_checkLocation", """{"lat": "90.1", "lng": "139"}"""),
            ("v2_checkLocation", """{"lat": "35", "lng": "-180.1"}"""),
            ("v2_checkLocation", """{"lat": "3,5", "lng": "139"}"""),
            ("v2_checkLocation", """{"lat": "35"}"""),
            ("answerQuiz", """{"id": 1e99, "answer": "はい"}"""),
            ("answerQuiz", """{"id": "1", "answer": "はい"}"""),
            ("v3_selectRosen", """{"selectRosenId": 68}"""),
            ("v3_getRosenData", "{}"),
            ("selectChara", """{"selected_chara_id": null}"""),
            ("giveMissionReward", """{"mission_ids": ["tour"]}"""),
            ("v4_getPoolTickets", """{"id": {}}"""),
            ("createNewPlayerData", "{}"),
            ("v5_getLoginBonus", """{"Version": "newest"}"""),
            ("v5_getLoginBonus", """{"Version": null}"""),
        ];
        var before = (await StoredAsync(client)).Snapshot();

        foreach (var (function, arguments) in cases)
            Assert.Equal((arguments, 2), (arguments, await client.RefusalOfAsync(function, arguments)));

        Assert.Equal(before, (await StoredAsync(client)).Snapshot());
    }

    /// <summary>
    /// A path that climbs with two dots is a bad request, while one that merely names something
    /// missing or not public is not found. In escaped form %2e is a dot, %2f a slash and %5c a
    /// backslash, and they count just like the plain characters.
    /// </summary>
    [Theory]
    [InlineData("pack/../world.json", HttpStatusCode.BadRequest)]
    [InlineData("pack/%2e%2e%2fquiz.json", HttpStatusCode.BadRequest)]
    [InlineData("sw/news/..%5c..%5cquiz.json", HttpStatusCode.BadRequest)]
    [InlineData("blob/staging/mivolane/..%2fmivolane.db", HttpStatusCode.BadRequest)]
    [InlineData("blob/staging/mivolane/quiz.json", HttpStatusCode.NotFound)]
    [InlineData("pack/%2fetc%2fpasswd", HttpStatusCode.NotFound)]
    [InlineData("sw/documents/News.json", HttpStatusCode.NotFound)]
    [InlineData("sw/news/missing.png", HttpStatusCode.NotFound)]
    [InlineData("pages/..%2fdocuments%2fNews.json", HttpStatusCode.BadRequest)]
    [InlineData("pages/missing.html", HttpStatusCode.NotFound)]
    [InlineData("Client/DeleteEverything", HttpStatusCode.NotFound)]
    public async Task No_path_leads_to_anything_that_is_not_public(string path, HttpStatusCode status)
    {
        // Uri would otherwise shorten pack/../world.json to world.json before sending it, and the
        // server would not see the dots.
        var asWritten = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };

        using var response = await Http.GetAsync(new Uri(Server.BaseAddress + path, asWritten));

        Assert.Equal(status, response.StatusCode);
    }
}
