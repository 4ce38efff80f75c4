namespace Mivolane.Server.Storage;

internal enum SignInKind
{
    Custom = 0,
    IosDevice = 1,
    AndroidDevice = 2,
}

/// <summary>An id that signs in. It is a secret, so only its hash is kept, even in memory.</summary>
internal sealed class SignIn(SignInKind kind, string id)
{
    public int Kind { get; } = (int)kind;

    public byte[] Hash { get; } = Secrets.Hash(id);
}
