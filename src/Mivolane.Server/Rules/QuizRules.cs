using System.Security.Cryptography;
using System.Text;
using Mivolane.Server.Content;

namespace Mivolane.Server.Rules;

internal static class QuizRules
{
    private const int TicketsWhenRight = 5;
    private const int TicketsWhenWrong = 1;

    // A prime beyond any quiz's length: the days go through every question before one comes again, yet jump
    // about in a list that is written topic by topic.
    private const long Stride = 1_000_003;

    public static QuizQuestion QuestionOn(QuizQuestion[] quiz, DateOnly day) =>
        quiz[day.DayNumber * Stride % quiz.Length];

    /// <summary>Ordered by a hash of the texts alone, which holds all day and cannot depend on which is right.</summary>
    public static IEnumerable<string> AnswersOn(QuizQuestion question, DateOnly day) =>
        new[] { question.Right, question.Wrong }.OrderBy(answer =>
            BitConverter.ToUInt64(
                SHA256.HashData(Encoding.UTF8.GetBytes(FormattableString.Invariant($"{day.DayNumber} {answer}")))
            )
        );

    public static bool HasAnswered(Player player, Moment now) => player.Tally(now).QuizTickets > 0;

    /// <returns>Whether the answer was right.</returns>
    public static bool Answer(Player player, QuizQuestion[] quiz, int questionId, string answer, Moment now)
    {
        var question = QuestionOn(quiz, now.Today);
        if (questionId != question.Id)
            throw new RefusalException(Refusal.BadArgument);
        if (HasAnswered(player, now))
            throw new RefusalException(Refusal.QuizAlreadyAnswered);

        var right = answer == question.Right;
        var tickets = right ? TicketsWhenRight : TicketsWhenWrong;
        player.Tickets.Earn(tickets, now);
        player.Tally(now).QuizTickets = tickets;
        return right;
    }
}
