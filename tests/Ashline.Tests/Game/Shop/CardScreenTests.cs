namespace Ashline.Tests.Game.Shop;

public sealed class CardScreenTests : ShopScreenFixture
{
    static CardConfigData Offer => ConfigDataManager.getAllCardConfigData()[0];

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
        var before = Holdings();
        DoubleTapOn(card.goBack);
        CollectRewards();
        var won = Data.GetCardData().dictTurnCards[6];
        Assert.Equal(
            Gain([(double)won.ItemType, won.ItemID, won.ItemCount], [1, ItemIds.CardPoint, -Data.CardConfig.pointCost]),
            Change(before)
        );
        Assert.Same(won, card.data!.dropResult);
        before = Holdings();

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
        var expected = board.listAllNormalDrops.Append(board.curSelectTargetReward!);
        Assert.Equal(expected.Select(drop => (drop.ItemID, (double)drop.dropProp)), odds);
    }

    [Fact]
    public void KeysCostExactlyTheirPriceAndACancelledOrClosedOfferGivesNone()
    {
        Open<FormActivity>();
        TapOn("btnBuyKey");
        var before = Holdings();
        TapOn("btnDiamond");
        Assert.Equal(
            Gain([1, ItemIds.CardPoint, Offer.exPoint[1]], [1, ItemIds.Diamond, -Offer.exPointCostDiamond]),
            Change(before)
        );

        CancelPurchases();
        CloseAdvertsEarly();
        before = Holdings();
        TapOn("btnMoney");
        TapOn("btnAd");
        Assert.Empty(Change(before));

        Game.Platform.Script.Clear();
        TapOn("btnMoney");
        Assert.Equal(Gain([1, ItemIds.CardPoint, Offer.exPoint[2]]), Change(before));
        Assert.Equal(2, Purchases);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void ADiamondTapThatTheRecordRefusesTakesNothing(int left, int tooFew)
    {
        var keys = OpenPopup<FormBuyKey>((Action?)null);
        var diamonds = Offer.exPointCostDiamond - tooFew;
        (Data.playerData.nRemainExPointTimes_Diamond_card, Data.Diamond, Data.CardPoint) = (left, diamonds, 0);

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
        panel.Dirty(true);
        Game.Run(1);
        Data.playerData.dtCommonAdCanClick = Game.Now.AddSeconds(-1);
        Game.Tap(panel.goAdsTip);
        Game.Run(1);
        CollectRewards();
        panel.Dirty(true);
        Game.Run(1);

        Assert.False(GameHarness.CanTap(panel.goAdsTip));

        Assert.Equal(
            (Offer.exPoint[0], 0, 1),
            (Data.CardPoint, Data.RemainExPointTimes_Ad_card, Game.Platform.Count("showRewardedVideoAd"))
        );
    }

    [Fact]
    public void WithoutAGoodsRowTheMoneyOfferIsHidden()
    {
        Offer.exPointCostGoodsID = 999;
        var keys = OpenPopup<FormBuyKey>((Action?)null);

        Assert.False(keys.goMoneyBuySlot.ActiveSelf);
        keys.OnClickMoney();
        Assert.Equal(0, Purchases);
    }
}
