/*
 * Buys packs and watches adverts with the harness's local services, where a purchase or advert
 * opens a screen of the program that has to be answered by a tap. OpenTab brings up a shop, the
 * test taps its button, and Answer presses a button on the service screen and clears the popups
 * that follow. Each test refuses first and accepts second, on the same player.
 */
namespace Ashline.Tests.Game.Shop;

/// <summary>The shop against the program's own store and advert screens, answered by pointer.</summary>
public sealed class ShopServiceTests : IDisposable
{
    readonly GameHarness game = new GameHarness().UseLocalServices().LoadLivedIn(30).OpenMainFrame();

    public void Dispose() => game.Dispose();

    static GameDataMgr Data => GameDataMgr.Instance;

    static FormShop Shop => FormMgr.Instance.GetFormFromStack<FormShop>()!;

    void OpenTab(eShopType shop)
    {
        Data.playerData.mFightingMission = Math.Max(Data.playerData.mFightingMission, 1200);
        // The form is read before the shop button is tapped, so it must already be on the stack,
        // even if hidden. An open shop is not tapped again.
        if (!Shop.Node.ActiveInHierarchy)
        {
            game.Tap(FormMgr.Instance.GetTopForm()!.Node.FindDeep("btnShop")!);
            game.Run(1);
        }
        var tab = Shop
            .shopTabGrid.getListSlot()
            .Find(slot => slot.GetItemData<ShopIconData>()!.mConfig.ID == (int)shop)!;
        game.Tap(tab.Node.FindDeep("Normal")!);
        game.Run(1);
    }

    /// <summary>
    /// The service screen is found by type among the scenes, not on the form stack, and gets half a
    /// second to appear.
    /// </summary>
    void Answer<T>(string button)
        where T : Form
    {
        game.Run(0.5);
        game.Tap(Scenes.FindComponent<T>()!.Node.FindDeep(button)!);
        game.Run(0.5);
        while (FormMgr.Instance.GetTopForm() is { isPopForm: true })
            FormMgr.Instance.PopForm();
        game.Run(0.3);
    }

    [Fact]
    public void APackIsPaidForOnlyWhenTheStoreConfirms()
    {
        OpenTab(eShopType.DiamondShop);
        var pack = Shop.mDiamondPanel.mGrid.getListSlot()[0];
        var buy = pack.Node.FindDeep("btnBuy")!;
        var diamonds = Data.Diamond;

        game.Tap(buy);
        Answer<PurchaseScreen>("btnCancel");
        Assert.Equal(diamonds, Data.Diamond);

        game.Tap(buy);
        Answer<PurchaseScreen>("btnConfirm");
        // The pack pays double, so the cancelled attempt did not use up the first-time bonus.
        Assert.Equal(diamonds + 2 * ShopTabFixture.PackDiamonds(pack.GetItemData<ShopItemData>()!), Data.Diamond);
    }

    [Fact]
    public void AnAirdropClosedEarlyGivesNothingAndOneWatchedThroughPays()
    {
        OpenTab(eShopType.PropShop);
        (Data.RecruitEquipCount, Data.PropShopCountDown) = (1, TimeHandler.Now);
        var diamonds = Data.Diamond;

        game.Tap(Shop.Node.FindDeep("btnWatch")!);
        Answer<AdvertScreen>("btnClose");
        // An advert closed early starts no wait either, as the button is tapped again at once.
        Assert.Equal((1, diamonds), (Data.RecruitEquipCount, Data.Diamond));

        game.Tap(Shop.Node.FindDeep("btnWatch")!);
        game.Run(AdvertScreen.Seconds + 1);
        // The advert may have closed by itself after its full length; it is answered only if still
        // open.
        if (Scenes.FindComponent<AdvertScreen>() is { IsOpen: true })
            Answer<AdvertScreen>("btnClose");
        Assert.Equal(2, Data.RecruitEquipCount);
        Assert.Equal(diamonds + ShopTabFixture.Diamonds(ShopTabFixture.Supply().itemId), Data.Diamond);
    }
}
