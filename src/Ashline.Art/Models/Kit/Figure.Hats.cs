using static Ashline.Art.Clay;

namespace Ashline.Art;

// Hair and headgear, drawn in the head's space.
sealed partial class Figure
{
    public void ShortHair(Color color) => Shell(color, 0.08f, 40, 38, 34, -14, 4, -26, -38, -42, -44);

    public void Fringe(Color color, float nape = -50) =>
        Shell(color, 0.11f, 22, 38, 24, 36, -22, -30, -4, -34, nape + 6, nape, nape + 8, nape, nape + 8);

    public void PartedHair(Color color, float nape = -45) =>
        Shell(color, 0.1f, 52, 34, 24, -8, -2, nape + 12, nape, nape, nape);

    public void Hood(Color color, float thickness = 0.22f, float brow = 36) =>
        Shell(color, thickness, brow, brow, brow - 14, -35, -68, -70, -70, -70, -70, -70);

    /// <summary>A ruff of fur around the opening of a hood.</summary>
    public void FurTrim(Color color, float thickness)
    {
        using Scope _ = At(V(0, 0.03, 0.66), V(96, 0, 0));
        Around(13, () => Ball(V(0, 0, 1.05), V(0.78, thickness * 1.2, thickness), color, V(0, 20, 0)));
    }

    /// <summary>A brimmed hat. Its crown is (radius at the top, height).</summary>
    public void Hat(Color felt, Color band, float brim, Vector2 crown, float tilt = -14)
    {
        using Scope _ = At(V(0, 0.6, -0.1), V(tilt, 0, 4));
        Lathe(
            Vector3.Zero,
            felt,
            [V(0.8, -0.04), V(brim * 0.85, -0.02), V(brim, 0.12), V(brim * 0.85, 0.09), V(0.9, 0.1)]
        );
        Lathe(Vector3.Zero, band, [V(1.03, 0.08), V(0.94, 0.34)]);
        Lathe(
            Vector3.Zero,
            felt.Shade(1.12f),
            [V(0.94, 0.33), V(crown.X, crown.Y - 0.1), V(crown.X - 0.16, crown.Y), V(0, crown.Y - 0.06)]
        );
    }

    /// <summary>A hard shell with a ridge and a brim, which may stick out to the front or the back.</summary>
    public void Helmet(Color color, float brim = 1.28f, float peak = 0.14f)
    {
        using Scope _ = At(V(0, 0.42, -0.06), V(-14, 0, 0));
        Dome(Vector3.Zero, V(2.26, 1.8, 2.26), color);
        Lathe(V(0, 0, peak), color.Shade(0.88f), [V(0.8, -0.07), V(brim, -0.07), V(brim, 0.02), V(0.8, 0.16)]);
        Dome(Vector3.Zero, V(0.6, 2.06, 2.36), color.Shade(1.1f));
    }

    /// <param name="droop">Degrees that the peak points down.</param>
    public void Cap(Color cloth, Color peak, float droop)
    {
        Shell(cloth, 0.17f, 32, 28, 16, 6, 2);
        Ball(V(0, 0.68 - droop / 150, 1.08), V(1.6, 0.24, 1.2), peak, V(droop, 0, 0));
        Ball(V(0, 1.17, 0), V(0.28, 0.16, 0.28), peak);
    }

    /// <summary>A welder's visor, as a plate that faces +z.</summary>
    public void WeldingMask(Color plate, Color window)
    {
        Box(Vector3.Zero, V(1.75, 1.6, 0.6), plate, 0.28f);
        Box(V(0, 0.16, 0.28), V(1.3, 0.62, 0.14), Ink, 0.05f);
        using (Glowing())
            Box(V(0, 0.16, 0.33), V(1.06, 0.36, 0.1), window);
    }

    /// <summary>A cross, as on a medic's kit, that faces +z.</summary>
    public void Cross(Vector3 center, float size, Color color)
    {
        Box(center, V(1, 0.34, 0.12) * size, color);
        Box(center, V(0.34, 1, 0.13) * size, color);
    }
}
