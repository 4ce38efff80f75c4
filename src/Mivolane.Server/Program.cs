/*
 * Runs the server as a console process: it reads settings from the arguments, starts the server
 * and waits until SIGINT or SIGTERM arrives. The exit code is 0 after the help text or an orderly
 * stop, and 1 after a ServerStartException, whose message goes to standard error.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Mivolane.Server.Hosting;

namespace Mivolane.Server;

internal static class Program
{
    private static async Task<int> Main(string[] args)
    {
        if (args.Contains("--help") || args.Contains("-h"))
        {
            Console.WriteLine(StandaloneSettings.Help);
            return 0;
        }

        using var loggers = LoggerFactory.Create(logging =>
            logging
                .AddSimpleConsole(console => console.SingleLine = true)
                .AddFilter("Microsoft", LogLevel.Warning)
                // A failed start is told in one line below, without the host's stack trace.
                .AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical)
        );
        try
        {
            await ServeUntilStoppedAsync(StandaloneSettings.Read(args) with { LoggerFactory = loggers });
            return 0;
        }
        catch (ServerStartException failure)
        {
            await Console.Error.WriteLineAsync(failure.Message);
            return 1;
        }
    }

    private static async Task ServeUntilStoppedAsync(ServerSettings settings)
    {
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // Both handlers are registered before the start, so a signal that arrives during start-up
        // is kept in the task and stops the server once StartAsync returns.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        await using var server = await MivolaneServer.StartAsync(settings);
        Console.WriteLine($"Listening on {server.BaseAddress}");
        await stopped.Task;

        void Stop(PosixSignalContext signal)
        {
            // Without this the signal's default handling would end the process before the server
            // is disposed.
            signal.Cancel = true;
            stopped.TrySetResult();
        }
    }
}
