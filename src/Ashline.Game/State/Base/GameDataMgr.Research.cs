using Ashline.Game.Config;

namespace Ashline.Game.State;

// Research lines. Level 0 is a locked line; a row holds its level's bonus and the price of the next level.
public sealed partial class GameDataMgr
{
    bool unlockingTech;

    public void InitTechData()
    {
        foreach (var type in Enum.GetValues<eTechType>())
        {
            bool locked =
                type
                is eTechType.Warroir_AddDamage
                    or eTechType.Building_AddGoldIncome
                    or eTechType.Building_AddExpIncome;
            GetTechData().TryAdd((int)type, locked ? 0 : 1);
        }
    }

    public OrderedDictionary<int, int> GetTechData() => playerData.dicTechData;

    public int GetTechLvlByType(eTechType techType) => GetTechData().GetValueOrDefault((int)techType, 1);

    public TechConfigData? GetCurTechConfigByType(eTechType techType) =>
        TechRow(techType, GetTechData().TryGetValue((int)techType, out int lvl) ? lvl : null);

    public TechConfigData? GetNextTechConfigByType(eTechType techType) =>
        GetCurTechConfigByType(techType) is { } current ? TechRow(techType, current.lvl + 1) : null;

    public int GetTechMaxLvlByType(eTechType techType) =>
        ConfigDataManager.getAllTechConfigData().Where(row => row.techType == (int)techType).Max(row => (int?)row.lvl)
        ?? 0;

    public bool IsTechLvlMaxByType(eTechType techType) => GetTechLvlByType(techType) >= GetTechMaxLvlByType(techType);

    /// <summary>[kind of value, bonus] of the line's current level.</summary>
    public double[] GetTechParamByType(eTechType techType) => GetCurTechConfigByType(techType)?.param1 ?? [1, 0];

    /// <summary>One plus the line's bonus, in single precision.</summary>
    public float GetTechFactor(eTechType techType) => 1 + (float)GetTechParamByType(techType)[1];

    public eResultType CanAddTechLvlByType(eTechType techType)
    {
        if (IsTechLvlMaxByType(techType) || GetCurTechConfigByType(techType) is not { } row)
            return eResultType.Fail_LvlMax;
        if (!IsItemEnough((int)row.techCardCost[0], row.techCardCost[1]))
            return eResultType.Fail_Lack_TechCard;
        return IsItemEnough(ItemIds.Gold, row.goldCost) ? eResultType.Success : eResultType.Fail_Lack_Gold;
    }

    /// <summary>Raises a line and pays for it; the caller has asked <see cref="CanAddTechLvlByType"/>.</summary>
    public eResultType DoAddTechLvlByType(eTechType techType)
    {
        if (GetCurTechConfigByType(techType) is not { } price)
            return eResultType.Fail_LvlMax;
        // Gold first: taking the cards runs the unlock check, which must not spend the same gold again.
        if (!TrySpend(eItemType.Gold, price.goldCost))
            return eResultType.Fail_Lack_Gold;

        GetTechData()[(int)techType] = price.lvl + 1;
        ModifyItem((int)price.techCardCost[0], -price.techCardCost[1]);
        Statistics(StatisticsType.TechLvlup, 1, false);
        Notify(eRedDotType.Tech_CanLvlUp);
        return eResultType.Success;
    }

    /// <summary>Buys the first level of every locked line that the player can afford.</summary>
    public void CheckTechUnlock()
    {
        // Paying for a line comes back here; the walk under way reaches the others itself, and in order.
        if (unlockingTech)
            return;

        unlockingTech = true;
        try
        {
            for (int i = 0; i < GetTechData().Count; i++)
                TryUnlockTech((eTechType)GetTechData().GetAt(i).Key);
        }
        finally
        {
            unlockingTech = false;
        }
    }

    void TryUnlockTech(eTechType type)
    {
        if (GetTechLvlByType(type) != 0 || CanAddTechLvlByType(type) != eResultType.Success)
            return;

        DoAddTechLvlByType(type);
        if (IsFuncUnlock(eFuncUnlock.FuncUnlock_Tech))
            Screens.ShowTechUnlock(type);
    }

    static TechConfigData? TechRow(eTechType type, int? lvl)
    {
        // A plain loop: a hero's power is read every frame, and a closure here would allocate.
        foreach (var row in ConfigDataManager.getAllTechConfigData())
        {
            if (row.techType == (int)type && (lvl is null || row.lvl == lvl))
                return row;
        }
        return null;
    }
}
