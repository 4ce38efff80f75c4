namespace Mivolane.Game.Board.Effects;

public sealed class EffectManager : Component, EffectManagerProvider
{
    private static readonly (float Size, int WaitMs)[] LapBursts = [(1, 500), (1, 800), (1.2f, 1000)];

    public required Action<Node> fireworkTemplate;
    public required Action<Node> stormConfettiTemplate;
    public required IReadOnlyList<Action<Node>> lapCompleteTemplates;
    public required Action<Node> starParticle;
    public required Action<Node> singleStarParticle;
    public required Action<Node> charaStarParticle;

    [Inject]
    private readonly OptionManagerProvider _optionManager = null!;

    public void PlayFireworkEffect(Vector3 localPos, Vector3 scale)
    {
        ClearEffect();
        _optionManager.OneShotSe(SEValue.SPECIAL_01);
        InstantiateEffect(fireworkTemplate, scale, OnScreen(localPos));
    }

    public void PlayStormConfettiEffect(Vector3 localPos, Vector3 scale)
    {
        _optionManager.OneShotSe(SEValue.SPECIAL_04);
        ClearEffect();
        InstantiateEffect(stormConfettiTemplate, scale, OnScreen(localPos));
    }

    public void PlayStarParticle(Node rect, Vector3 scale) => PlayOver(rect, starParticle, scale);

    public void PlayCharaStarParticle(Node rect, Vector3 scale) => PlayOver(rect, charaStarParticle, scale);

    public void PlaySingleStarParticle(Node rect, Vector3 scale) => PlayOver(rect, singleStarParticle, scale);

    public void ClearEffect() => Node.DestroyChildren();

    public async Task PlayLapCompleteEffect(IReadOnlyList<Vector3> pos, Vector3 scale)
    {
        ClearEffect();
        foreach (var (index, burst) in LapBursts.Index())
        {
            _optionManager.OneShotSe(SEValue.SPECIAL_01);
            _optionManager.ShotVibration(1);
            InstantiateEffect(lapCompleteTemplates[index], scale * burst.Size, OnScreen(pos[index]));
            await this.Delay(burst.WaitMs);
        }
    }

    private void PlayOver(Node rect, Action<Node> template, Vector3 scale)
    {
        ClearEffect();
        InstantiateEffect(template, scale, rect.ScreenRect.Center);
    }

    private void InstantiateEffect(Action<Node> template, Vector3 scale, Vector2 position)
    {
        var effect = Node.Child("Effect");
        effect.LocalScale = scale;
        effect.Position = new Vector3(position, 0);
        template(effect);
    }

    private Vector2 OnScreen(Vector3 localPos) =>
        Loop.ScreenSize / 2 + localPos.AsVector2() * Camera.ZoomAt(localPos.Z, Loop.ScreenSize);
}
