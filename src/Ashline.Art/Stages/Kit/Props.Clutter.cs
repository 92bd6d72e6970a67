/*
 * Models small props by adding a few coloured primitives to the caller's MeshBuilder, with no
 * state of their own. Shades of the given colour mark frames and edges, and repeated parts come
 * from Around, Mirrored or short loops. Painted details sit slightly outside the surface they
 * decorate, because faces in the same plane would flicker. Irregular looks are computed from the
 * loop index, so a prop comes out the same each time.
 */
using static Ashline.Art.Paints;

namespace Ashline.Art;

/// <summary>Scenery for any stage. Each prop stands on the origin, sized for figures 3.5 tall, with its front to -z.</summary>
public static partial class Props
{
    public static void Crate(this MeshBuilder m, Color color)
    {
        var frame = color.Shade(0.72f);
        m.Box(new(0, 0.7f, 0), new(1.3f), color);
        // One side is described and repeated four times: a corner post, a top rail and a diagonal
        // brace. The posts reach 0.73 from the centre and the box only 0.65, so the frame stands
        // proud.
        m.Around(
            4,
            () =>
                m.Box(new(0.62f, 0.7f, 0.62f), new(0.22f, 1.4f, 0.22f), frame)
                    .Box(new(0, 1.31f, 0.62f), new(1.02f, 0.18f, 0.2f), frame)
                    .Box(new(0, 0.68f, 0.65f), new(1.6f, 0.18f, 0.08f), frame, angles: new(0, 0, 45))
        );
        m.Box(new(0, 1.35f, 0), new(1.5f, 0.08f, 0.18f), frame, angles: new(0, 45, 0));
    }

    public static void Drum(this MeshBuilder m, Color color)
    {
        m.Cylinder(default, new(0, 1.45f, 0), 0.55f, color, 10);
        m.Cylinder(new(0, 0.55f, 0), new(0, 0.9f, 0), 0.57f, Color.Lerp(color, Bone, 0.75f), 10);
        // The drum ends at 1.45, the lid lies at 1.46 and the bung at 1.47; each needs its 0.01 to
        // stay visible.
        m.Disc(new(0, 1.46f, 0), new(0.9f), color.Shade(0.68f), new(-90, 0, 0), 10);
        m.Disc(new(0.2f, 1.47f, 0.1f), new(0.22f), Steel, new(-90, 0, 0), 6);
    }

    public static void Tyres(this MeshBuilder m, int count)
    {
        // Tyres rise by 0.4 each, with odd ones shifted 0.12 and lighter, so a stack looks uneven.
        // A count of zero adds nothing.
        for (var i = 0; i < count; i++)
            m.Torus(new(i % 2 * 0.12f, 0.22f + i * 0.4f, 0), 0.5f, 0.46f, Rubber.Shade(1.3f + i % 2 * 0.3f));
    }

    public static void Sandbag(this MeshBuilder m, Color color)
    {
        m.Ball(new(0, 0.26f, 0), new(1.35f, 0.58f, 0.9f), color, squareness: 0.45f);
        // The cone points inwards: its tip is buried in the bag, which ends at x = 0.675, and its
        // wide end sticks out as the tied neck.
        m.Cone(new(0.82f, 0.3f, 0), new(0.55f, 0.28f, 0), 0.16f, color.Shade(0.8f), 5);
    }

    /// <summary>
    /// The pale band must be wider than the cone where it sits. At y = 0.45 the cone's radius is
    /// 0.32 * (1 - 0.45 / 1.1) = 0.19, and the band's is 0.21.
    /// </summary>
    public static void TrafficCone(this MeshBuilder m) =>
        m.Box(new(0, 0.05f, 0), new(0.75f, 0.1f, 0.75f), Rubber)
            .Cone(default, new(0, 1.1f, 0), 0.32f, FxColors.Fire, 8)
            .Taper(new(0, 0.45f, 0), new(0, 0.7f, 0), 0.21f, 0.135f, Bone, 8);

    public static void Plank(this MeshBuilder m, Color color) => m.Box(new(0, 0.03f, 0), new(1.5f, 0.1f, 0.3f), color);

