namespace Ashline.Tests.Game.Shop;

/// <summary>The airdrop: supplies for adverts, and the crate that comes with the fifth.</summary>
public sealed class AirdropPanelTests : ShopTabFixture
{
    [Fact]
    public void AnAirdropGivesItsSuppliesAtOnceAndTheFifthIsCountedOnlyWithItsCrate()
    {
        OpenShopTab();
        OpenTab(eShopType.PropShop);
        Data.RecruitEquipCount = 3;
        Data.PropShopCountDown = TimeHandler.Now;
        var diamonds = Data.Diamond;

        Game.Tap(Shop.Node.FindDeep("btnWatch")!);
        Game.Run(0.5);
        Assert.Equal(4, Data.RecruitEquipCount);
        Assert.Equal(diamonds + Diamonds(Supply().itemId), Data.Diamond);
        Assert.InRange((Data.PropShopCountDown - TimeHandler.Now).TotalSeconds, 100, 120);
        Assert.False(Shop.mEquipRecruitPanel.mAdsBtn.Interactable);
        Assert.Equal("4/5", Shop.mEquipRecruitPanel.txtAdsProgress.Value);

        while (FormMgr.Instance.GetTopForm() is { isPopForm: true })
            FormMgr.Instance.PopForm();
        Data.PropShopCountDown = TimeHandler.Now;
        Game.Run(0.2);
        Game.Tap(Shop.Node.FindDeep("btnWatch")!);
        Game.Run(1);
        Assert.Equal(4, Data.RecruitEquipCount);
        Assert.Null(FormMgr.Instance.GetFormFromStack<FormGetItem>());

        // A tap while the crate opens plays no advert and opens no second crate.
        var adverts = Game.Platform.Count("showRewardedVideoAd");
        Game.Tap(Shop.Node.FindDeep("btnWatch")!);
        Game.Run(1.5);
        Assert.Equal((5, adverts), (Data.RecruitEquipCount, Game.Platform.Count("showRewardedVideoAd")));
        Assert.NotNull(FormMgr.Instance.GetFormFromStack<FormGetItem>());
        Assert.True(Data.PropShopCountDown > TimeHandler.Now.AddMinutes(30));

        // Once the crate's wait is over, the next advert brings supplies again.
        ClosePopups();
        (Data.PropShopCountDown, diamonds) = (TimeHandler.Now, Data.Diamond);
        Game.Run(0.2);
        Game.Tap(Shop.Node.FindDeep("btnWatch")!);
        Game.Run(0.5);
        Assert.Equal((6, diamonds + Diamonds(Supply().itemId)), (Data.RecruitEquipCount, Data.Diamond));
    }
}
