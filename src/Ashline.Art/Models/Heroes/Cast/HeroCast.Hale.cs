/*
 * Assembles Hale, a pilot with goggles, a leather jacket and a radio on his back, armed with an
 * assault rifle. The property sets his proportions and passes both draw methods as delegates.
 * DrawHale moves through head, torso, cape and chest frames, closing one before the next, and
 * finishes with the limbs. The scarf hangs from the cape frame, while the radio is fixed to the
 * chest. DrawAssaultRifle sets the gun's sections end to end along z.
 */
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
            // LimbRadius and the neck are not set here, so they keep the type's defaults.
            Physique = new()
            {
                Legs = 0.98f,
                Torso = V(1.2, 1.18, 0.92),
                HeadRadius = 0.75f,
            },
        };

    // Seen from behind in a fight, he is a leather cap between red earphones, a scarf streaming off one shoulder
    // and a blue radio with its mast and lamp.
    static void DrawHale(Figure f)
    {
        using (f.OnHead())
        {
            f.Skin(BrownSkin, nose: 0.22f);
            f.Lenses(Brass, Navy, thickness: 0.07f);
            f.Mirrored(() => f.Brow(Ink, 19, 2, 6));
            f.Grin(20, 12);
            f.Shell(Leather, 0.14f, 32, 30, 24, -50, -62, -56, -30, -28, -28);
            // The points are symmetrical about x 0, so a single tube crosses the brow without a
            // seam and needs no Mirrored.
            f.Tube(
                0.14f,
                0.14f,
                Ivory,
                V(-0.92, 0.36, 0.6),
                V(-0.55, 0.55, 0.92),
                V(0, 0.6, 1.02),
                V(0.55, 0.55, 0.92),
                V(0.92, 0.36, 0.6)
            );
            f.Crest(Umber, 0.15f, 0.1f, 42, 200);
            f.Mirrored(() => f.Taper(V(1, -0.1, 0), V(1.32, -0.1, 0), 0.42f, 0.3f, Red));
        }
        using (f.OnTorso())
        {
            f.Fill(Leather.Shade(1.15f));
            f.Shirtfront(Blue, 13);
            f.Band(Umber, -42, -26, 2);
            f.Band(Ivory, -90, -52);
            f.Collar(Ivory, 0.62f);
            // Three spots share the centre (-44, 10) and shrink from 26 by 24 to 7 by 7. Their
            // last arguments rise from 1 to 3, which stacks the smaller over the larger and leaves
            // rings.
            f.Spot(Blue, V(-44, 10), V(26, 24), 1);
            f.Spot(Snow, V(-44, 10), V(14, 13), 2);
            f.Spot(Red, V(-44, 10), V(7, 7), 3);
        }
        // The y scale of 0.5 flattens the round tube into cloth. It halves the heights of the
        // points as well, so a rise of 0.2 comes out as 0.1.
        using (f.OnCape())
        using (f.At(V(0.6, 0.7, -0.6), scale: V(1, 0.5, 1)))
            f.Tube(
                0.3f,
                0.42f,
                Snow,
                Vector3.Zero,
                V(0.5, -0.3, -0.7),
                V(0.9, 0.2, -1.4),
                V(1.5, -0.5, -2.1),
                V(2.1, 0.1, -2.6)
            );
        using (f.OnChest())
        {
            f.Box(V(0, -0.08, -0.64), V(0.9, 0.8, 0.45), Blue, 0.12f);
            f.Box(V(0, 0.12, -0.87), V(0.7, 0.12, 0.04), Snow);
            // The knobs start at z -0.85, just inside the radio's back face at about -0.865, so
            // they show no gap.
            f.Mirrored(() => f.Cylinder(V(0.22, -0.18, -0.85), V(0.22, -0.18, -0.93), 0.11f, Brass));
            // The mast's end and the lamp below repeat the same point. Change both, or the lamp
            // comes off the mast.
            f.Taper(V(-0.32, 0.3, -0.72), V(-0.62, 2.45, -1.1), 0.06f, 0.03f, Silver);
            using (f.Glowing())
                f.Ball(V(-0.62, 2.45, -1.1), 0.26f, Red);
        }
        // The same shade as the torso's fill, so sleeves and jacket look like one garment.
        f.Arms(Leather.Shade(1.15f), Umber, cuff: Ivory);
        f.Legs(Navy, Umber, Umber);
    }

    static void DrawAssaultRifle(MeshBuilder gun)
    {
        gun.Stock(Moss);
        gun.Grip(Soot);
        gun.Receiver(-0.2f, 0.6f, Iron);
        // Starts at 0.6, where the first section stops, and meets the mouth at 1.2. The mouth's
        // end at 1.7 matches the look's z.
        gun.Receiver(0.6f, 1.2f, Moss, 0.3f);
        gun.Mouth(1.2f, 1.7f, V(0.08, 0.11), Steel);
        gun.Magazine(0.34f, 0.6f, Orange);
        gun.Tube(0.05f, 0.05f, Soot, V(0, 0.42, -0.05), V(0, 0.6, 0.05), V(0, 0.6, 0.45), V(0, 0.42, 0.55));
    }
}
