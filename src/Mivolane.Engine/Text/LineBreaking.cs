using System.Text;

namespace Mivolane.Engine.Text;

/// <summary>Japanese line breaking: anywhere, except inside a Latin word or number and next to certain marks.</summary>
internal static class LineBreaking
{
    private const string NeverFirst =
        "、。，．・：；？！ー〜～…‥）〕］｝〉》」』】ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々ゝゞ％!?),.:;]}% 　";
    private const string NeverLast = "（〔［｛〈《「『【([{";

    public static bool AllowsBreak(Rune before, Rune after) =>
        !IsAmong(after, NeverFirst) && !IsAmong(before, NeverLast) && !(IsInWord(before) && IsInWord(after));

    public static bool EndsPhrase(Rune rune) => IsAmong(rune, "、。！？ 　");

    private static bool IsAmong(Rune rune, string marks) => rune.IsBmp && marks.Contains((char)rune.Value);

    private static bool IsInWord(Rune rune) => rune.IsAscii && rune.Value > ' ';
}
