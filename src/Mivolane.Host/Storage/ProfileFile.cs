using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Mivolane.Host.Storage;

/// <summary>A JSON file that is always whole: it is replaced in one step, and set aside if it is found damaged.</summary>
internal sealed class ProfileFile<T>(string path, JsonTypeInfo<T> type, Action<string> tellPlayer)
    where T : class
{
    private bool _isFailing;

    /// <summary>Null when there is no such file, or none that makes sense.</summary>
    /// <param name="isSound">Whether what the file holds makes sense.</param>
    /// <param name="consequence">Follows the notice of a damaged file, and tells what becomes of its contents.</param>
    /// <exception cref="ProfileException" />
    public T? Read(Func<T, bool>? isSound = null, string? consequence = null)
    {
        try
        {
            if (!File.Exists(path))
                return null;
            if (Parse(File.ReadAllBytes(path)) is { } value && (isSound?.Invoke(value) ?? true))
                return value;

            var notice = $"{Path.GetFileName(path)} was damaged and has been set aside as {SetAside()}.";
            tellPlayer(consequence is null ? notice : $"{notice} {consequence}");
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ProfileException($"Cannot read {path}: {failure.Message}", failure);
        }
    }

    /// <param name="flushToDisk">
    /// Else the file survives the end of the program, but not always a power cut, until <see cref="Flush" />.
    /// </param>
    /// <exception cref="ProfileException" />
    public void Write(T value, bool flushToDisk = true)
    {
        try
        {
            var draft = path + ".new";
            using (var file = OwnerOnly.OpenForWriting(draft, FileMode.Create))
            {
                file.Write(JsonSerializer.SerializeToUtf8Bytes(value, type));
                file.Flush(flushToDisk);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ProfileException($"Cannot write {path}: {failure.Message}", failure);
        }
    }

    /// <summary>Waits until the file is on the disk itself.</summary>
    public void Flush()
    {
        try
        {
            if (!File.Exists(path))
                return;
            using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            file.Flush(flushToDisk: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            tellPlayer($"Cannot write {path}: {failure.Message}");
        }
    }

    /// <summary>For writes in the middle of play: a full disk is reported once, and breaks no flow of the game.</summary>
    public bool TryWrite(T value, bool flushToDisk = true)
    {
        try
        {
            Write(value, flushToDisk);
            _isFailing = false;
        }
        catch (ProfileException failure)
        {
            if (!_isFailing)
                tellPlayer(failure.Message);
            _isFailing = true;
        }
        return !_isFailing;
    }

    private T? Parse(byte[] json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, type);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private string SetAside()
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => FormattableString.Invariant($"{path}.damaged-{number}"))
            .First(candidate => !Path.Exists(candidate));
        File.Move(path, aside);
        return aside;
    }
}
