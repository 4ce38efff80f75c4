/*
 * Gives callers one spelling for the four walking directions, idling and speed; each text has to
 * match the animator's parameter exactly.
 */
namespace Mivolane.Game.SystemValue;

/// <summary>The parameters of the train character's animator.</summary>
public static class CharaAnimTrigger
{
    public const string WALK_DOWN = "walkDown";
    public const string WALK_UP = "walkUp";
    public const string WALK_LEFT = "walkLeft";
    public const string WALK_RIGHT = "walkRight";
    public const string IDLE = "idle";
    public const string SPEED = "speed";
}
