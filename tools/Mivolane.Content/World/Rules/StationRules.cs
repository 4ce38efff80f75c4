/*
 * Checks the stations of a network one after the other and stops at the first broken rule, since
 * Require throws. Check collects the stops of the lines beforehand and the ids and remarks as it
 * goes, so of two stations that share one, the later is blamed.
 */
using Mivolane.Content.Drawings;
using Mivolane.Content.Words;

namespace Mivolane.Content.World.Rules;

/// <summary>What every station needs, wherever it lies.</summary>
internal static class StationRules
{
    private const int LongestName = 5;
    private const int LongestRemark = 45;

    public static void Check(Network network, Lettering lettering)
    {
        var served = network.Lines.SelectMany(line => line.Stops).ToHashSet();
        var ids = new HashSet<int>();
        var remarks = new HashSet<string>();
        foreach (var station in network.Stations)
        {
            station.Require(station.Id > 0, "needs an id above 0");
            station.Require(ids.Add(station.Id), $"another station has the id {station.Id}");
            station.Require(Area.IdOf(station.Area) > 0 && station.Area != Area.HighSpeed, "lies in no known region");
            station.Require(Box.MapLimits.Contains(station.At), "lies beyond the map's limits");
            // Comes before the search for equal remarks, so that an empty remark is reported as
            // empty and not as a duplicate.
            CheckWords(station, lettering);
            station.Require(remarks.Add(station.Remark), "another station has the same remark");
            if (station.Discontinued)
                station.Require(network.LinesAt(station).Any(), $"there is no line {station.FormerLine}");
            else
                station.Require(served.Contains(station), "no line stops here");
        }
    }

    private static void CheckWords(Station station, Lettering lettering)
    {
        // Length counts UTF-16 units, so a rare kanji outside the basic plane counts as two.
        station.Require(station.Name.Length is > 0 and <= LongestName, $"a name has 1 to {LongestName} characters");
        station.Require(station.Kana.Length > 0 && station.Kana.All(IsHiragana), "needs a reading in hiragana");
        station.Require(
            station.Remark.Length is > 0 and <= LongestRemark,
            $"a remark has 1 to {LongestRemark} characters"
        );
        Prose.ToRichText(station.Remark, Prose.Endings, station.File, station.Name);
        lettering.Check(station.Name + station.Remark, station.File);
    }

    /// <summary>
    /// The long-vowel mark is listed apart because Unicode files it with the katakana: らーめん passes,
    /// ラーメン and a space do not.
    /// </summary>
    private static bool IsHiragana(char letter) => letter is (>= 'ぁ' and <= 'ゖ') or 'ー';
}
