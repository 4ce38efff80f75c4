using System.Text.Json;
using Mivolane.Server.Rules;
using Mivolane.Server.Storage;

namespace Mivolane.Server.Tests.Support;

internal static class Refused
{
    /// <summary>Asserts that a rule refuses with the code and leaves the player as they were.</summary>
    public static void With(int code, Player player, Action rule)
    {
        var before = player.Snapshot();
        Assert.Equal(code, (int)Assert.Throws<RefusalException>(rule).Refusal);
        Assert.Equal(before, player.Snapshot());
    }

    public static string Snapshot(this Player player) => JsonSerializer.Serialize(player, PlayerJson.Default.Player);
}
