namespace Mivolane.Game.Progress.Characters;

/// <summary>The character collection, which slides up over the notebook.</summary>
public interface CharacterPanelControllerProvider
{
    void OnCharaListUi();
    void OnClickCharaCellView(RosenInfoModel charaModel);

    /// <summary>Closes a character's detail, and puts a newly set character on the board.</summary>
    void OffCharaDetailUi(SlideInOut slide);
}
