namespace Mivolane.Game.Backend.Login;

public interface PlayFabLoginManagerProvider
{
    /// <summary>Signs in as this device's guest.</summary>
    Task<ApiResult<LoginResult>> SetAuthId(string id, CancellationToken token);

    /// <summary>Signs in as a member, who takes over the device's guest account if there is one.</summary>
    /// <param name="id">The member id and the auth id, separated by one blank.</param>
    Task<ApiResult<LoginResult>> SetPexaId(string id, CancellationToken token);

    /// <summary>The session ticket less the player id, as the server functions expect it.</summary>
    string GetSessionTicket();

    string GetAuthId();
}
