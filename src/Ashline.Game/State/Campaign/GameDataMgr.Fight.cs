using Ashline.Game.Config;

namespace Ashline.Game.State;

// The values of the running fight. None of them is saved.
public sealed partial class GameDataMgr
{
    const int LineArmorPerHitPoint = 3;

    /// <summary>Hero id to the damage that it has dealt in this fight.</summary>
    public readonly OrderedDictionary<int, double> mDicWarriorDamage = [];

    /// <summary>Mission id to the attack buff that an advert has bought for it, until the game is closed.</summary>
    public readonly Dictionary<int, int> mDicAttackUpMissions = [];

    readonly OrderedDictionary<int, float> mDicSkillCD = [];
    float mFightingSkillValue;
    int mNowMonsterCount;

    /// <summary>The energy from which skills are paid.</summary>
    public float FightingSkillValue
    {
        get => mFightingSkillValue;
        set => mFightingSkillValue = Math.Min(value, Globals.maxSkillValue);
    }

    /// <summary>The defence line's full hit points.</summary>
    public float MaxFailLineHp { get; set; }

    public float MaxFailLineArmor => MaxFailLineHp * LineArmorPerHitPoint;

    /// <summary>The monsters still to kill.</summary>
    public int NowMonsterCount
    {
        get => mNowMonsterCount;
        set => mNowMonsterCount = Math.Max(value, 0);
    }

    public bool canGetSkill() => FightingSkillValue >= Globals.getSkillCost;

    public float GetFailLineHpByWarrior() => (float)GetWarriorsOnbattle().Sum(hero => hero.HP);

    public void addSkillCD(int skillID)
    {
        if (ConfigDataManager.getSkillConfigData(skillID) is { } skill)
            mDicSkillCD[skillID] = skill.cdTime;
    }

    public float getSkillCD(int inType) => mDicSkillCD.GetValueOrDefault(inType);

    /// <summary>Runs the heroes' cool-downs on by one frame.</summary>
    public void updateSkillCD()
    {
        for (int i = mDicSkillCD.Count - 1; i >= 0; i--)
        {
            var (skillID, left) = mDicSkillCD.GetAt(i);
            if (!Enum.IsDefined((eSkillType)skillID))
                continue;

            if (left < Time.Delta)
                mDicSkillCD.RemoveAt(i);
            else
                mDicSkillCD.SetAt(i, left - Time.Delta);
        }
    }

    public void ClearSkillID() => mDicSkillCD.Clear();

    public void addWarriorDamage(int warriorID, double damageValue) => AddTo(mDicWarriorDamage, warriorID, damageValue);

    public BuffConfigData? getBuffConfigDataBySkillID(int skillID) =>
        ConfigDataManager.getSkillConfigData(skillID) is { } skill
            ? ConfigDataManager.getBuffConfigData(skill.BufID)
            : null;
}
