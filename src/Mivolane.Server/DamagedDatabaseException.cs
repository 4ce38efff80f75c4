namespace Mivolane.Server;

/// <summary>The database is left exactly as it was found: whoever runs the server decides what becomes of it.</summary>
public sealed class DamagedDatabaseException(string path, Exception? cause = null)
    : ServerStartException($"The database {path} is damaged.", cause)
{
    /// <summary>Renames the database, so that the next start makes a new one, and gives its new path.</summary>
    public string SetAside()
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => FormattableString.Invariant($"{path}.damaged-{number}"))
            .First(candidate => !File.Exists(candidate));
        foreach (var suffix in (string[])["-wal", "-shm", ""])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix);
        }
        return aside;
    }
}
