/*
 * Spawns, ages and draws the particles of a set of emitters. Update moves the living particles,
 * removes the expired ones and then adds those that each emitter owes by now, so a new particle is
 * first drawn at age zero. Draw places each survivor in a space centred on the node with y
 * pointing up, and DrawShape paints it there. Play rewinds the shared clock, list and counts
 * together, as the counts only make sense against the clock.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mivolane.Engine.Particles;

/// <summary>Plays its emitters around the middle of its node, from the start each time it is enabled.</summary>
public sealed class ParticleSystem(params IReadOnlyList<Emitter> emitters) : Graphic
{
    private const float FadingShare = 0.3f;
    private const float StreakSeconds = 0.07f;

    private readonly List<Particle> _particles = [];
    /// <summary>
    /// How many particles each emitter has produced since Play, dead ones included; it runs
    /// parallel to the emitters, whose number must not grow.
    /// </summary>
    private readonly int[] _emitted = new int[emitters.Count];
    private readonly SKPath _star = Star(points: 5, innerRadius: 0.5f);
    private readonly SKPath _sparkle = Star(points: 4, innerRadius: 0.28f);
    private readonly SKPath _wedge = Wedge();
    private float _time;

    public int Count => _particles.Count;

    protected internal override float Overhang => float.PositiveInfinity;

    public void Play()
    {
        _time = 0;
        _particles.Clear();
        Array.Clear(_emitted);
    }

    protected override void OnEnable() => Play();

    protected internal override void Update()
    {
        _time += DeltaTime;
        // Advances the elements in place through the list's own storage; the list must not gain or
        // lose items while this span is in use.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            particle.Advance(DeltaTime);
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        for (var i = 0; i < emitters.Count; i++)
        {
            var emitter = emitters[i];
            var running = MathF.Min(_time - emitter.StartDelay, emitter.Duration);
            // Counts what is due in total rather than per frame, so fractions are not lost and a
            // long frame catches up. With a Burst of 5, a Rate of 10 and 0.25 seconds running, 5 +
            // 2 = 7 are due. Capping the time at Duration stops the flow.
            for (
                var due = running < 0 ? 0 : emitter.Burst + (int)(emitter.Rate * running);
                _emitted[i] < due;
                _emitted[i]++
            )
                _particles.Add(new Particle(emitter, _emitted[i], Loop.Random));
        }
    }

    protected internal override void Draw(in DrawContext context)
    {
        var origin = context.Matrix.PreConcat(
            SKMatrix.CreateScaleTranslation(1, -1, context.Size.X / 2, context.Size.Y / 2)
        );
        context.Paint.StrokeCap = SKStrokeCap.Round;
        // Smoothing the long edges of the trails doubles their cost, and where the pixels are small and the trails fly,
        // its absence does not show.
        var smoothsTrails = context.ScreenScale < 1;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = particle.Age / particle.Lifetime;
            var twinkles = particle.Emitter.Twinkles;
            // Full until 70% of the life is over, then falling evenly: at 0.85 it is 0.15 / 0.3 =
            // 0.5. Twinkling particles shrink away instead.
            var alpha = twinkles ? 1 : MathF.Min(1, (1 - life) / FadingShare);
            // The square root brings the peak forward: the sine reaches 1 at a quarter of the
            // life, then sinks slowly to 0.
            var radius = particle.Size / 2 * (twinkles ? MathF.Sin(MathF.Sqrt(life) * MathF.PI) : 1);
            var paint = context.PaintWith(particle.Color.WithAlpha(particle.Color.A * alpha * Alpha));

            // Starting from the origin matrix for each particle discards the turns and scales that
            // DrawShape left behind.
            context.Canvas.SetMatrix(in origin);
            context.Canvas.Translate(particle.Position.X, particle.Position.Y);
            DrawShape(context.Canvas, particle, radius, paint, smoothsTrails);
        }
    }

    private void DrawShape(SKCanvas canvas, in Particle particle, float radius, SKPaint paint, bool smoothsTrails)
    {
        switch (particle.Emitter.Shape)
        {
            case ParticleShape.Dot:
                canvas.DrawCircle(0, 0, radius, paint);
                break;
            case ParticleShape.Streak:
                var tail = -particle.Velocity * StreakSeconds;
                paint.StrokeWidth = 2 * radius;
                canvas.DrawLine(0, 0, tail.X, tail.Y, paint);
                break;
            case ParticleShape.Comet:
                canvas.DrawCircle(0, 0, radius, paint);
                var trail = particle.Tail();
                // Turns the x axis towards the tail, so that the unit wedge, scaled, has its base
                // at the head and its tip at the trail's end.
                canvas.RotateRadians(MathF.Atan2(trail.Y, trail.X));
                canvas.Scale(trail.Length(), radius * 0.8f);
                paint.Color = paint.Color.WithAlpha((byte)(paint.Color.Alpha * 0.7f));
                paint.IsAntialias = smoothsTrails;
                canvas.DrawPath(_wedge, paint);
                // The paint serves the next particles too, which expect smooth edges.
                paint.IsAntialias = true;
                break;
            case ParticleShape.Confetti:
                canvas.RotateDegrees(particle.Angle);
                // Imitates tumbling: the height swings between 0.2 and 1.2 radii as the angle
                // grows, and stays at 0.2 without spin.
                var height = 0.2f + MathF.Abs(MathF.Sin(particle.Angle / 25));
                canvas.DrawRect(-radius, -radius * height / 2, 2 * radius, radius * height, paint);
                break;
            default:
                canvas.RotateDegrees(particle.Angle);
                canvas.Scale(radius);
                canvas.DrawPath(particle.Emitter.Shape == ParticleShape.Star ? _star : _sparkle, paint);
                break;
        }
    }

    private static SKPath Wedge()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, -1);
        builder.LineTo(1, 0);
        builder.LineTo(0, 1);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>
    /// Builds an outline of outer radius 1, which DrawShape scales to the particle. Even corners
    /// are tips and odd ones notches: 5 points make 10 corners, 36 degrees apart, the first tip at
    /// the top.
    /// </summary>
    private static SKPath Star(int points, float innerRadius)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 1);
        for (var corner = 1; corner < 2 * points; corner++)
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.PI / points);
            var radius = corner % 2 == 0 ? 1 : innerRadius;
            builder.LineTo(sin * radius, cos * radius);
        }
        builder.Close();
        return builder.Detach();
    }
}
