/*
 * Builds the animator for one look: Graph makes the clips, then joins them with transitions that
 * depend on the flags IsDead, IsWalk, IsSkill and IsAttack. Transitions refer to clips by name, so
 * a clip's name must match the string given to FromAny. Tracks refer to nodes by name, through the
 * constants below and MonsterModel.BarrelName. Each key starts with its time in seconds, followed
 * by a turn in degrees, a shift or a scale. The look decides the walk, the skill and the death,
 * while the other clips are the same for all monsters.
 */
namespace Ashline.Art;

/// <summary>A monster's clips and the state machine that plays them. Flinches play on top of whatever it is doing.</summary>
static class MonsterMoves
{
    /// <summary>
    /// Taking the names from BodyPart keeps the tracks in step with the enum when a part is
    /// renamed.
    /// </summary>
    const string Hips = nameof(BodyPart.Hips);
    const string Chest = nameof(BodyPart.Chest);
    const string Head = nameof(BodyPart.Head);
    const string ArmR = nameof(BodyPart.ArmR);
    const string ArmL = nameof(BodyPart.ArmL);
    const string LegR = nameof(BodyPart.LegR);
    const string LegL = nameof(BodyPart.LegL);
    const string Cape = nameof(BodyPart.Cape);

    // The ranged attack strikes the line at these times.
    const float SpitSeconds = 2.066f;
    const float SpitStrike = 0.7f;

    public static AnimatorGraph Graph(MonsterLook look)
    {
        // Each transition except the one to Dead requires this, so a leftover walk or skill flag
        // cannot pull a corpse back to life.
        When alive = When.Off("IsDead");
        When[] walking = [alive, When.On("IsWalk")];
        When[] casting = [alive, When.On("IsSkill")];
        // Attacking needs IsWalk as well as IsAttack.
        When[] atLine = [.. walking, When.On("IsAttack")];
        // This settles which clip wins when IsSkill and IsAttack are both on. A rusher's Skill
        // demands that IsAttack is off, so it attacks; for the others, Attack demands that IsSkill
        // is off, so the skill goes on. Keep the conditions exclusive, or two transitions could
        // hold at once.
        bool rushes = look.Act == MonsterAct.Rush;
        return new AnimatorGraph(Idle(), Walk("Walk", look.Gait), Attack(), Skill(look.Act), Death(look))
            .FromAny("Dead", When.On("IsDead"))
            .FromAny("Skill", rushes ? [.. casting, When.Off("IsAttack")] : casting)
            .FromAny("Attack", rushes ? atLine : [.. atLine, When.Off("IsSkill")])
            .FromAny("Walk", [.. walking, When.Off("IsSkill"), When.Off("IsAttack")])
            .FromAny("Idle", alive, When.Off("IsSkill"), When.Off("IsWalk"))
            .React("beHint", Stagger())
            .React("beHintSmall", Flinch(1))
            .React("beHintSmall1", Flinch(-1));
    }

    /// <summary>
    /// The head reaches its extremes about a tenth of a second after the chest, and the last keys
    /// repeat the first so that the loop has no jump.
    /// </summary>
    static AnimationClip Idle() =>
        new AnimationClip("Idle", 1.6f, loops: true)
            .Turn(Chest, (0, 0), (0.4f, 3, 0, 4), (1.2f, 0, 0, -4), (1.6f, 0))
            .Turn(Head, (0, 0), (0.55f, 0, 6, 7), (1.3f, 0, -6, -7), (1.6f, 0));

