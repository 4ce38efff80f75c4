using System.Collections.Concurrent;
using System.Diagnostics;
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

    private const string MemberSignIn =
        "Signed in with your Pexa id: the game starts again as a member, and the guest's progress comes along.";

    /// <returns>The exit code.</returns>
    public static int Play(DesktopOptions options)
    {
        _ = Warmup.ForFirstFrame();
        using var signals = new StopSignals();
        var notices = new ConcurrentQueue<string>();

        // Both mostly wait for code to be loaded, so side by side the first frame comes sooner.
        var starting = Task.Run(() => StartSession(options, notices));
        GameSession? session = null;
        DateTimeOffset startedAt;
        try
        {
            using var window = new Window(options.Scale);
            using (var icon = WindowIcon.Draw())
                window.SetIcon(icon);
            session = starting.GetAwaiter().GetResult();
            if (window.FittedScale is { } fitted)
                session.Log.LogWarning(
                    "The display has no room for the window at scale {Asked}, so it opens at {Fitted:0.##}, the largest that fits.",
                    options.Scale,
                    fitted
                );

            using (var process = Process.GetCurrentProcess())
                startedAt = process.StartTime;
            while (true)
            {
                var code = Run(window, session, notices, signals, startedAt);
                if (code != 0 || !session.LeftForMemberSignIn)
                    return code;

                // On a phone the host app would now sign the player in and open the game again.
                startedAt = TimeProvider.System.GetUtcNow();
                session.Dispose();
                session = null;
                Tell(notices, MemberSignIn);
                session = StartSession(options with { IsGuest = false }, notices);
                session.Log.LogInformation("{Notice}", MemberSignIn);
            }
        }
        catch (Exception failure) when (failure is DisplayException or ProfileException or ServerStartException)
        {
            Console.Error.WriteLine(failure.Message.ReplaceLineEndings(" "));
            return 1;
        }
        finally
        {
            // A session is let go more than once when its successor fails to start, which does no harm.
            Task.WaitAny(starting);
            session?.Dispose();
            if (session is null && starting.IsCompletedSuccessfully)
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
                TellPlayer = notice => Tell(notices, notice),
            }
        );

    private static void Tell(ConcurrentQueue<string> notices, string notice)
    {
        Console.Error.WriteLine(notice);
        notices.Enqueue(notice);
    }

    private static int Run(
        Window window,
        GameSession session,
        ConcurrentQueue<string> notices,
        StopSignals signals,
        DateTimeOffset startedAt
    )
    {
        try
        {
            using var app = new DesktopApp(window, session, notices, startedAt);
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
