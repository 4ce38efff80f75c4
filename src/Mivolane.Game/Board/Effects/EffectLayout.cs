namespace Mivolane.Game.Board.Effects;

public static class EffectLayout
{
    /// <summary>On the layer of the dialogs that the effects celebrate.</summary>
    public static EffectManager Build(Scene scene, Layer layer = Layer.Dialogs) =>
        scene
            .Layer(layer, "Effects")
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
