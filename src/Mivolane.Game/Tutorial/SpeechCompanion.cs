namespace Mivolane.Game.Tutorial;

/// <summary>Lifts its node along with the speaking character, so that the bubble does not cover it.</summary>
public sealed class SpeechCompanion : Component
{
    public required Node chara;
    public required float restingY;
    public required float raisedY;

    protected override void LateUpdate() =>
        Node.AnchoredPosition = Node.AnchoredPosition with
        {
            Y = float.Lerp(restingY, raisedY, chara.LocalPosition.Y / Speeches.RaisedY),
        };
}
