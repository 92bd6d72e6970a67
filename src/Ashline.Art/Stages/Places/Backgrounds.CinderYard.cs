/*
 * Builds the rail yard from the ground up: flat surfaces, rows of track, loose scatter, rolling
 * stock and props, then drifting specks. All of it goes into one StageBuilder, in coordinates
 * where x = 0 is the middle of the lane, until Finish builds the node, shifts it to LaneX and adds
 * the light. Wagons and sidings are tied only by equal x values, so moving a track means moving
 * what stands on it.
 */
using static Ashline.Art.Paints;
using static Ashline.Engine.Color;

namespace Ashline.Art;

public static partial class Backgrounds
{
    /// <summary>A rail yard at orange dusk.</summary>
    [Template("Scene/1")]
    static Node CinderYard()
    {
        var s = new StageBuilder("Cinder Yard", seed: 1);
        s.Ground(-18, 18, Rgb(0xb98254)).Patches(30, (5, 14), 3, Rgb(0xa8744c));
        s.Paving(-5, 5, new(1.6f), Rgb(0x736a70), gap: 0, jitter: 0.35f, variety: 0.02f);
        s.Patches(18, (1.5f, 4), 2, Rgb(0x69606a)).Cracks(10, (2.4f, 4.2f), 0.14f, Rgb(0x54444a));
        s.Paving(-1.9f, 1.9f, new(1), Rgb(0x5e5560), gap: 0, jitter: 0.18f, variety: 0.04f);
        s.Row(0, 1.2f, m => m.Track(DarkWood.Shade(s.Random(1.05f, 1.3f))));
        foreach (var x in (float[])[-7.9f, 8.1f, 12, -12.4f])
            s.Row(x, 1.2f, m => m.Track(DarkWood.Shade(s.Random(0.9f, 1.2f))));
        s.Scatter(110, (2, 7), m => m.Pebble(s.Any(Rgb(0x94807a), Rgb(0x5c4e52), Rgb(0xb09078))));
        s.Scatter(46, (4.9f, 6.4f), m => m.Tuft(s.Any(Rgb(0xc9a548), Rgb(0x8f9a3c))));
        s.Scatter(7, (3, 6), m => m.Plank(Wood));

        s.Put(-7.9f, -7, m => m.Boxcar(Red)).Put(-7.9f, 0.6f, m => m.Wagon(() => m.Tank(Bone, 4)));
        s.Put(-7.9f, 16, m => m.Boxcar(Olive)).Put(-12.4f, 12, m => m.Boxcar(Blue));
        s.Put(8.1f, -1.5f, m => m.Boxcar(Teal)).Put(8.1f, 13.5f, m => m.Boxcar(Rust));
        s.Put(8.1f, 6, m => m.Wagon(() => m.Box(new(0, 0.6f, 0), new(2.5f, 1.2f, 6.4f), Yellow, 0.1f)));
        // The heaps fill the yellow wagon box, which is 6.4 long around z = 6 and so runs from 2.8
        // to 9.2. Multiplying z by 70 gives each heap its own turn: 294, 420 and 546 degrees.
        foreach (var z in (float[])[4.2f, 6, 7.8f])
            s.Place(new(8, 2.3f, z), new(0, z * 70, 0), m => m.Mound(Iron), 0.62f);
        s.Put(-8.6f, 7.6f, m => m.WaterTower(Teal), scale: 0.9f).Put(12, 9, m => m.Boxcar(Red));
        s.Put(5.8f, -7.5f, m => m.Signal(FxColors.Ember)).Halo(5.8f, 3.15f, -7.9f, 2, FxColors.Ember);
        s.Put(-5.7f, 4.5f, m => m.Signal(FxColors.Heal)).Put(6, 10, m => m.Pole()).Put(-6, 14, m => m.Pole());
        s.Put(7, -10.6f, m => m.Crate(Wood), 18).Put(8.3f, -9.3f, m => m.Crate(Wood), -8);
        // Rests across the two crates just placed, close to their midpoint at x 7.65, z -9.95.
        s.Place(new(7.6f, 1.4f, -9.9f), new(0, 40, 0), m => m.Crate(Sacking), 0.8f);
        s.Put(-7.2f, -12.2f, m => m.Drum(Blue)).Put(-6.1f, -2.6f, m => m.Drum(Yellow)).Put(5.9f, 2.4f, m => m.Tyres(2));
        s.Put(-6.6f, -19.5f, m => m.Crate(Olive), 12)
            .Put(6.7f, -18.6f, m => m.Drum(Red))
            .Put(6.3f, -20.4f, m => m.Crate(Wood), 30, 0.8f);
        s.FireDrum(-6, -11.4f).FireDrum(5.9f, -3.4f);
        s.Weather(Fx.Dot, 36, 0.2f, FxColors.Gold, new(1.2f, 0.5f, -0.6f));
        return Finish(s, new(1.16f, 1.02f, 0.86f), new(0.6f, 0.53f, 0.74f));
    }
}
