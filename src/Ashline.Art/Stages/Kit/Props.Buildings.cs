/*
 * Models buildings and fixed structures by adding coloured primitives to the caller's MeshBuilder;
 * nothing is kept between calls. Mirrored and Around repeat a shape about the middle, so only one
 * side or one sector is written out. At and Glowing change the builder's state until their using
 * scope ends, and a using without braces covers just the next statement. House and Tenement share
 * the private Window helper, turning its frame to suit each wall.
 */
using static Ashline.Art.Paints;

namespace Ashline.Art;

public static partial class Props
{
    /// <summary>One unit of railway along z: a sleeper under two rails.</summary>
    public static void Track(this MeshBuilder m, Color sleeper)
    {
        m.Box(new(0, -0.03f, 0), new(3.1f, 0.1f, 0.5f), sleeper);
        // The rails are 1.2 long for a unit of 1, so neighbouring units overlap by 0.2 and show no
        // gaps.
        m.Mirrored(() => m.Box(new(1, 0.05f, 0), new(0.17f, 0.14f, 1.2f), Steel));
    }

    /// <summary>A cottage 3.6 wide and 4.4 deep under a gabled roof.</summary>
    public static void House(this MeshBuilder m, Color wall, Color roof, Color? light = null)
    {
        // The outline gives walls up to 2.6 and a ridge at 3.9. Drawn out to a depth of 4.4, it
        // puts the front wall at z = -2.2, which the door and front window positions rely on.
        Vector2[] gable = [new(-1.8f, 0), new(1.8f, 0), new(1.8f, 2.6f), new(0, 3.9f), new(-1.8f, 2.6f)];
        m.Prism(default, gable, 4.4f, wall);
        m.Box(new(0.75f, 1, -2.22f), new(0.95f, 2, 0.1f), DarkWood);
        m.Box(new(0.9f, 3.9f, 1.1f), new(0.65f, 1.3f, 0.65f), Rust)
            .Box(new(0.9f, 4.56f, 1.1f), new(0.4f, 0.04f, 0.4f), Rubber);
        using (m.At(new(-0.75f, 1.6f, -2.2f)))
            m.Window(light);
        m.Mirrored(() =>
        {
            // Four courses run from the ridge down past the wall: row 0 is at x 0.28, y 3.85 and
            // row 3 at x 1.96, y 2.65. They descend at about 35 degrees but tilt by only 28, so
            // each laps over the next like shingles. Odd rows are 12% darker.
            for (var row = 0; row < 4; row++)
                m.Box(
                    new(0.28f + row * 0.56f, 3.85f - row * 0.4f, 0),
                    new(0.8f, 0.14f, 5),
                    roof.Shade(1 - row % 2 * 0.12f),
                    angles: new(0, 0, -28)
                );
            for (var z = -1; z <= 1; z += 2)
            {
                // Window faces -z, and the turn of -90 degrees points it to +x; mirroring then
                // supplies the other side wall, four side windows in all.
                using (m.At(new(1.8f, 1.5f, z), new(0, -90, 0)))
                    m.Window(light);
            }
        });
    }

    /// <summary>A town building 5 wide and 7 deep, with a shop under an awning on its +x side.</summary>
    public static void Tenement(this MeshBuilder m, Color wall, int floors, Color awning)
    {
        // One unit of base plus 2.1 a storey: three floors give 7.3. The window rows below use the
        // same 2.1, so the two must change together.
        var height = 1 + floors * 2.1f;
        m.Box(new(0, height / 2, 0), new(5, height, 7), wall);
        m.Box(new(0, height, 0), new(5.3f, 0.4f, 7.3f), wall.Shade(1.25f));
        m.Box(new(0, height + 0.2f, 0), new(4.6f, 0.04f, 6.6f), Iron);
        m.Box(new(1, height + 0.6f, -1.5f), new(1.3f, 0.8f, 1.6f), Steel.Shade(0.8f), 0.1f);
        m.Box(new(2.5f, 1.1f, 0), new(0.1f, 1.6f, 5.4f), Glass);
        // Eight strips of 0.7 run from z = -2.45 to 2.45 and cover 5.6, a little more than the 5.4
        // of shop glass beneath.
        for (var i = 0; i < 8; i++)
            m.Box(
                new(3, 2.3f, i * 0.7f - 2.45f),
                new(1.25f, 0.1f, 0.7f),
                i % 2 == 0 ? awning : Bone,
                angles: new(0, 0, -24)
            );
        // Counting starts at 1 because the shop takes the ground floor; a building of one floor
        // gets no windows. Only the +x and -z walls have them, so the other two sides are blank.
        for (var floor = 1; floor < floors; floor++)
        {
            for (var i = -1; i <= 1; i++)
            {
                using (m.At(new(2.5f, 1.8f + floor * 2.1f, i * 2.1f), new(0, -90, 0)))
                    m.Window(null);
                using (m.At(new(i * 1.55f, 1.8f + floor * 2.1f, -3.5f)))
                    m.Window(null);
            }
        }
    }

