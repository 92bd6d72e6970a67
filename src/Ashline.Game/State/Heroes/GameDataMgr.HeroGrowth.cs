using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.State;

// Levels, stars and skill levels. Buying a level or a star pays for it; the Add rules charge nothing.
public sealed partial class GameDataMgr
{
    public const int StarupRefusedAtCap = 1;
    public const int StarupRefusedForGold = 2;
    public const int StarupRefusedForFragments = 3;

    public int GetWarriorLvlMax(int nWarriorID) =>
        ConfigDataManager.getWarriorConfigData(nWarriorID)?.starupLvlMax.GetOrLast(WarriorStar(nWarriorID) - 1) ?? 0;

    public int GetWarriorStarMax(int nWarriorID) =>
        ConfigDataManager.getWarriorConfigData(nWarriorID)?.starupLvlMax.Length ?? 0;

    public bool IsWarriorLvlMax(int nWarriorID) => WarriorLvl(nWarriorID) >= GetWarriorLvlMax(nWarriorID);

    /// <summary>The row of a hero's level; the hero's last row stands in for a level that has none.</summary>
    public WarriorLvlConfigData? GetWarriorLvlInfo(int nWarriorID, int nLvl)
    {
        var rows = ConfigDataManager.getAllWarriorLvlConfigData();
        if (rows.Find(row => row.warriorID == nWarriorID && row.lvl == nLvl) is { } found)
            return found;

        Debuger.Log($"没有ID为{nWarriorID}的英雄第{nLvl}级等级信息");
        return rows.FindLast(row => row.warriorID == nWarriorID);
    }

    public double GetWarroirLvlupGoldCost(int nWarriorID, int nLvlupCount = 1) =>
        LevelUpCost(nWarriorID, nLvlupCount, row => row.lvlupGoldCost);

    public double GetWarriorLvlupExpCost(int nWarriorID, int nLvlupCount = 1) =>
        LevelUpCost(nWarriorID, nLvlupCount, row => row.lvlupExpCost);

    public double GetWarroirStarupGoldCost(int nWarriorID, int nStarupCount = 1) =>
        StarUpCost(nWarriorID, nStarupCount, row => row.starupGoldCost);

    public int GetWarriorStarupFragCost(int nWarriorID, int nStarupCount = 1) =>
        (int)StarUpCost(nWarriorID, nStarupCount, row => row.starupFragCost);

    public eResultType IsWarroirCanLvlup(int nWarriorID, int nLvlupCount = 1)
    {
        if (GetWarriorLvlMax(nWarriorID) < WarriorLvl(nWarriorID) + nLvlupCount)
            return eResultType.Fail_LvlMax;
        if (GetWarroirLvlupGoldCost(nWarriorID, nLvlupCount) > Gold)
            return eResultType.Fail_Lack_Gold;
        return GetWarriorLvlupExpCost(nWarriorID, nLvlupCount) > Exp ? eResultType.Fail_Lack_Exp : eResultType.Success;
    }

    public bool AddWarriorLvl(int nWarriorID, int nLvl = 1)
    {
        if (nLvl <= 0 || getOwnWarriorDataByID(nWarriorID) is not { } hero)
            return false;

        hero.mLvl += nLvl;
        AddDailyTaskProgress(DailyTaskType.WarriorLvlup, nLvl);
        return true;
    }

    /// <summary>Buys one level of an owned hero with experience and gold, or tells why not.</summary>
    public eResultType BuyWarriorLvl(int nWarriorID)
    {
        if (IsWarroirCanLvlup(nWarriorID) is not eResultType.Success and var refusal)
            return refusal;
        // A hero not owned has no level to raise, and nothing is taken for it.
        if (getOwnWarriorDataByID(nWarriorID) is null)
            return eResultType.Fail_LvlMax;
        var price = (Exp: GetWarriorLvlupExpCost(nWarriorID), Gold: GetWarroirLvlupGoldCost(nWarriorID));
        if (!TrySpend((eItemType.Exp, price.Exp), (eItemType.Gold, price.Gold)))
            return price.Gold > Gold ? eResultType.Fail_Lack_Gold : eResultType.Fail_Lack_Exp;
        GrantWarriorLvl(nWarriorID);
        return eResultType.Success;
    }

