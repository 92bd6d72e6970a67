/*
 * Carries a hit from damage to reaction or death. beHint is the way in: it shows the number, lets
 * modifyHp take the damage from armour and then hit points, and chooses between death, a super
 * armour flash and a flinch. The kill is counted and paid at once, while Die follows after a short
 * delay to play the fall and start a split. Healing goes through modifyHp too, so bars and armour
 * display are refreshed in one place.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.Battle;

// Damage, healing, reactions and death.
public sealed partial class MonsterBehaviour
{
    const float SecondsToFall = 0.1f;
    const float CorpseSeconds = 2;
    const float SecondsToReact = 0.01f;
    const float SecondsToRecoil = 0.1f;

    /// <summary>Armour takes damage before the hit points do.</summary>
    public void modifyHp(double delta)
    {
        // Armour that goes negative carries the rest over: with 30 armour and 100 hit points, a
        // delta of -50 takes armour to -20, leaving 80 hit points and 0 armour. Healing leaves
        // armour alone.
        if (delta > 0)
            mHp += delta;
        else if ((mArmor += delta) < 0)
            (mHp, mArmor) = (mHp + mArmor, 0);

        // Armour that was given as a gift may exceed its maximum for as long as the monster is unhurt.
        if (mHp >= mMaxHp)
            mHp = mMaxHp;
        else if (mArmor >= mMaxArmor)
            mArmor = mMaxArmor;

        if (mHp < 0)
        {
            mHp = 0;
            mCanvasItem.HideBars();
        }
        else
        {
            mCanvasItem.ShowBars(mHp, mArmor, mMaxArmor > 0);
        }
        if (IsInFight)
            ShowArmor();
    }

    public void beHint(double damageValue, bool isCrit, bool needDamageValue, eBeHitAniType beHitType)
    {
        // Turning away a dead monster keeps later hits from lowering the count, paying the award
        // or scheduling Die again.
        if (damageValue <= 0 || !IsAlive || IsHidden)
            return;
        if (needDamageValue)
            updateDamageValueShow(damageValue, isCrit);
        modifyHp(-damageValue);
        if (!IsAlive)
        {
            // The count drops now, not when the body falls, and includes any brood that will no
            // longer come.
            GameDataMgr.Instance.NowMonsterCount -= getAMonsterCountKill();
            // Paid as it is shot: the range's time may run out while it falls, and the range pays out then.
            updateShootAward();
            delays.After(SecondsToFall, Die);
        }
        else if (isHaveStatus(eMonsterStatus.SuperArmor))
        {
            FlashSuperArmor();
        }
        else
        {
            delays.After(SecondsToReact, () => doMonsterBeHitAnimation(beHitType));
        }
    }

    public void CureHp(double restoreValue)
    {
        // Shows the full amount, even where modifyHp then caps the hit points at their maximum.
        mCanvasItem.ShowHeal(restoreValue);
        modifyHp(restoreValue);
    }

    public void updateDamageValueShow(double damage, bool isCrit) => mCanvasItem.ShowDamage(damage, isCrit);

    /// <summary>Knocks it away from the line.</summary>
    public void hintBack(float hintPauseDuring, float backDis)
    {
        if (IsImmovable)
            return;
        // A pause of 0.4 seconds moves it after 0.5; zero or less moves it at once.
        if (hintPauseDuring <= 0)
            Recoil();
        else
            delays.After(SecondsToRecoil + hintPauseDuring, Recoil);

        void Recoil() => Node.Position += Vector3.UnitZ * backDis;
    }

    /// <summary>A summoner that dies before it has called takes its brood, counted in advance, with it.</summary>
    public int getAMonsterCountKill() =>
        Skill == eMonsterSkill.Division || isHaveStatus(eMonsterStatus.HaveCall) ? 1 : 1 + BroodSize;

    public void doMonsterBeHitAnimation(eBeHitAniType beHitType)
    {
        // A stagger in progress is not interrupted by another reaction.
        if (mAnimator.GetBool(MonsterAnim.Stagger))
            return;
        if (beHitType == eBeHitAniType.Big)
        {
            BattleEffects.Sound("sound_battle_monster_obhit2");
            mAnimator.SetBool(MonsterAnim.Stagger, true);
            // The flag is a pulse: the zero-length step lets the animator take it up before the
            // next line clears it.
            mAnimator.Advance(0);
            mAnimator.SetBool(MonsterAnim.Stagger, false);
        }
        else if (beHitType == eBeHitAniType.Small && Rng.Looks.Value is <= 0.5f and var roll)
        {
            // Rolls up to 0.25 give one flinch, those above it up to 0.5 the other, and higher
            // rolls none.
            Flinch(roll <= 0.25f ? MonsterAnim.Flinch : MonsterAnim.OtherFlinch);
        }
    }

    void Flinch(string parameter)
    {
        mAnimator.SetBool(parameter, true);
        mAnimator.OnOver(isCurrent: true, () => mAnimator.SetBool(parameter, false));
    }

    void ShowArmor()
    {
        // The armour display still shows the state before this change, so the break plays only
        // when armour has just run out; the last line then hides the display.
        if (mArmor <= 0 && mCanvasItem.armorAni.ActiveSelf)
        {
            mCanvasItem.ShowArmorBreak();
            doBarrelBoom(false);
        }
        mCanvasItem.armorAni.SetActive(mArmor > 0);
    }

    void Die()
    {
        mIsPause = true;
        mAnimator.SetBool(MonsterAnim.Dead, true);
        delays.After(CorpseSeconds, () => setVisable(false));
        // Division releases its brood 1.6 seconds from here, before the body is hidden at 2.
        if (IsInFight)
            startSkill(eMonsterSkill.Division);
        removeAllStatus();
        mCanvasItem.HideBars();
        // removeAllStatus does not go through updateStatusEff, so the aura has to be hidden
        // separately.
        ShowAura(false);
        GameSoundMgr.Instance.PlaySound(mConfigData?.DieSound ?? "", false);
        ShowShootAward();
    }
}
