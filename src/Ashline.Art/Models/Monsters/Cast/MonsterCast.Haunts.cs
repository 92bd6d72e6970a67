/*
 * Describes the ghostly and grave-bound monsters and draws them in clay. A look holds the
 * proportions, the gait and a delegate to its draw method, which later receives the Figure and
 * works through it part by part inside disposable scopes. The three drifting looks also end by
 * dwindling, and their draw methods lay down no legs: cloth, tails or flame trail below instead.
 * Some scopes are held to the end of a method and others wrap a single call, so where a line
 * stands decides both the part it lands on and whether it glows.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.Figure;

namespace Ashline.Art;

// Ghosts, summoners and what they call up.
static partial class MonsterCast
{
    static MonsterLook Wraith =>
        new(
            "Wraith",
            DrawWraith,
            Common with
            {
                Legs = 1.2f,
                Torso = V(1.05, 1.1, 0.9),
                LimbRadius = 0.17f,
            },
            Gait.Drift
        )
        {
            End = MonsterEnd.Dwindle,
        };
    static MonsterLook Sexton =>
        new(
            "Sexton",
            DrawSexton,
            Common with
            {
                Stoop = 30,
                Torso = V(1.3, 1.4, 1.15),
                HeadRadius = 0.68f,
            },
            Gait.Shamble
        )
        {
            Act = MonsterAct.Wave,
            IconReach = 1.6f,
        };
    /// <summary>
    /// Both with expressions work on copies, so the shorter Seconds and the small bony build stay
    /// with this look and leave Gait.March and Gaunt untouched.
    /// </summary>
    static MonsterLook Rattler =>
        new(
            "Rattler",
            DrawRattler,
            Gaunt with
            {
                Legs = 0.8f,
                Torso = V(0.85, 0.95, 0.62),
                HeadRadius = 0.76f,
                LimbRadius = 0.11f,
                Neck = V(0, 0.2, 0),
                Scale = 0.72f,
            },
            Gait.March with
            {
                Seconds = 0.6f,
            }
        )
        {
            Act = MonsterAct.Rise,
        };
    static MonsterLook Lamplighter =>
        new(
            "Lamplighter",
            DrawLamplighter,
            Gaunt with
            {
                Legs = 1.55f,
                Torso = V(1.05, 1.35, 0.85),
                HeadRadius = 0.62f,
                Scale = 1,
            },
            Gait.Drift with
            {
                Bounce = 0.08f,
            }
        )
        {
            Act = MonsterAct.Wave,
            End = MonsterEnd.Dwindle,
            IconReach = 1.6f,
        };
    /// <summary>
    /// Built from new(), so LimbRadius, Stoop and Neck keep the type's defaults. DrawWisp works in
    /// the head scope alone and paints no torso or limbs.
    /// </summary>
    static MonsterLook Wisp =>
        new(
            "Wisp",
            DrawWisp,
            new()
            {
                Legs = 1.3f,
                Torso = V(0.5, 0.2, 0.5),
                HeadRadius = 0.62f,
                Scale = 0.85f,
            },
            Gait.Drift with
            {
                Seconds = 1.4f,
            }
        )
        {
            End = MonsterEnd.Dwindle,
            IconReach = 1.6f,
        };

    /// <summary>
    /// Shared by the Wraith's face, the Lamplighter's eyes and the Wisp, so a change here shows on
    /// all three.
    /// </summary>
    static Color GhostFire => Color.Rgb(0x3fb4ff);

    static void DrawWraith(Figure f)
    {
        Color shroud = Color.Rgb(0xa8e6e0);
        using MeshBuilder.Scope glow = f.Glowing(0.25f);
        using (f.OnHead())
        {
            DrawCowl(f, shroud, Frost);
            using (f.Glowing())
                f.Spot(GhostFire, V(0, -36), V(16, 24), 2);
        }
        using (f.OnTorso())
        {
            f.Fill(shroud);
            f.Sash(Steel, 10);
        }
        using (f.OnCape())
        {
            f.Drape(shroud, V(1, 0), V(1.55, -1.7), tatter: 0.4f);
            f.Tube(
                0.9f,
                0.05f,
                shroud.Shade(0.85f),
                V(0, -0.6, 0),
                V(0, -1.6, -0.4),
                V(0.3, -2.2, -1.3),
                V(-0.2, -2, -2.4)
            );
        }
        f.Arms(V(0.5, 0.05, 0.8), shroud, Steel);
        BothSides(side => f.Claws(side, Steel, 0.6f));
    }

    /// <summary>
    /// The caller must have the head scope open, as nothing here chooses a part. The dark fill
    /// comes first, then the eyes, then the cloth shell around them; the tube's points go from z =
    /// -0.6 to -2.1, drawing the hood out into a tail behind.
    /// </summary>
    static void DrawCowl(Figure f, Color cloth, Color eyes)
    {
        f.Fill(Ink);
        f.Embers(eyes, Navy);
        f.Shell(cloth, 0.22f, 42, 34, -5, -65, -70, -70, -70);
        f.Tube(0.7f, 0.03f, cloth, V(0, 0.3, -0.6), V(0.1, 0.3, -1.4), V(-0.2, 0.7, -2.1));
    }

    static void DrawSexton(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenGrey, anger: 7, embers: Acid);
            f.Maw(60, 22);
            f.Mirrored(() => f.Tuft(Silver, 88, 8, 0.5f, 0.3f, 0.1f));
            f.Hat(Leather, Violet, brim: 1.35f, crown: V(0.72, 0.75));
        }
        using (f.OnTorso())
        {
            f.Fill(Soot);
            f.Shirtfront(Violet, 18);
            f.Drape(Soot, V(1, -0.1), V(1.3, -1.5), gap: 40, tatter: 0.2f);
        }
        using (f.OnChest())
        {
            // Drawn under OnChest after the torso scope has closed, so these offsets count from
            // the chest frame. The negative z puts the slab and its cross on the back.
            f.Box(V(0, 0.55, -0.75), V(1.15, 1.7, 0.32), Steel, 0.15f, V(-20, 0, 0));
            f.Cross(V(0, 0.95, -0.7), 0.5f, Iron);
        }
        DrawCarryingArms(f, Soot, AshenGrey);
        using (f.InHand(Right))
        using (f.At(Vector3.Zero, V(0, 0, -12)))
            DrawShovel(f, Silver);
        f.Legs(Soot, Umber);
    }

    static void DrawRattler(Figure f)
    {
        using (f.OnHead())
        {
            f.Skull(Acid);
            f.Line(Leather, 3, 1, V(-20, 45), V(-10, 30), V(-24, 22), V(-16, 8));
            // A soldier's tin hat, dented and knocked askew on the way out of the ground.
            using (f.At(V(0.14, 0.16, -0.05), V(-8, 0, -22)))
                f.Helmet(Moss.Shade(1.2f), brim: 1.42f, peak: 0.04f);
        }
        using (f.OnTorso())
        {
            f.Fill(Ink);
            // Gives bands at -34 to -18, -6 to 10 and 22 to 38: each 16 high, with 12 of the dark
            // fill left between them. The upright patch from -60 to 70 then ties them together and
            // runs into the hip band, which ends at -50.
            for (int rib = -1; rib <= 1; rib++)
                f.Band(Ivory, rib * 28 - 6, rib * 28 + 10);
            f.Patch(Ivory, -9, 9, -60, 70, 2);
            f.Band(Ivory, -80, -50);
            f.Drape(Crimson, V(1.08, -0.4), V(1.4, -1.5), gap: 30, tatter: 0.55f);
        }
        DrawGraspingArms(f, Ivory, Ivory);
        f.Legs(Ivory, Ivory);
    }

    static void DrawLamplighter(Figure f)
    {
        using (f.OnHead())
            DrawCowl(f, Indigo.Shade(1.3f), GhostFire);
        using (f.OnTorso())
        {
            f.Fill(Navy);
            f.Drape(Indigo.Shade(1.3f), V(0.6, 1), V(1.7, 0.1), tatter: 0.35f);
            f.Drape(Navy, V(1, -0.1), V(1.7, -3), tatter: 0.12f);
            f.Band(Tan, -26, -16, 4);
        }
        DrawCarryingArms(f, Navy, AshenGrey);
        using (f.InHand(Right))
        {
            f.Tube(0.07f, 0.06f, Leather, V(0, -2, 0), V(0, 1.6, 0), V(0.1, 2.1, 0.2), V(0.25, 2.1, 0.65));
            // The lantern parts share x = 0.25 and z = 0.65 with the last point of the pole, so
            // they hang straight under its hook. Upwards, the base runs from 0.92 to 1.02, the
            // glowing pane from 1 to 1.7 and the cap from 1.7 to 2.08, just short of the hook at
            // 2.1. All three pass 6 as their last argument; change it on one and the edges no
            // longer line up.
            f.Cone(V(0.25, 1.7, 0.65), V(0.25, 2.08, 0.65), 0.46f, Brass, 6);
            f.Cylinder(V(0.25, 0.92, 0.65), V(0.25, 1.02, 0.65), 0.32f, Brass, 6);
            using (f.Glowing())
                f.Taper(V(0.25, 1, 0.65), V(0.25, 1.7, 0.65), 0.27f, 0.38f, Frost, 6);
        }
    }

    static void DrawWisp(Figure f)
    {
        using MeshBuilder.Scope head = f.OnHead();
        using (f.Glowing(0.4f))
            f.Skull(GhostFire);
        f.Fire(V(0, -0.1, -0.75), 3.3f, GhostFire, Frost);
        using (f.Glowing())
            f.Ball(V(0, 0, -0.6), V(2.7, 2.5, 1.8), GhostFire);
        using (f.Glowing())
            f.Tube(0.6f, 0.04f, Blue, V(0, -0.7, -0.5), V(0.15, -1.4, -0.8), V(-0.2, -1.8, -1.5));
    }
}
