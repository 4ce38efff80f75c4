namespace Mivolane.Game.Tutorial;

/// <summary>The tutorial's speech bubble. Every OK plays the tap sound before its action.</summary>
public interface TutorialSpeechControllerProvider
{
    /// <summary>
    /// Opens the bubble. With <paramref name="buttonFlag"/> its OK runs the action; without, the action runs once the
    /// bubble is open, and the OK waits for <see cref="SetCloseButtonAction"/>.
    /// </summary>
    void ShowMessage(string title, string message, Action action, bool buttonFlag);

    /// <summary>Replaces the texts of the open bubble.</summary>
    void ShowMessageNoAnim(string title, string message, Action action);

    void HideMessage(Action? action);
    void SetCloseButtonAction(Action action);
}
