/*
 * Finds a server function by its name and runs it for a signed-in account. A call must pass the
 * session and version checks, then the player is loaded or created and brought up to date, the
 * function runs, and the player is saved. Callers should ask whether a name exists before calling
 * it, since an unknown one fails at the lookup.
 */
using System.Text.Json.Nodes;
using Mivolane.Server.Rules;
using Mivolane.Server.Storage;

namespace Mivolane.Server.Functions;

/// <summary>The functions by name, and the checks that come before every one of them.</summary>
internal sealed class ServerFunctions
{
    private const string CreatePlayer = "createNewPlayerData";

    private readonly Backend _backend;

    /// <summary>
    /// The keys are the exact names that the game sends, version prefix and case included.
    /// </summary>
    private readonly Dictionary<string, Func<FunctionCall, JsonObject>> _functions = new()
    {
        [CreatePlayer] = PlayerFunctions.GetPlayer,
        ["getSpecialCharaDatas"] = PlayerFunctions.GetSpecialCharas,
        ["selectChara"] = PlayerFunctions.SelectChara,
        ["v5_getLoginBonus"] = LoginBonusFunction.Take,
        ["v2_checkLocation"] = CheckInFunction.Take,
        ["v4_useTickets"] = LineFunctions.UseTickets,
        ["v3_getRosen"] = LineFunctions.GetProgress,
        ["v3_getActiveRosenList"] = LineFunctions.GetOpenedLines,
        ["v3_getRosenData"] = LineFunctions.GetLine,
        ["v3_selectRosen"] = LineFunctions.SelectLine,
        ["getQuiz"] = QuizFunctions.GetQuestion,
        ["answerQuiz"] = QuizFunctions.Answer,
        ["giveMissionReward"] = RewardFunctions.ClaimMissions,
        ["v4_getPoolTickets"] = RewardFunctions.ClaimNewsTickets,
        ["getRanking"] = RankingFunctions.GetRanking,
    };

    /// <summary>
    /// The function that makes up players is added only when the settings allow it; otherwise its
    /// name is as unknown as any other.
    /// </summary>
    public ServerFunctions(Backend backend)
    {
        _backend = backend;
        if (backend.Settings.AllowBatchGenerate)
            _functions["batchGeneratePlayer"] = RankingFunctions.GeneratePlayers;
    }

    public bool Has(string name) => _functions.ContainsKey(name);

    /// <exception cref="RefusalException" />
    public JsonObject Call(string name, Arguments arguments, Store store, Account account)
    {
        // A missing ticket is compared as an empty text and goes through the same refusal.
        if (!store.Sessions.IsNewest(account, arguments.FindText("SessionTicket") ?? ""))
            throw new RefusalException(Refusal.SignedInElsewhere);
        var version = arguments.Date("Version");
        if (version < _backend.Settings.OldestVersion)
            throw new RefusalException(Refusal.VersionTooOld);

        // Read once, so that the upkeep, the function and the save share one moment.
        var now = _backend.Clock.Now;
        // Only the creating call may go on without a stored player. For an account that has one,
        // it finds that player and makes no new one.
        var stored = store.Players.Find(account)
            ?? (
                name == CreatePlayer
                    ? StoredPlayer.New(account, now)
                    : throw new RefusalException(Refusal.PlayerNotCreated)
            );
        // Upkeep comes before the function, so that it works on a player already adjusted to the
        // present world and mission clears.
        LineRules.LeaveLineGone(stored.Player, _backend.Content.World);
        MissionRules.TimeOlderClears(stored.Player, now);
        var answer = _functions[name]
            (new FunctionCall(_backend, store, account, stored.Player, arguments, version, now));
        // Reached only when the function returns: an exception from it skips the save.
        store.Players.Save(stored, now);
        return answer;
    }
}
