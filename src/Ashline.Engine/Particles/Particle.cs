namespace Ashline.Engine;

/// <summary>One live particle, in the space that its system simulates in.</summary>
public record struct Particle
{
    public Vector3 Position { get; set; }
    public Vector3 Velocity { get; set; }
    public float Size { get; set; }
    public float Rotation { get; set; }
    public float Spin { get; set; }
    public float Age { get; set; }
    public float Lifetime { get; set; }
    public Color Color { get; set; }
}
