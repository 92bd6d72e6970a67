using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.State;

/// <summary>Stocks the shops: which goods each offers, when they are renewed, and what renewing by hand costs.</summary>
public sealed partial class ShopData
{
    const int NeverInYears = 99;

    public readonly ItemFactory factory = new();

    /// <summary>By shop, the distinct mission groups that open its goods, in table order.</summary>
    public readonly Dictionary<int, List<int>> dictTypeConditionlist = [];
    public readonly List<ShopItemConfigData> listShopItemConfig = ConfigDataManager.getAllShopItemConfigData();

    public ShopData()
    {
        InitConditions();
        RestockStaleShops();
        InitShopDatas();
    }

    static GameDataMgr Data => GameDataMgr.Instance;

    public void InitConditions()
    {
        foreach (var shop in listShopItemConfig.GroupBy(row => row.shopID))
            dictTypeConditionlist[shop.Key] = [.. shop.Select(row => row.condition).Distinct()];
    }

    public void InitShopDatas()
    {
        foreach (var shop in ConfigDataManager.getAllShopConfigData())
            Refresh(shop.ID, false);
    }

    /// <summary>Restocks a shop when that is due, or at once by hand. False when it was not due.</summary>
    public bool Refresh(int shopID, bool manualRefresh = false)
    {
        if (ConfigDataManager.getShopConfigData(shopID) is not { } shop || !AdvanceSchedule(shop, manualRefresh))
            return false;

        if (Data.DictShoptypeItemdata.TryGetValue(shopID, out var goods))
        {
            if (shopID == (int)eShopType.DiamondShop)
                return true;
            goods.Clear();
        }
        Stock(shopID);
        return true;
    }

    /// <summary>The diamonds that the next restock by hand costs.</summary>
    public static int getRefreshCost(int shopID) =>
        ConfigDataManager.getShopConfigData(shopID) is { } shop
        && Data.DictShoptypeRefresh.TryGetValue(shopID, out var schedule)
            ? shop.refreshPrice.GetOrLast(schedule.refreshCount)
            : 0;

    /// <summary>The highest of the shop's conditions that the player has passed, and at least its first.</summary>
    public int GetCondition(int shopID)
    {
        if (!dictTypeConditionlist.TryGetValue(shopID, out var conditions))
            return 0;
        var passed = Data.FightingGroupID - 1;
        return conditions.Where(condition => condition <= passed).Append(conditions[0]).Max();
    }

    public Dictionary<int, int> GetTypeCondition() =>
        dictTypeConditionlist.Keys.ToDictionary(shop => shop, GetCondition);

    /// <summary>The condition that will open more goods; 0 when there is none.</summary>
    public int getNextCondition(int shopID)
    {
        var current = GetCondition(shopID);
        return dictTypeConditionlist.GetValueOrDefault(shopID)?.Find(condition => condition > current) ?? 0;
    }

    /// <summary>
    /// Restocks at once each shop that offers a good whose row the tables no longer hold, which no screen could show.
    /// Its schedule and its count of restocks by hand stay as they were.
    /// </summary>
    void RestockStaleShops()
    {
        foreach (var (shopID, goods) in Data.DictShoptypeItemdata.ToList())
        {
            if (goods.TrueForAll(good => good.HasConfigData))
                continue;
            goods.Clear();
            Stock(shopID);
        }
    }

    /// <summary>Whether the shop is to be restocked now; if so, its schedule moves on.</summary>
    static bool AdvanceSchedule(ShopConfigData shop, bool byHand)
    {
        var now = TimeHandler.Now;
        var restocks = shop.refreshTime > 0;
        var next = restocks ? now.PlusHours(shop.refreshTime) : now.PlusYears(NeverInYears);
        if (!Data.DictShoptypeRefresh.TryGetValue(shop.ID, out var schedule))
        {
            Data.DictShoptypeRefresh[shop.ID] = new ShopRefreshData { refreshTime = next };
            return true;
        }
        if (byHand)
        {
            schedule.refreshCount++;
            return true;
        }
        if (!restocks || schedule.refreshTime > now)
            return false;

        if (now > schedule.refreshTime)
            schedule.refreshTime = next;
        Data.DailyDiamondBuy = true;
        return true;
    }
}
