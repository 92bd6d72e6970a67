/*
 * Marks where its node has been and draws the marks as a ribbon turned towards the view. Late
 * updates drop expired marks from the front and add new ones at the back. Drawing relies on that
 * order, oldest first, to widen the ribbon towards the node.
 */
namespace Ashline.Engine;

/// <summary>A ribbon that narrows and fades along the way its node has come.</summary>
public sealed class TrailRenderer : QuadRenderer
{
    const float MinStepSquared = 0.01f;
    readonly List<(Vector3 Position, double Time)> marks = [];

    public float Width { get; set; } = 0.5f;

    /// <summary>How long the ribbon stays where the node has been.</summary>
    public float Seconds { get; set; } = 0.25f;

    public override void AddQuads(List<Quad> quads, in ViewBasis view)
    {
        var tint = Tint;
        Vector3 lastSide = default;
        for (var i = 1; i < marks.Count; i++)
        {
            var (from, to) = (marks[i - 1].Position, marks[i].Position);
            // With 3 marks the two quads get 0.5 and 1; the loop needs 2 marks to run, so the
            // divisor is at least 1.
            var strength = (float)i / (marks.Count - 1);
            var side = view.Across(to - from) * (Width * strength / 2);
            quads.Add(
                new Quad(from - lastSide, to - side, to + side, from + lastSide, tint with { A = tint.A * strength })
            );
            lastSide = side;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        marks.Clear();
    }

    protected override void OnLateUpdate()
    {
        var position = Node.Position;
        while (marks.Count > 0 && Time.Elapsed - marks[0].Time > Seconds)
            marks.RemoveAt(0);
        if (marks.Count == 0 || Vector3.DistanceSquared(marks[^1].Position, position) > MinStepSquared)
            marks.Add((position, Time.Elapsed));
    }
}
