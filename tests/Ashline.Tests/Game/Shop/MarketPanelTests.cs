/*
 * Checks buying and restocking in the market tab by tapping its slots. The stock is generated, so
 * each buying test takes an existing good, overwrites its config row and its own state with known
 * prices and counts, and calls Redraw before it taps. Results are read from the record: currency,
 * items owned, purchases left and today's task progress. The goods and rows are live objects
 * shared with the panel, which is why a change made here affects the purchase.
 */
namespace Ashline.Tests.Game.Shop;

/// <summary>The market: prices, discounts, free gifts and advert goods, bought by tapping a good.</summary>
public sealed class MarketPanelTests : ShopTabFixture
{
    /// <summary>
    /// Finds the slot by the good it shows, so a test does not depend on the order of the grid. It
    /// throws if no slot shows such a good.
    /// </summary>
    static ShopItemSlot MarketSlot(Func<ShopItemData, bool> which)
    {
        var slot = Shop.mGoldPanel.mGrid.getListSlot().Cast<ShopItemSlot>().First(slot => which(slot.shopItemData!));
        return slot;
    }

    /// <summary>
    /// Goods and rows are edited directly, which the panel does not notice, so it is marked dirty
    /// and given time to draw them.
    /// </summary>
    void Redraw()
    {
        Shop.mGoldPanel.Dirty(true);
        Game.Run(0.5);
    }

    [Fact]
    public void ADiscountedGoodCostsItsShownWholePriceAndADoubleTapBuysItOnce()
    {
        OpenShopTab();
        // Advert goods and the free gift follow other rules, so a plain good is chosen for tests
        // about prices.
        var good = Data.DictShoptypeItemdata[(int)eShopType.GoldShop].First(good => !good.Ads && !good.IsFirst);
        var row = good.GetConfigData();
        (row.diamondPrice, row.discount, row.maxBuyTimes) = (100, 0.8f, 2);
        (good.GoldOrDiamond, good.Count, good.RemainTimes) = (true, 1, 2);
        Redraw();
        var slot = MarketSlot(each => each == good);
        // This pays for exactly two purchases at 80, so a charge even slightly above the shown
        // price would spoil the second.
        Data.Diamond = 160;
        var owned = Owned(row);

        // A price of 100 at a discount of 0.8f comes to a little over 80 in double arithmetic,
        // because 0.8f is not exactly 0.8. Both the label and the charge have to be the whole 80.
        Assert.Equal("80", slot.txtPrice.Value);
        Game.DoubleTap(Canvas.ScreenCentre(slot.ImgBtnBuy.Node));
        Game.Run(0.5);
        // The double tap takes 80 once, leaving 80 diamonds and one of the two purchases.
        Assert.Equal((80, owned + 1, 1), (Data.Diamond, Owned(row), good.RemainTimes));

        Game.Tap(slot.ImgBtnBuy);
        Game.Run(0.5);
        Assert.Equal((0, owned + 2, 0), (Data.Diamond, Owned(row), good.RemainTimes));
    }

    // Today's task of buying in the market.
    const int MarketTask = 8;

    /// <summary>
    /// A price of 0 means the good is not sold in that currency. In the first row the good is
    /// marked for diamonds but has only a gold price, so 50 gold is taken, 1000 to 950; the second
    /// row is the reverse, 500 to 480 diamonds.
    /// </summary>
    [Theory]
    [InlineData(50, 0, true, 950, 500)]
    [InlineData(0, 20, false, 1000, 480)]
    public void AGoodWithoutAPriceInItsCurrencySellsForItsOtherAndCountsTowardsTodaysTask(
        double goldPrice,
        double diamondPrice,
        bool shownInDiamonds,
        double goldAfter,
        double diamondsAfter
    )
    {
        OpenShopTab();
        var good = Data.DictShoptypeItemdata[(int)eShopType.GoldShop].First(good => !good.Ads && !good.IsFirst);
        var row = good.GetConfigData();
        (row.goldPrice, row.diamondPrice, row.discount, row.maxBuyTimes) = (goldPrice, diamondPrice, 1, 1);
        (good.GoldOrDiamond, good.Count, good.RemainTimes) = (shownInDiamonds, 1, 1);
        // Progress starts from 0, so that the single purchase below must bring it to exactly 1.
        Data.playerData.mDailyTaskData.mDicProgress[MarketTask] = 0;
        Redraw();
        (Data.Gold, Data.Diamond) = (1000, 500);
        var owned = Owned(row);
        var slot = MarketSlot(each => each == good);

        // The price shows the amount and the currency that the tap takes.
        var inGold = goldAfter < 1000;
        Assert.Equal(
            (inGold ? "50" : "20", ToolsMgr.GetItemIconByID(inGold ? ItemIds.Gold : ItemIds.Diamond)?.Name),
            (slot.txtPrice.Value, slot.priceIcon.Sprite?.Name)
        );
        Game.Tap(slot.ImgBtnBuy);
        Game.Run(0.5);

        Assert.Equal(
            (goldAfter, diamondsAfter, owned + 1, 1.0),
            (Data.Gold, Data.Diamond, Owned(row), Data.GetDailyTaskProgress(MarketTask))
        );
    }

