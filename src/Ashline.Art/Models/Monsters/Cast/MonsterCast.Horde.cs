/*
 * Describes the ordinary walkers, runners and crawlers, and a hound, and draws them in clay. Most
 * of a look is a shared preset with a few proportions changed on a copy, plus a gait and a
 * delegate that draws the figure when it is called. The draw methods fill a part with its base
 * colour first and then add clothing, wounds and gear on top, since a later fill would have
 * nothing to show through it. Head, torso and cape work sits in scopes, while arms and legs are
 * drawn directly on the Figure.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.Figure;

namespace Ashline.Art;

// The rank and file.
static partial class MonsterCast
{
    static MonsterLook Shambler => new("Shambler", DrawShambler, Common, Gait.Shamble);
    static MonsterLook Sprinter => new("Sprinter", DrawSprinter, Gaunt with { Stoop = 32 }, Gait.Run);
    /// <summary>
    /// The deep stoop and very short Legs bring the body close to the ground for Gait.Crawl.
    /// DrawCrawler draws arms and claws but no legs.
    /// </summary>
    static MonsterLook Crawler =>
        new(
            "Crawler",
            DrawCrawler,
            Gaunt with
            {
                Legs = 0.4f,
                Stoop = 62,
                HeadRadius = 0.7f,
                Scale = 0.9f,
            },
            Gait.Crawl
        );
    static MonsterLook Hardhat =>
        new("Hardhat", DrawHardhat, Common with { Torso = V(1.32, 1.25, 1), LimbRadius = 0.22f }, Gait.Shamble);
    static MonsterLook Jumper => new("Jumper", DrawJumper, Common, Gait.March) { IconReach = 1.7f };
    /// <summary>
    /// Uses the biped skeleton for a beast: a stoop of 78 tips the long torso forward, and
    /// DrawHound's arms, reaching down with y = -0.95, serve as forelegs.
    /// </summary>
    static MonsterLook Hound =>
        new(
            "Hound",
            DrawHound,
            new()
            {
                Legs = 0.9f,
                Torso = V(0.95, 1.6, 0.9),
                HeadRadius = 0.52f,
                LimbRadius = 0.16f,
                Stoop = 78,
                Neck = V(0, 0.1, 0.15),
                Scale = 1.15f,
            },
            Gait.Lope
        )
        {
            IconReach = 1.25f,
        };

    static void DrawShambler(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenGreen);
            f.Maw();
            f.Shell(Leather, 0.08f, 62, 40, 52, 5, -20, -12, -30);
            f.Ball(V(-0.3, 0.92, 0.1), V(1.3, 0.45, 1.1), Leather, V(0, 0, 16));
            f.Stitches(-18, 32);
        }
        using (f.OnTorso())
        {
            f.Fill(Blue);
            f.Shape(Snow, 1, V(-32, 55), V(32, 55), V(0, 12));
            f.Shape(Red, 3, V(0, 42), V(13, -14), V(5, -36), V(-9, -16));
            // Painted in the same green as the head, so the spot reads as skin through a hole in
            // the shirt. The left leg repeats that green to look bare, so recolour all of them
            // together.
            f.Spot(AshenGreen, V(-42, -8), V(28, 24));
            DrawRaggedHem(f, Blue);
        }
        DrawGraspingArms(f, Blue, AshenGreen);
        f.Leg(Right, Iron, Umber, Iron);
        f.Leg(Left, Iron, AshenGreen, AshenGreen);
    }

    static void DrawSprinter(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenOlive, anger: 8);
            f.Maw(46, 28);
            f.Tube(0.15f, 0.1f, Pink, V(0.1, -0.62, 0.75), V(0.35, -0.72, 1.05), V(0.6, -0.95, 1));
            f.Band(Snow, 26, 43, 6);
            // The red range, 32 to 37, lies within the white one, 26 to 43, and passes 7 against
            // 6, leaving a white edge of 5 below and 6 above.
            f.Band(Red, 32, 37, 7);
            for (int tuft = -1; tuft <= 1; tuft++)
                f.Tuft(Soot, 180 + tuft * 70, 68, 0.8f, 0.34f, -0.4f);
        }
        using (f.OnTorso())
        {
            f.Fill(Red);
            f.Shirtfront(Snow, 7);
            f.Patch(Snow, 150, 210, -10, 35);
        }
        f.Arms(V(0.25, -0.5, 0.6), Red, AshenOlive);
        f.Legs(Red, Snow);
    }

    static void DrawCrawler(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenTeal, anger: 4);
            f.Maw(70, 22);
            f.Stitches(10, 48);
            f.Mirrored(() => f.Tuft(AshenTeal, 90, 8, 0.6f, 0.26f, 0.25f));
        }
        using (f.OnTorso())
        {
            f.Fill(AshenTeal);
            f.Drape(Violet, V(1.05, 0), V(0.8, -1.9), tatter: 0.35f);
            for (int spine = 0; spine < 3; spine++)
                f.Tuft(Ivory, 180, spine * 24, 0.5f, 0.2f);
        }
        f.Arms(V(0.62, -0.52, 1.05), AshenTeal, AshenTeal, fist: 1.35f);
        BothSides(side => f.Claws(side, Ivory, 0.55f, 0.1f));
    }

    static void DrawHardhat(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenTeal);
            f.Maw(58, 20);
            f.Helmet(Yellow, brim: 1.2f);
        }
        using (f.OnTorso())
            DrawWorkVest(f);
        f.Arms(Grasping, Orange, Tan, AshenTeal, fist: 1.15f);
        f.Legs(Navy, Leather);
    }

    /// <summary>
    /// Expects the caller to have the torso scope open, because Fill acts on the current part. The
    /// iron strip starts at -35 and the navy band ends at -34, so they overlap by 1 and no orange
    /// shows between them.
    /// </summary>
    static void DrawWorkVest(Figure f)
    {
        f.Fill(Orange);
        f.Band(Flame, -6, 6);
        f.Patch(Iron, -8, 8, -35, 60, 2);
        f.Band(Navy, -75, -34);
    }

    static void DrawJumper(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenGrey);
            f.Maw(44, 30);
            f.Shell(Moss, 0.16f, 32, 30, 10, -35, -25, -25, -25);
            f.Lenses(Umber, Frost, pitch: 48, lift: 0.2f, thickness: 0.14f);
        }
        using (f.OnTorso())
        {
            f.Fill(Moss);
            f.Mirrored(() => f.Sash(Tan, 13, 1));
        }
        using (f.OnCape())
        {
            f.Mirrored(() => f.Cylinder(V(0.7, 0.6, -0.4), V(2.2, 1.7, -2.7), 0.06f, Ivory));
            using (f.At(V(0, 2.1, -3), V(-30, 0, 0), new Vector3(1.2f)))
            {
                // The canopy is three rings of cloth. Each starts at the pair where the one before
                // ended, V(1, 0.95) and then V(1.65, 0.45), so the colours meet without a gap;
                // change such a pair in both calls. The last ring alone is tattered. The frame's
                // scale of 1.2 takes the rim from 2 to 2.4, a little wider than the cords, which
                // end at x = 2.2.
                f.Drape(Orange, V(0, 1.15), V(1, 0.95));
                f.Drape(Snow, V(1, 0.95), V(1.65, 0.45));
                f.Drape(Orange, V(1.65, 0.45), V(2, -0.5), tatter: 0.6f);
            }
        }
        DrawGraspingArms(f, Moss, AshenGrey);
        f.Legs(Moss, Soot);
    }

    static void DrawHound(Figure f)
    {
        Color hide = Color.Rgb(0xa39a7c);
        using (f.OnHead())
        {
            f.Ashen(hide, anger: 10);
            f.Box(V(0, -0.38, 1.05), V(0.95, 0.5, 1.1), hide, 0.18f, V(12, 0, 0));
            f.Box(V(0, -0.88, 0.85), V(0.75, 0.24, 1), Gullet, angles: V(32, 0, 0));
            f.Ball(V(0, -0.28, 1.58), V(0.45, 0.3, 0.3), Ink);
            f.Mirrored(() =>
            {
                f.Tuft(hide.Shade(0.7f), 75, 48, 0.95f, 0.36f, 0.2f);
                f.Cone(V(0.34, -0.62, 1.36), V(0.34, -1.1, 1.36), 0.12f, Ivory, 4);
            });
        }
        using (f.OnTorso())
        {
            f.Fill(hide);
            f.Patch(Gullet, 70, 290, -16, 34);
            for (int rib = 0; rib < 3; rib++)
                f.Patch(Ivory, 65, 295, rib * 17 - 13, rib * 17 - 4, 2);
            f.Torus(V(0, 0.8, -0.2), 1, 0.36f, Red);
            // Around turns its shape about the origin of the current frame, so this frame must sit
            // at the collar's own centre. The spikes start at 1.1, inside the ring's thickness,
            // and so leave no gap at the root.
            using (f.At(V(0, 0.8, -0.2)))
                f.Around(7, () => f.Cone(V(0, 0, 1.1), V(0, 0, 1.75), 0.17f, Silver, 4));
        }
        using (f.OnCape())
            f.Tube(0.22f, 0.05f, hide, V(0, -0.9, -0.4), V(0, -1.3, -1), V(0, -1.3, -1.9));
        f.Arms(V(0.1, -0.95, 0.15), hide, hide.Shade(0.7f));
        f.Legs(hide, hide.Shade(0.7f));
    }
}
