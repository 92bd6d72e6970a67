using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.State;

// The factory turns time into draws, which pile up until the player collects them; the supplies sell production.
public sealed partial class GameDataMgr
{
    /// <summary>The seconds of factory time that make one draw.</summary>
    public const int FactoryDrawSeconds = 60;

    const int FactoryAdSeconds = 30 * 60;
    const int FactoryExtraDrop = 1;
    const int FactoryExtraFragment = 2;

    // The entries of the supplies settings.
    const int SuppliesMinutes = 0;
    const int SuppliesUses = 1;
    const int SuppliesBasePrice = 2;
    const int SuppliesPriceStep = 3;

    /// <summary>When the pile was last collected.</summary>
    public DateTime FacotoryGetTime => playerData.dtFactoryGet;

    /// <summary>Up to when time has been turned into draws.</summary>
    public DateTime DtFactoryIncome
    {
        get => playerData.dtFactoryIncome;
        set => playerData.dtFactoryIncome = value;
    }

    public int FactoryAdTimes => playerData.nFactoryAdTimes;

    public int RemainSuppliesTime
    {
        get => playerData.remainSuppliesTime;
        set => playerData.remainSuppliesTime = value;
    }

    /// <summary>Whether a crate of supplies is left today.</summary>
    public bool HasSuppliesLeft => RemainSuppliesTime > 0;

    /// <summary>What a crate of supplies holds: the base's whole production over the minutes of the offer, at today's rates.</summary>
    public (double Gold, double Exp) GetSuppliesOffer()
    {
        var minutes = Globals.suppliesParam[SuppliesMinutes];
        return (TotalIncomePerSecond * minutes * 60, TotalExpPerSecond * minutes * 60);
    }

    /// <summary>The diamond price of the next crate: the base price and a step for each crate taken today, however paid.</summary>
    public int GetSuppliesDiamondPrice()
    {
        var settings = Globals.suppliesParam;
        return settings[SuppliesBasePrice]
            + settings[SuppliesPriceStep] * (settings[SuppliesUses] - RemainSuppliesTime);
    }

    /// <summary>
    /// Sells a crate, as it was offered, for diamonds at today's price. Refused when no crate is left or the diamonds
    /// fall short, and then nothing changes.
    /// </summary>
    public eResultType BuySupplies((double Gold, double Exp) offer)
    {
        if (!HasSuppliesLeft)
            return eResultType.Fail_LvlMax;
        if (!TrySpend(eItemType.Diamond, GetSuppliesDiamondPrice()))
            return eResultType.Fail_Lack_Diamond;
        DeliverSupplies(offer);
        return eResultType.Success;
    }

    /// <summary>A crate that an advert paid for; false when the last one went another way while it played.</summary>
    public bool GrantSupplies((double Gold, double Exp) offer)
    {
        if (!HasSuppliesLeft)
            return false;
        DeliverSupplies(offer);
        return true;
    }

    void DeliverSupplies((double Gold, double Exp) offer)
    {
        Gold += offer.Gold;
        Exp += offer.Exp;
        RemainSuppliesTime--;
    }

    /// <summary>Whether the factory runs and has stood uncollected for as long as it can store.</summary>
    public bool IsFactoryFull =>
        IsFactoryRunning && (TimeHandler.Now - FacotoryGetTime).TotalMinutes >= GetFactoryMaxTimeMinute();

    bool IsFactoryRunning => IsFuncUnlock(eFuncUnlock.FuncUnlock_Factory) && GetCurFactoryRewardConfig() is not null;

    public FactoryRewardConfigData? GetCurFactoryRewardConfig() =>
        ConfigDataManager.getAllFactoryRewardConfigData().FindLast(row => row.missionGroupID < FightingGroupID);

    public double GetFactoryMaxTimeMinute() => GetTechParamByType(eTechType.FactoryReward_AddTimeMax)[1];

    public OrderedDictionary<FactoryRewardKey, double> GetFactoryRewardsData() => playerData.mDicFactoryReward;

    public List<DropGroupConfigData> GetFactoryCurProbDrop() =>
        GetCurFactoryRewardConfig() is { } row ? GetDropgroupAllDropsInfo(row.dropGroupID) : [];

