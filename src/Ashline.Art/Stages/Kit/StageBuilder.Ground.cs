/*
 * Lays the flat parts of a stage into the builder's mesh. Ground and Stripe are Paving with
 * special numbers, and Paving shrinks and shades the cells of a jittered net of corners from Grid.
 * Patches and Cracks hand a shape to Scatter, which runs it at once at each place it picks. They
 * share the height in level, raised before any corner is made, and the builder's one seeded random
 * sequence, so adding or reordering a call changes how later ones look.
 */
namespace Ashline.Art;

// Flat things. Each call lies a hair above the one before, and all lie just below y = 0.
public sealed partial class StageBuilder
{
    const float LayerStep = 0.006f;

    /// <summary>
    /// Height of the layer being laid. Sixteen fit under the props: -0.1 + 16 × 0.006 = -0.004, and
    /// one more would rise above y = 0.
    /// </summary>
    float level = -0.1f;

    /// <summary>Plain ground between two values of x.</summary>
    public StageBuilder Ground(float fromX, float toX, Color color) => Paving(fromX, toX, new(2), color, 0, 0, 0);

    /// <summary>Slabs, boards or dried mud: cells with gaps, shaded apart, their corners pushed about by the jitter.</summary>
    public StageBuilder Paving(
        float fromX,
        float toX,
        Vector2 cell,
        Color color,
        float gap = 0.1f,
        float jitter = 0,
        float variety = 0.06f
    )
    {
        var corners = Grid(fromX, toX, cell, jitter);
        for (var row = 1; row < corners.GetLength(0); row++)
        {
            for (var column = 1; column < corners.GetLength(1); column++)
            {
                Vector3[] slab =
                [
                    corners[row - 1, column - 1],
                    corners[row, column - 1],
                    corners[row, column],
                    corners[row - 1, column],
                ];
                var middle = (slab[0] + slab[2]) / 2;
                // Corners are drawn in towards the middle by the gap's share of a cell: 1 by 0.75
                // with a gap of 0.07 keeps 0.93 and about 0.907. With no gap the slabs meet.
                var kept = new Vector3(1 - gap / cell.X, 1, 1 - gap / cell.Y);
                var shade = color.Shade(1 + Random(-variety, variety));
                Shapes.Face(Vector3.UnitY, shade, [.. slab.Select(corner => middle + (corner - middle) * kept)]);
            }
        }
        return this;
    }

    /// <summary>A painted line along the lane, in dashes when the gap is above 0.</summary>
    public StageBuilder Stripe(float x, float width, Color color, float dash = 3, float gap = 0) =>
        Paving(x - width / 2, x + width / 2, new(1000, dash + gap), color, gap);

    /// <summary>Blotches of about this size: stains, puddles, drifts.</summary>
    public StageBuilder Patches(int count, FloatRange distance, float size, Color color, float glow = 0)
    {
        level += LayerStep;
        using (Shapes.Glowing(glow))
            return Scatter(count, distance, shapes => shapes.Face(Vector3.UnitY, color, Blotch(size / 2)));
    }

    /// <summary>Forked, jagged cracks.</summary>
    public StageBuilder Cracks(int count, FloatRange distance, float width, Color color, float glow = 0)
    {
        level += LayerStep;
        using (Shapes.Glowing(glow))
            return Scatter(count, distance, shapes => shapes.Around(3, () => Crack(width, color)));
    }

    Vector3[,] Grid(float fromX, float toX, Vector2 cell, float jitter)
    {
        level += LayerStep;
        // Cells stretch to fit a whole number of columns. Stripe asks for cells 1000 wide, which
        // rounds to 0 and is raised to a single column.
        var columns = Math.Max(1, (int)MathF.Round((toX - fromX) / cell.X));
        var rows = (int)MathF.Round((Length.Max - Length.Min) / cell.Y);
        var corners = new Vector3[rows + 1, columns + 1];
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var x = float.Lerp(fromX, toX, (float)column / columns) + Random(-jitter, jitter);
                // The first and last rows keep their z, so the ground ends in a straight edge.
                // Cells shallower than wide are pushed less in z than in x.
                var sway = row == 0 || row == rows ? 0 : Random(-jitter, jitter) * MathF.Min(1, cell.Y / cell.X);
                corners[row, column] = new Vector3(x, level, Length.At((float)row / rows) + sway);
            }
        }
        return corners;
    }

    // A fan from the middle, so the outline may bulge and dent.
    Vector3[] Blotch(float radius)
    {
        const int points = 16;
        var (two, three) = (Random(0, 6), Random(0, 6));
        var fan = new Vector3[points + 2];
        fan[0] = new Vector3(0, level, 0);
        for (var i = 0; i <= points; i++)
        {
            var turn = MathF.Tau * i / points;
            // Whole waves, 2 and 3 to the turn, bring the last rim point back onto the first. The
            // reach stays within 0.64 to 1.36 of the radius, so the outline never crosses the
            // middle.
            var reach = radius * (1 + 0.22f * MathF.Sin(2 * turn + two) + 0.14f * MathF.Sin(3 * turn + three));
            fan[i + 1] = new Vector3(MathF.Cos(turn) * reach, level, MathF.Sin(turn) * reach);
        }
        return fan;
    }

    void Crack(float width, Color color)
    {
        var steps = (int)Random(2, 5);
        var from = new Vector3(0, level, 0);
        for (var left = steps; left > 0; left--)
        {
            var to = from + new Vector3(Random(-0.45f, 0.45f), 0, Random(0.3f, 0.6f));
            // With width 0.15 and 3 steps the half-widths run 0.075, 0.05, 0.025, 0: each piece
            // starts as wide as the last one ended, and the crack closes to a point.
            var edge = Vector3.UnitX * width / (2 * steps);
            var (wide, narrow) = (edge * left, edge * (left - 1));
            Shapes.Face(Vector3.UnitY, color, from - wide, from + wide, to + narrow, to - narrow);
            from = to;
        }
    }
}
