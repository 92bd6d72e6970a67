/*
 * Builds the desert highway: cracked salt on both sides, the road between them with its markings,
 * then buildings, wrecks and plants. Coordinates are relative to the road's centre line until
 * Finish shifts the built root to LaneX. Unlike a call with two colours only, Finish gets a sun
 * direction here, which replaces the daylight default.
 */
using static Ashline.Art.Paints;
using static Ashline.Engine.Color;

namespace Ashline.Art;

public static partial class Backgrounds
{
    /// <summary>A desert highway across cracked salt.</summary>
    [Template("Scene/10")]
    static Node SaltRoad()
    {
        var s = new StageBuilder("Salt Road", seed: 10);
        var sand = Rgb(0xe6cfa6);
        s.Ground(-18, 18, Rgb(0xc4a47c));
        // The gaps of 0.12 let the browner ground show as cracks. The slabs run in to 4 while the
        // road reaches out to 5, so the road overlaps them by 1 on each side.
        s.Paving(-18, -4, new(1.5f), sand, 0.12f, 0.42f, 0.04f).Paving(4, 18, new(1.5f), sand, 0.12f, 0.42f, 0.04f);
        s.Paving(-5, 5, new(1.7f), Rgb(0x66636f), gap: 0, jitter: 0.12f, variety: 0.012f);
        s.Patches(10, (0.5f, 3.5f), 2, Rgb(0x5b5866));
        s.Stripe(-4.4f, 0.2f, Bone).Stripe(4.4f, 0.2f, Bone).Stripe(0, 0.28f, Yellow, dash: 2.2f, gap: 1.8f);
        s.Cracks(16, (0.5f, 4), 0.16f, Rgb(0x403d4c)).Patches(15, (4.9f, 5.6f), 2.2f, sand.Shade(1.03f));
        s.Scatter(40, (4.6f, 11), m => m.Pebble(s.Any(Rgb(0xc4875a), Bone)));
        s.Scatter(30, (5.6f, 11), m => m.Tuft(s.Any(Rgb(0xb8963e), Rgb(0x93a04c))));
        s.Scatter(14, (10.5f, 14), m => m.Rock(Rgb(0xc8764a)));

        s.Put(-7.9f, -3, m => m.FillingStation()).Put(-11.4f, 4.5f, m => m.House(Bone, Teal));
        s.Put(-7.6f, 9.5f, m => m.Car(Blue), 200).Put(-7, -9.4f, m => m.Drum(Red)).Put(-6.2f, -10.6f, m => m.Tyres(3));
        // The negative heights and the tilt on the last axis make both trucks look bogged down in
        // the salt.
        s.Place(new(7.7f, -0.15f, -5.5f), new(0, -12, -5), m => m.Truck(Red, Steel.Shade(1.3f), tanker: true));
        s.Place(new(8.4f, -0.2f, 9), new(3, 22, 6), m => m.Truck(Yellow, Teal));
        s.Fumes(8.2f, 2, -8.4f, 1.1f, FxColors.Soot.WithAlpha(0.7f));
        var cactus = Rgb(0x4f9c54);
        // Turn and size are drawn as arguments, turn first, once for each cactus; swapping them
        // would change which random value each one gets.
        foreach (var (x, z) in ((float, float)[])[(6.5f, 2), (9.6f, 1), (-6.6f, 4.4f), (-7.6f, -13), (-9, 15)])
            s.Put(x, z, m => m.Cactus(cactus), s.Random(-30, 30), s.Random(0.8f, 1.1f));
        s.Put(6.7f, -12.2f, m => m.Ribs(), 35)
            .Put(5.6f, -10.3f, m => m.TrafficCone())
            .Put(5.5f, -0.6f, m => m.TrafficCone());
        s.Put(-5.7f, 1.8f, m => m.Sign(Yellow), -10).Put(6.2f, 15, m => m.Pole());
        s.Put(-6.6f, -19.4f, m => m.Rock(Rgb(0xc8764a))).Put(6.6f, -19, m => m.Cactus(cactus), 20, 0.7f);
        s.Weather(Fx.Dot, 24, 0.16f, Bone, new(5, 0.1f, -1));
        return Finish(s, new(1.08f, 1.04f, 0.98f), new(0.58f, 0.55f, 0.74f), new(0.66f, 0.74f, -0.2f));
    }
}