    /// <summary>Adds a draw for each whole minute since the last accrual or collection, up to the storage time.</summary>
    public void AccrueFactoryReward()
    {
        var now = TimeHandler.Now;
        var since = DtFactoryIncome > FacotoryGetTime ? DtFactoryIncome : FacotoryGetTime;
        double seconds = Math.Min((now - since).TotalSeconds, GetFactoryMaxTimeMinute() * 60);
        if (!IsFactoryRunning || seconds < FactoryDrawSeconds)
            return;

        DtFactoryIncome = now;
        AddRandomFactoryReward((int)(seconds / FactoryDrawSeconds));
    }

    /// <summary>One draw: a share of the base's income and, by chance, a drop or a hero fragment.</summary>
    public List<DropResult> DrawRandomFactoryReward()
    {
        List<DropResult> drops = [];
        if (GetCurFactoryRewardConfig() is not { } row)
            return drops;

        if (TotalIncomePerSecond is > 0 and var gold)
            drops.Add(DropResult.Of(eRewardType.Item, ItemIds.Gold, gold * row.dropIncomeSec[0]));
        if (TotalExpPerSecond is > 0 and var exp)
            drops.Add(DropResult.Of(eRewardType.Item, ItemIds.Exp, exp * row.dropIncomeSec[1]));

        int extra = WeightedDraw.Whole(row.dropProb);
        if (extra == FactoryExtraDrop)
            drops.AddRange(getDropItemListByID(row.dropGroupID) ?? []);
        else if (extra == FactoryExtraFragment && DrawOwnedHero(row.fragDropProb) is { } hero)
            drops.Add(DropResult.Of(eRewardType.Item, hero.fragmentID, 1));
        return drops;
    }

    public void AddFactoryReward(eRewardType rewardType, int nID, double dbCount) =>
        AddTo(GetFactoryRewardsData(), new FactoryRewardKey(rewardType, nID), dbCount);

    public void AddRandomFactoryReward(int nGetTimes)
    {
        foreach (var drop in DrawFactoryRewards(nGetTimes))
            AddFactoryReward(drop.ItemType, drop.ItemID, drop.ItemCount);
        SaveGameData(true);
    }

    public void DoGetAllFactoryRewards()
    {
        var pile = GetFactoryRewardsData();
        if (pile.Count == 0)
            return;

        OfferDrops(
            [.. pile.Select(entry => DropResult.Of(entry.Key.rewardType, entry.Key.nID, entry.Value))],
            adsDouble: true
        );
        pile.Clear();
        playerData.dtFactoryGet = TimeHandler.Now;
        AddDailyTaskProgress(DailyTaskType.GetFactoryReward);
        SaveGameData(true);
    }

    /// <summary>Half an hour of draws at once, beside the pile, for one use. The caller checks the uses left and saves.</summary>
    public void DoGetFactoryAdRewards()
    {
        OfferDrops(DrawFactoryRewards(FactoryAdSeconds / FactoryDrawSeconds));
        // The tutorial's free bonus comes on top of the day's uses, which stop at none.
        playerData.nFactoryAdTimes = Math.Max(0, playerData.nFactoryAdTimes - 1);
        AddDailyTaskProgress(DailyTaskType.GetFactoryReward);
    }

    List<DropResult> DrawFactoryRewards(int draws) =>
        [.. Enumerable.Range(0, Math.Max(draws, 0)).SelectMany(_ => DrawRandomFactoryReward())];

    /// <summary>A quality by weight among those that the player owns, then any owned hero of it.</summary>
    WarriorConfigData? DrawOwnedHero(int[] qualityWeights)
    {
        var byQuality = DicWarriorData
            .Keys.GroupBy(QualityOf)
            .Where(heroes => heroes.Key >= 1 && heroes.Key <= qualityWeights.Length)
            .OrderBy(heroes => heroes.Key)
            .ToList();
        if (byQuality.Count == 0)
            return null;

        int chosen = WeightedDraw.Whole([.. byQuality.Select(heroes => qualityWeights[heroes.Key - 1])]);
        return ConfigDataManager.getWarriorConfigData(byQuality[chosen].ToList().GetRandomChild());
    }
}