    public static void WaterTower(this MeshBuilder m, Color color)
    {
        // Each quarter turn adds one leg and two crossing braces, which reach from this leg and
        // the next one to the opposite tops.
        m.Around(
            4,
            () =>
                m.Cylinder(new(1.3f, 0, 1.3f), new(1, 3.6f, 1), 0.15f, DarkWood, 4)
                    .Cylinder(new(1.3f, 0.4f, 1.3f), new(-1, 3.2f, 1.05f), 0.08f, Wood, 4)
                    .Cylinder(new(-1.3f, 0.4f, 1.3f), new(1, 3.2f, 1.05f), 0.08f, Wood, 4)
        );
        m.Cylinder(new(0, 3.4f, 0), new(0, 5.7f, 0), 1.6f, Wood, 12);
        m.Cylinder(new(0, 3.8f, 0), new(0, 4, 0), 1.65f, Iron, 12)
            .Cylinder(new(0, 4.9f, 0), new(0, 5.1f, 0), 1.65f, Iron, 12);
        m.Cone(new(0, 5.7f, 0), new(0, 6.8f, 0), 1.85f, color, 12).Ball(new(0, 6.85f, 0), 0.35f, Yellow);
        m.Tube(0.2f, 0.2f, Iron, new(1.4f, 3.8f, 0), new(2.4f, 3.7f, 0), new(2.7f, 3.1f, 0));
    }

    /// <summary>A railway signal with a striped arm and a lit lamp.</summary>
    public static void Signal(this MeshBuilder m, Color light)
    {
        m.Box(new(0, 0.2f, 0), new(0.7f, 0.4f, 0.7f), Concrete).Cylinder(default, new(0, 4.4f, 0), 0.12f, Bone, 6);
        m.Box(new(0, 3.1f, -0.15f), new(0.65f, 0.9f, 0.3f), Iron, 0.12f);
        // Arm and stripe share one tilted frame. The stripe is slightly taller and thicker than
        // the arm, 0.41 against 0.4 and 0.1 against 0.08, so its faces do not coincide with the
        // red ones and flicker.
        using (m.At(new(0, 4.1f, -0.16f), new(0, 0, 18)))
            m.Box(new(0.55f, 0, 0), new(1.6f, 0.4f, 0.08f), Red).Box(new(0.95f, 0, 0), new(0.25f, 0.41f, 0.1f), Bone);
        using (m.Glowing())
            m.Ball(new(0, 3.15f, -0.3f), 0.45f, light);
    }

    /// <summary>Two pumps under a narrow canopy, along z.</summary>
    public static void FillingStation(this MeshBuilder m)
    {
        m.Box(new(0, 0.1f, 0), new(2.2f, 0.25f, 7), Concrete, 0.1f);
        m.Box(new(-1.3f, 4, 0), new(3.2f, 0.5f, 7.4f), Red, 0.15f)
            .Box(new(-1.3f, 4.2f, 0), new(2.6f, 0.2f, 6.8f), Bone);
        // The step of 0.75 is exact in binary, so z reaches 3 precisely and both end ribs are
        // drawn, nine in all.
        for (var z = -3f; z <= 3; z += 0.75f)
            m.Box(new(-1.3f, 4.3f, z), new(2.6f, 0.1f, 0.2f), Bone.Shade(0.82f));
        // Here z is a sign, not a position: it puts columns at -3 and 3 and pumps at -1.4 and 1.4,
        // and picks the pump's colour.
        for (var z = -1; z <= 1; z += 2)
        {
            m.Cylinder(new(-0.6f, 0, z * 3), new(-0.6f, 4, z * 3), 0.16f, Bone, 6);
            m.Box(new(0.3f, 1.1f, z * 1.4f), new(0.9f, 1.9f, 0.9f), z < 0 ? Red : Teal, 0.18f);
            m.Box(new(0.3f, 1.55f, z * 1.4f), new(0.6f, 0.5f, 0.94f), Bone)
                .Ball(new(0.3f, 2.3f, z * 1.4f), 0.6f, Lamplight);
            m.Tube(
                0.07f,
                0.07f,
                Rubber,
                new(0.75f, 1.6f, z * 1.4f),
                new(1.15f, 0.6f, z * 1.4f),
                new(0.8f, 0.9f, z * 1.4f - 0.4f)
            );
        }
    }

