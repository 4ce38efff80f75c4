using System.Collections.Frozen;
using System.Globalization;

namespace Mivolane.Game.Backend.Errors;

public static partial class ErrorMessages
{
    private static readonly FrozenDictionary<string, ErrorCode> CodesByText = Enum.GetValues<ErrorCode>()
        .Where(code => (int)code is (>= 1 and <= 23) or >= 100)
        .ToFrozenDictionary(code => ((int)code).ToString(CultureInfo.InvariantCulture));

    /// <summary>The name under which a code is reported to the backend.</summary>
    public static string GetErrorLabel(ErrorCode code) =>
        (int)code switch
        {
            19 => "GUEST_MODE_ERROR",
            (>= 1 and <= 22 and not 15) or 107 => code.ToString(),
            _ => "OTHER_ERROR",
        };

    /// <summary>The code of a failed call that may be retried. Any text that is not exactly such a code gives 101.</summary>
    public static ErrorCode GetErrorCode(string code) =>
        CodesByText.GetValueOrDefault(code, ErrorCode.ERROR_NETWORK_002);
}
