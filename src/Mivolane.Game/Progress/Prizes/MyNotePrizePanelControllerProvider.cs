namespace Mivolane.Game.Progress.Prizes;

/// <summary>The notebook's list of medals.</summary>
public interface MyNotePrizePanelControllerProvider
{
    void SetPrizeList(PlayerDataApiModel playerData);
    void LayoutRebuild();
}
