namespace Ashline.Engine;

public sealed partial class ParticleSystem
{
    public LifeCurve SizeOverLife { get; set; } = LifeCurve.Constant;
    public LifeCurve AlphaOverLife { get; set; } = LifeCurve.Constant;

    /// <summary>The colour that particles turn to as they age; they keep their own when null.</summary>
    public Color? EndColor { get; set; }
    public Facing Facing { get; set; }

    /// <summary>A particle's height over its width.</summary>
    public float Stretch { get; set; } = 1;

    /// <summary>How much nearer to the eye a particle counts, in halves of its size. Below 0 it is a backlight.</summary>
    public float Lift { get; set; } = 1.2f;

    public override void AddQuads(List<Quad> quads, in ViewBasis view)
    {
        CatchUp();
        if (count == 0)
            return;

        var toWorld = SpaceToWorld;
        var scale = ScaleOf(toWorld) / 2;
        var plane = Plane(Facing, view);
        var tint = Tint;
        foreach (ref readonly var particle in particles.AsSpan(0, count))
        {
            var life = particle.Age / particle.Lifetime;
            var half = particle.Size * SizeOverLife.At(life) * scale;
            var color = (EndColor is { } end ? Color.Lerp(particle.Color, end, life) : particle.Color) * tint;
            var axes =
                Facing == Facing.Motion ? Along(particle.Velocity, toWorld, view) : plane.Rolled(particle.Rotation);
            quads.Add(
                Quad.Around(
                    Vector3.Transform(particle.Position, toWorld),
                    axes.Right * half,
                    axes.Up * (half * Stretch),
                    color with
                    {
                        A = color.A * AlphaOverLife.At(life),
                    },
                    Facing is Facing.Camera or Facing.Motion ? half * Lift : 0
                )
            );
        }
    }

    static ViewBasis Along(Vector3 velocity, in Matrix4x4 toWorld, in ViewBasis view)
    {
        var right = view.Across(Vector3.TransformNormal(velocity, toWorld));
        return new ViewBasis(right, Vector3.Cross(view.Forward, right), view.Forward);
    }
}
