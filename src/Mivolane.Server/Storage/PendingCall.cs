namespace Mivolane.Server.Storage;

/// <summary>A call whose outcome is held back until its batch is committed.</summary>
internal interface IPendingCall
{
    bool TryRun(Store store);

    void Answer();

    /// <summary>The batch was lost, whatever the call itself made of it.</summary>
    void Fail(Exception batchFailure);
}

internal sealed class PendingCall<T>(Func<Store, T> work)
    : TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously),
        IPendingCall
{
    private T? _result;
    private Exception? _failure;

    public bool TryRun(Store store)
    {
        try
        {
            _result = work(store);
            return true;
        }
        catch (Exception failure)
        {
            _failure = failure;
            return false;
        }
    }

    public void Answer()
    {
        if (_failure is null)
            SetResult(_result!);
        else
            SetException(_failure);
    }

    // A refusal may rest on a change that is now lost; only the database's own error is worth more than the batch's.
    public void Fail(Exception batchFailure) =>
        SetException(_failure as Microsoft.Data.Sqlite.SqliteException ?? batchFailure);
}
