/*
 * Models road, rail and water vehicles, mostly lying along z, by adding primitives to the caller's
 * MeshBuilder. Larger ones are assembled from shared parts: Truck carries a Container or a Tank,
 * and Boxcar passes its body to Wagon as a callback. Loads are drawn in a frame raised with At, so
 * their own y = 0 is the top of the chassis. Wheels serves the wheeled vehicles and rests them on
 * the ground.
 */
using static Ashline.Art.Paints;

namespace Ashline.Art;

public static partial class Props
{
    /// <summary>A saloon, 2.3 wide and 4.4 long.</summary>
    public static void Car(this MeshBuilder m, Color color)
    {
        m.Box(new(0, 0.8f, 0), new(2.2f, 0.85f, 4.2f), color, 0.25f);
        // The outline is the cabin seen from the side, turned about y to run along the car: 2.5
        // long at the bottom, 1.5 at the top and 1.8 wide.
        m.Prism(
            new(0, 1.2f, 0.3f),
            [new(-1.25f, 0), new(1.25f, 0), new(0.75f, 0.7f), new(-0.75f, 0.7f)],
            1.8f,
            Glass,
            new(0, 90, 0)
        );
        m.Box(new(0, 1.92f, 0.3f), new(1.95f, 0.18f, 1.7f), color.Shade(1.12f), 0.08f);
        m.Box(new(0, 0.85f, -2.1f), new(0.9f, 0.3f, 0.06f), Iron);
        // The bonnet's top is at 0.8 + 0.425 = 1.225; the rust patch lies 0.01 above it to stay
        // visible.
        m.Disc(new(0.35f, 1.235f, -1.45f), new(0.8f, 0.55f), Rust.Shade(0.8f), new(-90, 25, 0), 7);
        // The half turn makes this one bumper serve both front and back.
        m.Around(2, () => m.Box(new(0, 0.5f, 2.12f), new(2.25f, 0.24f, 0.26f), Steel, 0.08f));
        m.Mirrored(() =>
        {
            m.Box(new(0.9f, 1.55f, 0.3f), new(0.1f, 0.7f, 0.22f), color);
            m.Ball(new(0.74f, 0.9f, -2.05f), 0.4f, Lamplight);
            m.Box(new(0.75f, 0.92f, 2.1f), new(0.4f, 0.2f, 0.08f), Red);
        });
        m.Wheels(1.14f, 0.48f, -1.3f, 1.3f);
    }

    /// <summary>A lorry, 2.7 wide and 7.5 long, with a box or a tank on its back.</summary>
    public static void Truck(this MeshBuilder m, Color cab, Color load, bool tanker = false)
    {
        m.Box(new(0, 0.75f, 0), new(2.1f, 0.4f, 7.2f), Iron);
        m.Box(new(0, 1.8f, -1.9f), new(2.5f, 2, 1.6f), cab, 0.25f);
        m.Box(new(0, 1.3f, -3.1f), new(2, 1.1f, 1.3f), cab, 0.25f);
        // The windows are glass boxes that poke just through the cab: this one reaches z = -2.73
        // against the cab's -2.7, and the next is 0.02 wider on either side. A bigger cab would
        // swallow them.
        m.Box(new(0, 2.25f, -2.15f), new(2, 0.65f, 1.16f), Glass);
        m.Box(new(0, 2.25f, -1.9f), new(2.54f, 0.65f, 0.9f), Glass);
        m.Box(new(0, 1.25f, -3.75f), new(1, 0.7f, 0.08f), Steel);
        m.Box(new(0, 0.65f, -3.8f), new(2.5f, 0.3f, 0.3f), Steel, 0.08f);
        m.Mirrored(() => m.Ball(new(0.8f, 1.3f, -3.7f), 0.42f, Lamplight));
        // The chassis top is at 0.75 + 0.2 = 0.95, so the load stands directly on it.
        using (m.At(new(0, 0.95f, 1.35f)))
        {
            // Tank adds a rounded end of 1.2 at both ends, so 2.4 comes to 4.8 overall, close to
            // the container's 4.6.
            if (tanker)
                m.Tank(load, 2.4f);
            else
                m.Container(load, 4.6f);
        }
        m.Wheels(1.32f, 0.6f, -2.7f, 1.4f, 2.7f);
    }

    /// <summary>A ribbed freight box, 2.6 wide and 2.3 tall.</summary>
    public static void Container(this MeshBuilder m, Color color, float length)
    {
        m.Box(new(0, 1.1f, 0), new(2.5f, 2.2f, length), color);
        // The step is fitted so that the last rib ends flush with the back. For length 4.6,
        // Round(5.11) = 5 gaps of 0.878 put six ribs from z = -2.2 to 2.19; the next would pass
        // 2.3 and ends the loop.
        for (var z = 0.1f - length / 2; z < length / 2; z += (length - 0.21f) / MathF.Round(length / 0.9f))
            m.Box(new(0, 1.14f, z), new(2.64f, 2.28f, 0.22f), color.Shade(0.78f));
        m.Mirrored(() => m.Box(new(0.55f, 1.1f, -length / 2), new(0.95f, 1.8f, 0.12f), color.Shade(1.1f)));
    }

