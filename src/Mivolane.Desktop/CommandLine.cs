/*
 * Turns the arguments into a DesktopOptions and hands it to the play callback, whose result
 * becomes the exit code. Run declares the options, parses once, and stops at the first mistake
 * before anything is started. ParseServer and ParseScale check their values during that parse and
 * report a bad one as a parse error.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Mivolane.Host.Phone;
using Mivolane.Host.Storage;

namespace Mivolane.Desktop;

internal static class CommandLine
{
    /// <summary>
    /// Differs from the 1 that Launcher.Play returns on a failure, so a caller can tell a mistyped
    /// option from a game that failed.
    /// </summary>
    private const int BadUsage = 2;

    /// <returns>The exit code.</returns>
    public static int Run(string[] args, Func<DesktopOptions, int> play, TextWriter output, TextWriter error)
    {
        var profile = new Option<string>("--profile")
        {
            Description = "The folder of your settings and your saved game.",
            HelpName = "DIR",
            DefaultValueFactory = _ => Profile.DefaultFolder,
        };
        var guest = new Option<bool>("--guest")
        {
            Description = "Sign in as a guest. A later start without it makes that guest a member.",
        };
        var server = new Option<Uri?>("--server")
        {
            Description = "Play on this server instead of the built-in one. The clock is then the real one.",
            HelpName = "URL",
            CustomParser = ParseServer,
        };
        var scale = new Option<float?>("--scale")
        {
            Description =
                "The window's size, from 0.5 to 4; at 1 the phone is 432x936 pixels. By default it fits the display.",
            HelpName = "N",
            CustomParser = ParseScale,
        };

        var command = new RootCommand("Mivolane, a railway board game.") { profile, guest, server, scale };
        command.SetAction(given =>
            play(
                new(
                    given.GetRequiredValue(profile),
                    given.GetValue(guest),
                    given.GetValue(server),
                    given.GetValue(scale)
                )
            )
        );

        var parsed = command.Parse(args);
        if (parsed.Errors is [var mistake, ..])
        {
            error.WriteLine($"{mistake.Message} --help lists the options.");
            return BadUsage;
        }
        // With the library's handler off, an exception out of play reaches the caller of Run
        // instead of being printed here.
        return parsed.Invoke(
            new()
            {
                Output = output,
                Error = error,
                EnableDefaultExceptionHandler = false,
            }
        );
    }

    /// <summary>
    /// Null also stands for the built-in server, but the added error makes Run return before play
    /// could see it.
    /// </summary>
    private static Uri? ParseServer(ArgumentResult given)
    {
        if (
            Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address)
            && address is { Query: "", Fragment: "", UserInfo: "" }
            && DeviceNetwork.IsSafe(address)
        )
            return address;
        given.AddError("--server takes an https address, or an http address of this machine.");
        return null;
    }

    /// <summary>
    /// Reads a decimal point whatever the system's language: 1.5 passes, 1,5 does not. Both bounds
    /// are allowed, and NaN parses but fails the range test.
    /// </summary>
    private static float? ParseScale(ArgumentResult given)
    {
        if (
            float.TryParse(given.Tokens[0].Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var scale)
            && scale is >= 0.5f and <= 4
        )
            return scale;
        given.AddError("--scale takes a number from 0.5 to 4.");
        return null;
    }
}
