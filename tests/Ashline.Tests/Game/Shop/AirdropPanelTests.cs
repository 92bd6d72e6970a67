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

        while (FormMgr.Instance.GetTopForm() is { isPopForm: true })
            FormMgr.Instance.PopForm();
        Data.PropShopCountDown = TimeHandler.Now;
        Game.Run(0.2);
        Game.Tap(Shop.Node.FindDeep("btnWatch")!);
        Game.Run(1);
        Assert.Equal(4, Data.RecruitEquipCount);
        Assert.Null(FormMgr.Instance.GetFormFromStack<FormGetItem>());

        Game.Run(1.5);
        Assert.Equal(5, Data.RecruitEquipCount);
        Assert.NotNull(FormMgr.Instance.GetFormFromStack<FormGetItem>());
        Assert.True(Data.PropShopCountDown > TimeHandler.Now.AddMinutes(30));
    }
}
