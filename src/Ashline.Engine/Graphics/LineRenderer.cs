namespace Ashline.Engine;

/// <summary>A ribbon through points in its node's space that always faces the camera: a beam or a bolt.</summary>
public sealed class LineRenderer : QuadRenderer
{
    const float FlickersPerSecond = 47;

    public Vector3[] Points { get; set; } = [];
    public float Width { get; set; } = 1;

    /// <summary>The share of the width by which the ribbon throbs.</summary>
    public float Flicker { get; set; }

    public override void AddQuads(List<Quad> quads, in ViewBasis view)
    {
        var matrix = Node.WorldMatrix;
        var throb = 1 + Flicker * (float)Math.Sin(Time.Elapsed * FlickersPerSecond);
        var half = Width * throb * ScaleOf(matrix) / 2;
        for (var i = 1; i < Points.Length; i++)
        {
            var from = Vector3.Transform(Points[i - 1], matrix);
            var to = Vector3.Transform(Points[i], matrix);
            quads.Add(Quad.Around((from + to) / 2, view.Across(to - from) * half, (to - from) / 2, Tint, half));
        }
    }
}
