/*
 * Builds fireworks as particle systems from nested helpers. Rocket and Launched send a comet to a
 * point and Shell bursts there, while Dusk darkens the background. Timing is carried by start
 * delays inside one ParticleSystem, so Launched hands Shell its own delay plus the flight time.
 * The shared Drag ties the launch speed and the petal speed to the distances they should cover.
 */
using static Mivolane.Game.Board.Effects.FestiveColors;

namespace Mivolane.Game.Board.Effects;

/// <summary>Fireworks, measured for a scale of about a half.</summary>
public static class Fireworks
{
    private const float Drag = 3.2f;
    private const float RiseSeconds = 0.4f;

    /// <summary>A large shell at the node, and smaller ones that answer it while the line flashes.</summary>
    public static void LineFinish(Node node)
    {
        Dusk(node, depth: 0.58f, seconds: 2.0f);
        node.Child("Shells")
            .Add(
                new ParticleSystem([
                    .. Shell(Vector2.Zero, 0, 560, [Palette.Alert, Orange], Gold),
                    .. Launched(new(-400, -900), new(-380, 220), 0.15f, 340, [Palette.Secondary, Sky], Color.White),
                    .. Launched(new(420, -900), new(380, 40), 0.55f, 360, [Palette.Primary], Cream),
                    .. Launched(new(0, -900), new(-60, 160), 0.95f, 440, Rainbow, Gold),
                ])
            );
    }

    /// <summary>Night falls with the first of the lap's rockets, and lasts until the third has burst.</summary>
    public static void LapOpening(Node node)
    {
        Dusk(node, depth: 0.72f, seconds: 2.2f);
        Rocket(node, new Vector2(20, 1750), 520, [Palette.Alert, Palette.Tertiary], Gold);
    }

    public static void LapSecond(Node node) => Rocket(node, new Vector2(-10, 1150), 520, [Sky, Palette.Primary], Cream);

    public static void LapFinale(Node node)
    {
        Rocket(node, new Vector2(0, 1350), 620, [Gold, Orange, Cream], Palette.Alert);
        Rocket(node, new Vector2(-290, 640), 260, [Violet], Color.White);
        Rocket(node, new Vector2(290, 560), 260, [Palette.Primary], Color.White);
    }

    /// <summary>
    /// The seconds count from the start to the moment the sky begins to clear, so they must be at
    /// least 0.3; the fade out adds 0.4. With 2.0 the sky darkens for 0.3, holds for 1.7 and is
    /// clear again at 2.4.
    /// </summary>
    private static void Dusk(Node node, float depth, float seconds)
    {
        const float beyondTheScreen = 8000;
        var sky = node.Box(Night.WithAlpha(0)).Sized(beyondTheScreen);
        sky.Sequence()
            .Append(sky.TweenAlpha(depth, 0.3f))
            .AppendInterval(seconds - 0.3f)
            .Append(sky.TweenAlpha(0, 0.4f))
            .OnComplete(() => sky.SetActive(false));
    }

    private static void Rocket(Node node, Vector2 to, float radius, IReadOnlyList<Color> petals, Color heart) =>
        node.Child("Rocket").Add(new ParticleSystem(Launched(Vector2.Zero, to, 0, radius, petals, heart)));

    private static Emitter[] Launched(
        Vector2 from,
        Vector2 to,
        float delay,
        float radius,
        IReadOnlyList<Color> petals,
        Color heart
    )
    {
        var way = to - from;
        // Under drag a particle covers speed × (1 - e^(-Drag × t)) / Drag in t seconds. The speed
        // is that formula solved for the distance, so the comet reaches its target just as its
        // life ends. For 1000 units: 1000 × 3.2 / (1 - e^-1.28), about 4430 a second.
        var rocket = new Emitter
        {
            Shape = ParticleShape.Comet,
            Colors = [Gold],
            StartDelay = delay,
            Burst = 1,
            Offset = from,
            Direction = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)),
            Speed = way.Length() * Drag / (1 - MathF.Exp(-Drag * RiseSeconds)),
            Drag = Drag,
            Lifetime = RiseSeconds,
            Size = 24,
            Trail = 0.14f,
        };
        // The shell starts when the comet's life ends, so a delay of 0.15 gives a burst at 0.55.
        return [rocket, .. Shell(to, delay + RiseSeconds, radius, petals, heart)];
    }

    // Two rings of petals around a heart of another colour, a flash, and the glitter that hangs on afterwards.
    private static Emitter[] Shell(Vector2 at, float delay, float radius, IReadOnlyList<Color> petals, Color heart)
    {
        // Speed divided by Drag is the farthest a slowed petal can fly, so this speed makes it
        // stop near the radius.
        var reach = radius * Drag;
        // Larger shells get more petals: a radius of 560 gives 31 in the outer ring, 20 in the
        // middle one and 15 in the heart, each rounded down. A radius below 18 would give none.
        var count = (int)(radius / 18);
        var ring = new Emitter
        {
            Shape = ParticleShape.Comet,
            Colors = petals,
            StartDelay = delay,
            Offset = at,
            Burst = count,
            IsFanned = true,
            Speed = new(reach * 0.94f, reach),
            Drag = Drag,
            Gravity = 260,
            Lifetime = new(1.1f, 1.45f),
            Size = new(17, 22),
            Trail = 0.42f,
        };
        var glitter = ring with
        {
            Shape = ParticleShape.Sparkle,
            Colors = Starlight,
            StartDelay = delay + 0.35f,
            Burst = 0,
            IsFanned = false,
            Rate = count * 1.2f,
            Duration = 0.8f,
            Area = new Vector2(radius * 1.5f),
            Speed = 0,
            Lifetime = new(0.35f, 0.6f),
            Size = new(36, 70),
            Twinkles = true,
        };
        // The last emitter is the flash: one large sparkle at the moment of the burst, so it must
        // undo the glitter's later start, its rate and its area.
        return
        [
            ring,
            ring with
            {
                Burst = count * 2 / 3,
                Direction = new(7, 367),
                Speed = new(reach * 0.66f, reach * 0.74f),
            },
            ring with
            {
                Colors = [heart],
                Burst = count / 2,
                Speed = new(reach * 0.36f, reach * 0.44f),
            },
            glitter,
            glitter with
            {
                StartDelay = delay,
                Burst = 1,
                Rate = 0,
                Area = default,
                Lifetime = 0.25f,
                Size = radius * 0.7f,
            },
        ];
    }
}
