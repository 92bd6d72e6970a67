/*
 * Carries out the skills that strike an area, mend the line or strengthen the hero. The cast's
 * attack event calls one of them; it starts its effects at once and leaves the later steps, such
 * as the blast or the hero's return, to delays. The numbers come from SkillParam, whose places
 * differ in meaning by skill: index 2 is the slowdown for the blast, the bleeding's period for the
 * shadow and the healing share for the line.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.Battle;

// The skills that act on an area, on the line or on the hero.
public sealed partial class PlayerBehaviour
{
    const float BlastRadius = 7;
    const float BlastFuse = 0.5f;
    const float ShadowReturnSeconds = 0.25f;
    const float HealPeriod = 0.1f;

    /// <summary>The great blast that slows.</summary>
    public void doSkillFSDJ()
    {
        shootTime = 0;
        PlayShotSound(asSkill: true);
        // The point is fixed here and shared by the effects and the later blast, so both stay in
        // one place even if the target walks on during the fuse.
        var point = LevelWithNearest(Fight.mTransZDJBSkillPos, eTargetCondition.Null);
        Node.Face(point);
        BattleEffects.PlayOnce("Effect_heroskill_zdb_fire", ResouceType.Bullet, EffectRoot, mSkillPoint ?? Node);
        BattleEffects.PlayOnce("Effect_heroskill_zdb_Hit", ResouceType.Bullet, EffectRoot, point);
        delays.After(BlastFuse, () => Detonate(point));
    }

    /// <summary>The hero vanishes and strikes as a shadow, which leaves its victims bleeding.</summary>
    public void callShadow()
    {
        BattleEffects.PlayOnce("Effect_heroskill_rz2", ResouceType.Skill, Node, Node);
        if (BattleEffects.Attach("Effect_heroskill_rz_Hit01", ResouceType.Skill, EffectRoot) is not { } shadow)
            return;
        // Keeps the anchor's X and Y and takes the target's Z: an anchor at (11, 0, 4) and a
        // target at Z 9 give (11, 0, 9).
        shadow.Position = LevelWithNearest(Fight.mTransBlackHolePos, eTargetCondition.HpCureSkillFirst);
        ShowBody(false);
        shadow.Destroy(shadow.EffectSeconds());
        // Timed to the shadow's own length, so the body returns as the shadow goes. It is set
        // before the parameters are read, so a hero whose skill lacks them is not left invisible.
        delays.After(shadow.EffectSeconds(), callShadowBack);
        if (SkillConfig is not { SkillParam: [_, var seconds, var period, var radius, ..] })
            return;
        // The victims are picked once, around the shadow; a monster that walks in later is not
        // touched.
        foreach (var monster in Fight.LivingMonstersWithin(radius, shadow.Position))
        {
            monster.beHint(mSkillAttackValue, false, true, eBeHitAniType.Big);
            monster.addStatus(eMonsterStatus.ContinuousDamage2, seconds, (float)mSkillAttackValue);
            monster.damageDuringDelta = period;
        }
        BattleEffects.RumbleWhile(shadow);
    }

    public void callShadowBack()
    {
        ShowBody(true);
        mAnimator.SetBool(HeroAnim.Skill, false);
        // The return flag is raised for a quarter of a second only, enough to start the return
        // without holding the animator in it.
        mAnimator.SetBool(HeroAnim.SkillReturn, true);
        delays.After(ShadowReturnSeconds, () => mAnimator.SetBool(HeroAnim.SkillReturn, false));
    }

    /// <summary>Mends the line for a while and lays a mine in front of it.</summary>
    public void doSkillHYLS()
    {
        BattleEffects.PlayOnce("Effect_heroskill_ls_start", ResouceType.Skill, EffectRoot, mSkillPoint ?? Node);
        if (
            BattleEffects.Attach("Effect_heroskill_ls_cureeff", ResouceType.Skill, EffectRoot) is not { } glow
            || SkillConfig is not { SkillParam: [_, var seconds, var sharePerSecond, ..] }
        )
            return;
        glow.Position = Fight.mListObjFailLineHitAni[0].Parent!.Position;
        Fight.doFailLineCureAnimation();
        glow.Destroy(seconds);
        delays.After(seconds, Fight.endFailLineCureAnimation);
        // The configured share is per second and is cut to the period: 0.05 a second becomes 0.005
        // of the full health every 0.1 seconds. The timer hangs on the glow, which lives as long
        // as the skill.
        Timers.Every(glow, HealPeriod, () => MendLine(sharePerSecond * HealPeriod));
        BattleEffects.Sound("sound_battle_skill_lieshou");
        BattleEffects
            .Attach("Effect_heroskill_ls_Bullet", ResouceType.Bullet, EffectRoot)
            ?.Get<BulletTrigger>()
            ?.Init(this, Fight.mTransHYLSSkillPos.Position);
    }

    static void MendLine(float share)
    {
        var full = GameDataMgr.Instance.MaxFailLineHp;
        // A line at zero is not brought back, and a full one is left alone. The share is of the
        // maximum, so 0.005 of 2000 adds 10.
        if (Fight.FailLineHp > 0 && Fight.FailLineHp < full)
            Fight.FailLineHp += share * full;
    }

    void Detonate(Vector3 point)
    {
        // Searched when the fuse ends, not at the cast, so monsters that have entered the radius
        // since are hit and those that left it are not.
        foreach (var monster in Fight.LivingMonstersWithin(BlastRadius, point))
        {
            monster.beHint(mSkillAttackValue, false, true, eBeHitAniType.Big);
            Credit(mSkillAttackValue);
            // Only the slowing depends on these parameters; the damage is dealt and credited
            // without them.
            if (SkillConfig is { SkillParam: [_, var seconds, var slowdown, ..] })
                monster.addStatus(eMonsterStatus.SpeedDown, seconds, slowdown);
        }
        BattleEffects.Shake(ShakeStrength.Middle);
    }

    /// <summary>Adds to the hero's entry on the damage meter.</summary>
    internal void Credit(double damage)
    {
        // A hero without a config row has no id to book under, so the damage goes unmetered.
        if (mWarriorConfig is { } row)
            GameDataMgr.Instance.addWarriorDamage(row.warriorID, damage);
    }

    void TakeSkillBuff()
    {
        // A skill without a config row, or with no buff tied to it, leaves the hero unchanged.
        if (SkillConfig is { } skill && GameDataMgr.Instance.getBuffConfigDataBySkillID(skill.skillID) is { } buff)
            addSkillBuf(buff, skill.SkillParam[1]);
    }

    /// <summary>An anchor's place, moved along the lane to the nearest target.</summary>
    Vector3 LevelWithNearest(Node anchor, eTargetCondition condition) =>
        anchor.Position with
        {
            Z = NearestOr(anchor, condition).Position.Z,
        };

    void ShowBody(bool isShown)
    {
        // Only the meshes are switched; the node stays active, so the hero's own work goes on
        // while it is unseen. Inactive children are included so that none turns up visible in the
        // meantime.
        foreach (var mesh in Node.GetAllInChildren<MeshRenderer>(includeInactive: true))
            mesh.Enabled = isShown;
    }
}
