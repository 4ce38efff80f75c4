/*
 * Names what RankHistory.TrendOf answers, where a rank number that became smaller is Up.
 */
namespace Mivolane.Server.Rules;

internal enum RankTrend
{
    None = 0,
    Stay = 1,
    Down = 2,
    Up = 3,
}
