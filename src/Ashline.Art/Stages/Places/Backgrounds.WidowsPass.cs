/*
 * Builds the snowy cutting: snow, an icy path with a track, rock walls on both sides, then trees,
 * crystals and props, with a tunnel mouth across the track at z = 15. Coordinates are relative to
 * the track until Finish shifts the built root to LaneX and adds a bluish light. Random turns and
 * sizes come from the builder, while positions are fixed or follow a formula.
 */
using static Ashline.Art.Paints;
using static Ashline.Engine.Color;

namespace Ashline.Art;

public static partial class Backgrounds
{
    /// <summary>A mountain cutting in blue snow, ending at a tunnel.</summary>
    [Template("Scene/6")]
    static Node WidowsPass()
    {
        var s = new StageBuilder("Widow's Pass", seed: 6);
        var (snow, stone, needles) = (Rgb(0xdbe6fa), Rgb(0x5d6488), Rgb(0x1f6660));
        s.Ground(-18, 18, snow);
        s.Paving(-4.4f, 4.4f, new(1.3f), Rgb(0xa3b4da), gap: 0, jitter: 0.35f, variety: 0.012f);
        s.Patches(12, (2, 3.6f), 2.2f, Rgb(0x8cc0e6)).Cracks(12, (2, 3.6f), 0.1f, Rgb(0xd4eeff));
        s.Patches(30, (4.2f, 5), 2, snow);
        s.Row(0, 1.2f, m => m.Track(s.Any(Rgb(0x6c6484), Rgb(0x78708e), Rgb(0xb8c4e2))));
        s.Scatter(36, (2.2f, 6), m => m.Pebble(s.Any(stone, Snow)));
        s.Scatter(24, (6.4f, 8), m => m.Mound(snow.Shade(1.03f), 0.7f));
        foreach (var side in (float[])[-1, 1])
        {
            // Nine rocks a side, from z -16 to 17.6.
            for (var z = -16f; z < 18; z += 4.2f)
            {
                // The cutting widens with z: the rocks stand 9 from the track at z = -16 and about
                // 12.4 at z = 17.6. Adding side to z below shifts the two walls by 2 against each
                // other, so that rocks don't face in pairs.
                var x = side * (10.6f + z * 0.1f);
                s.Put(
                    x,
                    z + side,
                    m => m.Rock(stone.Shade(s.Random(0.9f, 1.15f)), Snow),
                    s.Random(0, 360),
                    s.Random(2, 3)
                );
            }
        }
        foreach (
            var (x, z) in ((float, float)[])
                [
                    (-7, -9.5f),
                    (-7.9f, -5.6f),
                    (7.2f, -1),
                    (8.2f, 3),
                    (-7.4f, 6),
                    (7.4f, 9.5f),
                    (-8.4f, 11),
                    (7.2f, -19.5f),
                ]
        )
            s.Put(x, z, m => m.Pine(needles, Snow), z * 30, s.Random(0.85f, 1.15f));
        foreach (var (x, z) in ((float, float)[])[(6.2f, -6), (-6, -2), (6, 6), (-6.5f, -19), (-5.8f, 9)])
            s.Put(x, z, m => m.Crystals(FxColors.Ice), z * 40, s.Random(0.9f, 1.3f));
        s.Put(0, 15, m => m.TunnelMouth(stone));
        s.Put(-5.5f, 2, m => m.Signal(FxColors.Ember)).Halo(-5.5f, 3.15f, 1.6f, 2.2f, FxColors.Ember);
        // The snow cap shares the crate's x and z and is held at 1.45 to lie on its lid, so move
        // both together.
        s.Put(7.4f, -9.4f, m => m.Crate(Wood), 25).Place(new(7.4f, 1.45f, -9.4f), default, m => m.Mound(Snow), 0.42f);
        s.FireDrum(6, -11.4f).Put(-5.6f, -12, m => m.Fence(Wood), 8).Put(5.5f, -3.4f, m => m.Fence(Wood), -5);
        s.Weather(Fx.Dot, 110, 0.26f, White, new(-1.4f, -2.4f, -0.4f));
        return Finish(s, new(1, 1, 1.04f), new(0.56f, 0.6f, 0.86f));
    }
}
