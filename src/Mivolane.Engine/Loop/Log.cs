namespace Mivolane.Engine.Loop;

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogSeverity Severity, string Message, Exception? Exception = null);

/// <summary>The console of a frame loop. Whoever runs the loop decides where its lines go.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    public void Info(string message) => Written?.Invoke(new LogEntry(LogSeverity.Info, message));

    public void Warning(string message) => Written?.Invoke(new LogEntry(LogSeverity.Warning, message));

    public void Error(string message) => Written?.Invoke(new LogEntry(LogSeverity.Error, message));

    public void Exception(Exception failure) =>
        Written?.Invoke(new LogEntry(LogSeverity.Error, failure.Message, failure));

    internal void Guard(Action action) => Guard(action, static action => action());

    /// <summary>Calls into game code, whose failure must neither vanish nor end the frame.</summary>
    internal void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }
}
