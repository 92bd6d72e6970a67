/*
 * Bakes timed poses into an AnimationClip of linear tracks, one per bone and channel. Clip cuts
 * the poses into dense keys, then evaluates a function of the pose at each key. The hands come
 * first: RightHand and LeftHand place them in the chest's space, and Reach, Pointing and Stretch
 * derive the arms from those places. Only physique and stance are shared between the methods, and
 * neither is changed.
 */
using static Ashline.Art.Clay;

namespace Ashline.Art;

/// <summary>Turns a run of <see cref="HeroPose"/>s into a clip for one physique and stance.</summary>
sealed class HeroRig(Physique physique, Stance stance)
{
    // The arms are solved at each key only, so poses are cut fine enough that the hands never leave the weapon.
    const int KeysBetweenPoses = 4;
    static readonly Vector3 Mirror = V(-1, 1, 1);
    static readonly Physique Usual = new();

    /// <summary>
    /// Needs at least one pose, since Subdivide reads the first without a check. Poses must be in
    /// time order, because the last key's time becomes the clip's length.
    /// </summary>
    public AnimationClip Clip(string name, bool loops, params IEnumerable<(float Time, HeroPose Pose)> poses)
    {
        List<(float Time, HeroPose Pose)> keys = [.. Subdivide([.. poses])];
        var clip = new AnimationClip(name, keys[^1].Time, loops);

        void Track(BodyPart bone, TrackChannel channel, Func<HeroPose, Vector3> value) =>
            clip.Add(new(bone.ToString(), channel, [.. keys.Select(key => new Keyframe(key.Time, value(key.Pose)))]))
                .Linear();

        // Lowers the hips as the scale below shortens the body. A Squash of 0.2 scales it to
        // (1.12, 0.8, 1.12) and drops the hips by a fifth of the leg length.
        Track(BodyPart.Hips, TrackChannel.Move, pose => pose.Hips - V(0, pose.Squash * physique.Legs, 0));
        Track(BodyPart.Hips, TrackChannel.Turn, pose => V(0, pose.Spin, 0));
        Track(BodyPart.Hips, TrackChannel.Scale, pose => Vector3.One + V(0.6, -1, 0.6) * pose.Squash);
        Track(BodyPart.Chest, TrackChannel.Turn, pose => pose.Chest);
        Track(BodyPart.Head, TrackChannel.Turn, pose => pose.Head - V(0, pose.Chest.Y, 0));
        Track(BodyPart.LegR, TrackChannel.Turn, pose => V(pose.Stride, 10, 4));
        Track(BodyPart.LegL, TrackChannel.Turn, pose => V(-pose.Stride, -10, -4));
        Track(BodyPart.Cape, TrackChannel.Turn, pose => V(pose.Cape, 0, 0));
        Track(BodyPart.Weapon, TrackChannel.Move, RightHand);
        Track(BodyPart.Weapon, TrackChannel.Turn, WeaponAngles);
        Track(BodyPart.OffHand, TrackChannel.Move, LeftHand);
        // A mirrored weapon keeps its pitch but flips yaw and roll.
        Track(BodyPart.OffHand, TrackChannel.Turn, pose => pose.Aiming * V(1, -1, -1) - V(0, pose.Chest.Y, 0));
        Track(BodyPart.ArmR, TrackChannel.Turn, pose => Pointing(Reach(RightHand(pose), Figure.Right)));
        Track(BodyPart.ArmR, TrackChannel.Scale, pose => Stretch(Reach(RightHand(pose), Figure.Right)));
        Track(BodyPart.ArmL, TrackChannel.Turn, pose => Pointing(Reach(LeftHand(pose), Figure.Left)));
        Track(BodyPart.ArmL, TrackChannel.Scale, pose => Stretch(Reach(LeftHand(pose), Figure.Left)));
        return clip;
    }

    /// <summary>
    /// Yields the first pose and four keys per gap, so 3 poses give 9 keys.
    /// </summary>
    static IEnumerable<(float, HeroPose)> Subdivide((float Time, HeroPose Pose)[] poses)
    {
        yield return poses[0];
        foreach (var (from, to) in poses.Zip(poses.Skip(1)))
        {
            for (int i = 1; i <= KeysBetweenPoses; i++)
            {
                float t = (float)i / KeysBetweenPoses;
                // Time runs evenly while the pose eases in and out: t = 0.25 blends only 0.156 of
                // the way, and t = 0.5 exactly half.
                yield return (
                    float.Lerp(from.Time, to.Time, t),
                    HeroPose.Lerp(from.Pose, to.Pose, t * t * (3 - 2 * t))
                );
            }
        }
    }

    Vector3 RightHand(HeroPose pose) => InChest(pose.Grip, pose);

    Vector3 LeftHand(HeroPose pose)
    {
        if (stance.IsTwin)
            return InChest(pose.Grip * Mirror, pose);
        // The foregrip turns with the weapon but isn't scaled for the build, as the weapon keeps
        // its size.
        Vector3 onWeapon = RightHand(pose) + Vector3.Transform(stance.Foregrip, MathX.Euler(WeaponAngles(pose)));
        return Vector3.Lerp(ForBuild(pose.FreeHand), onWeapon, pose.Holds);
    }

    static Vector3 WeaponAngles(HeroPose pose) => pose.Aiming - V(0, pose.Chest.Y, 0);

    /// <summary>
    /// Undoes the chest's yaw so that a twist doesn't carry the hand away; its pitch and roll still
    /// do.
    /// </summary>
    Vector3 InChest(Vector3 place, HeroPose pose) =>
        Vector3.Transform(ForBuild(place), MathX.Euler(0, -pose.Chest.Y, 0));

    /// <summary>
    /// Follows 65% of the difference in build on each axis: a torso 1.4 times as wide moves the
    /// place out 1.26 times.
    /// </summary>
    Vector3 ForBuild(Vector3 place) => place * Vector3.Lerp(Vector3.One, physique.Torso / Usual.Torso, 0.65f);

    Vector3 Reach(Vector3 hand, int side) => hand + physique.TorsoCenter - physique.Shoulder * V(side, 1, 1);

    /// <summary>
    /// Angles that turn an arm lying along +z towards the hand.
    /// </summary>
    static Vector3 Pointing(Vector3 reach) =>
        V(-Math.Asin(reach.Y / reach.Length()), Math.Atan2(reach.X, reach.Z), 0) * MathX.Rad2Deg;

    Vector3 Stretch(Vector3 reach) => V(1, 1, reach.Length() / physique.ArmLength);
}
