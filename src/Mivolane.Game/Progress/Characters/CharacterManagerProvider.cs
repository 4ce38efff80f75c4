namespace Mivolane.Game.Progress.Characters;

public interface CharacterManagerProvider
{
    /// <summary>A character's portrait; the first character's for an id that has none.</summary>
    Sprite GetChara(string charaId);
}
