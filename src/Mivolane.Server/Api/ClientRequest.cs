using Mivolane.Server.Storage;

namespace Mivolane.Server.Api;

/// <summary>One request to the client API, inside its transaction.</summary>
internal sealed class ClientRequest(RequestBody body, string sessionTicket, Store store)
{
    public RequestBody Body => body;

    public Store Store => store;

    public Account Authenticate() =>
        store.Sessions.FindAccount(sessionTicket)
        ?? throw new ApiException(
            ApiError.NotAuthenticated,
            "Sign in, and send the session ticket in X-Authorization."
        );
}
