/*
 * Keeps None, the default value, apart from Stay, an unchanged rank.
 */
namespace Mivolane.Game.SystemValue;

public enum RankingChangeType
{
    None,
    Stay,
    Down,
    Up,
}
