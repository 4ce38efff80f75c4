/*
 * Gives a character the shape in which it is written as JSON. The attributes fix the keys, so a
 * property can be renamed here without changing the output, but a changed key must also change in
 * whatever reads it. CastStep uses the same record for characters with a line and for special
 * ones.
 */
using System.Text.Json.Serialization;
using Mivolane.Content.Drawings;

namespace Mivolane.Content.Cast;

/// <summary>A character as the game reads it, from its master or from the server.</summary>
public sealed record CharacterRecord(
    [property: JsonPropertyName("stage")] int Stage,
    [property: JsonPropertyName("charaId")] string CharaId,
    [property: JsonPropertyName("rosenId")] string RosenId,
    [property: JsonPropertyName("rosenName")] string RosenName,
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("color")] string Color,
    [property: JsonPropertyName("message")] string Message,
    [property: JsonPropertyName("model")] string Model,
    [property: JsonPropertyName("model_image")] string ModelImage,
    [property: JsonPropertyName("suffix")] IReadOnlyList<string> Suffix,
    [property: JsonPropertyName("subTitle")] string? SubTitle = null,
    [property: JsonPropertyName("subMessage")] string? SubMessage = null
)
{
    /// <summary>The master's first record, which the game drops.</summary>
    public static CharacterRecord Heading =>
        new(0, "キャラID", "路線ID", "路線名", "名前", "背景色", "説明", "車両名", "車両画像", []);

    /// <summary>
    /// A special character has no line, so it gets stage 0 and an empty line id and name. The
    /// colour is made paler here, while Character.Colour keeps the full one.
    /// </summary>
    public static CharacterRecord Of(Character character) =>
        new(
            character.Line?.Stage ?? 0,
            character.Id,
            character.Line?.FullId ?? "",
            character.Line?.Name ?? "",
            character.Entry.Name,
            Tint.Pale(character.Colour),
            character.Entry.Message,
            character.Entry.Model,
            character.ModelImage,
            character.Entry.Endings,
            character.Entry.SubTitle,
            character.Entry.SubMessage
        );
}
