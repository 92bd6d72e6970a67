/*
 * Builds the animator graph for one hero from the stance's poses and the weapon and skill timings.
 * Graph makes each clip as a list of timed poses, which the rig turns into an animation, and
 * attaches the events that mark shots and the skill's start and end. The skill clip joins a fixed
 * wind-up to poses from Act, which picks its pattern by the kind of move.
 */
using static Ashline.Art.Clay;

namespace Ashline.Art;

/// <summary>A hero's clips, with the events that fire its shots and skill, and the state machine that plays them.</summary>
sealed class HeroMoves(HeroLook look)
{
    /// <summary>The part of a skill clip that plays in slow motion, before "onSkillStart".</summary>
    public const float WindUpSeconds = 0.7f;

    /// <summary>
    /// The time from a skill shot to its full recoil; an attack uses 0.6 of it.
    /// </summary>
    const float KickSeconds = 0.05f;

    readonly HeroRig rig = new(look.Physique, look.Weapon.Stance);

    Stance Stance => look.Weapon.Stance;
    HeroPose Aim => Stance.Aim with { Stride = 12 };
    HeroPose Ease => Stance.Ease;
    HeroPose Flourish => Stance.Flourish with { Head = V(-8, 0, -6), Cape = 18 };

    /// <summary>
    /// Skill2 also requires doSkill to be off, so the two skill transitions can't both apply.
    /// Attack and Run are entered from Idle, so going from one to the other passes through it.
    /// Skill stays on its last pose until doSkill is cleared.
    /// </summary>
    public AnimatorGraph Graph() =>
        new AnimatorGraph(Idle(), Enter(), Exhibition(), Attack(), Skill(), Return(), Run())
            .FromAny("Skill", When.On("doSkill"))
            .FromAny("Skill2", When.On("doSkill2"), When.Off("doSkill"))
            .AtEnd("Skill", "Idle", When.Off("doSkill"))
            .AtEnd("Skill2", "Idle")
            .Go("Idle", "Enter", When.On("doEnter"))
            .AtEnd("Enter", "Exhibition", When.On("doExhibition"))
            .AtEnd("Enter", "Idle")
            .Go("Exhibition", "Idle", When.Off("doExhibition"))
            .Go("Idle", "Attack", When.On("doAttack"))
            .Go("Attack", "Idle", When.Off("doAttack"))
            .Go("Idle", "Run", When.On("doRun"))
            .Go("Run", "Idle", When.Off("doRun"));

    AnimationClip Idle()
    {
        // The glance turns the head and tilts it by a third as much: 9 gives a tilt of 3. Opposite
        // signs make it look to each side in turn.
        HeroPose Breath(float glance) =>
            Ease with
            {
                Grip = Ease.Grip + V(0, 0.05, 0),
                Squash = -0.03f,
                Head = V(-3, glance, glance / 3),
                Cape = 7,
            };
        return rig.Clip("Idle", loops: true, (0, Ease), (1, Breath(9)), (2, Ease), (3, Breath(-9)), (4, Ease));
    }

    /// <summary>
    /// Drops in spinning, lands in a crouch at 0.3 and settles. The end event shares its time with
    /// the last pose, so move them together.
    /// </summary>
    AnimationClip Enter() =>
        rig.Clip(
                "Enter",
                loops: false,
                (0, Flourish.Aloft(1.8f) with { Spin = -160 }),
                (0.2f, Flourish.Aloft(0.1f)),
                (0.3f, Ease.Crouched(1)),
                (0.5f, Flourish with { Squash = -0.06f }),
                (0.75f, Flourish),
                (1, Ease)
            )
            .Event(1, "doEnterAnimationEnd");

    AnimationClip Exhibition()
    {
        // The loop opens and closes on Ease, and the hold from 1.7 to 3.5 is the rest between
        // cheers.
        HeroPose cheer = Flourish with { Squash = 0.05f, Head = V(-4, 0, 8) };
        return rig.Clip(
            "Exhibition",
            loops: true,
            (0, Ease),
            (0.4f, Flourish),
            (0.8f, cheer),
            (1.2f, Flourish),
            (1.7f, Ease),
            (3.5f, Ease)
        );
    }

    AnimationClip Attack()
    {
        float length = look.Weapon.ShotSeconds;

        // The shot comes after the blend from rest, when the muzzle is level.
        float shot = Math.Min(0.14f, length * 0.6f);
        // Slower weapons kick harder, up to a limit: a shot length of 0.3 gives a factor of 0.65,
        // and from 0.95 upwards it stays at 1.3. The recoil pose comes 0.03 after the shot, so the
        // length must exceed 0.075 to keep the poses in order.
        float force = Stance.Kick * Math.Min(1.3f, 0.35f + length);
        return rig.Clip(
                "Attack",
                loops: true,
                (0, Aim),
                (shot, Aim),
                (shot + KickSeconds * 0.6f, Aim.Kicked(force)),
                (length, Aim)
            )
            .Event(0, "onShootPrepare")
            .Event(shot, "onShoot")
            .Event(length, "onShootEnd");
    }

