namespace Mivolane.Game.Board.Effects;

public static class Confetti
{
    private static readonly Emitter Cannon = new()
    {
        Shape = ParticleShape.Confetti,
        Colors = FestiveColors.Rainbow,
        Burst = 70,
        Rate = 55,
        Duration = 1.1f,
        Offset = new(-70, 0),
        Direction = new(42, 84),
        Speed = new(900, 3300),
        Drag = 2.6f,
        Gravity = 900,
        Lifetime = new(2.2f, 3),
        Size = new(18, 30),
        Spin = new(-420, 420),
    };

    /// <summary>From a node at the screen's left edge: a cannon there, its twin opposite, and a shower from above.</summary>
    public static void Storm(Node node) =>
        node.Add(
            new ParticleSystem(
                Cannon,
                Cannon with
                {
                    StartDelay = 0.25f,
                    Offset = new(720, 0),
                    Direction = new(96, 138),
                },
                Cannon with
                {
                    StartDelay = 0.5f,
                    Burst = 0,
                    Duration = 1.2f,
                    Offset = new(325, 1190),
                    Area = new(750, 0),
                    Direction = new(240, 300),
                    Speed = new(200, 1100),
                }
            )
        );
}
