/*
 * Assembles Mabel, a silver-haired grandmother with crossed ammunition belts and a gatling gun.
 * The property sets her short proportions and passes DrawMabel and DrawGatling as delegates.
 * DrawMabel builds the head, then the dress and belts, calling DrawCartridge for the rounds, and
 * ends with the limbs. DrawGatling turns its barrel cluster about the same axis as the body and
 * rings.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    static HeroLook Mabel =>
        new(
            "Mabel",
            DrawMabel,
            new(DrawGatling, Stance.Heavy, V(0, 0.42, 1.85), 0.2f),
            new(SkillMove.Stream, 2.3f, Attack(0.1f))
        )
        {
            Physique = new()
            {
                Legs = 0.68f,
                Torso = V(1.25, 1.15, 1.02),
                LimbRadius = 0.175f,
            },
        };

    static void DrawMabel(Figure f)
    {
        using (f.OnHead())
        {
            f.Skin(FairSkin, nose: 0.22f, blush: true);
            f.Eyes(Violet, Steel, frown: 4, open: 0.7f);
            f.Lenses(Crimson, null, lift: 0.1f);
            f.Line(Crimson, 5, 4, V(-12, -33), V(-5, -37), V(6, -37), V(14, -31));
            f.PartedHair(Silver, -35);
            f.Mirrored(() =>
            {
                f.Ball(V(0.88, 0.28, 0.2), 0.66f, Silver);
                f.Ball(V(0.5, 0.7, 0.55), V(0.9, 0.55, 0.65), Silver, V(0, 0, -28));
                f.Ball(V(1.04, -0.42, 0.05), 0.2f, Snow);
                // Crosses from x -0.6 to 0.85, so with its mirror image it forms an X of two pins
                // through the bun.
                f.Cylinder(V(-0.6, 1.05, -0.4), V(0.85, 1.7, -0.4), 0.04f, Brass);
                f.Ball(V(0.85, 1.7, -0.4), 0.2f, Pink);
            });
            f.Torus(V(0, 1.02, -0.3), 0.42f, 0.18f, Violet, V(-16, 0, 0));
            f.Ball(V(0, 1.34, -0.4), V(1.05, 0.85, 1.05), Silver);
        }
        using (f.OnTorso())
        {
            f.Fill(Lilac);
            f.Shirtfront(Snow, 16);
            f.Mirrored(() =>
            {
                f.Sash(Umber, 20, 2);
                // From -2 to 2 the yaw goes from -34 to 34 while the pitch climbs from -18 to 34,
                // along the slant of the sash. Taking the yaw from 180 repeats the climb on the
                // back, and Mirrored fills the other belt.
                for (int round = -2; round <= 2; round++)
                {
                    DrawCartridge(f, round * 17, 8 + round * 13);
                    DrawCartridge(f, 180 - round * 17, 8 + round * 13);
                }
            });
            f.Drape(Violet, V(0.92, -0.35), V(1.3, -1.4));
            // Starts at (1.26, -1.35), slightly inside and above the violet hem at (1.3, -1.4), so
            // the petticoat emerges from under it.
            f.Drape(Snow, V(1.26, -1.35), V(1.36, -1.62), tatter: 0.5f);
        }
        f.Arms(Lilac, FairSkin, cuff: Snow);
        f.Legs(Ivory, Pink);
    }

    /// <summary>
    /// Places one round on the surface by angle. It relies on the caller's torso frame being open,
    /// and its own frame closes again before it returns.
    /// </summary>
    static void DrawCartridge(Figure f, float yaw, float pitch)
    {
        using (f.StuckAt(yaw, pitch, 0.1f))
            f.Taper(V(0, -0.2, 0), V(0, 0.2, 0), 0.1f, 0.06f, Brass, 4);
    }

    static void DrawGatling(MeshBuilder gun)
    {
        gun.Grip(Soot);
        gun.Capsule(V(0, 0.42, 0), V(0, 0.42, 0.5), 0.36f, Violet);
        gun.Cylinder(V(0.2, 0.2, 0.3), V(0.55, 0.2, 0.3), 0.32f, Pink);
        // The pitch points the barrels forward, from z 0.6 to 1.85, which is the look's z. Six
        // copies stand 60 degrees apart, 0.2 from the axis.
        using (gun.At(V(0, 0.42, 0), V(90, 0, 0)))
            gun.Around(6, () => gun.Cylinder(V(0.2, 0.6, 0), V(0.2, 1.85, 0), 0.075f, Steel, 5));
        // The barrels reach 0.275 from the axis, so both rings enclose them. HeavyBore must agree
        // with the 0.42 that the barrels turn about.
        gun.Pipe(0.68f, 0.84f, 0.33f, Brass, GunParts.HeavyBore);
        gun.Pipe(1.52f, 1.68f, 0.31f, Brass, GunParts.HeavyBore);
    }
}
