using System.Text.Json.Serialization.Metadata;

namespace Mivolane.Host.Storage;

/// <summary>The folder that holds all that one player's phone remembers. One program at a time can have it open.</summary>
public sealed class Profile : IDisposable
{
    private const string LockName = "profile.lock";

    private readonly FileStream _lock;
    private readonly Action<string> _tellPlayer;

    /// <param name="folder">Made when missing.</param>
    /// <param name="tellPlayer">Learns of files that are damaged or cannot be written.</param>
    /// <exception cref="ProfileException" />
    public Profile(string folder, Action<string> tellPlayer)
    {
        _tellPlayer = tellPlayer;
        try
        {
            Folder = OwnerOnly.CreateFolder(folder);

            // A folder that holds other things too, such as the home folder, keeps the rights that it has.
            if (File.Exists(PathOf(LockName)) || !Directory.EnumerateFileSystemEntries(Folder).Any())
                OwnerOnly.ShutOutOthers(Folder);
            GameFolder = OwnerOnly.CreateFolder(PathOf("game"));
            ServerFolder = OwnerOnly.CreateFolder(PathOf("server"));
            _lock = OwnerOnly.OpenForWriting(PathOf(LockName), FileMode.OpenOrCreate, FileShare.None);
        }
        catch (IOException failure) when (IsHeldByAnother(failure))
        {
            throw new ProfileException($"Mivolane is already running with the profile {folder}.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ProfileException($"Cannot write to the profile {folder}: {failure.Message}", failure);
        }
    }

    public static string DefaultFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Mivolane"
        );

    public string Folder { get; }

    /// <summary>The game's own files, such as the asset pack.</summary>
    public string GameFolder { get; }
    public string ServerFolder { get; }
    public string LogPath => PathOf("mivolane.log");

    public void Dispose() => _lock.Dispose();

    internal ProfileFile<T> Json<T>(string name, JsonTypeInfo<T> type)
        where T : class => new(PathOf(name), type, _tellPlayer);

    private string PathOf(string name) => Path.Combine(Folder, name);

    // EWOULDBLOCK on Linux and on macOS, and the sharing violation of Windows.
    private static bool IsHeldByAnother(IOException failure) =>
        failure.HResult is 11 or 35 or unchecked((int)0x80070020);
}
