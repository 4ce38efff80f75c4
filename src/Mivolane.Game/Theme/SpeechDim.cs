namespace Mivolane.Game.Theme;

/// <summary>Dims the map by as much as the speaking character has risen.</summary>
public sealed class SpeechDim : Component
{
    private const float Deepest = 0.28f;

    public required Box dim;
    public required Node chara;

    protected override void LateUpdate()
    {
        dim.SetActive(chara.ActiveSelf);
        if (chara.ActiveSelf)
            dim.Alpha = Deepest * Math.Clamp(chara.LocalPosition.Y / Speeches.RaisedY, 0, 1);
    }
}
