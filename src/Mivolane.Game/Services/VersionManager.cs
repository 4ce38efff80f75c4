/*
 * Tells which app version the game should act as. Editor and development builds read it from a
 * text file that SaveVersion writes, while other builds get the built-in number and never touch
 * the disk.
 */
using System.Globalization;

namespace Mivolane.Game.Services;

public sealed class VersionManager(GameSettings settings, IDevice device) : VersionManagerProvider
{
    private bool HasVersionFile => settings.IsEditor || settings.IsDevelopment;
    private string Folder =>
        Path.Combine(settings.IsEditor ? AppContext.BaseDirectory : device.PersistentDataPath, "Version");
    private string FilePath => Path.Combine(Folder, "version.txt");

    public float LoadVersion()
    {
        if (!HasVersionFile)
            return ConstMessage.VersionNumber;

        try
        {
            // The first load creates the folder and a file with the built-in number.
            if (!Directory.Exists(Folder))
                SaveVersion(ConstMessage.VersionNumber.ToString(CultureInfo.InvariantCulture));

            // An empty file gives "", which fails to parse, and a missing file is an IOException.
            // Both end in the built-in number below.
            return float.Parse(
                File.ReadLines(FilePath).FirstOrDefault(""),
                NumberStyles.Float,
                CultureInfo.InvariantCulture
            );
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException)
        {
            return ConstMessage.VersionNumber;
        }
    }

    public void SaveVersion(string version)
    {
        // Outside editor and development builds, saving is silently ignored.
        if (!HasVersionFile)
            return;

        Directory.CreateDirectory(Folder);
        File.WriteAllText(FilePath, version);
    }

    public bool IsReleaseMission() => LoadVersion() >= ConstMessage.MissionVersionNumber;
}
