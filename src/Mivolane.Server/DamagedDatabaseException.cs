namespace Mivolane.Server;

/// <summary>The database is left exactly as it was found: whoever runs the server decides what becomes of it.</summary>
public sealed class DamagedDatabaseException(string path, Exception? cause = null)
    : ServerStartException($"The database {path} is damaged.", cause)
{
    /// <summary>Renames the database, so that the next start makes a new one, and gives its new path.</summary>
    /// <exception cref="ServerStartException">The database cannot be renamed.</exception>
    public string SetAside()
    {
        string[] suffixes = ["-wal", "-shm", ""];
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => FormattableString.Invariant($"{path}.damaged-{number}"))
            .First(candidate => !suffixes.Any(suffix => Path.Exists(candidate + suffix)));
        try
        {
            foreach (var suffix in suffixes.Where(suffix => File.Exists(path + suffix)))
                File.Move(path + suffix, aside + suffix);
        }
        // A folder that looks writable yet is not to this user, such as another's folder that only lets its owner
        // rename, is found out only here.
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ServerStartException(
                $"The database {path} is damaged, and cannot be set aside as {aside}: {failure.Message}",
                failure
            );
        }
        return aside;
    }
}
