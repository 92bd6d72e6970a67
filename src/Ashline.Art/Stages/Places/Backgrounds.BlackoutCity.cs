/*
 * Lays out a street at night as one stage: flat layers first, from the ground up to the rails,
 * then kerbs, houses, trams, lamps and litter, and last the weather and Finish. The order of the
 * flat calls decides which lies on top. Props are drawn as soon as they are put down, and some
 * pick colours from the stage's seeded random sequence, so moving a call can recolour later ones.
 */
using static Ashline.Art.Paints;
using static Ashline.Engine.Color;

namespace Ashline.Art;

public static partial class Backgrounds
{
    /// <summary>A street at night, with one lamp still burning.</summary>
    [Template("Scene/7")]
    static Node BlackoutCity()
    {
        var s = new StageBuilder("Blackout City", seed: 7);
        var pavement = Rgb(0x69708a);
        s.Ground(-18, 18, Rgb(0x242838));
        s.Paving(-5, 5, new(1, 0.75f), Rgb(0x41485f), gap: 0.07f, jitter: 0.05f, variety: 0.08f);
        s.Paving(-14, -5.3f, new(1.45f), pavement).Paving(5.3f, 14, new(1.45f), pavement);
        s.Patches(9, (0.5f, 3.8f), 2, Rgb(0x46688a), glow: 0.3f).Cracks(10, (1, 7), 0.15f, Rgb(0x1c1e2c));
        // Two pairs of unbroken rails, each 1.9 apart.
        foreach (var x in (float[])[-3.3f, -1.4f, 1.4f, 3.3f])
            s.Stripe(x, 0.14f, Steel.Shade(0.85f));
        // Each kerb reaches from 4.97 to 5.33, over the strip left between the road at 5 and the
        // pavement at 5.3.
        foreach (var x in (float[])[-5.15f, 5.15f])
            s.Row(x, 1.5f, m => m.Box(default, new(0.36f, 0.3f, 1.42f), pavement.Shade(1.3f)));
        // Seven bars, from -4.2 to 4.2; the limit of 4.5 leaves room for rounding in the sum.
        for (var x = -4.2f; x < 4.5f; x += 1.4f)
            s.Put(x, -7, m => m.Box(default, new(0.75f, 0.01f, 2.6f), Rgb(0x8d95ac)));
        s.Scatter(
            34,
            (1, 7),
            m => m.Box(new(0, 0.02f, 0), new(0.45f, 0.02f, 0.32f), s.Any(Bone.Shade(0.7f), Rust, Steel))
        );

        Color[] walls = [Rgb(0x84505a), Rgb(0x4c6484), Rgb(0x7c6c5c), Rgb(0x5a5080)];
        // The callbacks share the one i, which works because Put runs them at once. Wall colours
        // are one step apart, so facing houses never match.
        for (var i = 0; i < 5; i++)
        {
            s.Put(-9.9f - i * 0.45f, -10 + i * 7.6f, m => m.Tenement(walls[i % 4], 2 + i % 2, s.Any(Red, Teal, Blue)));
            s.Put(
                i == 1 ? 12 : 10 + i * 0.45f,
                -11 + i * 7.6f,
                m => m.Tenement(walls[(i + 1) % 4], 2 + i / 2 % 2, s.Any(Yellow, Teal)),
                180
            );
        }
        s.Place(new(7, 0, -2.6f), new(0, 7, -3), m => m.Tram(Red)).Put(-6.6f, 9, m => m.Tram(Teal), -5);
        s.Put(-6.3f, -1.8f, m => m.Car(Yellow), -14, 0.9f).Put(6.6f, 8, m => m.Car(Blue), 170, 0.9f);
        // Halo and pool have positions of their own and must be moved along with the lamp. The
        // lamps below are given neither.
        s.Put(-5.8f, -10, m => m.Lamp(Lamplight))
            .Halo(-4.7f, 4.6f, -10, 4, Lamplight)
            .LightPool(-3.6f, -10.5f, 13, Rgb(0xffb45a));
        s.Put(5.8f, -10, m => m.Lamp(null), 180)
            .Put(-5.8f, 3, m => m.Lamp(null))
            .Place(new(5.8f, 0, 4), new(0, 180, -5), m => m.Lamp(null));
        Neon(s, -6.9f, 3.8f, -6.2f, Rgb(0xff4f9a));
        Neon(s, 7.6f, 4.2f, 2.6f, Rgb(0x3fe0e8));
        s.FireDrum(6.3f, -12.2f).Put(-6.5f, -19.4f, m => m.Barrier(Red), 70).Put(6.4f, -19, m => m.Tyres(2));
        s.Put(-6.2f, -12.6f, m => m.TrafficCone()).Put(6, -8, m => m.Bush(Rubber.Shade(1.4f)), scale: 0.8f);
        s.Weather(Fx.Dot, 30, 0.18f, Steel, new(0.6f, -1.2f, 0));
        return Finish(s, new(0.9f, 0.96f, 1.1f), new(0.52f, 0.54f, 0.78f), new(0.3f, 0.85f, -0.45f));
    }

    /// <summary>A hanging sign whose tubes hold the last of their glow.</summary>
    static void Neon(StageBuilder s, float x, float y, float z, Color color)
    {
        using (s.Shapes.At(new(x, y, z)))
        {
            // The arm points away from the middle of the street, by the sign of x, from 0.3 to 1.7
            // out.
            s.Shapes.Box(default, new(1.2f, 2.6f, 0.25f), Rubber, 0.1f)
                .Box(new(MathF.Sign(x), 0.9f, 0), new(1.4f, 0.12f, 0.12f), Iron);
            using (s.Shapes.Glowing(0.85f))
            {
                s.Shapes.Torus(new(0, 0.75f, -0.16f), 0.3f, 0.13f, Lamplight, new(90, 0, 0));
                // The slanting pair meets the upright tube at y = -1.05, which makes an arrow
                // pointing down.
                s.Shapes.Mirrored(() =>
                    s.Shapes.Tube(0.07f, 0.07f, color, new(0.36f, -0.6f, -0.16f), new(0, -1.05f, -0.16f))
                );
                s.Shapes.Tube(0.07f, 0.07f, color, new(0, 0.05f, -0.16f), new(0, -1.05f, -0.16f));
            }
        }
        // Called once the sign's placement has ended, since it takes the full position in the
        // stage.
        s.Halo(x, y, z, 3.6f, color.Shade(0.6f));
    }
}
