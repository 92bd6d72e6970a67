namespace Ashline.Engine;

/// <summary>One live particle, in the space that its system simulates in.</summary>
public record struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;
    public float Rotation;
    public float Spin;
    public float Age;
    public float Lifetime;
    public Color Color;
}
