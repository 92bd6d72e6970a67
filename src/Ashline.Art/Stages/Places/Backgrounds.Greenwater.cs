/*
 * Builds the flooded village: water first, then the boardwalk over it with its posts and ropes,
 * then plants, leaning houses and trees at the sides. Positions are relative to the middle of the
 * lane until Finish shifts the built root to LaneX and lights it. Pieces placed at a negative y
 * stand partly below the surface, which makes them look sunken.
 */
using static Ashline.Art.Paints;
using static Ashline.Engine.Color;

namespace Ashline.Art;

public static partial class Backgrounds
{
    /// <summary>A boardwalk through a drowned village.</summary>
    [Template("Scene/8")]
    static Node Greenwater()
    {
        var s = new StageBuilder("Greenwater", seed: 8);
        var (leaf, moss) = (Rgb(0x2f7f3c), Rgb(0x5a9430));
        s.Ground(-18, 18, Rgb(0x14665e))
            .Patches(34, (6, 14), 3, Rgb(0x1c7c6c))
            .Patches(26, (5.5f, 13), 1.3f, Rgb(0x3f9450));
        // A dark strip under the planks, so that their 0.09 gaps show brown instead of water. The
        // planks reach 0.1 further on each side and hide its edges.
        s.Ground(-5.1f, 5.1f, Rgb(0x3a2c22));
        s.Paving(-5.2f, 5.2f, new(3.45f, 0.85f), Rgb(0x835c3a), gap: 0.09f, jitter: 0.16f, variety: 0.13f);
        s.Patches(16, (3.9f, 4.9f), 1.2f, moss.Shade(0.85f));
        foreach (var x in (float[])[-5.3f, 5.3f])
        {
            s.Row(
                x,
                4,
                m =>
                    m.Cylinder(new(0, -0.2f, 0), new(0, 1.3f, 0), 0.25f, DarkWood, 6)
                        .Dome(new(0, 1.3f, 0), new(0.52f, 0.2f, 0.52f), Wood)
            );
            // Each rope runs 4 along z, the same as the row's step, and begins and ends at height
            // 1.05, so it meets the next one at a post. Change the step and the last point
            // together.
            s.Row(
                x,
                4,
                m =>
                    m.Tube(
                        0.06f,
                        0.06f,
                        Sacking,
                        new(0, 1.05f, 0),
                        new(0, 0.65f, 1.3f),
                        new(0, 0.65f, 2.7f),
                        new(0, 1.05f, 4)
                    )
            );
        }
        s.Scatter(44, (6, 12), m => m.LilyPad(Rgb(0x58b040))).Scatter(14, (6, 9), m => m.LilyPad(moss, Rgb(0xff8fc0)));
        s.Scatter(40, (5.9f, 11), m => m.Reeds(s.Any(moss, Rgb(0x86a830))));

        s.Place(new(-8.7f, -1, -4), new(5, 14, -7), m => m.House(Rgb(0xd8c08c), Rgb(0xa03428), Lamplight));
        s.Place(new(9, -1.3f, 2), new(-4, -18, 9), m => m.House(Rgb(0x7c9cb0), Rgb(0x35406c)));
        s.Place(new(-9.6f, -0.8f, 10), new(0, -10, 5), m => m.House(Wood, Olive));
        s.Put(7.2f, -10, m => m.Boat(Red), 18).Put(9.2f, -5, m => m.Willow(leaf), scale: 0.9f);
        s.Put(-7.6f, 3.4f, m => m.DeadTree(DarkWood.Shade(0.7f))).Put(8.4f, 11, m => m.Willow(leaf));
        foreach (var (x, z) in ((float, float)[])[(-7.2f, -11.4f), (7, -18.8f), (7, -3.6f), (-7, -19.6f)])
        {
            s.Put(x, z, m => m.Mound(moss, 0.5f), z * 20, 0.8f);
            // x doubles as the tilt, so clumps on opposite sides lean opposite ways. The smaller
            // toadstool leans by -x and stands nearer the lane: 7 becomes 6.16.
            s.Place(new(x, 0.2f, z), new(-6, 0, x), m => m.Toadstool(z < -15 ? FxColors.Plasma : Red), 1.15f);
            s.Place(new(x * 0.88f, 0.1f, z - 0.9f), new(-12, 0, -x), m => m.Toadstool(FxColors.Fire), 0.6f);
        }
        s.Place(new(-6.6f, -0.7f, -8.2f), new(20, 0, 18), m => m.Drum(Yellow));
        s.Weather(Fx.Glow, 30, 0.6f, Rgb(0xeaff7a), new(0.3f, 0.25f, 0));
        return Finish(s, new(1.04f, 1.07f, 0.9f), new(0.5f, 0.6f, 0.68f));
    }
}
