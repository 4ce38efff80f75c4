namespace Mivolane.Server.Hosting;

internal static class FileTarget
{
    /// <summary>
    /// The file at <paramref name="path"/>, or the one that it links to through any number of links: a link's own
    /// length and time are not those of the file that it stands for. None where there is no such file.
    /// </summary>
    public static FileInfo? Find(string path)
    {
        var file = new FileInfo(path);
        try
        {
            var target = file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true);
            return target is FileInfo { Exists: true } found ? found : null;
        }
        catch (IOException)
        {
            // Links that lead round in a circle lead to no file.
            return null;
        }
    }
}
