/*
 * Checks how a command line becomes game options or an error, without starting a game: Run hands
 * CommandLine.Run a callback that records the options and returns 0, so options that are still
 * null afterwards mean that the callback was not reached.
 */
namespace Mivolane.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void The_options_reach_the_game()
    {
        var (_, played, _) = Run("--profile here --guest --server http://localhost:5000 --scale 1.5");

        Assert.Equal(new DesktopOptions("here", true, new Uri("http://localhost:5000"), 1.5f), played);
    }

    [Theory]
    [InlineData("--colour red")]
    [InlineData("--profile")]
    [InlineData("--scale")]
    [InlineData("--scale 0")]
    [InlineData("--scale big")]
    [InlineData("--server http://velbrook.example")]
    [InlineData("--server ftp://127.0.0.1")]
    public void A_bad_option_gets_one_line_and_a_failing_exit_code(string line)
    {
        var (exitCode, played, error) = Run(line);

        Assert.NotEqual(0, exitCode);
        Assert.Null(played);
        // TrimEnd drops the closing line break, which Split would otherwise turn into a second,
        // empty line.
        Assert.Single(error.TrimEnd().Split('\n'));
    }

    private static (int ExitCode, DesktopOptions? Played, string Error) Run(string line)
    {
        DesktopOptions? played = null;
        var error = new StringWriter();
        var exitCode = CommandLine.Run(
            line.Split(' '),
            options =>
            {
                played = options;
                return 0;
            },
            TextWriter.Null,
            error
        );
        return (exitCode, played, error.ToString());
    }
}
