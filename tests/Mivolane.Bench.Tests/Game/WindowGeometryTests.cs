using Mivolane.Bench.Game;

namespace Mivolane.Bench.Tests.Game;

public sealed class WindowGeometryTests
{
    [Theory]
    [InlineData("WINDOW=4194305\nX=8\nY=30\nWIDTH=1584\nHEIGHT=1872\nSCREEN=0\n", true)]
    [InlineData("WIDTH=1583\nHEIGHT=1871\n", true)]
    // A display 1024 pixels high has room for a little more than scale 1.
    [InlineData("WIDTH=798\nHEIGHT=943\n", false)]
    [InlineData("WIDTH=1241\nHEIGHT=1467\n", false)]
    // Stretched wide by a window manager, the phone still takes the height.
    [InlineData("WIDTH=2400\nHEIGHT=1467\n", false)]
    public void Only_a_window_of_the_asked_size_counts_as_that_scale(string geometry, bool isAtTwo) =>
        Assert.Equal(isAtTwo, WindowGeometry.IsAt(WindowGeometry.ScaleOf(geometry)!.Value, 2));

    [Theory]
    [InlineData("")]
    [InlineData("WIDTH=1584\n")]
    [InlineData("WIDTH=1584\nHEIGHT=0\n")]
    [InlineData("WIDTH=wide\nHEIGHT=1872\n")]
    public void Without_a_size_there_is_no_scale(string geometry) => Assert.Null(WindowGeometry.ScaleOf(geometry));
}
