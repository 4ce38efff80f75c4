using System.Buffers.Text;
using System.Security.Cryptography;
using Mivolane.Game.SystemValue;

namespace Mivolane.Host.App;

/// <summary>Whoever knows these can sign in as the player.</summary>
public sealed record SignInIds(string MemberId, string AuthId)
{
    /// <summary>The text that a member signs in with.</summary>
    public string MemberText() => $"{MemberId} {AuthId}";

    public override string ToString() => nameof(SignInIds);

    /// <param name="profile">Keeps them.</param>
    /// <param name="preferences">The game's settings, which hold the ids of its last sign-in.</param>
    internal static SignInIds LoadOrCreate(Profile profile, IPreferenceStore preferences)
    {
        var recovered = Recover(preferences);
        var file = profile.Json("ids.json", HostJson.Default.SignInIds);
        var consequence = recovered is null
            ? "The sign-in ids could not be recovered, so the progress made with them could not be found: a new game begins."
            : "The sign-in ids have been recovered from preferences.json, and the progress is kept.";
        if (file.Read(ids => IsId(ids.MemberId) && IsId(ids.AuthId), consequence) is { } kept)
            return kept;

        var ids = recovered ?? new SignInIds(RandomId(12), RandomId(32));
        file.Write(ids);
        return ids;
    }

    private static SignInIds? Recover(IPreferenceStore preferences)
    {
        var authId = preferences.GetString(DevicePrefsKey.AUTH_ID);
        if (!IsId(authId))
            return null;

        // A guest has no member id yet. Any new one will do: the first member sign-in finds the guest by the auth id.
        var memberId = preferences.GetString(DevicePrefsKey.QVO_ID);
        return new SignInIds(IsId(memberId) ? memberId : RandomId(12), authId);
    }

    private static bool IsId(string text) => text.Length > 0 && !text.Contains(' ');

    private static string RandomId(int bytes) => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(bytes));
}
