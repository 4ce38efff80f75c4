using Mivolane.Game.DataModel.Serialize;

namespace Mivolane.Game.Progress.Characters;

public sealed class CharacterManager : Component, CharacterManagerProvider
{
    public const string DefaultCharaId = "chara68000";
    public const string SilhouetteId = "chara00000";
    private const string Folder = "chara";

    private readonly CharaSpriteTable _charaDict = new();

    public Sprite GetChara(string charaId)
    {
        var portraits = _charaDict.GetTable();
        return portraits.GetValueOrDefault(charaId) ?? portraits[DefaultCharaId];
    }

    protected override void OnAttach() =>
        _charaDict.SetList([
            .. Loop.Resources.SpriteNamesIn(Folder).Select(id => new CharaSpriteSet(id, this.Sprite($"{Folder}/{id}"))),
        ]);

    public sealed record CharaSpriteSet(string Key, Sprite Value) : KeyAndValue<string, Sprite>(Key, Value);

    public sealed class CharaSpriteTable : TableBase<string, Sprite, CharaSpriteSet>;
}
