using System.Collections.Concurrent;
using Mivolane.Desktop.Sdl;
using Mivolane.Host.Storage;
using Mivolane.Server;

namespace Mivolane.Desktop;

/// <summary>Starts the game and its window, and puts whatever stops them into one line.</summary>
internal static class Launcher
{
#if DEBUG
    private const bool IsDevelopmentBuild = true;
#else
    private const bool IsDevelopmentBuild = false;
#endif

    /// <returns>The exit code.</returns>
    public static int Play(DesktopOptions options)
    {
        _ = Warmup.ForFirstFrame();
        using var signals = new StopSignals();
        var notices = new ConcurrentQueue<string>();

        // Both mostly wait for code to be loaded, so side by side the first frame comes sooner.
        var starting = Task.Run(() => StartSession(options, notices));
        try
        {
            using var window = new Window(options.Scale);
            using (var icon = WindowIcon.Draw())
                window.SetIcon(icon);
            return Run(window, starting.GetAwaiter().GetResult(), notices, signals);
        }
        catch (Exception failure) when (failure is DisplayException or ProfileException or ServerStartException)
        {
            Console.Error.WriteLine(failure.Message.ReplaceLineEndings(" "));
            return 1;
        }
        finally
        {
            Task.WaitAny(starting);
            if (starting.IsCompletedSuccessfully)
                starting.GetAwaiter().GetResult().Dispose();
        }
    }

    private static GameSession StartSession(DesktopOptions options, ConcurrentQueue<string> notices) =>
        new(
            new SessionSettings
            {
                ProfileFolder = options.ProfileFolder,
                IsGuest = options.IsGuest,
                IsDevelopment = IsDevelopmentBuild,
                ServerAddress = options.Server,
                TellPlayer = notice =>
                {
                    Console.Error.WriteLine(notice);
                    notices.Enqueue(notice);
                },
            }
        );

    private static int Run(Window window, GameSession session, ConcurrentQueue<string> notices, StopSignals signals)
    {
        try
        {
            using var app = new DesktopApp(window, session, notices);
            app.Run(signals);
            return 0;
        }
        catch (Exception failure) when (failure is not (DisplayException or ServerStartException))
        {
            session.Log.LogCritical(failure, "The program stopped.");
            Console.Error.WriteLine($"Mivolane has stopped on an error. The details are in {session.Profile.LogPath}");
            return 1;
        }
    }
}
