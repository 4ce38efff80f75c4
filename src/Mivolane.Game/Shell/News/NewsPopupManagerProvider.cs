namespace Mivolane.Game.Shell.News;

/// <summary>The messages that news items show once, when the main scene starts.</summary>
public interface NewsPopupManagerProvider
{
    /// <summary>Returns at once; the pop-ups follow one by one.</summary>
    void ShowPopupContents();

    /// <summary>Whether the last of them has been closed, and the backend knows.</summary>
    bool GetIsFinishPopupProcess();
}
