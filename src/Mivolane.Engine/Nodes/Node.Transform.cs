namespace Mivolane.Engine.Nodes;

// Where a node stands and how it shows. y points up; on the screen, (0, 0) is the lower left corner.
public partial class Node
{
    private float _z;

    /// <summary>The pivot's offset from the place that the anchors, or the parent's layout group, give it.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The pivot's offset from the parent's pivot. z places a camera; it does not order drawing.</summary>
    public Vector3 LocalPosition
    {
        get
        {
            EnsureLayout();
            return new Vector3(_origin + AnchoredPosition, _z);
        }
        set
        {
            EnsureLayout();
            (AnchoredPosition, _z) = (value.AsVector2() - _origin, value.Z);
        }
    }

    /// <summary>In world units below a node with a <see cref="Camera"/>, in screen units elsewhere.</summary>
    public Vector3 Position
    {
        get
        {
            var local = LocalPosition;
            return new Vector3(Vector2.Transform(local.AsVector2(), ParentSpace), local.Z);
        }
        set
        {
            EnsureLayout();
            if (Matrix3x2.Invert(ParentSpace, out var toLocal))
                LocalPosition = new Vector3(Vector2.Transform(value.AsVector2(), toLocal), value.Z);
        }
    }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades the node and all below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Lifts the node and all below it out of tree order; higher layers draw in front.</summary>
    public int? Layer { get; set; }

    /// <summary>When set, the node's children stand in world units and are seen through this camera.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Keeps the node and all below it off the screen, and free of cost there, while they stay active.</summary>
    public bool Hidden { get; set; }

    /// <summary>When above 0: all below the node lies this close to it, and is skipped while that is off screen.</summary>
    public float CullRadius { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Whether its rectangle takes pointer input, keeping it from everything behind.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>The node's rectangle on the screen, seen through its camera if it has one.</summary>
    public Rect ScreenRect => Rect.Transform(ToSpace(throughCamera: true));

    /// <summary>A button's press feedback, kept apart from the scale that tweens animate.</summary>
    internal float Squeeze { get; set; } = 1;

    internal Matrix3x2 ArrangedMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = _origin + AnchoredPosition;
            return matrix;
        }
    }

    private Matrix3x2 ParentSpace => Parent?.ToSpace(throughCamera: false) ?? Matrix3x2.Identity;

    private Matrix3x2 ToSpace(bool throughCamera)
    {
        if (Camera is not null)
            return throughCamera ? Camera.WorldToScreenMatrix : Matrix3x2.Identity;
        return Parent is null ? ArrangedMatrix : ArrangedMatrix * Parent.ToSpace(throughCamera);
    }
}
