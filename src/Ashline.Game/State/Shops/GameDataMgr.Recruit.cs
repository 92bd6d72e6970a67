using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.State;

// Hero recruitment: its prices, the pull and what it pays, with a guaranteed row on every tenth pull.
public sealed partial class GameDataMgr
{
    /// <summary>The goods row of every tenth pull.</summary>
    public const int RecruitGuaranteedGrid = 2;

    /// <summary>Every this many pulls, the guaranteed row.</summary>
    public const int RecruitGuaranteeEvery = 10;

    const int RecruitRareQuality = 3;

    /// <summary>The recruitment's goods; the first carries the prices.</summary>
    public List<ShopItemData> RecruitGoods =>
        DictShoptypeItemdata.GetValueOrDefault((int)eShopType.WarriorRecruitShop) ?? [];

    /// <summary>The diamond price of a single pull (1) or of ten (10), the ten rounded to even after the discount.</summary>
    public int GetRecruitPrice(int count)
    {
        if (RecruitGoods is not [var first, ..])
            return 0;
        var row = first.GetConfigData();
        return count == 1
            ? (int)row.diamondPrice
            : (int)Math.Round(row.diamondPrice * 10 * row.discount, MidpointRounding.ToEven);
    }

    /// <summary>Whether a pull of that many is the free one, which waits on its timer.</summary>
    public bool IsRecruitFree(int count) => count == 1 && RecruitShopCountDown <= TimeHandler.Now;

    /// <summary>
    /// A single (1) or ten (10) pull: free while the free pull waits, else paid with tickets when there are enough,
    /// else with diamonds. The rolls come before the price, so a table that gives no row charges nothing.
    /// </summary>
    public RecruitPull PullRecruit(int count)
    {
        if (RecruitGoods.Count == 0)
            return new(eResultType.Success);
        var free = IsRecruitFree(count);
        var tickets = !free && RecruitTicket >= count;
        var price = free || tickets ? 0 : GetRecruitPrice(count);
        if (price > Diamond)
            return new(eResultType.Fail_Lack_Diamond);

        var firstEver = count == 1 && !IsFirstRecruit;
        var drops = firstEver ? [] : RollRecruits(count);
        if (drops is null)
            return new(eResultType.Success);

        if (free)
            StartRecruitWait();
        else if (tickets)
            TrySpend(eItemType.RecruitTicket, count);
        else
            TrySpend(eItemType.Diamond, price);
        if (firstEver)
            drops = [FirstRecruitGift()];
        GrantRecruits(drops, count);
        return new(eResultType.Success, drops) { Charged = tickets || price > 0, FirstEver = firstEver };
    }

    /// <summary>The free pull that an advert paid for: one roll, no first-pull gift. Null when no row could be drawn.</summary>
    public List<DropResult>? PullRecruitForAdvert()
    {
        if (RecruitGoods.Count == 0 || RollRecruits(1) is not { } drops)
            return null;
        StartRecruitWait();
        GrantRecruits(drops, 1);
        return drops;
    }

    /// <summary>One pull: every tenth is the guaranteed row, the rest are drawn by weight. Nothing is granted.</summary>
    public List<DropResult>? RollRecruit()
    {
        var goods = RecruitGoods.ConvertAll(good => good.GetConfigData());
        var count = ++RecruitWarriorCount;
        var row =
            count % RecruitGuaranteeEvery == 0
                ? goods.Find(each => each.grid == RecruitGuaranteedGrid)
                : PickRecruitRow([.. goods.Where(each => each.grid != RecruitGuaranteedGrid)], Rng.Value);
        if (row is null || getDropItemListByID(row.itemId, 1) is not { } results)
            return null;
        if (results.Any(IsRareFragment))
            RecruitWarriorCount = RecruitGuaranteeEvery;
        return results;
    }

    /// <summary>
    /// The row at a fraction of the total weight, the first whose running weight exceeds it. A draw at the very top
    /// still lands on the last row that has weight rather than on none; rows without weight give none.
    /// </summary>
    public static ShopItemConfigData? PickRecruitRow(List<ShopItemConfigData> rows, float fraction) =>
        WeightedDraw.Exceeding(rows, row => row.weight, fraction * WeightedDraw.Total(rows, row => row.weight))
            is >= 0
                and var index
            ? rows[index]
            : null;

    /// <summary>Every roll of a pull, or none with the guarantee's count as it was when one of them finds no row.</summary>
    List<DropResult>? RollRecruits(int count)
    {
        var before = RecruitWarriorCount;
        List<DropResult> results = [];
        for (var i = 0; i < count; i++)
        {
            if (RollRecruit() is not { } rolled)
            {
                RecruitWarriorCount = before;
                return null;
            }
            results.AddRange(rolled);
        }
        return results;
    }

    DropResult FirstRecruitGift()
    {
        var gift = Globals.firstRecruit;
        IsFirstRecruit = true;
        RecruitWarriorCount++;
        return DropResult.Of(eRewardType.Item, gift[0], Rng.Range(gift[1], gift[2] + 1));
    }

    void GrantRecruits(List<DropResult> drops, int pulls)
    {
        foreach (var drop in drops)
            ModifyItem(drop.ItemID, drop.ItemCount);
        AddDailyTaskProgress(DailyTaskType.WarriorRecruit, pulls, false);
    }

    void StartRecruitWait() => RecruitShopCountDown = TimeHandler.Now.PlusHours(curShopConfig?.refreshTime ?? 0);

    static bool IsRareFragment(DropResult result) =>
        ConfigDataManager.getItemConfigData(result.ItemID) is { itemType: (int)eItemType.WarriorFrag } item
        && item.itemQuality >= RecruitRareQuality;
}
