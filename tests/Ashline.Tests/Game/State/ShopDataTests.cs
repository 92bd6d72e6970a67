/*
 * Checks how the shops are stocked, restocked, priced and sold from. Tests write goods rows as CSV
 * text and pass them to Open or OpenWith, which swaps the tables, empties the shared shop state in
 * Data and builds a ShopData that stocks the shops. Settings that affect stocking, such as
 * GoldShopFirst, shopAdsTimes and the mission reached, must therefore be set before that call or
 * be followed by a forced Refresh. Draws are random, so those tests restock many times and check
 * ranges or the set of results seen.
 */
namespace Ashline.Tests.Game.State;

public sealed class ShopDataTests : RulesFixture
{
    const int Diamonds = (int)eShopType.DiamondShop;
    const int Gold = (int)eShopType.GoldShop;

    /// <summary>
    /// Looked up on each use, so it shows the stock as it stands after the latest restock.
    /// </summary>
    static List<ShopItemData> Goods => Data.DictShoptypeItemdata[Gold];

    /// <summary>A market of one good, a diamond, at these prices, discount and buy limit (0 for none).</summary>
    static ShopItemData OneDiamondGood(double goldPrice, double diamondPrice, double discount, int limit)
    {
        // Cleared before opening, because stocking would otherwise put the gift good in the first
        // grid.
        Data.GoldShopFirst = false;
        OpenWith(
            ",ShopItemType,itemId,goldPrice,diamondPrice,discount,maxBuyTimes,minNum,maxNum",
            $"1,4,0,1,1,0,{(int)eRewardType.Item},{(int)eItemType.Diamond},{goldPrice},{diamondPrice},{discount},{limit},1,1"
        );
        return Goods.Single();
    }

    [Fact]
    public void ShopsRestockWhenDueAndByHandAtRisingPrices()
    {
        // The usual columns are id, shopID, condition, grid, weight and ads, so row 1 stocks shop
        // 1 and row 2 stocks shop 4.
        var shops = Open("1,1,0,1,1,0", "2,4,0,2,1,0");
        var (diamondGood, goldGood) = (Data.DictShoptypeItemdata[Diamonds][0], Goods[0]);
        Data.DailyDiamondBuy = false;
        // Both shops have a refreshTime of 24, so after 23 hours an unforced refresh is still
        // refused.
        Game.Jump(TimeSpan.FromHours(23).TotalSeconds);
        Assert.False(shops.Refresh(Gold));

        // Now several periods overdue, the gold shop restocks and its next time counts from the
        // present, not from the missed time. The diamond shop keeps the very same good.
        Game.Jump(TimeSpan.FromDays(9).TotalSeconds);
        shops.InitShopDatas();

        Assert.Same(diamondGood, Assert.Single(Data.DictShoptypeItemdata[Diamonds]));
        Assert.NotSame(goldGood, Assert.Single(Goods));
        Assert.Equal(TimeHandler.Now.AddDays(1), Data.DictShoptypeRefresh[Gold].refreshTime);
        Assert.True(Data.DailyDiamondBuy);
        // The tuple is evaluated left to right, so the cost is read before the refresh raises it.
        // The prices 10;20;50 are used in turn and the last one repeats.
        foreach (var price in new[] { 10, 20, 50, 50 })
            Assert.Equal((price, true), (ShopData.getRefreshCost(Gold), shops.Refresh(Gold, true)));
    }

    /// <summary>
    /// A condition must be exceeded, not just met: group 5 does not open the row with condition 5,
    /// but group 6 does. Rows 2 and 3 share grid 3, and at group 11 the row with the higher
    /// condition replaces the other. A next condition of 0 means that no row is left to open.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 1 }, 5)]
    [InlineData(6, new[] { 1, 2 }, 10)]
    [InlineData(11, new[] { 1, 3 }, 0)]
    public void ProgressDecidesWhatIsSold(int group, int[] sold, int next)
    {
        // Set before opening, since the stock is chosen from the progress at that moment.
        Data.playerData.mFightingMission = group * 100;

        var shops = Open("1,4,0,2,1,0", "2,4,5,3,1,0", "3,4,10,4,1,0");

        Assert.Equal(sold, Goods.Select(good => good.ID));
        Assert.Equal(next, shops.getNextCondition(Gold));
    }

