using Mivolane.Content.Pipeline;

namespace Mivolane.Content.Sounds;

/// <summary>Synthesises each sound of the score into a file named by its asset key.</summary>
public sealed class SoundStep : IContentStep
{
    public IReadOnlyList<string> Inputs => ["sounds"];

    public void Run(ContentSource source, ContentOutput output)
    {
        var score = source.ReadYaml<Score>(Score.File);
        foreach (var key in score.Sounds.Keys)
            output.Write("game/assets/" + key, Wave.Encode(Mixer.Render(score, key)));
    }
}
