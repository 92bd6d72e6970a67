using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    static HeroLook Hale =>
        new(
            "Hale",
            DrawHale,
            new(DrawAssaultRifle, Stance.Rifle, V(0, 0.28, 1.7), 0.4f),
            new(SkillMove.Signal, 1.1f, Attack(0.35f))
        )
        {
            Physique = new()
            {
                Legs = 0.98f,
                Torso = V(1.2, 1.18, 0.92),
                HeadRadius = 0.75f,
            },
        };

    static void DrawHale(Figure f)
    {
        using (f.OnHead())
        {
            f.Skin(BrownSkin, nose: 0.22f);
            f.Lenses(Brass, Navy, thickness: 0.07f);
            f.Mirrored(() => f.Brow(Ink, 19, 2, 6));
            f.Grin(20, 12);
            f.Shell(Tan, 0.14f, 32, 30, 24, -50, -58, -50, -28, -28, -28);
            f.Tube(
                0.13f,
                0.13f,
                Ivory,
                V(-0.92, 0.36, 0.6),
                V(-0.55, 0.55, 0.92),
                V(0, 0.6, 1.02),
                V(0.55, 0.55, 0.92),
                V(0.92, 0.36, 0.6)
            );
            f.Crest(Leather, 0.17f, 0.08f, 42, 200);
            f.Mirrored(() => f.Taper(V(1, -0.1, 0), V(1.32, -0.1, 0), 0.42f, 0.3f, Red));
        }
        using (f.OnTorso())
        {
            f.Fill(Wood);
            f.Shirtfront(Ivory, 13);
            f.Band(Umber, -42, -26, 2);
            f.Band(Moss, -90, -40);
            f.Collar(Snow);
            f.Spot(Blue, V(-44, 10), V(26, 24), 1);
            f.Spot(Red, V(-44, 10), V(12, 11), 2);
        }
        using (f.OnCape())
        using (f.At(V(0.6, 0.7, -0.6), scale: V(1, 0.5, 1)))
            f.Tube(0.26f, 0.36f, Snow, Vector3.Zero, V(0.5, -0.3, -0.7), V(0.9, 0.1, -1.3), V(1.4, -0.6, -1.9));
        using (f.OnChest())
        {
            f.Box(V(0, 0, -0.62), V(0.85, 0.85, 0.45), Moss, 0.1f);
            f.Mirrored(() => f.Cylinder(V(0.2, 0.12, -0.8), V(0.2, 0.12, -0.9), 0.12f, Ivory));
            f.Taper(V(-0.32, 0.4, -0.72), V(-0.62, 2.45, -1.1), 0.05f, 0.03f, Silver);
            using (f.Glowing())
                f.Ball(V(-0.62, 2.45, -1.1), 0.22f, Red);
        }
        f.Arms(Wood, Umber, cuff: Ivory);
        f.Legs(Moss, Umber, Umber);
    }

    static void DrawAssaultRifle(MeshBuilder gun)
    {
        gun.Stock(Moss);
        gun.Grip(Soot);
        gun.Receiver(-0.2f, 0.6f, Iron);
        gun.Receiver(0.6f, 1.2f, Moss, 0.3f);
        gun.Mouth(1.2f, 1.7f, V(0.08, 0.11), Steel);
        gun.Magazine(0.34f, 0.6f, Orange);
        gun.Tube(0.05f, 0.05f, Soot, V(0, 0.42, -0.05), V(0, 0.6, 0.05), V(0, 0.6, 0.45), V(0, 0.42, 0.55));
    }
}
