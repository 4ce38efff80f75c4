/*
 * Runs the cast and medal steps over a copy of the content, once with a planted mistake that must
 * be refused by file and entry, and once unbroken to check the pictures that come out. The walking
 * sheets are decoded and scanned pixel by pixel. Two more tests skip the steps and call the loader
 * of the characters and the rules for buildings directly.
 */
using System.Text.Json.Nodes;
using Mivolane.Content.Buildings;
using Mivolane.Content.Cast;
using Mivolane.Content.Medals;
using Mivolane.Content.Pipeline;
using Mivolane.Content.World;
using SkiaSharp;

namespace Mivolane.Content.Tests.Cast;

public sealed class CastTests : IDisposable
{
    private const string Characters = Troupe.CharactersFile;

    /// <summary>
    /// The test framework makes a new instance for each row and test, so a mistake planted here is
    /// not seen by the next one.
    /// </summary>
    private readonly ContentCopy _content = new("cast", "scenery", "medals", "buildings", "world", "fonts");

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// Each row gives the step to run, the file to edit, the text to find, what replaces it, and
    /// the entry and part of the reason expected. The entry can be an id, a character's name or a
    /// longer label, as the check reports it.
    /// </summary>
    [Theory]
    [InlineData(typeof(CastStep), Characters, "\n29-2:", "\n29-3:", "29-3", "no such line")]
    [InlineData(typeof(CastStep), Characters, "hat: chick", "hat: hen", "こはねっち", "hats/hen.svg")]
    [InlineData(typeof(CastStep), Characters, "hat: chick", "hat: beret", "こもれん", "same body and hat")]
    [InlineData(typeof(CastStep), Characters, "name: あおばくん", "name: こもれん", "こもれん", "same name")]
    [InlineData(typeof(CastStep), Characters, ", かなぴよ？", "", "こはねっち", "5 sentence endings")]
    [InlineData(typeof(CastStep), Characters, "さえずり号", "🐤号", "こはね線 120形 🐤号", "glyph")]
    [InlineData(typeof(CastStep), Troupe.SpecialsFile, "special00002", "chara2", "さくらひめ", "must begin")]
    [InlineData(typeof(MedalStep), "medals/laps.yaml", "- { until: 50", "# ", "lap 50", "no prize")]
    public void A_broken_entry_is_refused_by_name(
        Type step,
        string file,
        string text,
        string mistake,
        string entry,
        string reason
    )
    {
        _content.Replace(file, text, mistake);

        // The step is made by reflection, since an attribute can carry only its type; it therefore
        // needs a public constructor without parameters.
        var problem = Assert.Throws<ContentException>(() =>
            _content.Derive((IContentStep)Activator.CreateInstance(step)!)
        );

        Assert.Equal((file, entry), (problem.File, problem.Entry));
        Assert.Contains(reason, problem.Reason);
    }

    [Fact]
    public void A_line_without_a_character_is_refused()
    {
        var network = Network.Load(_content.Source);
        // A copy of the first line under the unused id 999 keeps everything valid except that no
        // character belongs to it.
        var grown = network with { Lines = [.. network.Lines, network.Lines[0] with { Id = 999 }] };

        Assert.Equal("999", Assert.Throws<ContentException>(() => Troupe.Load(_content.Source, grown)).Entry);
    }

    [Fact]
    public void Every_listed_character_has_its_pictures_and_walks_within_its_cells()
    {
        var files = _content.Derive(new CastStep());

        // The first record is left out because it matches no line; the rest must follow the
        // network's lines in the same order, as the comparison below is of sequences.
        var regulars = JsonNode.Parse(files["game/data/rosen_info.json"])!["list"]!.AsArray().Skip(1).ToList();
        var specials = JsonNode.Parse(files["server/special_charas.json"])!["charaList"]!.AsArray();
        Assert.Equal(
            Network.Load(_content.Source).Lines.Select(line => line.FullId),
            regulars.Select(record => (string?)record!["rosenId"])
        );
        Assert.All(regulars.Concat(specials), record =>
        {
            var id = (string)record!["charaId"]!;
            Assert.Contains($"game/art/chara/{id}.skp", files.Keys);
            Assert.Contains($"server/pictures/chara_model/{record["model_image"]}", files.Keys);
            // The first character's sheet lies among the game's own assets, without an extension;
            // the others come from the server's pack as .png files.
            AssertCellBordersAreClear(id, files[id == Troupe.FirstId ? $"game/assets/{id}" : $"server/pack/{id}.png"]);
        });
    }

    [Fact]
    public void A_station_looks_like_its_name_whatever_its_region_and_line()
    {
        var rules = _content.Source.ReadYaml<BuildingRules>(BuildingRules.File);
        var station = new Station("", 1, "雪見の湯", "", "ソビラ", default, "");

        // Only the name hints at a hot spring and snow, so "spa" and "winter" must win over the
        // "city" landscape handed in for the line.
        var plan = rules.Plan(station, [], lineLandscape: "city");

        Assert.Equal(("tiled", "spa", "winter"), (plan.Style, plan.Landscape, plan.Light));
    }

    // Whatever crosses a cell's border shows up as a stray speck in the neighbouring frame.
    private static void AssertCellBordersAreClear(string id, byte[] png)
    {
        using var sheet = SKBitmap.Decode(png);
        var pixels = sheet.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            // Pixels come row by row, so in a sheet 100 wide index 205 is y 2, x 5.
            var (y, x) = Math.DivRem(i, sheet.Width);
            // Looks at the first column and first row of each cell. Alpha up to 32 of 255 passes,
            // which leaves room for faint smoothed edges.
            if (pixels[i].Alpha > 32 && (x % WalkSheet.Cell == 0 || y % WalkSheet.Cell == 0))
                Assert.Fail($"{id} reaches the border of its cell at {x}, {y}");
        }
    }
}
