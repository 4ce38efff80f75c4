namespace Mivolane.Game.Board.Effects;

/// <summary>The die that multiplies the login bonus when the morning's and the afternoon's are due at once.</summary>
public interface DiceAnimationProvider
{
    /// <summary>Makes the rolls show 3, 1 and 2 in turn instead of the server's die.</summary>
    void SetDryRun(bool dr);

    /// <summary>The callback runs once the die has closed.</summary>
    void Play(Action? callback);
}
