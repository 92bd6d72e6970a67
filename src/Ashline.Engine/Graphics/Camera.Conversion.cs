namespace Ashline.Engine;

// Screen and viewport points have their origin at the bottom left, and z is the depth in front of the camera.
public sealed partial class Camera
{
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var offset = point - Node.Position;
        var depth = Vector3.Dot(offset, Node.Forward);
        var across = new Vector2(Vector3.Dot(offset, Node.Right), Vector3.Dot(offset, Node.Up));
        return new Vector3(across / ViewSizeAt(depth) + new Vector2(0.5f), depth);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var across = (point.AsVector2() - new Vector2(0.5f)) * ViewSizeAt(point.Z);
        return Node.Position + Node.Right * across.X + Node.Up * across.Y + Node.Forward * point.Z;
    }

    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToViewportPoint(Vector3 point) => point / new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    public Ray ScreenPointToRay(Vector2 point)
    {
        var near = ScreenToWorldPoint(new Vector3(point, Near));
        var far = ScreenToWorldPoint(new Vector3(point, Far));
        return new Ray(near, Vector3.Normalize(far - near));
    }

    /// <summary>How many screen units one world unit covers at that depth.</summary>
    public float PixelsPerUnitAt(float depth) => PixelSize.Y / ViewSizeAt(depth).Y;

    Vector2 ViewSizeAt(float depth)
    {
        var half = Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return new Vector2(Aspect, 1) * 2 * half;
    }
}
