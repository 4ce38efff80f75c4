namespace Mivolane.Game.Services;

/// <summary>Where the host app delivers a guest's sign-in.</summary>
public interface IGuestSignInReceiver
{
    void SetGuestMode(string authId);
}
