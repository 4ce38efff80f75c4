/*
 * Drives taps, drags and the wheel through the loop's input and checks who receives them. Input is
 * queued between frames and takes effect in Step, so each check comes after one. Middle is where
 * nodes added to the root are centred, so they lie on top of each other there.
 */
namespace Mivolane.Engine.Tests.Widgets;

public class InputTests
{
    private static readonly Vector2 Middle = new(375, 812);

    private readonly Stage _stage = new();

    [Fact]
    public void A_tap_goes_to_the_front_layer_and_only_when_it_ends_where_it_began()
    {
        var clicks = new List<string>();
        var front = Button("front").With(node => node.Layer = 1);
        Button("back");

        _stage.Swipe(Middle);
        // The finger lifts 300 to the right, well outside the 100-wide button, so nothing is
        // clicked.
        _stage.Swipe(Middle, Middle + new Vector2(300, 0));
        // A disabled button in front still swallows the tap; back gets one only once front is
        // inactive.
        front.Interactable = false;
        _stage.Swipe(Middle);
        front.SetActive(false);
        _stage.Step();
        _stage.Swipe(Middle);

        Assert.Equal(["front", "back"], clicks);

        Button Button(string name) => _stage.Root.Child(name).Sized(100).Add(new Button()).OnClick(clicks.Add, name);
    }

    [Fact]
    public void A_tap_within_one_frame_is_still_seen_pressed_and_then_released()
    {
        var input = _stage.Loop.Input;
        input.Down(0, Middle);
        input.Up(0);

        _stage.Step();
        Assert.True(input.WasPressed);
        // The release is held over to the next frame, or code that polls once a frame would miss
        // the tap.
        _stage.Step();
        Assert.True(input.WasReleased);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_with_few_cells_and_a_drag_is_no_tap()
    {
        var rows = new Rows();
        var list = _stage.Root.Child("List").Sized(400).Add(new RecyclingList { Delegate = rows });
        list.ReloadData();

        _stage.Swipe(Middle, Middle + new Vector2(0, 40), Middle + new Vector2(0, 80));
        _stage.Step(5);
        // The finger moved only 80, so a position of at least 100 shows that the list glides on
        // after the release.
        Assert.InRange(list.Scroll.ScrollPosition, 100, 1000);
        Assert.Empty(rows.Tapped);

        _stage.Loop.Input.Wheel(Middle, -10_000);
        _stage.Step(5);
        // The wheel has taken the list to its end. The last row of 100 fills the bottom of the
        // 400-high view, so its centre is 150 below the middle.
        _stage.Swipe(Middle + new Vector2(0, -150));

        Assert.Equal([999], rows.Tapped);
        Assert.InRange(list.Scroll.Content.Children.Count, 4, 6);
    }

    [Fact]
    public void The_wheel_over_nothing_is_a_pinch_that_ends_by_itself()
    {
        var touches = _stage.Loop.Input.Touches;
        _stage.Loop.Input.Wheel(Middle, 1);
        _stage.Step();
        var apart = Vector2.Distance(touches[0].Position, touches[1].Position);

        _stage.Step();
        // No new wheel event came in between: the pinch widens by itself, and the same touch list
        // later empties.
        Assert.True(Vector2.Distance(touches[0].Position, touches[1].Position) > apart);
        _stage.Step(2);
        Assert.Empty(touches);
    }

    private sealed class Row : CellView;

    private sealed class Rows : IListDelegate
    {
        private readonly CellTemplate<Row> _template;

        public Rows() => _template = new(100, node =>
            {
                var row = node.Add(new Row());
                // The index is read when the tap comes, not when the cell is built, because a cell
                // can be reused for another row.
                node.Add(new Button()).OnClick(() => Tapped.Add(row.DataIndex));
                return row;
            });

        public List<int> Tapped { get; } = [];

        public int GetNumberOfCells(RecyclingList scroller) => 1000;

        public float GetCellViewSize(RecyclingList scroller, int dataIndex) => _template.Height;

        public CellView GetCellView(RecyclingList scroller, int dataIndex) => scroller.GetCellView(_template);
    }
}
