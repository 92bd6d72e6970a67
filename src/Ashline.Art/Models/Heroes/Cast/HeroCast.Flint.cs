/*
 * Assembles Flint, a short, ginger-bearded miner with red sticks around his waist, a pickaxe on
 * his back and a rocket launcher. The property shortens the Burly build and passes both draw
 * methods as delegates. DrawFlint builds the beard and helmet lamp on the head, then the belt on
 * the torso and the pickaxe in the chest frame. DrawRocketLauncher sets its tube, bands and rocket
 * on one axis.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    static HeroLook Flint =>
        new(
            "Flint",
            DrawFlint,
            new(DrawRocketLauncher, Stance.Heavy, V(0, 0.42, 1.8), 1.4f),
            new(SkillMove.Shoot, 1, Attack(0.45f))
        )
        {
            Physique = Burly with { Legs = 0.62f, Torso = V(1.5, 1.3, 1.15) },
        };

    static void DrawFlint(Figure f)
    {
        // Shared by brows, hair and beard, so one edit recolours them. The moustache is a lighter
        // shade of it.
        Color ginger = Color.Rgb(0xd9531c);
        using (f.OnHead())
        {
            f.Skin(WarmSkin, nose: 0.4f);
            f.Eyes(Green, ginger, frown: 6, open: 0.66f);
            f.ShortHair(ginger);
            f.Ball(V(0, -0.85, 0.6), V(1.85, 1.2, 1.1), ginger);
            f.Tube(0.55f, 0.06f, ginger, V(0, -1, 0.8), V(0, -1.5, 1), V(0, -1.95, 1.05));
            f.Mirrored(() =>
            {
                f.Ball(V(0.8, -0.55, 0.35), V(0.7, 1.05, 0.85), ginger);
                f.Tube(0.36f, 0.06f, ginger, V(0.6, -0.85, 0.6), V(0.68, -1.25, 0.8), V(0.55, -1.65, 0.95));
            });
            // Moves the moustache 0.14 forward so that the thick beard does not swallow it.
            using (f.At(V(0, 0, 0.14)))
                f.Moustache(ginger.Shade(1.25f), 0.72f, -0.22f, 0.21f);
            f.Helmet(Orange);
            f.Mouth(0.7f, 1.22f, V(0.25, 0.38), Silver, 0.98f, Flame);
        }
        using (f.OnTorso())
        {
            f.Fill(Iron);
            f.Band(Blue, -90, -20);
            f.Braces(Yellow);
            f.Belt(Leather, Brass);
            // Yaws are listed by hand because the spacing is uneven. They leave 110 degrees clear
            // at the front, from 305 to 55, and 68 at either side, from 72 to 140 and from 220 to
            // 288.
            foreach (float yaw in (float[])[55, 72, 140, 160, 180, 200, 220, 288, 305])
            {
                using (f.StuckAt(yaw, -20, 0.2f))
                    f.Cylinder(V(0, -0.3, 0), V(0, 0.34, 0), 0.12f, Red, 5);
            }
        }
        using (f.OnChest())
        using (f.At(V(0, 0.15, -0.72), V(-12, 0, 35)))
        {
            f.Cylinder(V(0, -0.6, 0), V(0, 1.05, 0), 0.07f, Tan);
            // Half of the pick's head, starting at x 0 on the shaft. The mirrored half completes
            // it.
            f.Mirrored(() => f.Tube(0.14f, 0.02f, Silver, V(0, 0.98, 0), V(0.4, 0.93, 0), V(0.75, 0.72, 0)));
        }
        f.Arms(Iron, Leather, WarmSkin);
        f.Legs(Blue, Umber);
    }

    static void DrawRocketLauncher(MeshBuilder gun)
    {
        const float bore = GunParts.HeavyBore;
        gun.Grip(Soot);
        gun.Taper(V(0, bore, -0.75), V(0, bore, -0.35), 0.36f, 0.24f, Iron);
        gun.Pipe(-0.4f, 1.1f, 0.26f, Yellow, bore);
        // This band and the next have a radius of 0.28 against the tube's 0.26, so they stand out
        // from it.
        gun.Pipe(0.1f, 0.28f, 0.28f, Soot, bore);
        gun.Pipe(0.5f, 0.68f, 0.28f, Soot, bore);
        gun.Mouth(1, 1.25f, V(0.28, 0.34), Iron, bore);
        // The pitch turns the profile's height into forward z. The rocket therefore runs from z
        // 1.2, inside the mouth, to a closed point at 1.9.
        using (gun.At(V(0, bore, 1.2), V(90, 0, 0)))
            gun.Lathe(Vector3.Zero, Red, [V(0.18, 0), V(0.29, 0.22), V(0.2, 0.48), V(0, 0.7)]);
    }
}
