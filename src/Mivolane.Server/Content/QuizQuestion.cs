/*
 * One entry of quiz.json, in which ContentJson requires every one of these values to be present.
 */
namespace Mivolane.Server.Content;

internal sealed record QuizQuestion(
    int Id,
    string Kind,
    string Question,
    string Image,
    string Right,
    string Wrong,
    string Explanation
);
