/*
 * Checks the character's walk along a line, first as a bare plan of steps and then played out in a
 * driven game. The Walk helper writes ticket numbers into the backend's answer model, starts the
 * walk and steps the loop until the walker stands still, so no ticket request is needed. Tests
 * that care about what happens on the way pass it a callback that samples each frame. Times are
 * read from the game's loop, not from a real clock.
 */
using System.Numerics;
using Mivolane.Engine.Graphics;
using Mivolane.Engine.Loop;
using Mivolane.Game.Board.Character;
using Mivolane.Game.Board.Route;
using Mivolane.Game.Shell.Overlays;
using Mivolane.Host.Driving;

namespace Mivolane.Game.Tests.Board.Character;

public sealed class WalkTests
{
    /// <summary>
    /// In the text, 1 is a stop and 0 a bend, and start is an index into it. "1011" from 0 with one
    /// ticket passes 1 and stops at 2. Five tickets from 2 still give only Stop3, as the line ends
    /// there. A lead-in walks from the line's beginning to the start, so "00111" from 2 gives
    /// LeadIn1 LeadIn2 before the paid stop, and a line that begins with a stop has none.
    /// </summary>
    [Theory]
    [InlineData("1011", 0, 1, false, "Pass1 Stop2")]
    [InlineData("1011", 2, 5, false, "Stop3")]
    [InlineData("1011", 4, 2, false, "")]
    [InlineData("00111", 2, 1, true, "LeadIn1 LeadIn2 Stop3")]
    [InlineData("1011", 0, 1, true, "Pass1 Stop2")]
    public void A_walk_stops_once_per_ticket_and_ends_with_its_line(
        string stops,
        int start,
        int tickets,
        bool withLeadIn,
        string expected
    )
    {
        var steps = WalkStep.Plan([.. stops.Select(stop => stop - '0')], start, tickets, withLeadIn);
        Assert.Equal(expected, string.Join(' ', steps.Select(step => $"{step.Kind}{step.Index}")));
    }

    [Fact]
    public void The_character_counts_down_colours_its_stops_and_takes_the_camera_along()
    {
        using var game = GameDriver.StartOnMap();
        var walker = game.Find<CharacterMoveController>();
        var (counts, clips) = (new List<string>(), new List<string>());
        // Drops the events of the start, so that the sounds compared below are those of the walk
        // alone.
        game.TakeEvents();

        Walk(game, before: 5, used: 3, () =>
        {
            counts.Add(walker.ticketCounterMesh.Text);
            clips.Add(walker.characterAnimator.CurrentClip);
        });

        // Distinct keeps the order of first sight, so this checks the sequence too. The counter
        // shows the tickets left before each of the three stops and never gets to 2.
        Assert.Equal(["5", "4", "3"], counts.Distinct());
        Assert.Equal(["idle", "walkRight", "walkUp"], clips.Distinct());
        Assert.Equal("idle", walker.characterAnimator.CurrentClip);
        Assert.False(walker.ticketsCounterParent.ActiveSelf);
        // The starting station counts as reached, so three tickets give four stations.
        Assert.Equal([1039, 1040, 1041, 1042], game.ReachedStations());
        // One opening sound, then one for each of the three stops.
        Assert.Equal([SEValue.POP_01, SEValue.POP_02, SEValue.POP_02, SEValue.POP_02], game.Events.Sounds);
        MapSteps.AssertNear(new Vector3(42.5f, -67, -13), game.CameraPosition());
    }

    [Theory]
    [InlineData(false, 1.75)]
    [InlineData(true, 0.5 + 1.25 / 3)]
    public void Holding_the_screen_triples_the_speed_after_the_counter_has_appeared(bool isHeld, double expected)
    {
        using var game = GameDriver.StartOnMap();
        game.Invoke(() => game.Resolve<InputBlockManagerProvider>().ShowCover(true));
        // The finger goes down before the walk starts and is not lifted, so it is held throughout.
        if (isHeld)
            game.Down(375, 500);

        Assert.Equal(expected, Walk(game, before: 1, used: 1), tolerance: 0.05);
    }

    [Fact]
    public void A_line_that_starts_with_a_bend_is_walked_to_its_first_stop_for_free()
    {
        using var game = GameDriver.StartOnMap(g =>
            g.EditPlayer(player => (player.LineId, player.StationId) = ("48", 1059))
        );
        var route = game.Resolve<RouteManagerProvider>();
        game.Invoke(() =>
        {
            // Clears the stations coloured at the start, which would otherwise show up among the
            // reached ones.
            route.ClearStationColor();
            route.GetStation("48", 1059, isRosenChange: true);
            game.Find<CharacterController>().SetCharacterPosition(route.GetFirstPosition());
        });

        Walk(game, before: 1, used: 1);

        // One ticket reaches two stations: the way from the bend to 1059 is free, and the ticket
        // pays for 2186.
        Assert.Equal([1059, 2186], game.ReachedStations());
        Assert.False(route.GetIsNotFirstPosition());
    }

    [Fact]
    public void A_picture_that_cannot_be_loaded_leaves_the_old_one_and_still_calls_back()
    {
        using var game = GameDriver.StartOnMap();
        var character = game.Find<CharacterController>();
        var first = character.overrideSprite.OverrideTexture;

        // Change returns only after the callback, so an unknown picture that never called back
        // would fail here as well.
        Assert.Same(first, Change("no-such-character"));
        Assert.NotSame(first, Change("special00001"));

        Sprite? Change(string charaId)
        {
            var isDone = false;
            game.Invoke(() => character.ChangeCharacter(charaId, () => isDone = true));
            game.StepUntil(() => isDone);
            return character.overrideSprite.OverrideTexture;
        }
    }

    /// <returns>How many seconds it took.</returns>
    private static double Walk(GameDriver game, int before, int used, Action? eachFrame = null)
    {
        // The walk reads its numbers from this shared model, so they must be set before it is
        // initialised.
        var answer = game.Resolve<PlayFabManagerProvider>().GetUseTicketsApiModel();
        (answer.BeforeTickets, answer.UsedTickets) = (before, used);
        var walker = game.Resolve<CharacterMoveControllerProvider>();
        var start = game.Loop.Time;
        game.Invoke(() =>
        {
            // Initialising and starting happen in one call, so the wait below does not find the
            // walker still at rest and end too early.
            walker.CharacterMoveInit();
            game.Loop.Root.Run(walker.StartCharacterMove());
        });
        game.StepUntil(() =>
        {
            // Sampled before the end check, so the frame in which the walk ends is seen too.
            eachFrame?.Invoke();
            return !walker.GetIsMoving();
        });
        return game.Loop.Time - start;
    }
}
