/*
 * Brings a monster onto the field, walks it to its target and bursts it there. doCommonEnter picks
 * an entrance by the row's EnterType, and each entrance it handles ends in SetOff, which starts
 * the walking animation and lifts the pause left by setMonsterData. OnUpdate then calls Walk,
 * which works out mEnterFailArea afresh and either moves the monster or hands over to ReachLine.
 * Rush and death bursts share Explode, which zeroes mHp, so the IsAlive test in front of each
 * burst lets nothing go off after it.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.Battle;

// Entering the field, walking to the line, and bursting there.
public sealed partial class MonsterBehaviour
{
    public const float LaneHalfWidth = 4.5f;

    /// <summary>How far short of its target a monster stops and attacks.</summary>
    const float FailAreaDepth = 2;
    const float LongestFirstStep = 0.5f;
    const float GroundSlack = 0.1f;
    const string BarrelName = "Object001";
    const string BlastSound = "sound_battle_monster_boom";
    const string BurstEffect = "Effect_monsterskill_bz";

    Vector3 mTargetPos;
    /// <summary>
    /// True while the model still has to fade in; updateModelAlpha lowers it once Alpha reaches its
    /// target.
    /// </summary>
    bool mIsNeedUpdateAlpha;

    public bool mEnterFailArea { get; private set; }

    /// <summary>Whether it stands at the line and is free to strike it.</summary>
    public bool IsMaulingLine => mEnterFailArea && !IsHeld && !isHaveStatus(eMonsterStatus.CureSelf);

    /// <summary>
    /// Needs both a listed skill and the animator's Skill flag. Walk asks this after the road's
    /// movement, so a casting monster is still carried along but takes no steps of its own.
    /// </summary>
    bool StandsToCast =>
        Skill
            is eMonsterSkill.CureSelf
                or eMonsterSkill.AddDebuff
                or eMonsterSkill.UnderGround
                or eMonsterSkill.SpeedUp
                or eMonsterSkill.AddAllArmor
                or eMonsterSkill.CallMonster
                or eMonsterSkill.Attack
                or eMonsterSkill.CallXXD
                or eMonsterSkill.CureAll
                or eMonsterSkill.CureRange
        && mAnimator.GetBool(MonsterAnim.Skill);

    /// <summary>
    /// Without a row, or with a type not listed here, no case matches and the monster stays as it
    /// was, hidden and paused.
    /// </summary>
    public void doCommonEnter()
    {
        switch ((eMonsterEnterType?)mConfigData?.EnterType)
        {
            case eMonsterEnterType.Null:
                setVisable(true);
                SetOff();
                break;
            case eMonsterEnterType.Down2Up:
                JumpIn(fromHeight: -3, arc: 2, seconds: 0.5f, Ease.OutCubic);
                break;
            case eMonsterEnterType.Up2Down:
                JumpIn(fromHeight: 20, arc: 0, seconds: 0.3f, Ease.InQuint);
                break;
            case eMonsterEnterType.Null2One:
                setVisable(true);
                SetOff();
                (Alpha, mIsNeedUpdateAlpha) = (0, true);
                break;
        }
    }

    /// <summary>Starts the walking animation after a random moment, so that a crowd is out of step.</summary>
    public void startMove()
    {
        // An inactive node gets no timer, so the monster must be made visible before SetOff is
        // called.
        if (Node.ActiveSelf)
            delays.After(Rng.Looks.Range(0, LongestFirstStep), () => mAnimator.SetBool(MonsterAnim.Walk, true));
    }

    public void updateModelAlpha()
    {
        if (!mIsNeedUpdateAlpha)
            return;
        // The step is scaled by the target, so a fade from zero lasts about a second whatever the
        // target: towards 0.5 it gains 0.5 a second. An Alpha above the target drops to it at
        // once.
        var target = isHaveStatus(eMonsterStatus.Nothingness) ? NothingnessModelAlpha : 1;
        Alpha = MathF.Min(target, Alpha + target * Time.Delta);
        mIsNeedUpdateAlpha = Alpha < target;
    }

    public void doRushBoom()
    {
        if (IsAlive && isHaveStatus(eMonsterStatus.RushBoom))
            Explode("Effect_monsterskill_zb", getStatusValue(eMonsterStatus.RushBoom));
    }

    /// <summary>
    /// Has to run while mHp is still above zero. Passing false sends a damage of 0, which Explode
    /// takes as leaving the line alone.
    /// </summary>
    public void doDeadBoom(bool isBoomBlock)
    {
        if (IsAlive && isHaveStatus(eMonsterStatus.DeadBoom))
            Explode(BurstEffect, isBoomBlock ? mAttack : 0);
    }

    /// <summary>The barrel bursts; the monster lives on.</summary>
    public void doBarrelBoom(bool isBoomBlock)
    {
        // A status that is marked to end is held for a frame or two more, but a barrel bursts only once.
        if (!IsAlive || !isHaveStatus(eMonsterStatus.BarrelRolling) || IsEnding(eMonsterStatus.BarrelRolling))
            return;
        BattleEffects.Sound("sound_battle_monster_youtong");
        Node.FindDeep(BarrelName)?.SetActive(false);
        removeStatus(eMonsterStatus.BarrelRolling);
        removeStatus(eMonsterStatus.SuperArmor);
        IsUsingSkill = true;
        mArmor = 0;
        BattleEffects.PlayOnce(BurstEffect, ResouceType.Skill, Fight.mBulletRoot, Node.Position);
        if (isBoomBlock)
            Fight.FailLineHp -= mAttack * SkillParam(0);
    }

    void SetOff()
    {
        startMove();
        pauseMonster(false);
    }

    void JumpIn(float fromHeight, float arc, float seconds, Ease ease)
    {
        // The resting place is read before the node is shifted, because the tween must end there.
        // The pause lasts until SetOff, which keeps Walk from moving the monster or snapping its
        // height to the ground in mid-jump.
        var place = Node.LocalPosition;
        Node.LocalPosition += Vector3.UnitY * fromHeight;
        setVisable(true);
        Node.TweenLocalJump(place, arc, seconds).Eased(ease).OnComplete(SetOff);
    }

    void Walk()
    {
        if (mIsPause && SceneMgr.Instance.IsInDrivingScene)
            return;
        var toTarget = (mTargetPos - Node.Position) with { Y = 0 };
        Node.Face(mTargetPos);
        // Monsters come down the Z axis, so this is the distance left. With the target at Z 3, a
        // monster at 10 has 7 to go and walks on; at 4.9 it has 1.9 and stops. One beyond the
        // target gives a negative distance and counts as arrived.
        mEnterFailArea = -toTarget.Z < FailAreaDepth;
        mAnimator.SetBool(MonsterAnim.Attack, IsMaulingLine);
        if (mEnterFailArea)
            ReachLine();
        if (mIsPause || mEnterFailArea)
            return;

        // The road moves a fixed step each frame, and its monsters with it.
        var forward = toTarget.Normalized();
        if (mBgSpeed > 0)
            Node.Position += forward * (mBgSpeed * Time.FixedDelta);
        if (StandsToCast)
            return;
        if (!IsHeld)
            Node.Position += forward * (mSpeed * getSpeedProp() * Time.Delta);
        // A fight keeps X within the lane, so 5.2 becomes 4.5. A height above 0.1 drops to 0, and
        // a smaller one is left.
        var place = Node.LocalPosition;
        Node.LocalPosition = place with
        {
            X = IsInFight ? Math.Clamp(place.X, -LaneHalfWidth, LaneHalfWidth) : place.X,
            Y = place.Y > GroundSlack ? 0 : place.Y,
        };
    }

    /// <summary>
    /// Runs every frame at the line, so each burst guards itself against repeats. A rush burst
    /// leaves no health for the two after it, while a barrel burst spares mHp and a death burst can
    /// still follow.
    /// </summary>
    void ReachLine()
    {
        doRushBoom();
        doBarrelBoom(true);
        doDeadBoom(true);
        Reveal();
    }

    /// <summary>
    /// Callers check IsAlive first, since every call takes one off NowMonsterCount. The effect
    /// hangs under the bullet root because the monster's own node has just been hidden.
    /// </summary>
    void Explode(string effect, float lineDamage)
    {
        BattleEffects.Sound(BlastSound);
        setVisable(false);
        (mHp, mIsPause) = (0, true);
        BattleEffects.PlayOnce(effect, ResouceType.Skill, Fight.mBulletRoot, Node.Position);
        if (lineDamage > 0)
            Fight.FailLineHp -= lineDamage;
        GameDataMgr.Instance.NowMonsterCount--;
    }
}
