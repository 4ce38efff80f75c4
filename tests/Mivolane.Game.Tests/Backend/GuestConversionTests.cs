/*
 * Plays the whole game through a driver to check that a guest who becomes a member keeps the same
 * player. Each test notes the guest's id, restarts the game as a member, and compares the id at
 * the end.
 */
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Backend;

public class GuestConversionTests
{
    [Theory]
    [InlineData("OnClickPexaIdLoginButton", true)]
    [InlineData("Guest", false)]
    public void A_guest_who_finished_the_first_line_leaves_to_sign_in_as_a_member_and_keeps_the_line(
        string button,
        bool signsIn
    )
    {
        using var game = new GameDriver(new() { IsGuest = true, SkipTutorial = true });
        // One stop left and one ticket let a single move finish the line, which brings up the
        // choice between signing in and staying a guest.
        game.StandOnLine("68", stopsLeft: 1);
        game.GiveTickets(1);
        game.TapWhenReady("GuestNext");
        game.PlayUntilButton("OnClickPexaIdLoginButton");
        Assert.True(game.See().Shows("ルーネ線をクリアしました！"));
        var guest = game.PlayerId;

        game.TapWhenReady(button);
        game.StepUntil(() => game.Events.Left);
        Assert.Equal(signsIn, game.Session.LeftForMemberSignIn);

        game.Restart(asGuest: false);
        game.PlayUntilButton("OnSelected");
        Assert.Equal(guest, game.PlayerId);
    }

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
        // The guest account exists once its id is stored; restarting earlier would leave nothing
        // to convert.
        game.StepUntil(() => game.Preferences.HasKey(DevicePrefsKey.PLAYFAB_ID));
        var guest = game.Preferences.GetString(DevicePrefsKey.PLAYFAB_ID);

        game.Restart(asGuest: false);
        // The fault is set after the restart and before any further frame, so it meets the
        // conversion and not the guest's own login.
        game.Fail(request, Fault.Parse(fault));
        game.WaitForText("ネットワークが不安定です");

        game.Restart();
        game.StepUntil(() => game.Resolve<PlayFabManagerProvider>().GetLoadDataFinish());
        Assert.Equal(guest, game.Preferences.GetString(DevicePrefsKey.PLAYFAB_ID));
    }
}
