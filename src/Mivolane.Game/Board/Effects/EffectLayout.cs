namespace Mivolane.Game.Board.Effects;

public static class EffectLayout
{
    public static EffectManager Build(Scene scene) =>
        scene
            .Layer(Layer.Effects)
            .Add(
                new EffectManager
                {
                    fireworkTemplate = Fireworks.LineFinish,
                    stormConfettiTemplate = Confetti.Storm,
                    lapCompleteTemplates = [Fireworks.LapOpening, Fireworks.LapSecond, Fireworks.LapFinale],
                    starParticle = Stars.Halo,
                    singleStarParticle = Stars.Single,
                    charaStarParticle = Stars.Gathering,
                }
            );
}