    /// <summary>A stone arch in a cliff, twelve wide inside.</summary>
    public static void TunnelMouth(this MeshBuilder m, Color stone)
    {
        // The cliff is solid, with its face at z = 0.5. The opening is a dark disc laid 0.1 in
        // front of it, centred on the ground so that only the upper half shows.
        m.Box(new(0, 4, 1.5f), new(40, 8, 2), stone.Shade(0.8f));
        using (m.Glowing())
            m.Disc(new(0, 0, 0.4f), new(12, 11), Color.Rgb(0x0e0c1e), new(0, 180, 0), 20);
        // Thirteen stones cover the half circle from 0 to 180 degrees. Position and tilt use the
        // same angle, PI / 12 being 15 degrees, so a new stone count must change both; i = 6 is
        // the keystone at (0, 5.9).
        for (var i = 0; i <= 12; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / 12);
            m.Box(
                new(cos * 6.4f, sin * 5.9f, 0),
                new(1.3f, 1.55f, 1.4f),
                stone.Shade(1 + i % 2 * 0.15f),
                0.15f,
                new(0, 0, i * 15)
            );
        }
    }

    public static void CoolingTower(this MeshBuilder m, Color color)
    {
        // The four profiles form one continuous wall: each begins at the radius and height where
        // the previous one ends, so a shared point must be moved in both. The last turns down
        // inside the rim to 5.5, leaving a throat for the glowing disc at 5.6.
        m.Lathe(default, color, [new(2.8f, 0), new(2.15f, 2), new(1.8f, 4), new(1.8f, 5)], 16);
        m.Lathe(default, Red, [new(1.8f, 5), new(1.88f, 5.7f)], 16);
        m.Lathe(default, color, [new(1.88f, 5.7f), new(2, 6.3f), new(1.7f, 6.3f)], 16);
        m.Lathe(default, Iron, [new(1.7f, 6.3f), new(1.4f, 5.5f)], 16);
        using (m.Glowing())
            m.Disc(new(0, 5.6f, 0), new(3), FxColors.Fire, new(-90, 0, 0), 16);
    }

    /// <summary>Four units of flanged pipe on a footing, along z.</summary>
    public static void Pipe(this MeshBuilder m, Color color, float radius = 0.42f) =>
        m.Cylinder(new(0, 0.8f, -2), new(0, 0.8f, 2), radius, color, 8)
            .Cylinder(new(0, 0.8f, -0.15f), new(0, 0.8f, 0.15f), radius + 0.13f, Iron, 8)
            .Box(new(0, 0.25f, 0), new(radius * 2.6f, 0.5f, 0.6f), Concrete.Shade(0.7f));

    /// <summary>
    /// The stem starts at y = 0.8, the axis of Pipe, so a valve placed at the same spot grows out
    /// of the pipe.
    /// </summary>
    public static void Valve(this MeshBuilder m) =>
        m.Cylinder(new(0, 0.8f, 0), new(0, 1.7f, 0), 0.14f, Steel, 5)
            .Torus(new(0, 1.7f, 0), 0.5f, 0.16f, Red)
            .Around(3, () => m.Box(new(0.25f, 1.7f, 0), new(0.5f, 0.08f, 0.1f), Red));

    /// <summary>An iron furnace with fire behind its bars.</summary>
    public static void Furnace(this MeshBuilder m)
    {
        m.Box(new(0, 1.3f, 0), new(2.6f, 2.6f, 2.4f), Iron.Shade(1.2f), 0.3f);
        m.Box(new(0, 2.2f, 0), new(2.7f, 0.25f, 2.5f), Rust);
        m.Taper(new(0, 2.5f, 0.3f), new(0, 4.8f, 0.3f), 0.65f, 0.45f, Rust, 8)
            .Torus(new(0, 4.8f, 0.3f), 0.45f, 0.3f, Iron);
        // Depth sets what is seen: the fire's front is at z = -1.23, the gold at -1.25 and the
        // bars at -1.32.
        using (m.Glowing())
            m.Box(new(0, 1.15f, -1.2f), new(1.6f, 1.2f, 0.06f), FxColors.Fire)
                .Box(new(0, 0.9f, -1.22f), new(1.3f, 0.6f, 0.06f), FxColors.Gold);
        for (var x = -0.5f; x < 0.6f; x += 0.5f)
            m.Box(new(x, 1.15f, -1.27f), new(0.14f, 1.3f, 0.1f), Rubber);
    }

    /// <summary>
    /// Null light means an unlit window: glow 0 and Glass panes. Otherwise the panes glow fully in
    /// that colour. They are 0.38 wide at 0.23 either side of the middle, which leaves 0.08 of the
    /// frame showing as a centre bar.
    /// </summary>
    static void Window(this MeshBuilder m, Color? light)
    {
        m.Box(default, new(1.05f, 1.25f, 0.08f), Bone.Shade(0.8f));
        using (m.Glowing(light is null ? 0 : 1))
            m.Mirrored(() => m.Box(new(0.23f, 0, 0), new(0.38f, 1, 0.12f), light ?? Glass));
    }
}
