namespace Mivolane.Game.Progress.Characters;

/// <summary>One tile of the collection.</summary>
public sealed class CharacterCellController : Component
{
    private static readonly ButtonColors LockedColors = new(Palette.SecondaryAccent, Palette.SecondaryAccentFocused);

    public required Button button;
    public required Box background;
    public required Image charaImage;
    public required Image rosenIcon;
    public required Label nameText;
    public required Node lockLabel;
    public required Node newMark;
    public required Node selectedFrame;
    public required Sprite unlockSprite;

    private RosenInfoModel? _chara;

    public void SetData(CharacterCellModel? data)
    {
        _chara = data as RosenInfoModel;
        if (_chara is not { IsCharaGet: var isOwned } chara)
            return;

        newMark.SetActive(chara.IsNewMark);
        rosenIcon.ShowLine(chara.Rosen);
        nameText.Text = chara.CharaName;
        nameText.SetActive(isOwned);
        lockLabel.SetActive(!isOwned);
        charaImage.Sprite = isOwned ? chara.Chara : unlockSprite;
        button.Colors = isOwned ? Buttons.PrimaryColors : LockedColors;
        button.Role = $"{nameof(OnClickChara)}:{chara.CharaId}";
        selectedFrame.SetActive(isOwned && chara.IsSelected);
        background.Color =
            !isOwned ? Palette.PrimaryAccent
            : chara.IsSelected ? Palette.Attention
            : Palette.Background;
    }

    public void OnClickChara()
    {
        newMark.SetActive(false);
        if (_chara is not null)
            Node.GetInParents<CharacterPanelController>()?.OnClickCharaCellView(_chara);
    }
}
