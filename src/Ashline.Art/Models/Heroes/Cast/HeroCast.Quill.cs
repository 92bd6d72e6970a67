/*
 * Defines a hero with a glowing coil on the back and a matching energy rod. The look record passes
 * DrawQuill and DrawPlasmaRod to HeroModel, which draws the body and the gun into separate meshes;
 * both take their glow colour from Plasma.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    static HeroLook Quill =>
        new(
            "Quill",
            DrawQuill,
            new(DrawPlasmaRod, Stance.Rifle, V(0, 0.1, 1.6), 0.7f),
            new(SkillMove.Shoot, 1.3f, Attack(0.8f))
        )
        {
            // Limb radius still comes from Slight, as the with expression replaces just the leg
            // length and torso.
            Physique = Slight with { Legs = 0.98f, Torso = V(1.02, 1.2, 0.84) },
        };

    static Color Plasma => Color.Rgb(0xd06bff);

    static void DrawQuill(Figure f)
    {
        using (f.OnHead())
        {
            f.Skin(FairSkin, nose: 0.3f);
            f.Eyes(Violet, Steel, frown: -5, open: 0.95f);
            f.Lenses(Soot, null, lift: 0.1f, thickness: 0.07f);
            f.Grin(14, 18);
            f.Moustache(Snow, 0.45f, -0.12f, 0.13f);
            f.Shell(Snow, 0.1f, 62, 54, 20, -4, -30, -38, -38);
            f.Mirrored(() =>
            {
                f.Tuft(Snow, 88, 12, 0.75f, 0.36f, 0.12f);
                f.Tuft(Snow, 76, 42, 0.85f, 0.38f, 0.2f);
                f.Tuft(Snow, 40, 70, 0.75f, 0.36f, 0.2f);
                f.Tuft(Snow, 132, 32, 0.8f, 0.4f, 0.25f);
                f.Tuft(Snow, 140, -6, 0.55f, 0.34f, 0.1f);
            });
            // Sits on the midline at the back, so it stays out of the Mirrored call, which would
            // draw it twice in one place.
            f.Tuft(Snow, 180, 58, 0.8f, 0.42f, 0.25f);
        }
        using (f.OnTorso())
        {
            f.Fill(Snow);
            f.Shirtfront(Violet);
            f.Shape(Yellow, 3, V(0, 48), V(8, 10), V(0, -4), V(-8, 10));
            f.Braces(Iron);
        }
        using (f.OnCape())
            f.Drape(Snow, V(0.98, -0.2), V(1.5, -1.9), gap: 70);
        // The tilt of -20 degrees leans the coil's top backwards, away from the head.
        using (f.OnChest())
        using (f.At(V(0, -0.45, -0.75), V(-20, 0, 0)))
        {
            f.Taper(Vector3.Zero, V(0, 0.3, 0), 0.46f, 0.36f, Iron);
            // The rings climb and shrink together: heights 0.48, 0.74 and 1, with radii 0.34, 0.31
            // and 0.28.
            for (int turn = 0; turn < 3; turn++)
                f.Torus(V(0, 0.48 + turn * 0.26, 0), 0.34f - turn * 0.03f, 0.11f, Brass);
            using (f.Glowing())
            {
                f.Cylinder(V(0, 0.3, 0), V(0, 1.2, 0), 0.22f, Plasma);
                f.Ball(V(0, 1.36, 0), 0.6f, Plasma);
            }
        }
        f.Arms(Snow, Violet, cuff: Violet);
        f.Legs(Iron, Leather);
    }

    static void DrawPlasmaRod(MeshBuilder gun)
    {
        // The height of 0.1 replaces the default bore and must match the muzzle's height in the
        // look.
        gun.Pipe(-0.5f, 1.15f, 0.08f, Iron, 0.1f);
        gun.Pipe(0.72f, 0.8f, 0.17f, Brass, 0.1f);
        gun.Pipe(0.9f, 0.98f, 0.22f, Brass, 0.1f);
        // With local y turned along the barrel, the prongs end at z 1.05 + 0.68 = 1.73, beyond the
        // centre of the ball they surround at 1.42.
        using (gun.At(V(0, 0.1, 1.05), V(90, 0, 0)))
            gun.Around(3, () => gun.Tube(0.07f, 0.03f, Silver, Vector3.Zero, V(0.32, 0.25, 0), V(0.2, 0.68, 0)));
        using (gun.Glowing())
            gun.Ball(V(0, 0.1, 1.42), 0.42f, Plasma);
    }
}
