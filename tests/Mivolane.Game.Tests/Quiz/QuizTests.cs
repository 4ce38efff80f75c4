/*
 * Plays the daily quiz from start to end in a driven game and checks what the player sees, which
 * backend calls go out and how many tickets are walked. StartWithQuizButton brings a game to the
 * map with the quiz button up and the start-up events taken away, so that later event lists hold
 * what the test itself caused. Play goes through one whole quiz and returns the tickets spent. The
 * other tests cover double taps, failed calls, a malformed question, a lost network and the first
 * notice.
 */
using Mivolane.Game.Quiz;
using Mivolane.Game.Tests.Flows;
using Mivolane.Host;
using Mivolane.Host.Driving;
using Newtonsoft.Json.Linq;

namespace Mivolane.Game.Tests.Quiz;

public sealed class QuizTests
{
    private const string QuizButton = "OnClickQuizButton";
    private const string FirstAnswer = "OnClickAnswerButton1";
    private const string SecondAnswer = "OnClickAnswerButton2";
    private const string Next = "OnClickCloseButton";
    private const string Offline = "ネットワークに接続できません";

    [Fact]
    public void A_right_answer_walks_five_stops_and_asks_for_a_review_and_a_wrong_one_the_next_day_walks_one()
    {
        // The two quizzes walk 5 + 1 = 6 stops, so a line with 11 left is not finished and no line
        // end gets in between.
        using var game = StartWithQuizButton(g => g.StandOnLine("68", stopsLeft: 11));
        var reviews = 0;
        game.Session.App.ReviewRequested += () => reviews++;

        Assert.Equal(5, Play(game, "right", SEValue.SPECIAL_08, quiz => quiz.correctImage.Node.ActiveSelf));
        Assert.Equal(1, reviews);

        game.WaitUntilHour(9);
        // The button is gone once a quiz is answered, so the next quiz has to wait for the new day
        // to bring it back and for the cover to lift.
        game.PlayUntil(screen => screen.FindButton(QuizButton) is not null && !screen.Cover);
        Assert.Equal(1, Play(game, "wrong", SEValue.ERROR_01, quiz => quiz.incorrectImage.Node.ActiveSelf));
        Assert.Equal(1, reviews);
    }

    [Fact]
    public void Double_taps_open_answer_and_close_the_quiz_once()
    {
        using var game = StartWithQuizButton();
        var button = game.WaitForButton(QuizButton).Button;
        // The click is called on the held button object, not through a new lookup, so the second
        // one comes even if the first has already changed the screen.
        game.Invoke(button.Click);
        game.Invoke(button.Click);

        // Looked up before the first answer is tapped, because both taps must follow each other
        // with no wait between them.
        var second = game.WaitForButton(SecondAnswer);
        game.Tap(FirstAnswer);
        game.Tap(second);
        Assert.Null(game.See().FindButton(Next));

        var next = game.WaitForButton(Next);
        game.Tap(next);
        game.Tap(next);
        game.PlayUntilIdle();
        // One call of each kind, in this order, shows that the doubled taps had no effect. The
        // login bonus call is filtered out because it is not part of the quiz.
        Assert.Equal(
            ["getQuiz", "answerQuiz", "v4_useTickets"],
            game.Events.Calls.Where(call => call != "v5_getLoginBonus")
        );
    }

    [Theory]
    [InlineData("getQuiz")]
    [InlineData("answerQuiz")]
    public void A_failed_call_returns_to_the_map_where_the_quiz_can_be_tried_again(string function)
    {
        using var game = StartWithQuizButton();
        game.Fail(function, Fault.Code((int)ErrorCode.JSON_PARSE_ERROR));
        game.Tap(QuizButton);
        // When getQuiz fails no answers come up, so there is one to tap only in the answerQuiz
        // case.
        if (function == "answerQuiz")
            game.TapWhenReady(FirstAnswer);
        game.PlayUntilIdle();

        // The fault is not lifted here, yet this second round goes through: it hits one call and
        // is then used up.
        game.Tap(QuizButton);
        game.TapWhenReady(FirstAnswer);
        game.WaitForButton(Next);
    }

