/*
 * Creates folders and opens files under Unix modes that admit only their owner: 0700 for folders,
 * 0600 for files. A mode given at creation leaves an existing folder or file as it was, so
 * ShutOutOthers narrows a folder already there.
 */
namespace Mivolane.Host.Storage;

/// <summary>Files and folders that other users cannot read. On Windows the user's data folder sees to that.</summary>
internal static class OwnerOnly
{
    private const UnixFileMode FileRights = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode FolderRights = FileRights | UnixFileMode.UserExecute;

    public static string CreateFolder(string path) =>
        (
            OperatingSystem.IsWindows()
                ? Directory.CreateDirectory(path)
                : Directory.CreateDirectory(path, FolderRights)
        ).FullName;

    public static void ShutOutOthers(string folder)
    {
        // Bits are only cleared, not added: 0755 becomes 0700, and 0550 becomes 0500.
        if (!OperatingSystem.IsWindows() && File.GetUnixFileMode(folder) is var mode && (mode & ~FolderRights) != 0)
            File.SetUnixFileMode(folder, mode & FolderRights);
    }

    public static FileStream OpenForWriting(string path, FileMode mode, FileShare share = FileShare.Read)
    {
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = FileAccess.Write,
            Share = share,
            BufferSize = 0,
        };
        // Setting this property on Windows throws.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileRights;
        return new FileStream(path, options);
    }
}
