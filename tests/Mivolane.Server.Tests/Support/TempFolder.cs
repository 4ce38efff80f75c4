/*
 * Makes a fresh temporary folder for a test and deletes it, contents included, on Dispose.
 */
namespace Mivolane.Server.Tests.Support;

internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("mivolane-server-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
