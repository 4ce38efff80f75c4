/*
 * Checks tween timing by stepping a Stage in 50 ms frames and reading the node's X. Move is
 * linear, so each expected position is the plain share of time passed.
 */
namespace Mivolane.Engine.Tests.Tweening;

public class TweenTests
{
    private readonly Stage _stage = new();
    private readonly Node _node;

    public TweenTests() => _node = _stage.Root.Child("Parent").Child("Moved");

    private float X => _node.AnchoredPosition.X;

    [Fact]
    public void Time_left_over_carries_into_the_next_step_which_starts_where_the_last_ended()
    {
        var seenByCallback = 0f;
        var sequence = _node
            .Sequence()
            .Append(Move(10, 0.12f))
            .AppendCallback(() => seenByCallback = X)
            .Append(Move(110, 1));
        sequence.TimeScale = 2;

        // Two frames at double speed play 0.2 s. The first move takes 0.12 s and the callback sees
        // its exact end, 10; the remaining 0.08 s of the second move adds 8.
        _stage.Step(0.1f);

        Assert.Equal(10, seenByCallback, 0.001f);
        Assert.Equal(18, X, 0.001f);
    }

    [Fact]
    public void A_finished_sequence_plays_back_to_its_start_without_callbacks()
    {
        var calls = new List<string>();
        var sequence = _node
            .Sequence()
            .Append(Move(10, 0.2f))
            .AppendCallback(() => calls.Add("step"))
            .Append(Move(30, 0.2f));
        _stage.Step(1);

        sequence.PlayBackwards(() => calls.Add("rewound"));
        // Going back 0.1 s from the end undoes half of the second move, from 30 to 20.
        _stage.Step(0.1f);
        Assert.Equal(20, X, 0.001f);
        _stage.Step(1);

        Assert.Equal(0, X, 0.001f);
        Assert.Equal(["step", "rewound"], calls);
    }

    /// <summary>
    /// One round lasts 0.4 s, so 0.5 s is 0.1 s into the second: 10 after a restart, 30 on the way
    /// back. At 0.9 s a yoyo runs forwards again.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 0.5f, 10)]
    [InlineData(LoopType.Yoyo, 0.5f, 30)]
    [InlineData(LoopType.Yoyo, 0.9f, 10)]
    public void Loops_go_round(LoopType type, float seconds, float expected)
    {
        _node.Sequence().Append(Move(40, 0.4f)).SetLoops(Tween.Forever, type);
        _stage.Step(seconds);
        Assert.Equal(expected, X, 0.001f);
    }

    [Fact]
    public void A_repeated_action_runs_once_an_interval_until_its_node_is_gone()
    {
        var runs = 0;
        _node.Repeat(firstAfter: 0.2f, interval: 1, () => runs++);
        // Runs fall at 0.2, 1.2 and 2.2 s. The next, at 3.2 s, lies within the later two seconds
        // and must not come.
        _stage.Step(2.5f);
        _node.Destroy();
        _stage.Step(2);
        Assert.Equal(3, runs);
    }

    private Tween Move(float to, float seconds) => _node.TweenLocalX(to, seconds).SetEase(Ease.Linear);
}
