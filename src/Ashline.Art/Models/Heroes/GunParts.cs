using static Ashline.Art.Clay;

namespace Ashline.Art;

/// <summary>The pieces that guns share. Lengths run along z from the grip.</summary>
static class GunParts
{
    /// <summary>The height of a hand gun's bore above its grip.</summary>
    public const float Bore = 0.28f;

    /// <summary>The height of a heavy weapon's bore above its grip.</summary>
    public const float HeavyBore = 0.42f;

    extension(MeshBuilder gun)
    {
        public void Grip(Color color) => gun.Box(V(0, -0.04, -0.04), V(0.2, 0.56, 0.26), color, 0.07f, V(16, 0, 0));

        public void Stock(Color color) => gun.Box(V(0, 0.17, -0.42), V(0.19, 0.38, 0.6), color, 0.07f, V(-12, 0, 0));

        public void Receiver(float from, float to, Color color, float height = 0.36f) =>
            gun.Box(V(0, Bore - 0.02, (from + to) / 2), V(0.28, height, to - from), color, 0.07f);

        public void Pipe(float from, float to, float radius, Color color, float height = Bore) =>
            gun.Cylinder(V(0, height, from), V(0, height, to), radius, color);

        /// <summary>A pipe that widens to a mouth, with the dark or the glow of the bore inside.</summary>
        public void Mouth(float from, float to, Vector2 radii, Color color, float height = Bore, Color? glow = null)
        {
            gun.Taper(V(0, height, from), V(0, height, to), radii.X, radii.Y, color);
            using (gun.Glowing(glow is null ? 0 : 1))
                gun.Disc(V(0, height, to + 0.01), new Vector2(radii.Y * 1.45f), glow ?? Ink);
        }

        public void Magazine(float at, float length, Color color) =>
            gun.Box(V(0, 0.12 - length / 2, at), V(0.16, length, 0.24), color, angles: V(-12, 0, 0));

        public void Scope(float from, float to, Color color)
        {
            gun.Box(V(0, 0.46, (from + to) / 2), V(0.08, 0.16, 0.24), Soot);
            gun.Mouth(from, to, V(0.09, 0.14), color, 0.6f, Frost);
        }
    }
}