    AnimationClip Skill()
    {
        List<(float, HeroPose)> poses =
        [
            (0, Aim),
            (0.12f, Aim.Crouched(1)),
            (0.3f, Flourish.Aloft(0.7f) with { Spin = 160 }),
            (0.48f, Flourish.Aloft(0.55f) with { Spin = 200 }),
            (WindUpSeconds - 0.06f, Aim.Crouched(0.6f) with { Spin = 360 }),
        ];
        // Act's times count from the end of the wind-up and are shifted here. Spin stays at 360
        // because the wind-up has made a full turn; falling back to 0 would unwind it during the
        // act. Beats must lie between 0 and the skill's length, as nothing here sorts them.
        foreach ((float time, HeroPose pose) in Act().Prepend((0, Aim)).Append((look.Skill.Seconds, Aim)))
            poses.Add((WindUpSeconds + time, pose with { Spin = 360 }));

        AnimationClip clip = rig.Clip("Skill", loops: false, poses).Event(WindUpSeconds, "onSkillStart");
        // Events get the same shift as the poses, so a beat at 0.65 fires at 1.35, just as its
        // recoil starts.
        foreach (ClipEvent beat in look.Skill.Beats)
            clip.Event(WindUpSeconds + beat.Time, beat.Name, beat.Argument);
        return clip.Event(clip.Length, "onSkillEnd");
    }

    IEnumerable<(float, HeroPose)> Act()
    {
        SkillAct skill = look.Skill;
        IEnumerable<float> beats = skill.Beats.Select(beat => beat.Time);
        HeroPose braced = Aim with { Stride = 24, Cape = 14 };
        // Stream and Signal read the first beat, so they need at least one. Stream shakes from
        // that beat until 0.2 before the end, Lob raises the aim, Signal strikes a pose without
        // recoil, and other moves kick once per beat at double force.
        return skill.Move switch
        {
            SkillMove.Stream => Shots(Shudder(skill.Beats[0].Time, skill.Seconds - 0.2f), braced, 0.5f),
            SkillMove.Lob => Shots(
                beats,
                braced with
                {
                    Aiming = Aim.Aiming + V(-28, 0, 0),
                    Head = V(-14, 0, 0),
                },
                1.6f
            ),
            SkillMove.Signal => [(skill.Beats[0].Time, Flourish.Aloft(0.3f)), (skill.Seconds - 0.2f, Flourish)],
            _ => Shots(beats, braced, 2),
        };
    }

    /// <summary>
    /// Each time yields two poses: 0.4 gives the ready pose at 0.4 and the kicked one at 0.45.
    /// Times must be more than 0.05 apart.
    /// </summary>
    IEnumerable<(float, HeroPose)> Shots(IEnumerable<float> times, HeroPose ready, float force) =>
        times.SelectMany(time => new[] { (time, ready), (time + KickSeconds, ready.Kicked(Stance.Kick * force)) });

    static IEnumerable<float> Shudder(float from, float to)
    {
        // Steps by twice the kick time so that a recoil pose fits between shots. The end is
        // excluded: from 0.3 to 0.55 gives 0.3, 0.4 and 0.5.
        for (float time = from; time < to; time += KickSeconds * 2)
            yield return time;
    }

    // Cutting in on the skill clip, this one must close the skill in its place.
    AnimationClip Return() =>
        rig.Clip("Skill2", loops: false, (0, Flourish.Aloft(1.2f)), (0.18f, Aim.Crouched(1)), (0.45f, Aim))
            .Event(0, "onSkillEnd");

    AnimationClip Run()
    {
        // Foot is 1 or -1 and flips the stride and the chest's twist, while the free hand moves
        // between z -0.22 and 0.62.
        HeroPose Step(int foot) =>
            Ease with
            {
                Stride = 48 * foot,
                Hips = V(0, 0.16, 0),
                Chest = V(12, 9 * foot, 0),
                FreeHand = V(-0.88, -0.25, 0.2 - 0.42 * foot),
                Cape = 32,
            };
        // Used at 0, 0.2 and 0.4, so the legs pass between steps and the loop closes on the pose
        // it began with.
        HeroPose passing = Ease with { Chest = V(12, 0, 0), Squash = 0.04f, Cape = 22 };
        return rig.Clip(
            "Run",
            loops: true,
            (0, passing),
            (0.1f, Step(1)),
            (0.2f, passing),
            (0.3f, Step(-1)),
            (0.4f, passing)
        );
    }
}
