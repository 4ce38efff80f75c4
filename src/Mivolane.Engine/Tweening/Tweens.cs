/*
 * Extension methods that make tweens for a node or a graphic. Animated values end in a ValueTween,
 * which reads its start when it first shows and then writes a blend of start and target; timers
 * are sequences of pauses and callbacks. Making a tween also lists it with the owner's loop, so it
 * plays without a further call, and its settings should be chained on at once. Two tweens on one
 * property would both write it each frame, which is why Button kills its old fade before it starts
 * another.
 */
namespace Mivolane.Engine.Tweening;

/// <summary>Makes tweens. Their ease is <see cref="Ease.OutQuad"/> unless another is set.</summary>
public static class Tweens
{
    /// <summary>
    /// Add the steps right away: an empty sequence has length 0 and completes the first time it is
    /// stepped.
    /// </summary>
    public static Sequence Sequence(this ISceneObject owner) => new(owner.Node);

    /// <summary>Runs an action after a while; kill the tween to call it off.</summary>
    public static Tween After(this ISceneObject owner, float seconds, Action action) =>
        owner.Sequence().AppendInterval(seconds).OnComplete(action);

    /// <summary>
    /// The delay counts once, before the first cycle, so 1 and 0.5 run the action at 1, 1.5, 2 and
    /// so on. Each restart rewinds the callback step, which lets it fire again. A frame longer than
    /// several intervals runs the action once for each of them.
    /// </summary>
    public static Tween Repeat(this ISceneObject owner, float firstAfter, float interval, Action action) =>
        owner.Sequence().AppendCallback(action).AppendInterval(interval).SetDelay(firstAfter).SetLoops(Tween.Forever);

    /// <summary>
    /// The blend is not clamped, so an ease such as OutBack carries the value past the target
    /// before it settles there.
    /// </summary>
    public static Tween TweenValue(
        this ISceneObject owner,
        Func<float> get,
        Action<float> set,
        float to,
        float seconds
    ) => new ValueTween<float>(owner.Node, seconds, get, (from, share) => set(float.Lerp(from, to, share)));

    /// <summary>
    /// The z scale heads for 1, whatever it was before.
    /// </summary>
    public static Tween TweenScale(this ISceneObject owner, float to, float seconds) =>
        owner.TweenScale(new Vector3(to, to, 1), seconds);

    public static Tween TweenScale(this ISceneObject owner, Vector3 to, float seconds) =>
        owner.TweenVector(() => owner.Node.LocalScale, value => owner.Node.LocalScale = value, to, seconds);

    public static Tween TweenPosition(this ISceneObject owner, Vector3 to, float seconds) =>
        owner.TweenVector(() => owner.Node.Position, value => owner.Node.Position = value, to, seconds);

    /// <summary>
    /// Writes the whole vector at each step, so it does not mix with a TweenLocalX or TweenLocalY
    /// on the same node.
    /// </summary>
    public static Tween TweenLocalPosition(this ISceneObject owner, Vector3 to, float seconds) =>
        owner.TweenVector(() => owner.Node.LocalPosition, value => owner.Node.LocalPosition = value, to, seconds);

    public static Tween TweenLocalX(this ISceneObject owner, float to, float seconds) =>
        owner.TweenValue(() => owner.Node.LocalPosition.X, owner.SetLocalX, to, seconds);

    public static Tween TweenLocalY(this ISceneObject owner, float to, float seconds) =>
        owner.TweenValue(() => owner.Node.LocalPosition.Y, owner.SetLocalY, to, seconds);

    /// <summary>
    /// Blends the plain numbers and looks for no shorter way round: from 350 to 10 it runs down
    /// through 180.
    /// </summary>
    public static Tween TweenRotation(this ISceneObject owner, float to, float seconds) =>
        owner.TweenValue(() => owner.Node.Rotation, value => owner.Node.Rotation = value, to, seconds);

    /// <summary>Fades the node with all below it.</summary>
    public static Tween TweenOpacity(this ISceneObject owner, float to, float seconds) =>
        owner.TweenValue(() => owner.Node.Opacity, value => owner.Node.Opacity = value, to, seconds);

    /// <summary>
    /// Changes this graphic's own alpha, where TweenOpacity goes through the node.
    /// </summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        graphic.TweenValue(() => graphic.Alpha, value => graphic.Alpha = value, to, seconds);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds) =>
        new ValueTween<Color>(
            graphic.Node,
            seconds,
            () => graphic.Color,
            (from, share) => graphic.Color = Color.Lerp(from, to, share)
        );

    /// <summary>Swings the scale by <paramref name="punch"/> and lets it die away.</summary>
    /// <param name="owner">What is punched.</param>
    /// <param name="punch">The widest swing.</param>
    /// <param name="seconds">How long until it rests again.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings past its resting value, from 0 to 1.</param>
    public static Tween PunchScale(
        this ISceneObject owner,
        Vector3 punch,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    ) =>
        new ValueTween<Vector3>(
            owner.Node,
            seconds,
            () => owner.Node.LocalScale,
            (rest, share) => owner.Node.LocalScale = rest + punch * Swing(share, vibrato * seconds, elasticity)
        ).SetEase(Ease.Linear);

    /// <summary>Swings the position as <see cref="PunchScale"/> does the scale.</summary>
    public static Tween PunchPosition(
        this ISceneObject owner,
        Vector3 punch,
        float seconds,
        int vibrato = 10,
        float elasticity = 1
    ) =>
        new ValueTween<Vector2>(
            owner.Node,
            seconds,
            () => owner.Node.AnchoredPosition,
            (rest, share) =>
                owner.Node.AnchoredPosition = rest + punch.AsVector2() * Swing(share, vibrato * seconds, elasticity)
        ).SetEase(Ease.Linear);

    private static ValueTween<Vector3> TweenVector(
        this ISceneObject owner,
        Func<Vector3> get,
        Action<Vector3> set,
        Vector3 to,
        float seconds
    ) => new(owner.Node, seconds, get, (from, share) => set(Vector3.Lerp(from, to, share)));

    /// <summary>
    /// Gives the factor for a punch, a sine that shrinks evenly to 0. The callers set a linear
    /// ease, because any other would space the swings unevenly.
    /// </summary>
    private static float Swing(float share, float swings, float elasticity)
    {
        // Counts half waves, rounded to a whole number so that the last one is not cut short, and
        // at least 2 so that it swings both ways. With 2, a share of 0.25 gives 0.75 and a share
        // of 0.75 gives -0.25.
        var swing = MathF.Sin(share * MathF.PI * MathF.Max(2, MathF.Round(swings))) * (1 - share);
        // Elasticity scales the backward half alone: 0.5 turns -0.25 into -0.125, and 0 removes
        // it.
        return swing < 0 ? swing * elasticity : swing;
    }
}
