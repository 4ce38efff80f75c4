namespace Mivolane.Game.Board.Character;

public enum WalkStepKind
{
    /// <summary>A bend, or a station that the line runs through.</summary>
    Pass,

    /// <summary>A station that costs a ticket.</summary>
    Stop,

    /// <summary>On the way from the start of a new line to its first stop, which is free.</summary>
    LeadIn,
}

/// <summary>The move from the waypoint before to the one at <paramref name="Index"/>.</summary>
public readonly record struct WalkStep(int Index, WalkStepKind Kind)
{
    /// <param name="stops">1 for each waypoint where the walk stops.</param>
    /// <param name="start">The index of the player's station.</param>
    /// <param name="tickets">How many stops to walk.</param>
    /// <param name="withLeadIn">Whether the character stands on waypoint 0 instead of that station.</param>
    public static IEnumerable<WalkStep> Plan(IReadOnlyList<int> stops, int start, int tickets, bool withLeadIn)
    {
        for (var index = 1; withLeadIn && index <= start && index < stops.Count; index++)
        {
            yield return new WalkStep(index, WalkStepKind.LeadIn);
            if (stops[index] == 1)
                break;
        }

        for (var index = start + 1; index < stops.Count && tickets > 0; index++)
        {
            var isStop = stops[index] == 1;
            yield return new WalkStep(index, isStop ? WalkStepKind.Stop : WalkStepKind.Pass);
            if (isStop)
                tickets--;
        }
    }

    /// <summary>The animator's trigger for a move. A slanted one is seen from the side.</summary>
    public static string Direction(Vector3 from, Vector3 to) =>
        (to - from) switch
        {
            { X: > 0 } => CharaAnimTrigger.WALK_RIGHT,
            { X: < 0 } => CharaAnimTrigger.WALK_LEFT,
            { Y: > 0 } => CharaAnimTrigger.WALK_UP,
            _ => CharaAnimTrigger.WALK_DOWN,
        };
}
