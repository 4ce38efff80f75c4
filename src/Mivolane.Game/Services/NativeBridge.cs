namespace Mivolane.Game.Services;

/// <summary>Where the host app's member sign-in arrives.</summary>
public sealed class NativeBridge : Component
{
    [Inject]
    private readonly PlayFabManagerProvider _playFabManager = null!;

    /// <param name="ids">The member id and the auth id, separated by one blank.</param>
    public void ReceiveIds(string ids)
    {
        Log.Info("[SendGameMessage] Pexa Id Login");
        this.Run(_playFabManager.SetPexaId(ids));
    }
}
