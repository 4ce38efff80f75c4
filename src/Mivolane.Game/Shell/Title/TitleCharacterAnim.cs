namespace Mivolane.Game.Shell.Title;

/// <summary>Shows a character in its node's image, and rocks it along the track.</summary>
public sealed class TitleCharacterAnim : Component
{
    private const float RocksPerSecond = 1.1f;
    private const float RockDegrees = 3.5f;
    private const float Bounce = 0.035f;

    public required int charaId;

    /// <summary>Keeps neighbours from rocking in step.</summary>
    public float phase;

    protected override void Awake() =>
        Node.Get<Image>()?.Sprite = this.Sprite(FormattableString.Invariant($"chara/chara{charaId:00000}"));

    protected override void OnEnable() => Update();

    protected override void Update()
    {
        var swing = (float)Math.Sin(Loop.Time * RocksPerSecond * Math.Tau + phase);
        Node.Rotation = swing * RockDegrees;
        Node.LocalScale = new Vector3(1, 1 + Bounce * MathF.Abs(swing), 1);
    }
}
