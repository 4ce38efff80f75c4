/*
 * Posts function calls to a BenchServer in the name of one player, and hands back only the
 * function's result.
 */
using System.Text.Json.Nodes;

namespace Mivolane.Bench.Server;

/// <summary>A signed-in player. A refused call throws, since it would be timed at less than the real work.</summary>
internal sealed class Session(BenchServer server, string playerId, string ticket)
{
    public string PlayerId => playerId;

    public async Task<JsonNode> CallAsync(string function, JsonObject? arguments = null)
    {
        // Both keys are set on the caller's own object, replacing values already there.
        arguments ??= [];
        arguments["SessionTicket"] = ticket[playerId.Length..];
        arguments["Version"] = "2023-10-13T00:00:00.000+0900";
        var data = await server.PostAsync(
            "ExecuteCloudScript",
            new { FunctionName = function, FunctionParameter = arguments },
            ticket
        );

        var result = data["FunctionResult"]!;
        // A refusal may stand at the top of the result or under MoveLocation. With neither, the
        // code is null, which is not above 0, so the call counts as accepted.
        var code = (int?)(result["ExceptionCode"] ?? result["MoveLocation"]?["ExceptionCode"]);
        return code > 0 ? throw new InvalidOperationException($"{function} was refused with {code}.") : result;
    }

    public Task<JsonNode> CreatePlayerAsync() => CallAsync("createNewPlayerData", new() { ["auth_id"] = "bench" });
}
