using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Mivolane.Content.Pipeline;

/// <summary>The hand-written content folder. Paths are relative to it and use forward slashes.</summary>
public sealed class ContentSource(string root)
{
    public string PathOf(string file) => Path.Combine(root, file);

    public bool Exists(string file) => File.Exists(PathOf(file));

    public string ReadText(string file) => File.ReadAllText(Existing(file));

    public byte[] ReadBytes(string file) => File.ReadAllBytes(Existing(file));

    /// <summary>Reads snake_case keys into the properties of <typeparamref name="T"/>; an unknown key is an error.</summary>
    public T ReadYaml<T>(string file)
    {
        var reader = new DeserializerBuilder()
            .WithNamingConvention(UnderscoredNamingConvention.Instance)
            .WithDuplicateKeyChecking()
            .Build();
        try
        {
            return reader.Deserialize<T>(ReadText(file)) ?? throw new ContentException(file, "file", "is empty");
        }
        catch (YamlException problem)
        {
            throw new ContentException(file, $"line {problem.Start.Line}", problem.GetBaseException().Message);
        }
    }

    /// <summary>The files below a folder, in the same order on every machine.</summary>
    public IReadOnlyList<string> List(string folder, string pattern = "*") =>
        Directory.Exists(PathOf(folder))
            ? Directory
                .EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(root, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
                .ToList()
            : [];

    private string Existing(string file) =>
        Exists(file) ? PathOf(file) : throw new ContentException(file, "file", "is missing");
}