    /// <summary>
    /// The name is a parameter because a rusher's run is made here too, as the "Skill" clip.
    /// </summary>
    static AnimationClip Walk(string name, Gait gait)
    {
        float lap = gait.Seconds;
        // Limbs start at one extreme, reach the other at half a lap and return. With Shamble the
        // right leg goes 30, -30, 30 at 0, 0.525 and 1.05 seconds.
        Keyframe[] Swing(float x, float y, float z) => [(0, x, y, z), (lap / 2, -x, -y, -z), (lap, x, y, z)];
        // The peaks fall at a quarter and three quarters of the lap, when the swings pass through
        // zero, so the body is highest as the legs pass each other.
        Keyframe[] EachStep(Vector3 peak) =>
            [(0, 0), new(lap / 4, peak), (lap / 2, 0), new(lap * 0.75f, peak), (lap, 0)];

        // Each arm swings against the leg on its own side. The barrel makes one whole turn per
        // lap, so it ends where it began, and linear keys keep its speed even.
        return new AnimationClip(name, lap, loops: true)
            .Move(Hips, EachStep(Vector3.UnitY * gait.Bounce))
            .Turn(Chest, Swing(0, gait.Arms / 3, gait.Sway))
            .Turn(Head, Swing(0, -gait.Arms / 3, gait.Sway / 2))
            .Turn(LegR, Swing(gait.Legs, 0, 0))
            .Turn(LegL, Swing(-gait.Legs, 0, 0))
            .Turn(ArmR, Swing(-gait.Arms, 0, 0))
            .Turn(ArmL, Swing(gait.Arms, 0, 0))
            .Turn(Cape, EachStep(new Vector3(9, 0, 0)))
            .Turn(MonsterModel.BarrelName, (0, 0), (lap, 360, 0, 0))
            .Linear();
    }

    /// <summary>
    /// The body winds up until 0.4 and lunges by 0.55, with the left arm slightly behind the right.
    /// The arms start and end at -20, not 0, so they stay raised between blows.
    /// </summary>
    static AnimationClip Attack() =>
        new AnimationClip("Attack", 1, loops: true)
            .Move(Hips, (0, 0), (0.4f, 0, 0.12f, -0.15f), (0.55f, 0, -0.05f, 0.4f), (1, 0))
            .Turn(Chest, (0, 0), (0.4f, -16, 10, 0), (0.55f, 24, -10, 0), (1, 0))
            .Turn(Head, (0, 0), (0.4f, -8, 0, 0), (0.58f, -12, 0, 0), (1, 0))
            .Turn(ArmR, (0, -20, 0, 0), (0.4f, -68, 42, 0), (0.55f, -14, -10, 0), (1, -20, 0, 0))
            .Turn(ArmL, (0, -20, 0, 0), (0.46f, -60, -42, 0), (0.62f, -14, 10, 0), (1, -20, 0, 0));

    /// <summary>
    /// Every branch must return a clip named "Skill", since the graph knows the state by that name.
    /// </summary>
    static AnimationClip Skill(MonsterAct act) =>
        act switch
        {
            MonsterAct.Feast => Feast(),
            MonsterAct.Dig => Dig(),
            MonsterAct.Spit => Spit(),
            MonsterAct.Wave => Wave(),
            MonsterAct.Rise => Rise(),
            MonsterAct.Rush => Walk("Skill", Gait.Run),
            _ => Roar(),
        };

    static AnimationClip Roar() =>
        new AnimationClip("Skill", 0.5f, loops: true)
            .Scale(Chest, (0, 1.02f), (0.25f, 1.09f), (0.5f, 1.02f))
            .Turn(Chest, (0, -12, 0, 3), (0.25f, -16, 0, -3), (0.5f, -12, 0, 3))
            .Turn(Head, (0, -8, 9, 0), (0.25f, -8, -9, 0), (0.5f, -8, 9, 0))
            .Turn(ArmR, (0, -45, 55, 0), (0.25f, -58, 62, 0), (0.5f, -45, 55, 0))
            .Turn(ArmL, (0, -45, -55, 0), (0.25f, -58, -62, 0), (0.5f, -45, -55, 0));

    static AnimationClip Feast() =>
        new AnimationClip("Skill", 0.4f, loops: true)
            .Scale(Chest, (0, 1), (0.2f, 1.06f, 0.97f, 1.06f), (0.4f, 1))
            .Turn(Head, (0, 4, 12, 0), (0.2f, 22, 18, 0), (0.4f, 4, 12, 0))
            .Turn(ArmR, (0, -18, -32, 0), (0.2f, -30, -38, 0), (0.4f, -18, -32, 0));

