namespace Ashline.Engine;

/// <summary>A shape that rays and spheres can find, on its node's layer, while it is running.</summary>
public abstract class Collider : Component
{
    /// <summary>The middle of the shape in the node's own space.</summary>
    public Vector3 Center { get; set; }

    public Vector3 WorldCenter => Node.TransformPoint(Center);

    /// <summary>Half the size of the upright box around the shape, in the world.</summary>
    public abstract Vector3 WorldExtents { get; }

    /// <summary>The point of the shape nearest to a world point; that point itself when it is inside.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    /// <summary>How far along a unit direction the shape begins: 0 from inside, infinity for a miss.</summary>
    internal abstract float Intersect(Vector3 origin, Vector3 direction);

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);

    /// <summary>The node's axes in the world, each as long as its scale.</summary>
    private protected (Vector3 X, Vector3 Y, Vector3 Z) Axes()
    {
        var m = Node.WorldMatrix;
        return (new(m.M11, m.M12, m.M13), new(m.M21, m.M22, m.M23), new(m.M31, m.M32, m.M33));
    }
}
