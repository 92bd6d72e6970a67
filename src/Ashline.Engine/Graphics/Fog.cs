namespace Ashline.Engine;

/// <summary>Haze that grows with depth in front of the camera.</summary>
public readonly record struct Fog(Color Color, float Start, float End, float Density)
{
    public static Fog Linear(Color color, float start, float end) => new(color, start, end, 0);

    /// <summary>Leaves exp(-(density x depth) squared) of what lies behind.</summary>
    public static Fog ExponentialSquared(Color color, float density) => new(color, 0, 0, density);
}
