/*
 * Runs the gift packs through their real screens: limited and daily packs on the welfare form, and
 * the limited and first-purchase popups. A test usually grants a pack to the player's data, opens
 * its form, takes Holdings, taps, collects the rewards and compares the change with the config
 * row. What was charged is read from the platform's recorded InternalPay calls. Some tests call a
 * slot's click handler directly, so that the refusal is proved in the handler and not only by a
 * hidden button.
 */
namespace Ashline.Tests.Game.Shop;

public sealed class PackScreenTests : ShopScreenFixture
{
    static List<GiftPackConfigData> Limited =>
        ConfigDataManager.getAllGiftPackConfigData().FindAll(row => row.giftpackType == (int)eGiftPackType.LimitPack);

    /// <summary>
    /// Turns a goods row's ID into the store's product name, which is what InternalPay receives as
    /// its first argument.
    /// </summary>
    static string ProductOf(int goods) => ConfigDataManager.getInPurchaseGoodsConfigData(goods)!.goodsID;

    /// <summary>
    /// The pack is added before the form opens so that its slot is in the grid. The slot is then
    /// found by reference to the same config row, so pass a row taken from the config table, not a
    /// copy.
    /// </summary>
    LimitPackSlot OpenLimited(GiftPackConfigData row)
    {
        Data.AddGiftPackData(row.ID);
        var form = Open<FormWelfare>();
        // Limited-pack popups can lie over the welfare form and would take the taps, so they are
        // popped until something else is on top.
        while (Forms.GetTopForm() is FormLimitGiftPack)
            Forms.PopForm();
        Game.Step();
        return form
            .packPanel.grid_Limit.getListSlot()
            .Cast<LimitPackSlot>()
            .First(slot => slot.slotData!.mConfig == row);
    }

    [Fact]
    public void ALimitedPackIsDeliveredOnceAndThenOfferedNoMore()
    {
        var row = Limited[0];
        var slot = OpenLimited(row);
        var before = Holdings();

        DoubleTapOn(slot.goCanBuy.FindDeep("btnBuy")!);
        CollectRewards();

        Assert.Equal(Gain(row.reward), Change(before));
        Assert.Equal(1, Purchases);
        // Calls the handler itself, since the buy button may no longer be there to tap; the count
        // has to stay at 1.
        slot.OnClickLimitPackBuy();
        Assert.Equal(1, Purchases);
    }

    [Fact]
    public void APackWhoseTimeRanOutOnAnOpenScreenIsNotCharged()
    {
        var slot = OpenLimited(Limited[0]);
        // limitTime is in minutes and Jump takes seconds, so this lands five seconds after the
        // pack's end.
        Game.Jump(Limited[0].limitTime * 60 + 5);

        slot.OnClickLimitPackBuy();

        Assert.Equal(0, Purchases);
        // The countdown text holds more than the clock, so the part with a colon is picked out; it
        // must stop at zero and not run negative.
        Assert.Equal("00:00", slot.txtCountDown.Value.Split(' ').First(part => part.Contains(':')));
    }

    [Fact]
    public void AfterFiveAdvertsThePriceShownIsThePriceChargedAndAnAdvertClosedEarlyCountsForNothing()
    {
        var row = Limited[0];
        var slot = OpenLimited(row);
        CloseAdvertsEarly();
        TapOn("btnAdDiscount");
        Assert.Equal((0, "0/5"), (Data.GetGiftPackData(row.ID)!.nLookAdTimes, slot.txtLookAdTimes!.Value));

        // Adverts now play to their end, so each of the five taps below counts.
        Game.Platform.Script.Remove("showRewardedVideoAd");
        for (var i = 0; i < 5; i++)
        {
            TapOn("btnAdDiscount");
            // Waits out the cooldown between adverts, without which the next tap might not count.
            Game.Run(ConfigDataManager.GlobalData.adCommonCD);
        }
        Assert.Equal(ToolsMgr.GetPriceText(row.discountGoodsID), slot.txtPrice.Value);
        Assert.Equal("5/5", slot.txtLookAdTimes!.Value);
        Assert.False(slot.goLookAd!.ActiveSelf);

        TapOn("btnBuy");
        // Single also fails if a second payment was sent, so this checks the number of charges as
        // well as the product.
        var pay = Game.Platform.Calls.Single(call => call.Method == "InternalPay");
        Assert.Equal(ProductOf(row.discountGoodsID), pay.Args[0]);
    }

