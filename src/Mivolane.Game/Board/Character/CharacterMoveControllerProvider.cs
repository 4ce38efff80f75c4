namespace Mivolane.Game.Board.Character;

public interface CharacterMoveControllerProvider
{
    /// <summary>From here until the end of the next walk, the character counts as moving.</summary>
    void CharacterMoveInit();

    /// <summary>Walks the tickets of the last ticket use, from the station that the player state still holds.</summary>
    Task StartCharacterMove();

    bool GetIsMoving();
}
