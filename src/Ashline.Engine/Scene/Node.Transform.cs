using System.Runtime.Intrinsics;

namespace Ashline.Engine;

public sealed partial class Node
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    bool worldIsStale = true;
    RectLayout? rect;

    /// <summary>The node's rectangle in the interface, made on first use: 100 by 100, centred.</summary>
    public RectLayout Rect => rect ??= new RectLayout(this, localPosition.XY());

    public bool HasRect => rect != null;

    public Vector3 LocalPosition
    {
        get => rect == null ? localPosition : new Vector3(rect.AnchorPoint + rect.AnchoredPosition, localPosition.Z);
        set
        {
            if (rect == null && Same(value, localPosition))
                return;
            localPosition = value;
            rect?.AnchoredPosition = value.XY() - rect.AnchorPoint;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (Same(value.AsVector128(), localRotation.AsVector128()))
                return;
            localRotation = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (Same(value, localScale))
                return;
            localScale = value;
            Moved();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * localRotation;
        set =>
            LocalRotation = Parent == null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = MathX.Euler(value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = MathX.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a skewing rotation lies between.</summary>
    public Vector3 WorldScale => Parent == null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldIsStale)
                worldMatrix = Parent == null ? LocalMatrix() : LocalMatrix() * Parent.WorldMatrix;
            worldIsStale = false;
            return worldMatrix;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space. An axis scaled to nothing reads as 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Divide(Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(localRotation)), localScale);
    }

    public void LookAt(Vector3 worldPoint)
    {
        var direction = worldPoint - Position;
        if (direction != Vector3.Zero)
            Rotation = MathX.LookRotation(direction);
    }

    /// <summary>Moves along the node's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns about the node's own axes, in degrees.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * MathX.Euler(degrees));

    /// <summary>A stale node's descendants are all stale already, which keeps repeated moves cheap.</summary>
    internal void Moved()
    {
        if (worldIsStale)
            return;
        worldIsStale = true;
        foreach (var child in children)
            child.Moved();
    }

    // Setting what a node already holds, bit for bit, leaves its world where it was: a crowd standing at the line
    // sets its facing every frame, and each such move would otherwise mark all of a figure's parts again.
    static bool Same(Vector3 a, Vector3 b) => Same(a.AsVector128(), b.AsVector128());

    static bool Same(Vector128<float> a, Vector128<float> b) => a.AsUInt32() == b.AsUInt32();

    internal void CopyPlacementFrom(Node source)
    {
        (localPosition, localRotation, localScale) = (source.localPosition, source.localRotation, source.localScale);
        rect = source.rect?.CopyFor(this);
    }

    static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    Matrix4x4 LocalMatrix()
    {
        var matrix = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            matrix = Matrix4x4.CreateScale(localScale) * matrix;
        matrix.Translation = LocalPosition;
        return matrix;
    }
}
