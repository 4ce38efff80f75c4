namespace Mivolane.Host;

/// <summary>Where the build puts the derived content.</summary>
public static class ContentFolders
{
    public static string Game => Path.Combine(AppContext.BaseDirectory, "content", "game");
    public static string Server => Path.Combine(AppContext.BaseDirectory, "content", "server");
}
