namespace Mivolane.Engine.Graphics;

/// <summary>
/// Pixels that sprites are to have before a recorded frame is played back: the frame only names them, and they are
/// drawn side by side, each on a thread of its own, where a new screen would otherwise draw them one by one.
/// </summary>
internal sealed class PendingRasters
{
    private readonly List<Action> _jobs = [];

    public void Add(Action job) => _jobs.Add(job);

    public void Finish()
    {
        if (_jobs.Count == 0)
            return;
        if (_jobs.Count == 1)
            _jobs[0]();
        else
            Parallel.ForEach(_jobs, job => job());
        _jobs.Clear();
    }
}
