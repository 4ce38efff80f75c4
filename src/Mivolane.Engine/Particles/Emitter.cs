namespace Mivolane.Engine.Particles;

public enum ParticleShape
{
    Dot,
    Star,

    /// <summary>A four-pointed glint.</summary>
    Sparkle,

    /// <summary>A slip of paper that tumbles as it falls.</summary>
    Confetti,

    /// <summary>A spark drawn out along its way.</summary>
    Streak,

    /// <summary>A round head with a tail that tapers back to where it was a while ago.</summary>
    Comet,
}

/// <summary>A value drawn anew for each particle.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    internal float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>One source of particles. Lengths are in its node's units, times in seconds, angles in degrees.</summary>
public sealed record Emitter
{
    public required ParticleShape Shape { get; init; }
    public required IReadOnlyList<Color> Colors { get; init; }

    public float StartDelay { get; init; }

    /// <summary>How many leave at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave each second for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; } = float.PositiveInfinity;

    public Vector2 Offset { get; init; }

    /// <summary>The rectangle around the offset within which they appear.</summary>
    public Vector2 Area { get; init; }

    /// <summary>0 is to the right, 90 up.</summary>
    public Between Direction { get; init; } = new(0, 360);

    /// <summary>Whether a burst spreads evenly over the directions, instead of by chance.</summary>
    public bool IsFanned { get; init; }
    public Between Speed { get; init; }
    public Between Lifetime { get; init; } = 1;
    public Between Size { get; init; } = 16;
    public Between Spin { get; init; }

    /// <summary>How long ago a comet was at the end of its tail.</summary>
    public float Trail { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly the air slows them.</summary>
    public float Drag { get; init; }

    /// <summary>Whether they swell and shrink away, instead of keeping their size and fading.</summary>
    public bool Twinkles { get; init; }
}
