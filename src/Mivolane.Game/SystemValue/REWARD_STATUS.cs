/*
 * Numbers reward states from 0, so an unset value reads NOT_CLEARED.
 */
namespace Mivolane.Game.SystemValue;

public enum REWARD_STATUS
{
    NOT_CLEARED,
    GET_REWARD,
    CLEARED,
}
