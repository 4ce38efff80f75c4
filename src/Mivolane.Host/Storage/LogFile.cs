using System.Globalization;
using System.Text;

namespace Mivolane.Host.Storage;

/// <summary>Where the lines of the game, the host app and the embedded server meet. The last run's file is kept too.</summary>
internal sealed class LogFile : ILoggerFactory
{
    private readonly Lock _gate = new();
    private readonly TimeProvider _clock;
    private readonly TextWriter? _echo;
    private readonly string[] _secrets;
    private FileStream? _file;

    /// <param name="path">Of the file.</param>
    /// <param name="clock">Stamps the lines.</param>
    /// <param name="echo">Gets every line as well.</param>
    /// <param name="secrets">Blanked wherever they turn up, such as in the message of an exception.</param>
    public LogFile(string path, TimeProvider clock, TextWriter? echo, string[] secrets)
    {
        (_clock, _echo, _secrets) = (clock, echo, secrets);
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
            _file = OwnerOnly.OpenForWriting(path, FileMode.Create);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new ProfileException($"Cannot write {path}: {failure.Message}", failure);
        }
    }

    public ILogger CreateLogger(string categoryName) => new Category(this, categoryName);

    void ILoggerFactory.AddProvider(ILoggerProvider provider) =>
        throw new NotSupportedException("The log has its one file.");

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private void Write(LogLevel level, string category, string message)
    {
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"{_clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {level} {category}: {message}\n"
        );
        foreach (var secret in _secrets)
            line = line.Replace(secret, "[hidden]");

        lock (_gate)
        {
            try
            {
                _echo?.Write(line);
                _file?.Write(Encoding.UTF8.GetBytes(line));
            }
            catch (IOException)
            {
                // With the disk full there is nowhere left to report it, and play can go on without a log.
            }
        }
    }

    private sealed class Category(LogFile file, string name) : ILogger
    {
        // The web server would tell of every request.
        private readonly LogLevel _least = name.StartsWith("Microsoft.", StringComparison.Ordinal)
            ? LogLevel.Warning
            : LogLevel.Information;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= _least;

        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public void Log<TState>(
            LogLevel logLevel,
            EventId eventId,
            TState state,
            Exception? exception,
            Func<TState, Exception?, string> formatter
        )
        {
            if (IsEnabled(logLevel))
                file.Write(logLevel, name, formatter(state, exception) + (exception is null ? "" : $"\n{exception}"));
        }
    }
}
