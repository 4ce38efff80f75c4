/*
 * Lets a seeded random player take 300 actions and demands at least one check-in. One case runs
 * with a decimal comma, to catch numbers written or read in the device's culture.
 */
using System.Globalization;
using Mivolane.Host.Driving.RandomPlay;

namespace Mivolane.Game.Tests.Flows;

public class RandomPlayTests
{
    [Theory]
    [InlineData(1, ".")]
    [InlineData(3, ".")]
    [InlineData(5, ".")]
    [InlineData(2, ",")]
    public void A_random_player_is_never_stuck(int seed, string decimalSeparator)
    {
        // Cloned because the invariant culture is read-only.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = decimalSeparator;
        // The group separator changes too, so that the two stay different.
        culture.NumberFormat.NumberGroupSeparator = decimalSeparator == "," ? "." : ",";
#pragma warning disable RS0030 // The device's culture is what is being tested.
        CultureInfo.CurrentCulture = culture;
#pragma warning restore RS0030

        Assert.True(RandomPlayer.Play(seed, actions: 300).CheckIns > 0);
    }
}
