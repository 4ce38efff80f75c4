namespace Mivolane.Game.Backend.Assets;

/// <summary>The pack's files on the device. All of this blocks, so it belongs in background work.</summary>
internal sealed class PackFolder(string path)
{
    /// <summary>Null unless the file is there and is the one that the catalogue describes.</summary>
    public byte[]? Read(PackFile file)
    {
        try
        {
            var content = File.ReadAllBytes(Path.Combine(path, file.Name));
            return file.Matches(content) ? content : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Keeps the file whole or not at all.</summary>
    /// <returns>What went wrong, or null.</returns>
    public string? Keep(PackFile file, byte[] content)
    {
        if (!file.Matches(content))
            return "It fails its checksum.";

        try
        {
            // No name in a catalogue begins with a dot, so this one is free.
            var partial = Path.Combine(path, $".{file.Name}.part");
            Directory.CreateDirectory(path);
            File.WriteAllBytes(partial, content);
            File.Move(partial, Path.Combine(path, file.Name), overwrite: true);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }
}
