/*
 * Defines a small courier-like hero with a stack of parcels on the back and a stubby pistol. The
 * look record hands DrawPip and DrawStubGun to HeroModel, and DrawPip calls DrawParcel once for
 * each box in the stack.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    /// <summary>
    /// A Signal skill has no recoil: its one beat at 0.3 sets the leap, and the closing flourish
    /// comes 0.2 before the end, at 0.6.
    /// </summary>
    static HeroLook Pip =>
        new(
            "Pip",
            DrawPip,
            new(DrawStubGun, Stance.Pistol, V(0, 0.28, 0.95), 0.3f),
            new(SkillMove.Signal, 0.8f, Attack(0.3f))
        )
        {
            Physique = new()
            {
                Legs = 0.72f,
                Torso = V(0.95, 0.98, 0.78),
                HeadRadius = 0.76f,
                LimbRadius = 0.16f,
            },
        };

    static void DrawPip(Figure f)
    {
        using (f.OnHead())
        {
            f.Skin(BrownSkin, nose: 0.15f, blush: true);
            f.Eyes(Leather, Ink, frown: -2, open: 1.1f);
            f.Grin(19, 18);
            f.ShortHair(Soot);

            using (f.At(Vector3.Zero, V(-6, 22, 0)))
            {
                f.Cap(Yellow, Blue, droop: 10);
                using (f.StuckAt(0, 52, 0.18f))
                    f.Box(Vector3.Zero, V(0.5, 0.34, 0.08), Snow);
            }
        }
        using (f.OnTorso())
        {
            f.Fill(Blue);
            f.Band(Yellow, -4, 12);
            f.Band(Navy, -90, -28);
            f.Braces(Leather);
        }
        using (f.OnChest())
        {
            // Heights are chosen so that the boxes touch: the first ends at 0.1 + 1.05 / 2 = 0.625
            // and the second starts at 1.02 - 0.8 / 2 = 0.62. Resizing one means moving those
            // above it.
            DrawParcel(f, V(0, 0.1, -0.85), V(1.3, 1.05, 0.9), Tan, Red, 0);
            DrawParcel(f, V(0.05, 1.02, -1.25), V(1.1, 0.8, 0.8), Ivory, Blue, 12);
            DrawParcel(f, V(-0.08, 1.75, -1.28), V(0.9, 0.66, 0.7), Wood, Yellow, -14);
            DrawParcel(f, V(0.06, 2.3, -1.22), V(0.58, 0.46, 0.5), Red, Snow, 25);
        }
        f.Arms(Blue, BrownSkin, BrownSkin);
        f.Legs(Navy, Red, BrownSkin);
    }

    /// <summary>
    /// Turns about the vertical axis, which keeps the stack level. The scope lasts until the method
    /// returns, so the next parcel starts from the chest's frame again.
    /// </summary>
    static void DrawParcel(Figure f, Vector3 center, Vector3 size, Color paper, Color tape, float turn)
    {
        using MeshBuilder.Scope _ = f.At(center, V(0, turn, 0));
        f.Box(Vector3.Zero, size, paper, 0.07f);
        // Both tapes stand 0.015 proud of the paper on each side they cross, or their faces would
        // coincide with it.
        f.Box(Vector3.Zero, V(0.14, size.Y + 0.03, size.Z + 0.03), tape);
        f.Box(Vector3.Zero, V(size.X + 0.03, size.Y + 0.03, 0.14), tape);
    }

    static void DrawStubGun(MeshBuilder gun)
    {
        gun.Grip(Soot);
        gun.Magazine(-0.04f, 0.75f, Iron);
        gun.Receiver(-0.3f, 0.62f, Yellow, 0.4f);
        gun.Box(V(0, 0.47, 0.15), V(0.16, 0.1, 0.75), Blue);
        gun.Mouth(0.6f, 0.95f, V(0.11, 0.11), Iron);
    }
}