    /// <summary>
    /// The player is one short in both currencies, 49 of 50 gold and 19 of 20 diamonds. The tip
    /// must therefore name the currency the good is shown in.
    /// </summary>
    [Theory]
    [InlineData(true, "str_diamond_lack")]
    [InlineData(false, "str_gold_lack")]
    public void AGoodThatCannotBePaidForTakesNothingAndNamesTheCurrencyShort(bool shownInDiamonds, string tip)
    {
        OpenShopTab();
        var good = Data.DictShoptypeItemdata[(int)eShopType.GoldShop].First(good => !good.Ads && !good.IsFirst);
        var row = good.GetConfigData();
        (row.goldPrice, row.diamondPrice, row.discount, row.maxBuyTimes) = (50, 20, 1, 1);
        (good.GoldOrDiamond, good.Count, good.RemainTimes) = (shownInDiamonds, 1, 1);
        Redraw();
        (Data.Gold, Data.Diamond) = (49, 19);
        var owned = Owned(row);

        Game.Tap(MarketSlot(each => each == good).ImgBtnBuy);
        Game.Run(0.5);

        Assert.Equal((49, 19, owned, 1), (Data.Gold, Data.Diamond, Owned(row), good.RemainTimes));
        Assert.Equal([Localization.Get(tip)], GameHarness.Tips());
    }

    // Today's task of restocking the market by hand.
    const int RestockTask = 14;

    // The market restocks at 10, then 20 diamonds; an advert restock raises the count all the same.
    [Fact]
    public void ARestockByHandTakesItsPriceInDiamondsOrAnAdvertAndCountsTowardsTodaysTask()
    {
        OpenShopTab();
        var schedule = Data.DictShoptypeRefresh[(int)eShopType.GoldShop];
        // The price depends on how often the market was restocked, so the count is reset to begin
        // at the first price.
        schedule.refreshCount = 0;
        Data.playerData.mDailyTaskData.mDicProgress[RestockTask] = 0;
        // This covers the first two restocks, 10 and 20, and leaves 5, too few for a third.
        Data.Diamond = 35;
        Redraw();
        // The copy keeps the old goods at hand, since the restock changes the stock that the
        // record holds.
        var stocked = Data.DictShoptypeItemdata[(int)eShopType.GoldShop].ToList();
        var refresh = Shop.mGoldPanel.Node.FindDeep("btnRefresh")!;
        void Tap(string button)
        {
            Game.Tap(Shop.mGoldPanel.Node.FindDeep(button)!);
            Game.Run(0.5);
        }

        // The price shown is the price the next restock takes.
        var shown = Shop.mGoldPanel.mTxtRefreshCost;
        Assert.Equal("10", shown.Value);

        // Two taps in one frame restock once.
        Game.DoubleTap(Canvas.ScreenCentre(refresh));
        Game.Run(0.5);
        Assert.Equal((25, 1, 1.0), (Data.Diamond, schedule.refreshCount, Data.GetDailyTaskProgress(RestockTask)));
        // The stock must be new throughout: not one of the earlier goods may remain.
        Assert.DoesNotContain(Data.DictShoptypeItemdata[(int)eShopType.GoldShop], stocked.Contains);
        Assert.Equal("20", shown.Value);

        Tap("btnRefresh");
        Assert.Equal((5, 2, 2.0), (Data.Diamond, schedule.refreshCount, Data.GetDailyTaskProgress(RestockTask)));

        // With 5 diamonds left the restock is refused, and neither the count nor the task may
        // move.
        Tap("btnRefresh");
        Assert.Equal((5, 2, 2.0), (Data.Diamond, schedule.refreshCount, Data.GetDailyTaskProgress(RestockTask)));
        Assert.Equal([Localization.Get("str_diamond_lack")], GameHarness.Tips());

        // An advert closed before its end restocks nothing.
        Game.Platform.Script["showRewardedVideoAd"] = () =>
        {
            PlatformBridge.Send(SdkMessage.VideoStarted);
            PlatformBridge.Send(SdkMessage.VideoClosed);
        };
        Tap("btnRefreshAds");
        Assert.Equal((2, 2.0), (schedule.refreshCount, Data.GetDailyTaskProgress(RestockTask)));

        Game.Platform.Script.Remove("showRewardedVideoAd");
        Tap("btnRefreshAds");
        Assert.Equal((5, 3, 3.0), (Data.Diamond, schedule.refreshCount, Data.GetDailyTaskProgress(RestockTask)));
    }

