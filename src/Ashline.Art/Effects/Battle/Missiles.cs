/*
 * Adds the shapes of projectiles to a mesh builder, for the bullet builders to pass to Solid.
 * Rocket and Arrow are drawn at size 1 and scaled, so they need a lambda to supply size and
 * colour; the others have fixed measures and are passed by name. Scale and glow are scopes that
 * apply to parts added while they are open, so the order of statements decides what they cover.
 */
using static Ashline.Art.Paints;

namespace Ashline.Art;

/// <summary>The shapes of solid things that are shot or thrown, nose along z.</summary>
static class Missiles
{
    public static void Rocket(MeshBuilder mesh, float size, Color paint)
    {
        // Stays open until the method returns, so that all the parts below scale together about
        // the origin.
        using var _ = mesh.At(Vector3.Zero, scale: new Vector3(size));
        mesh.Cylinder(new(0, 0, -0.6f), new(0, 0, 0.4f), 0.28f, paint)
            .Cone(new(0, 0, 0.4f), new(0, 0, 1), 0.32f, Red)
            .Box(new(0, 0, -0.55f), new(1, 0.08f, 0.4f), Bone)
            .Box(new(0, 0, -0.55f), new(0.08f, 1, 0.4f), Bone);
    }

    public static void Arrow(MeshBuilder mesh, float size, Color feather)
    {
        using var _ = mesh.At(Vector3.Zero, scale: new Vector3(size));
        using var glow = mesh.Glowing(0.5f);
        mesh.Cylinder(new(0, 0, -1), new(0, 0, 0.7f), 0.07f, Wood)
            .Cone(new(0, 0, 0.6f), new(0, 0, 1.2f), 0.22f, Snow)
            .Box(new(0, 0, -0.85f), new(0.45f, 0.05f, 0.45f), feather);
    }

    /// <summary>
    /// Four spikes round the upright axis make a flat star, which its shot spins about that same
    /// axis.
    /// </summary>
    public static void Blade(MeshBuilder mesh) =>
        mesh.Around(4, () => mesh.Cone(Vector3.Zero, new(0, 0, 0.75f), 0.24f, Snow, sides: 4));

    public static void Stockpot(MeshBuilder mesh) =>
        mesh.Cylinder(new(0, -0.6f, 0), new(0, 0.55f, 0), 0.85f, Steel)
            .Torus(new(0, 0.55f, 0), 0.85f, 0.2f, Iron)
            .Dome(new(0, 0.5f, 0), new(1.55f, 0.9f, 1.55f), FxColors.Soup)
            .Mirrored(() => mesh.Torus(new(1, 0.25f, 0), 0.25f, 0.12f, Iron));

    /// <summary>
    /// Three sticks stand upright, each 0.3 from the middle, and the iron band is added once round
    /// them all.
    /// </summary>
    public static void Dynamite(MeshBuilder mesh) =>
        mesh.Around(3, () => mesh.Cylinder(new(0, -0.9f, 0.3f), new(0, 0.9f, 0.3f), 0.3f, Red))
            .Cylinder(new(0, -0.18f, 0), new(0, 0.18f, 0), 0.62f, Iron);

    public static void Flask(MeshBuilder mesh)
    {
        // Neck and cork come before the glow opens, so just the acid shines.
        mesh.Cylinder(Vector3.Zero, new(0, 0.9f, 0), 0.22f, Snow).Ball(new(0, 0.95f, 0), 0.5f, Wood);
        using (mesh.Glowing(0.6f))
            mesh.Ball(Vector3.Zero, 1.25f, FxColors.Acid);
    }

    public static void Rivet(MeshBuilder mesh)
    {
        using var _ = mesh.Glowing(0.7f);
        mesh.Taper(new(0, 0, -0.6f), new(0, 0, 0.9f), 0.3f, 0.16f, FxColors.Gold)
            .Ball(new(0, 0, -0.6f), new Vector3(1.1f, 1.1f, 0.5f), FxColors.Fire);
    }

    public static void IceStar(MeshBuilder mesh)
    {
        using var _ = mesh.Glowing(0.45f);
        mesh.Ball(Vector3.Zero, 1.7f, FxColors.Ice);
        // Eight spikes in all. The lower cone points 45 degrees to the side of the upper one, so
        // the lower four sit between the upper four.
        mesh.Around(
            4,
            () =>
                mesh.Cone(Vector3.Zero, new(0, 1, 1.3f), 0.6f, Snow, 5)
                    .Cone(Vector3.Zero, new(0.9f, -1, 0.9f), 0.6f, Snow, 5)
        );
    }
}
