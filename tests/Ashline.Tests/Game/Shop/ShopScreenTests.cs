namespace Ashline.Tests;

public sealed class ShopScreenTests : IDisposable
{
    readonly GameHarness game = new GameHarness().LoadLivedIn(30).OpenMainFrame();

    public void Dispose() => game.Dispose();

    static GameDataMgr Data => GameDataMgr.Instance;

    static FormShop Shop => FormMgr.Instance.GetFormFromStack<FormShop>()!;

    void OpenShopTab()
    {
        Data.playerData.mFightingMission = Math.Max(Data.playerData.mFightingMission, 1200);
        game.Tap(FormMgr.Instance.GetTopForm()!.Node.FindDeep("btnShop")!);
        game.Run(1);
    }

    void Tap(string name, Node? under = null)
    {
        game.Tap((under ?? Shop.Node).FindDeep(name)!);
        game.Run(0.3);
    }

    void OpenTab(eShopType shop)
    {
        var tab = Shop
            .shopTabGrid.getListSlot()
            .Find(slot => slot.GetItemData<ShopIconData>()!.mConfig.ID == (int)shop)!;
        game.Tap(tab.Node.FindDeep("Normal")!);
        game.Run(1);
    }

    [Fact]
    public void The_tab_opens_on_the_market_with_every_shop_and_navigation_finds_the_shop_it_means()
    {
        OpenShopTab();

        Assert.True(Shop.mGoldPanel.Node.ActiveInHierarchy);
        Assert.Equal([1, 2, 3, 4], Shop.mShopDataList.Select(tab => tab.mConfig.ID));

        SceneMgr.GameSetting.bHaveInpurchase = false;
        Shop.InitShopIcon();
        FormGotoMgr.Instance.GotoForm(FormGotoType.Shop, -1, (int)eShopType.WarriorRecruitShop);
        game.Run(1);

        Assert.Equal((int)eShopType.WarriorRecruitShop, Data.curShopConfig!.ID);
        Assert.True(Shop.mWarriorRecruitPanel.Node.ActiveInHierarchy);
    }
}
