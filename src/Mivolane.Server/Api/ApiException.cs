using System.Net;

namespace Mivolane.Server.Api;

/// <summary>A request that is turned away. The message goes to the client, and never repeats what it sent.</summary>
internal sealed class ApiException(ApiError error, string message) : Exception(message)
{
    public ApiError Error => error;

    public HttpStatusCode Status =>
        error switch
        {
            ApiError.NotAuthenticated => HttpStatusCode.Unauthorized,
            ApiError.NotFound => HttpStatusCode.NotFound,
            ApiError.BodyTooLarge => HttpStatusCode.RequestEntityTooLarge,
            ApiError.InternalServerError => HttpStatusCode.InternalServerError,
            _ => HttpStatusCode.BadRequest,
        };
}
