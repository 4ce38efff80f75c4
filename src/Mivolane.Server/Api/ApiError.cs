namespace Mivolane.Server.Api;

/// <summary>A failure's "error" is the member's name, its "errorCode" the value.</summary>
internal enum ApiError
{
    InvalidParams = 1000,
    AccountNotFound = 1001,
    InvalidTitleId = 1004,
    LinkedAccountAlreadyClaimed = 1012,
    AccountNotLinked = 1014,
    InvalidRequest = 1071,
    NotAuthenticated = 1074,
    InternalServerError = 1110,
    CloudScriptNotFound = 1136,
    BodyTooLarge = 1146,
    NotFound = 1404,
    StorageLimitExceeded = 1405,
}
