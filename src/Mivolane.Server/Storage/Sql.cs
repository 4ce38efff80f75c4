using Microsoft.Data.Sqlite;

namespace Mivolane.Server.Storage;

/// <summary>
/// Runs constant statements, each prepared once, with their values bound to <c>?1</c>, <c>?2</c> and so on.
/// For one thread at a time.
/// </summary>
internal sealed class Sql(SqliteConnection connection) : IDisposable
{
    private readonly Dictionary<string, SqliteCommand> _commands = [];

    /// <returns>The number of rows changed.</returns>
    public int Execute(string statement, params ReadOnlySpan<object> values) =>
        Bind(statement, values).ExecuteNonQuery();

    /// <summary>The first column of the first row; none without a row or for NULL.</summary>
    public long? Number(string query, params ReadOnlySpan<object> values) =>
        Bind(query, values).ExecuteScalar() as long?;

    /// <inheritdoc cref="Number" />
    public string? Text(string query, params ReadOnlySpan<object> values) =>
        Bind(query, values).ExecuteScalar() as string;

    public List<T> Rows<T>(string query, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> values)
    {
        using var reader = Bind(query, values).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        foreach (var command in _commands.Values)
            command.Dispose();
        connection.Dispose();
    }

    private SqliteCommand Bind(string statement, ReadOnlySpan<object> values)
    {
        if (!_commands.TryGetValue(statement, out var command))
        {
            _commands[statement] = command = new SqliteCommand(statement, connection);
            for (var number = 1; number <= values.Length; number++)
                command.Parameters.Add(
                    new SqliteParameter { ParameterName = FormattableString.Invariant($"?{number}") }
                );
        }
        for (var index = 0; index < values.Length; index++)
            command.Parameters[index].Value = values[index];
        return command;
    }
}
