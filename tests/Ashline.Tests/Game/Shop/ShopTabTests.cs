/*
 * Drives the running game through its shop tab and checks the tabs listed, the panel shown and the
 * welfare buy button. Each test puts its state in place first (mission, purchase setting or
 * clock), then opens the shop and runs frames before it reads the form, because the screen follows
 * the data only as the game runs.
 */
namespace Ashline.Tests.Game.Shop;

/// <summary>The shop tab: which shops it shows, where navigation lands, and the day turning on every page.</summary>
public sealed class ShopTabTests : ShopTabFixture
{
    [Fact]
    public void TheTabOpensOnTheMarketWithEveryShopAndNavigationFindsTheShopItMeans()
    {
        OpenShopTab();

        Assert.True(Shop.mGoldPanel.Node.ActiveInHierarchy);
        Assert.Equal([1, 2, 3, 4], Shop.mShopDataList.Select(tab => tab.mConfig.ID));

        // The icons are rebuilt with purchases switched off before navigating, so the request has
        // to land on the shop whose config ID equals the enum value, whatever tabs are left.
        SceneMgr.GameSetting.bHaveInpurchase = false;
        Shop.InitShopIcon();
        FormGotoMgr.Instance.GotoForm(FormGotoType.Shop, -1, (int)eShopType.WarriorRecruitShop);
        Game.Run(1);

        Assert.Equal((int)eShopType.WarriorRecruitShop, Data.curShopConfig!.ID);
        Assert.True(Shop.mWarriorRecruitPanel.Node.ActiveInHierarchy);
    }

    [Fact]
    public void BeforeTheOtherShopsOpenAFreshScreenStillHasTheRecruitmentTab()
    {
        Data.playerData.mFightingMission = 1100;
        Game.Tap(FormMgr.Instance.GetTopForm()!.Node.FindDeep("btnShop")!);
        Game.Run(1);

        var tab = Assert.Single(Shop.mShopDataList);
        Assert.Equal((int)eShopType.WarriorRecruitShop, tab.mConfig.ID);
        Assert.True(Shop.mWarriorRecruitPanel.Node.ActiveInHierarchy);
        Assert.True(Shop.goTopPanel.ActiveSelf);
    }

    /// <summary>
    /// A mission number carries its group in the hundreds: 1199 still belongs to group 11 and 1200
    /// opens group 12, so the two rows bracket the threshold.
    /// </summary>
    [Theory]
    [InlineData(1199, new[] { 3 })]
    [InlineData(1200, new[] { 1, 2, 3, 4 })]
    public void TheOtherShopsOpenWithTheTwelfthGroup(int mission, int[] tabs)
    {
        Data.playerData.mFightingMission = mission;
        Game.Tap(FormMgr.Instance.GetTopForm()!.Node.FindDeep("btnShop")!);
        Game.Run(1);

        Assert.Equal(tabs, Shop.mShopDataList.Select(tab => tab.mConfig.ID));
    }

    [Fact]
    public void MidnightPassesOnEveryOpenPage()
    {
        // At 10 seconds a page, the 20 seconds left are used up by the end of the second page, so
        // the recruitment and gold pages run in the new day.
        Game.Now = Game.Now.Date.AddDays(1).AddSeconds(-20);
        OpenShopTab();
        foreach (var shop in new[] { eShopType.DiamondShop, eShopType.PropShop, eShopType.WarriorRecruitShop })
        {
            OpenTab(shop);
            Game.Run(10);
        }
        OpenTab(eShopType.GoldShop);
        Game.Run(10);
        Assert.True(Shop.mGoldPanel.Node.ActiveInHierarchy);

        OpenTab(eShopType.DiamondShop);
        Data.DailyDiamondBuy = false;
        Game.Run(0.2);
        Assert.False(Shop.mDiamondPanel.mDailyWelfare.mObjBuyBtn.ActiveSelf);
        Data.DailyDiamondBuy = true;
        Game.Run(0.2);
        Assert.True(Shop.mDiamondPanel.mDailyWelfare.mObjBuyBtn.ActiveSelf);
    }
}