    /// <summary>A run of leaning pickets, three long along z.</summary>
    public static void Fence(this MeshBuilder m, Color color)
    {
        m.Box(new(0, 1, 0), new(0.12f, 0.2f, 3), color.Shade(0.8f));
        // The remainders vary the pickets without randomness: heights are 1.4, 1.6, 1.8 and 1.4,
        // tilts -4, 1, 6 and 0 degrees.
        for (var i = 0; i < 4; i++)
            m.Box(
                new(0.1f, 0.7f, i * 0.75f - 1.1f),
                new(0.14f, 1.4f + i % 3 * 0.2f, 0.45f),
                color,
                angles: new(i * 5 % 11 - 4, 0, 0)
            );
    }

    /// <summary>A striped trestle, wide along x.</summary>
    public static void Barrier(this MeshBuilder m, Color color)
    {
        // The turn about y sets the triangle across z, leaving its 0.15 of thickness along x as a
        // trestle leg.
        m.Mirrored(() =>
            m.Prism(new(0.95f, 0, 0), [new(-0.4f, 0), new(0.4f, 0), new(0, 1.3f)], 0.15f, Iron, new(0, 90, 0))
        );
        // An odd number of blocks makes both ends the given colour.
        for (var i = 0; i < 5; i++)
            m.Box(new(i * 0.5f - 1, 1.1f, -0.1f), new(0.5f, 0.5f, 0.2f), i % 2 == 0 ? color : Bone);
    }

    /// <summary>A lamp post whose arm reaches along +x.</summary>
    public static void Lamp(this MeshBuilder m, Color? light)
    {
        m.Taper(default, new(0, 0.9f, 0), 0.3f, 0.16f, Iron, 6);
        m.Tube(0.13f, 0.09f, Iron, default, new(0, 4.4f, 0), new(0.3f, 5, 0), new(1.1f, 5.1f, 0));
        m.Cone(new(1.1f, 4.85f, 0), new(1.1f, 5.25f, 0), 0.36f, Iron, 8);
        // Null light gives an unlit steel globe; otherwise the globe glows in the given colour.
        using (m.Glowing(light is null ? 0 : 1))
            m.Ball(new(1.1f, 4.6f, 0), 0.66f, light ?? Steel);
    }

    public static void Pole(this MeshBuilder m)
    {
        m.Taper(default, new(0, 6, 0), 0.2f, 0.14f, DarkWood, 6);
        foreach (var y in (float[])[4.7f, 5.5f])
        {
            m.Box(new(0, y, -0.15f), new(2.2f, 0.18f, 0.16f), DarkWood.Shade(1.2f));
            // Insulators start at the middle of the crossbar, so their feet are hidden inside it.
            m.Mirrored(() => m.Cylinder(new(0.9f, y, -0.15f), new(0.9f, y + 0.35f, -0.15f), 0.1f, Bone, 5));
        }
    }

    /// <summary>A diamond warning sign.</summary>
    public static void Sign(this MeshBuilder m, Color color) =>
        m.Cylinder(default, new(0, 2.6f, 0), 0.08f, Steel, 5)
            .Box(new(0, 2.6f, -0.1f), new(1.25f, 1.25f, 0.08f), Iron, angles: new(0, 0, 45))
            .Box(new(0, 2.6f, -0.13f), new(1.08f, 1.08f, 0.08f), color, angles: new(0, 0, 45))
            .Box(new(0, 2.78f, -0.17f), new(0.18f, 0.6f, 0.04f), Iron)
            .Box(new(0, 2.26f, -0.17f), new(0.18f, 0.18f, 0.04f), Iron);

    public static void Ribs(this MeshBuilder m)
    {
        m.Ball(new(0, 0.25f, -1.1f), new Vector3(0.6f, 0.5f, 0.8f), Bone);
        m.Mirrored(() =>
        {
            m.Tube(0.1f, 0.02f, Bone, new(0.2f, 0.4f, -0.95f), new(0.65f, 0.5f, -0.95f), new(0.8f, 0.85f, -1.1f));
            m.Ball(new(0.17f, 0.42f, -1.27f), 0.17f, Iron);
            // Gives four pairs of ribs, at z = -0.3, 0.1, 0.5 and 0.9. Each starts at the ground,
            // bows outwards and curls back towards the middle.
            for (var z = -0.3f; z < 1; z += 0.4f)
                m.Tube(0.09f, 0.04f, Bone, new(0.3f, 0, z), new(0.6f, 0.45f, z), new(0.2f, 0.9f, z));
        });
    }
}
