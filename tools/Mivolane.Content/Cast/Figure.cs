/*
 * Poses a character by placing its limbs around a torso that does not move by itself. Draw picks
 * the upright or the sideways build by the view; both sway the body around the hip and leave feet
 * or wheels out of that, so they stay on the ground. Within each collage, the order of adding
 * decides what covers what.
 */
using Mivolane.Content.Drawings;
using SkiaSharp;

namespace Mivolane.Content.Cast;

/// <summary>A character with arms and feet, posed in a square with its feet on the bottom edge.</summary>
public sealed class Figure(Look look, PartShelf parts)
{
    public const int Size = 256;

    private const float Centre = Size / 2f;
    private const float Hip = 228;
    private const float Ankle = 236;
    private const float ArmAtRest = 40;
    private const float ArmLength = 29;

    // On a wide body a waving arm moves inwards, or what it holds would leave the square.
    private const float WavingShoulderLimit = 199;

    public Torso Torso { get; } = new(look, parts);

    public Collage Portrait() => Draw(View.Front, Pose.Greeting);

    /// <summary>
    /// Front and back share the upright build.
    /// </summary>
    public Collage Draw(View view, Pose pose) => view == View.Side ? Sideways(pose) : Upright(view, pose);

    private Collage Upright(View view, Pose pose)
    {
        var shoulder = Torso.Anchor(view, "shoulder");
        var (x, y) = (shoulder.TransX, shoulder.TransY);
        var swing = 22 * pose.Step;
        // The right shoulder mirrors the left: an anchor at x = 50 gives 256 - 50 = 206, which
        // waving cuts to 199.
        var rightX = pose.IsWaving ? Math.Min(Size - x, WavingShoulderLimit) : Size - x;
        // At rest the arms hang at 40 and -40 degrees. A full step adds 22 to both, giving 62 and
        // -18, so one swings out while the other swings in.
        var rightArm = Place.At(rightX, y).Turned(swing - pose.Wave);

        var body = new Collage().Add(Limb("arm"), shoulder.Turned(ArmAtRest + swing));
        if (pose.IsWaving && look.Prop is { } prop)
        {
            // Follows the turned arm to its end, so that the prop stays in the hand at any angle.
            // It is drawn over the torso but under the arm.
            var hand = rightArm.MapPoint(0, ArmLength);
            body.Add(Torso.Draw(view))
                .Add(prop["any"].Paint(look.Palette), Place.At(hand.X, hand.Y))
                .Add(Limb("arm"), rightArm);
        }
        else
        {
            body.Add(Limb("arm"), rightArm).Add(Torso.Draw(view));
        }

        // A step of -1 lifts the left foot by 11 and leaves the right one at the ankle's height; 1
        // does the reverse.
        return new Collage()
            .Add(Limb("foot"), Place.At(Centre - 32, Ankle - 11 * Math.Max(0, -pose.Step)))
            .Add(Limb("foot"), Place.At(Centre + 32, Ankle - 11 * Math.Max(0, pose.Step)))
            .Add(body, Sway(pose, -5 * pose.Step));
    }

    private Collage Sideways(Pose pose)
    {
        var body = new Collage()
            .Add(Torso.Draw(View.Side))
            .Add(Limb("arm"), Place.At(150, 172).Turned(-42 * pose.Step - 8));
        // A step moves the wheels 10 units each in opposite directions and lifts one of them by 5.
        return new Collage()
            .Add(Limb("wheel"), Place.At(Centre - 34 - 10 * pose.Step, Ankle - 5 * Math.Max(0, pose.Step)))
            .Add(Limb("wheel"), Place.At(Centre + 38 + 10 * pose.Step, Ankle - 5 * Math.Max(0, -pose.Step)))
            .Add(body, Sway(pose, 3 * pose.Step));
    }

    /// <summary>
    /// Squashes first and then turns, both about the hip. The width gains half of what the height
    /// loses: a stretch of 0.96 gives a width of 1.02.
    /// </summary>
    private static SKMatrix Sway(Pose pose, float degrees) =>
        SKMatrix
            .CreateRotationDegrees(degrees, Centre, Hip)
            .PreConcat(SKMatrix.CreateScale(1 + (1 - pose.Stretch) / 2, pose.Stretch, Centre, Hip));

    public string Limb(string name) => parts["limbs"][name].Paint(look.Palette);
}
