namespace Mivolane.Game.Progress.Characters;

/// <summary>A row of the collection.</summary>
public abstract class CharacterCellView : CellView
{
    /// <param name="startingIndex">The entry of <paramref name="list"/> that the row begins with.</param>
    public abstract void SetData(IReadOnlyList<CharacterCellModel> list, int startingIndex);
}
