/*
 * Assembles Dahlia, a performer with golden curls, a small tilted top hat and a crimson tailcoat.
 * The property varies the Slight build and passes DrawDahlia and DrawShowPistol as delegates.
 * DrawDahlia dresses head and torso, then uses the cape frame for the coat tails, and adds the
 * limbs last. The pistol is drawn apart from the body, in its own coordinates.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    static HeroLook Dahlia =>
        new(
            "Dahlia",
            DrawDahlia,
            new(DrawShowPistol, Stance.Twin, V(0, 0.28, 1), 0.3f),
            new(SkillMove.Signal, 0.7f, Attack(0.25f))
        )
        {
            Physique = Slight with { Legs = 1.02f },
        };

    static void DrawDahlia(Figure f)
    {
        // One local colour keeps the parting, front roll and curls alike. Only the lower curls are
        // darkened, to 0.92.
        Color gold = Color.Rgb(0xffc845);
        using (f.OnHead())
        {
            f.Skin(FairSkin, nose: 0.12f, blush: true);
            f.Eyes(Violet, Wood, frown: 3, open: 0.95f, lashes: true);
            f.Line(Red, 5.5f, 4, V(-10, -34), V(-4, -37), V(5, -37), V(12, -32));
            f.Spot(Ink, V(-22, -30), V(4, 4), 3);
            f.PartedHair(gold);
            f.Ball(V(-0.3, 0.66, 0.7), V(1.1, 0.55, 0.6), gold, V(0, 0, 18));
            // The yaws leave 156 degrees open at the front, from 282 through 0 to 78, so no curl
            // covers the face. The scope closes at the end of each pass, so the turns do not add
            // up.
            foreach (float yaw in (float[])[78, 128, 180, 232, 282])
            {
                using MeshBuilder.Scope _ = f.At(Vector3.Zero, V(0, yaw, 0));
                f.Ball(V(0, -0.12, 1), V(0.85, 0.62, 0.62), gold);
                f.Ball(V(0, -0.58, 1.02), V(0.7, 0.52, 0.56), gold.Shade(0.92f));
            }
            // The frame shrinks the hat to 0.56, so a brim of 1.5 comes out at 0.84 in head units.
            using (f.At(V(0.25, 0.68, 0.1), V(6, 0, -26), V(0.56, 0.56, 0.56)))
                f.Hat(Soot, Crimson, brim: 1.5f, crown: V(1.1, 1.6));
            // The feather is placed in head coordinates, outside the hat's frame, so it does not
            // follow when the hat is moved.
            f.Ball(V(0.95, 1.4, 0.15), V(0.26, 0.9, 0.14), Snow, V(0, 0, -38));
        }
        using (f.OnTorso())
        {
            f.Fill(Crimson);
            f.Shirtfront(Snow, 20);
            f.Mirrored(() => f.Line(Brass, 7, 2, V(30, 55), V(22, 10), V(24, -24)));
            f.Mirrored(() => f.Shape(Soot, 3, V(0, 34), V(20, 44), V(20, 24)));
            f.Belt(Soot, Brass, -28);
            f.Mirrored(() => f.Ball(V(0.95, 0.68, 0), V(0.75, 0.3, 0.8), Brass, V(0, 0, -18)));
        }
        using (f.OnCape())
        {
            f.Drape(Crimson, V(1, -0.25), V(1.5, -1.05), gap: 120);
            // A tail's outline starts at x 0 and is set 0.06 off centre, so the mirrored pair
            // leaves a slit 0.12 wide.
            f.Mirrored(() =>
                f.Prism(
                    V(0.06, -0.5, -1.12),
                    [V(0, 0), V(0.9, 0), V(0.85, -1), V(0.55, -1.7)],
                    0.1f,
                    Crimson,
                    V(26, 0, 0)
                )
            );
        }
        f.Arms(Crimson, Snow, cuff: Brass);
        f.Legs(Snow, Soot, Soot);
    }

    static void DrawShowPistol(MeshBuilder gun)
    {
        gun.Grip(Crimson);
        gun.Receiver(-0.18f, 0.62f, Brass, 0.28f);
        // Starts 0.02 inside the receiver to hide the joint, and ends at the z of 1 given in the
        // look.
        gun.Mouth(0.6f, 1, V(0.09, 0.13), Silver);
        gun.Box(V(0, 0.42, 0.3), V(0.1, 0.07, 0.8), Snow);
        gun.Ball(V(0, 0.26, 0.1), V(0.36, 0.16, 0.16), Red);
    }
}
