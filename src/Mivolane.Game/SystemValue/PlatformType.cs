/*
 * Tells the editor from two mobile platforms; EDITOR is the default.
 */
namespace Mivolane.Game.SystemValue;

public enum PlatformType
{
    EDITOR,
    IOS,
    ANDROID,
}
