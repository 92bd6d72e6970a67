/*
 * Assembles Lux, a robot with a lantern for a head and a signal arm on its back. The property sets
 * the proportions, passes both draw methods as delegates and gives the skill a SecondAttack as
 * well as an Attack. DrawLux builds the lamp head, the torso with its lights, the signal and then
 * the limbs. Parts that should shine are drawn inside Glowing scopes, which end before the plain
 * parts resume.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    static HeroLook Lux =>
        new(
            "Lux",
            DrawLux,
            new(DrawLampCannon, Stance.Pistol, V(0, 0.05, 0.95), 0.6f) { IsBuiltIn = true },
            new(SkillMove.Stream, 2, Attack(0.2f), SecondAttack(1.75f))
        )
        {
            Physique = new()
            {
                Legs = 0.98f,
                Torso = V(1.15, 1.15, 0.98),
                HeadRadius = 0.7f,
                LimbRadius = 0.15f,
                Neck = V(0, 0.1, 0),
            },
        };

    static void DrawLux(Figure f)
    {
        using (f.OnHead())
        {
            f.Box(Vector3.Zero, V(1.9, 1.75, 1.7), Ivory, 0.45f);
            f.Pipe(0.7f, 1, 0.7f, Soot, 0.05f);
            f.Torus(V(0, 0.05, 1), 0.66f, 0.17f, Brass, V(90, 0, 0));
            // The front balls reach z 1.2, 1.25 and 1.26, so each smaller one shows through the
            // one before it. The fourth is a separate light at the back of the head.
            using (f.Glowing())
            {
                f.Ball(V(0, 0.05, 1), V(1.16, 1.16, 0.4), Red);
                f.Ball(V(0, 0.05, 1.12), V(0.62, 0.62, 0.26), Flame);
                f.Ball(V(0.26, 0.34, 1.16), 0.2f, Snow);
                f.Ball(V(0, 0.05, -0.84), V(0.7, 0.7, 0.25), Acid);
            }
            f.Dome(V(0, 0.5, 0.9), V(1.6, 0.8, 1.1), Red, V(-8, 0, 0));
            f.Torus(V(0, 0.05, -0.86), 0.38f, 0.14f, Brass, V(90, 0, 0));
            f.Lathe(
                V(0, 0.8, 0),
                Red,
                [V(0.85, 0), V(0.55, 0.28), V(0.28, 0.36), V(0.28, 0.55), V(0.42, 0.58), V(0, 0.8)]
            );
            f.Mirrored(() => f.Cylinder(V(0.9, 0, 0), V(1.14, 0, 0), 0.32f, Brass));
        }
        using (f.OnTorso())
        {
            f.Fill(Red);
            f.Band(Ivory, -22, -8);
            f.Band(Iron, -90, -40);
            f.Patch(Soot, -36, 36, 4, 34);
            using (f.Glowing())
            {
                // The three lights sit at yaw -22, 0 and 22 and pitch 18, inside the dark panel,
                // which spans -36 to 36 and 4 to 34.
                f.Buttons(Acid, -22, 18);
                f.Buttons(Flame, 0, 18);
                f.Buttons(Ember, 22, 18);
            }
            f.Collar(Iron, 0.34f);
        }
        using (f.OnChest())
        {
            f.Cylinder(V(-0.3, -0.3, -0.58), V(-0.75, 1.45, -0.75), 0.08f, Iron);
            // The frame's origin is the top of the post, so the arm pivots there. The roll of -48
            // lifts its outer end, which lies towards negative x.
            using (f.At(V(-0.75, 1.45, -0.75), V(0, 0, -48)))
            {
                f.Cylinder(V(0, 0, -0.1), V(0, 0, 0.1), 0.22f, Brass);
                // Centres step by 0.28, the width of a box, from -0.25 to -1.09, so the four butt
                // together. White comes first, then red in turn.
                for (int stripe = 0; stripe < 4; stripe++)
                    f.Box(V(-0.25 - stripe * 0.28, 0, 0), V(0.28, 0.38, 0.1), stripe % 2 == 0 ? Snow : Red);
            }
        }
        f.Arms(Iron, Brass, Steel, cuff: Red);
        f.Legs(Iron, Red, Steel);
    }

    static void DrawLampCannon(MeshBuilder gun)
    {
        gun.Capsule(V(0, 0.05, -0.15), V(0, 0.05, 0.4), 0.29f, Ivory);
        // At radius 0.32 this collar stands out from the capsule's 0.29.
        gun.Pipe(0.05f, 0.25f, 0.32f, Red, 0.05f);
        // Begins inside the capsule and ends at 0.95, the look's z. The height 0.05 is repeated in
        // all three parts and keeps them on one axis.
        gun.Mouth(0.5f, 0.95f, V(0.26, 0.42), Brass, 0.05f, Ember);
    }
}
