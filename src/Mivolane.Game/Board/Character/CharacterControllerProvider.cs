namespace Mivolane.Game.Board.Character;

/// <summary>The player's train on the route map.</summary>
public interface CharacterControllerProvider
{
    /// <summary>Puts the character on a waypoint, and the camera over it.</summary>
    void SetCharacterPosition(Node? trans);

    /// <summary>The callback runs also when the picture cannot be loaded, which leaves the previous one.</summary>
    void ChangeCharacter(string charaId, Action? callback);

    /// <summary>Shows the player's character at the player's station.</summary>
    void InitCharacter(Action? callback);

    Node GetCharacterPosition();
    bool GetIsMoving();
    Vector3 GetCharaCameraPosition();

    /// <summary>Shows a speech bubble for a moment, unless the character is walking.</summary>
    void TapCharacter(string message);
}
