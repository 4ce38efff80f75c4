using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mivolane.Content.Pipeline;

/// <summary>
/// Takes one step's derived files, from any thread: "game/…" ships with the game, "server/…" with the server.
/// </summary>
public sealed class ContentOutput(string root)
{
    private static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly ConcurrentBag<string> _written = [];

    public IEnumerable<string> Written => _written.Order(StringComparer.Ordinal);

    public void Write(string file, ReadOnlySpan<byte> bytes)
    {
        _written.Add(file);
        var path = Path.Combine(root, file);

        // An untouched time stamp spares every project that ships the file a copy.
        if (File.Exists(path) && bytes.SequenceEqual(File.ReadAllBytes(path)))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public void WriteJson(string file, object value) => Write(file, JsonSerializer.SerializeToUtf8Bytes(value, Json));
}
