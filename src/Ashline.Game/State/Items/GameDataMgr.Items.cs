using Ashline.Game.Config;

namespace Ashline.Game.State;

// Holding, gaining and using items, and granting rewards.
public sealed partial class GameDataMgr
{
    const double SmallestStoredAmount = 0.99;
    const double SmallestPackPayout = 10_000;
    const int GoldPack = 1;
    const int ExpPack = 2;
    const int DiamondPack = 3;

    public OrderedDictionary<int, double> DicOwnItem => playerData.mDicOwnItem;

    /// <summary>Lists keys and tickets in the storage, beside the items that live there.</summary>
    public void InitStorage()
    {
        DicOwnItem.TryAdd(ItemIds.CardPoint, CardPoint);
        DicOwnItem.TryAdd(ItemIds.RecruitTicket, RecruitTicket);
    }

    public double getItemCount(int inItemID) =>
        (eItemType?)ConfigDataManager.getItemConfigData(inItemID)?.itemType switch
        {
            null => 0,
            eItemType.Gold => Gold,
            eItemType.Diamond => Diamond,
            eItemType.Liveness => Liveness,
            eItemType.SurvivalPoint => SurvivalPoint,
            eItemType.Exp => Exp,
            eItemType.CardPoint => CardPoint,
            eItemType.RecruitTicket => RecruitTicket,
            _ => DicOwnItem.GetValueOrDefault(inItemID),
        };

    public bool IsItemEnough(int inItemID, double count) => count <= getItemCount(inItemID);

    /// <summary>Adds a signed amount. Gold, diamonds and experience are spent through their setters instead.</summary>
    public void ModifyItem(int inItemID, double inValue)
    {
        // An amount that is not a number would stay in the record for good, and spoil every sum made with it.
        if (!double.IsFinite(inValue) || ConfigDataManager.getItemConfigData(inItemID) is not { } item)
            return;

        var kind = (eItemType)item.itemType;
        if (kind is > eItemType.CanNotUse and < eItemType.WarriorFrag)
        {
            if (!ModifyCurrency(kind, inItemID, inValue))
                return;
        }
        else if (kind == eItemType.CanUse && inValue > 0 && isDropGroupOpenDirect((int)item.itemParam))
        {
            OfferDrops(getDropItemListByID((int)item.itemParam, (float)inValue));
            return;
        }
        else
        {
            ModifyStoredItem(item, inValue);
        }

        if (!IsInAction && !Screens.IsInGuide)
            CheckTechUnlock();
    }

    /// <summary>Uses some of the items held; nothing happens for a count below one or above what is held.</summary>
    public void UseItem(int itemID, long lCount, bool needMerge = true)
    {
        if (
            lCount < 1
            || !IsItemEnough(itemID, lCount)
            || ConfigDataManager.getItemConfigData(itemID) is not { itemType: (int)eItemType.CanUse } item
        )
            return;

        if (item.itemParam > 0)
            OpenBoxes((int)item.itemParam, lCount, needMerge);
        else if (item.itemParam2 is [var kind, var value, ..])
            OpenPacks((int)kind, value, lCount);
        ModifyItem(itemID, -lCount);
    }

    /// <summary>Grants one reward without showing it. Drop groups and buffs are their callers' business.</summary>
    public void GetReward(eRewardType rewardType, int nID, double dbCount)
    {
        switch (rewardType)
        {
            case eRewardType.Item:
                ModifyItem(nID, dbCount);
                break;
            // Weapons and pieces are added one at a time, so an endless count would never finish.
            case eRewardType.Equip when double.IsFinite(dbCount):
                for (int i = 0; i < dbCount; i++)
                    AddEquip(nID, 1, 0);
                break;
            case eRewardType.Armor when double.IsFinite(dbCount):
                AddArmor(nID, dbCount, true);
                break;
            case eRewardType.Warrior:
                AddWarrior(nID, 1, 1);
                break;
        }
    }

    public void GetReward(double[][] reward)
    {
        foreach (var triple in reward)
            GetReward((eRewardType)(int)triple[0], (int)triple[1], triple[2]);
    }

    public void GetReward(List<DropResult>? reward)
    {
        foreach (var drop in reward ?? [])
            GetReward(drop.ItemType, drop.ItemID, drop.ItemCount);
    }

    /// <summary>
    /// Grants what the reward popup offers, at the moment it is offered, and again when the offer is doubled. A hero
    /// comes as one hero's worth of fragments, whatever the count, and a maze buff that the list begins with is
    /// applied. Gives how many of the heroes were owned already, which the player is told of.
    /// </summary>
    public int GrantOffer(List<(eRewardType Type, int Id, double Count)> rewards)
    {
        var ownedHeroes = 0;
        foreach (var (type, id, count) in rewards)
        {
            if (type != eRewardType.Warrior)
                GetReward(type, id, type == eRewardType.Armor ? (int)count : count);
            else if (ConfigDataManager.getWarriorConfigData(id) is { } hero)
            {
                ModifyItem(hero.fragmentID, hero.unlockFragCount);
                if (DicWarriorData.ContainsKey(id))
                    ownedHeroes++;
            }
        }
        if (
            rewards is [(eRewardType.Buff, var buffID, var value), ..]
            && ConfigDataManager.getBuffConfigData(buffID) is { } buff
        )
            addMazeBuff(buff.BuffType, (float)value);
        return ownedHeroes;
    }

    void ModifyStoredItem(ItemConfigData item, double amount)
    {
        double held = DicOwnItem.GetValueOrDefault(item.itemID) + amount;
        DicOwnItem[item.itemID] = held < SmallestStoredAmount ? 0 : held;

        if (item.itemType == (int)eItemType.WarriorFrag)
        {
            if (amount > 0 && item.itemQuality is >= 1 and <= 4)
                Statistics(StatisticsType.GetWarriorFrag_Green + (item.itemQuality - 1), amount, false);
            Notify(eRedDotType.Warrior_CanLvlup);
        }
        else if (item.itemType == (int)eItemType.CanUse)
        {
            Notify(eRedDotType.Storage_HaveCanUseItem);
        }
    }

    void OpenBoxes(int dropGroupID, long count, bool merge)
    {
        List<DropResult> drops = [];
        for (long i = 0; i < count; i++)
            drops.AddRange(getDropItemListByID(dropGroupID) ?? []);
        OfferDrops(drops, merge);
    }

    /// <summary>A diamond pack's value is its diamonds; that of the others is seconds of the base's income.</summary>
    void OpenPacks(int kind, double value, long count)
    {
        switch (kind)
        {
            case GoldPack:
                double gold = Payout(TotalIncomePerSecond);
                Gold += gold;
                Screens.ShowGetItemTips(eRewardType.Item, ItemIds.Gold, gold);
                break;
            case ExpPack:
                double exp = Payout(TotalExpPerSecond);
                Exp += exp;
                Screens.ShowGetItemTips(eRewardType.Item, ItemIds.Exp, exp);
                break;
            case DiamondPack:
                Diamond += value * count;
                Screens.ShowGetItemTips(eRewardType.Item, ItemIds.Diamond, value * count);
                break;
        }

        double Payout(double perSecond) => Math.Max(perSecond * value, SmallestPackPayout) * count;
    }
}
