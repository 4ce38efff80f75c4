namespace Mivolane.Engine.Graphics;

/// <summary>
/// Looks along z at the flat world at z = 0, from its node's position. It shows the children of every node whose
/// <see cref="Node.Camera"/> it is, while it is enabled.
/// </summary>
public sealed class Camera : Component
{
    public const float FieldOfView = 60;

    private static readonly float HalfViewSlope = MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>Screen units to the world unit.</summary>
    public float Zoom => ZoomAt(-Node.Position.Z);

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Node.Position.AsVector2())
        * Matrix3x2.CreateScale(Zoom)
        * Matrix3x2.CreateTranslation(Loop.ScreenSize / 2);

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.AsVector2(), WorldToScreenMatrix);

    /// <summary>The point of the world under a screen position.</summary>
    public Vector3 ScreenToWorld(Vector2 point) =>
        new(Node.Position.AsVector2() + (point - Loop.ScreenSize / 2) / Zoom, 0);

    /// <summary>Screen units to the world unit, for something at a distance in front of the camera.</summary>
    public float ZoomAt(float distance) => ZoomAt(distance, Loop.ScreenSize);

    public static float ZoomAt(float distance, Vector2 screenSize) =>
        screenSize.Y / 2 / (HalfViewSlope * MathF.Max(distance, 0.01f));
}
