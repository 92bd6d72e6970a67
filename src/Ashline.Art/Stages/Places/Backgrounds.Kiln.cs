/*
 * Builds the power station around a glowing floor that shows through the gaps between dark slabs,
 * with ash on both sides, then pipes, towers, fires and two kinds of drifting specks. Smoke,
 * flames and light are separate calls from the objects they belong to and are matched only by
 * coordinates, so a tower or furnace must be moved together with its effects. Finish shifts the
 * built root to LaneX and adds the light.
 */
using static Ashline.Art.Paints;
using static Ashline.Engine.Color;

namespace Ashline.Art;

public static partial class Backgrounds
{
    /// <summary>The burning power station, deep in its own ash.</summary>
    [Template("Scene/9")]
    static Node Kiln()
    {
        var s = new StageBuilder("The Kiln", seed: 9);
        var (ash, slag) = (Rgb(0xbdb6b8), Rgb(0x3a3138));
        // The scope ends with this one statement, so only the strip beneath the slabs glows.
        using (s.Shapes.Glowing())
            s.Ground(-5, 5, Rgb(0xc8401a));
        s.Paving(-5.6f, 5.6f, new(2.2f), slag, gap: 0.09f, jitter: 0.6f, variety: 0.14f);
        s.Patches(16, (0, 4), 2.6f, slag.Shade(1.12f));
        s.Cracks(10, (0.5f, 4), 0.22f, FxColors.Fire, glow: 1);
        // The ash starts at 5 while the slabs reach 5.6; the ash patches between 4.8 and 5.6 break
        // up that straight edge.
        s.Ground(-18, -5, ash).Ground(5, 18, ash).Patches(36, (4.8f, 5.6f), 2, ash);
        s.Cracks(18, (6.2f, 11), 0.26f, FxColors.Ember, glow: 1);
        s.Scatter(18, (7.6f, 12), m => m.Mound(ash.Shade(1.04f), 0.8f))
            .Scatter(50, (3, 9), m => m.Pebble(slag.Shade(1.3f)));

        s.Row(-6.5f, 4, m => m.Pipe(Rust))
            .Row(-7.5f, 4, m => m.Pipe(Teal.Shade(0.7f), 0.28f))
            .Row(6.5f, 4, m => m.Pipe(Iron.Shade(1.6f)));
        s.Put(-6.5f, -10.6f, m => m.Valve()).Put(6.5f, -2.6f, m => m.Valve()).Put(6.5f, -18.6f, m => m.Valve());
        s.Put(-10.2f, 1, m => m.CoolingTower(Rgb(0x8c8088))).Fumes(-10.2f, 6, 1, 2.4f, FxColors.Soot.WithAlpha(0.7f));
        s.Put(10.2f, 6, m => m.CoolingTower(Rgb(0x8c8088)))
            .Fire(10.2f, 6.2f, 6, 2)
            .Put(-11, 13, m => m.CoolingTower(Concrete));
        s.Put(8.2f, -7.6f, m => m.Furnace(), 28)
            .LightPool(7, -9.6f, 5, FxColors.Fire)
            .Fumes(8.3f, 5, -7.3f, 1.2f, FxColors.Soot);
        s.Put(-8.8f, -6.6f, m => m.Tank(Yellow, 2.4f))
            .Put(8.6f, -1.6f, m => m.Drum(Yellow))
            .Put(9.5f, -0.4f, m => m.Drum(Red));
        s.Put(-5.6f, -4, m => m.Sign(Yellow), -12)
            .Put(5.5f, 3, m => m.Barrier(Red), 75)
            .Put(7.7f, -12.4f, m => m.Rock(slag));
        s.Fire(-5.4f, 0.3f, -12, 0.9f).Fire(5.3f, 0.3f, -5.4f, 0.8f).Fire(-5.3f, 0.3f, 3, 1.1f);
        // The vertical part of the drift sets the two apart: pale ash sinks at -1.2 while sparks
        // rise at 1.6.
        s.Weather(Fx.Dot, 50, 0.24f, Bone, new(0.5f, -1.2f, -0.6f))
            .Weather(Fx.Dot, 30, 0.2f, FxColors.Fire, new(0.4f, 1.6f, -0.4f));
        return Finish(s, new(1.1f, 1, 0.92f), new(0.64f, 0.52f, 0.6f));
    }
}
