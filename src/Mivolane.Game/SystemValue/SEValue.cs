/*
 * Ties short constant names to sound file names, whose spaces and bracketed numbers are part of
 * the key. The number in a constant's name is not the one in its file: POP_02 stands for "Pop
 * (3).wav".
 */
namespace Mivolane.Game.SystemValue;

/// <summary>The asset keys of the sound effects.</summary>
public static class SEValue
{
    public const string TAP_01 = "Click (2).wav";
    public const string TAP_02 = "Abstract Click (5).wav";
    public const string CHECK_BUTTON = "Special Pop (5).wav";
    public const string POP_01 = "Pop (1).wav";
    public const string POP_02 = "Pop (3).wav";
    /// <summary>
    /// A coin sound by its file name, though its constant is numbered among the pops.
    /// </summary>
    public const string POP_03 = "Coins (2).wav";
    public const string SPECIAL_01 = "Special & Powerup (6).wav";
    public const string SPECIAL_02 = "Special & Powerup (1).wav";
    public const string SPECIAL_03 = "Special & Powerup (7).wav";
    public const string SPECIAL_04 = "Special & Powerup (2).wav";
    public const string SPECIAL_05 = "Special & Powerup (16).wav";
    public const string SPECIAL_06 = "Special & Powerup (12).wav";
    public const string SPECIAL_07 = "Special (2).wav";
    public const string SPECIAL_08 = "Special (3).wav";
    public const string DICE = "Dice (1).wav";
    public const string ERROR_01 = "Buzz Error (6).wav";
}
