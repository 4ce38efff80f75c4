/*
 * Serves the quiz of the day and judges the player's answer to it. Both calls leave the choice of
 * question and the verdict to the quiz rules and take the day from the call's own moment.
 */
using System.Text.Json.Nodes;
using Mivolane.Server.Rules;

namespace Mivolane.Server.Functions;

internal static class QuizFunctions
{
    public static JsonObject GetQuestion(FunctionCall call)
    {
        // Question and answers are both asked for by the same stored day, so a call around
        // midnight cannot mix two days.
        var question = QuizRules.QuestionOn(call.Backend.Content.Quiz, call.Now.Today);
        return new JsonObject
        {
            ["quiz"] = new JsonObject
            {
                ["id"] = question.Id,
                ["kind"] = question.Kind,
                ["question"] = question.Question,
                ["questionImage"] = question.Image,
                ["answers"] = Wire.List(QuizRules.AnswersOn(question, call.Now.Today)),
                ["answerText"] = question.Explanation,
            },
        };
    }

    public static JsonObject Answer(FunctionCall call)
    {
        var (id, answer) = (call.Arguments.Integer("id"), call.Arguments.Text("answer"));
        // The rules get the player and the moment as well as the answer.
        var right = QuizRules.Answer(call.Player, call.Backend.Content.Quiz, id, answer, call.Now);
        return new JsonObject { ["result"] = right ? "Correct" : "Incorrect" };
    }
}
