/*
 * Names the outcomes of a login bonus; LoginBonusApiModel casts its ResultType byte straight to
 * these, so their order fixes the values, from Blank as 0 to AlreadyBoth as 6.
 */
namespace Mivolane.Game.DataModel;

public enum LoginState
{
    Blank,
    AlreadyAm,
    Am,
    Pm,
    Both,
    AlreadyPm,
    AlreadyBoth,
}
