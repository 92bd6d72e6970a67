/*
 * Describes six bosses, each as a look that joins a draw method to a physique and a gait adapted
 * from shared presets. The draw methods fill the Figure they are given, one body part at a time,
 * inside scopes that choose the bone and the units: radii on the head and torso, true sizes on the
 * chest, arms and hands. Arms come before anything held, because InHand looks up a hand that must
 * already be recorded. The looks are built anew whenever they are read.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.Figure;

namespace Ashline.Art;

// One for every ten stops of the campaign.
static partial class MonsterCast
{
    /// <summary>
    /// What is not named here keeps the preset's value. Scale sits on the node above the bones, so
    /// it also enlarges what is held or worn, without changing the counts of sides that SidesFor
    /// picks.
    /// </summary>
    static MonsterLook Foreman =>
        new("Foreman", DrawForeman, Hulk with { HeadRadius = 0.7f, Legs = 1, Scale = 1.6f }, Gait.Stomp)
        {
            IconReach = 1.6f,
        };
    /// <summary>
    /// The stoop pitches the chest bone by 12 degrees, and the clothes drawn on the torso lean with
    /// it, while the head and arm bones are turned back by as much.
    /// </summary>
    static MonsterLook Tanker =>
        new(
            "Tanker",
            DrawTanker,
            Fat with
            {
                Legs = 0.8f,
                LimbRadius = 0.3f,
                Stoop = 12,
                Scale = 1.7f,
            },
            Gait.Push with
            {
                Seconds = 1.2f,
            }
        )
        {
            Act = MonsterAct.Rush,
            IconReach = 1.6f,
        };
    /// <summary>
    /// Torso drives more than the trunk: a width of 2.1 puts the shoulders 0.945 from the middle
    /// and makes the arm length 0.52 + 2.1 * 0.28 = 1.108.
    /// </summary>
    static MonsterLook Matron =>
        new(
            "Matron",
            DrawMatron,
            Fat with
            {
                Legs = 0.8f,
                Torso = V(2.1, 1.8, 1.7),
                Scale = 1.8f,
            },
            Gait.Waddle with
            {
                Seconds = 1.5f,
            }
        )
        {
            IconReach = 1.7f,
        };
    static MonsterLook Mayor =>
        new("Mayor", DrawMayor, Fat with { Legs = 0.8f, Torso = V(1.9, 1.8, 1.65), Scale = 1.75f }, Gait.Stomp)
        {
            Act = MonsterAct.Wave,
            IconReach = 1.75f,
        };
    /// <summary>
    /// The long legs make room for the skirts: the middle of the torso stands at 1.6 + 1.25 * 0.42
    /// = 2.125 before scaling.
    /// </summary>
    static MonsterLook Widow =>
        new(
            "Widow",
            DrawWidow,
            Gaunt with
            {
                Legs = 1.6f,
                Torso = V(1, 1.25, 0.8),
                HeadRadius = 0.62f,
                Stoop = 0,
                Scale = 1.85f,
            },
            Gait.Drift
        )
        {
            End = MonsterEnd.Dwindle,
            IconReach = 1.5f,
        };
    /// <summary>
    /// Neck is added to the seat worked out from the torso, so the head sits 0.25 higher and 0.2
    /// further forward, over the boiler.
    /// </summary>
    static MonsterLook Stoker =>
        new(
            "Stoker",
            DrawStoker,
            Hulk with
            {
                Legs = 0.9f,
                Stoop = 4,
                HeadRadius = 0.66f,
                Neck = V(0, 0.25, 0.2),
                Scale = 1.75f,
            },
            Gait.Stomp
        )
        {
            End = MonsterEnd.Burst,
            IconReach = 1.8f,
        };

    static void DrawForeman(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenTeal, anger: 11);
            f.Jaw(AshenTeal);
            f.Helmet(Yellow);
            f.Mouth(0.7f, 1.15f, V(0.22, 0.33), Iron, 0.98f, Ember);
        }
        using (f.OnTorso())
        {
            DrawWorkVest(f);
            f.Belt(Leather, Brass, -34);
        }
        // Both arms must be drawn before InHand is used below, which fails for a side without a
        // recorded hand.
        f.Arm(Right, V(0.5, -0.5, 0.85), AshenTeal, Tan, fist: 1.3f);
        f.Arm(Left, V(0.45, -1.15, 0.45), AshenTeal, Tan, fist: 1.45f);
        // OnArm mirrors x for the left side, so the same 0.1 moves either ball outwards.
        BothSides(side =>
        {
            using (f.OnArm(side))
                f.Ball(V(0.1, 0.05, 0), 1, AshenTeal);
        });
        using (f.OnArm(Left))
        using (f.At(V(0.2, 0.35, 0), V(0, 0, -28)))
        {
            // The traffic cone sits on the left shoulder; its scope's turn of -28 degrees tips it
            // outwards, as +x points away from the body here.
            f.Box(Vector3.Zero, V(0.9, 0.12, 0.9), Orange);
            f.Taper(Vector3.Zero, V(0, 1, 0), 0.36f, 0.08f, Orange);
            // The cone's radius is 0.248 at height 0.4 and 0.178 at 0.65, so the stripe stands
            // about 0.02 proud of it instead of flickering in the same surface.
            f.Lathe(Vector3.Zero, Snow, [V(0.27, 0.4), V(0.2, 0.65)]);
        }
        using (f.InHand(Right))
        using (f.At(Vector3.Zero, V(10, 0, -10)))
        {
            f.Cylinder(V(0, -0.7, 0), V(0, 1.7, 0), 0.11f, Wood);
            f.Box(V(0, 1.75, 0), V(1.3, 0.75, 0.75), Iron, 0.14f);
            // The band is 0.82 against the hammer head's 0.75, so it shows by 0.035 on every side
            // it wraps.
            f.Box(V(0, 1.75, 0), V(0.36, 0.82, 0.82), Red, 0.08f);
        }
        f.Legs(Navy, Leather);
    }

    static void DrawTanker(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenOlive, anger: 9);
            f.Ball(V(0, -0.75, 0.45), V(1.9, 1.1, 1.2), Umber);
            f.Moustache(Umber, 0.6f, -0.4f, 0.18f);
            f.Cylinder(V(0.2, -0.55, 0.9), V(0.7, -0.5, 1.6), 0.1f, Tan);
            // The flame sits just past the cigar's far end at (0.7, -0.5, 1.6); move the two
            // together.
            f.Fire(V(0.72, -0.48, 1.62), 0.4f);
            f.Cap(Blue, Snow, droop: -20);
        }
        using (f.OnTorso())
        {
            f.Fill(Red);
            // Four stripes, 8 wide and 22 apart: -27 to -19, -5 to 3, 17 to 25 and 39 to 47.
            for (int check = -1; check <= 2; check++)
                f.Band(Crimson.Shade(0.7f), check * 22 - 5, check * 22 + 3);
            f.Patch(Ivory, -26, 26, -35, 62, 3);
            f.Band(Navy, -80, -34, 2);
            f.Belt(Umber, Silver, -34);
        }
        f.Arms(V(0.15, -0.35, 1.15), AshenOlive, Soot, fist: 1.15f);
        f.Legs(Navy, Leather);
        DrawDrum(f, 2, V(2.9, 1.55), Silver, Red);
    }

    static void DrawMatron(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenGreen, anger: 6, embers: Acid);
            f.Maw(60, 20);
            f.Fringe(Moss);
            DrawNursesCap(f);
            DrawToadstool(f, 70, 35, 0.9f, Red);
        }
        using (f.OnTorso())
        {
            f.Fill(Mint.Shade(0.85f));
            f.Patch(Snow, -42, 42, -30, 40);
            // The torso is a ball of radius 1 in this space, so a depth of 1.05 holds the cross
            // just in front of the cloth.
            f.Cross(V(0, 0.1, 1.05), 0.55f, Green);
            f.Drape(Mint.Shade(0.85f), V(1.05, -0.35), V(1.3, -1.25), tatter: 0.2f);
            f.Drape(Moss, V(0.45, 1), V(1.15, 0.35), gap: 80, tatter: 0.4f);
            DrawToadstool(f, -80, 42, 0.85f, Red);
            DrawToadstool(f, 92, 40, 0.62f, Violet);
            DrawToadstool(f, 165, 58, 1.15f, Violet);
            DrawToadstool(f, -58, -12, 0.36f, Orange);
        }
        DrawCarryingArms(f, Mint.Shade(0.85f), AshenGreen, AshenGreen);
        using (f.InHand(Right))
        {
            // The syringe's parts overlap along y: the barrel ends at 0.3, the glowing capsule
            // with its round ends spans 0.1 to 1.2, and the needle starts at 1.
            f.Cylinder(V(0, -0.5, 0), V(0, 0.3, 0), 0.2f, Silver);
            f.Cone(V(0, 1, 0), V(0, 1.9, 0), 0.08f, Silver);
            using (f.Glowing(0.8f))
                f.Capsule(V(0, 0.35, 0), V(0, 0.95, 0), 0.25f, Acid);
        }
        f.Legs(AshenGreen, Snow);
    }

    /// <summary>
    /// The second scope tilts the toadstool away from the surface's own direction by 45 degrees
    /// plus half the pitch, 62.5 for a pitch of 35, and applies the size to all its parts. Both
    /// scopes close on return, so the caller's space is unchanged.
    /// </summary>
    static void DrawToadstool(Figure f, float yaw, float pitch, float size, Color cap)
    {
        using MeshBuilder.Scope place = f.StuckAt(yaw, pitch);
        using MeshBuilder.Scope upright = f.At(Vector3.Zero, V(45 + pitch / 2, 0, 0), new Vector3(size));
        // The stem starts below the origin, so that its tilted foot stays sunk in the body.
        f.Taper(V(0, -0.2, 0), V(0, 0.6, 0), 0.2f, 0.14f, Ivory);
        // Listed from the middle of the underside, out to the rim and up to the top, which keeps
        // the normals outwards. The underside's middle, at 0.55 + 0.05, meets the top of the stem
        // at 0.6.
        f.Lathe(V(0, 0.55, 0), cap, [V(0, 0.05), V(0.6, 0), V(0.52, 0.22), V(0.3, 0.4), V(0, 0.45)]);
        // The spots lie 72 degrees apart. At 0.42 from the axis the cap is about 0.85 high, so
        // they float 0.03 above it, tilted up to follow its slope.
        f.Around(5, () => f.Disc(V(0, 0.88, 0.42), V(0.2, 0.2), Snow, V(-50, 0, 0), 6));
    }

    static void DrawMayor(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenGrey, anger: 9);
            f.Maw(66, 22);
            // The shape is laid twice, as given and with x flipped, for a whisker on either cheek.
            f.Mirrored(() => f.Ball(V(0.9, -0.35, 0.3), V(0.6, 0.95, 0.7), Silver));
            using (f.StuckAt(26, 3, 0.1f))
                f.Torus(Vector3.Zero, 0.36f, 0.09f, Brass, V(90, 0, 0));
            f.Hat(Soot, Red, brim: 1.4f, crown: V(1.12, 1.75));
        }
        using (f.OnTorso())
        {
            f.Fill(Violet);
            f.Shirtfront(Ivory, 28);
            f.Band(Soot, -80, -35, 2);
            f.Sash(Red, 20, 2);
            // Seven links from -45 to 45. The square of the link number bends the chain: 22 in the
            // middle and 45.4 at the ends.
            for (int link = -3; link <= 3; link++)
            {
                using (f.StuckAt(link * 15, 22 + link * link * 2.6f, 0.1f))
                    f.Ball(Vector3.Zero, 0.2f, Brass);
            }
            using (f.StuckAt(0, 6, 0.14f))
                f.Star(0.28f, Brass);
            f.Mirrored(() => f.Ball(V(0.78, 0.68, 0), V(0.6, 0.3, 0.7), Brass, V(0, 0, -30)));
        }
        using (f.OnCape())
            f.Drape(Crimson, V(0.8, 0.75), V(1.5, -1.5), gap: 190, tatter: 0.12f);
        DrawCarryingArms(f, Violet, Snow);
        using (f.InHand(Right))
        {
            f.Cylinder(V(0, -0.5, 0), V(0, 1.3, 0), 0.08f, Brass);
            // The turn of 90 degrees stands the ring upright. Its lowest point, 1.62 - 0.32 - 0.08
            // = 1.22, overlaps the shaft, which ends at 1.3.
            f.Torus(V(0, 1.62, 0), 0.32f, 0.16f, Brass, V(90, 0, 0));
            f.Box(V(0.18, -0.42, 0), V(0.32, 0.26, 0.1), Brass);
        }
        f.Legs(Soot, Ink, Snow);
    }

    static void DrawWidow(Figure f)
    {
        // The faint glow set next lasts to the end of the method, as OnBone carries it from part
        // to part. A nested Glowing replaces it rather than adding to it, and gives it back when
        // closed.
        Color veil = Color.Rgb(0x6db4ee);
        using MeshBuilder.Scope glow = f.Glowing(0.2f);
        using (f.OnHead())
        {
            f.Ashen(Silver, anger: 8, embers: Frost);
            f.Spot(Navy, V(0, -38), V(22, 22), 2);
            f.Mirrored(() => f.Line(Navy, 5, 1, V(27, -12), V(29, -42)));
            f.Shell(veil, 0.14f, 44, 34, -10, -50, -50, -50, -50);
            f.Drape(veil, V(1.14, 0.1), V(2.3, -3.4), gap: 140, tatter: 0.15f);
            using (f.Glowing(0.7f))
            {
                // A crown of seven four-sided spikes that fan out and shorten from the middle: the
                // tips are at 2.4 in the centre and 1.56 at the ends. Odd numbers give Frost on
                // both sides, since -3 % 2 is -1 and not 0.
                for (int icicle = -3; icicle <= 3; icicle++)
                    f.Cone(
                        V(icicle * 0.27, 0.85 - Math.Abs(icicle) * 0.08, 0.5 - Math.Abs(icicle) * 0.12),
                        V(icicle * 0.55, 2.4 - Math.Abs(icicle) * 0.28, 0.3),
                        0.2f,
                        icicle % 2 == 0 ? Snow : Frost,
                        4
                    );
            }
        }
        using (f.OnTorso())
        {
            f.Fill(Navy);
            f.Shape(Frost, 1, V(0, 35), V(16, 8), V(0, -20), V(-16, 8));
            f.Drape(Snow, V(0.9, -0.4), V(1.7, -1.4), tatter: 0.4f);
            f.Drape(veil, V(0.9, -0.5), V(2.2, -2.3), tatter: 0.25f);
            // A unit of height here is half the torso, 0.625, so -3.2 lies 2 below its middle,
            // just short of the ground at 2.125.
            f.Drape(Navy, V(1.2, -1.2), V(2.6, -3.2), tatter: 0.15f);
        }
        f.Arms(V(0.7, -0.25, 0.65), Navy, Silver, Silver);
        BothSides(side => f.Claws(side, Frost, 0.75f));
    }

    static void DrawStoker(Figure f)
    {
        Color skin = Color.Rgb(0x7d8482);
        using (f.OnHead())
        {
            f.Ashen(skin, anger: 11, embers: Flame);
            f.Maw(60, 24, Ember);
            f.Moustache(Silver, 0.8f, -0.35f, 0.18f);
            f.Cap(Teal, Teal.Shade(0.6f), droop: -30);
        }
        using (f.OnChest())
        {
            // True sizes are used here, so the boiler does not follow a change of the torso's
            // proportions and must be fitted by hand.
            f.Box(V(0, 0.05, 0), V(2.05, 1.8, 1.5), Coal, 0.4f);
            f.Box(V(0, -0.72, 0), V(1.9, 0.26, 1.45), Wood, 0.1f);
            f.Torus(V(0, 0.05, 0.76), 0.62f, 0.2f, Brass, V(90, 0, 0));
            using (f.Glowing())
            {
                // The boiler's front is at 0.75, so the discs at 0.77 and 0.79 lie in order before
                // it. The brass ring's hole has a radius of 0.52 and hides the edge of the larger
                // disc, whose radius is 0.6.
                f.Disc(V(0, 0.05, 0.77), V(1.2, 1.2), Ember);
                f.Disc(V(0, -0.08, 0.79), V(0.8, 0.8), Flame);
            }
            // The bars reach from 0.78 to 0.86 in depth, so they pass in front of both glowing
            // discs.
            for (int bar = -1; bar <= 1; bar++)
                f.Box(V(bar * 0.29, 0.05, 0.82), V(0.1, 1.1, 0.08), Ink);
            f.Mirrored(() =>
            {
                using MeshBuilder.Scope _ = f.At(V(0.95, 0.7, -0.3), V(-6, 0, -14));
                f.Lathe(Vector3.Zero, Crimson, [V(0.44, 0), V(0.3, 0.3), V(0.3, 1)]);
                // The brass rim starts at 0.95, below the open top of the stack at 1, so no gap
                // shows. Its last point dips to 1.25 to form a shallow bowl, and the fire starts a
                // little below that.
                f.Lathe(Vector3.Zero, Brass, [V(0.3, 0.95), V(0.44, 1.15), V(0.44, 1.3), V(0, 1.25)]);
                f.Fire(V(0, 1.22, 0), 1.05f);
            });
        }
        f.Arm(Right, V(0.55, -0.6, 0.75), Iron, Leather, skin, 1.25f);
        f.Arm(Left, V(0.55, -1.1, 0.4), Iron, Leather, skin, 1.4f);
        // The shovel takes its grip, tilt and size of 1.15 from these nested scopes, and the outer
        // glow of 0.5 covers all of it.
        using (f.InHand(Right))
        using (f.At(Vector3.Zero, V(22, 0, -14), new Vector3(1.15f)))
        using (f.Glowing(0.5f))
            DrawShovel(f, Ember);
        f.Legs(Teal.Shade(0.6f), Soot);
    }
}
