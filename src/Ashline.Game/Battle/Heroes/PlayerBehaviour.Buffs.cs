/*
 * Keeps a hero's timed buffs and debuffs, and turns those that touch attack speed into animator
 * speed. A value, its expiry and its effect sit in three dictionaries under the same type key.
 * addSkillBuf fills them, updateBuff ends what has expired, and both then call ApplyAttackSpeed.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.Battle;

// Buffs and debuffs. They expire on the game clock, which no pause stops.
public sealed partial class PlayerBehaviour
{
    const float SlowestAttackSpeed = 0.2f;

    /// <summary>Values by type; the types of buffs and debuffs do not overlap.</summary>
    readonly Dictionary<int, float> mDicBuff = [];
    readonly Dictionary<int, DateTime> mDicBuffCountdown = [];
    readonly Dictionary<int, Node?> mDicBuffEff = [];

    /// <summary>
    /// Bonuses add up rather than multiply: 0.5 up and 0.3 down give 1.2, while 1.0 down alone
    /// gives 0 and is raised to 0.2.
    /// </summary>
    public float NowAnimatorSpeed =>
        MathF.Max(
            SlowestAttackSpeed,
            1
                + getBufValue((int)eBuffType.AttackSpeedUpAndKill)
                + getBufValue((int)eBuffType.AttackSpeedUp)
                - getBufValue((int)eBuffType.AttackSpeedDown)
                + mMazeAttackSpeedAddValue
        );

    /// <summary>The value of a buff or debuff; 0 when the hero has none of the type.</summary>
    public float getBufValue(int intype) => mDicBuff.GetValueOrDefault(intype);

    /// <summary>
    /// A type never stacks: adding it again replaces the value and restarts its time.
    /// </summary>
    public void addSkillBuf(BuffConfigData buffConfig, float skillRate)
    {
        if (buffConfig.buffEffName.Length > 1)
            addBuffEff(buffConfig);
        mDicBuff[buffConfig.BuffType] = skillRate;
        mDicBuffCountdown[buffConfig.BuffType] = TimeHandler.Now.PlusSeconds(buffConfig.BuffLast);
        ApplyAttackSpeed();
    }

    public void addDebuf(BuffConfigData buffConfig) => addSkillBuf(buffConfig, buffConfig.BuffParam.GetOrFirst(0));

    void addBuffEff(BuffConfigData buff)
    {
        // Attached once per type and then reused; a null result is stored too, so it is not
        // attempted again.
        if (!mDicBuffEff.TryGetValue(buff.BuffType, out var effect))
            mDicBuffEff[buff.BuffType] = effect = BattleEffects.Attach(buff.buffEffName, ResouceType.Buff, Node);
        effect?.SetActive(false);
        effect?.SetActive(true);
    }

    void removeBuffEff(int type) => mDicBuffEff.GetValueOrDefault(type)?.SetActive(false);

    /// <summary>At most one ends in a frame.</summary>
    void updateBuff()
    {
        foreach (var (type, expiry) in mDicBuffCountdown)
        {
            if (expiry > TimeHandler.Now)
                continue;
            // The value must go before ApplyAttackSpeed, or the speed would still include it.
            mDicBuffCountdown.Remove(type);
            mDicBuff.Remove(type);
            removeBuffEff(type);
            ApplyAttackSpeed();
            return;
        }
    }

    void ApplyAttackSpeed()
    {
        // A winding-up hero keeps its special speed; the changed buff counts when NowAnimatorSpeed
        // is next applied.
        if (mAnimator.Speed != WindUpSpeed)
            mAnimator.Speed = NowAnimatorSpeed;
    }

    /// <summary>
    /// The effects are discarded, not just hidden, since clearing the dictionary loses the only
    /// reference kept here. The animator's speed is left as it is.
    /// </summary>
    void ClearBuffs()
    {
        foreach (var effect in mDicBuffEff.Values)
            Discard(effect);
        mDicBuffEff.Clear();
        mDicBuff.Clear();
        mDicBuffCountdown.Clear();
    }
}
