namespace Orvanta.Engine;

/// <summary>Where a node is: a 3D pose in its parent's space, and the rectangle that its pictures and controls fill.</summary>
public abstract class Transform
{
    public Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;
    public Vector2 Size { get; set; }

    /// <summary>The point of the rectangle that lies at the node's position: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Rect Rect => new(-Size * Pivot, Size - Size * Pivot);

    public float X
    {
        get => LocalPosition.X;
        set => LocalPosition = LocalPosition with { X = value };
    }

    public float Y
    {
        get => LocalPosition.Y;
        set => LocalPosition = LocalPosition with { Y = value };
    }

    /// <summary>The local x and y; setting it keeps z.</summary>
    public Vector2 XY
    {
        get => LocalPosition.XY();
        set => LocalPosition = new(value, LocalPosition.Z);
    }

    /// <summary>The local x scale; setting it scales all three axes alike.</summary>
    public float UniformScale
    {
        get => LocalScale.X;
        set => LocalScale = new(value);
    }

    public Vector3 LocalEuler
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>The local turn about z in degrees; setting it drops any other turn.</summary>
    public float Angle
    {
        get => LocalEuler.Z;
        set => LocalRotation = Rotations.AboutZ(value);
    }

    public Vector3 WorldPosition
    {
        get => Above?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Above?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion WorldRotation
    {
        get => Above is null ? LocalRotation : Above.WorldRotation * LocalRotation;
        set => LocalRotation = Above is null ? value : Quaternion.Inverse(Above.WorldRotation) * value;
    }

    /// <summary>The product of the scales up the tree; exact unless a turned child sits in an unevenly scaled parent.</summary>
    public Vector3 WorldScale
    {
        get => Above is null ? LocalScale : Above.WorldScale * LocalScale;
        set => LocalScale = Above is null ? value : Divide(value, Above.WorldScale);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, WorldRotation);

    /// <summary>The upright world box around the rectangle.</summary>
    public Rect WorldRect => Rect.Transform(Flatten(WorldMatrix));

    private protected abstract Transform? Above { get; }

    internal Matrix4x4 LocalMatrix
    {
        get
        {
            Matrix4x4 matrix = Matrix4x4.CreateScale(LocalScale);
            if (!LocalRotation.IsIdentity) matrix *= Matrix4x4.CreateFromQuaternion(LocalRotation);
            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    private Matrix4x4 WorldMatrix => Above is null ? LocalMatrix : LocalMatrix * Above.WorldMatrix;

    public Vector3 TransformPoint(Vector3 local)
    {
        Vector3 inParent = Vector3.Transform(local * LocalScale, LocalRotation) + LocalPosition;
        return Above?.TransformPoint(inParent) ?? inParent;
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Vector3 inParent = Above?.InverseTransformPoint(world) ?? world;
        return Divide(Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(LocalRotation)), LocalScale);
    }

    /// <summary>The upright box around this rectangle, in another node's space.</summary>
    public Rect BoundsIn(Transform space) =>
        Matrix3x2.Invert(Flatten(space.WorldMatrix), out Matrix3x2 intoSpace) ? Rect.Transform(Flatten(WorldMatrix) * intoSpace) : default;

    /// <summary>What an orthographic camera sees of a node's x-y plane.</summary>
    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    // Nodes are often scaled to nothing in mid-animation; that must not leave infinities behind.
    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);
}