    /// <summary>
    /// The body leaps and tips 130 degrees, head down, then sinks to -1.6. From 0.5 to 2 seconds
    /// the chest makes 1440 / 360 = 4 turns, at an even rate because the keys are linear.
    /// </summary>
    static AnimationClip Dig() =>
        new AnimationClip("Skill", 2)
            .Move(Hips, (0, 0), (0.3f, 0, 0.6f, 0), (0.6f, 0, 0.2f, 0), (2, 0, -1.6f, 0))
            .Turn(Hips, (0, 0), (0.6f, 130, 0, 0))
            .Turn(Chest, (0.5f, 0), (2, 0, 1440, 0))
            .Linear();

    /// <summary>
    /// The keys are set back from the strike at 0.7: the chest swells until 0.45 and snaps forward
    /// by 0.6, so the movement leads the hit. After 1.4 the body rests until the loop restarts.
    /// </summary>
    static AnimationClip Spit() =>
        new AnimationClip("Skill", SpitSeconds, loops: true)
            .Turn(Chest, (0, 0), (SpitStrike - 0.25f, -24, 0, 0), (SpitStrike - 0.1f, 24, 0, 0), (1.4f, 0))
            .Scale(Chest, (0, 1), (SpitStrike - 0.25f, 1.2f), (SpitStrike - 0.1f, 0.94f), (1.4f, 1))
            .Turn(Head, (0, 0), (SpitStrike - 0.25f, -14, 0, 0), (SpitStrike, -22, 0, 0), (1.4f, 0));

    /// <summary>
    /// The left arm has a single key, which holds it in one pose for the whole clip.
    /// </summary>
    static AnimationClip Wave() =>
        new AnimationClip("Skill", 0.54f, loops: true)
            .Move(Hips, (0, 0), (0.27f, 0, 0.14f, 0), (0.54f, 0))
            .Turn(Chest, (0, -8, 0, 7), (0.27f, -8, 0, -2), (0.54f, -8, 0, 7))
            .Turn(ArmR, (0, -28, 0, 30), (0.27f, -36, 0, -14), (0.54f, -28, 0, 30))
            .Turn(ArmL, (0, -45, -25, 0));

    /// <summary>
    /// The hips start 2 units below their usual height, overshoot to 0.5 and dip to -0.1 before
    /// settling.
    /// </summary>
    static AnimationClip Rise() =>
        new AnimationClip("Skill", 0.8f)
            .Move(Hips, (0, 0, -2, 0), (0.45f, 0, 0.5f, 0), (0.65f, 0, -0.1f, 0), (0.8f, 0))
            .Turn(ArmR, (0, -90, 0, 0), (0.45f, -90, 30, 0), (0.8f, 0))
            .Turn(ArmL, (0, -90, 0, 0), (0.45f, -90, -30, 0), (0.8f, 0));

    // A dead monster is hidden after two seconds, and one that splits does so after 1.6.
    static AnimationClip Death(MonsterLook look)
    {
        // These tracks are common to all endings; a barrel, if there is one, shrinks away within
        // 0.2 seconds. The branches below add what the hips and the other parts do.
        AnimationClip clip = new AnimationClip("Dead", 2)
            .Scale(MonsterModel.BarrelName, (0, 1), (0.2f, 0.01f))
            .Turn(ArmR, (0, 0), (0.2f, -55, 50, 0), (0.6f, 35, 70, 0))
            .Turn(ArmL, (0, 0), (0.25f, -60, -50, 0), (0.65f, 35, -70, 0));
        return look.End switch
        {
            MonsterEnd.Dwindle => clip.Move(Hips, (0, 0), (0.8f, 0, 1.6f, 0))
                .Turn(Hips, (0, 0), (0.8f, 0, 540, 0))
                .Scale(Hips, (0, 1), (0.15f, 1.2f, 0.85f, 1.2f), (0.55f, 0.35f, 1.1f, 0.35f), (0.8f, 0.01f)),
            MonsterEnd.Burst => clip.Turn(Chest, [.. Enumerable.Range(0, 17).Select(Tremor)])
                .Scale(Hips, (0, 1), (0.3f, 1.1f, 0.85f, 1.1f), (1.5f, 1.3f), (1.62f, 0.01f)),
            _ => Topple(clip, look.Physique),
        };

        // The chest tilts to alternate sides every tenth of a second, further each time: key 3 is
        // -1.8 degrees at 0.3 seconds and key 16 is 9.6 at 1.6, just before the hips shrink to
        // almost nothing at 1.62.
        static Keyframe Tremor(int i) => (i * 0.1f, 0, 0, i % 2 == 0 ? i * 0.6f : i * -0.6f);
    }

