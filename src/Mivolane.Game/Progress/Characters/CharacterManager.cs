using Mivolane.Game.DataModel.Serialize;

namespace Mivolane.Game.Progress.Characters;

public sealed class CharacterManager : Component, CharacterManagerProvider
{
    public const string DefaultCharaId = "chara68000";
    public const string SilhouetteId = "chara00000";
    private const string Folder = "chara";

    private readonly CharaSpriteTable _charaDict = new();

    // There are too many portraits to read in one frame, so a worker reads them while the rest of the scene is built.
    private Ahead<List<CharaSpriteSet>>? _reading;

    public Sprite GetChara(string charaId)
    {
        if (_reading is not null)
        {
            _charaDict.SetList(_reading.Value);
            _reading = null;
        }
        var portraits = _charaDict.GetTable();
        return portraits.GetValueOrDefault(charaId) ?? portraits[DefaultCharaId];
    }

    protected override void OnAttach()
    {
        var resources = Loop.Resources;
        _reading = Loop.Background.Ahead(() =>
            resources
                .SpriteNamesIn(Folder)
                .Select(id => new CharaSpriteSet(id, resources.Sprite($"{Folder}/{id}")))
                .ToList()
        );
    }

    public sealed record CharaSpriteSet(string Key, Sprite Value) : KeyAndValue<string, Sprite>(Key, Value);

    public sealed class CharaSpriteTable : TableBase<string, Sprite, CharaSpriteSet>;
}