    [Fact]
    public void TheFreeDailyPackTakesAnAdvertAndStopsWhenTheDaysTriesAreUsed()
    {
        // This is the number of tries left: one advert brings it from 1 to 0, and the pack must
        // then refuse.
        Data.WelfareDailyAdsTimes = 1;
        var form = Open<FormWelfare>();
        while (Forms.GetTopForm() is FormLimitGiftPack)
            Forms.PopForm();
        TapOn("str_welfare_tab_daily");
        var free = form
            .packPanel.grid_Daily.getListSlot()
            .Cast<DailyPackSlot>()
            .First(slot => slot.slotData!.mConfig.goodsID <= 0);
        // A pack with no goods to charge for, goodsID zero or below, is the free one.
        var before = Holdings();

        DoubleTapOn(free.ImgBtn.Node);
        CollectRewards();

        Assert.Equal(Gain(free.slotData!.mConfig.reward), Change(before));
        Assert.Equal(0, Data.WelfareDailyAdsTimes);
        var adverts = Game.Platform.Count("showRewardedVideoAd");
        free.OnClickBuy();
        Assert.Equal(adverts, Game.Platform.Count("showRewardedVideoAd"));
    }

    [Fact]
    public void ACancelledPurchaseOfTheLimitedPopupOrTheFirstPackGivesNothing()
    {
        CancelPurchases();
        var first = ConfigDataManager
            .getAllGiftPackConfigData()
            .Find(row => row.giftpackType == (int)eGiftPackType.FirstPay)!;
        Data.AddGiftPackData(Limited[1].ID);
        var before = Holdings();

        OpenPopup<FormLimitGiftPack>(Limited[1]);
        TapOn("btnBuy");
        Forms.PopForm();
        OpenPopup<FormFirstPayPack>(first);
        TapOn("btnBuy");

        // Both cancelled attempts are counted, which proves that the taps did reach the store.
        Assert.Equal(2, Purchases);
        Assert.Empty(Change(before));
        Assert.IsType<FormFirstPayPack>(Forms.GetTopForm());
    }

    [Fact]
    public void TheFirstPackIsClaimedOnlyAfterAPurchaseAndOnlyOnce()
    {
        var first = ConfigDataManager
            .getAllGiftPackConfigData()
            .Find(row => row.giftpackType == (int)eGiftPackType.FirstPay)!;
        // This is already true before any purchase, so it does not show that the reward can be
        // claimed; the tap below must still give nothing.
        Assert.True(Data.CangetFirstPayPackByConfig(first.ID));
        var form = OpenPopup<FormFirstPayPack>(first);
        var claim = form.goGet!;
        var before = Holdings();

        Game.Tap(claim);
        Game.Run(1);
        Assert.Empty(Change(before));

        Data.SetFirstPayPackCanget();
        // The flag was set straight in the data, so the open form has to be refreshed before its
        // claim button acts on it.
        form.Dirty(true);
        Game.Run(0.2);
        DoubleTapOn(claim);
        CollectRewards();
        Assert.Equal(Gain(first.reward), Change(before));

        Game.Tap(claim);
        Game.Run(1);
        CollectRewards();
        Assert.Equal(Gain(first.reward), Change(before));
    }

