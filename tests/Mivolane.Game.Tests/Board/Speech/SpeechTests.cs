/*
 * Checks the texts, handlers and timing of the speeches around tickets and the login bonus. The
 * tests start a game on the map, resolve SpeechControllerProvider and call its methods directly,
 * which skips the turn that would normally lead to them. For the login speeches, Arrange must
 * first write the bonus state into the game's models, because the speeches take their numbers from
 * there.
 */
using Mivolane.Engine.Loop;
using Mivolane.Game.Board.Speech;
using Mivolane.Game.Shell.Overlays;
using Mivolane.Game.Tests.Flows;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Board.Speech;

public sealed class SpeechTests
{
    [Fact]
    public void A_speech_that_opens_during_the_closing_of_the_last_is_shown_and_no_handler_is_lost()
    {
        using var game = GameDriver.StartOnMap();
        var speech = game.Resolve<SpeechControllerProvider>();
        var handled = new List<string>();
        game.Resolve<PlayFabManagerProvider>().GetPlayerDataApiModel().SelectedCharaId = "nobody";

        game.Invoke(() => speech.OnFirstGetFootPrint(() => handled.Add("first")));
        game.TapWhenReady(PlayerSteps.SpeechOk);
        // Opens the second speech straight after the tap, with no step between, so that the first
        // is still closing. The two seconds that follow let that closing finish, and it must not
        // take the new speech with it.
        game.Invoke(() => speech.OnInfoTicketDialog(4, () => handled.Add("second")));
        game.Step(2);

        Assert.True(game.See().Shows("きっぷを 4 まい ゲットだよ！"));
        game.Tap(PlayerSteps.SpeechOk);
        // Each handler has run once, in the order in which the speeches were closed.
        Assert.Equal(["first", "second"], handled);
    }

    /// <summary>
    /// Streaks of 7 and 9 both give seven tickets and the remark on the full streak. Blank is
    /// greeted like the afternoon, and Both announces the die instead of a number, without that
    /// remark even at 9.
    /// </summary>
    [Theory]
    [InlineData(LoginState.Am, 3, "午前のログインぼーなす！", "きっぷを 3 まい", false)]
    [InlineData(LoginState.Pm, 3, "午後のログインぼーなす！", "きっぷを 3 まい", false)]
    [InlineData(LoginState.Blank, 6, "午後のログインぼーなす！", "きっぷを 6 まい", false)]
    [InlineData(LoginState.Am, 9, "午前のログインぼーなす！", "きっぷを 7 まい", true)]
    [InlineData(LoginState.Pm, 7, "午後のログインぼーなす！", "きっぷを 7 まい", true)]
    [InlineData(LoginState.Both, 9, "サイコロチャンス！", "サイコロ で決めるよ！", false)]
    public void The_greeting_follows_the_half_day_and_a_streak_that_counts_up_to_seven(
        LoginState state,
        int streak,
        string title,
        string tickets,
        bool isFullStreak
    )
    {
        using var game = GameDriver.StartOnMap();
        Arrange(game, state, streak, die: 0);

        game.Invoke(() => game.Loop.Root.Run(game.Resolve<SpeechControllerProvider>().OnLoginSpeechDialog()));

        var screen = game.WaitForText(title);
        Assert.True(screen.Shows(tickets), string.Join(" | ", screen.Texts));
        Assert.Equal(isFullStreak, screen.Shows("ぼーなすは最大"));
    }

    [Fact]
    public void The_die_multiplies_a_streak_of_at_most_seven_by_at_most_three()
    {
        using var game = GameDriver.StartOnMap();
        // Both numbers lie above their limits: the streak of 12 counts as 7 and the die's 5 as 3,
        // which makes 21 tickets.
        Arrange(game, LoginState.Both, streak: 12, die: 5);

        game.Invoke(() => game.Loop.Root.Run(game.Resolve<SpeechControllerProvider>().StartDiceAnimation()));

        var screen = game.WaitForText("サイコロのけっか！");
        Assert.True(screen.Shows("連続ログイン 7 日ぶん × 3 で"));
        Assert.True(screen.Shows("きっぷを 21 まい"));
    }

    /// <summary>
    /// The flight takes 1.75 seconds, and about 0.58 while a finger is down.
    /// </summary>
    [Theory]
    [InlineData(false, 1.75)]
    [InlineData(true, 1.75 / 3)]
    public void The_ticket_counter_flies_off_three_times_as_fast_while_the_screen_is_held(bool isHeld, double expected)
    {
        using var game = GameDriver.StartOnMap();
        game.Invoke(() => game.Resolve<InputBlockManagerProvider>().ShowCover(true));
        if (isHeld)
            game.Down(375, 500);
        // Takes the loop's own time, after the press, so that the speed of the machine running the
        // test has no influence.
        var start = game.Loop.Time;

        game.Await(game.Resolve<SpeechControllerProvider>().TicketPopupHide);

        Assert.Equal(expected, game.Loop.Time - start, 0.05);
    }

    /// <summary>
    /// Sets the models of the running game without a server call. The numbers are cast to the
    /// narrower types of the models, so they have to fit a ushort and a byte.
    /// </summary>
    private static void Arrange(GameDriver game, LoginState state, int streak, byte die)
    {
        var playFab = game.Resolve<PlayFabManagerProvider>();
        playFab.GetPlayerDataApiModel().LoginContinue = (ushort)streak;
        (playFab.GetLoginBonusApiModel().ResultType, playFab.GetLoginBonusApiModel().DiceNumber) = ((byte)state, die);
    }
}
