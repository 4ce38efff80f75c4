/*
 * Runs the game from a terminal or a script. The options are declared first, then gathered in a
 * command whose action hands them to Play, which answers each line of input with one line of
 * output until the input ends. Mistakes in the arguments and failures to start go through Refuse
 * instead, as a message on standard error and exit code 1.
 */
using System.CommandLine;
using System.Globalization;
using System.Text;
using Mivolane.Host.Driving;
using Mivolane.Host.Storage;
using Mivolane.Server;

var profile = new Option<string>("--profile")
{
    Description = "The player's folder; a temporary one by default.",
    HelpName = "DIR",
};
var guest = new Option<bool>("--guest") { Description = "Sign in as a guest." };
var development = new Option<bool>("--dev") { Description = "Run the development build, with its debug tools." };
var seed = new Option<int?>("--seed")
{
    Description = "Makes the die and all other chance repeatable.",
    HelpName = "N",
};
var skipTutorial = new Option<bool>("--skip-tutorial")
{
    Description = "Start as a player who has finished the tutorial.",
};
var notices = new Option<bool>("--notices")
{
    Description = "With --skip-tutorial: still show the news and the first quiz notice.",
};
var scale = new Option<int>("--scale")
{
    Description = "Pictures are 432×936 times this.",
    DefaultValueFactory = _ => 1,
};
scale.AcceptOnlyFromAmong("1", "2");
var now = new Option<DateTime?>("--now")
{
    Description = "The local time at the start, unless the profile's clock is further on.",
    HelpName = "2027-04-05T09:00:00",
    CustomParser = given =>
    {
        // The invariant culture reads a time the same way on every machine. Years outside 2000 to
        // 2999 are refused like text that is no time at all: 1999-12-31 gets the same error.
        if (
            DateTime.TryParse(given.Tokens[0].Value, CultureInfo.InvariantCulture, out var time)
            && time.Year is >= 2000 and < 3000
        )
            return time;
        given.AddError("--now takes a time such as 2027-04-05T09:00:00.");
        // The null does not pass for an option left out, because the error added above stops the
        // program before Play.
        return null;
    },
};

var command = new RootCommand(
    $"Plays Mivolane without a window: one command a line in, one line of JSON out.\n\n{DriverConsole.Commands}"
)
{
    profile,
    guest,
    development,
    now,
    seed,
    scale,
    skipTutorial,
    notices,
};
// What Play returns becomes the exit code. The log is echoed to standard error, which keeps it out
// of the answers on standard output.
command.SetAction(given =>
    Play(
        new DriverOptions
        {
            ProfileFolder = given.GetValue(profile),
            IsGuest = given.GetValue(guest),
            IsDevelopment = given.GetValue(development),
            Now = given.GetValue(now),
            Seed = given.GetValue(seed),
            Scale = given.GetValue(scale),
            SkipTutorial = given.GetValue(skipTutorial),
            ShowsNotices = given.GetValue(notices),
            LogEcho = Console.Error,
            FailsOnExceptions = false,
        }
    )
);

// Set before anything is read or written, so that Japanese text survives both ways. Without the
// byte order mark, the first answer starts directly with its own text.
Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
var parsed = command.Parse(args);
// Only the first mistake is reported, with its line breaks turned into spaces so that it stays on
// one line. A request for help is no error and goes on to Invoke.
return parsed.Errors is [var mistake, ..]
    ? Refuse($"{mistake.Message.ReplaceLineEndings(" ")} --help lists the options.")
    : parsed.Invoke();

static int Play(DriverOptions options)
{
    // The try also covers the constructor of the game. Only a profile or server start failure
    // becomes a short message; other exceptions pass through with their stack trace.
    try
    {
        using var game = new GameDriver(options);
        var console = new DriverConsole(game);
        // ReadLine gives null at the end of the input, which ends the loop; an empty line is still
        // passed to Execute. Leaving the block disposes of the game, also after an exception.
        while (Console.ReadLine() is { } line)
            Console.WriteLine(console.Execute(line));
        return 0;
    }
    catch (Exception failure) when (failure is ProfileException or ServerStartException)
    {
        return Refuse(failure.Message);
    }
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    return 1;
}
