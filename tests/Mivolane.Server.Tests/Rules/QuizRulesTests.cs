/*
 * Checks how the daily quiz picks its question and the order of its answers, and how an answer is
 * paid. Question and order follow from the date alone, so the tests ask for them by day; answering
 * also needs the player, who remembers having answered.
 */
using Mivolane.Server.Content;
using Mivolane.Server.Rules;
using Mivolane.Server.Tests.Support;
using static Mivolane.Server.Tests.Support.Sample;

namespace Mivolane.Server.Tests.Rules;

public class QuizRulesTests
{
    private readonly QuizQuestion[] _quiz = Sample.Content.Quiz;

    [Fact]
    public void Every_question_has_its_day_and_the_right_answer_comes_first_about_half_the_time()
    {
        var days = Enumerable.Range(0, 300).Select(April(1).Today.AddDays).ToList();

        // Three days in a row bring three different questions; sorting the ids leaves their order
        // open.
        Assert.Equal([1, 2, 3], days.Take(3).Select(day => QuizRules.QuestionOn(_quiz, day).Id).Order());
        Assert.InRange(days.Count(day => QuizRules.AnswersOn(_quiz[0], day).First() == _quiz[0].Right), 120, 180);
    }

    [Theory]
    [InlineData("はい", true, 5)]
    [InlineData("いいえ", false, 1)]
    public void Only_the_first_answer_to_the_question_of_the_day_pays(string answer, bool right, int tickets)
    {
        var player = new Player();
        var id = QuizRules.QuestionOn(_quiz, April(5).Today).Id;

        Assert.Equal(right, QuizRules.Answer(player, _quiz, id, answer, April(5, "00:00")));

        Assert.Equal(tickets, player.Tickets.Held);
        // A wrong first answer also uses up the day. After midnight the old id is refused for
        // another reason, as it is no longer the day's question.
        Refused.With(15, player, () => QuizRules.Answer(player, _quiz, id, "はい", April(5, "23:59")));
        Refused.With(2, player, () => QuizRules.Answer(player, _quiz, id, "はい", April(6, "00:00")));
        Assert.False(QuizRules.HasAnswered(player, April(6, "00:00")));
    }
}