    [Fact]
    public void AWeaponGoodGivesAsManyWeaponsAsItShows()
    {
        OpenShopTab();
        var good = Data.DictShoptypeItemdata[(int)eShopType.GoldShop].First(good => !good.Ads && !good.IsFirst);
        var row = good.GetConfigData();
        // The good is turned into a weapon, whatever it was before, by giving its row the equip
        // type and the id of the first weapon in the table.
        var weapon = ConfigDataManager.getAllEquipConfigData()[0].equipID;
        (row.ShopItemType, row.itemId, row.goldPrice, row.diamondPrice, row.discount, row.maxBuyTimes) = (
            (int)eRewardType.Equip,
            weapon,
            10,
            0,
            1,
            1
        );
        (good.GoldOrDiamond, good.Count, good.RemainTimes) = (false, 3, 1);
        Redraw();
        Data.Gold = 1000;
        var owned = Data.ListOwnEquip.Count(each => each.mEquipID == weapon);

        Game.Tap(MarketSlot(each => each == good).ImgBtnBuy);
        Game.Run(0.5);

        // The price is for one piece, so three weapons at 10 take 30 of the 1000 gold. Each weapon
        // owned is an entry of its own in the list, so the entries are counted.
        Assert.Equal((970, owned + 3), (Data.Gold, Data.ListOwnEquip.Count(each => each.mEquipID == weapon)));
    }

    [Fact]
    public void TheFreeGiftIsGrantedOnceAndTheTapGoesNoFurther()
    {
        OpenShopTab();
        // Any good without an advert will do, because the next lines make it the free gift
        // themselves.
        var good = Data.DictShoptypeItemdata[(int)eShopType.GoldShop].First(good => !good.Ads);
        var row = good.GetConfigData();
        (row.diamondPrice, row.goldPrice, row.maxBuyTimes) = (5, 0, 2);
        (good.IsFirst, good.RemainTimes, good.GoldOrDiamond, good.Count) = (true, 2, true, 3);
        Data.playerData.mDailyTaskData.mDicProgress[MarketTask] = 0;
        Redraw();
        var (diamonds, owned) = (Data.Diamond, Owned(row));

        Game.Tap(MarketSlot(each => each == good).ImgBtnBuy);
        Game.Run(0.5);

        // The row has a price of 5 diamonds, yet none are taken. All three pieces arrive, and the
        // gift counts towards the task like a purchase.
        Assert.Equal((diamonds, owned + 3, 1.0), (Data.Diamond, Owned(row), Data.GetDailyTaskProgress(MarketTask)));
        // The good allowed two purchases, but once the gift is taken it shows as sold out.
        Assert.True(MarketSlot(each => each == good).objSellOut.ActiveSelf);
        Assert.False(Data.GoldShopFirst);
    }

    /// <summary>
    /// Here the row's limit and the purchases left are both 0, so no counter can end the gift;
    /// clearing IsFirst has to do it.
    /// </summary>
    [Fact]
    public void TheFreeGiftOfARowWithoutALimitIsFreeOnlyOnce()
    {
        OpenShopTab();
        var good = Data.DictShoptypeItemdata[(int)eShopType.GoldShop].First(good => !good.Ads);
        var row = good.GetConfigData();
        (row.diamondPrice, row.goldPrice, row.maxBuyTimes) = (5, 0, 0);
        (good.IsFirst, good.RemainTimes, good.GoldOrDiamond, good.Count) = (true, 0, true, 3);
        Redraw();
        var owned = Owned(row);

        Game.Tap(MarketSlot(each => each == good).ImgBtnBuy);
        Game.Run(0.5);
        // Without diamonds the second tap cannot buy the good at its price, so any further piece
        // could only have been given for free.
        Data.Diamond = 0;
        Game.Tap(MarketSlot(each => each == good).ImgBtnBuy);
        Game.Run(0.5);

        Assert.Equal(owned + 3, Owned(row));
        Assert.False(good.IsFirst);
    }

