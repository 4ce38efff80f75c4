namespace Mivolane.Engine.Loop;

/// <summary>
/// Work that must not hold up a frame: requests, files, decoding. It is counted, so that a driver with a hand-turned
/// clock can let it finish before the next frame, and its results come back in the order in which it was started.
/// </summary>
public sealed class BackgroundWork
{
    private readonly List<(Task Work, Action Deliver, bool IsAhead)> _jobs = [];

    /// <summary>The pieces still under way.</summary>
    public IEnumerable<Task> Pending => _jobs.Select(job => job.Work).Where(work => !work.IsCompleted);

    /// <summary>
    /// The pieces still under way whose results come back by themselves, leaving out those that the loop waits for where
    /// it takes them.
    /// </summary>
    public IEnumerable<Task> PendingResults =>
        _jobs.Where(job => !job.IsAhead).Select(job => job.Work).Where(work => !work.IsCompleted);

    public Task<T> Run<T>(Func<T> work) => Run(() => Task.FromResult(work()));

    public Task<T> Run<T>(Func<Task<T>> work)
    {
        var result = new TaskCompletionSource<T>();
        var running = Task.Run(work);
        _jobs.Add((running, () => result.SetFromTask(running), false));
        return result.Task;
    }

    /// <summary>
    /// Work whose result the loop takes itself where it first needs it, waiting there if it is not done by then: what a
    /// frame has no time for, begun some frames ahead. It is counted like the rest.
    /// </summary>
    public Ahead<T> Ahead<T>(Func<T> work)
    {
        var running = Task.Run(work);
        _jobs.Add((running, static () => { }, true));
        return new Ahead<T>(running);
    }

    internal void DeliverResults()
    {
        // Work that a delivery starts is left for the next frame, however quickly it finishes.
        for (int i = 0, due = _jobs.Count; due > 0; due--)
        {
            var job = _jobs[i];
            if (!job.Work.IsCompleted)
            {
                i++;
                continue;
            }
            _jobs.RemoveAt(i);
            job.Deliver();
        }
    }
}