    [Fact]
    public void ALoneGridIsDrawnOnceAndSellsItsAdvertRowsByWeight()
    {
        // The setting allows five advert grids, but the only grid here has to be drawn just once.
        ConfigDataManager.GlobalData.shopAdsTimes = 5;
        var shops = Open("1,4,0,2,1,0", "2,4,0,2,3,0", "3,4,0,2,100,1");

        // ToList runs the thousand restocks once; left lazy, the two assertions would each restock
        // again. A refused refresh yields null, which fails the pattern below.
        var sold = Enumerable.Range(0, 1000).Select(_ => shops.Refresh(Gold, true) ? Goods.Single() : null!).ToList();

        Assert.All(sold, good => Assert.True(good is { Ads: true, RemainTimes: 1, ID: 1 or 2 }));
        // Row 2 has weight 3 against 1 for row 1, so about 750 of 1000 draws are expected. Row 3,
        // whose ads column is 1, stays out despite its weight of 100.
        Assert.InRange(sold.Count(good => good.ID == 2), 700, 800);
    }

    // Between one and the setting's number of grids, of two rows each, go for adverts; a later draw may repeat.
    [Fact]
    public void NoMoreGridsGoForAdvertsThanTheSettingAllows()
    {
        ConfigDataManager.GlobalData.shopAdsTimes = 2;
        Data.GoldShopFirst = false;
        // Integer division pairs the rows: 1 and 2 go to grid 1, 3 and 4 to grid 2, up to grid 4.
        var shops = Open([.. Enumerable.Range(0, 8).Select(row => $"{row + 1},4,0,{row / 2 + 1},1,0")]);

        // The set keeps the distinct advert counts, and a refused refresh would add -1 and fail
        // the comparison. Both 1 and 2 have to turn up.
        var advertGoods = Enumerable
            .Range(0, 1000)
            .Select(_ => shops.Refresh(Gold, true) ? Goods.Count(good => good.Ads) : -1)
            .ToHashSet();

        Assert.Equal([1, 2], advertGoods.Order());
    }

    // A grid of one row gives an ordinary good even when drawn for an advert; a shop but the market sells every row.
    [Fact]
    public void OnlyTheMarketDrawsOneRowOfAGridAndALoneRowIsNeverAnAdvertGood()
    {
        (ConfigDataManager.GlobalData.shopAdsTimes, Data.GoldShopFirst) = (1, false);

        // Rows 1 and 2 share a grid in the diamond shop and are both sold; row 3 is alone in its
        // grid in the market.
        Open("1,1,0,1,1,0", "2,1,0,1,1,0", "3,4,0,1,1,0");

        Assert.Equal([(1, false), (2, false)], Data.DictShoptypeItemdata[Diamonds].Select(good => (good.ID, good.Ads)));
        Assert.Equal([(3, false)], Goods.Select(good => (good.ID, good.Ads)));
    }

    [Fact]
    public void AGoodsCountIsDrawnFromItsRowsLeastToItsMost()
    {
        Data.GoldShopFirst = false;
        // The added columns give a least count of 2 and a most of 3. Both ends are inclusive, so
        // both must appear within 200 restocks.
        var shops = OpenWith(",minNum,maxNum", "1,4,0,1,1,0,2,3");

        var counts = Enumerable.Range(0, 200).Select(_ => shops.Refresh(Gold, true) ? Goods.Single().Count : 0);

        Assert.Equal([2, 3], counts.ToHashSet().Order());
    }

