namespace Ashline.Engine;

/// <summary>One flat picture in the world: a glow, a marker, a tracer or a stain on the ground.</summary>
public sealed class SpriteRenderer : QuadRenderer
{
    public Vector2 Size { get; set; } = Vector2.One;
    public Facing Facing { get; set; }

    /// <summary>Degrees a second that the picture turns.</summary>
    public float Spin { get; set; }

    public override void AddQuads(List<Quad> quads, in ViewBasis view)
    {
        var matrix = Node.WorldMatrix;
        var half = Size * ScaleOf(matrix) / 2;
        var plane =
            Facing == Facing.Motion
                ? new ViewBasis(view.Across(Node.Forward), Node.Forward, view.Forward)
                : Plane(Facing, view).Rolled((float)(Spin * Time.Elapsed % 360));
        var lift = Facing == Facing.Camera ? half.Y : 0;
        quads.Add(Quad.Around(matrix.Translation, plane.Right * half.X, plane.Up * half.Y, Tint, lift));
    }
}
