namespace Mivolane.Content.Cast;

/// <summary>One frame of a character's movement.</summary>
/// <param name="Stretch">The body's height, 1 at rest; it widens as it squashes.</param>
/// <param name="Step">From -1 (left foot up, or near foot back) to 1 (the other foot).</param>
/// <param name="Wave">Degrees by which the right arm is raised; an arm at rest hangs at about 40.</param>
public readonly record struct Pose(float Stretch = 1, float Step = 0, float Wave = 40)
{
    public static Pose Greeting => new(1, 0, 128);

    public static IReadOnlyList<Pose> Idle => [Greeting, new(0.98f, 0, 136), new(0.955f, 0, 144), new(0.98f, 0, 136)];

    public static IReadOnlyList<Pose> Walk => [new(1, -1), new(0.96f), new(1, 1), new(0.96f)];

    public bool IsWaving => Wave > 90;
}
