/*
 * Defines a masked hero with a long beak, a row of glowing flasks and a dart pistol. The pistol is
 * built in, so HeroModel draws DrawDartGun into the body's own mesh builder after DrawSable has
 * run.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    static HeroLook Sable =>
        new(
            "Sable",
            DrawSable,
            new(DrawDartGun, Stance.Pistol, V(0, 0.28, 1.3), 0.6f) { IsBuiltIn = true },
            new(SkillMove.Shoot, 0.9f, Attack(0.4f))
        )
        {
            Physique = Slight with { Legs = 1, HeadRadius = 0.73f },
        };

    static void DrawSable(Figure f)
    {
        using (f.OnHead())
        {
            // A plain fill takes the place of skin, since the mask covers the face.
            f.Fill(Ivory);
            f.Hood(Violet.Shade(0.7f), 0.12f);
            f.Tube(0.46f, 0.03f, Ivory, V(0, -0.4, 0.7), V(0, -0.45, 1.3), V(0, -0.65, 1.8), V(0, -1, 2.1));
            // Rings the beak near its root: at z 1.02 the tube's centre line lies between heights
            // -0.4 and -0.45.
            f.Torus(V(0, -0.42, 1.02), 0.39f, 0.1f, Leather, V(94, 0, 0));
            f.Lenses(Soot, Acid, pitch: 6, thickness: 0.15f);
            f.Hat(Soot.Shade(1.2f), Acid.Shade(0.85f), brim: 1.42f, crown: V(0.9, 0.85), tilt: -12);
        }
        using (f.OnTorso())
        {
            f.Fill(Soot);
            f.Belt(Leather, Silver);
            f.Drape(Soot, V(0.95, -0.3), V(1.2, -1.7));
            f.Drape(Lilac.Shade(0.85f), V(0.6, 1), V(1.6, 0.25), gap: 40);
            // The angles skip the middle, leaving the front of the belt clear. Each pass disposes
            // its scope, so the next flask is placed from the torso again.
            foreach (float yaw in (float[])[-50, -25, 25, 50])
            {
                using MeshBuilder.Scope place = f.StuckAt(yaw, -16, 0.25f);
                f.Cylinder(V(0, 0.15, 0), V(0, 0.38, 0), 0.09f, Tan);
                using (f.Glowing(0.8f))
                    f.Ball(Vector3.Zero, V(0.36, 0.5, 0.36), Acid);
            }
        }
        using (f.OnCape())
            f.Drape(Violet, V(0.95, 0.6), V(2, -2.1), gap: 150, tatter: 0.12f);
        f.Arms(Violet, Soot, cuff: Soot);
        f.Legs(Soot, Ink);
    }

    static void DrawDartGun(MeshBuilder gun)
    {
        gun.Grip(Umber);
        gun.Pipe(-0.2f, 0.1f, 0.2f, Brass);
        using (gun.Glowing(0.8f))
            gun.Pipe(0.1f, 0.65f, 0.17f, Acid);
        // These heights repeat the default bore that the pipes use. Changing GunParts.Bore would
        // move the pipes and leave the nozzle and needle behind.
        gun.Taper(V(0, 0.28, 0.65), V(0, 0.28, 0.88), 0.21f, 0.09f, Brass);
        gun.Cone(V(0, 0.28, 0.85), V(0, 0.28, 1.45), 0.06f, Silver);
        gun.Torus(V(0, 0.28, -0.34), 0.13f, 0.06f, Silver, V(0, 0, 90));
    }
}
