/*
 * Takes a skill from its wind-up to the end of its clip. doStartSkill shows the flash, raises the
 * mask, speeds up the animator and starts the cooldown; the clip then calls onSkillStart,
 * onSkillAttack, onSkillAttack2 and onSkillEnd, which choose their work by SkillType and pass over
 * skills they don't list. The wind-up is closed by onSkillStart or, failing that, by the end of
 * the flash, and both go through EndWindUp so that speed and mask are restored together.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.Battle;

// A cast: the wind-up in slow motion, and what each skill does at the events of its clip.
public sealed partial class PlayerBehaviour
{
    /// <summary>Cancels the slow motion, so that the caster alone moves at its usual pace.</summary>
    const float WindUpSpeed = 100;

    Node? skillFlash;
    Node? mObjSkillEff;
    /// <summary>
    /// Set only for a skill effect that plays once, so that its particles can be kept at real
    /// speed.
    /// </summary>
    ParticleSystem? mSkillStartParticle;

    /// <summary>
    /// The enum's number is the config id, so the two must stay in step. An id with no row gives
    /// null, which callers have to check.
    /// </summary>
    public SkillConfigData? SkillConfig => ConfigDataManager.getSkillConfigData((int)SkillType);

    /// <summary>Casts the hero's skill; the card has already been paid.</summary>
    public void doStartSkill()
    {
        // Cloned on the hero's first cast and reused after that; OnFlashOver only hides it.
        skillFlash ??= Fight.mObjSkillStart.Clone(Node);
        if (skillFlash.EffectParticles() is not { } flash)
            return;
        skillFlash.SetActive(true);
        flash.Play();
        BattleEffects.Sound("sound_battle_skill_light");
        // A looping flash has no end to wait for, so only one that plays once gets the timer.
        if (!flash.Looping)
            delays.After(flash.Duration, OnFlashOver);

        // The factor has to match the slow motion: at a time scale of 0.01, a speed of 100 comes
        // out as normal pace.
        mAnimator.Speed = WindUpSpeed;
        Fight.setSkillMask(this, true);
        mAnimator.SetBool(HeroAnim.Skill, true);
        GameDataMgr.Instance.addSkillCD((int)SkillType);
    }

    public void onSkillStart()
    {
        // Comes before the skill's own work, so that its effects and shots start with the mask
        // down and the usual speed back.
        EndWindUp();
        // csharpier-ignore
        switch (SkillType)
        {
            case eSkillType.XBJZ_SWXG: PickSixTargets(); break;
            case eSkillType.ZYNJ_ZMJJ: BattleEffects.Sound("sound_battle_action_msr"); break;
            case eSkillType.BZKT_BZSJ: SendRevealingWave(); break;
            case eSkillType.ERBS_LZHD: ChargeBlackHole(); break;
            case eSkillType.ARWXS_JJWX: callRepairUAV(); break;
            case eSkillType.RZ_YFS: addSkillEff(mSkillPoint); break;
            case eSkillType.ZGWW_HLFG: PickRocketPoints(); break;
            case eSkillType.ZYZY_KXZY or eSkillType.SGZ_KBSJ: addSkillEff(Node); break;
            // These only make the shot ready here; onSkillAttack fires it, the last of them at the
            // default point and the others with a plain onShoot.
            case eSkillType.RXXN_FLHJ or eSkillType.YLYS_ZTQC or eSkillType.KLJT_FLYJ or eSkillType.XGTG_GNLZP:
                onShootPrepare(SkillShot);
                break;
        }
    }

    public void onSkillAttack()
    {
        // csharpier-ignore
        switch (SkillType)
        {
            case eSkillType.XBJZ_SWXG: doSkillXBJZ(); break;
            case eSkillType.XBJZ_QLDY: ShootAlongLane(); break;
            case eSkillType.RXXN_FLHJ or eSkillType.YLYS_ZTQC or eSkillType.KLJT_FLYJ: onShoot(SkillShot); break;
            case eSkillType.ZYNJ_ZMJJ or eSkillType.BBZZ_HYZD: ShootNearest(eTargetCondition.ArmorFirst); break;
            case eSkillType.JMDX_ZMDS: ShootNearest(eTargetCondition.HpCureSkillFirst); break;
            case eSkillType.KDZY_ZDWRJ: callAttackUAV(); break;
            case eSkillType.ZYZY_KXZY: Fight.doSkillKXZY(mSkillAttackValue); break;
            case eSkillType.BZKT_BZSJ: doSkillBZSJ(); break;
            case eSkillType.JXXQ_SWSX: doSkillJXXQ(); break;
            case eSkillType.HYLS_TMSS: doSkillHYLS(); break;
            case eSkillType.ZDJB_FSDJ: doSkillFSDJ(); break;
            case eSkillType.SGZ_KBSJ: TakeSkillBuff(); break;
            case eSkillType.ERBS_LZHD: callBlackHole(); break;
            case eSkillType.RZ_YFS: callShadow(); break;
            case eSkillType.ZGWW_HLFG: doSkillHLFG(); break;
            case eSkillType.XGTG_GNLZP: ShootAtDefaultPoint(); break;
            // This skill runs one event later than the other prepared shots: it readies the shot
            // here and fires it in onSkillAttack2.
            case eSkillType.ARWXS_JJWX:
                AimAt(NearestOr(Fight.mTransWXSSkillPos));
                onShootPrepare(SkillShot);
                break;
        }
    }

    public void onSkillAttack2()
    {
        if (SkillType == eSkillType.JXXQ_SWSX)
            EndBeam();
        if (SkillType != eSkillType.ARWXS_JJWX)
            return;
        // Aims afresh, since the nearest monster may have died or changed since the shot was
        // prepared.
        AimAt(NearestOr(Fight.mTransWXSSkillPos));
        onShoot(SkillShot);
    }

    public void onSkillEnd()
    {
        // csharpier-ignore
        switch (SkillType)
        {
            case eSkillType.XBJZ_SWXG or eSkillType.ZDJB_FSDJ: shootTime = 0; break;
            case eSkillType.XBJZ_QLDY: onShootEnd(); break;
            case eSkillType.BZKT_BZSJ: EndGatling(); break;
            case eSkillType.RXXN_FLHJ or eSkillType.ZYZY_KXZY or eSkillType.SGZ_KBSJ: removeSkillEff(); break;
        }
        // Clears the flag doStartSkill raised, for every skill, including those with nothing to
        // tidy up above.
        mAnimator.SetBool(HeroAnim.Skill, false);
    }

    /// <summary>Shows the weapon's skill effect. One that loops is kept for later casts.</summary>
    public void addSkillEff(Node? effParent)
    {
        // A name shorter than two characters counts as no effect, and then the sound is skipped
        // too.
        if (mEquipConfig is not { skillEffName.Length: >= 2 } weapon || effParent is null)
            return;
        // An effect that plays once destroys itself after its duration, so a later cast finds it
        // gone and attaches a new one; a looping one is still there and is only switched on again
        // below.
        if (!mObjSkillEff.Exists())
        {
            mObjSkillEff = BattleEffects.Attach(weapon.skillEffName, ResouceType.Skill, effParent);
            if (mObjSkillEff?.EffectParticles() is { Looping: false } particles)
            {
                mSkillStartParticle = particles;
                mObjSkillEff.Destroy(particles.Duration);
            }
        }
        BattleEffects.Sound(weapon.skillSound);
        mObjSkillEff?.SetActive(true);
    }

    /// <summary>
    /// Hides the effect instead of destroying it, which is what lets a looping one be reused.
    /// </summary>
    public void removeSkillEff() => mObjSkillEff?.SetActive(false);

    /// <summary>Also ends a wind-up whose clip never said so.</summary>
    void OnFlashOver()
    {
        skillFlash?.SetActive(false);
        // Equal speeds mean that the clip has already ended the wind-up, and then the mask is left
        // alone.
        if (mAnimator.Speed != NowAnimatorSpeed)
            EndWindUp();
    }

    void EndWindUp()
    {
        mAnimator.Speed = NowAnimatorSpeed;
        Fight.setSkillMask(this, false);
    }

    void PlayCastEffectsInRealTime()
    {
        // The particles already advance by the slowed time, so only the difference is added: a
        // real frame of 0.02 seconds at a scale of 0.01 leaves 0.0198 to simulate. At normal speed
        // it is zero.
        var lost = Time.UnscaledDelta - Time.Delta;
        if (skillFlash is { ActiveSelf: true })
            skillFlash.EffectParticles()?.Simulate(lost);
        if (mSkillStartParticle is { IsRunning: true })
            mSkillStartParticle.Simulate(lost);
    }

    /// <summary>
    /// The fallback gives the aim a place to point at when no monster fits the condition.
    /// </summary>
    Node NearestOr(Node fallback, eTargetCondition condition = eTargetCondition.Null) =>
        Fight.getNearestTarget(this, condition) ?? fallback;
}
