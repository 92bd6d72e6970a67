namespace Ashline.Engine;

/// <summary>A picture on four world corners: bottom left, top left, top right, bottom right.</summary>
/// <param name="Lift">How far it counts as nearer to the eye, so that a big flash does not cut into the ground.</param>
public readonly record struct Quad(Vector3 A, Vector3 B, Vector3 C, Vector3 D, Color Color, float Lift = 0)
{
    /// <summary>A quad from its middle and the two half edges.</summary>
    public static Quad Around(Vector3 center, Vector3 right, Vector3 up, Color color, float lift = 0) =>
        new(center - right - up, center - right + up, center + right + up, center + right - up, color, lift);
}
