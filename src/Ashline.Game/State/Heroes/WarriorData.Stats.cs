/*
 * Derives a hero's combat numbers from its config row, level, star, armour, weapon and research.
 * Damage times fire rate gives Attack, and that times the skill rate gives SkillDamage, while
 * FightingValue weighs HP, Damage and Crit. A missing row, weapon or skill yields 0 instead of an
 * error.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.State;

// A hero's values, worked out on each read. The single-precision steps are part of the numbers that players see.
public sealed partial class WarriorData
{
    const float GrowthPerLevel = 0.1f;
    const float PowerPerHitPoint = 0.2f;

    /// <summary>
    /// Armour is added after growth, so level, star and research do not multiply it.
    /// </summary>
    public double Damage =>
        Row is { } row
            ? ArmorSum(piece => piece.getArmorDamage()) + Grown(row, row.baseDamage, eTechType.Warroir_AddDamage)
            : 0;

    public double HP =>
        Row is { } row
            ? ArmorSum(piece => piece.getArmorHp()) + Grown(row, row.baseHp, eTechType.DefenseLine_AddLife)
            : 0;

    public float Crit => Row is { } row ? row.baseCriticalRate + ArmorSum(piece => piece.getArmorCrit()) : 0;

    public float FireRate => GameDataMgr.Instance.getWarriorEquipData(mWarriorID)?.getEquipFireRate() ?? 0;

    public double Attack => Damage * FireRate;

    public float SkillRate => GameDataMgr.Instance.GetWarriorSkill(mWarriorID)?.SkillParam.FirstOrDefault() ?? 0;

    public double SkillDamage => Attack * SkillRate;

    /// <summary>The hero's power.</summary>
    public double FightingValue => Math.Round(HP * PowerPerHitPoint + Damage * (1 + Crit));

    WarriorConfigData? Row => ConfigDataManager.getWarriorConfigData(mWarriorID);

    /// <summary>
    /// Level 1 adds nothing and level 11 about doubles the base; star 1 reads the first factor.
    /// </summary>
    double Grown(WarriorConfigData row, double value, eTechType research) =>
        (value + value * (mLvl - 1) * GrowthPerLevel)
        * row.starupParam.GetOrLast(mStar - 1)
        * GameDataMgr.Instance.GetTechFactor(research);

    /// <summary>
    /// Generic so that Crit is summed in float and the others in double. An index with no piece
    /// behind it is skipped.
    /// </summary>
    T ArmorSum<T>(Func<ArmorData, T> value)
        where T : INumber<T>
    {
        T sum = T.Zero;
        foreach (var (_, index) in mDicArmor)
        {
            if (GameDataMgr.Instance.getArmorByIndex(index) is { } piece)
                sum += value(piece);
        }
        return sum;
    }
}
