namespace Ashline.Game.Shop;

public sealed partial class ShopItemSlot
{
    readonly FrameGate gate = new();

    /// <summary>The buy button. Two taps in one frame buy once.</summary>
    public void Buy()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (shopItemData is not { } good || mShopItemConfig is not { } row || item is null || SoldOut)
            return;
        if (!gate.Pass())
            return;
        if (good.IsFirst)
            TakeGift(good);
        else if (good.Ads)
            ToolsMgr.ShowRewardVideo(() => TakeForAdvert(good), SubEventId_AD.goldshopBuy, "shopItemID_" + good.ID);
        else
            Pay(good, row);
    }

    // The gift is granted once and the tap ends there: it never runs on into a paid purchase.
    void TakeGift(ShopItemData good)
    {
        good.RemainTimes = 0;
        // Else a row without a purchase limit, never sold out, would give the gift at every tap.
        good.IsFirst = false;
        item!.AddItem(good.Count);
        CountTask();
        Data.GoldShopFirst = false;
        Dirty(true);
    }

    void Pay(ShopItemData good, ShopItemConfigData row)
    {
        price = PriceOf(good, row);
        if (good.GoldOrDiamond)
        {
            if (Data.Diamond < price)
            {
                Refuse("str_diamond_lack");
                return;
            }
            Data.Diamond -= price;
            (shopGoldPanel ??= Node.GetInParent<ShopGoldPanel>())?.SetRefreshCostText();
            SDKMgr.Event(EventId_New.cost, SubEventId.cost_diamond, "goldShop_buyItem");
        }
        else
        {
            if (Data.Gold < price)
            {
                Refuse("str_gold_lack");
                return;
            }
            Data.Gold -= price;
        }
        good.RemainTimes--;
        item!.AddItem(good.Count);
        CountTask();
        FormMgr.Instance.SendUIEvent(GameEvent.SHOP_BUY_SUCCESS);
        Dirty(true);
    }

    void TakeForAdvert(ShopItemData good)
    {
        if (good.RemainTimes <= 0)
            return;
        good.RemainTimes--;
        if (good.RemainTimes == 0)
            item?.AddItem(good.Count);
        CountTask();
        Data.SaveGameData(true);
        Dirty(true);
    }

    void CountTask()
    {
        if (mShopItemConfig?.shopID == (int)eShopType.GoldShop)
            Data.AddDailyTaskProgress(DailyTaskType.ShopBuy, 1, false);
    }

    static void Refuse(string key) => FormMgr.Instance.ShowTipsMsg(Localization.Get(key));
}