    static AnimationClip Topple(AnimationClip clip, Physique physique)
    {
        // The hips drop by the length of the legs, less half the depth of the torso, so that the
        // body lies on the ground and not in it. For Gaunt this is 0.35 - 1 = -0.65.
        float lying = physique.Torso.Z / 2 - physique.Legs;
        bool isOnAllFours = physique.Stoop > 50;
        // A body on all fours rolls onto its side. An upright one falls on its back, and taking
        // off Stoop cancels its forward lean: with a stoop of 10 the hips turn -94 degrees and the
        // torso ends 84 degrees back.
        Vector3 fallen = isOnAllFours ? new(0, 0, 95) : new(-84 - physique.Stoop, 14, 0);
        // The body lands at 0.42, bounces by 0.15 and lies still from 0.68 to 1.1, then sinks
        // another 1.5 while it shrinks, until the clip ends.
        return clip.Move(
                Hips,
                (0, 0),
                (0.18f, 0, 0.45f, -0.4f),
                (0.42f, 0, lying, -0.8f),
                (0.54f, 0, lying + 0.15f, -0.9f),
                (0.68f, 0, lying, -0.95f),
                (1.1f, 0, lying, -0.95f),
                (2, 0, lying - 1.5f, -0.95f)
            )
            .Turn(Hips, (0, 0), new(0.42f, fallen))
            .Scale(Hips, (1.1f, 1), (2, 0.6f))
            .Turn(Head, (0, 0), (0.2f, -20, 0, 0), (0.6f, 18, 35, 0))
            .Turn(LegR, (0, 0), (0.45f, -50, 0, 12), (0.8f, 0, 0, 16))
            .Turn(LegL, (0, 0), (0.52f, -35, 0, -12), (0.9f, 0, 0, -16));
    }

    /// <summary>
    /// Every track returns to zero, so this reaction leaves no offset on the clip that plays
    /// beneath it.
    /// </summary>
    static AnimationClip Stagger() =>
        new AnimationClip("Stagger", 0.5f)
            .Move(Hips, (0, 0), (0.1f, 0, 0.25f, -0.35f), (0.5f, 0))
            .Turn(Chest, (0, 0), (0.08f, -32, 0, 0), (0.32f, 8, 0, 0), (0.5f, 0))
            .Turn(ArmR, (0, 0), (0.12f, -35, 30, 0), (0.5f, 0))
            .Turn(ArmL, (0, 0), (0.12f, -35, -30, 0), (0.5f, 0));

    /// <summary>
    /// The sign of side mirrors the twist and the head's tilt: 1 turns the chest to 22 degrees and
    /// -1 to -22.
    /// </summary>
    static AnimationClip Flinch(float side) =>
        new AnimationClip("Flinch", 0.28f)
            .Turn(Chest, (0, 0), (0.06f, -12, 22 * side, 0), (0.28f, 0))
            .Turn(Head, (0, 0), (0.08f, -14, 0, 14 * side), (0.28f, 0))
            .Scale(Hips, (0, 1), (0.06f, 1.08f, 0.93f, 1.08f), (0.28f, 1));
}
