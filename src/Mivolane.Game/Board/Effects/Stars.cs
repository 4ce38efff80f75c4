namespace Mivolane.Game.Board.Effects;

/// <summary>Stars around a picture, measured for a scale of 4 or 5.</summary>
public static class Stars
{
    private static readonly Emitter Pop = new()
    {
        Shape = ParticleShape.Star,
        Colors = FestiveColors.Starlight,
        Burst = 18,
        IsFanned = true,
        Speed = new(190, 330),
        Drag = 3.5f,
        Gravity = 30,
        Lifetime = new(1.1f, 1.6f),
        Size = new(8, 15),
        Spin = new(-160, 160),
        Twinkles = true,
    };

    private static readonly Emitter Twinkle = new()
    {
        Shape = ParticleShape.Sparkle,
        Colors = FestiveColors.Starlight,
        Rate = 9,
        Area = new(135, 95),
        Direction = 90,
        Speed = new(2, 7),
        Lifetime = new(0.7f, 1.3f),
        Size = new(7, 15),
        Twinkles = true,
    };

    /// <summary>A ring of stars that flies apart, and glints for as long as it stays.</summary>
    public static void Halo(Node node) => node.Add(new ParticleSystem(Pop, Twinkle));

    /// <summary>Glints while a character grows for a second, and a burst when it stands there.</summary>
    public static void Gathering(Node node) =>
        node.Add(
            new ParticleSystem(Twinkle, Pop with { StartDelay = 0.95f, Burst = 24, Colors = FestiveColors.Rainbow })
        );

    /// <summary>One flash of a star that sheds smaller ones.</summary>
    public static void Single(Node node) =>
        node.Add(
            new ParticleSystem(
                Pop with
                {
                    Burst = 1,
                    Colors = [FestiveColors.Gold],
                    Speed = 0,
                    Gravity = 0,
                    Size = 36,
                    Lifetime = 0.8f,
                },
                Pop with
                {
                    Burst = 10,
                    Speed = new(120, 220),
                    Size = new(5, 9),
                }
            )
        );
}
