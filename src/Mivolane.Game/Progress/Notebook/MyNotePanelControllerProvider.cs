namespace Mivolane.Game.Progress.Notebook;

/// <summary>What the character collection tells the notebook as it closes.</summary>
public interface MyNotePanelControllerProvider
{
    void CloseCharaList();
    void CharaNoteReload();
}
