/*
 * Assembles Basil, a stout cook in a tall hat and green apron, with a pan on his back and a
 * stockpot for a weapon. The property passes DrawBasil and DrawStockpot to the HeroLook as
 * delegates. DrawBasil works through head, torso and chest frames in turn, then adds the limbs.
 * The hat, the pan and the pot have tilted frames of their own, so their parts lean together.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    static HeroLook Basil =>
        new(
            "Basil",
            DrawBasil,
            new(DrawStockpot, Stance.Heavy, V(0, 0.75, 1.25), 1.2f) { IsBuiltIn = true },
            new(SkillMove.Lob, 1.05f, Attack(0.55f))
        )
        {
            // The with expression copies Burly and replaces three values, so later changes to
            // Burly's other values reach Basil too.
            Physique = Burly with { Legs = 0.62f, Torso = V(1.6, 1.45, 1.4), LimbRadius = 0.21f },
        };

    static void DrawBasil(Figure f)
    {
        using (f.OnHead())
        {
            f.Skin(FairSkin, nose: 0.32f, blush: true);
            f.Mirrored(() =>
            {
                f.Line(Ink, 5, 2, V(14, -8), V(20, 1), V(30, 1), V(37, -8));
                f.Brow(Soot, 15, -3, 7);
            });
            f.Grin(20, 22);
            f.Moustache(Soot, 0.55f, 0.2f, 0.09f);
            f.ShortHair(Soot);
            using (f.At(V(0, 0.55, -0.08), V(-10, 0, -5)))
            {
                f.Lathe(Vector3.Zero, Snow, [V(1.08, 0), V(0.92, 0.35), V(0.82, 0.95)]);
                // Points are a radius and a height. At height 0.22 the band is 1.03 wide against
                // about 0.98 for the white, so it stays outside.
                f.Lathe(Vector3.Zero, Red, [V(0.9, -0.02), V(1.13, -0.02), V(1.03, 0.22)]);
                f.Around(5, () => f.Ball(V(0, 1.1, 0.55), 1.05f, Snow));
                f.Dome(V(0, 1.3, 0), V(1.3, 1, 1.3), Snow);
            }
        }
        using (f.OnTorso())
        {
            f.Fill(Snow);
            f.Patch(Green, -52, 52, -70, 22);
            f.Patch(Ivory, -20, 20, -34, -12, 2);
            f.Band(Green, -12, -2, 2);
            f.Braces(Green);
            f.Collar(Red, 0.34f);
        }
        // The second frame nests in the chest's, which rolls the pan and its handle by 30 degrees
        // about one centre.
        using (f.OnChest())
        using (f.At(V(0, 0, -0.8), V(0, 0, 30)))
        {
            f.Taper(V(0, 0, 0.1), V(0, 0, -0.12), 0.52f, 0.42f, Iron);
            f.Box(V(0, 0.8, 0), V(0.15, 0.7, 0.1), Wood, 0.04f);
        }
        f.Arms(Snow, FairSkin, FairSkin);
        f.Legs(Iron, Wood);
    }

    static void DrawStockpot(MeshBuilder gun)
    {
        // Drawn before the scope below opens, so the grip stays upright. That scope lasts to the
        // end of the method and tips the rest 64 degrees forward, which brings the pot's rim to
        // about y 0.74, z 1.10.
        gun.Grip(Wood);
        using MeshBuilder.Scope _ = gun.At(V(0, 0.3, 0.2), V(64, 0, 0));
        gun.Lathe(Vector3.Zero, Color.Rgb(0xe07b3c), [V(0, 0), V(0.36, 0.02), V(0.46, 0.16), V(0.46, 1)]);
        gun.Torus(V(0, 1, 0), 0.46f, 0.15f, Silver);
        gun.Mirrored(() => gun.Torus(V(0.53, 0.72, 0), 0.14f, 0.08f, Soot));
        using (gun.Glowing(0.5f))
            gun.Dome(V(0, 0.95, 0), V(0.88, 0.25, 0.88), Yellow);
        gun.Cone(V(0.12, 1.25, -0.12), V(0.05, 0.8, 0), 0.12f, Orange);
        gun.Ball(V(0.14, 1.33, -0.14), 0.2f, Green);
    }
}
