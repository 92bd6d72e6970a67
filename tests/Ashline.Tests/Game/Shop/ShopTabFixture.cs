namespace Ashline.Tests.Game.Shop;

/// <summary>A lived-in player at the shop tab of the main frame, who opens its shops by pointer.</summary>
public abstract class ShopTabFixture : IDisposable
{
    protected ShopTabFixture() => Game = new GameHarness().LoadLivedIn(30).OpenMainFrame();

    protected GameHarness Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static GameDataMgr Data => GameDataMgr.Instance;

    protected static FormShop Shop => FormMgr.Instance.GetFormFromStack<FormShop>()!;

    protected void OpenShopTab()
    {
        Data.playerData.mFightingMission = Math.Max(Data.playerData.mFightingMission, 1200);
        Game.Tap(FormMgr.Instance.GetTopForm()!.Node.FindDeep("btnShop")!);
        Game.Run(1);
    }

    protected void OpenTab(eShopType shop)
    {
        var tab = Shop
            .shopTabGrid.getListSlot()
            .Find(slot => slot.GetItemData<ShopIconData>()!.mConfig.ID == (int)shop)!;
        Game.Tap(tab.Node.FindDeep("Normal")!);
        Game.Run(1);
    }

    /// <summary>The diamonds in a diamond shop's pack, which opens as it arrives.</summary>
    internal static double PackDiamonds(ShopItemData good) =>
        Diamonds((int)ConfigDataManager.getItemConfigData(good.GetConfigData().itemId)!.itemParam);

    /// <summary>The diamonds of a drop group that gives nothing else.</summary>
    internal static double Diamonds(int dropGroup)
    {
        var drop = Data.getAllDropItemListByID(dropGroup)!.Single();
        Assert.Equal((eRewardType.Item, ItemIds.Diamond), (drop.ItemType, drop.ItemID));
        return drop.ItemCount;
    }

    /// <summary>What the airdrop gives for each advert but the crate's.</summary>
    internal static ShopItemConfigData Supply() =>
        Data.DictShoptypeItemdata[(int)eShopType.PropShop][1].GetConfigData();

    protected void ClosePopups()
    {
        while (FormMgr.Instance.GetTopForm() is { isPopForm: true })
            FormMgr.Instance.PopForm();
        Game.Step();
    }
}