    [Fact]
    public void WithNoLimitedPackOnSaleTheScreenOpensOnTodaysPacks()
    {
        Data.CheckLimitGiftState(false);
        // Marks each pack the player holds as expired, which leaves the limited tab empty; the
        // form must then hide that tab and start on index 1.
        foreach (var pack in Data.GetAllGiftPackData())
            pack.nBuyTimes = GiftPackData.Expired;

        var form = Open<FormWelfare>();

        Assert.False(form.goLimitTabBtn.ActiveSelf);
        Assert.Equal(1, form.tabGroup.nCurTabIndex);
        Assert.True(form.packPanel.goDailyPackPanel.ActiveSelf);
        Assert.NotEmpty(form.packPanel.grid_Daily.getListSlot());
    }

    [Theory]
    [InlineData(eGiftPackType.LimitPack)]
    [InlineData(eGiftPackType.FirstPay)]
    [InlineData(eGiftPackType.Daily)]
    public void APaidPackChargesItsGoodsOnceAndDeliversItsRewardsOnce(eGiftPackType kind)
    {
        // Picks a row that costs money. A daily pack must also belong to the current day of the
        // cycle, or the daily grid would have no slot for it.
        var row = ConfigDataManager
            .getAllGiftPackConfigData()
            .Find(row =>
                row.giftpackType == (int)kind
                && row.goodsID > 0
                && (kind != eGiftPackType.Daily || row.unlockCondition[1] == Data.DailyGiftPackDay)
            )!;
        Data.AddGiftPackData(row.ID);
        var before = Holdings();

        if (kind == eGiftPackType.Daily)
        {
            var form = Open<FormWelfare>();
            while (Forms.GetTopForm() is FormLimitGiftPack)
                Forms.PopForm();
            TapOn("str_welfare_tab_daily");
            var slot = form
                .packPanel.grid_Daily.getListSlot()
                .Cast<DailyPackSlot>()
                .First(slot => slot.slotData!.mConfig == row);
            Assert.Equal(
                (ToolsMgr.GetPriceText(row.goodsID), Numbers.Text((double)row.maxBuyTimes)),
                (slot.txtPrice.Value, slot.txtBuyMaxTimes.Value)
            );
            DoubleTapOn(slot.ImgBtn.Node);
        }
        else
        {
            var price =
                kind == eGiftPackType.LimitPack
                    ? OpenPopup<FormLimitGiftPack>(row).txtPrice
                    : OpenPopup<FormFirstPayPack>(row).txtPrice;
            Assert.Equal(ToolsMgr.GetPriceText(row.goodsID), price.Value);
            // Only the limited popup shows the row's price as a diamond count, so the
            // first-purchase popup skips this check.
            if (Forms.GetTopForm() is FormLimitGiftPack popup)
                Assert.Equal(Numbers.Text((double)row.price), popup.txtDiamondCount.Value);
            DoubleTapOn(Forms.GetTopForm()!.Node.FindDeep("btnBuy")!);
        }
        CollectRewards();

        var pay = Assert.Single(Game.Platform.Calls, call => call.Method == "InternalPay");
        Assert.Equal(ProductOf(row.goodsID), pay.Args[0]);
        Assert.Equal(Gain(row.reward), Change(before));
    }

    /// <summary>A limited pack's buttons keep inside its frame's corners, and the advert's count off its rewards.</summary>
    [Fact]
    public void ALimitedPacksButtonsAndTheirCountKeepClearOfTheFrameAndTheRewards()
    {
        var slot = OpenLimited(Limited[0]);
        var card = OnScreen(slot.Node);
        var count = OnScreen(slot.txtLookAdTimes!.Holder());

        foreach (var button in (Node[])[slot.goLookAd!, slot.goCanBuy.FindDeep("btnBuy")!])
        {
            var box = OnScreen(button);
            // The margins are 60 at either side and 40 above the lower edge, where Y is smallest.
            Assert.True(box.X >= card.X + 60 && box.XMax <= card.XMax - 60, $"{button.Name} meets the frame's corner");
            Assert.True(box.Y >= card.Y + 40, $"{button.Name} stands on the frame's foot");
        }
        foreach (var cell in slot.simpleItemSlots)
            Assert.False(count.Overlaps(OnScreen(cell.Node)), "the advert's count covers a reward");
    }
}