    [Fact]
    public void AnAdvertGoodIsGrantedForAWholeAdvertOnlyAndIsThenSoldOut()
    {
        OpenShopTab();
        // The good is made an advert good below, so the test does not need the generated stock to
        // contain one.
        var good = Data.DictShoptypeItemdata[(int)eShopType.GoldShop].First(good => !good.IsFirst);
        var row = good.GetConfigData();
        (good.Ads, good.RemainTimes, row.maxBuyTimes, good.Count) = (true, 1, 0, 2);
        Data.playerData.mDailyTaskData.mDicProgress[MarketTask] = 0;
        Redraw();
        var owned = Owned(row);
        // The advert reports only that it was closed, with no completion, so it must grant nothing
        // and leave the one purchase available.
        Game.Platform.Script["showRewardedVideoAd"] = () => PlatformBridge.Send(SdkMessage.VideoClosed);

        Game.Tap(MarketSlot(each => each == good).ImgBtnBuy);
        Game.Run(0.5);
        Assert.Equal((owned, 1), (Owned(row), good.RemainTimes));

        Game.Platform.Script.Remove("showRewardedVideoAd");
        Game.Tap(MarketSlot(each => each == good).ImgBtnBuy);
        Game.Run(0.5);

        // The whole advert gives both pieces, uses up the only purchase and counts towards the
        // task, although the row's own limit is 0.
        Assert.Equal((owned + 2, 0, 1.0), (Owned(row), good.RemainTimes, Data.GetDailyTaskProgress(MarketTask)));
        Assert.True(MarketSlot(each => each == good).objSellOut.ActiveSelf);
    }

    /// <summary>
    /// Armor is counted through a call of its own, so the row's type decides where to look. Tests
    /// compare the count before and after a purchase instead of assuming an empty record.
    /// </summary>
    static double Owned(ShopItemConfigData row) =>
        (eRewardType)row.ShopItemType == eRewardType.Armor
            ? Data.GetArmorCountByID(row.itemId, false)
            : Data.getItemCount(row.itemId);

    /// <summary>A list's names read as one size, the longest setting it, and the market's line stays on its plate.</summary>
    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Chinese)]
    [InlineData(Localization.ChineseTraditional)]
    public void TheMarketsNamesAndTheTabsEachShareOneSize(string language)
    {
        Localization.Language = language;
        OpenShopTab();

        // Labels are gathered by node name across the whole shop, so names on the goods and names
        // on the tabs are each judged as a group.
        foreach (var name in (string[])["GoodName", "TabName"])
        {
            var labels = Shop.Node.GetAllInChildren<Text>().Where(text => text.Node.Name == name).ToList();
            // Fewer than three labels would make a shared size meaningless, and the name is passed
            // on to tell which group failed.
            Assert.True(labels.Count >= 3, name);
            Assert.Single(labels.Select(text => text.Layout.FontSize).Distinct());
            Assert.DoesNotContain(labels, text => text.Overflows);
        }
        var line = Shop.mGoldPanel.mTxtNext;
        Assert.False(line.Overflows);
        Assert.True(line.Node.Rect.Width <= 740, "the line is as wide as the banner's plate");

        // A tab's name, chosen or not, is drawn at the size of every other, whichever tab is chosen.
        var shops = Shop.shopTabGrid.getListSlot().Select(slot => slot.GetItemData<ShopIconData>()!.mConfig.ID);
        // The ids are copied before the loop, because opening a tab can redraw the grid that the
        // query reads from.
        foreach (var shop in shops.Select(id => (eShopType)id).ToList())
        {
            OpenTab(shop);
            // The slots are read again after each opening, so the selection belongs to the tab
            // just chosen.
            var tabs = Shop.shopTabGrid.getListSlot().Cast<ShopSlot>().ToList();
            // A tab has one label for the chosen state and another for the normal one, so only the
            // label now on show is measured.
            var shown = tabs.Select(tab => tab.mObjSelect.ActiveSelf ? tab.mTxtSelect : tab.mTxtNormal).ToList();
            Assert.Single(shown.Select(text => text.Layout.FontSize).Distinct());
            Assert.DoesNotContain(shown, text => text.Overflows);
        }
    }
}
