using System.Buffers.Text;
using System.Security.Cryptography;

namespace Mivolane.Host.App;

/// <summary>Whoever knows these can sign in as the player.</summary>
public sealed record SignInIds(string MemberId, string AuthId)
{
    /// <summary>The text that a member signs in with.</summary>
    public string MemberText() => $"{MemberId} {AuthId}";

    public override string ToString() => nameof(SignInIds);

    internal static SignInIds LoadOrCreate(Profile profile)
    {
        var file = profile.Json("ids.json", HostJson.Default.SignInIds);
        if (file.Read(ids => IsId(ids.MemberId) && IsId(ids.AuthId)) is { } kept)
            return kept;

        var ids = new SignInIds(RandomId(12), RandomId(32));
        file.Write(ids);
        return ids;
    }

    private static bool IsId(string text) => text.Length > 0 && !text.Contains(' ');

    private static string RandomId(int bytes) => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(bytes));
}
