/*
 * Loads the network, the cast and the rules once, then plans and paints the open stations in
 * parallel. The first line at a station decides its colour, its train and the landscape used when
 * no hint names one. Each station writes two files named by its id.
 */
using Mivolane.Content.Cast;
using Mivolane.Content.Pipeline;
using Mivolane.Content.World;

namespace Mivolane.Content.Buildings;

/// <summary>Derives a picture and a thumbnail of every open station.</summary>
public sealed class BuildingStep : IContentStep
{
    public IReadOnlyList<string> Inputs =>
        [BuildingRules.Folder, Scenery.Folder, Troupe.Folder, Network.Folder, "fonts"];

    public void Run(ContentSource source, ContentOutput output)
    {
        var network = Network.Load(source);
        var troupe = Troupe.Load(source, network);
        var rules = source.ReadYaml<BuildingRules>(BuildingRules.File);
        var painter = new StationPainter(source);
        // These tables are filled before the parallel loop and only read inside it. Every train is
        // drawn once here, however many stations show it.
        var characters = troupe.Characters.ToDictionary(character => character.Id);
        var trains = troupe.Characters.ToDictionary(
            character => character.Id,
            character => Train.Draw(troupe.FigureOf(character), withFace: false)
        );

        Parallel.ForEach(network.OpenStations, station =>
        {
            var lines = network.LinesAt(station).ToList();
            // A plan needs a line's colour and character, so an open station without a line stops
            // the step.
            var line = lines.FirstOrDefault()
                ?? throw new ContentException(station.File, station.Name, "no line stops here");
            var plan = rules.Plan(station, lines, characters[line.CharaId].Entry.Landscape);
            var (picture, thumb) = painter.Paint(station, plan, line.Colour, trains[line.CharaId]);
            output.Write($"server/pictures/station/{station.Id}.png", picture);
            output.Write($"server/pictures/station/{station.Id}_thumb.png", thumb);
        });
    }
}
