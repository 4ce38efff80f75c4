/*
 * None is -1, so the others count from 0: Custom 0, Ios 1, Android 2.
 */
namespace Mivolane.Game.SystemValue;

public enum AccountType
{
    None = -1,
    Custom,
    Ios,
    Android,
}
