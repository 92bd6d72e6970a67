/*
 * Defines a hooded marksman with a long scoped rifle. The look record passes DrawWren and
 * DrawLongRifle to HeroModel, which keeps the rifle as a separate gun.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    /// <summary>
    /// A shot length of 1.2 reaches the recoil limit in HeroMoves: 0.35 + 1.2 = 1.55 is cut to 1.3.
    /// </summary>
    static HeroLook Wren =>
        new(
            "Wren",
            DrawWren,
            new(DrawLongRifle, Stance.Rifle, V(0, 0.28, 2.2), 1.2f),
            new(SkillMove.Shoot, 1, Attack(0.45f))
        )
        {
            Physique = Slight,
        };

    static void DrawWren(Figure f)
    {
        using (f.OnHead())
        {
            f.Skin(WarmSkin, nose: 0.13f);
            f.Eyes(Green, Leather, frown: 5, open: 0.9f, lashes: true);
            f.Smile(9);
            f.Mirrored(() => f.Line(Moss, 4, 1, V(28, -27), V(48, -24)));
            f.Fringe(Wood);
            f.Hood(Green, brow: 44);
            f.Crest(Tan, 0.06f, 0.21f, 44, 150);
            // The scale of 1.24 lifts the band off the head so that it clears the hood. Running
            // from 62 to 298 degrees, it goes round the back and leaves the face open.
            using (f.At(Vector3.Zero, V(-18, 0, 0), new Vector3(1.24f)))
                f.Patch(Tan, 62, 298, 14, 24);
            f.Tube(0.62f, 0.04f, Green, V(0, 0.5, -0.7), V(0, 0.62, -1.3), V(0, 0.2, -1.8));
            using (f.At(V(1.1, 0.45, 0), V(-8, 0, -26)))
            {
                f.Ball(V(0, 0.55, 0), V(0.42, 1.3, 0.16), Red);
                // Slightly thicker than the red part, 0.18 against 0.16, so the white tip shows on
                // both faces of the feather.
                f.Ball(V(0, 1.02, 0), V(0.3, 0.5, 0.18), Snow);
                f.Ball(Vector3.Zero, 0.32f, Brass);
            }
        }
        using (f.OnTorso())
        {
            f.Fill(Tan);
            f.Belt(Leather, Brass);
            f.Sash(Leather, layer: 2);
            f.Drape(Green, V(0.7, 0.95), V(1.55, 0.1), gap: 50, tatter: 0.3f);
        }
        using (f.OnCape())
        {
            // The upper layer ends at -0.75 and the lower one at -1.6, so the darker cloth shows
            // beneath the lighter.
            f.Drape(Color.Lerp(Green, Acid, 0.4f), V(0.9, 0.6), V(1.7, -0.75), gap: 170, tatter: 0.3f);
            f.Drape(Moss, V(0.9, 0.3), V(1.8, -1.6), gap: 170, tatter: 0.22f);
        }
        f.Arms(Tan, WarmSkin, Leather);
        f.Legs(Moss, Leather, Leather);
    }

    static void DrawLongRifle(MeshBuilder gun)
    {
        gun.Stock(Wood);
        gun.Grip(Wood);
        gun.Receiver(-0.2f, 1.2f, Wood, 0.26f);
        gun.Pipe(0.1f, 2, 0.085f, Iron, 0.32f);
        gun.Pipe(0.85f, 1.05f, 0.2f, Green);
        gun.Mouth(1.95f, 2.2f, V(0.12, 0.12), Brass, 0.32f);
        gun.Scope(0.05f, 0.75f, Brass);
    }
}
