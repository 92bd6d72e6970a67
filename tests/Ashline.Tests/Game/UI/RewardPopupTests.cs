namespace Ashline.Tests;

public sealed class RewardPopupTests : IDisposable
{
    const int Gold = 1;
    const int Diamonds = 2;
    const int Rook = 20001;
    const int Helmet = 1001;

    readonly GameHarness game = new GameHarness().LoadGameScene().LoadRecord();

    public void Dispose() => game.Dispose();

    static GameDataMgr Data => GameDataMgr.Instance;

    static FormGetItem? Popup => FormMgr.Instance.GetFormFromStack<FormGetItem>();

    [Fact]
    public void PopupsAskedForWhileOneIsOpenOrFromItsCloseAreEachGrantedOnceAndClosedOnce()
    {
        var (gold, closed) = (Data.getItemCount(Gold), "");
        ToolsMgr.ShowGetItemForm(
            [(eRewardType.Item, Gold, 10)],
            onClose: () =>
            {
                closed += "a";
                ToolsMgr.ShowGetItemForm([(eRewardType.Item, Gold, 1000)], onClose: () => closed += "c");
            }
        );
        ToolsMgr.ShowGetItemForm([(eRewardType.Item, Gold, 100)], onClose: () => closed += "b");
        Assert.Equal(gold + 110, Data.getItemCount(Gold));

        for (var shown = 0; shown < 3; shown++)
        {
            game.RunUntil(() => Popup is { } open && open.BtnClose.Enabled);
            Popup!.OnClickClose();
            game.Run(1);
        }

        Assert.Null(Popup);
        Assert.Equal("abc", closed);
        Assert.Equal(gold + 1110, Data.getItemCount(Gold));
    }

    [Fact]
    public void WeaponsAndArmourAreGrantedAndMergeOnlyWithTheirOwnKind()
    {
        ConfigDataManager.Replace(
            ConfigDataManager.getAllItemConfigData().Append(new ItemConfigData { itemID = Helmet, itemType = 0 })
        );
        var weapons = Data.ListOwnEquip.Count;
        var offer = new RewardOffer([
            new List<(eRewardType, int, double)>
            {
                (eRewardType.Equip, Rook, 2),
                (eRewardType.Armor, Helmet, 1),
                (eRewardType.Item, Helmet, 3),
                (eRewardType.Armor, Helmet, 1),
                (eRewardType.Item, Diamonds, 1),
                (eRewardType.Item, Diamonds, 1),
            },
            true,
            null,
            false,
            false,
        ]);
        offer.Grant();

        Assert.Equal(weapons + 2, Data.ListOwnEquip.Count);
        Assert.Equal(2, Data.GetArmorCountByID(Helmet, false));
        var shown = offer.Entries().Cast<SimpleItemData>().Select(each => (each.rewardType, each.nID, each.dbCount));
        Assert.Equal(4, shown.Count());
        Assert.Contains((eRewardType.Armor, Helmet, 2.0), shown);
        Assert.Contains((eRewardType.Item, Helmet, 3.0), shown);
        Assert.Contains((eRewardType.Item, Diamonds, 2.0), shown);
    }
}
