/*
 * Builds new particles from the emitter's settings. Bear takes a place and a heading from
 * PickStart, carries both from the emitter's space into the simulation space, and rolls the other
 * values. The rolls share one seeded generator, so adding or reordering a draw shifts the values
 * that follow.
 */
namespace Ashline.Engine;

// What a particle starts with. Lengths are in the emitter's own units.
public sealed partial class ParticleSystem
{
    static readonly IReadOnlyList<Color> Plain = [Color.White];

    /// <summary>
    /// Must not be readonly: draws advance this struct in place, and on a copy they would repeat.
    /// </summary>
    ArtRandom random;

    public FloatRange Lifetime { get; set; } = 1;
    public FloatRange StartSpeed { get; set; }
    public FloatRange StartSize { get; set; } = 1;
    public FloatRange StartRotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = Plain;

    public EmitterShape Shape { get; set; }
    public float ShapeRadius { get; set; }
    public Vector3 BoxSize { get; set; }
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>Degrees by which particles may stray from the direction.</summary>
    public float Spread { get; set; }

    Particle Bear(in Matrix4x4 toSpace)
    {
        var (position, heading) = PickStart();
        return new Particle
        {
            Position = Vector3.Transform(position, toSpace),
            Velocity = Vector3.TransformNormal(heading * random.In(StartSpeed), toSpace),
            Size = random.In(StartSize) * ScaleOf(toSpace),
            Rotation = random.In(StartRotation),
            Spin = random.In(Spin),
            Lifetime = random.In(Lifetime),
            Color = random.Pick(Colors),
        };
    }

    (Vector3 Position, Vector3 Heading) PickStart()
    {
        var round = random.OnCircle();
        var flat = new Vector3(round.X, 0, round.Y);
        var upright = new Vector3(round, 0);
        var outwards = random.OnSphere();
        // The square root spreads births evenly over a flat disc: a roll of 0.25 gives half the
        // radius, which encloses a quarter of the area.
        var reach = ShapeRadius * MathF.Sqrt(random.Next());
        // A push of tan(Spread) at right angles to a unit Direction turns it by Spread. The cap
        // keeps clear of 90 degrees, where the tangent runs off to infinity.
        var aimed = Vector3.Normalize(Direction + outwards * MathF.Tan(float.DegreesToRadians(MathF.Min(Spread, 80))));
        return Shape switch
        {
            EmitterShape.Sphere => (outwards * reach, outwards),
            EmitterShape.Circle => (upright * reach, upright),
            EmitterShape.Ring => (flat * ShapeRadius, flat),
            EmitterShape.Cone => (flat * reach, aimed),
            _ => (BoxSize * (new Vector3(random.Next(), random.Next(), random.Next()) - new Vector3(0.5f)), aimed),
        };
    }
}
