/*
 * Describes the monsters that carry an instrument or tool and draws them in clay. Each look links
 * proportions and a gait to a draw method, and all but the Screamer also act by waving. A draw
 * method dresses head and torso in their own scopes, lays down the arms, and then opens a scope on
 * the right hand to build the prop, whose coordinates count from that hand. Glow is wrapped
 * tightly around the piece that should shine, so calls moved into or out of those scopes change
 * how they are lit.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.Figure;

namespace Ashline.Art;

// Those that strengthen the horde or weaken the squad.
static partial class MonsterCast
{
    static MonsterLook Screamer => new("Screamer", DrawScreamer, Gaunt, Gait.Shamble) { IconReach = 1.6f };
    static MonsterLook Conductor =>
        new("Conductor", DrawConductor, Common with { Legs = 1, Stoop = 0 }, Gait.March)
        {
            Act = MonsterAct.Wave,
            IconReach = 1.6f,
        };
    static MonsterLook Welder =>
        new("Welder", DrawWelder, Common with { Torso = V(1.35, 1.3, 1), LimbRadius = 0.22f }, Gait.March)
        {
            Act = MonsterAct.Wave,
        };
    static MonsterLook Chorister =>
        new("Chorister", DrawChorister, Common with { Stoop = 0 }, Gait.Waddle)
        {
            Act = MonsterAct.Wave,
            IconReach = 1.6f,
        };
    static MonsterLook Orderly =>
        new("Orderly", DrawOrderly, Common, Gait.Shamble) { Act = MonsterAct.Wave, IconReach = 1.6f };
    static MonsterLook Sweep => new("Sweep", DrawSweep, Gaunt, Gait.March) { Act = MonsterAct.Wave, IconReach = 1.75f };

    static void DrawScreamer(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenGrey);
            f.Maw(46, 48);
            // The hood is the shell over the head, and the drape below carries it on in the same
            // violet. Its gap of 130 leaves the front open so that the tall mouth stays in view.
            f.Shell(Violet, 0.14f, 50, 30, -20, -55, -55, -55, -55);
            f.Drape(Violet, V(1.12, 0), V(1.6, -1.9), gap: 130, tatter: 0.3f);
        }
        using (f.OnTorso())
        {
            f.Fill(Pink);
            f.Drape(Pink, V(0.95, -0.3), V(1.6, -1.6), tatter: 0.3f);
        }
        f.Arm(Right, V(0.45, 0, 0.65), Pink, AshenGrey, AshenGrey);
        f.Arm(Left, V(0.7, 0.15, 0.3), Pink, AshenGrey, AshenGrey);
        using (f.InHand(Right))
        using (f.At(Vector3.Zero, V(-4, 38, 0)))
        {
            // The horn is built along z: the pipe runs from -0.2 to 0.25 and the mouth from 0.2 to
            // 0.95, overlapping by 0.05 so the joint stays closed. The red ring lies at z = 0.95
            // and GunParts.Bore height to rim the mouth, so it has to move if the mouth's length
            // changes.
            f.Pipe(-0.2f, 0.25f, 0.2f, Red);
            f.Mouth(0.2f, 0.95f, V(0.2, 0.52), Snow, glow: Pink);
            f.Torus(V(0, GunParts.Bore, 0.95), 0.5f, 0.14f, Red, V(90, 0, 0));
        }
        f.Legs(AshenGrey, Crimson);
    }

    static void DrawConductor(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenGreen, anger: 4);
            f.Moustache(Silver, 0.7f, -0.1f, 0.19f);
            f.Box(V(0, -0.68, 1), V(0.24, 0.24, 0.55), Brass);
            using (f.At(V(0, 0.55, 0), V(-10, 0, 0)))
            {
                // Each pair is a radius and a height. The red band reaches 0.26 and the navy crown
                // starts at 0.25 with the same radius, so they overlap slightly and show no slit.
                // The crown's last radius is 0, which closes the top.
                f.Lathe(Vector3.Zero, Red, [V(0.95, 0), V(0.95, 0.26)]);
                f.Lathe(Vector3.Zero, Navy, [V(0.95, 0.25), V(1.22, 0.55), V(1.1, 0.72), V(0, 0.8)]);
                f.Dome(V(0, 0, 0.7), V(1.5, 0.26, 1.1), Ink);
                f.Disc(V(0, 0.4, 1.2), V(0.4, 0.4), Brass);
            }
        }
        using (f.OnTorso())
        {
            f.Fill(Navy);
            f.Mirrored(() => f.Buttons(Brass, 16, 22, 2, -18));
            f.Drape(Navy, V(1, -0.25), V(1.2, -1.2), gap: 30);
        }
        DrawCarryingArms(f, Navy, Snow);
        using (f.InHand(Right))
        {
            f.Cylinder(V(0, -0.3, 0), V(0.2, 1.9, 0), 0.055f, Ivory);
            using (f.Glowing(0.3f))
                f.Prism(
                    V(0.18, 1.45, 0),
                    [V(0, -0.4), V(0.95, -0.5), V(0.75, -0.05), V(1.05, 0.35), V(0, 0.45)],
                    0.06f,
                    Color.Rgb(0x35d455)
                );
        }
        f.Legs(Navy, Ink);
    }

    static void DrawWelder(Figure f)
    {
        using (f.OnHead())
        {
            f.Fill(AshenGreen);
            f.Band(Soot, 10, 28);
            using (f.At(V(0, 0, 0.8), scale: new Vector3(1.12f)))
                f.WeldingMask(Steel, Ember);
        }
        using (f.OnTorso())
        {
            f.Fill(Teal);
            f.Patch(Leather, -45, 45, -70, 40);
        }
        using (f.OnChest())
        {
            // Drawn one by one and not through Mirrored because the colours differ. Apart from the
            // sign of x the two calls must match.
            f.Tank(V(0.62, -0.2, -0.7), 1.45f, 0.33f, Red, Silver);
            f.Tank(V(-0.62, -0.2, -0.7), 1.45f, 0.33f, Blue, Silver);
        }
        DrawCarryingArms(f, Teal, Tan);
        using (f.InHand(Right))
        {
            f.Tube(0.09f, 0.07f, Brass, V(0, -0.2, 0), V(0, 0.4, 0.1), V(0, 0.6, 0.35));
            // Starts just past the nozzle, whose last point is V(0, 0.6, 0.35), so the flame has
            // to follow if the tube is bent or lengthened.
            f.Fire(V(0, 0.65, 0.38), 0.8f, Frost, Snow);
        }
        f.Legs(Teal, Soot);
    }

    static void DrawChorister(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenTeal);
            f.Spot(Gullet, V(0, -36), V(24, 32), 2);
            f.Shell(Tan, 0.12f, 30, 28, 10, -15, -20);
            using (f.Glowing())
                f.Torus(V(0, 1.45, -0.1), 0.72f, 0.15f, Flame, V(10, 0, 12));
        }
        using (f.OnTorso())
        {
            f.Fill(Snow);
            f.Drape(Red, V(0.6, 1), V(1.45, 0.25), tatter: 0.25f);
            f.Drape(Snow, V(1, -0.1), V(1.45, -1.3), tatter: 0.15f);
            // Begins at -0.9, above the white robe's hem at -1.3, so the 0.4 of overlap hides the
            // join. It reaches down to -2 and no legs are drawn beneath it.
            f.Drape(Red, V(1.2, -0.9), V(1.6, -2));
        }
        f.Arm(Right, V(0.8, 0.3, 0.55), Snow, AshenTeal);
        f.Arm(Left, Hanging, Snow, AshenTeal);
        using (f.InHand(Right))
        using (f.At(Vector3.Zero, V(-16, 0, 14)))
        {
            f.Cylinder(V(0, 0.45, 0), V(0, -0.3, 0), 0.08f, Umber);
            using (f.Glowing(0.25f))
                f.Lathe(Vector3.Zero, Brass, [V(0, -1), V(0.66, -1.15), V(0.44, -0.85), V(0.34, -0.38), V(0, -0.22)]);
            f.Ball(V(0.1, -1.22, 0.2), 0.3f, Soot);
        }
    }

    static void DrawOrderly(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenOlive);
            f.Patch(Snow, -48, 48, -56, -19, 3);
            f.PartedHair(Wood);
            DrawNursesCap(f);
        }
        using (f.OnTorso())
        {
            f.Fill(Mint);
            f.Drape(Mint, V(1, -0.2), V(1.3, -1.6), tatter: 0.2f);
            f.Patch(Snow, -28, 28, -30, 35);
            f.Cross(V(0, 0, 1.08), 0.62f, Green);
        }
        DrawCarryingArms(f, Mint, AshenOlive, AshenOlive);
        using (f.InHand(Right))
        {
            // The stand rises to 1.8 and bends over to a hook at V(0.5, 2, 0). The bag, 0.8 high
            // about 1.55, reaches 1.95 and so hangs just below it; shift both together.
            f.Tube(0.055f, 0.055f, Silver, V(0, -1.2, 0), V(0, 1.8, 0), V(0.15, 2.05, 0), V(0.5, 2, 0));
            using (f.Glowing(0.8f))
                f.Box(V(0.45, 1.55, 0), V(0.55, 0.8, 0.3), Acid, 0.13f);
        }
        f.Legs(AshenOlive, Snow);
    }

    /// <summary>
    /// Runs inside the caller's head scope, so the cap is placed and tilted from the head, and its
    /// own frame lasts to the end of the method. If the prism is centred on that frame, its front
    /// lies at 0.55 / 2 = 0.275, and the cross at 0.28 just clears it.
    /// </summary>
    static void DrawNursesCap(Figure f)
    {
        using MeshBuilder.Scope _ = f.At(V(0, 1.12, 0.3), V(-12, 0, 0));
        f.Prism(Vector3.Zero, [V(-0.6, -0.35), V(0.6, -0.35), V(0.85, 0.3), V(0, 0.45), V(-0.85, 0.3)], 0.55f, Snow);
        f.Cross(V(0, 0.06, 0.28), 0.52f, Green);
    }

    static void DrawSweep(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenGrey);
            f.Maw();
            f.Spot(Iron, V(-52, -22), V(24, 18));
            f.Spot(Iron, V(50, -14), V(16, 12));
            f.Hat(Soot, Orange, brim: 1.3f, crown: V(1, 1.6), tilt: -10);
        }
        using (f.OnTorso())
        {
            f.Fill(Soot);
            f.Collar(Orange, 0.6f);
            f.Buttons(Silver, 0, 10, -14);
            f.Drape(Soot, V(1, -0.2), V(1.5, -1.5), gap: 110, tatter: 0.3f);
        }
        DrawCarryingArms(f, Soot, AshenGrey);
        using (f.InHand(Right))
        {
            f.Cylinder(V(-0.2, -0.7, 0), V(0.55, 1.8, 0), 0.06f, Tan);
            // The frame sits on the pole's end point, so the two vectors must stay equal or the
            // brush parts from its stick. The twelve bristles all start at the centre, where the
            // brass ball hides their roots, and the turn of 60 tips the whole wheel.
            using (f.At(V(0.55, 1.8, 0), V(60, 0, 0)))
            {
                f.Ball(Vector3.Zero, 0.34f, Brass);
                f.Around(12, () => f.Cone(Vector3.Zero, V(0, 0, 0.68), 0.15f, Ink, 4));
            }
        }
        f.Legs(Iron, Ink);
    }
}
