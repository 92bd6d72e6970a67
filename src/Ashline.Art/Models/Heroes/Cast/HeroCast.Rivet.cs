/*
 * Defines a mechanic whose gun is part of the body model. Because IsBuiltIn is set, HeroModel runs
 * DrawRivetGun on the figure itself, on the weapon bone, and marks the shoot and skill points
 * there instead of adding a holder.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    /// <summary>
    /// The two beats fall at 1.1 and 1.6 seconds of the skill clip once the 0.7 second wind-up is
    /// added, and the clip ends at 2.05.
    /// </summary>
    static HeroLook Rivet =>
        new(
            "Rivet",
            DrawRivet,
            new(DrawRivetGun, Stance.Rifle, V(0, 0.3, 1.3), 0.4f) { IsBuiltIn = true },
            new(SkillMove.Shoot, 1.35f, Attack(0.4f), SecondAttack(0.9f))
        )
        {
            Physique = new() { Torso = V(1.25, 1.2, 0.98), LimbRadius = 0.205f },
        };

    static void DrawRivet(Figure f)
    {
        using (f.OnHead())
        {
            f.Skin(DarkSkin.Shade(1.12f), nose: 0.2f);
            f.Eyes(Brass, Ink, frown: 3, open: 0.9f, lashes: true);
            f.Grin(16, 12);
            f.Line(Ivory, 7, 2, V(-50, -22), V(-34, -28));
            f.ShortHair(Ink);
            f.Shell(Teal, 0.14f, 34, 30, 20, 8, 2);
            f.Ball(V(0, 0.1, -1.2), 0.85f, Ink);
            f.Mirrored(() => f.Cylinder(V(0.95, 0.4, 0), V(1.15, 0.4, 0), 0.24f, Brass));
            using (f.At(V(0, 1.1, 0.42), V(-52, 0, 0)))
                f.WeldingMask(Steel, Mint);
        }
        using (f.OnTorso())
        {
            f.Fill(Orange);
            f.Patch(Iron, -30, 30, -10, 36);
            using (f.Glowing())
                f.Spot(Mint, V(0, 14), V(24, 22), 3);
            f.Braces(Soot);
            f.Belt(Leather, Silver, -28);
        }
        using (f.OnChest())
        {
            f.Box(V(0, 0, -0.68), V(1, 0.95, 0.5), Orange, 0.12f);
            f.Box(V(0, -0.15, -0.93), V(0.7, 0.3, 0.06), Soot);
            // The mechanical arm is a chain of shared points: the elbow (-1.2, 1.1, -0.85) appears
            // in three calls and the wrist (-1.25, 1.85, -0.15) in two. Change all copies together
            // or the arm comes apart.
            f.Capsule(V(-0.3, 0.3, -0.75), V(-1.2, 1.1, -0.85), 0.13f, Iron);
            f.Ball(V(-1.2, 1.1, -0.85), 0.44f, Yellow);
            f.Capsule(V(-1.2, 1.1, -0.85), V(-1.25, 1.85, -0.15), 0.15f, Orange);
            // Inside this frame Mirrored works about the wrist, giving the two prongs of a claw
            // rather than a second arm.
            using (f.At(V(-1.25, 1.85, -0.15), V(-15, 0, 0)))
                f.Mirrored(() => f.Tube(0.11f, 0.04f, Silver, Vector3.Zero, V(0.27, 0, 0.28), V(0.1, 0, 0.62)));
        }
        f.Arms(Orange, Iron, DarkSkin, cuff: Iron);
        f.Legs(Orange, Iron, Soot);
    }

    static void DrawRivetGun(MeshBuilder gun)
    {
        gun.Grip(Soot);
        gun.Box(V(0, 0.32, 0.25), V(0.4, 0.5, 0.95), Yellow, 0.14f);
        gun.Pipe(0.7f, 0.95f, 0.2f, Iron, 0.3f);
        // Its far end and height, 1.3 and 0.3, are those of the muzzle in the look, so shots leave
        // from the opening.
        gun.Mouth(0.95f, 1.3f, V(0.15, 0.1), Silver, 0.3f, Mint);
        gun.Capsule(V(0, 0.66, 0), V(0, 0.66, 0.45), 0.13f, Red);
        gun.Magazine(0.5f, 0.5f, Steel);
    }
}
