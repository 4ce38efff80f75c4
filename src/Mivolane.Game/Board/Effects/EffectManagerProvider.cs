namespace Mivolane.Game.Board.Effects;

/// <summary>The celebration effects. Positions are in the space in front of the camera.</summary>
public interface EffectManagerProvider
{
    void PlayFireworkEffect(Vector3 localPos, Vector3 scale);
    void PlayStormConfettiEffect(Vector3 localPos, Vector3 scale);
    void PlayStarParticle(Node rect, Vector3 scale);
    void PlayCharaStarParticle(Node rect, Vector3 scale);
    void PlaySingleStarParticle(Node rect, Vector3 scale);
    void ClearEffect();
    Task PlayLapCompleteEffect(IReadOnlyList<Vector3> pos, Vector3 scale);
}
