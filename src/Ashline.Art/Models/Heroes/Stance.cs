/*
 * Gives each kind of weapon its three poses and the settings that go with them. HeroRig reads
 * IsTwin and Foregrip to place the left hand, while a pose's Holds decides how far that hand
 * follows the weapon. Some stances are copies of earlier ones with a few values replaced.
 */
using static Ashline.Art.Clay;

namespace Ashline.Art;

/// <summary>How a kind of weapon is held: aimed, at ease, and raised in a flourish.</summary>
sealed record Stance(HeroPose Aim, HeroPose Ease, HeroPose Flourish)
{
    /// <summary>
    /// Holds stays 0 throughout, so the left hand rests at the pose's default FreeHand.
    /// </summary>
    public static readonly Stance Pistol = new(
        new()
        {
            Grip = V(1, 0.2, 1),
            Chest = V(0, -14, 0),
            Head = V(0, 0, 7),
        },
        new() { Grip = V(1.1, -0.02, 0.5), Aiming = V(-52, 52, 0) },
        new()
        {
            Grip = V(1.22, 0.72, 0.3),
            Aiming = V(-80, 50, 0),
            Chest = V(-8, 0, 6),
        }
    );

    /// <summary>
    /// Must stay below Pistol and above Throwing: static fields initialise in textual order, and
    /// copying from a null stance would throw. The new Aim replaces Pistol's whole, dropping its
    /// chest twist and head tilt.
    /// </summary>
    public static readonly Stance Twin = Pistol with
    {
        Aim = new() { Grip = V(1.12, 0.15, 0.9) },
        IsTwin = true,
    };

    /// <summary>
    /// The flourish leaves Holds at 0, so the left hand lets go as the rifle goes up.
    /// </summary>
    public static readonly Stance Rifle = new(
        new()
        {
            Grip = V(0.92, 0.08, 0.6),
            Chest = V(0, 26, 0),
            Head = V(0, 0, 7),
            Holds = 1,
        },
        new()
        {
            Grip = V(0.36, -0.3, 0.66),
            Aiming = V(-18, -74, 0),
            Holds = 1,
        },
        new()
        {
            Grip = V(1.2, 0.5, 0.32),
            Aiming = V(-78, 55, 0),
            Chest = V(-8, 0, 6),
        }
    )
    {
        // With Aim's grip and a usual build, this puts the left hand at (0.86, 0.1, 1.12) before
        // the chest's yaw is undone.
        Foregrip = V(-0.06, 0.02, 0.52),
    };

    public static readonly Stance Heavy = new(
        new()
        {
            Grip = V(0.92, -0.12, 0.55),
            Chest = V(0, 28, 0),
            Head = V(0, 0, 7),
            Holds = 1,
        },
        new()
        {
            Grip = V(0.52, -0.58, 0.62),
            Aiming = V(0, -64, 0),
            Holds = 1,
        },
        new()
        {
            Grip = V(0.62, -0.15, 0.66),
            Aiming = V(-48, -8, 0),
            Chest = V(-14, 25, 0),
            Holds = 1,
        }
    )
    {
        // Further left and higher than the rifle's foregrip.
        Foregrip = V(-0.2, 0.12, 0.55),
        Kick = 1.6f,
    };

    public static readonly Stance Bow = new(
        new()
        {
            Grip = V(0.6, 0.25, 1.3),
            Aiming = V(0, 0, -68),
            Chest = V(0, -28, 0),
            Holds = 1,
        },
        new() { Grip = V(1.08, -0.05, 0.5), Aiming = V(0, 65, 0) },
        new()
        {
            Grip = V(0.6, 0.55, 1),
            Aiming = V(-40, 10, -42),
            Chest = V(-12, -42, 0),
            Holds = 1,
        }
    )
    {
        // Negative z puts the left hand behind the bow, which the right hand holds out in front.
        Foregrip = V(0, 0, -0.62),
        Kick = -0.6f,
    };

    /// <summary>
    /// As a force for HeroPose.Kicked, -2.2 moves the grip 0.374 forwards.
    /// </summary>
    public static readonly Stance Throwing = Twin with { Kick = -2.2f };

    /// <summary>Where the second hand goes, in the weapon's space.</summary>
    public Vector3 Foregrip { get; init; }

    /// <summary>The left hand holds a second weapon and mirrors the right.</summary>
    public bool IsTwin { get; init; }

    /// <summary>How hard a shot throws the weapon back; below 0 it follows through forwards.</summary>
    public float Kick { get; init; } = 1;
}
