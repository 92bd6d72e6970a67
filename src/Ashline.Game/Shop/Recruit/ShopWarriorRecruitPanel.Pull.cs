namespace Ashline.Game.Shop;

public sealed partial class ShopWarriorRecruitPanel
{
    const int GuaranteedGrid = 2;
    const int GuaranteeEvery = 10;
    const int RareQuality = 3;

    public void OnFreeRecruitHero()
    {
        if (Data.RecruitShopCountDown > TimeHandler.Now || !Data.IsFirstRecruit)
        {
            OnRecruitBtnClick(1);
            return;
        }
        ToolsMgr.ShowRewardVideo(AdvertPull, SubEventId_AD.shopHeroRecruit);
    }

    /// <summary>A single (1) or ten (10) pull. While the free pull waits, a single pull is that free one.</summary>
    public void OnRecruitBtnClick(int recruitCount)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (Goods is not [var first, ..] || !gate.Pass() || !CanPay(recruitCount))
            return;
        var firstEver = recruitCount == 1 && !Data.IsFirstRecruit;

        // Rolled before paying: a table that gives no row charges nothing rather than taking the price for nothing.
        List<DropResult>? rolled = firstEver ? [] : RollAll(recruitCount);
        if (rolled is null)
            return;
        Pay(recruitCount);
        Reveal(firstEver ? [FirstPull()] : rolled, first);
        FormMgr.Instance.SendUIEvent(GameEvent.SHOP_BUY_SUCCESS);
        Data.AddDailyTaskProgress(DailyTaskType.WarriorRecruit, recruitCount, false);
    }

    static bool FreeNow(int count) => count == 1 && Data.RecruitShopCountDown <= TimeHandler.Now;

    static bool UsesTickets(int count) => Data.RecruitTicket >= count;

    int PriceOf(int count) => count == 1 ? mOneCost : mTenSoct;

    bool CanPay(int count)
    {
        if (FreeNow(count) || UsesTickets(count) || Data.Diamond >= PriceOf(count))
            return true;
        FormMgr.Instance.ShowTipsMsg(Localization.Get("str_diamond_lack"));
        return false;
    }

    void Pay(int count)
    {
        if (FreeNow(count))
        {
            StartFreeWait();
            return;
        }
        var useTickets = UsesTickets(count);
        if (!useTickets && PriceOf(count) <= 0)
            return;
        if (useTickets)
            Data.ModifyItem(ItemIds.RecruitTicket, -count);
        else
            Data.Diamond -= PriceOf(count);
        SetCostTextColor();
        SDKMgr.Event(EventId_New.cost, SubEventId.cost_diamond, "recruitHero_" + count);
    }

    /// <summary>Every roll of a pull, or none with the guarantee's count as it was when one of them finds no row.</summary>
    static List<DropResult>? RollAll(int count)
    {
        var before = Data.RecruitWarriorCount;
        List<DropResult> results = [];
        for (var i = 0; i < count; i++)
        {
            if (Roll() is not { } rolled)
            {
                Data.RecruitWarriorCount = before;
                return null;
            }
            results.AddRange(rolled);
        }
        return results;
    }

    DropResult FirstPull()
    {
        var gift = ConfigDataManager.GlobalData.firstRecruit;
        Data.IsFirstRecruit = true;
        Data.RecruitWarriorCount++;
        ShowFreeMarks();
        return new DropResult
        {
            ItemType = eRewardType.Item,
            ItemID = gift[0],
            ItemCount = Rng.Range(gift[1], gift[2] + 1),
        };
    }

    void AdvertPull()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (Goods is not [var first, ..])
            return;
        if (RollAll(1) is not { } results)
            return;
        StartFreeWait();
        Reveal(results, first);
        Data.AddDailyTaskProgress(DailyTaskType.WarriorRecruit, 1, false);
    }

    void StartFreeWait()
    {
        Data.RecruitShopCountDown = TimeHandler.Now.AddHours(Data.curShopConfig?.refreshTime ?? 0);
        bIsFree = false;
    }

    /// <summary>One pull: every tenth is the guaranteed row, the rest are drawn by weight.</summary>
    public static List<DropResult>? Roll()
    {
        var goods = Goods.Select(good => good.GetConfigData()).ToList();
        var count = ++Data.RecruitWarriorCount;
        var row =
            count % GuaranteeEvery == 0
                ? goods.Find(each => each.grid == GuaranteedGrid)
                : DrawByWeight([.. goods.Where(each => each.grid != GuaranteedGrid)]);
        if (row is null || Data.getDropItemListByID(row.itemId, 1) is not { } results)
            return null;
        if (results.Any(IsRareFragment))
            Data.RecruitWarriorCount = GuaranteeEvery;
        return results;
    }

    static ShopItemConfigData? DrawByWeight(List<ShopItemConfigData> rows) => PickRow(rows, Rng.Value);

    /// <summary>
    /// The row at a fraction of the total weight, the first whose running weight exceeds it. A draw at the very top
    /// still lands on the last row that has weight rather than on none; rows without weight give none.
    /// </summary>
    public static ShopItemConfigData? PickRow(List<ShopItemConfigData> rows, float fraction) =>
        WeightedDraw.Exceeding(rows, row => row.weight, fraction * WeightedDraw.Total(rows, row => row.weight))
            is >= 0
                and var index
            ? rows[index]
            : null;

    static bool IsRareFragment(DropResult result) =>
        ConfigDataManager.getItemConfigData(result.ItemID) is { } item
        && ToolsMgr.IsFragment(item)
        && item.itemQuality >= RareQuality;

    void Reveal(List<DropResult> results, ShopItemData first)
    {
        foreach (var result in results)
            Data.ModifyItem(result.ItemID, result.ItemCount);
        FormMgr.Instance.pushPopForm<FormRecruitCard>(
            Shuffled(results),
            mTenSoct,
            first.GetConfigData().discount,
            this
        );
    }

    static List<DropResult> Shuffled(List<DropResult> results)
    {
        var order = new List<DropResult>(results.Count);
        var taken = new HashSet<int>();
        while (taken.Count < results.Count)
        {
            var index = Rng.Looks.Range(0, results.Count);
            if (taken.Add(index))
                order.Add(results[index]);
        }
        return order;
    }
}
