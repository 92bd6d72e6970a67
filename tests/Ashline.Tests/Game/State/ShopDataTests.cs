namespace Ashline.Tests.Game.State;

public sealed class ShopDataTests : RulesFixture
{
    const int Diamonds = (int)eShopType.DiamondShop;
    const int Gold = (int)eShopType.GoldShop;

    static List<ShopItemData> Goods => Data.DictShoptypeItemdata[Gold];

    [Fact]
    public void ShopsRestockWhenDueAndByHandAtRisingPrices()
    {
        var shops = Open("1,1,0,1,1,0", "2,4,0,2,1,0");
        var (diamondGood, goldGood) = (Data.DictShoptypeItemdata[Diamonds][0], Goods[0]);
        Data.DailyDiamondBuy = false;
        Game.Jump(TimeSpan.FromHours(23).TotalSeconds);
        Assert.False(shops.Refresh(Gold));

        Game.Jump(TimeSpan.FromDays(9).TotalSeconds);
        shops.InitShopDatas();

        Assert.Same(diamondGood, Assert.Single(Data.DictShoptypeItemdata[Diamonds]));
        Assert.NotSame(goldGood, Assert.Single(Goods));
        Assert.Equal(TimeHandler.Now.AddDays(1), Data.DictShoptypeRefresh[Gold].refreshTime);
        Assert.True(Data.DailyDiamondBuy);
        foreach (var price in new[] { 10, 20, 50, 50 })
            Assert.Equal((price, true), (ShopData.getRefreshCost(Gold), shops.Refresh(Gold, true)));
    }

    [Theory]
    [InlineData(5, new[] { 1 }, 5)]
    [InlineData(6, new[] { 1, 2 }, 10)]
    [InlineData(11, new[] { 1, 3 }, 0)]
    public void ProgressDecidesWhatIsSold(int group, int[] sold, int next)
    {
        Data.playerData.mFightingMission = group * 100;

        var shops = Open("1,4,0,2,1,0", "2,4,5,3,1,0", "3,4,10,4,1,0");

        Assert.Equal(sold, Goods.Select(good => good.ID));
        Assert.Equal(next, shops.getNextCondition(Gold));
    }

    [Fact]
    public void ALoneGridIsDrawnOnceAndSellsItsAdvertRowsByWeight()
    {
        ConfigDataManager.GlobalData.shopAdsTimes = 5;
        var shops = Open("1,4,0,2,1,0", "2,4,0,2,3,0", "3,4,0,2,100,1");

        var sold = Enumerable.Range(0, 1000).Select(_ => shops.Refresh(Gold, true) ? Goods.Single() : null!).ToList();

        Assert.All(sold, good => Assert.True(good is { Ads: true, RemainTimes: 1, ID: 1 or 2 }));
        Assert.InRange(sold.Count(good => good.ID == 2), 700, 800);
    }

    // Between one and the setting's number of grids, of two rows each, go for adverts; a later draw may repeat.
    [Fact]
    public void NoMoreGridsGoForAdvertsThanTheSettingAllows()
    {
        ConfigDataManager.GlobalData.shopAdsTimes = 2;
        Data.GoldShopFirst = false;
        var shops = Open([.. Enumerable.Range(0, 8).Select(row => $"{row + 1},4,0,{row / 2 + 1},1,0")]);

        var advertGoods = Enumerable
            .Range(0, 1000)
            .Select(_ => shops.Refresh(Gold, true) ? Goods.Count(good => good.Ads) : -1)
            .ToHashSet();

        Assert.Equal([1, 2], advertGoods.Order());
    }

    [Fact]
    public void TheFirstGridIsAGiftUntilItIsTaken()
    {
        ConfigDataManager.GlobalData.goldShopFree = [1, 2, 88];
        var shops = Open("1,4,0,1,1,0");
        Assert.Equal((true, 88, 2), (Goods[0].IsFirst, Goods[0].Count, Goods[0].GetConfigData().itemId));

        Data.GoldShopFirst = false;
        shops.Refresh(Gold, true);

        Assert.Equal((false, 0), (Goods[0].IsFirst, Goods[0].Count));
    }

    [Fact]
    public void AShopSellingAGoodThatTheTablesLostIsRestockedAtStart()
    {
        Open("1,1,0,1,1,0", "2,4,0,2,1,0");
        var kept = Goods[0] = new ShopItemData { ID = 2 };
        Data.DictShoptypeItemdata[Diamonds].Add(new ShopItemData { ID = 99 });
        var schedule = Data.DictShoptypeRefresh[Diamonds];
        schedule.refreshCount = 2;
        var due = schedule.refreshTime;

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

        ItemFactory.MakeShopItem((int)eRewardType.Equip, weapon.equipID)!.AddItem(3);
        ItemFactory.MakeShopItem((int)eRewardType.Armor, armour.armorID)!.AddItem(4);
        ItemFactory.MakeShopItem((int)eRewardType.Item, (int)eItemType.Diamond)!.AddItem(5);

        Assert.Equal(
            (3, 4, 5),
            (Data.playerData.mListOwnEquip.Count, Data.playerData.mListOwnArmor.Count, Data.Diamond)
        );
        Assert.Null(ItemFactory.MakeShopItem((int)eRewardType.Warrior, 40001));
        Assert.Null(ItemFactory.MakeShopItem((int)eRewardType.Item, -1));
    }

    static ShopData Open(params string[] rows)
    {
        ConfigDataManager.ReplaceCsv<ShopConfigData>("ID,refreshTime,refreshPrice\n1,24,0\n4,24,10;20;50");
        ConfigDataManager.ReplaceCsv<ShopItemConfigData>(
            "id,shopID,condition,grid,weight,ads\n" + string.Join('\n', rows)
        );
        Data.DictShoptypeItemdata.Clear();
        Data.DictShoptypeRefresh.Clear();
        return new ShopData();
    }
}
