/*
 * Plants one mistake at a time in the map's content and expects the build to refuse it, naming the
 * file, the entry and the reason. The three tables cover stations, lines and terrain; each row
 * goes through one helper, which copies the step's inputs, edits one file and runs the step.
 */
using Mivolane.Content.Pipeline;
using Mivolane.Content.World;

namespace Mivolane.Content.Tests.World;

public class MapCheckTests
{
    private const string Lines = "world/lines.yaml";
    private const string Sobira = "world/stations/sobira.yaml";
    private const string Keruha = "world/stations/keruha.yaml";
    private const string Terrain = "world/terrain.yaml";
    private const string Grounds = "world/grounds.yaml";

    /// <summary>
    /// The entry is the station's name as it reads after the edit, so a row that changes the name
    /// expects the new one: 銀町 with the glyph mistake becomes 銀町🚃. Where two stations clash, the
    /// row fixes which of them is blamed.
    /// </summary>
    [Theory]
    [InlineData("id: 1040,", "id: 0,", "銀町", "id above 0")]
    [InlineData("id: 1040,", "id: 1039,", "銀町", "has the id 1039")]
    [InlineData("name: 銀町", "name: セルノ", "セルノ", "same name")]
    [InlineData("kana: ぎんまち", "kana: 銀まち", "銀町", "reading")]
    [InlineData("続いている%4", "続いている%6", "銀町", "%6")]
    [InlineData("ぴかぴかのショーウィンドウが、どこまでも続いている%4", "🚃", "銀町🚃", "no glyph")]
    [InlineData("at: [40, -62]", "at: [40, -60.3]", "学びの森", "overlaps that of 若葉坂")]
    [InlineData("at: [61.5, -67.5]", "at: [65, -67.5]", "セルノ空港", "limits")]
    [InlineData("former_line: 22", "former_line: 99", "旧みなと", "no line 99")]
    [InlineData("former_line: 22, ", "", "旧みなと", "no line stops here")]
    public void A_broken_station_fails_the_build_by_name(string text, string broken, string entry, string reason) =>
        AssertFails(new NetworkStep(), (Sobira, text, broken), (Sobira, entry, reason));

    [Theory]
    [InlineData("セルノ 銀町", "セルノ 金町", "line 68", "金町 is neither")]
    [InlineData("はとば セルノ港", "はとば 旧みなと セルノ港", "line 22", "旧みなと is neither")]
    [InlineData("銀町 42.5,-70", "銀町", "line 68", "45 or 90 degrees")]
    [InlineData("セルノ 銀町", "セルノ 銀町 セルノ", "line 68", "セルノ twice")]
    [InlineData("北セルノ 若葉坂", "北セルノ 40.7,-64 40.7,-62.7 若葉坂", "line 11", "on top of line 68")]
    [InlineData("(運河通)", "", "line 25", "under the board of 運河通")]
    [InlineData("北ケルハ あざらし", "あざらし", "line 72", "no junction")]
    [InlineData("- id: 12\n", "- id: 11\n", "line 11", "same id")]
    [InlineData("- id: 29\n  sub_id", "- id: 31\n  sub_id", "line 31-2", "branch of no line")]
    [InlineData("\"#FF637D\"", "pink", "line 68", "colour")]
    [InlineData("- id: 86\n", "- id: 85\n", "stage 5", "86 to 90")]
    [InlineData("stage: 2", "stage: 1", "stage 1", "68 alone")]
    [InlineData(" キサラ 忍び里", " (キサラ) 忍び里", "line 102", "must stop at キサラ")]
    [InlineData(" ~", "", "network", "dashed")]
    [InlineData("(運河通)", "運河通", "network", "without stopping")]
    public void A_broken_line_fails_the_build_by_id(string text, string broken, string entry, string reason) =>
        AssertFails(new NetworkStep(), (Lines, text, broken), (Lines, entry, reason));

    /// <summary>
    /// These run the board's step, which reads stations, terrain and grounds, so each row names its
    /// own file. The first moves a station into the water: the terrain is untouched, yet the
    /// station's file must be blamed. Terrain has no ids, so props and patches are named by what
    /// they are and where, as in "spire at 40,-66.5".
    /// </summary>
    [Theory]
    [InlineData(Keruha, "at: [61, 4]", "at: [64, 7]", "さいはて", "in the water")]
    [InlineData(Terrain, "sprite: tower,", "sprite: spire,", "spire at 40,-66.5", "no art/map/spire.svg")]
    [InlineData(Terrain, "tower, at: [40, -66.5]", "tower, at: [40, -71]", "tower at 40,-71", "board of")]
    [InlineData(Terrain, "ground: marsh", "ground: swamp", "swamp at 10,-4", "no such ground")]
    [InlineData(Grounds, "\"#FBEDEB\"", "pink", "blossom", "colour")]
    [InlineData(Grounds, "[wave]", "[wake]", "sea", "no art/map/wake.svg")]
    public void Broken_terrain_fails_the_build(string file, string text, string broken, string entry, string reason) =>
        AssertFails(new BoardStep(), (file, text, broken), (file, entry, reason));

    private static void AssertFails(
        IContentStep step,
        (string File, string Text, string Broken) edit,
        (string File, string Entry, string Reason) expected
    )
    {
        // Copies only the folders that the step declares as inputs, so a step that reads from
        // another one would fail here for want of its files.
        using var content = new ContentCopy(step.Inputs);
        content.Replace(edit.File, edit.Text, edit.Broken);

        var problem = Assert.Throws<ContentException>(() => content.Derive(step));

        // The reason is checked first, so a refusal for some other mistake shows its text in the
        // failure.
        Assert.Contains(expected.Reason, problem.Reason);
        Assert.Equal((expected.File, expected.Entry), (problem.File, problem.Entry));
    }
}
