/*
 * Ties each endpoint key to its server function name and to whether a repeat is harmless.
 * CloudScriptRepository goes from a function name to the key and from there to the row, to choose
 * the error for an unreadable answer.
 */
namespace Mivolane.Game.Backend.Calls;

/// <summary>The server functions of play. The two of the start-up load have no row.</summary>
public static class Endpoint
{
    public static readonly IReadOnlyDictionary<ENDPOINT_NAMES, EndpointModel> ENDPOINT = new Dictionary<
        ENDPOINT_NAMES,
        EndpointModel
    >
    {
        [ENDPOINT_NAMES.LOGIN_BONUS] = new("v5_getLoginBonus", true),
        [ENDPOINT_NAMES.USE_TICKETS] = new("v4_useTickets", true),
        [ENDPOINT_NAMES.GET_ROSEN] = new("v3_getRosen", true),
        [ENDPOINT_NAMES.GET_ACTIVE_ROSEN] = new("v3_getActiveRosenList", true),
        [ENDPOINT_NAMES.GET_ROSEN_DATA] = new("v3_getRosenData", true),
        [ENDPOINT_NAMES.SET_CHARA_ID] = new("selectChara", false),
        [ENDPOINT_NAMES.SET_SELECT_ROSEN] = new("v3_selectRosen", true),
        [ENDPOINT_NAMES.GET_LEADERBOARD_POSITION] = new("getRanking", true),
        [ENDPOINT_NAMES.GET_POOL_TICKETS] = new("v4_getPoolTickets", false),
        [ENDPOINT_NAMES.GET_LOCATION] = new("v2_checkLocation", false),
        [ENDPOINT_NAMES.GET_QUIZ] = new("getQuiz", true),
        [ENDPOINT_NAMES.ANSWER_QUIZ] = new("answerQuiz", false),
        [ENDPOINT_NAMES.GIVE_MISSION_REWARD] = new("giveMissionReward", false),
    };

    /// <summary>
    /// Searches the rows by exact, case-sensitive name: "v4_useTickets" gives USE_TICKETS. With no
    /// match the default pair supplies the key, which is the enum's zero value and not null.
    /// </summary>
    public static ENDPOINT_NAMES GetEndpointNames(string functionName) =>
        ENDPOINT.FirstOrDefault(row => row.Value.CURRENT_NAME == functionName).Key;
}
