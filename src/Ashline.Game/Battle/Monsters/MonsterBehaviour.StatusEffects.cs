/*
 * Translates monster statuses into visible effects and follow-up actions. addStatus and the expiry
 * check in updateStatus change the record first and then call updateStatusEff, which therefore
 * tells a beginning from an end by asking whether the status is still held. Casting statuses go
 * through Brace and ShowAura, and some schedule a release that hands out armour or summons
 * monsters and then removes the status. Ice and the super armour flash share one overlay on the
 * meshes, which ShowOverlay works out anew each time.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using static Ashline.Game.Config.eMonsterStatus;

namespace Ashline.Game.Battle;

// How each status looks, and what it sets going when it begins or ends.
public sealed partial class MonsterBehaviour
{
    const float NothingnessModelAlpha = 0.2f;
    const float SuperArmorFlashSeconds = 0.2f;
    const float CastSeconds = 2;
    const float AirWaveSeconds = 1.867f;

    /// <summary>
    /// Seconds left of the flash; 0 or less means none is showing.
    /// </summary>
    float superArmorMatLast;

    /// <summary>The mound over a burrowed monster.</summary>
    Node? objStatusEff;

    static Material? superArmorMat => Resources.Load<Material>("Shader/effect_fresnel");

    static Material? iceEffectMat => Resources.Load<Material>("Shader/effect_effect_ice");

    float Alpha
    {
        get;
        set
        {
            field = value;
            foreach (var mesh in mListSkinnedMeshRenderer)
                mesh.Material.Alpha = value;
        }
    } = 1;

    bool IsUsingSkill
    {
        set => mAnimator.SetBool(MonsterAnim.Skill, value);
    }

    /// <summary>
    /// It also runs when a status already held is added again, with isHeld true once more.
    /// </summary>
    public void updateStatusEff(eMonsterStatus status)
    {
        var isHeld = isHaveStatus(status);
        switch (status)
        {
            case Vertigo:
                mAnimator.SetBool(MonsterAnim.Walk, !isHeld);
                mCanvasItem.vertigoAni.SetActive(isHeld);
                break;
            case SpeedUp or SpeedDown:
                // The icons follow the net factor, not the single status: haste 0.5 with slow 0.2
                // gives 1.3 and shows only the haste icon, while equal values show neither.
                mAnimator.Speed = getSpeedProp();
                mCanvasItem.speedUpAni.SetActive(mAnimator.Speed > 1);
                mCanvasItem.speedDownAni.SetActive(mAnimator.Speed < 1);
                break;
            case ContinuousDamage1 or ContinuousDamage2:
                mCanvasItem.continuousDamagedAni.SetActive(isHeld);
                break;
            case IceFrozen or IceSlow:
                ShowOverlay();
                // Freezing stops the animator outright; when it ends, the speed comes from the
                // hastes and slows still held.
                mAnimator.Speed = status == IceFrozen && isHeld ? 0 : getSpeedProp();
                break;
            case UnderGround:
                ShowBurrowed(isHeld);
                break;
            case Nothingness:
                // A ghost shows no ice or flash on its skin, and keeps none when it comes to light again.
                if (isHeld)
                    ClearOverlay();
                Alpha = isHeld ? NothingnessModelAlpha : 1;
                break;
            case RushBoom or Attack:
                Brace(isHeld);
                // LightFuse added the haste together with the rush, so it must end with it.
                if (status == RushBoom && !isHeld)
                    removeStatus(SpeedUp);
                break;
            case CureAll or CureRange:
                ShowAura(isHeld);
                Brace(isHeld);
                // Only the pose ends after 2 seconds; the aura and super armour last as long as
                // the cure.
                if (isHeld)
                    delays.After(CastSeconds, () => IsUsingSkill = false);
                break;
            case CureSelf or AirWave or CallMonster or CallXXD:
                ShowAura(isHeld);
                Brace(isHeld);
                if (isHeld)
                    ScheduleRelease(status);
                break;
        }
    }

    /// <summary>Takes or leaves the casting pose, in which nothing can move it.</summary>
    void Brace(bool isBraced)
    {
        // Super armour makes it immovable and has no case in updateStatusEff, so adding it here
        // does not loop back. It is added for good, so a matching call with false must end it.
        IsUsingSkill = isBraced;
        if (isBraced)
            addStatus(SuperArmor, ForGood);
        else
            removeStatus(SuperArmor);
    }

    void ScheduleRelease(eMonsterStatus status)
    {
        // CureSelf schedules nothing, since it runs out by its own duration.
        if (status == AirWave)
            delays.After(AirWaveSeconds, GiveArmor);
        else if (status != CureSelf)
            delays.After(CastSeconds, () => FinishCall(status));
    }

    void GiveArmor()
    {
        foreach (var monster in Fight.LivingMonsters().Where(monster => !monster.IsHidden))
        {
            // Adds without a cap here; modifyHp decides when the excess is cut.
            monster.mArmor += SkillParam(0);
            monster.mCanvasItem.armorAni.SetActive(true);
        }
        Brace(false);
        // The removal takes effect in a later updateStatus, which hides the aura and repeats
        // Brace(false) without further effect.
        removeStatus(AirWave);
    }

    void FinishCall(eMonsterStatus call)
    {
        doMonsterCall(call);
        // From now on its death counts as 1, because the brood is on the field and counted by
        // itself. With a brood of 3, dying earlier counts as 4.
        addStatus(HaveCall, ForGood);
        removeStatus(call);
    }

    void ShowAura(bool isShown) => mSkillAniEffecct?.SetActive(isShown);

    void ShowBurrowed(bool isBurrowed)
    {
        foreach (var mesh in mListSkinnedMeshRenderer)
            mesh.Enabled = !isBurrowed;
        // Removing the old mound first keeps a repeated burrow from leaving two.
        objStatusEff?.Destroy();
        objStatusEff = isBurrowed ? BattleEffects.Attach("Effect_monsterskill_xz", ResouceType.Skill, Node) : null;
    }

    /// <summary>A flash that is running is not extended.</summary>
    void FlashSuperArmor()
    {
        if (superArmorMatLast > 0)
            return;
        superArmorMatLast = SuperArmorFlashSeconds;
        ShowOverlay();
    }

    void FadeSuperArmorFlash()
    {
        // Restores the overlay only in the frame in which the time runs out.
        if (superArmorMatLast > 0 && (superArmorMatLast -= Time.Delta) <= 0)
            ShowOverlay();
    }

    void ClearOverlay()
    {
        foreach (var mesh in mListSkinnedMeshRenderer)
            mesh.Overlay = null;
    }

    void ShowOverlay()
    {
        // The flash wins over ice, and the ice comes back afterwards if it is still held.
        var overlay =
            superArmorMatLast > 0 ? superArmorMat
            : isHaveStatus(IceFrozen) || isHaveStatus(IceSlow) ? iceEffectMat
            : null;
        foreach (var mesh in mListSkinnedMeshRenderer)
            mesh.Overlay = overlay;
    }
}
