/*
 * Assembles Bruno, a broad, moustached strongman in a striped top who carries a hand cannon. The
 * property gives him his own physique and passes both draw methods as delegates. DrawBruno goes
 * from head to torso to limbs, and returns to the arm frames to add large hands. DrawHandCannon
 * sets its barrel parts on one shared axis.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    static HeroLook Bruno =>
        new(
            "Bruno",
            DrawBruno,
            new(DrawHandCannon, Stance.Heavy, V(0, 0.42, 1.5), 0.9f),
            new(SkillMove.Lob, 1.1f, Attack(0.45f))
        )
        {
            Physique = new()
            {
                Legs = 0.85f,
                Torso = V(1.7, 1.55, 1.15),
                HeadRadius = 0.66f,
                LimbRadius = 0.27f,
            },
        };

    static void DrawBruno(Figure f)
    {
        using (f.OnHead())
        {
            f.Skin(WarmSkin, nose: 0.3f, blush: true);
            f.Eyes(Leather, Ink, frown: 5, open: 0.75f);
            f.Grin(20, 26);
            f.Moustache(Umber, 0.9f, 0.12f, 0.18f);
            f.Mirrored(() => f.Torus(V(0.88, -0.26, 0.84), 0.12f, 0.1f, Umber, V(90, 0, 0)));
            f.Patch(Ink, 100, 260, -30, 4, 3);
            f.Spot(Color.Lerp(WarmSkin, Snow, 0.55f), V(24, 52), V(26, 13));
            f.Torus(V(-1.08, -0.44, 0), 0.14f, 0.07f, Brass, V(90, 0, 0));
        }
        using (f.OnTorso())
        {
            f.Fill(WarmSkin);
            // Five bands of 12 degrees run down from 14..26 to -34..-22, red on even passes, so
            // red is both first and last. The navy below starts at -34, where they stop.
            for (int stripe = 0; stripe < 5; stripe++)
                f.Band(stripe % 2 == 0 ? Red : Snow, 14 - stripe * 12, 26 - stripe * 12);
            f.Braces(Red);
            f.Band(Navy, -90, -34);
            f.Belt(Umber, Brass, -36);
            using (f.StuckAt(180, 0, 0.06f))
                f.Star(0.36f, Brass);
        }
        f.Arms(WarmSkin, WarmSkin, cuff: Soot);
        // OnArm needs to know which arm it is opening, so this uses BothSides, which passes the
        // side in. Mirrored passes nothing.
        Figure.BothSides(side =>
        {
            using (f.OnArm(side))
                f.Ball(V(0.04, 0.03, 0.1), V(0.78, 0.78, 0.85), WarmSkin);
        });
        f.Legs(Navy, Crimson, Snow);
    }

    static void DrawHandCannon(MeshBuilder gun)
    {
        // One height keeps the barrel, mouth and rings on the same axis. The 0.42 in the look is a
        // separate literal and does not follow it.
        const float bore = GunParts.HeavyBore;
        gun.Grip(Wood);
        gun.Capsule(V(0, bore, 0.1), V(0, bore, 1.05), 0.44f, 0.32f, Blue);
        gun.Mouth(1.15f, 1.5f, V(0.32, 0.46), Brass, bore);
        // The barrel narrows from 0.44 to 0.32. It is about 0.43 wide at z 0.2 and 0.36 at 0.72,
        // and the two rings are sized to suit.
        gun.Torus(V(0, bore, 0.2), 0.43f, 0.13f, Brass, V(90, 0, 0));
        gun.Torus(V(0, bore, 0.72), 0.37f, 0.13f, Red, V(90, 0, 0));
        gun.Ball(V(0, bore, -0.42), 0.28f, Brass);
    }
}
