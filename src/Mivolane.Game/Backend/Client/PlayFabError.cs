using System.Globalization;

namespace Mivolane.Game.Backend.Client;

/// <summary>Why a backend call failed. An error made by the game carries an <see cref="ErrorCode"/> as its message.</summary>
public sealed record PlayFabError(int HttpCode, string HttpStatus, int Error, string ErrorMessage)
{
    // The kinds that arise on this side of the wire; all others are the backend's own numbers.
    public const int ConnectionError = 2;
    public const int JsonParseError = 3;
    public const int Unknown = 1039;

    public const int AccountNotFound = 1001;

    public string ApiEndpoint { get; init; } = "";

    public static PlayFabError CreatePlayFabError(ErrorCode code, int httpCode = 500, string httpStatus = "") =>
        new(httpCode, httpStatus, Unknown, ((int)code).ToString(CultureInfo.InvariantCulture));

    public static PlayFabError GetTimeOutError() =>
        CreatePlayFabError(ErrorCode.ERROR_NETWORK_002, 408, "408 Request Timeout");

    public static PlayFabError GetLifeCycleError() =>
        CreatePlayFabError(ErrorCode.ERROR_NETWORK_002, 500, "The caller has gone");

    /// <summary>The message as a number, or null when it is none.</summary>
    public int? GetNumber() =>
        int.TryParse(ErrorMessage, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    public string GenerateErrorReport() =>
        FormattableString.Invariant($"{ApiEndpoint} {ErrorMessage} (error {Error}, HTTP {HttpCode})").TrimStart();
}
