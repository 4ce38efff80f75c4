using System.Security.Cryptography;
using System.Text;

namespace Mivolane.Server.Storage;

internal static class Secrets
{
    /// <summary>Sign-in ids and session tickets are long and random, so they need no salt and no slow hash.</summary>
    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
