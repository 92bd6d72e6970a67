using static Ashline.Art.Clay;

namespace Ashline.Art;

/// <summary>A moment of a hero's movement. It places the weapon; the arms find their own way to it.</summary>
sealed record HeroPose
{
    /// <summary>The right hand, from the middle of a torso of the usual build.</summary>
    public Vector3 Grip { get; init; }

    /// <summary>The weapon's angles, whichever way the chest is twisted.</summary>
    public Vector3 Aiming { get; init; }

    /// <summary>The left hand when it is off the weapon.</summary>
    public Vector3 FreeHand { get; init; } = V(-0.88, -0.42, 0.2);

    /// <summary>1 with the left hand on the weapon, 0 with it free.</summary>
    public float Holds { get; init; }
    public Vector3 Hips { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }

    /// <summary>Degrees that the whole body is turned.</summary>
    public float Spin { get; init; }

    /// <summary>Degrees that the left leg is forward and the right leg back.</summary>
    public float Stride { get; init; }

    /// <summary>Flattens the body, or stretches it below 0.</summary>
    public float Squash { get; init; }

    /// <summary>Degrees that the cape flies up behind.</summary>
    public float Cape { get; init; }

    public static HeroPose Lerp(HeroPose a, HeroPose b, float t) =>
        new()
        {
            Grip = Vector3.Lerp(a.Grip, b.Grip, t),
            Aiming = Vector3.Lerp(a.Aiming, b.Aiming, t),
            FreeHand = Vector3.Lerp(a.FreeHand, b.FreeHand, t),
            Holds = float.Lerp(a.Holds, b.Holds, t),
            Hips = Vector3.Lerp(a.Hips, b.Hips, t),
            Chest = Vector3.Lerp(a.Chest, b.Chest, t),
            Head = Vector3.Lerp(a.Head, b.Head, t),
            Spin = float.Lerp(a.Spin, b.Spin, t),
            Stride = float.Lerp(a.Stride, b.Stride, t),
            Squash = float.Lerp(a.Squash, b.Squash, t),
            Cape = float.Lerp(a.Cape, b.Cape, t),
        };

    /// <summary>This pose just after a shot.</summary>
    public HeroPose Kicked(float force) =>
        this with
        {
            Grip = Grip + V(0, 0.04, -0.17) * force,
            Aiming = Aiming + V(-7, 0, 0) * force,
            Chest = Chest + V(-3.5, 0, 0) * force,
            Head = Head + V(3, 0, 0) * force,
            Squash = 0.02f * force,
            Cape = Cape + 5 * Math.Abs(force),
        };

    public HeroPose Crouched(float depth) =>
        this with
        {
            Squash = 0.2f * depth,
            Chest = Chest + V(14, 0, 0) * depth,
            Head = Head + V(6, 0, 0) * depth,
        };

    public HeroPose Aloft(float height) => this with { Hips = V(0, height, 0), Squash = -0.1f, Stride = 22, Cape = 45 };
}
