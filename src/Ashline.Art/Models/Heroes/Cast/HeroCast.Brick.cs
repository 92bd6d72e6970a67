/*
 * Assembles Brick, a firefighter with a red tank on his back and a nozzle at his shoulder. The
 * property supplies DrawBrick, DrawCarbine and a separate muzzle point for the skill. DrawBrick
 * dresses the head and torso, then builds tank, pipes, hose and nozzle in the chest frame, where
 * their end points must agree. DrawCarbine lays the gun out along z.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    static HeroLook Brick =>
        new(
            "Brick",
            DrawBrick,
            new(DrawCarbine, Stance.Rifle, V(0, 0.28, 1.5), 0.45f),
            new(SkillMove.Shoot, 1, Attack(0.5f))
        )
        {
            // SkillMuzzle follows the shoulder nozzle in DrawBrick, which shares its x and y and
            // ends at z 0.55. Move the two together.
            Physique = Burly,
            SkillMuzzle = V(-1.05, 0.85, 0.6),
        };

    static void DrawBrick(Figure f)
    {
        using (f.OnHead())
        {
            f.Skin(WarmSkin, nose: 0.3f);
            f.Eyes(Leather, Umber, frown: 4, open: 0.72f);
            f.Moustache(Umber, 0.62f, -0.3f, 0.2f);
            f.ShortHair(Umber);
            f.Helmet(Red, brim: 1.42f, peak: -0.18f);
            f.Prism(
                V(0, 1.05, 0.9),
                [V(0, -0.38), V(0.34, -0.2), V(0.34, 0.24), V(0, 0.42), V(-0.34, 0.24), V(-0.34, -0.2)],
                0.12f,
                Brass,
                V(-22, 0, 0)
            );
        }
        using (f.OnTorso())
        {
            f.Fill(Navy);
            f.Band(Yellow, 4, 24);
            // Silver covers 11 to 17 degrees inside the yellow's 4 to 24, so 7 degrees of yellow
            // show above and below.
            f.Band(Silver, 11, 17, 2);
            f.Buttons(Brass, 0, 36, -8, -26);
            f.Collar(Navy, 0.42f);
            f.Drape(Navy, V(0.98, -0.2), V(1.12, -0.85));
            // Starts at the point where the navy drape ends, so the hem continues the coat without
            // a gap.
            f.Drape(Yellow, V(1.12, -0.85), V(1.16, -1.08));
        }
        using (f.OnChest())
        {
            // The profile is listed from the bottom up. Radius 0 at its first and last points
            // closes the tank at both ends.
            f.Lathe(
                V(0, -0.55, -0.9),
                Red,
                [
                    V(0, 0),
                    V(0.5, 0),
                    V(0.5, 0.14),
                    V(0.38, 0.16),
                    V(0.38, 0.95),
                    V(0.5, 0.97),
                    V(0.5, 1.1),
                    V(0.36, 1.12),
                    V(0.24, 1.38),
                    V(0, 1.45),
                ]
            );
            f.Cylinder(V(-0.58, 0.1, -0.9), V(0.58, 0.1, -0.9), 0.17f, Brass);
            f.Cylinder(V(0, 0.1, -0.9), V(0, 0.1, -1.42), 0.2f, Brass);
            // The hose starts inside the brass cross pipe and ends at z -0.2, just inside the
            // nozzle, which starts at -0.25. Both joints are hidden by that overlap.
            f.Tube(
                0.13f,
                0.13f,
                Ivory,
                V(-0.5, 0.1, -0.9),
                V(-0.95, 0.3, -0.85),
                V(-1.05, 0.8, -0.6),
                V(-1.05, 0.85, -0.2)
            );
            using (f.At(V(-1.05, 0.85, 0)))
                f.Mouth(-0.25f, 0.55f, V(0.17, 0.3), Brass, 0);
        }
        f.Arms(Navy, Tan, cuff: Yellow);
        f.Legs(Navy, Soot, Yellow);
    }

    static void DrawCarbine(MeshBuilder gun)
    {
        gun.Stock(Red);
        gun.Grip(Soot);
        gun.Receiver(-0.2f, 0.55f, Iron);
        // Begins 0.05 inside the receiver and ends 0.05 inside the mouth, which leaves no gap. The
        // mouth's end at 1.5 matches the z given in the look.
        gun.Pipe(0.5f, 1.05f, 0.17f, Red, 0.24f);
        gun.Mouth(1, 1.5f, V(0.1, 0.15), Brass);
        gun.Magazine(0.3f, 0.4f, Brass);
    }
}
