/*
 * Numbers the reasons for refusing a call, one of which a RefusalException carries. The values are
 * written out and have gaps, so reordering the members changes no number.
 */
namespace Mivolane.Server.Rules;

/// <summary>The "ExceptionCode" values that the game has pop-ups for.</summary>
internal enum Refusal
{
    BadArgument = 2,
    LineAlreadyComplete = 3,
    LineNotPlayable = 4,
    CharaNotOwned = 5,
    PlayerNotCreated = 6,
    CharaLocked = 7,
    TooFast = 10,
    SignedInElsewhere = 11,
    NewsNotFound = 12,
    NewsWithoutTickets = 13,
    NewsTicketsTaken = 14,
    QuizAlreadyAnswered = 15,
    VersionTooOld = 18,
    GuestLimit = 19,
    LineNotFound = 20,
    MissionNotClaimable = 23,
    MissionExpired = 24,
}
