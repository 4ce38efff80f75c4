namespace Mivolane.Content.Pipeline;

/// <summary>A broken rule, with the file (relative to the content folder) and the entry that break it.</summary>
public sealed class ContentException(string file, string entry, string reason) : Exception($"{file}: {entry}: {reason}")
{
    public string File { get; } = file;
    public string Entry { get; } = entry;
    public string Reason { get; } = reason;
}
