/*
 * A table for WindowScale.Choose. The asked scale is divided by the density before it is compared
 * with what fits: 4 at density 2 wants 2, gets the fitting 1.2 and counts as reduced. With nothing
 * asked, the flag stays false.
 */
namespace Mivolane.Desktop.Tests;

public sealed class WindowScaleTests
{
    [Theory]
    [InlineData(null, 1f, 0.71f, 1f, 0.71f, false)]
    [InlineData(null, 1f, 3f, 2f, 2f, false)]
    [InlineData(null, 1f, null, 1.5f, 1.5f, false)]
    [InlineData(2f, 1f, 0.71f, 1f, 0.71f, true)]
    [InlineData(1.5f, 1f, 1.2f, 1f, 1.2f, true)]
    [InlineData(1.5f, 1f, 1.6f, 1f, 1.5f, false)]
    [InlineData(2f, 2f, 1.2f, 2f, 1f, false)]
    [InlineData(4f, 2f, 1.2f, 2f, 1.2f, true)]
    [InlineData(2f, 1f, 0.2f, 1f, WindowScale.Smallest, true)]
    [InlineData(2f, 1f, null, 1f, 2f, false)]
    public void An_asked_scale_is_kept_only_while_the_display_has_room_for_it(
        float? asked,
        float density,
        float? fitting,
        float preferred,
        float scale,
        bool isReduced
    ) => Assert.Equal((scale, isReduced), WindowScale.Choose(asked, density, fitting, preferred));
}
