/*
 * Defines an archer with a high ponytail, a quiver and a bow modelled at full draw. The look
 * record passes DrawYara and DrawLongbow to HeroModel, which keeps the bow as a separate weapon.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    /// <summary>
    /// With the wind-up added, the three volleys fall at 0.85, 1.1 and 2.1 seconds of the skill
    /// clip, which ends at 2.6.
    /// </summary>
    static HeroLook Yara =>
        new(
            "Yara",
            DrawYara,
            new(DrawLongbow, Stance.Bow, V(0, 0, 0.7), 0.8f),
            new(SkillMove.Shoot, 1.9f, Volley(0.15f, 1), Volley(0.4f, 2), Volley(1.4f, 3))
        )
        {
            Physique = Slight with { Legs = 1.04f, HeadRadius = 0.75f },
        };

    static void DrawYara(Figure f)
    {
        Color raven = Color.Rgb(0x3d3560);
        using (f.OnHead())
        {
            f.Skin(BrownSkin, nose: 0.13f);
            f.Eyes(Brass, raven, frown: 5, open: 0.88f, lashes: true);
            f.Smile(8);
            f.PartedHair(raven);
            // Raises the band above the hair, which would otherwise hide it.
            using (f.Over(0.12f))
                f.Band(Brass, 24, 31);
            f.Ball(V(0, 0.52, 1.08), V(0.24, 0.32, 0.16), Teal);
            f.Cylinder(V(0, 0.85, -0.45), V(0, 1.3, -0.7), 0.27f, Brass);
            f.Ball(V(0, 1.42, -0.92), V(0.75, 0.7, 0.9), raven);
            // Starts close to the centre of the bun so that the join is buried inside it.
            f.Tube(
                0.46f,
                0.06f,
                raven,
                V(0, 1.35, -1.1),
                V(0.05, 0.8, -1.5),
                V(0.15, -0.1, -1.55),
                V(0.35, -1, -1.4),
                V(0.3, -1.7, -1.55)
            );
            f.Mirrored(() =>
            {
                f.Tube(0.17f, 0.04f, raven, V(0.88, 0.2, 0.5), V(0.92, -0.35, 0.55), V(0.78, -0.9, 0.55));
                f.Torus(V(1.08, -0.46, 0), 0.14f, 0.06f, Brass, V(90, 0, 0));
            });
        }
        using (f.OnTorso())
        {
            f.Fill(Snow);
            f.Sash(Brass);
            f.Belt(Teal, Brass);
            f.Drape(Snow, V(0.95, -0.35), V(1.3, -1.25), gap: 24);
            // The trim begins at the exact radius and height where the skirt ends, (1.3, -1.25),
            // with the same gap. Move both together.
            f.Drape(Brass, V(1.3, -1.25), V(1.37, -1.43), gap: 24);
        }
        using (f.OnChest())
        using (f.At(V(-0.15, 0, -0.55), V(-8, 0, 38)))
        {
            f.Taper(V(0, -0.55, 0), V(0, 0.6, 0), 0.17f, 0.24f, Teal);
            f.Torus(V(0, 0.6, 0), 0.23f, 0.1f, Brass);
            // The shafts start at 0.6, the height of the quiver's rim, and lean outwards from 0.08
            // to 0.17.
            f.Around(3, () => f.Taper(V(0.08, 0.6, 0), V(0.17, 1.15, 0), 0.02f, 0.11f, Red, 4));
        }
        f.Arms(BrownSkin, BrownSkin, cuff: Brass);
        f.Legs(BrownSkin, Brass, Snow);
    }

    static void DrawLongbow(MeshBuilder bow)
    {
        // The limbs differ in height, not from left to right, so the sign in end flips y: the
        // string is tied at 1.15 and -1.15.
        Figure.BothSides(end =>
        {
            bow.Tube(
                0.11f,
                0.05f,
                Brass,
                V(0, 0, 0.05),
                V(0, 0.45 * end, 0.08),
                V(0, 0.9 * end, -0.15),
                V(0, 1.15 * end, -0.34),
                V(0, 1.35 * end, -0.24)
            );
            bow.Ball(V(0, 0.42 * end, 0.1), V(0.24, 0.34, 0.28), Teal);
            // Both halves of the string meet at z -0.62, where the arrow's shaft begins. Changing
            // the draw means changing both numbers.
            bow.Cylinder(V(0, 1.15 * end, -0.34), V(0, 0, -0.62), 0.02f, Snow);
        });
        bow.Pipe(-0.62f, 0.55f, 0.035f, Ivory, 0.08f);
        bow.Cone(V(0, 0.08, 0.5), V(0, 0.08, 0.85), 0.11f, Silver);
    }
}
