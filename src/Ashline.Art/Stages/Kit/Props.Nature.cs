/*
 * Models plants, stones and other natural scenery by adding primitives to the caller's
 * MeshBuilder. Low side counts keep repeated pieces such as blades and petals cheap, and many
 * bases start below y = 0 so that they stay rooted in the ground. Optional colours such as snow,
 * moss or a bloom add their parts only when given. Willow is built over DeadTree, so changes to
 * that trunk show through in both.
 */
using static Ashline.Art.Paints;

namespace Ashline.Art;

public static partial class Props
{
    public static void Pebble(this MeshBuilder m, Color color) =>
        m.Taper(new(0, -0.1f, 0), new(0.03f, 0.14f, 0), 0.26f, 0.13f, color, 5);

    /// <summary>A cluster of boulders about two across, capped with snow or moss if wanted.</summary>
    public static void Rock(this MeshBuilder m, Color color, Color? cap = null)
    {
        m.Box(new(0, 0.45f, 0), new(1.5f, 1.4f, 1.3f), color, 0.3f, new(8, 20, 10));
        m.Box(new(0.85f, 0.15f, -0.5f), new(0.85f, 0.8f, 0.8f), color.Shade(0.88f), 0.2f, new(-12, 55, 14));
        // The cap repeats the large boulder's angles so that it lies along the tilted top; turn
        // one and the other must follow. The smaller boulder stays bare.
        if (cap is { } top)
            m.Ball(new(-0.1f, 1.08f, 0.08f), new(1.45f, 0.5f, 1.3f), top, new(8, 20, 10), 0.3f);
    }

    /// <summary>A drift or heap about three across.</summary>
    public static void Mound(this MeshBuilder m, Color color, float height = 1) =>
        m.Dome(new(0, -0.15f, 0), new(3, height * 2, 2.4f), color)
            .Dome(new(1.1f, -0.15f, 0.7f), new(2, height * 1.2f, 1.8f), color.Shade(0.96f));

    public static void Tuft(this MeshBuilder m, Color color) =>
        m.Around(5, () => m.Cone(new(0.08f, -0.1f, 0), new(0.38f, 0.65f, 0), 0.1f, color, 3));

    public static void Bush(this MeshBuilder m, Color color) =>
        m.Ball(new(0, 0.5f, 0), 1.3f, color)
            .Ball(new(0.65f, 0.3f, -0.2f), 0.95f, color.Shade(1.15f))
            .Ball(new(-0.55f, 0.3f, -0.25f), 0.85f, color.Shade(0.88f));

    public static void Reeds(this MeshBuilder m, Color color)
    {
        // Five blades lean outwards; the two stalks added next are taller and carry the dark
        // heads.
        m.Around(5, () => m.Cone(new(0.2f, -0.1f, 0), new(0.65f, 1.6f, 0.1f), 0.11f, color, 3));
        m.Around(
            2,
            () =>
                m.Cylinder(default, new(0.3f, 1.9f, 0), 0.04f, color, 3)
                    .Cylinder(new(0.28f, 1.75f, 0), new(0.37f, 2.3f, 0), 0.12f, DarkWood, 5)
        );
    }

    public static void Toadstool(this MeshBuilder m, Color cap)
    {
        m.Taper(new(0, -0.1f, 0), new(0, 1, 0), 0.32f, 0.2f, Bone, 6);
        // Only the cap and its spots glow; the stem is finished before the scope opens.
        using (m.Glowing(0.45f))
        {
            m.Dome(new(0, 0.85f, 0), new(1.6f, 1.2f, 1.6f), cap);
            // The dome's crown is at 0.85 + 1.2 / 2 = 1.45, so this spot lies 0.01 above it. The
            // five side spots are likewise placed and tilted to fit the curve, so a new dome size
            // means placing them again.
            m.Disc(new(0, 1.46f, 0), new(0.3f), Bone, new(-90, 0, 0), 6);
            m.Around(5, () => m.Disc(new(0, 1.29f, 0.55f), new(0.27f), Bone, new(-54, 0, 0), 6));
        }
    }

    public static void LilyPad(this MeshBuilder m, Color color, Color? bloom = null)
    {
        // The pad rises only 0.02 above y = 0, and the rest of its thickness is sunk.
        m.Cylinder(new(0, -0.1f, 0), new(0, 0.02f, 0), 0.5f, color, 8);
        if (bloom is { } petals)
            m.Around(5, () => m.Cone(new(0, 0.05f, 0), new(0.3f, 0.32f, 0), 0.13f, petals, 4));
    }

