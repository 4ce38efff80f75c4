/*
 * Posts operations to the backend and unwraps the envelope around each answer. Login and Call
 * share Post: Login sends no ticket and stores the one it receives, and Call sends the stored one.
 * TitleId must therefore be set before a login, and a login must succeed before calls that need a
 * session.
 */
namespace Mivolane.Game.Backend.Client;

/// <summary>Speaks the backend's client API and remembers the session of the last login.</summary>
public sealed class PlayFabClient(HttpTransport transport, GameSettings settings)
{
    private string? _sessionTicket;

    public string TitleId { get; set; } = "";

    public async Task<ApiResult<LoginResult>> Login(string operation, LoginRequest request)
    {
        var login = await Post<LoginResult>(operation, request with { TitleId = TitleId }, sessionTicket: null);
        // A failed login leaves the earlier ticket in place.
        if (login.IsSuccess)
            _sessionTicket = login.Value.SessionTicket;
        return login;
    }

    public Task<ApiResult<T>> Call<T>(string operation, object request)
        where T : class => Post<T>(operation, request, _sessionTicket);

    private async Task<ApiResult<T>> Post<T>(string operation, object request, string? sessionTicket)
        where T : class
    {
        var endpoint = "/Client/" + operation;
        var (answer, envelope) = await transport.PostJson(
            settings.BackendAddress + endpoint,
            request,
            sessionTicket,
            // The reader's complaint is dropped, because it may quote a session ticket.
            answer => (answer, Json.TryRead<Envelope<T>>(answer.Text, out var read, out _) ? read : null)
        );
        if (answer.IsSuccess && envelope?.Data is { } data)
            return data;

        // The backend's own refusal comes first, even under a failing HTTP status. Without one, a
        // successful status means an unreadable body, and anything else is a connection problem.
        var (kind, message) =
            envelope?.ErrorMessage is { } refusal ? (envelope.ErrorCode, refusal)
            : answer.IsSuccess ? (PlayFabError.JsonParseError, "The answer cannot be read.")
            : (PlayFabError.ConnectionError, answer.Problem);
        return new PlayFabError(answer.Status, answer.Reason, kind, message) { ApiEndpoint = endpoint };
    }
}
