using System.Text;

namespace Mivolane.Engine.Text;

/// <summary>Japanese line breaking: anywhere, except inside a Latin word or number and next to certain marks.</summary>
internal static class LineBreaking
{
    private const string NeverFirst =
        "、。，．・：；？！ー〜～…‥）〕］｝〉》」』】ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々ゝゞ％!?),.:;]}% 　";
    private const string NeverLast = "（〔［｛〈《「『【([{";

    /// <summary>What may follow a number as its unit or counter, longest first where one begins another.</summary>
    private static readonly string[] Units =
    [
        "日目",
        "日間",
        "回目",
        "周目",
        "時間",
        "週間",
        "か月",
        "ヶ月",
        "カ月",
        "種類",
        "路線",
        "まい",
        "かい",
        "にん",
        "ほん",
        "枚",
        "駅",
        "日",
        "回",
        "周",
        "個",
        "人",
        "名",
        "本",
        "線",
        "時",
        "分",
        "秒",
        "年",
        "月",
        "週",
        "件",
        "位",
        "番",
        "倍",
        "円",
        "歳",
        "度",
        "点",
        "問",
        "両",
        "号",
        "階",
        "形",
        "歩",
        "つ",
        "こ",
        "％",
        "%",
    ];

    public static bool AllowsBreak(Rune before, Rune after) =>
        !IsAmong(after, NeverFirst) && !IsAmong(before, NeverLast) && !(IsInWord(before) && IsInWord(after));

    public static bool EndsPhrase(Rune rune) => IsAmong(rune, "、。！？ 　");

    /// <summary>
    /// Where a number that starts at <paramref name="start"/> ends together with the unit that follows it, one space
    /// apart at most, as in "10 km" or "3 まい"; <paramref name="start"/> itself when no unit follows.
    /// </summary>
    public static int EndOfNumberWithUnit(Rune[] runes, int start)
    {
        var end = start;
        while (
            end < runes.Length
            && (
                Rune.IsDigit(runes[end])
                || IsAmong(runes[end], ".,．，") && end + 1 < runes.Length && Rune.IsDigit(runes[end + 1])
            )
        )
            end++;
        if (end == start)
            return start;

        var unit = end < runes.Length && IsAmong(runes[end], " 　") ? end + 1 : end;
        if (unit < runes.Length && IsLatinLetter(runes[unit]))
        {
            while (unit < runes.Length && (IsLatinLetter(runes[unit]) || runes[unit].Value == '/'))
                unit++;
            return unit;
        }
        foreach (var counter in Units)
            if (Follows(runes, unit, counter))
                return unit + counter.Length;
        return start;
    }

    private static bool Follows(Rune[] runes, int at, string word)
    {
        if (at + word.Length > runes.Length)
            return false;
        for (var i = 0; i < word.Length; i++)
            if (runes[at + i].Value != word[i])
                return false;
        return true;
    }

    private static bool IsAmong(Rune rune, string marks) => rune.IsBmp && marks.Contains((char)rune.Value);

    private static bool IsInWord(Rune rune) => rune.IsAscii && rune.Value > ' ';

    private static bool IsLatinLetter(Rune rune) => rune.IsAscii && Rune.IsLetter(rune);
}