    // A row priced in both currencies is sold for diamonds about half the time, one priced in one always in that one.
    [Fact]
    public void AGoodIsPricedInTheCurrenciesItsRowGives()
    {
        Data.GoldShopFirst = false;
        var shops = OpenWith(",goldPrice,diamondPrice", "1,4,0,1,1,0,10,5", "2,4,0,2,1,0,10,0", "3,4,0,3,1,0,0,5");

        // Indexed by good ID less one, counting how often each row was stocked for diamonds.
        var inDiamonds = new int[3];
        for (var i = 0; i < 200; i++)
        {
            shops.Refresh(Gold, true);
            foreach (var good in Goods.Where(good => good.GoldOrDiamond))
                inDiamonds[good.ID - 1]++;
        }

        // About 100 of 200 are expected for the row with two prices; the wide range leaves room
        // for chance.
        Assert.InRange(inDiamonds[0], 60, 140);
        Assert.Equal((0, 200), (inDiamonds[1], inDiamonds[2]));
    }

    [Fact]
    public void TheFirstGridIsAGiftUntilItIsTaken()
    {
        // The gift takes its item id from the second entry and its count from the third, not from
        // the goods row.
        ConfigDataManager.GlobalData.goldShopFree = [1, 2, 88];
        var shops = Open("1,4,0,1,1,0");
        Assert.Equal((true, 88, 2), (Goods[0].IsFirst, Goods[0].Count, Goods[0].GetConfigData().itemId));

        // Clearing the flag leaves the stock alone; it takes the forced restock to replace the
        // gift. The ordinary good then has count 0, as its row names no minNum or maxNum.
        Data.GoldShopFirst = false;
        shops.Refresh(Gold, true);

        Assert.Equal((false, 0), (Goods[0].IsFirst, Goods[0].Count));
    }

    [Fact]
    public void AShopSellingAGoodThatTheTablesLostIsRestockedAtStart()
    {
        Open("1,1,0,1,1,0", "2,4,0,2,1,0");
        // A fresh instance with an ID the tables know, so Assert.Same can tell whether the
        // market's list was left alone.
        var kept = Goods[0] = new ShopItemData { ID = 2 };
        Data.DictShoptypeItemdata[Diamonds].Add(new ShopItemData { ID = 99 });
        var schedule = Data.DictShoptypeRefresh[Diamonds];
        schedule.refreshCount = 2;
        var due = schedule.refreshTime;

        // Building ShopData again over the existing state stands for a restart. Only the shop
        // holding the unknown ID 99 is restocked, and its due time and refresh count stay as they
        // were.
        _ = new ShopData();

        Assert.Equal([1], Data.DictShoptypeItemdata[Diamonds].Select(good => good.GetConfigData().id));
        Assert.Same(kept, Assert.Single(Goods));
        Assert.Equal((due, 2), (schedule.refreshTime, schedule.refreshCount));
    }

    [Fact]
    public void AGoodDeliversItsWholeCount()
    {
        var (weapon, armour) = (
            ConfigDataManager.getAllEquipConfigData()[0],
            ConfigDataManager.getAllArmorConfigData()[0]
        );

        // AddItem takes the count: three weapons and four suits of armour become that many list
        // entries, while diamonds add to a balance.
        ItemFactory.MakeShopItem((int)eRewardType.Equip, weapon.equipID)!.AddItem(3);
        ItemFactory.MakeShopItem((int)eRewardType.Armor, armour.armorID)!.AddItem(4);
        ItemFactory.MakeShopItem((int)eRewardType.Item, (int)eItemType.Diamond)!.AddItem(5);

        Assert.Equal(
            (3, 4, 5),
            (Data.playerData.mListOwnEquip.Count, Data.playerData.mListOwnArmor.Count, Data.Diamond)
        );
        // A warrior reward and an item id of -1 give no shop item, so callers must expect null.
        Assert.Null(ItemFactory.MakeShopItem((int)eRewardType.Warrior, 40001));
        Assert.Null(ItemFactory.MakeShopItem((int)eRewardType.Item, -1));
    }

