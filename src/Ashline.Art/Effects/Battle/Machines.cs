/*
 * Adds the parts of each machine to the mesh builder it is given, in fixed coordinates around the
 * origin. The methods keep no state, and effects pass them by name, as in Solid(Machines.Bomb).
 * Effects also place trails, smoke and propellers by these coordinates, so a part that moves here
 * may need its effect moved too. The two drones share RotorArms.
 */
using static Ashline.Art.Paints;

namespace Ashline.Art;

/// <summary>The shapes of the machines that skills call in, nose along z.</summary>
static class Machines
{
    /// <summary>
    /// Lays a disc flat on a wing, and stands a torus, which is otherwise level, upright round a
    /// boiler that runs along z.
    /// </summary>
    static readonly Vector3 Flat = new(-90, 0, 0);

    /// <summary>
    /// The wing is 7.6 wide and ends at x 3.8; the effect that flies the plane has its trails at
    /// 3.7 and its propeller at z 2.75, on the yellow nose cone.
    /// </summary>
    public static void Plane(MeshBuilder mesh)
    {
        mesh.Capsule(new(0, 0, 1.6f), new(0, 0.2f, -2.8f), 0.75f, 0.28f, Red)
            .Cylinder(new(0, 0, 1.7f), new(0, 0, 2.4f), 0.78f, Steel)
            .Cone(new(0, 0, 2.4f), new(0, 0, 3), 0.32f, Yellow)
            .Ball(new(0, 0.65f, -0.3f), new Vector3(0.75f, 0.7f, 1.3f), FxColors.Ice)
            .Box(new(0, 0.05f, 0.7f), new(7.6f, 0.24f, 1.6f), Bone, bevel: 0.11f)
            .Box(new(0, 0.3f, -2.6f), new(2.8f, 0.16f, 0.85f), Bone, bevel: 0.07f)
            .Box(new(0, 0.8f, -2.7f), new(0.16f, 1.2f, 0.85f), Blue, bevel: 0.07f);
        // Written for one wing and repeated on the other. The wing's top is at 0.05 + 0.12 = 0.17,
        // so the discs at 0.19 and 0.21 clear it and each other and do not flicker.
        mesh.Mirrored(() =>
            mesh.Box(new(3.45f, 0.05f, 0.7f), new(0.8f, 0.3f, 1.66f), Red, bevel: 0.12f)
                .Disc(new(2.1f, 0.19f, 0.7f), new(1.1f), Blue, Flat)
                .Disc(new(2.1f, 0.21f, 0.7f), new(0.5f), Yellow, Flat)
        );
    }

    /// <summary>Nose down.</summary>
    public static void Bomb(MeshBuilder mesh)
    {
        mesh.Capsule(new(0, 0.4f, 0), new(0, 1.3f, 0), 0.5f, 0.3f, Iron).Torus(new(0, 0.6f, 0), 0.46f, 0.18f, Yellow);
        // Two thin plates at right angles, both turned by 45 degrees, make the crossed tail fins.
        mesh.Box(new(0, 1.65f, 0), new(1.1f, 0.5f, 0.08f), Red, angles: new(0, 45, 0));
        mesh.Box(new(0, 1.65f, 0), new(0.08f, 0.5f, 1.1f), Red, angles: new(0, 45, 0));
    }

    /// <summary>A parcel with a gun under it.</summary>
    public static void CourierDrone(MeshBuilder mesh)
    {
        // The red bands are 0.04 larger than the parcel, so they stand out 0.02 on every side they
        // cross instead of sharing its surface.
        mesh.Box(Vector3.Zero, new(1, 0.7f, 1.1f), Yellow, bevel: 0.14f)
            .Box(Vector3.Zero, new(0.22f, 0.74f, 1.14f), Red)
            .Box(Vector3.Zero, new(1.04f, 0.74f, 0.22f), Red)
            .Cylinder(new(0, -0.3f, 0.2f), new(0, -0.3f, 1.3f), 0.14f, Iron);
        RotorArms(mesh, Blue);
    }

    /// <summary>A round welder with a torch hanging below.</summary>
    public static void RepairDrone(MeshBuilder mesh)
    {
        mesh.Ball(Vector3.Zero, new Vector3(1.3f, 0.95f, 1.3f), FxColors.Fire)
            .Torus(Vector3.Zero, 0.62f, 0.2f, Iron)
            .Taper(new(0, -0.3f, 0), new(0, -1.2f, 0.2f), 0.18f, 0.08f, Steel);
        // The block ends the glow before the rotor arms are added.
        using (mesh.Glowing())
            mesh.Ball(new(0, 0.45f, 0), 0.5f, FxColors.Shield);
        RotorArms(mesh, Steel);
    }

    /// <summary>A toothed trap with a charge for bait.</summary>
    public static void Snare(MeshBuilder mesh)
    {
        mesh.Torus(new(0, 0.15f, 0), 1.05f, 0.24f, Iron).Cylinder(Vector3.Zero, new(0, 0.35f, 0), 0.55f, Olive);
        // Each tooth leans inwards, from 1.05 at its foot to 0.85 at its tip.
        mesh.Around(10, () => mesh.Cone(new(0, 0.2f, 1.05f), new(0, 0.8f, 0.85f), 0.18f, Steel));
        using (mesh.Glowing())
            mesh.Ball(new(0, 0.42f, 0), 0.45f, FxColors.Signal);
    }

    /// <summary>The front of a locomotive, made of light.</summary>
    public static void Locomotive(MeshBuilder mesh)
    {
        // Held until the method returns, so the whole engine glows.
        using var _ = mesh.Glowing(0.5f);
        mesh.Cylinder(new(0, 1.5f, -2), new(0, 1.5f, 1.6f), 0.95f, Teal)
            .Torus(new(0, 1.5f, 0.2f), 0.95f, 0.2f, Yellow, Flat)
            .Taper(new(0, 2.2f, 1), new(0, 3.3f, 1), 0.28f, 0.55f, Iron)
            .Box(new(0, 1.8f, -2.6f), new(2.3f, 2.6f, 1.7f), Red, bevel: 0.2f)
            .Box(new(0, 3.2f, -2.6f), new(2.6f, 0.25f, 2.1f), Iron, bevel: 0.1f)
            .Cone(new(0, 0.5f, 1.4f), new(0, 0.2f, 3), 1.2f, Red, sides: 4);
    }

    /// <summary>
    /// One arm reaches out diagonally and Around makes four of it, each with a guard ring at its
    /// end.
    /// </summary>
    static void RotorArms(MeshBuilder mesh, Color guard) =>
        mesh.Around(
            4,
            () =>
                mesh.Cylinder(Vector3.Zero, new(0.8f, 0.25f, 0.8f), 0.08f, Iron)
                    .Torus(new(0.8f, 0.3f, 0.8f), 0.46f, 0.11f, guard)
        );
}
