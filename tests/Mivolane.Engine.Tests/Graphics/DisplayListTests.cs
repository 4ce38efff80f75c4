/*
 * Checks in which order the display list draws nodes and finds them under a point. The panels made
 * here all fill their parent and block input, so they overlap at the point that Hit probes and
 * only their order decides which one answers.
 */
namespace Mivolane.Engine.Tests.Graphics;

public class DisplayListTests
{
    private readonly Stage _stage = new();

    [Fact]
    public void What_was_brought_to_front_last_is_drawn_and_hit_first_within_its_layer_with_all_below_it()
    {
        var first = Panel("First");
        var second = Panel("Second");
        Panel("Third");
        var inner = Panel("Inner", first.Child("Inside").Fill());
        var above = Panel("Above").With(node => node.Layer = 1);

        Assert.Equal(["First", "Inner", "Second", "Third", "Above"], Drawn());

        second.BringToFront();
        Assert.Equal(["First", "Inner", "Third", "Second", "Above"], Drawn());

        // A child brought to front before its parent still stands in front of the parent's other content.
        inner.BringToFront();
        first.BringToFront();
        Assert.Equal(["Third", "Second", "First", "Inner", "Above"], Drawn());
        Assert.Equal(above, Hit());

        above.SetActive(false);
        // Hit does not step the stage as Drawn does, so the list has to be brought up to date
        // here.
        _stage.Step();
        Assert.Equal(inner, Hit());
    }

    private Node Panel(string name, Node? parent = null) =>
        (parent ?? _stage.Root)
            .Child(name)
            .Fill()
            .BlockingInput()
            .With(node => node.Add(new Box { Color = Color.Black }));

    private string[] Drawn()
    {
        // Items without a graphic are left out below, so the names tell only what puts something
        // on the screen.
        _stage.Step();
        return
        [
            .. _stage
                .Loop.Display.Items.ToArray()
                .Where(item => item.Graphic is not null)
                .Select(item => item.Node.Name),
        ];
    }

    private Node? Hit() => _stage.Loop.Display.HitTest(new Vector2(375, 812));
}
