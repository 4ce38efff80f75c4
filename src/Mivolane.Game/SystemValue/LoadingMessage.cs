/*
 * Holds two loading texts in a read-only list, built once.
 */
namespace Mivolane.Game.SystemValue;

public static class LoadingMessage
{
    public static readonly IReadOnlyList<string> LOAD_MESSAGES = ["データ読み込み中…", "出発までお待ちください…"];
}
