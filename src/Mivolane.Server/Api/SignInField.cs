/*
 * Turns one kind of sign-in id into the calls to log in with it, link it to an account and unlink
 * it. The three static instances differ only in the kind they store and the body member they read.
 * Each method gets its id through Read and then asks the account store who has it.
 */
using System.Text.Json.Nodes;
using Mivolane.Server.Storage;

namespace Mivolane.Server.Api;

/// <summary>One way of signing in, with the name under which requests carry its id.</summary>
internal sealed class SignInField(SignInKind kind, string name)
{
    public static readonly SignInField Custom = new(SignInKind.Custom, "CustomId");
    public static readonly SignInField AndroidDevice = new(SignInKind.AndroidDevice, "AndroidDeviceId");
    public static readonly SignInField IosDevice = new(SignInKind.IosDevice, "DeviceId");

    public JsonObject LogIn(ClientRequest request, IReadOnlyList<string> titleIds)
    {
        if (!titleIds.Contains(request.Body.Text("TitleId")))
            throw new ApiException(ApiError.InvalidTitleId, "This server does not host that title.");

        // Read before the store is touched, so a missing or empty id is refused without an account
        // being made.
        var signIn = Read(request);
        var mayCreate = request.Body.Flag("CreateAccount");
        var known = request.Store.Accounts.Find(signIn);
        if (known is null && !mayCreate)
            throw new ApiException(ApiError.AccountNotFound, "No account has that id.");

        // Reached with no known account only when CreateAccount is true; known stays null then,
        // which is what NewlyCreated reports.
        var account = known ?? request.Store.Accounts.Create(signIn);
        return new JsonObject
        {
            ["PlayFabId"] = account.PlayerId,
            ["SessionTicket"] = request.OpenSession(account),
            ["NewlyCreated"] = known is null,
        };
    }

    public JsonObject Link(ClientRequest request, Account account)
    {
        var signIn = Read(request);
        var owner = request.Store.Accounts.Find(signIn);
        // Linking an id that the account already has changes nothing and still succeeds; only
        // another owner is refused.
        if (owner is null)
            request.Store.Accounts.Link(account, signIn);
        else if (owner != account)
            throw new ApiException(ApiError.LinkedAccountAlreadyClaimed, "Another account has that id.");
        return [];
    }

    public JsonObject Unlink(ClientRequest request, Account account) =>
        request.Store.Accounts.Unlink(account, Read(request))
            ? []
            : throw new ApiException(ApiError.AccountNotLinked, "This account does not have that id.");

    private SignIn Read(ClientRequest request) => new(kind, request.Body.Text(name));
}
