/*
 * Assembles Atlas, a bulky hero in a boxy yellow suit. The property joins the body drawing, the
 * weapon drawing and the skill into one HeroLook, and hands over both draw methods as delegates
 * rather than calling them. DrawAtlas finishes the head frame before it opens the chest frame, and
 * adds the limbs outside both. DrawMissilePod draws in the weapon's own coordinates, with z
 * running forward.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    static HeroLook Atlas =>
        new(
            "Atlas",
            DrawAtlas,
            new(DrawMissilePod, Stance.Twin, V(0, 0.1, 0.7), 1) { IsBuiltIn = true },
            new(SkillMove.Stream, 1.3f, Attack(0.25f))
        )
        {
            // Starts from new() and not from a shared build, so anything left out keeps the type's
            // own default.
            Physique = new()
            {
                Legs = 0.95f,
                Torso = V(1.5, 1.25, 1.25),
                HeadRadius = 0.6f,
                LimbRadius = 0.26f,
                Neck = V(0, 0.42, 0.05),
            },
        };

    static void DrawAtlas(Figure f)
    {
        using (f.OnHead())
        {
            f.Skin(FairSkin, nose: 0.12f, blush: true);
            f.Eyes(Blue, Leather, frown: 4, open: 1.15f, lashes: true);
            f.Grin(17, 19);
            f.Fringe(Wood);
            f.Mirrored(() =>
            {
                f.Ball(V(0.82, 0.92, -0.1), 0.85f, Wood);
                f.Taper(V(1, -0.1, 0), V(1.3, -0.1, 0), 0.4f, 0.3f, Red);
            });
            // The 90 degree pitch stands the ring upright, so its 1.1 radius passes through the
            // red ear cups, which run from 1 to 1.3.
            f.Torus(V(0, 0.05, 0.1), 1.1f, 0.14f, Red, V(90, 0, 0));
        }
        using (f.OnChest())
        {
            f.Ball(V(0, 0.8, 0.05), V(0.72, 0.7, 0.6), Pink);
            f.Box(V(0, 0.1, 0), V(1.55, 1.05, 1.35), Yellow, 0.24f);
            f.Box(V(0, -0.5, 0), V(1.1, 0.45, 0.9), Iron, 0.12f);
            f.Box(V(0, -0.1, 0.66), V(1.05, 0.3, 0.1), Soot);
            // Puts stripes at x -0.32, 0 and 0.32. Their front lies at z 0.73, just past the dark
            // plate's 0.71, so they are not buried in it.
            for (int stripe = -1; stripe <= 1; stripe++)
                f.Box(V(stripe * 0.32, -0.1, 0.7), V(0.13, 0.32, 0.06), Yellow, angles: V(0, 0, -25));
            f.Box(V(0, 0.45, -0.82), V(1.15, 1.1, 0.55), Orange, 0.14f);
            f.Box(V(0, 0.4, -1.1), V(0.75, 0.55, 0.06), Soot);
            f.Mirrored(() =>
            {
                f.Cylinder(V(0.32, 0.55, 0.55), V(0.34, 0.85, 0.5), 0.04f, Soot);
                f.Ball(V(0.34, 0.88, 0.48), 0.24f, FairSkin);
                // The last point has x 0, so the mirrored halves meet there as one bar.
                f.Tube(
                    0.07f,
                    0.07f,
                    Iron,
                    V(0.66, 0.55, -0.3),
                    V(0.82, 1.5, -0.55),
                    V(0.55, 2.15, -0.65),
                    V(0, 2.22, -0.65)
                );
                f.Cylinder(V(0.36, 0.9, -0.92), V(0.36, 1.35, -1), 0.13f, Steel);
                using (f.Glowing())
                    f.Ball(V(0.42, 0.3, 0.67), V(0.3, 0.3, 0.14), Snow);
            });
            // The lamp sits on the centre line, so it is outside Mirrored, which would draw it
            // twice in one place.
            using (f.Glowing())
                f.Capsule(V(0, 2.3, -0.65), V(0, 2.42, -0.65), 0.15f, Ember);
        }
        f.Arms(Yellow, Iron, Iron);
        f.Legs(Iron, Yellow, Steel);
    }

    static void DrawMissilePod(MeshBuilder pod)
    {
        pod.Box(V(0, 0.1, 0.1), V(0.66, 0.7, 0.9), Yellow, 0.12f);
        pod.Box(V(0, 0.1, 0.42), V(0.7, 0.74, 0.24), Soot, 0.08f);
        // The pitch turns local y into forward z, so a cone runs from z 0.5 to 0.82. Around
        // repeats it in four places about that axis.
        using (pod.At(V(0, 0.1, 0.5), V(90, 0, 0)))
            pod.Around(4, () => pod.Cone(V(0.16, 0, 0.16), V(0.16, 0.32, 0.16), 0.14f, Red));
    }
}
