/*
 * Paints faces from spots, lines and shapes placed by yaw and pitch on the head, with a few solids
 * for noses, jaws and tusks. Skin, Ashen and Skull fill the whole head, and the features then lie
 * on higher layers. Mirrored repeats a feature as its reflection, while BothSides passes the side
 * to features that must differ between left and right. Glowing scopes wrap only what should shine,
 * such as embers and glints.
 */
using static Ashline.Art.Clay;

namespace Ashline.Art;

// Faces, drawn in the head's space.
sealed partial class Figure
{
    /// <summary>
    /// The eye's centre, shared by Eyes and Lenses so that glasses sit over the eyes.
    /// </summary>
    const float EyeYaw = 25;
    const float EyePitch = -6;

    /// <summary>A living head with its ears and nose.</summary>
    public void Skin(Color skin, float nose = 0.17f, bool blush = false)
    {
        Fill(skin);
        Color flushed = Color.Lerp(skin, Red, 0.16f);
        Mirrored(() => Ball(V(1, -0.15, 0), V(0.24, 0.4, 0.3), flushed));
        // The nose is centred on the surface, so part of it is sunk into the head.
        using (StuckAt(0, -18))
            Ball(Vector3.Zero, V(1.15, 0.9, 1) * nose, flushed);
        if (blush)
            Mirrored(() => Spot(Color.Lerp(skin, Pink, 0.5f), V(42, -26), V(20, 11)));
    }

    /// <param name="frown">Degrees by which the brows dip towards the nose.</param>
    /// <param name="open">How tall the eyes are, around 1.</param>
    public void Eyes(Color iris, Color brows, float frown = 3, float open = 1, bool lashes = false)
    {
        // Half the eye's height in degrees. The brow is placed from it, so at open = 1 it sits at
        // pitch 15 and at 0.5 it comes down to 8.
        float half = 14 * open;
        Mirrored(() =>
        {
            // Shifted up so that it shows mainly as an upper lid: at open = 1 it reaches pitch 11
            // against the white's 8, while the white covers its lower edge.
            Spot(Ink, V(EyeYaw + 0.4, EyePitch + 2), V(27.5, half * 2 + 2), 1);
            Spot(Snow, V(EyeYaw, EyePitch), V(25, half * 2), 2);
            Spot(iris, V(EyeYaw - 2.5, EyePitch), V(17, half * 1.7), 3);
            Spot(Ink, V(EyeYaw - 2.5, EyePitch + 0.5), V(10.5, half * 1.15), 4);
            // A triangle at the outer corner; the white on layer 2 covers the part that runs over
            // the eye.
            if (lashes)
                Shape(Ink, 1, V(30, EyePitch + half), V(45, EyePitch + half), V(36, EyePitch + 2));
            Brow(brows, EyePitch + half + 7, frown, lashes ? 4 : 7);
        });
        // Both glints shift 3.5 degrees the same way, to yaw 26 and -19, as if lit by one lamp.
        // Mirroring would shift them in opposite directions.
        using (Glowing())
            BothSides(side => Spot(Snow, V(side * (EyeYaw - 2.5) + 3.5, EyePitch + half * 0.4), V(6, 6.5), 5));
    }

    /// <summary>
    /// A frown lowers the inner end and lifts the outer by 40% as much: pitch 15 and frown 3 give
    /// 12, 16 and 15.2. Below 0 the inner end rises.
    /// </summary>
    public void Brow(Color color, float pitch, float frown, float width) =>
        Line(color, width, 5, V(11, pitch - frown), V(25, pitch + 1), V(39, pitch + frown * 0.4 - 1));

    /// <summary>
    /// Slant makes the smile crooked: 3 puts the left corner at -36 and the right at -30.
    /// </summary>
    public void Smile(float width = 12, float slant = 0) =>
        Line(Gullet, 3.2f, 4, V(-width, -33 - slant), V(-width / 2, -36.5), V(width / 2, -36.5), V(width, -33 + slant));

    public void Grin(float width = 17, float depth = 15)
    {
        float bottom = -30 - depth;
        Shape(
            Gullet,
            3,
            V(-width, -29),
            V(0, -30),
            V(width, -29),
            V(width * 0.6, bottom + 3),
            V(0, bottom),
            V(width * -0.6, bottom + 3)
        );
        // A row of teeth, one layer above the mouth.
        Line(Snow, 4.5f, 4, V(width * -0.8, -32), V(0, -33), V(width * 0.8, -32));
    }

    /// <param name="curl">How far the tips rise; they droop below 0.</param>
    public void Moustache(Color color, float width, float curl, float thickness = 0.15f) =>
        Mirrored(() =>
            Tube(
                thickness,
                0.04f,
                color,
                V(0.04, -0.43, 0.96),
                V(width * 0.5, -0.52, 0.92),
                V(width * 0.9, -0.47 + curl * 0.4, 0.84),
                V(width, -0.45 + curl, 0.82)
            )
        );

