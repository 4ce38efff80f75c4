using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Mivolane.Server.Content;

/// <summary>What the content build made for the server. Only the world is needed to start.</summary>
internal sealed class ServerContent(string folder)
{
    private readonly Lazy<QuizQuestion[]> _quiz = new(() =>
        Read(folder, "quiz.json", ContentJson.Default.QuizQuestionArray)
    );

    private readonly Lazy<JsonElement> _specialCharas = new(() =>
        Read(folder, "special_charas.json", ContentJson.Default.JsonElement)
    );

    public World World { get; } = Read(folder, "world.json", ContentJson.Default.World);

    public QuizQuestion[] Quiz => _quiz.Value;

    /// <summary>Already in the shape that the client reads; no rule looks inside.</summary>
    public JsonElement SpecialCharas => _specialCharas.Value;

    private static T Read<T>(string folder, string name, JsonTypeInfo<T> type)
    {
        var path = Path.Combine(folder, name);
        try
        {
            using var file = File.OpenRead(path);
            return JsonSerializer.Deserialize(file, type) ?? throw new JsonException("It is empty.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new ServerStartException($"Cannot read {path}: {failure.Message}", failure);
        }
    }
}
