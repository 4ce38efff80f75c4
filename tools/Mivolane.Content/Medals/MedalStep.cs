/*
 * Draws the stage, lap and gold medals and writes each as a square sprite. Run loads what they
 * share, lists the medals, then draws them in parallel. Rows of the YAML file give laps their part
 * and title, while stage and gold medals find their part by a fixed name.
 */
using Mivolane.Content.Cast;
using Mivolane.Content.Drawings;
using Mivolane.Content.Pipeline;
using Mivolane.Content.World;

namespace Mivolane.Content.Medals;

/// <summary>Derives the medals of the five stages, the prizes of fifty laps, and the gold medal for all later ones.</summary>
public sealed class MedalStep : IContentStep
{
    private const string Folder = "medals";
    private const string LapsFile = "medals/laps.yaml";
    private const int Laps = 50;
    private const int Size = 256;

    public IReadOnlyList<string> Inputs => [Folder, Troupe.Folder, Network.Folder, "fonts"];

    public void Run(ContentSource source, ContentOutput output)
    {
        var parts = new PartShelf(source, Folder);
        var lettering = new Lettering(source);
        var troupe = Troupe.Load(source);
        var easel = new Easel(Folder);
        var rows = source.ReadYaml<List<LapRow>>(LapsFile);

        var stages = Enumerable
            .Range(1, Line.HighSpeedStage)
            .Select(stage => new Medal($"stage{stage}", parts[$"stage{stage}"], stage));
        var laps = Enumerable.Range(1, Laps).Select(LapPrize);
        // Filling the array runs both queries, so a lap without a prize fails before any medal is
        // written.
        Medal[] medals = [.. stages, .. laps, new("gold", parts["gold"]), new("gold_thumb", parts["gold-thumb"])];
        Parallel.ForEach(medals, medal =>
            output.Write($"game/art/medal/{medal.Name}.skp", easel.Record(medal.Draw(troupe, lettering), Size, Size))
        );

        // The first row that reaches the lap wins, so rows belong in ascending order: with Until 3
        // and 7, lap 3 takes the first and lap 4 the second.
        Medal LapPrize(int lap) =>
            rows.Find(row => row.Until >= lap) is { } prize
                ? new Medal($"lap{lap}", parts.NamedBy(LapsFile, $"lap {lap}", prize.Part), lap, prize.Title)
                : throw new ContentException(LapsFile, $"lap {lap}", "has no prize");
    }

    private sealed class LapRow
    {
        public int Until { get; init; }
        public string Part { get; init; } = "";
        public string Title { get; init; } = "";
    }
}