    public static void DeadTree(this MeshBuilder m, Color bark)
    {
        // Both branches below start close to points on this trunk, near heights 1.7 and 2.6. Bend
        // the trunk and their first points must move too, or they will float.
        m.Tube(0.45f, 0.08f, bark, new(0, -0.2f, 0), new(0.15f, 1.6f, 0), new(-0.2f, 3, 0.1f), new(0.2f, 4.8f, 0));
        m.Tube(0.22f, 0.04f, bark, new(0.1f, 1.7f, 0), new(1.1f, 2.4f, -0.2f), new(1.4f, 3.6f, -0.3f));
        m.Tube(0.18f, 0.04f, bark, new(-0.1f, 2.6f, 0), new(-1, 3.1f, 0.3f), new(-1.4f, 4.1f, 0.1f));
        // Roots run from inside the trunk at 0.3 down to -0.1, so their tips vanish into the
        // ground.
        m.Around(3, () => m.Cone(new(0, 0.3f, 0), new(1.1f, -0.1f, 0), 0.3f, bark, 4));
    }

    public static void Willow(this MeshBuilder m, Color leaves)
    {
        m.DeadTree(DarkWood.Shade(0.8f));
        m.Ball(new(0, 4.5f, 0), new Vector3(2.6f, 1.7f, 2.6f), leaves.Shade(1.15f));
        // Five clumps ring the crown, each with a cone pointing downwards from 3.8 to 1.6 as
        // hanging foliage.
        m.Around(
            5,
            () =>
                m.Ball(new(1.25f, 3.9f, 0), new Vector3(1.7f, 1.3f, 1.7f), leaves)
                    .Cone(new(1.7f, 3.8f, 0), new(1.8f, 1.6f, 0), 0.35f, leaves.Shade(0.85f), 4)
        );
    }

    public static void Pine(this MeshBuilder m, Color needles, Color? snow = null)
    {
        m.Cylinder(default, new(0, 1, 0), 0.28f, DarkWood, 5);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers start at 0.8, 1.95 and 3.1 with radii 1.55, 1.17 and 0.79. Each is 2.1 tall
            // but the next begins 1.15 up, so they overlap and hide the trunk between them.
            var (y, radius) = (0.8f + tier * 1.15f, 1.55f - tier * 0.38f);
            m.Cone(new(0, y, 0), new(0, y + 2.1f, 0), radius, needles.Shade(1 + tier * 0.1f), 7);
            // Snow must be wider than the needles to show. At 0.75 up, the needle cone has
            // narrowed to 1 - 0.75 / 2.1 = 0.64 of its radius, and the snow takes 0.71.
            if (snow is { } white)
                m.Cone(new(0, y + 0.75f, 0), new(0, y + 2.2f, 0), radius * 0.71f, white, 7);
        }
    }

    public static void Cactus(this MeshBuilder m, Color color)
    {
        m.Capsule(default, new(0, 2.6f, 0), 0.38f, color);
        m.Tube(0.26f, 0.24f, color, new(0, 1.1f, 0), new(0.8f, 1.2f, 0), new(0.9f, 2.1f, 0));
        m.Tube(0.24f, 0.22f, color, new(0, 1.6f, 0), new(-0.75f, 1.7f, 0), new(-0.8f, 2.4f, 0));
        // The capsule's rounded end reaches 2.6 + 0.38 = 2.98, so the flower sits half sunk in the
        // top.
        m.Ball(new(0, 3, 0), 0.3f, Color.Rgb(0xff6f91));
    }

    public static void Crystals(this MeshBuilder m, Color color)
    {
        // This using has no block of its own, so the glow lasts to the end of the method and
        // covers all the spikes.
        using var _ = m.Glowing(0.35f);
        Vector2[] spike = [new(0.22f, -0.2f), new(0.34f, 1.3f), new(0, 2)];
        m.Lathe(default, color, spike, 5);
        m.Around(
            3,
            () =>
            {
                // The side spikes reuse the main profile, shrunk to 0.62 and leaning outwards by
                // 32 degrees.
                using (m.At(new(0.3f, 0, 0), new(0, 0, -32), new(0.62f)))
                    m.Lathe(default, color.Shade(0.88f), spike, 5);
            }
        );
    }
}