    /// <summary>A pair of round lenses; with no glass, only their rims.</summary>
    public void Lenses(Color rim, Color? glass, float pitch = EyePitch, float lift = 0.08f, float thickness = 0.09f) =>
        Mirrored(() =>
        {
            using Scope _ = StuckAt(EyeYaw - 2 + pitch * 0.12f, pitch, lift);
            // Turned upright so that the ring faces out of the head.
            Torus(Vector3.Zero, 0.31f, thickness, rim, V(90, 0, 0));
            if (glass is not { } color)
                return;
            using (Glowing(0.5f))
            {
                Disc(V(0, 0, 0.01), V(0.62, 0.62), color);
                // A slanted glint just in front of the glass.
                Disc(V(0.09, 0.09, 0.03), V(0.1, 0.26), Snow, V(0, 0, 35), 6);
            }
        });

    /// <summary>A dead head: sunken sockets with embers in them, one wider than the other.</summary>
    public void Ashen(Color skin, float anger = 0, Color? embers = null)
    {
        Fill(skin);
        Embers(embers ?? Ember, Color.Lerp(skin, Ink, 0.82f));
        // Anger pulls down only the inner ends of the brow ridge: 10 moves them from 15 and 26 to
        // 5 and 16. On layer 5 the ridge covers the top of the embers.
        if (anger > 0)
            Mirrored(() => Shape(skin.Shade(0.62f), 5, V(3, 15 - anger), V(46, 17), V(44, 29), V(3, 26 - anger)));
    }

    public void Embers(Color glow, Color socket) =>
        BothSides(side =>
        {
            Vector2 center = V(side * 26, 3);
            // The right socket is 41 by 40 degrees and the left 33 by 32.
            Vector2 size = V(37, 36) + new Vector2(side * 4);
            // Drawn before the glowing scope opens, so the socket itself stays unlit.
            Spot(socket, center, size, 1);
            using Scope _ = Glowing();
            Spot(glow, center, size * 0.64f, 2);
            Spot(Color.Lerp(glow, Snow, 0.75f), center, size * 0.34f, 3);
        });

    /// <summary>An open mouth with a few teeth left in it.</summary>
    public void Maw(float width = 52, float height = 24, Color? inside = null)
    {
        // Keeps the upper edge at pitch -22, so a taller mouth opens downwards.
        float middle = -22 - height / 2;
        using (Glowing(inside is null ? 0 : 1))
            Spot(inside ?? Gullet, V(0, middle), V(width, height), 2);
        float unit = width / 10;
        // Tooth positions scale across with the mouth's width, but their heights are fixed; the
        // third stands near the lower edge.
        Patch(Ivory, unit * -2.4f, unit * -0.6f, -31, -23, 4);
        Patch(Ivory, unit * 0.2f, unit * 2, -29, -23, 4);
        Patch(Ivory, unit * 1.2f, unit * 2.8f, middle - height * 0.42f, middle - height * 0.42f + 7, 4);
    }

    /// <summary>An underbite with two tusks, for brutes.</summary>
    public void Jaw(Color skin)
    {
        Spot(Gullet, V(0, -25), V(66, 18), 2);
        Box(V(0, -0.72, 0.45), V(1.6, 0.56, 1.3), skin.Shade(0.88f), 0.22f);
        // The tusks rise from the jaw and lean outwards and forwards.
        Mirrored(() => Cone(V(0.48, -0.5, 0.96), V(0.56, -0.05, 1.1), 0.15f, Ivory, 5));
    }

    public void Skull(Color embers)
    {
        Fill(Ivory);
        Embers(embers, Ink);
        Shape(Ink, 2, V(0, -12), V(7, -25), V(-7, -25));
        Box(V(0, -0.78, 0.5), V(1.05, 0.5, 0.9), Ivory, 0.15f);
        // Dark gaps between the teeth, at z 0.96, just clear of the jaw's front at 0.95.
        for (int gap = -1; gap <= 1; gap++)
            Disc(V(gap * 0.24, -0.76, 0.96), V(0.09, 0.42), Ink, sides: 4);
    }

    public void Stitches(float yaw, float pitch)
    {
        Line(Gullet, 3.5f, 1, V(yaw - 20, pitch - 4), V(yaw + 20, pitch + 4));
        // Three slanted stitches follow the cut's rise, one layer above it.
        for (int i = -1; i <= 1; i++)
            Line(Gullet, 3.5f, 2, V(yaw + i * 12 + 2, pitch + i * 2 - 6), V(yaw + i * 12 - 2, pitch + i * 2 + 6));
    }
}
