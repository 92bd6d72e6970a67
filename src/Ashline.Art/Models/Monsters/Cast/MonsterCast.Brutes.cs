/*
 * Describes the heavy and the burning monsters and draws them as clay figures. Each look property
 * joins a name, body proportions and a gait to a draw method, passed as a delegate, so reading a
 * look draws nothing. When the delegate runs, it opens a scope on the Figure for the head, torso,
 * arm or hand, and the calls inside land on that part until the scope is disposed. Arms are laid
 * down before a scope on an arm or hand is opened, and the props follow. The two coal monsters
 * share a face routine and a base colour.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.Figure;

namespace Ashline.Art;

// Those that take a beating.
static partial class MonsterCast
{
    /// <summary>
    /// The expression body builds a new look at each read. The with expression changes Scale on a
    /// copy of Hulk, so the shared preset stays as it was for its other users.
    /// </summary>
    static MonsterLook Bruiser =>
        new("Bruiser", DrawBruiser, Hulk with { Scale = 0.95f }, Gait.Stomp) { IconReach = 1.6f };
    static MonsterLook Glutton =>
        new("Glutton", DrawGlutton, Fat, Gait.Waddle) { Act = MonsterAct.Feast, IconReach = 1.65f };
    static MonsterLook Bulwark =>
        new(
            "Bulwark",
            DrawBulwark,
            Common with
            {
                Legs = 0.95f,
                Torso = V(1.5, 1.45, 1.1),
                LimbRadius = 0.24f,
                Scale = 1,
            },
            Gait.Push
        )
        {
            IconReach = 1.7f,
        };
    static MonsterLook Clinker =>
        new(
            "Clinker",
            DrawClinker,
            Fat with
            {
                Torso = V(1.8, 1.6, 1.5),
                HeadRadius = 0.66f,
                LimbRadius = 0.27f,
            },
            Gait.Waddle
        )
        {
            End = MonsterEnd.Burst,
            IconReach = 1.7f,
        };
    /// <summary>
    /// Starts from new() and not from a preset, so a proportion left out here keeps the type's own
    /// default, and edits to Common, Gaunt or Fat do not reach it.
    /// </summary>
    static MonsterLook Cinder =>
        new(
            "Cinder",
            DrawCinder,
            new()
            {
                Legs = 0.5f,
                Torso = V(0.9, 0.2, 0.5),
                HeadRadius = 0.72f,
                LimbRadius = 0.13f,
                Scale = 0.82f,
            },
            Gait.Run
        )
        {
            Act = MonsterAct.Rise,
            End = MonsterEnd.Dwindle,
        };

    static Color Coal => Color.Rgb(0x5e5066);

    static void DrawBruiser(Figure f)
    {
        Color skin = Color.Rgb(0x93b3a8);
        using (f.OnHead())
        {
            f.Ashen(skin, anger: 11);
            f.Jaw(skin);
            f.Dome(Vector3.Zero, V(0.5, 2.9, 2.2), Crimson, V(-10, 0, 0), reach: 62);
        }
        using (f.OnTorso())
        {
            f.Fill(skin);
            f.Band(Violet, -70, 14);
            f.Braces(Violet);
            f.Belt(Umber, Steel, -36);
        }
        f.Arms(V(0.35, -1.15, 0.6), skin, skin, fist: 1.55f);
        BothSides(side =>
        {
            using (f.OnArm(side))
            {
                // The offsets are the same on both passes, with no sign taken from side, so
                // whatever sets left apart from right comes from OnArm.
                f.Ball(V(0.12, 0.1, 0), V(1.1, 1, 1.1), Iron);
                f.Cone(V(0.25, 0.45, 0), V(0.5, 1.1, 0), 0.2f, Silver, 5);
            }
        });
        f.Legs(Soot, Umber);
    }

    static void DrawGlutton(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenOlive);
            f.Maw(74, 26);
            f.Mirrored(() => f.Ball(V(0.78, -0.48, 0.4), 0.85f, AshenOlive));
            f.Tuft(Umber, 0, 80, 0.55f, 0.16f, -0.3f);
        }
        using (f.OnTorso())
        {
            f.Fill(AshenOlive);
            f.Band(Teal, 2, 70);
            f.Band(Leather, -80, -32);
            f.Spot(Snow, V(0, 26), V(76, 62), 2);
            f.Spot(Red, V(10, 14), V(18, 15), 3);
            f.Spot(Red, V(-14, 24), V(10, 10), 3);
            f.Spot(Moss, V(0, -18), V(8, 7));
        }
        f.Arm(Right, V(0.2, -0.05, 0.95), Teal, AshenOlive, AshenOlive);
        f.Arm(Left, V(0.5, -0.65, 0.35), Teal, AshenOlive, AshenOlive);
        using (f.InHand(Right))
        {
            // Both capsules run up nearly the same line. With its end radius the thick one tops
            // out near 0.85 + 0.46 = 1.31, so the thin one, whose end point is at 1.42, shows
            // above it as well as below.
            f.Capsule(V(0, 0.42, 0.05), V(0, 0.85, 0.1), 0.24f, 0.46f, Color.Rgb(0xd4593f));
            f.Capsule(V(0, -0.38, 0), V(0, 1.42, 0.14), 0.1f, Ivory);
        }
        f.Legs(Leather, Soot);
    }

    static void DrawBulwark(Figure f)
    {
        using (f.OnHead())
        {
            f.Ashen(AshenGreen, anger: 8);
            f.Maw(50, 16);
            f.Shell(Blue.Shade(0.8f), 0.2f, 28, 26, 10, -45, -45, -40, -40);
            f.Crest(Snow, 0.22f, 0.12f, 32, 160);
        }
        using (f.OnTorso())
        {
            f.Fill(Navy);
            f.Mirrored(() => f.Ball(V(0.95, 0.62, 0), V(0.85, 0.6, 1.1), Iron));
        }
        f.Arm(Right, Hanging, Navy, Soot);
        f.Arm(Left, V(-0.3, -0.3, 0.75), Navy, Soot);
        using (f.InHand(Left))
        using (f.At(V(-0.28, -0.3, 0.32), V(-12, 0, 0)))
        {
            // The layers step forward in z so that none is buried. Read as full sizes, the slab's
            // front lies at 0.11, the brass frame's at 0.15, the pane's at 0.18, and the glint
            // sits at 0.19. Thickening one layer means moving those in front of it.
            f.Box(Vector3.Zero, V(1.85, 2.05, 0.22), Crimson, 0.09f);
            f.Box(V(0, 0.45, 0.1), V(1.35, 0.78, 0.1), Brass);
            f.Box(V(0, 0.45, 0.13), V(1.15, 0.6, 0.1), Frost.Shade(0.7f));
            f.Disc(V(0.2, 0.48, 0.19), V(0.14, 0.6), Snow, V(0, 0, 35), 4);
            f.Box(V(0, -0.25, 0.1), V(1.87, 0.12, 0.08), Ivory);
            f.Box(V(0.55, -0.55, 0.15), V(0.36, 0.1, 0.14), Brass);
        }
        f.Legs(Navy, Soot);
    }

    static void DrawClinker(Figure f)
    {
        using (f.OnHead())
        {
            DrawCoalFace(f);
            for (int side = -1; side <= 1; side += 2)
            {
                // For side = -1 this gives x = -1.35 with turns of -22 and 20, and for side = 1
                // the mirror image. The head scope is still open, so both small faces hang off the
                // main head and move with it.
                using (f.At(V(side * 1.35, -0.6, 0.1), V(0, side * 22, side * -20), new Vector3(0.72f)))
                    DrawCoalFace(f);
            }
        }
        using (f.OnTorso())
        {
            f.Fill(Coal.Shade(0.85f));
            using (f.Glowing())
            {
                // The next two cracks begin at V(8, -6) and V(-10, 18), which are points of this
                // one. Move a shared point in both places or the branch comes loose.
                f.Line(Ember, 7, 1, V(5, 50), V(-10, 18), V(8, -6), V(-6, -45));
                f.Line(Ember, 6, 1, V(8, -6), V(35, 2), V(55, -25), V(100, -10));
                f.Line(Ember, 6, 1, V(-10, 18), V(-38, -8), V(-70, 0), V(-130, -25), V(-190, 20));
            }
        }
        f.Arms(V(0.45, -0.75, 0.35), Coal, Coal, fist: 1.25f);
        f.Legs(Coal, Soot);
    }

    /// <summary>
    /// Opens no body scope of its own: it fills whatever part or frame the caller has open, which
    /// lets one routine serve at full size and at 0.72. Each call also adds its own fire, so three
    /// faces mean three flames.
    /// </summary>
    static void DrawCoalFace(Figure f)
    {
        f.Fill(Coal);
        f.Embers(Flame, Red);
        using (f.Glowing())
            f.Line(Ember, 12, 2, V(-32, -26), V(-16, -38), V(0, -29), V(16, -38), V(32, -26));
        f.Fire(V(0, 0.85, -0.1), 1.25f);
    }

    static void DrawCinder(Figure f)
    {
        using (f.OnHead())
        {
            DrawCoalFace(f);
            // These side flames come on top of the middle one that DrawCoalFace has already lit.
            f.Mirrored(() => f.Fire(V(0.55, 0.68, -0.2), 0.85f, Red, Ember));
        }
        f.Arms(V(0.55, 0.25, 0.3), Soot, Ember);
        f.Legs(Soot, Soot);
    }
}
