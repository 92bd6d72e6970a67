/*
 * Assembles Moth, a masked, hooded fighter with feathery antennae and lilac wings, who throws
 * blades. The property uses the Slight build as it is and passes DrawMoth and DrawThrowingBlades
 * as delegates. DrawMoth covers the head, dresses the torso, then mirrors DrawMothWing within the
 * cape frame and adds the limbs. The blades are drawn in the hand's coordinates and fan out from
 * its origin.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    static HeroLook Moth =>
        new(
            "Moth",
            DrawMoth,
            new(DrawThrowingBlades, Stance.Throwing, V(0, 0, 0.7), 0.4f) { IsBuiltIn = true },
            new(SkillMove.Shoot, 2.2f, Attack(0.25f))
        )
        {
            Physique = Slight,
        };

    static void DrawMoth(Figure f)
    {
        using (f.OnHead())
        {
            f.Fill(WarmSkin);
            f.Eyes(Pink, Silver, frown: 7, open: 0.8f);
            f.Hood(Indigo.Shade(1.25f), 0.12f, brow: 26);
            f.Band(Navy, -85, -20, 6);
            // Lifts the headband by 0.14, just clear of the hood's thickness of 0.12. Below that
            // it would sink into the cloth.
            using (f.Over(0.14f))
                f.Band(Pink, 27, 39);
            f.Mirrored(() => f.Tube(0.14f, 0.06f, Pink, V(0, 0.62, -1.05), V(0.35, 0.5, -1.4), V(0.6, 0, -1.5)));
            f.Mirrored(() =>
            {
                f.Tube(0.05f, 0.03f, Ivory, V(0.25, 0.8, 0.6), V(0.45, 1.4, 0.6), V(0.95, 1.95, 0.3));
                // Barbs climb beside the antenna from (0.45, 1.35) to (0.9, 1.89) and narrow from
                // 0.72 to 0.36, which gives the feather its taper.
                for (int barb = 0; barb < 4; barb++)
                    f.Ball(
                        V(0.45 + barb * 0.15, 1.35 + barb * 0.18, 0.58 - barb * 0.08),
                        V(0.72 - barb * 0.12, 0.2, 0.14),
                        Ivory,
                        V(0, 0, -36)
                    );
            });
        }
        using (f.OnTorso())
        {
            f.Fill(Indigo);
            f.Mirrored(() => f.Sash(Navy, 12, 1));
            f.Belt(Lilac, Silver);
            f.Collar(Ivory, 0.62f);
        }
        using (f.OnCape())
            f.Mirrored(() => DrawMothWing(f));
        f.Arms(Indigo, Navy, Silver);
        f.Legs(Indigo, Navy, Silver);
    }

    /// <summary>
    /// Draws one wing on the positive x side, and the caller's Mirrored supplies the other. The
    /// scope lasts to the end, so the spots share the wing's tilt.
    /// </summary>
    static void DrawMothWing(Figure f)
    {
        using MeshBuilder.Scope _ = f.At(V(0, 0.6, -0.95), V(24, 12, 0));
        // The outline starts at its own origin, the wing's root, so a change of angle swings the
        // wing about the place where it joins the back.
        f.Prism(
            Vector3.Zero,
            [
                V(0, 0),
                V(1.1, 0.25),
                V(2.3, -0.2),
                V(2.6, -1.1),
                V(2, -1.75),
                V(1.4, -1.7),
                V(1.1, -2.5),
                V(0.4, -2.3),
                V(0.05, -1.4),
            ],
            0.1f,
            Lilac
        );
        f.Ball(V(1.55, -0.75, 0), V(1.15, 1, 0.24), Ivory);
        // Same centre as the pale spot but deeper, 0.34 against 0.24, so it breaks through on both
        // faces of the wing.
        f.Ball(V(1.55, -0.75, 0), V(0.66, 0.58, 0.34), Indigo);
        f.Ball(V(0.72, -1.8, 0), V(0.5, 0.5, 0.24), Pink);
    }

    static void DrawThrowingBlades(MeshBuilder hand)
    {
        // Fans the blades at -30, 0 and 30 degrees. The scope inside the loop is closed on every
        // pass, so the angles do not add up.
        for (int blade = -1; blade <= 1; blade++)
        {
            using MeshBuilder.Scope _ = hand.At(Vector3.Zero, V(blade * 30, 0, 0));
            hand.Pipe(0, 0.32f, 0.05f, Pink, 0);
            // Widens to 0.14 at z 0.44, where the cone starts with the same radius. The tip lies
            // at 0.95, beyond the look's 0.7.
            hand.Taper(V(0, 0, 0.28), V(0, 0, 0.44), 0.04f, 0.14f, Silver, 4);
            hand.Cone(V(0, 0, 0.44), V(0, 0, 0.95), 0.14f, Silver, 4);
        }
    }
}
