using Ashline.Game.Config;

namespace Ashline.Game.State;

public sealed partial class ShopItemData
{
    const int GiftGrid = 1;

    ShopItemConfigData? mConfig;

    /// <summary>Its row, which is not saved and is looked up again after a load.</summary>
    public ShopItemConfigData GetConfigData() =>
        mConfig ??=
            ConfigDataManager.getShopItemConfigData(ID)
            ?? throw new InvalidOperationException($"No shop item has the id {ID}.");

    /// <summary>Whether the tables still hold its row.</summary>
    internal bool HasConfigData => (mConfig ??= ConfigDataManager.getShopItemConfigData(ID, false)) is not null;

    /// <summary>Makes this a fresh good of the row, drawing its count and its currency.</summary>
    public void SetConfigData(ShopItemConfigData row)
    {
        ID = row.id;
        mConfig = row;
        RemainTimes = row.maxBuyTimes;
        Count = Rng.Range(row.minNum, row.maxNum + 1);
        GoldOrDiamond = row.diamondPrice > 0 && (row.goldPrice <= 0 || Rng.Range(0, 100) < 50);
        Ads = false;
        IsFirst = GameDataMgr.Instance.GoldShopFirst && row.grid == GiftGrid;
        if (IsFirst && row.shopID == (int)eShopType.GoldShop)
            BecomeFreeGift(row);
    }

    void BecomeFreeGift(ShopItemConfigData row)
    {
        var gift = ConfigDataManager.GlobalData.goldShopFree;
        ID = gift[0];
        Count = gift[2];

        // The shop reads what it sells from the shared row, which stays changed for the rest of the run.
        row.itemId = gift[1];
        row.discount = 1;
    }
}
