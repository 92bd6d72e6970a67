/*
 * Defines a gunslinger with a revolver that empties six shots in one skill. The look record passes
 * DrawRook and DrawRevolver to HeroModel; with no Physique set, the body keeps the default
 * proportions.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    /// <summary>
    /// The beats run 0.12, 0.32 and so on to 1.12. Their spacing of 0.2 leaves room for the recoil
    /// pose 0.05 after each shot, and the last one ends well before the skill does at 1.5.
    /// </summary>
    static HeroLook Rook =>
        new(
            "Rook",
            DrawRook,
            new(DrawRevolver, Stance.Pistol, V(0, 0.28, 1.2), 0.6f),
            new(SkillMove.Shoot, 1.5f, [.. Enumerable.Range(0, 6).Select(shot => Attack(0.12f + shot * 0.2f))])
        );

    static void DrawRook(Figure f)
    {
        using (f.OnHead())
        {
            f.Skin(WarmSkin, nose: 0.22f);
            f.Patch(Color.Lerp(WarmSkin, Umber, 0.3f), -75, 75, -75, -27);
            f.Eyes(Blue, Umber, frown: 5, open: 0.75f);
            f.Smile(slant: 3);
            f.ShortHair(Umber);
            f.Hat(Leather.Shade(1.2f), Red, brim: 1.48f, crown: V(0.8, 0.95));
            using (f.At(V(0, 1.16, 0.72), V(-20, 0, 0)))
                f.Star(0.22f, Brass);
        }
        using (f.OnTorso())
        {
            f.Fill(Tan);
            f.Shirtfront(Navy);
            f.Belt(Umber, Brass);
            f.Collar(Red);
            f.Shape(Red, 4, V(-30, 45), V(0, 50), V(30, 45), V(0, 2));
            // Both tails start at x 0, so the mirrored pair meets in a knot behind the neck.
            f.Mirrored(() => f.Tube(0.22f, 0.08f, Red, V(0, 0.72, -0.9), V(0.3, 0.5, -1.25), V(0.45, 0.05, -1.3)));
            using (f.StuckAt(-46, 14, 0.06f))
                f.Star(0.36f, Brass);
        }
        using (f.OnCape())
            f.Drape(Tan, V(0.98, -0.2), V(1.5, -1.7), gap: 80);
        f.Arms(Tan, Leather, cuff: Umber);
        f.Legs(Navy, Leather, Leather);
    }

    static void DrawRevolver(MeshBuilder gun)
    {
        gun.Grip(Ivory);
        gun.Receiver(-0.15f, 0.5f, Iron, 0.32f);
        // The drum's radius of 0.21 exceeds half the receiver's width, 0.14, so it bulges out on
        // both sides.
        gun.Pipe(0.08f, 0.42f, 0.21f, Brass, 0.25f);
        gun.Mouth(0.4f, 1.2f, V(0.11, 0.12), Silver);
        gun.Box(V(0, 0.43, 1.08), V(0.05, 0.12, 0.14), Brass);
        gun.Box(V(0, 0.46, -0.18), V(0.08, 0.22, 0.1), Silver, angles: V(-35, 0, 0));
    }
}
