using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Backend;

public class GuestConversionTests
{
    [Theory]
    [InlineData("LoginWithAndroidDeviceID", "http500")]
    [InlineData("LoginWithAndroidDeviceID", "garbage")]
    [InlineData("LinkCustomID", "hang")]
    [InlineData("LinkCustomID", "garbage")]
    [InlineData("UnlinkAndroidDeviceID", "http500")]
    [InlineData("UnlinkAndroidDeviceID", "empty")]
    public void A_failed_conversion_does_not_strand_the_guests_progress(string request, string fault)
    {
        using var game = new GameDriver(new() { IsGuest = true });
        game.TapWhenReady("つぎへ");
        game.StepUntil(() => game.Preferences.HasKey(DevicePrefsKey.PLAYFAB_ID));
        var guest = game.Preferences.GetString(DevicePrefsKey.PLAYFAB_ID);

        game.Restart(asGuest: false);
        game.Fail(request, Fault.Parse(fault));
        game.WaitForText("ネットワークが不安定です");

        game.Restart();
        game.StepUntil(() => game.Resolve<PlayFabManagerProvider>().GetLoadDataFinish());
        Assert.Equal(guest, game.Preferences.GetString(DevicePrefsKey.PLAYFAB_ID));
    }
}
