/*
 * Draws one particle's traits at random from its emitter, then moves it on step by step. Advance
 * changes its age, angle, velocity and position, and Tail reckons from these where it came from.
 * As a mutable struct it must be advanced by reference, or the change lands on a copy.
 */
namespace Mivolane.Engine.Particles;

internal struct Particle
{
    private readonly float _spin;

    public Particle(Emitter emitter, int index, Random random)
    {
        Emitter = emitter;
        Color = emitter.Colors[random.Next(emitter.Colors.Count)];
        Size = emitter.Size.Draw(random);
        Lifetime = emitter.Lifetime.Draw(random);
        Position = emitter.Offset + emitter.Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);

        // With a Burst of 4 and a range of 0 to 360, indexes 0 to 3 give 0, 90, 180 and 270, so
        // the circle's two ends do not coincide.
        var direction = emitter.IsFanned
            ? float.Lerp(emitter.Direction.Min, emitter.Direction.Max, (float)index / Math.Max(1, emitter.Burst))
            : emitter.Direction.Draw(random);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(direction));
        Velocity = new Vector2(cos, sin) * emitter.Speed.Draw(random);
        _spin = emitter.Spin.Draw(random);
        Angle = _spin == 0 ? 0 : random.NextSingle() * 360;
    }

    public Emitter Emitter { get; }
    public Color Color { get; }
    public float Size { get; }
    public float Lifetime { get; }
    public float Age { get; private set; }
    public float Angle { get; private set; }
    public Vector2 Position { get; private set; }
    public Vector2 Velocity { get; private set; }

    /// <summary>From where it is to where it was its emitter's trail ago, or at its birth.</summary>
    public readonly Vector2 Tail()
    {
        var seconds = MathF.Min(Age, Emitter.Trail);
        // The floor keeps the divisions below finite when Drag is 0.
        var drag = MathF.Max(Emitter.Drag, 0.01f);
        var falling = new Vector2(0, -Emitter.Gravity / drag);
        // Runs the motion backwards: the velocity's distance from the terminal fall grows by
        // exp(drag * t) into the past.
        return -(falling * seconds + (Velocity - falling) * (MathF.Exp(drag * seconds) - 1) / drag);
    }

    public void Advance(float seconds)
    {
        Age += seconds;
        Angle += _spin * seconds;
        Velocity = (Velocity - new Vector2(0, Emitter.Gravity * seconds)) * MathF.Exp(-Emitter.Drag * seconds);
        Position += Velocity * seconds;
    }
}
