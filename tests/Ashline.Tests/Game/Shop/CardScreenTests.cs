/*
 * Checks the card board of the activity screen, its odds list and the form that sells card keys.
 * Most tests take a snapshot with Holdings, tap, and compare Change with the Gain they expect, so
 * that any unexpected gain or loss fails too. Expected prices and amounts come from the first card
 * config row, the one the screen uses. Gains are written as type, id and count, with a negative
 * count for what is paid.
 */
namespace Ashline.Tests.Game.Shop;

public sealed class CardScreenTests : ShopScreenFixture
{
    static CardConfigData Offer => ConfigDataManager.getAllCardConfigData()[0];

    /// <summary>
    /// A prize has to be chosen before cards can be turned, so this picks one and waits four
    /// seconds for the board to settle.
    /// </summary>
    PanelCard OpenBoardWithPrize()
    {
        var panel = Open<FormActivity>().panelCard;
        TapOn("btnChoosePrize");
        TapOn("str_card_prize_pick");
        Game.Run(4);
        return panel;
    }

    [Fact]
    public void ATurnedCardTakesOneKeyGivesItsRewardAndCannotBeTurnedAgain()
    {
        Data.CardPoint = 5;
        var panel = OpenBoardWithPrize();
        var card = panel.cardGrid.getListSlot().Cast<CardSlot>().ToList()[6];
        Assert.Equal("5", panel.txtCurPoint.Value);
        var before = Holdings();
        // The second tap lands on a card already being turned, so one key and one reward are still
        // the whole change.
        DoubleTapOn(card.goBack);
        CollectRewards();
        var won = Data.GetCardData().dictTurnCards[6];
        Assert.Equal(
            Gain([(double)won.ItemType, won.ItemID, won.ItemCount], [1, ItemIds.CardPoint, -Data.CardConfig.pointCost]),
            Change(before)
        );
        Assert.Same(won, card.data!.dropResult);
        before = Holdings();

        // The handler is called directly, past whatever the turned card does with taps, so the
        // refusal has to come from the code behind it.
        panel.OnSelectSlotSelect(card);

        Assert.Same(won, Data.GetCardData().dictTurnCards[6]);
        Assert.Empty(Change(before));
    }

    [Fact]
    public void TheOddsListShowsEveryCardOfTheBoardAndThenThePrize()
    {
        OpenBoardWithPrize();
        var board = Data.GetCardData();

        TapOn("btnOdds");

        var rows = Forms.GetFormFromStack<FormPropOdds>()!.mGrid.DataProvider!;
        var odds = rows.Cast<PropOddsSlotData>().Select(row => (row.nID, row.mOdds)).ToList();
        // The prize is not among the normal drops, so it is appended, which also fixes its place
        // as the last row.
        var expected = board.listAllNormalDrops.Append(board.curSelectTargetReward!);
        Assert.Equal(expected.Select(drop => (drop.ItemID, (double)drop.dropProp)), odds);
    }

    // The offer gives 2 keys for an advert, 5 for diamonds and 20 for money.
    [Fact]
    public void KeysCostExactlyTheirPriceAndACancelledOrClosedOfferGivesNone()
    {
        (Data.playerData.nRemainExPointTimes_Ad_card, Data.playerData.nRemainExPointTimes_Diamond_card) = (1, 3);
        // The track's own purchases, used up, leave the keys' as they are.
        Data.playerData.nRemainExPointTimes_Diamond_battlepass = 0;
        Open<FormActivity>();
        TapOn("btnBuyKey");
        var keys = Forms.GetFormFromStack<FormBuyKey>()!;
        Assert.Equal(
            ["x2", "x5", "x20"],
            [keys.itemSlotAds.txtCount.Value, keys.itemSlotDiamond.txtCount.Value, keys.itemSlotGoodsId.txtCount.Value]
        );
        Assert.Equal(
            (Localization.Format("str_supplies_time", 1), Localization.Format("str_purchase_time", 3)),
            (keys.txtRemainTimes.Value, keys.txtPurchaseTimes.Value)
        );
        Assert.Equal(ToolsMgr.GetPriceText(Offer.exPointCostGoodsID), keys.txtMoneyCost.Value);
        var before = Holdings();
        TapOn("btnDiamond");
        Assert.Equal(
            Gain([1, ItemIds.CardPoint, Offer.exPoint[1]], [1, ItemIds.Diamond, -Offer.exPointCostDiamond]),
            Change(before)
        );

        // Both ways of failing are set up before the taps: the store cancels and the advert closes
        // early.
        CancelPurchases();
        CloseAdvertsEarly();
        before = Holdings();
        TapOn("btnMoney");
        TapOn("btnAd");
        Assert.Empty(Change(before));

        // With the scripts cleared the store pays again. The earlier snapshot still holds, because
        // the failed attempts changed nothing.
        Game.Platform.Script.Clear();
        TapOn("btnMoney");
        Assert.Equal(Gain([1, ItemIds.CardPoint, Offer.exPoint[2]]), Change(before));
        // The count takes in the cancelled attempt as well as the paid one.
        Assert.Equal(2, Purchases);
        var product = ConfigDataManager.getInPurchaseGoodsConfigData(Offer.exPointCostGoodsID)!.goodsID;
        Assert.All(
            Game.Platform.Calls.Where(call => call.Method == "InternalPay"),
            pay => Assert.Equal(product, pay.Args[0])
        );
    }

    /// <summary>
    /// The first row has diamonds enough but no purchases left; the second has one purchase left
    /// but is one diamond short. Only the second shows a tip.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void ADiamondTapThatTheRecordRefusesTakesNothing(int left, int tooFew)
    {
        var keys = OpenPopup<FormBuyKey>((Action?)null);
        var diamonds = Offer.exPointCostDiamond - tooFew;
        (Data.playerData.nRemainExPointTimes_Diamond_card, Data.Diamond, Data.CardPoint) = (left, diamonds, 0);

        // The record was changed after the form opened and the handler is called directly, so the
        // look of the button cannot be what stops the purchase.
        keys.OnClickDiamond();
        CollectRewards();

        Assert.Equal((0.0, diamonds, left), (Data.CardPoint, Data.Diamond, Data.RemainExPointTimes_Diamond_card));
        Assert.Equal(tooFew > 0 ? [Localization.Get("str_diamond_lack")] : [], GameHarness.Tips());
    }

    [Fact]
    public void TheFreeKeysTipShowsTheDaysLastAdvertOnce()
    {
        var panel = Open<FormActivity>().panelCard;
        (Data.playerData.nRemainExPointTimes_Ad_card, Data.CardPoint, Data.IsVip) = (1, 0, false);

        Assert.False(TapAdvertTip(panel, panel.goAdsTip));

        Assert.Equal(
            (Offer.exPoint[0], 0, 1),
            (Data.CardPoint, Data.RemainExPointTimes_Ad_card, Game.Platform.Count("showRewardedVideoAd"))
        );
    }

    [Fact]
    public void WithoutAGoodsRowTheMoneyOfferIsHidden()
    {
        // No goods row has this id. It is set before the form opens, since the form decides then
        // whether to show the money offer.
        Offer.exPointCostGoodsID = 999;
        var keys = OpenPopup<FormBuyKey>((Action?)null);

        Assert.False(keys.goMoneyBuySlot.ActiveSelf);
        // Even when called directly, the hidden offer's handler must not reach the store.
        keys.OnClickMoney();
        Assert.Equal(0, Purchases);
    }
}
