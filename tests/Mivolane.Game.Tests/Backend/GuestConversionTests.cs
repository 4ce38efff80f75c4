using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Backend;

public class GuestConversionTests
{
    [Fact]
    public void A_failed_look_for_the_guest_account_does_not_strand_its_progress()
    {
        using var game = new GameDriver(new() { IsGuest = true });
        game.TapWhenReady("つぎへ");
        game.StepUntil(() => game.Preferences.HasKey(DevicePrefsKey.PLAYFAB_ID));
        var guest = game.Preferences.GetString(DevicePrefsKey.PLAYFAB_ID);

        game.Restart(asGuest: false);
        game.Fail("LoginWithAndroidDeviceID", Fault.Http500);
        game.WaitForText("ネットワークが不安定です");

        game.Restart();
        game.StepUntil(() => game.Resolve<PlayFabManagerProvider>().GetLoadDataFinish());
        Assert.Equal(guest, game.Preferences.GetString(DevicePrefsKey.PLAYFAB_ID));
    }
}
