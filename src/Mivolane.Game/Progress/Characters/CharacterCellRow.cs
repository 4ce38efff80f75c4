namespace Mivolane.Game.Progress.Characters;

public sealed class CharacterCellRow : CharacterCellView
{
    public required IReadOnlyList<CharacterCellController> tiles;

    public override void SetData(IReadOnlyList<CharacterCellModel> list, int startingIndex)
    {
        for (var column = 0; column < tiles.Count; column++)
        {
            var entry = list.ElementAtOrDefault(startingIndex + column);
            tiles[column].SetActive(entry is not null);
            tiles[column].SetData(entry);
        }
    }
}
