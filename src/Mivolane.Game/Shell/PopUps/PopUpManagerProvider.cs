namespace Mivolane.Game.Shell.PopUps;

public interface PopUpManagerProvider
{
    /// <summary>Switches every ordinary dialog off at the next fixed step, without running any of their callbacks.</summary>
    void CloseAllPopUp();
}
