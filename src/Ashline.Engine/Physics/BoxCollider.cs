/*
 * Answers bounds, nearest-point and ray queries for a box. ToLocal turns world offsets from the
 * centre into the box's own axes, where ClosestPoint and Intersect compare them with half of Size.
 * WorldExtents instead adds up the world axes directly.
 */
namespace Ashline.Engine;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Vector3 WorldExtents
    {
        get
        {
            var (x, y, z) = Axes();
            return (Vector3.Abs(x) * Size.X + Vector3.Abs(y) * Size.Y + Vector3.Abs(z) * Size.Z) / 2;
        }
    }

    public override Vector3 ClosestPoint(Vector3 point) =>
        Node.TransformPoint(Center + Vector3.Clamp(ToLocal(point - WorldCenter), -Size / 2, Size / 2));

    internal override float Intersect(Vector3 origin, Vector3 direction)
    {
        var (start, step) = (ToLocal(origin - WorldCenter), ToLocal(direction));
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (step[axis] == 0)
            {
                if (MathF.Abs(start[axis]) > half)
                    return float.PositiveInfinity;
                continue;
            }
            // Half 0.5, start -2 and step 1 give 1.5 and 2.5. The local step is not normalised, so
            // these stay world distances.
            var (a, b) = ((-half - start[axis]) / step[axis], (half - start[axis]) / step[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }
        return enter <= leave ? enter : float.PositiveInfinity;
    }

    Vector3 ToLocal(Vector3 offset)
    {
        var (x, y, z) = Axes();
        return new Vector3(Along(x), Along(y), Along(z));

        // Dividing by the squared length projects and unscales at once: 4 along an axis of length
        // 2 gives 8 / 4 = 2.
        float Along(Vector3 axis) => Vector3.Dot(offset, axis) / MathF.Max(axis.LengthSquared(), 1e-12f);
    }
}