    /// <summary>A tank lying along z, 2.4 across.</summary>
    public static void Tank(this MeshBuilder m, Color color, float straight)
    {
        // The length given is only the straight part; the caps add 2.4 in all.
        m.Capsule(new(0, 1.15f, -straight / 2), new(0, 1.15f, straight / 2), 1.2f, color);
        m.Around(
            2,
            () => m.Cylinder(new(0, 1.15f, straight * 0.35f), new(0, 1.15f, straight * 0.35f + 0.3f), 1.26f, Red)
        );
        m.Cylinder(new(0, 2.2f, 0), new(0, 2.6f, 0), 0.45f, Iron, 8);
    }

    /// <summary>The frame and wheels of a railway wagon, seven long; its load stands at y = 1.1.</summary>
    public static void Wagon(this MeshBuilder m, Action load)
    {
        m.Box(new(0, 0.95f, 0), new(2.6f, 0.3f, 6.8f), Iron);
        m.Mirrored(() => m.Cylinder(new(0.8f, 0.9f, -3.75f), new(0.8f, 0.9f, 3.75f), 0.17f, Steel, 6));
        m.Wheels(1.15f, 0.45f, -2.5f, -1.5f, 1.5f, 2.5f);
        // The load is called once, straight away, inside the raised frame, so it must draw on this
        // same builder. The frame's top is 0.95 + 0.15 = 1.1.
        using (m.At(new(0, 1.1f, 0)))
            load();
    }

    public static void Boxcar(this MeshBuilder m, Color color) =>
        m.Wagon(() =>
        {
            m.Container(color, 6.4f);
            // At 2.76 wide, the door panel covers the container's ribs, which are 2.64.
            m.Box(new(0, 1.05f, 0), new(2.76f, 1.8f, 1.8f), color.Shade(1.25f));
            m.Box(new(0, 2.34f, 0), new(0.6f, 0.1f, 6.6f), Wood);
        });

    /// <summary>A tram, 2.6 wide and 8 long.</summary>
    public static void Tram(this MeshBuilder m, Color color)
    {
        m.Box(new(0, 1.1f, 0), new(2.6f, 1.4f, 8), color, 0.3f);
        m.Box(new(0, 2.2f, 0), new(2.35f, 1.1f, 7.6f), Glass, 0.2f);
        m.Box(new(0, 2.9f, 0), new(2.6f, 0.5f, 8), Bone.Shade(0.9f), 0.24f);
        m.Box(new(0, 3.2f, 0), new(1.3f, 0.3f, 5.5f), color.Shade(0.8f), 0.12f);
        // Posts stand at seven places from -3.6 to 3.6. The limit of 3.7 leaves room for rounding
        // in the repeated additions, which might otherwise drop the last one.
        for (var z = -3.6f; z < 3.7f; z += 1.2f)
            m.Box(new(0, 2.2f, z), new(2.5f, 1.1f, 0.22f), Bone.Shade(0.9f));
        m.Tube(0.07f, 0.07f, Iron, new(0, 3.3f, 1), new(0, 4.1f, -0.4f), new(0, 4.7f, 0.7f));
        m.Box(new(0, 4.7f, 0.7f), new(1.6f, 0.1f, 0.14f), Iron);
        using (m.Glowing(0.7f))
            m.Ball(new(0, 1.15f, -4), 0.55f, Lamplight);
        m.Wheels(1.2f, 0.42f, -2.4f, 2.4f);
    }

    public static void Boat(this MeshBuilder m, Color color)
    {
        // The outline is a plan view with the bow at -2; the turn of 90 degrees about x lays it
        // flat and makes its second coordinate z.
        Vector2[] hull =
        [
            new(0, -2),
            new(0.75f, -0.9f),
            new(0.85f, 0.4f),
            new(0.6f, 1.6f),
            new(-0.6f, 1.6f),
            new(-0.85f, 0.4f),
            new(-0.75f, -0.9f),
        ];
        m.Prism(new(0, 0.2f, 0), hull, 0.6f, color, new(90, 0, 0));
        // The hull is not hollow: a copy at 82%, raised by 0.02, paints a dark inside within a
        // coloured rim.
        m.Prism(new(0, 0.22f, 0), [.. hull.Select(point => point * 0.82f)], 0.6f, DarkWood.Shade(0.7f), new(90, 0, 0));
        m.Around(2, () => m.Box(new(0, 0.54f, 0.6f), new(1.5f, 0.08f, 0.4f), Wood));
        m.Cylinder(new(-0.3f, 0.62f, 0.9f), new(1.4f, 0.45f, -0.8f), 0.07f, Sacking, 4);
    }

    /// <summary>
    /// The radius is also the axle height, which is what puts the tyres on y = 0. Tyres extend 0.4
    /// inwards from outerX, and each entry in axles is a z position that gets a wheel on both
    /// sides.
    /// </summary>
    static void Wheels(this MeshBuilder m, float outerX, float radius, params float[] axles) =>
        m.Mirrored(() =>
        {
            foreach (var z in axles)
            {
                m.Cylinder(new(outerX - 0.4f, radius, z), new(outerX, radius, z), radius, Rubber, 9);
                m.Disc(new(outerX + 0.01f, radius, z), new(radius), Steel, new(0, 90, 0), 7);
            }
        });
}
