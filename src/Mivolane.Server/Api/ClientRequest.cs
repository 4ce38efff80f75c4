using Mivolane.Server.Rules;
using Mivolane.Server.Storage;

namespace Mivolane.Server.Api;

/// <summary>One request to the client API, inside its transaction.</summary>
internal sealed class ClientRequest(RequestBody body, string sessionTicket, Store store, ServerSettings settings)
{
    public RequestBody Body => body;

    public Store Store => store;

    public ServerSettings Settings => settings;

    /// <returns>The session ticket of a new session, which ends every earlier one of the account.</returns>
    public string OpenSession(Account account) => store.Sessions.Open(account, settings.SessionClock.GetUtcNow());

    /// <summary>The account whose newest session ticket came in X-Authorization, if that session has not expired.</summary>
    public Account Authenticate() =>
        FindSession() is { IsNewest: true } session
            ? session.Account
            : throw NotAuthenticated("The account has signed in again since; only its newest session ticket is valid.");

    /// <summary>
    /// As <see cref="Authenticate"/>, but a later sign-in is a function's refusal, which the game explains as a sign-in
    /// on another device.
    /// </summary>
    /// <exception cref="RefusalException" />
    public Account AuthenticateForFunction() =>
        FindSession() is { IsNewest: true } session
            ? session.Account
            : throw new RefusalException(Refusal.SignedInElsewhere);

    private Session FindSession()
    {
        var session = store.Sessions.Find(sessionTicket)
            ?? throw NotAuthenticated("Sign in, and send the session ticket in X-Authorization.");
        return settings.SessionClock.GetUtcNow() - session.Opened < settings.SessionLifetime
            ? session
            : throw NotAuthenticated("The session has expired; sign in again.");
    }

    private static ApiException NotAuthenticated(string message) => new(ApiError.NotAuthenticated, message);
}
