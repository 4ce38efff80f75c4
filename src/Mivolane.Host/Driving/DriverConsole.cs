/*
 * Turns one line of text into one call, or a short wait, on a GameDriver, and its outcome into one
 * line of JSON. Execute splits the line and first tries Answer, which runs the queries that return
 * data. Otherwise it asks Pointing, Phone, Running and Serving in turn for an action, and runs the
 * first it gets. Those four only match words: numbers are converted and files read once the action
 * runs, inside the same try, so bad arguments also come back as an error.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Mivolane.Host.Driving;

/// <summary>The driver in words: one command a line, and one line of JSON in answer. Scripts depend on these words.</summary>
public sealed class DriverConsole(GameDriver game)
{
    /// <summary>
    /// Plain text that the switches below do not read: a new command needs both a line here and a
    /// case there.
    /// </summary>
    public const string Commands = """
        step SECONDS | see | events | shot FILE | bench FRAMES | wait NAME_OR_TEXT | map
        tap NAME | tap LABEL | tap X Y | press NAME_OR_LABEL | type TEXT
        down X Y [FINGER] | move X Y [FINGER] | up [FINGER] | wheel X Y STEPS
        ride STATION_ID | locate LAT LNG | clock SECONDS
        network on|off | location on|off | background | foreground | restart
        fail TARGET code:N|garbage|empty|http500|hang
        tickets COUNT | line LINE_ID STOPS_LEFT | stage LAP STAGE | rivals COUNT | document NAME FILE
        """;

    /// <summary>
    /// Leaves letters beyond ASCII readable. Line breaks inside strings are still escaped, which
    /// keeps each answer on one line.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>A command that fails is answered with an error, and the game stays as it is.</summary>
    public string Execute(string line)
    {
        var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        // Taken from the line and not joined from the words, so that inner spacing survives: "type
        // a  b" gives "a  b" with both spaces.
        var rest = words.Length > 1 ? line.Trim()[words[0].Length..].Trim() : "";
        object? answer;
        try
        {
            // Null means that the line is no query, not that a query found nothing.
            answer = Answer(words);
            if (answer is null)
                (Pointing(words, rest) ?? Phone(words) ?? Running(words, rest) ?? Serving(words) ?? Unknown(line))();
        }
        catch (Exception failure)
        {
            answer = new { error = failure.Message };
        }
        // A command without data is answered with {}.
        return JsonSerializer.Serialize(answer ?? new { }, Format);
    }

    private object? Answer(string[] words) =>
        words switch
        {
            ["see"] => Describe(game.See()),
            ["events"] => Describe(game.TakeEvents()),
            ["bench", var frames] => Describe(game.Bench(Whole(frames))),
            _ => null,
        };

    private Action? Pointing(string[] words, string rest) =>
        words switch
        {
            ["tap", var x, var y] when IsNumber(x) && IsNumber(y) => () => game.Tap(Single(x), Single(y)),
            ["tap", _, ..] => () => game.Tap(Unescape(rest)),
            ["press", _, ..] => () => game.TapWhenReady(Unescape(rest)),
            ["type", _, ..] => () => game.Type(rest),
            ["down", var x, var y, .. { Length: <= 1 } finger] => () => game.Down(Single(x), Single(y), Finger(finger)),
            ["move", var x, var y, .. { Length: <= 1 } finger] => () => game.Move(Single(x), Single(y), Finger(finger)),
            ["up", .. { Length: <= 1 } finger] => () => game.Up(Finger(finger)),
            ["wheel", var x, var y, var steps] => () => game.Wheel(Single(x), Single(y), Single(steps)),
            _ => null,
        };

    private Action? Phone(string[] words) =>
        words switch
        {
            ["ride", var station] => () => game.Ride(Whole(station)),
            ["locate", var lat, var lng] => () => game.Locate(Number(lat), Number(lng)),
            ["clock", var seconds] => () => game.MoveClock(TimeSpan.FromSeconds(Number(seconds))),
            ["network", ("on" or "off") and var state] => () => game.SetNetwork(state == "on"),
            ["location", ("on" or "off") and var state] => () => game.SetLocation(state == "on"),
            ["background"] => game.Background,
            ["foreground"] => game.Foreground,
            _ => null,
        };

    /// <summary>
    /// The path for shot is the whole rest of the line and may hold spaces.
    /// </summary>
    private Action? Running(string[] words, string rest) =>
        words switch
        {
            ["step", var seconds] => () => game.Step(Number(seconds)),
            ["wait", _, ..] => () => Wait(Unescape(rest)),
            ["map"] => () => game.WaitForMap(),
            ["shot", _, ..] => () => game.Shot(rest),
            ["restart"] => () => game.Restart(),
            _ => null,
        };

    /// <summary>
    /// Each argument is a single word here, so a document's file path with a space in it matches no
    /// case.
    /// </summary>
    private Action? Serving(string[] words) =>
        words switch
        {
            ["fail", var target, var how] => () => game.Fail(target, Fault.Parse(how)),
            ["tickets", var count] => () => game.GiveTickets(Whole(count)),
            ["line", var line, var stopsLeft] => () => game.StandOnLine(line, Whole(stopsLeft)),
            ["stage", var lap, var stage] => () => game.StandBeforeEndOfStage(Whole(lap), Whole(stage)),
            ["rivals", var count] => () => game.AddRivals(Whole(count)),
            ["document", var name, var file] => () => game.PutDocument(name, File.ReadAllText(file)),
            _ => null,
        };

    /// <summary>
    /// Throws while the chain in Execute is still being evaluated; the Action return type only lets
    /// it stand last there. An empty line ends here too.
    /// </summary>
    private static Action Unknown(string line) =>
        throw new ArgumentException($"Cannot make sense of \"{line.Trim()}\". --help lists the commands.");

    /// <summary>
    /// Any one of the three is enough: a reachable button, a text on show or a loaded scene's name.
    /// </summary>
    private void Wait(string sought) =>
        game.WaitFor(
            screen => screen.FindButton(sought) is not null || screen.Shows(sought) || screen.Scenes.Contains(sought),
            what: sought
        );

    /// <summary>
    /// The property names are the JSON keys that scripts read. A button's x and y can be given back
    /// to "tap X Y".
    /// </summary>
    private static object Describe(ScreenView screen) =>
        new
        {
            scenes = screen.Scenes,
            face = screen.Face?.ToString(),
            cover = screen.Cover,
            texts = screen.Texts,
            buttons = screen.Buttons.Select(button => new
            {
                name = button.Name,
                label = button.Label,
                x = button.X,
                y = button.Y,
            }),
        };

    private static object Describe(GameEvents events) =>
        new
        {
            analytics = events.Analytics,
            sounds = events.Sounds,
            calls = events.Calls,
            opened = events.Opened,
            exceptions = events.Exceptions.Select(exception => exception.ToString()),
            vibrations = events.Vibrations,
            left = events.Left,
        };

    /// <summary>
    /// FrameCosts reports 0 when no frame was drawn; null here keeps that from passing for a very
    /// fast frame. The bytes are averaged over all frames, drawn or not.
    /// </summary>
    private static object Describe(FrameCosts result) =>
        new
        {
            drawn = result.DrawnCount,
            p50_ms = result.DrawnCount > 0 ? Math.Round(result.MedianMs, 3) : (double?)null,
            p99_ms = result.DrawnCount > 0 ? Math.Round(result.Percentile99Ms, 3) : (double?)null,
            bytes_per_frame = result.BytesPerFrame,
        };

    /// <summary>
    /// A command is a single line, so a label that spans two is written with \n between them.
    /// </summary>
    private static string Unescape(string text) => text.Replace("\\n", "\n");

    /// <summary>
    /// Culture is fixed, so "1.5" is a number on every machine and "1,5" is not. "NaN" and "1e39",
    /// which is infinite as a float, are refused.
    /// </summary>
    private static bool IsNumber(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && float.IsFinite(number);

    /// <summary>
    /// Checked as a float but parsed as a double, because near latitude 35 a float moves in steps
    /// of about 0.000004 degrees.
    /// </summary>
    private static double Number(string word) =>
        IsNumber(word)
            ? double.Parse(word, CultureInfo.InvariantCulture)
            : throw new ArgumentException($"{word} is not a number.");

    private static float Single(string word) => (float)Number(word);

    /// <summary>
    /// Digits only: "-1", "+1" and "1.0" are refused, and so is 2147483648, which overflows.
    /// </summary>
    private static int Whole(string word) =>
        int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new ArgumentException($"{word} is not a whole number from 0 up.");

    /// <summary>
    /// The callers' patterns let through at most one word; with none, it is finger 0.
    /// </summary>
    private static int Finger(string[] words) => words is [var finger] ? Whole(finger) : 0;
}