    // Each good costs 10 gold and gives 1 diamond. A row that limits its purchases is refused once they are spent, and
    // a refusal takes and gives nothing; a row without a limit sells on.
    [Theory]
    [InlineData(2, 2, 80, 2, eResultType.Success, eResultType.Success, eResultType.Fail_LvlMax)]
    [InlineData(1, 0, 100, 0, eResultType.Fail_LvlMax)]
    [InlineData(0, 0, 70, 3, eResultType.Success, eResultType.Success, eResultType.Success)]
    public void AGoodSellsWhileItsPurchasesLastAndIsThenRefused(
        int limit,
        int left,
        double goldAfter,
        double diamondsAfter,
        params eResultType[] results
    )
    {
        var good = OneDiamondGood(10, 0, 1, limit);
        // Overrides what stocking set, so a case can start with its purchases already spent. With
        // a limit of 0 the good sells even though none remain.
        good.RemainTimes = left;
        (Data.Gold, Data.Diamond) = (100, 0);
        var diamonds = ItemFactory.MakeShopItem((int)eRewardType.Item, (int)eItemType.Diamond)!;

        // ToArray makes the purchases happen now, before the balances are read. With two left, the
        // third try is refused, leaving 100 - 2 * 10 = 80 gold and 2 diamonds.
        var sold = results.Select(_ => Data.BuyShopGood(good, good.GetConfigData(), diamonds)).ToArray();

        Assert.Equal(results, sold);
        Assert.Equal((goldAfter, diamondsAfter), (Data.Gold, Data.Diamond));
    }

    // Stocked for diamonds or for gold, a good is priced and charged in the currency its row gives a price in, and
    // reading the price leaves the stocked currency as it was.
    [Theory]
    [InlineData(true, 0, 5, "diamonds", 5)]
    [InlineData(true, 10, 0, "gold", 10)]
    [InlineData(false, 0, 5, "diamonds", 5)]
    [InlineData(false, 10, 5, "gold", 10)]
    public void AGoodIsChargedInTheCurrencyItsRowPricesWhateverItWasStockedIn(
        bool stockedInDiamonds,
        double goldPrice,
        double diamondPrice,
        string charged,
        double price
    )
    {
        var good = OneDiamondGood(goldPrice, diamondPrice, 1, 0);
        good.GoldOrDiamond = stockedInDiamonds;
        var row = good.GetConfigData();
        (Data.Gold, Data.Diamond) = (100, 100);

        // Read twice, so a first read that switched the stocked currency would show in the second
        // or in the check after it.
        Assert.Equal(
            (price, price),
            (GameDataMgr.GetShopGoodPrice(good, row), GameDataMgr.GetShopGoodPrice(good, row))
        );
        Assert.Equal(stockedInDiamonds, good.GoldOrDiamond);
        // Scrap is delivered instead of diamonds, so the balances change by the price alone.
        Assert.Equal(
            eResultType.Success,
            Data.BuyShopGood(good, row, ItemFactory.MakeShopItem((int)eRewardType.Item, Scrap)!)
        );
        Assert.Equal(charged == "gold" ? (100 - price, 100) : (100, 100 - price), (Data.Gold, Data.Diamond));
    }

    static ShopData Open(params string[] rows) => OpenWith("", rows);

    /// <summary>Opens the shops on goods rows of the usual columns, then those named.</summary>
    static ShopData OpenWith(string columns, params string[] rows)
    {
        // Shop 1 has a manual refresh price of 0, and shop 4 has the rising list 10;20;50.
        ConfigDataManager.ReplaceCsv<ShopConfigData>("ID,refreshTime,refreshPrice\n1,24,0\n4,24,10;20;50");
        ConfigDataManager.ReplaceCsv<ShopItemConfigData>(
            "id,shopID,condition,grid,weight,ads" + columns + "\n" + string.Join('\n', rows)
        );
        // Stock and schedules left from an earlier opening would be kept by the constructor, so
        // both go before it runs.
        Data.DictShoptypeItemdata.Clear();
        Data.DictShoptypeRefresh.Clear();
        return new ShopData();
    }
}
