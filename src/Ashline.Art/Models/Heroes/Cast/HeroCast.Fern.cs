/*
 * Assembles Fern, a slight ranger in an antlered hood with a green medical pack and a crossbow.
 * The property changes only the torso of the Slight build and passes both draw methods as
 * delegates. DrawFern layers hair, hood and antlers on the head, then clothes the torso, hangs the
 * pack in the chest frame and adds the limbs. DrawCrossbow depends on bow, string and bolt sharing
 * a few points.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    static HeroLook Fern =>
        new(
            "Fern",
            DrawFern,
            new(DrawCrossbow, Stance.Rifle, V(0, 0.3, 1.4), 0.8f) { IsBuiltIn = true },
            new(SkillMove.Lob, 0.9f, Attack(0.35f))
        )
        {
            Physique = Slight with { Torso = V(1.08, 1.14, 0.88) },
        };

    static void DrawFern(Figure f)
    {
        using (f.OnHead())
        {
            f.Skin(FairSkin, nose: 0.14f, blush: true);
            f.Eyes(Moss, Wood, frown: -1, lashes: true);
            f.Smile();
            f.Fringe(Yellow.Shade(0.95f));
            f.Hood(Wood, brow: 48);
            f.Crest(Ivory, 0.16f, 0.17f, 60, 205);
            f.FurTrim(Ivory, 0.32f);
            f.Mirrored(() =>
            {
                f.Tube(
                    0.14f,
                    0.05f,
                    Ivory,
                    V(0.55, 0.95, 0),
                    V(0.95, 1.35, -0.05),
                    V(1.15, 1.75, -0.15),
                    V(1, 2.1, -0.2)
                );
                // This tine and the next start close to the main antler's curve, so they look
                // rooted in it. Move them if its points change.
                f.Tube(0.1f, 0.04f, Ivory, V(0.85, 1.25, 0), V(0.62, 1.55, 0.1), V(0.55, 1.8, 0.15));
                f.Tube(0.1f, 0.04f, Ivory, V(1.05, 1.5, -0.1), V(1.4, 1.6, -0.1), V(1.58, 1.85, -0.1));
                f.Ball(V(1.28, 0.55, -0.1), V(0.66, 0.34, 0.18), Tan, V(0, 0, 22));
            });
            // Steps down 0.25 a knot, from y -0.72 to -1.47, while the size falls from 0.42 to
            // 0.30. The last is green, as a tie. Being outside Mirrored, the plait hangs on one
            // side only.
            for (int knot = 0; knot < 4; knot++)
                f.Ball(
                    V(0.66 - knot * 0.02, -0.72 - knot * 0.25, 0.72),
                    0.42f - knot * 0.04f,
                    knot == 3 ? Green : Yellow.Shade(0.95f)
                );
        }
        using (f.OnTorso())
        {
            f.Fill(Tan);
            f.Sash(Moss);
            f.Collar(Ivory, 0.55f);
            f.Drape(Tan, V(0.95, -0.3), V(1.25, -1.15), tatter: 0.3f);
        }
        using (f.OnChest())
        {
            f.Box(V(0, -0.1, -0.6), V(0.9, 0.75, 0.42), Green, 0.14f);
            // The pack's back face is at z -0.81, so the cross at -0.82 sits just on its surface.
            f.Cross(V(0, -0.1, -0.82), 0.46f, Snow);
        }
        f.Arms(Tan, Moss, cuff: Ivory);
        f.Legs(Umber, Wood, Ivory);
    }

    static void DrawCrossbow(MeshBuilder gun)
    {
        gun.Stock(Leather);
        gun.Grip(Leather);
        gun.Receiver(-0.2f, 1.1f, Wood, 0.2f);
        gun.Mirrored(() =>
        {
            // Both limbs start at x 0 and join there when mirrored.
            gun.Tube(0.11f, 0.05f, Green, V(0, 0.3, 1.05), V(0.48, 0.3, 0.98), V(0.88, 0.3, 0.62));
            // Runs from the limb's tip back to the centre, where the mirrored strings meet in a V.
            // Its first point must stay equal to the limb's last.
            gun.Cylinder(V(0.88, 0.3, 0.62), V(0, 0.38, 0.25), 0.02f, Snow);
        });
        // The bolt starts at z 0.25, where the strings meet, and runs 0.05 into its head. The tip
        // reaches 1.5, slightly past the look's 1.4.
        gun.Pipe(0.25f, 1.25f, 0.035f, Ivory, 0.4f);
        gun.Cone(V(0, 0.4, 1.2), V(0, 0.4, 1.5), 0.11f, Silver);
    }
}