    /// <summary>One level for nothing, as an advert pays for it; false for a hero not owned.</summary>
    public bool GrantWarriorLvl(int nWarriorID)
    {
        if (!AddWarriorLvl(nWarriorID))
            return false;
        Statistics(StatisticsType.WarriorLvlup, 1, false);
        return true;
    }

    /// <summary>Buys one star of an owned hero with gold and fragments; a refusal's reason as the check gives it.</summary>
    public (bool Done, int Reason) BuyWarriorStar(int nWarriorID)
    {
        if (IsWarroirCanStarup(nWarriorID) is (false, var reason))
            return (false, reason);
        // A hero not owned has no star to raise, and nothing is taken for it.
        if (
            ConfigDataManager.getWarriorConfigData(nWarriorID) is not { } row
            || getOwnWarriorDataByID(nWarriorID) is null
        )
            return (false, 0);
        var (fragments, gold) = (GetWarriorStarupFragCost(nWarriorID), GetWarroirStarupGoldCost(nWarriorID));
        AddWarriorStar(nWarriorID);
        Statistics(StatisticsType.WarriorStarup, 1, false);

        // Gold first: changing an item lets research unlock itself with whatever gold there is.
        TrySpend(eItemType.Gold, gold);
        ModifyItem(row.fragmentID, -fragments);
        return (true, 0);
    }

    /// <summary>The reason is 0 or one of the <c>StarupRefused</c> constants.</summary>
    public (bool Can, int Reason) IsWarroirCanStarup(int nWarriorID, int nStarupCount = 1)
    {
        var row = ConfigDataManager.getWarriorConfigData(nWarriorID);
        if (row is null || WarriorStar(nWarriorID) + nStarupCount > row.starupLvlMax.Length)
            return (false, StarupRefusedAtCap);
        if (!IsItemEnough(row.fragmentID, GetWarriorStarupFragCost(nWarriorID, nStarupCount)))
            return (false, StarupRefusedForFragments);
        return GetWarroirStarupGoldCost(nWarriorID, nStarupCount) > Gold ? (false, StarupRefusedForGold) : (true, 0);
    }

    public bool AddWarriorStar(int nWarriorID, int nStar = 1)
    {
        if (nStar <= 0 || getOwnWarriorDataByID(nWarriorID) is not { } hero)
            return false;

        hero.mStar += nStar;
        return true;
    }

    public SkillConfigData? GetWarriorSkill(int nWarriorID) =>
        ConfigDataManager.getWarriorConfigData(nWarriorID) is { } row
            ? ConfigDataManager.getSkillConfigData(row.skillID)
            : null;

    public double GetWarriorSkillLvlupGoldCost(int nWarriorID, int nLvlupCount = 1) =>
        getOwnWarriorDataByID(nWarriorID) is { } hero && ConfigDataManager.getWarriorConfigData(nWarriorID) is not null
            ? SumOver(hero.mSkillLvl, nLvlupCount, lvl => 5 * Math.Round(Math.Pow(lvl, 3) - 5.0 * lvl * lvl + 14 * lvl))
            : 0;

    public bool AddWarriorSkillLvl(int nWarriorID)
    {
        if (getOwnWarriorDataByID(nWarriorID) is not { } hero || hero.mSkillLvl >= Globals.skillLvlLimit)
            return false;

        hero.mSkillLvl++;
        return true;
    }

    static double SumOver(int first, int steps, Func<int, double> price) =>
        Enumerable.Range(first, Math.Max(steps, 0)).Sum(price);

    int WarriorLvl(int warriorID) => getOwnWarriorDataByID(warriorID)?.mLvl ?? 0;

    int WarriorStar(int warriorID) => getOwnWarriorDataByID(warriorID)?.mStar ?? 1;

    double LevelUpCost(int warriorID, int levels, Func<WarriorLvlConfigData, double> price) =>
        getOwnWarriorDataByID(warriorID) is { } hero && ConfigDataManager.getWarriorConfigData(warriorID) is not null
            ? SumOver(hero.mLvl, levels, lvl => GetWarriorLvlInfo(warriorID, lvl) is { } row ? price(row) : 0)
            : 0;

    double StarUpCost(int warriorID, int stars, Func<WarriorConfigData, double[]> prices) =>
        getOwnWarriorDataByID(warriorID) is { } hero && ConfigDataManager.getWarriorConfigData(warriorID) is { } row
            ? SumOver(hero.mStar, stars, star => Math.Truncate(prices(row).GetOrLast(star - 1)))
            : 0;
}
