/*
 * Darkens the screen around a hole by adding two rings of quads to the brush's batch. Paint sets
 * the radii, Ring walks the segments, and Spoke gives the direction of each segment's edge.
 */
namespace Ashline.Desktop;

/// <summary>Covers the screen except for a soft-edged circle, as two rings of quads.</summary>
static class HolePainter
{
    const int Segments = 64;
    const float Feather = 14;

    /// <param name="brush">Works in screen units.</param>
    public static void Paint(HoleMaterial hole, in Brush brush)
    {
        float radius = Math.Max(hole.Radius, 0);
        float pastEveryCorner = radius + Vector2.Distance(hole.Center, Screen.Center) + Screen.Height;
        // The soft edge lies inside the radius: at radius 100 it starts from opacity 0 at 86.
        // Below 14 it starts at the centre.
        Ring(brush, hole.Center, Math.Max(radius - Feather, 0), radius, innerOpacity: 0);
        Ring(brush, hole.Center, radius, pastEveryCorner, innerOpacity: 1);
    }

    static void Ring(in Brush brush, Vector2 centre, float inner, float outer, float innerOpacity)
    {
        var white = TextureStore.White;
        var uv = white.At(Vector2.Zero);
        for (int i = 0; i < Segments; i++)
        {
            var (from, to) = (Spoke(i), Spoke(i + 1));
            brush.Batch.Add(
                white.Id,
                brush.Corner(centre + from * inner, uv, innerOpacity),
                brush.Corner(centre + from * outer, uv),
                brush.Corner(centre + to * outer, uv),
                brush.Corner(centre + to * inner, uv, innerOpacity)
            );
        }
    }

    static Vector2 Spoke(int index)
    {
        // The remainder makes spoke 64 the very same as spoke 0, so rounding can't open a gap
        // where the ring closes.
        var (sin, cos) = MathF.SinCos(index % Segments * MathF.Tau / Segments);
        return new Vector2(cos, sin);
    }
}
