using System.Globalization;
using Mivolane.Desktop.Sdl;

namespace Mivolane.Desktop.Tests;

public sealed class ButtonCopiesTests
{
    // Each report is "press" or "release", the device it came through, the device that made it, the button, the time;
    // a trailing "copy" marks the reports that must be passed over. Device 2 is the pointer that stands for all.
    [Theory]
    // A quick click, as X reports it while a window manager holds the pointer: the second pair came as a second tap.
    [InlineData("press 4 4 1 787838", "release 4 4 1 787839", "press 2 4 1 787838 copy", "release 2 4 1 787839 copy")]
    // The same click without a window manager.
    [InlineData("press 4 4 1 808663", "press 2 4 1 808663 copy", "release 4 4 1 808663", "release 2 4 1 808663 copy")]
    // A double click is two clicks, whichever device reports first.
    [InlineData(
        "press 2 4 1 100",
        "release 2 4 1 112",
        "press 4 4 1 100 copy",
        "release 4 4 1 112 copy",
        "press 2 4 1 230",
        "release 2 4 1 241",
        "press 4 4 1 230 copy",
        "release 4 4 1 241 copy"
    )]
    // Two mice that click in the same millisecond, and a wheel spun fast on one.
    [InlineData("press 4 4 1 500", "press 6 6 1 500", "release 4 4 1 500", "release 6 6 1 500")]
    [InlineData("press 4 4 5 500", "release 4 4 5 500", "press 4 4 5 500", "release 4 4 5 500")]
    // Another button pressed with the same time.
    [InlineData("press 4 4 1 500", "press 2 4 3 500")]
    public void Only_the_second_report_of_one_press_or_release_is_a_copy(params string[] reports)
    {
        var copies = new ButtonCopies();
        var found = reports.Select(report =>
        {
            var words = report.Split(' ');
            int Number(int at) => int.Parse(words[at], CultureInfo.InvariantCulture);
            return copies.IsCopy(words[0] == "press", Number(1), Number(2), Number(3), (uint)Number(4));
        });
        Assert.Equal(reports.Select(report => report.EndsWith(" copy", StringComparison.Ordinal)), found);
    }
}
