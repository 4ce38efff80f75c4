namespace Mivolane.Engine.Particles;

internal struct Particle
{
    private readonly float _spin;

    public Particle(Emitter emitter, Random random)
    {
        Emitter = emitter;
        Color = emitter.Colors[random.Next(emitter.Colors.Count)];
        Size = emitter.Size.Draw(random);
        Lifetime = emitter.Lifetime.Draw(random);
        Position = emitter.Offset + emitter.Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(emitter.Direction.Draw(random)));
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

    public void Advance(float seconds)
    {
        Age += seconds;
        Angle += _spin * seconds;
        Velocity = (Velocity - new Vector2(0, Emitter.Gravity * seconds)) * MathF.Exp(-Emitter.Drag * seconds);
        Position += Velocity * seconds;
    }
}
