using Ashline.Game.Config;

namespace Ashline.Game.State;

// Owning heroes, and making new ones from fragments.
public sealed partial class GameDataMgr
{
    public OrderedDictionary<int, WarriorData> DicWarriorData => playerData.mDicWarriorData;

    public WarriorData? getOwnWarriorDataByID(int warriorID) => DicWarriorData.GetValueOrDefault(warriorID);

    /// <summary>Adds a hero and seats it when there is room; a hero already owned turns into its fragments.</summary>
    public void AddWarrior(int warriorID, int Lvl = 1, int Star = 1)
    {
        if (DicWarriorData.TryAdd(warriorID, new WarriorData(warriorID, Lvl, Star)))
        {
            SeatNewWarrior(warriorID);
            return;
        }

        if (ConfigDataManager.getWarriorConfigData(warriorID) is { } hero)
            GetReward(eRewardType.Item, hero.fragmentID, hero.unlockFragCount);
        Screens.ShowTipsByKey("str_herotofrag");
    }

    public int getHeroMaxLvl()
    {
        int highest = 0;
        foreach (var (_, hero) in DicWarriorData)
            highest = Math.Max(highest, hero.mLvl);
        return highest;
    }

    public int getHeroMaxSkillLvl() => DicWarriorData.Values.Select(hero => hero.mSkillLvl).DefaultIfEmpty().Max();

    public List<WarriorData> GetTopNWarrior() =>
        [.. DicWarriorData.Values.OrderByDescending(hero => hero.FightingValue).Take(MaxWarriorInFighting)];

    /// <summary>Whether some hero's fragments are complete. The popup, when asked for, makes the heroes.</summary>
    public bool CheckNewWarrior(Action? OnNewWarriorFormClose = null, bool bShowGetForm = true)
    {
        List<WarriorConfigData> heroes = [.. DicOwnItem.Keys.Select(HeroCompletedBy).OfType<WarriorConfigData>()];
        if (heroes.Count > 0 && bShowGetForm)
            ShowNewWarriors(heroes, OnNewWarriorFormClose);
        return heroes.Count > 0;
    }

    public bool CheckNewWarriorByWarrior(WarriorConfigData warriorConfigData, Action? OnNewWarriorFormClose = null)
    {
        if (HeroCompletedBy(warriorConfigData.fragmentID) is not { } hero)
            return false;

        ShowNewWarriors([hero], OnNewWarriorFormClose);
        return true;
    }

    static void ShowNewWarriors(List<WarriorConfigData> heroes, Action? onClose) =>
        Screens.ShowNewWarriors(heroes, onClose);

    /// <summary>Makes a hero of its complete fragments, which it takes. The new-hero popup makes each as it shows it.</summary>
    public void MakeWarrior(WarriorConfigData row)
    {
        AddWarrior(row.warriorID);
        ModifyItem(row.fragmentID, -row.unlockFragCount);
    }

    /// <summary>The level to which the new-hero popup lifts a hero once, for an advert.</summary>
    public const int NewHeroFreeLevel = 15;

    /// <summary>Lifts a new hero from level 1 to the free level; false, changing nothing, once it stands there or above.</summary>
    public bool GrantNewHeroLevels(int warriorID)
    {
        if (!CanTakeNewHeroLevels(warriorID))
            return false;
        AddWarriorLvl(warriorID, NewHeroFreeLevel - 1);
        return true;
    }

    /// <summary>Whether the hero is owned and still below the free level.</summary>
    public bool CanTakeNewHeroLevels(int warriorID) => getOwnWarriorDataByID(warriorID)?.mLvl < NewHeroFreeLevel;

    WarriorConfigData? HeroCompletedBy(int itemID)
    {
        if (ConfigDataManager.getItemConfigData(itemID) is not { itemType: (int)eItemType.WarriorFrag })
            return null;

        var hero = ConfigDataManager.getAllWarriorConfigData().Find(row => row.fragmentID == itemID);
        return
            hero is not null
            && !DicWarriorData.ContainsKey(hero.warriorID)
            && IsItemEnough(itemID, hero.unlockFragCount)
            ? hero
            : null;
    }

    int QualityOf(int warriorID) =>
        DicWarriorData.ContainsKey(warriorID)
            ? ConfigDataManager.getWarriorConfigData(warriorID)?.warriorQuality ?? 0
            : 0;
}
