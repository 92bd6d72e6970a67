/*
 * Builds limbs, clothes and props from simple solids and from paint on the torso. Limbs are drawn
 * inside scopes that move the origin to a foot, a shoulder or a hand, with sizes taken from
 * Physique. Arm records where its hand ends up before anything is drawn in that hand, so arms come
 * before cuffs and claws. Painted clothes are placed by yaw and pitch, and their layer numbers
 * decide which covers which.
 */
using static Ashline.Art.Clay;

namespace Ashline.Art;

// Limbs and the clothes that many characters share.
sealed partial class Figure
{
    public void Legs(Color trousers, Color boots, Color? shins = null) =>
        BothSides(side => Leg(side, trousers, boots, shins ?? trousers));

    public void Leg(int side, Color thigh, Color boot, Color shin)
    {
        float radius = Physique.LimbRadius;
        // The extra 0.1 runs the thigh up past the leg's length, into the body.
        float hip = Physique.Legs + 0.1f;
        using Scope _ = OnFoot(side);
        // The thigh starts at 48% of the height and the shin ends at 52%, so they overlap at the
        // knee. The thigh is the wider there and hides the shin's end.
        Lathe(Vector3.Zero, thigh, [V(radius * 1.15, hip * 0.48), V(radius * 1.35, hip)]);
        Lathe(Vector3.Zero, shin, [V(radius * 0.92, 0.1), V(radius * 1.05, hip * 0.52)]);
        // Raised by half its height, so the sole lies at y = 0. It reaches 2.3 radii forwards but
        // only 1.2 back.
        Box(V(0, radius * 0.8, radius * 0.55), V(2.3, 1.6, 3.5) * radius, boot, radius * 0.6f);
    }

    /// <summary>Arms that point straight ahead, for a pose to bend onto a weapon.</summary>
    public void Arms(Color sleeve, Color hand, Color? forearm = null, Color? cuff = null) =>
        BothSides(side =>
        {
            // HeroRig.Stretch divides by this same ArmLength, so a scale of 1 leaves the arm as
            // drawn.
            Arm(side, V(0, 0, Physique.ArmLength), sleeve, hand, forearm);
            if (cuff is not { } color)
                return;
            // Lies behind the hand and is wider than the forearm, so it wraps round it.
            using (InHand(side))
                Cylinder(V(0.02, -0.03, -0.33), V(0, 0, -0.17), Physique.LimbRadius * 1.15f, color);
        });

    /// <summary>Arms that reach for the same place on either side, measured from the shoulder.</summary>
    public void Arms(Vector3 reach, Color sleeve, Color hand, Color? forearm = null, float fist = 1) =>
        BothSides(side => Arm(side, reach, sleeve, hand, forearm, fist));

    public void Arm(int side, Vector3 reach, Color sleeve, Color hand, Color? forearm = null, float fist = 1)
    {
        float radius = Physique.LimbRadius;
        // Bends the arm in proportion to its length: a reach of (0, 0, 1) puts the elbow at (0.07,
        // -0.08, 0.47).
        Vector3 elbow = reach / 2 + V(0.07, -0.08, -0.03) * reach.Length();
        // Measured from the shoulder; a later arm on the same side overwrites it.
        hands[side] = reach;
        using Scope _ = OnArm(side);
        Tube(radius * 1.2f, radius * 1.08f, sleeve, Vector3.Zero, elbow);
        // Rounds off the shoulder, and is left out at low detail.
        if (Detail >= 1)
            Ball(Vector3.Zero, radius * 2.6f, sleeve);
        // The wrist grows more slowly than the fist: a fist of 1.44 widens it only 1.2 times.
        Tube(radius * 0.95f, radius * 0.88f * MathF.Sqrt(fist), forearm ?? sleeve, elbow, reach);
        // Big fists become rounded, tilted boxes; a fist of exactly 1.2 is still a ball.
        if (fist > 1.2f)
            Box(reach, new Vector3(radius * 2.05f * fist), hand, radius * 0.62f * fist, V(15, 15, 0));
        else
            Ball(reach, radius * 2.4f * fist, hand);
    }

