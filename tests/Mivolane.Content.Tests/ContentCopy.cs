/*
 * Gives a test its own copy of chosen content folders in a temporary directory, where it can plant
 * a mistake and run a step. The copied source and each run's output lie under one root, so
 * disposing of the copy removes them all.
 */
using Mivolane.Content.Pipeline;

namespace Mivolane.Content.Tests;

/// <summary>A throw-away copy of some of the real content folders, which a test may break.</summary>
public sealed class ContentCopy : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("mivolane-content-");

    public ContentCopy(params IEnumerable<string> folders)
    {
        var real = new ContentSource(FindContentFolder());
        Source = new ContentSource(Path.Combine(_root.FullName, "source"));
        foreach (var file in folders.SelectMany(folder => real.List(folder)))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Source.PathOf(file))!);
            // Copying does not overwrite, so a file listed twice through overlapping folders would
            // throw.
            File.Copy(real.PathOf(file), Source.PathOf(file));
        }
    }

    public ContentSource Source { get; }

    public void Replace(string file, string text, string replacement)
    {
        var whole = Source.ReadText(file);
        // Without this check, a text since reworded in the content would leave the copy unbroken
        // and the test misleading. Each occurrence is then replaced, not just the first.
        Assert.Contains(text, whole);
        File.WriteAllText(Source.PathOf(file), whole.Replace(text, replacement));
    }

    /// <summary>The bytes of every file that the step writes, by path.</summary>
    public Dictionary<string, byte[]> Derive(IContentStep step)
    {
        // A fresh folder for each run keeps one step's files from mixing with another's.
        var target = _root.CreateSubdirectory(Path.GetRandomFileName()).FullName;
        var output = new ContentOutput(target);
        step.Run(Source, output);
        return output.Written.ToDictionary(file => file, file => File.ReadAllBytes(Path.Combine(target, file)));
    }

    public void Dispose() => _root.Delete(recursive: true);

    private static string FindContentFolder()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries to the folder that holds the solution.
        while (!File.Exists(Path.Combine(folder.FullName, "Mivolane.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");
        return Path.Combine(folder.FullName, "content");
    }
}
