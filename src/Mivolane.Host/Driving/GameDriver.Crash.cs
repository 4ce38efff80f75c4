using Mivolane.Game.SystemValue;
using Mivolane.Server.Administration;

namespace Mivolane.Host.Driving;

// Ending the game as a kill would, and going on from what that leaves on the disk.
public sealed partial class GameDriver
{
    /// <summary>
    /// Kills the game at this moment, with whatever requests, downloads and walks are under way, and opens it again on a
    /// copy of the profile's files as the kill would have left them. The phone's clock goes on from the moment of the
    /// kill, as a real one would.
    /// </summary>
    /// <returns>What the server had stored for the player when the game was killed, or null before the first sign-in.</returns>
    public AcknowledgedPlayer? Crash()
    {
        var copy = TemporaryFolder();
        var signedIn = Preferences.GetString(DevicePrefsKey.PLAYFAB_ID) is { Length: > 0 } id ? id : null;
        var acknowledged = Finish(
            Server.Players.HoldStillAsync(signedIn, () => CopyFiles(Session.Profile.Folder, copy))
        );
        var killedAt = Now;
        Close();
        _options = _options with { ProfileFolder = copy.FullName, Now = killedAt, SkipTutorial = false };
        Open();
        return acknowledged;
    }

    /// <summary>What the server holds for a player now; null for one it does not know.</summary>
    public AcknowledgedPlayer? ReadAcknowledged(string playerId) =>
        Finish(Server.Players.HoldStillAsync(playerId, () => { }));

    // File by file, as they stand: a file that is being replaced is copied as either its old or its new self.
    private static void CopyFiles(string from, DirectoryInfo to)
    {
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to.FullName, Path.GetRelativePath(from, folder)));
        // The lock holds nothing, and is held.
        var files = Directory
            .EnumerateFiles(from, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != "profile.lock");
        foreach (var file in files)
        {
            try
            {
                File.Copy(file, Path.Combine(to.FullName, Path.GetRelativePath(from, file)));
            }
            catch (FileNotFoundException)
            {
                // Renamed over or removed since it was listed, as a temporary file is.
            }
        }
    }
}