    /// <summary>Three hooked fingers on a hand.</summary>
    public void Claws(int side, Color color, float length = 0.42f, float radius = 0.085f)
    {
        using Scope _ = InHand(side);
        // Tips are spaced wider than roots, so the fingers fan out, and they drop by 30% of their
        // length.
        for (int finger = -1; finger <= 1; finger++)
            Cone(
                V(finger * radius * 1.4, 0.03, 0.05),
                V(finger * radius * 2.6, -length * 0.3, length),
                radius,
                color,
                4
            );
    }

    public void Belt(Color strap, Color buckle, float pitch = -24)
    {
        // The strap is 16 degrees tall: -32 to -16 at the default pitch.
        Band(strap, pitch - 8, pitch + 8, 3);
        using (StuckAt(0, pitch, 0.1f))
            Box(Vector3.Zero, V(0.44, 0.34, 0.14), buckle);
    }

    /// <summary>A strap over the right shoulder to the left hip, front and back.</summary>
    public void Sash(Color color, float width = 16, int layer = 3) =>
        Line(
            color,
            width,
            layer,
            V(-90, -30),
            V(-40, -20),
            V(0, 8),
            V(40, 40),
            V(90, 54),
            V(140, 40),
            V(180, 8),
            V(220, -20),
            V(270, -30)
        );

    /// <summary>
    /// Runs from the front over the shoulder at yaw 90 and down the back; mirroring adds the other
    /// brace.
    /// </summary>
    public void Braces(Color color, int layer = 2) =>
        Mirrored(() => Line(color, 13, layer, V(26, -20), V(34, 35), V(90, 58), V(146, 35), V(154, -20)));

    public void Buttons(Color color, float yaw, params float[] pitches)
    {
        foreach (float pitch in pitches)
            Spot(color, V(yaw, pitch), V(12, 11), 4);
    }

    /// <summary>The shirt that shows where a coat falls open.</summary>
    public void Shirtfront(Color color, float halfWidth = 24) => Patch(color, -halfWidth, halfWidth, -35, 62, 1);

    public void Collar(Color color, float thickness = 0.5f) =>
        Torus(V(0, 0.74, 0.05), 0.72f, thickness, color, V(8, 0, 0));

    /// <summary>An upright gas bottle, in true sizes.</summary>
    public void Tank(Vector3 foot, float height, float radius, Color color, Color fittings)
    {
        Capsule(foot, foot + V(0, height, 0), radius, color);
        // A band 7% wider than the bottle, so that it shows outside it.
        Lathe(foot, fittings, [V(radius * 1.07, height * 0.55), V(radius * 1.07, height * 0.75)]);
        Cylinder(foot + V(0, height, 0), foot + V(0, height + radius * 1.5, 0), radius * 0.35f, fittings);
    }

    public void Star(float radius, Color color)
    {
        // Points lie 36 degrees apart from the top, the odd ones at half radius to form the
        // notches.
        Vector2 Point(int i) =>
            V(Math.Sin(i * Math.PI / 5), Math.Cos(i * Math.PI / 5)) * radius * (i % 2 == 0 ? 1 : 0.5f);
        // Starts with the centre, and the eleventh point repeats the first to close the outline.
        Prism(Vector3.Zero, [Vector2.Zero, .. Enumerable.Range(0, 11).Select(Point)], radius * 0.4f, color);
    }

    /// <summary>A tongue of fire standing on its foot.</summary>
    public void Fire(Vector3 foot, float height, Color? outer = null, Color? heart = null)
    {
        using Scope glow = Glowing();
        using Scope place = At(foot, scale: new Vector3(height));
        Color body = outer ?? Ember;
        // Coordinates are shares of the flame's height, because the scope scales by it.
        Tube(0.3f, 0.01f, body, V(0, 0.1, 0), V(-0.05, 0.4, 0), V(0.07, 0.7, 0), V(-0.04, 1, 0));
        Cone(V(0.12, 0.15, 0), V(0.4, 0.62, 0), 0.17f, body, 4);
        Cone(V(-0.12, 0.1, 0), V(-0.38, 0.5, 0), 0.17f, body, 4);
        // Set 0.16 forward, so its front at 0.35 shows beyond the outer flame's 0.3.
        Tube(0.19f, 0.01f, heart ?? Flame, V(0, 0.08, 0.16), V(-0.04, 0.34, 0.16), V(0.04, 0.6, 0.12));
    }
}