    [Fact]
    public void A_question_with_one_answer_returns_to_the_map()
    {
        using var game = StartWithQuizButton();
        game.Fail("getQuiz", Fault.Json("""{"quiz":{"id":1,"question":"?","answers":["only"]}}"""));

        game.Tap(QuizButton);

        // No text is shown on the way back, so the player lands on the map without a notice.
        Assert.Empty(game.PlayUntilIdle());
        Assert.Equal(["getQuiz"], game.Events.Calls);
        Assert.NotNull(game.See().FindButton(QuizButton));
    }

    [Fact]
    public void Without_a_network_the_quiz_neither_opens_nor_takes_an_answer()
    {
        using var game = StartWithQuizButton();
        game.SetNetwork(false);
        game.Tap(QuizButton);
        Assert.Contains(Offline, game.PlayUntilIdle());

        game.SetNetwork(true);
        game.Tap(QuizButton);
        game.WaitForButton(FirstAnswer);
        game.SetNetwork(false);
        game.Tap(FirstAnswer);
        Assert.Contains(Offline, game.PlayUntilIdle());

        // The single getQuiz belongs to the opening with the network on. Neither tap made offline
        // reached the backend.
        Assert.Equal(["getQuiz"], game.Events.Calls);
        Assert.NotNull(game.See().FindButton(QuizButton));
    }

    [Fact]
    public void The_first_quiz_notice_comes_once_a_player_and_leaves_the_quiz_button_behind()
    {
        using var game = new GameDriver(new() { SkipTutorial = true, ShowsNotices = true });
        game.PlayUntilButton("ClosePopup");
        game.Tap("ClosePopup");

        game.WaitFor(screen =>
            screen is { Cover: false, Face: FaceType.IDLE } && screen.FindButton(QuizButton) is not null
        );
        Assert.Equal(1, game.Preferences.GetInt(DevicePrefsKey.FIRST_QUIZ_POPUP));

        // On a phone that has forgotten it, the backend still knows.
        game.Preferences.DeleteKey(DevicePrefsKey.FIRST_QUIZ_POPUP);
        game.WaitUntilHour(13);
        game.Restart();
        var texts = game.PlayUntil(screen => screen is { Cover: false } && screen.FindButton(QuizButton) is not null);
        // The afternoon bonus text proves that the start-up scenes were really played and
        // collected. Without it, the missing quiz notice below would prove little.
        Assert.Contains("午後のログインぼーなす", texts);
        Assert.DoesNotContain("きょうのクイズ！", texts);
    }

    private static GameDriver StartWithQuizButton(Action<GameDriver>? arrange = null)
    {
        var game = GameDriver.StartOnMap(arrange);
        game.WaitForButton(QuizButton);
        game.TakeEvents();
        return game;
    }

    /// <returns>How many tickets were walked afterwards.</returns>
    private static int Play(GameDriver game, string answer, string sound, Func<QuizManager, bool> showsMark)
    {
        var spent = game.ReadPlayer().Tickets.Spent;
        game.Tap(QuizButton);
        game.WaitForButton(FirstAnswer);
        var quiz = game.Find<QuizManager>();
        // The question on the screen is found again in the server's own file by its text. Single
        // throws if the text is missing or stands there twice.
        var question = JArray
            .Parse(File.ReadAllText(Path.Combine(ContentFolders.Server, "quiz.json")))
            .Single(entry => (string)entry["question"]! == quiz.questionText.Text);
        Assert.False(game.See().Shows((string)question["explanation"]!));

        // The answer argument is a key of the entry, "right" or "wrong", and its value is the
        // label to tap, so the order of the buttons does not matter.
        game.Tap((string)question[answer]!);
        game.WaitForText((string)question["explanation"]!);
        Assert.True(showsMark(quiz));
        game.TapWhenReady(Next);
        game.PlayUntilIdle();

        Assert.Contains(sound, game.Events.Sounds);
        Assert.Null(game.See().FindButton(QuizButton));
        return game.ReadPlayer().Tickets.Spent - spent;
    }
}
