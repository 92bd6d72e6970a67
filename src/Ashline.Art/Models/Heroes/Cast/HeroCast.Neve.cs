/*
 * Defines one hero as a look record: proportions, skill timing and two drawing callbacks.
 * HeroModel runs DrawNeve on the figure and DrawFrostCannon on a separate gun mesh, as this weapon
 * isn't built in.
 */
using static Ashline.Art.Clay;
using static Ashline.Art.SkillAct;

namespace Ashline.Art;

static partial class HeroCast
{
    /// <summary>
    /// The muzzle sits 0.1 beyond the cannon's mouth, which ends at 1.45. The skill's beat at 0.65
    /// comes 1.35 seconds into its clip, after the 0.7 second wind-up.
    /// </summary>
    static HeroLook Neve =>
        new(
            "Neve",
            DrawNeve,
            new(DrawFrostCannon, Stance.Heavy, V(0, 0.42, 1.55), 0.9f),
            new(SkillMove.Shoot, 1.2f, Attack(0.65f))
        )
        {
            Physique = new()
            {
                Legs = 0.8f,
                Torso = V(1.22, 1.2, 1),
                HeadRadius = 0.74f,
                LimbRadius = 0.2f,
            },
        };

    static void DrawNeve(Figure f)
    {
        Color parka = Color.Rgb(0xe3efff);
        using (f.OnHead())
        {
            f.Skin(FairSkin, nose: 0.13f, blush: true);
            f.Eyes(Blue, Navy, frown: 1, lashes: true);
            f.Smile(8);
            f.Fringe(Color.Lerp(Frost, Blue, 0.35f));
            f.Hood(parka, 0.24f, brow: 48);
            f.Crest(Blue, 0.2f, 0.16f, 62, 205);
            f.FurTrim(Snow, 0.46f);
        }
        using (f.OnTorso())
        {
            f.Fill(parka);
            f.Shirtfront(Blue, 8);
            f.Braces(Navy);
            f.Drape(parka, V(0.98, -0.2), V(1.15, -0.95));
            f.Torus(V(0, -1, 0), 1.08f, 0.36f, Snow);
        }
        using (f.OnChest())
        using (f.Glowing(0.35f))
            f.Mirrored(() => f.Tank(V(0.31, -0.3, -0.78), 0.7f, 0.3f, Frost, Navy));
        f.Arms(parka, Blue, cuff: Snow);
        f.Legs(Navy, Blue, Snow);
    }

    static void DrawFrostCannon(MeshBuilder gun)
    {
        // Passed to the pipes and mouth because their default height is the hand gun's 0.28, which
        // would put them below the capsule.
        const float bore = GunParts.HeavyBore;
        gun.Grip(Navy);
        gun.Capsule(V(0, bore, -0.05), V(0, bore, 0.45), 0.32f, Blue);
        gun.Pipe(0.72f, 0.8f, 0.32f, Silver, bore);
        gun.Pipe(0.92f, 1, 0.32f, Silver, bore);
        gun.Mouth(1.12f, 1.45f, V(0.22, 0.36), Navy, bore, Frost);
        using (gun.Glowing(0.8f))
        {
            gun.Pipe(0.6f, 1.15f, 0.22f, Frost, bore);
            // The quarter turn about x points local y down the barrel, so the spikes reach from z
            // 1.4 to 1.76.
            using (gun.At(V(0, bore, 1.4), V(90, 0, 0)))
                gun.Around(5, () => gun.Cone(V(0.3, 0, 0), V(0.4, 0.36, 0), 0.09f, Frost, 4));
        }
    }
}
