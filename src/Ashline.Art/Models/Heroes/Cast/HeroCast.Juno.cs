/*
 * Assembles Juno, a slight mechanic with pink bunches, teal overalls and a launcher tube on one
 * shoulder. The property passes DrawJuno and DrawScrapGun as delegates and adds a skill muzzle
 * that belongs to the shoulder tube, not to the gun. DrawJuno does head, torso, shoulder tube and
 * limbs in that order. The tube is drawn in a turned frame inside the chest's.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    static HeroLook Juno =>
        new(
            "Juno",
            DrawJuno,
            new(DrawScrapGun, Stance.Rifle, V(0, 0.28, 1.3), 0.3f),
            new(SkillMove.Shoot, 0.95f, Attack(0.45f))
        )
        {
            // SkillMuzzle tracks the shoulder tube. A point 0.95 along it, turned by -22 degrees
            // from (-0.95, 0.5, 0), lands near (-1.31, 0.5, 0.88). Update it if that frame moves.
            Physique = Slight,
            SkillMuzzle = V(-1.3, 0.5, 0.9),
        };

    static void DrawJuno(Figure f)
    {
        using (f.OnHead())
        {
            f.Skin(FairSkin, nose: 0.13f, blush: true);
            f.Eyes(Teal, Crimson, lashes: true);
            f.Grin();
            f.Fringe(Pink);
            f.Crest(Pink.Shade(0.8f), 0.04f, 0.1f, 70, 215);
            // The 1.14 scale carries the strap outside the hair, and the pitch of -26 tilts it
            // back over the head.
            using (f.At(Vector3.Zero, V(-26, 0, 0), new Vector3(1.14f)))
                f.Band(Leather, 16, 28);
            // Eyes are already drawn, so these goggles are pitched up by 50 and rest above them.
            f.Lenses(Brass, Frost, pitch: 50, lift: 0.22f, thickness: 0.16f);
            f.Mirrored(() =>
            {
                f.Ball(V(0.92, 0.62, -0.4), 0.42f, Yellow);
                f.Tube(
                    0.42f,
                    0.05f,
                    Pink,
                    V(1.25, 0.68, -0.52),
                    V(1.45, 0.38, -0.6),
                    V(1.48, -0.05, -0.65),
                    V(1.25, -0.45, -0.7)
                );
                f.Ball(V(1.22, 0.72, -0.52), 0.95f, Pink);
            });
        }
        using (f.OnTorso())
        {
            f.Fill(Snow);
            f.Band(Teal, -90, -5);
            f.Patch(Teal, -34, 34, -8, 30);
            f.Braces(Teal);
            // Mirrored turns the single yaw of 30 into a pair, placed inside the bib's upper
            // corners at 34 and 30.
            f.Mirrored(() => f.Buttons(Yellow, 30, 26));
            f.Belt(Leather, Silver, -30);
        }
        using (f.OnChest())
        using (f.At(V(-0.95, 0.5, 0), V(0, -22, 0)))
        {
            f.Pipe(-0.85f, 0.6f, 0.22f, Moss, 0);
            f.Pipe(-0.6f, -0.4f, 0.25f, Yellow, 0);
            f.Mouth(0.55f, 0.8f, V(0.23, 0.3), Iron, 0);
            f.Cone(V(0, 0, 0.8), V(0, 0, 1.1), 0.18f, Red);
        }
        f.Arms(Snow, Yellow, FairSkin, cuff: Yellow);
        f.Legs(Teal, Leather);
    }

    static void DrawScrapGun(MeshBuilder gun)
    {
        gun.Grip(Soot);
        // Receiver, pipe and mouth meet exactly at 0.7 and 1.05, with no overlap, so a change to
        // one length must be carried into the next. The last ends at the look's 1.3.
        gun.Receiver(-0.3f, 0.7f, Teal, 0.4f);
        gun.Pipe(0.7f, 1.05f, 0.14f, Iron);
        gun.Mouth(1.05f, 1.3f, V(0.09, 0.13), Silver);
        gun.Cylinder(V(-0.13, -0.08, 0.36), V(0.13, -0.08, 0.36), 0.26f, Yellow);
        gun.Box(V(0, 0.49, 0.2), V(0.12, 0.08, 0.6), Pink);
    }
}
