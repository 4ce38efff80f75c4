/*
 * Covers a player's way through lines, stages and laps: walking on tickets, advancing when a stage
 * is cleared, and choosing lines and characters. The tests share one player per test and go
 * through small helpers. Walk earns tickets and uses them, Advance moves on if the stage is
 * cleared, and FinishStage combines both after placing the player just before a stage's end.
 * Tickets left over from one Walk are still held at the next.
 */
using Mivolane.Server.Administration;
using Mivolane.Server.Content;
using Mivolane.Server.Rules;
using Mivolane.Server.Tests.Support;

namespace Mivolane.Server.Tests.Rules;

public class LineRulesTests
{
    private readonly World _world = Sample.World;
    private readonly Player _player = new();

    [Fact]
    public void Tickets_walk_one_stop_each_to_the_end_of_the_line_which_then_stays_complete()
    {
        // A Walk holds the tickets held beforehand, the number used, and whether the line is
        // complete. With 5 held and one stop to go, 1 is used and 4 remain, as the next Walk(0)
        // shows.
        Assert.Equal(new Walk(0, 0, false), Walk(0));
        Assert.Equal((new Walk(2, 2, false), 3), (Walk(2), _player.StationId));
        Assert.Equal((new Walk(5, 1, true), 4), (Walk(5), _player.StationId));
        Assert.Equal(new Walk(4, 0, true), Walk(0));

        Assert.Equal(("68", 4), (_player.LineId, _player.StationId));
        Assert.Equal(["68"], _player.CompletedLines);
    }

    [Fact]
    public void A_cleared_stage_advances_once_and_leaves_no_line_until_one_is_chosen()
    {
        // Nothing is cleared yet, so the call must change nothing; the same goes for the repeat
        // after the real advance.
        Assert.Equal(new Advance(), Advance());
        Walk(5);

        Assert.Equal(new Advance(NextStage: true), Advance());
        Assert.Equal(new Advance(), Advance());
        // With no line chosen, tickets stay unused and the walk still reports complete. Three of
        // the five were needed for the line, so 2 are left.
        Assert.Equal(new Walk(2, 0, true), Walk(0));
        Assert.Equal((2, "0", 0), (_player.Stage, _player.LineId, _player.StationId));
        Assert.Equal("10 10-2", Ids(StageRules.LinesLeft(_player, _world)));
        Assert.Equal("68 10 10-2", Ids(StageRules.LinesEverOpened(_player, _world)));
    }

    [Fact]
    public void Later_laps_open_everything_but_the_high_speed_lines_with_a_new_extra_line_while_there_is_one()
    {
        Assert.Equal(new Advance(true, true, "99"), FinishStage(lap: 1, stage: 5));
        Assert.Equal((2, 4), (_player.Lap, _player.Stage));
        Assert.Equal("68 10 10-2 20 30 99", Ids(StageRules.LinesLeft(_player, _world)));
        Assert.Equal("68 10 10-2 20 30 86 99", Ids(StageRules.LinesEverOpened(_player, _world)));

        Assert.Equal(new Advance(NextStage: true), FinishStage(lap: 2, stage: 4));
        Assert.Equal("86", Ids(StageRules.LinesLeft(_player, _world)));
        // No further extra line exists, so the lap still advances but names none, and the list
        // keeps its single entry.
        Assert.Equal(new Advance(true, true, ""), FinishStage(lap: 2, stage: 5));
        Assert.Equal(["99"], _player.ExtraLines);
    }

    [Fact]
    public void Choosing_starts_at_the_first_stop_and_grants_the_character_and_choosing_it_again_changes_nothing()
    {
        FinishStage(lap: 1, stage: 1);

        Choose("10-2");
        // The line's character is added to those owned, but the one in use stays.
        Assert.Equal((3, "chara68000"), (_player.StationId, _player.CharaId));
        Assert.Equal(["chara68000", "chara10002"], _player.OwnedCharas);

        // Moves off the first stop, so that a repeated choice which reset the position would show
        // in the snapshot.
        Walk(1);
        var before = _player.Snapshot();
        Choose("10-2");
        Assert.Equal(before, _player.Snapshot());
    }

    [Fact]
    public void A_line_that_is_unknown_completed_not_open_or_beside_one_under_way_cannot_be_chosen()
    {
        FinishStage(lap: 1, stage: 1);
        Refused.With(20, _player, () => Choose("0"));
        Refused.With(3, _player, () => Choose("68"));
        Refused.With(4, _player, () => Choose("20"));
        Refused.With(4, _player, () => Choose("99"));

        Choose("10");
        Refused.With(4, _player, () => Choose("10-2"));
        Walk(1);
        Refused.With(3, _player, () => Choose("10"));
    }

    [Fact]
    public void A_high_speed_line_sets_its_character_and_holds_it_until_the_stage_is_over()
    {
        // Not owned yet gives 5, whereas 7 below means that the high-speed line holds its own
        // character, even against one already owned.
        Refused.With(5, _player, () => LineRules.ChooseChara(_player, _world, "chara86000"));
        FinishStage(lap: 1, stage: 4);

        Choose("86");
        Assert.Equal("chara86000", _player.CharaId);
        Refused.With(7, _player, () => LineRules.ChooseChara(_player, _world, "chara68000"));

        FinishStage(lap: 1, stage: 5);
        LineRules.ChooseChara(_player, _world, "chara68000");
        Assert.Equal("chara68000", _player.CharaId);
    }

    private static string Ids(IEnumerable<Line> lines) => string.Join(' ', lines.Select(line => line.Id));

    private Walk Walk(int newTickets)
    {
        _player.Tickets.Earn(newTickets, Sample.April(5));
        return WalkRules.UseTickets(_player, _world);
    }

    private Advance Advance() => StageRules.AdvanceIfCleared(_player, _world, isGuest: false);

    private void Choose(string lineId) => LineRules.Choose(_player, _world, lineId);

    /// <summary>
    /// Needs a player without leftover tickets: the expected Walk(1, 1, true) says that exactly one
    /// was held, one was used and the line is complete.
    /// </summary>
    private Advance FinishStage(int lap, int stage)
    {
        Placement.BeforeEndOfStage(_player, _world, lap, stage);
        Assert.Equal(new Walk(1, 1, true), Walk(1));
        return Advance();
    }
}
