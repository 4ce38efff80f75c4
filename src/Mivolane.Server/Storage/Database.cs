using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Mivolane.Server.Storage;

/// <summary>
/// Runs every call on one thread, one after the other, so that no two can race. Calls that queued up meanwhile share
/// one commit, and so one wait for the disk; each has a savepoint of its own and takes effect wholly or not at all.
/// No call is answered before its commit is on the disk.
/// </summary>
internal sealed class Database : IAsyncDisposable
{
    // Bounds how long the first call of a batch waits for the others.
    private const int MostCallsPerCommit = 64;

    private readonly BlockingCollection<IPendingCall> _queue = [];
    private readonly Sql _sql;
    private readonly Store _store;
    private readonly Task _worker;

    private Database(Sql sql)
    {
        _sql = sql;
        _store = new Store(sql);
        _worker = Task.Factory.StartNew(Work, default, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <inheritdoc cref="DatabaseFile.Open" />
    public static Database Open(string path, bool readsEveryPlayer = false) =>
        new(DatabaseFile.Open(path, readsEveryPlayer));

    /// <summary>When <paramref name="work"/> throws, it has changed nothing, and the task fails with its exception.</summary>
    public Task<T> RunAsync<T>(Func<Store, T> work)
    {
        var call = new PendingCall<T>(work);
        _queue.Add(call);
        return call.Task;
    }

    /// <inheritdoc cref="RunAsync{T}" />
    public Task RunAsync(Action<Store> work) =>
        RunAsync(store =>
        {
            work(store);
            return true;
        });

    public async ValueTask DisposeAsync()
    {
        _queue.CompleteAdding();
        await _worker;
    }

    private void Work()
    {
        using var sql = _sql;
        foreach (var first in _queue.GetConsumingEnumerable())
        {
            List<IPendingCall> batch = [first];
            try
            {
                Commit(batch);
                batch.ForEach(call => call.Answer());
            }
            catch (Exception failure)
            {
                RollBack();
                batch.ForEach(call => call.Fail(failure));
            }
        }
    }

    private void Commit(List<IPendingCall> batch)
    {
        _sql.Execute("BEGIN IMMEDIATE");
        RunInSavepoint(batch[0]);
        while (batch.Count < MostCallsPerCommit && _queue.TryTake(out var next))
        {
            batch.Add(next);
            RunInSavepoint(next);
        }
        _sql.Execute("COMMIT");
    }

    private void RunInSavepoint(IPendingCall call)
    {
        _sql.Execute("SAVEPOINT call");
        if (!call.TryRun(_store))
            _sql.Execute("ROLLBACK TO call");
        _sql.Execute("RELEASE call");
    }

    private void RollBack()
    {
        try
        {
            _sql.Execute("ROLLBACK");
        }
        catch (SqliteException)
        {
            // After some failures, a full disk among them, SQLite has already rolled back by itself.
        }
    }
}
