namespace Ashline.Engine;

/// <summary>A view of the world at one moment: where it is seen from and how it is projected.</summary>
public readonly record struct Lens(Vector3 Eye, ViewBasis Basis, Matrix4x4 Projection)
{
    /// <summary>World to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection => Matrix4x4.CreateLookToLeftHanded(Eye, Basis.Forward, Basis.Up) * Projection;

    public static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far) =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(fieldOfView), aspect, near, far);

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Basis.Forward);
}
