using System.Security.Cryptography;
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.Pack;

/// <summary>Lists the asset pack's files, so that the game can check each download against its size and hash.</summary>
public static class PackCatalogue
{
    public const string Folder = "server/pack";
    public const string Name = "catalog.json";

    /// <summary>Several steps fill the pack, and any of them may have been skipped: so this reads what is there.</summary>
    public static void Write(string target)
    {
        var files = Directory
            .EnumerateFiles(Path.Combine(target, Folder))
            .Where(path => Path.GetFileName(path) != Name)
            .Order(StringComparer.Ordinal)
            .Select(Describe);
        new ContentOutput(target).WriteJson($"{Folder}/{Name}", new { files });
    }

    private static object Describe(string path)
    {
        var bytes = File.ReadAllBytes(path);
        var name = Path.GetFileName(path);
        return new
        {
            // The game asks for a walk sheet by its character's id, and for a document by its file name.
            key = Path.GetExtension(name) == ".png" ? Path.GetFileNameWithoutExtension(name) : name,
            name,
            size = bytes.Length,
            sha256 = Convert.ToHexStringLower(SHA256.HashData(bytes)),
        };
    }
}
