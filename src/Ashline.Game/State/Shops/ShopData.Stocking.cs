using Ashline.Game.Config;
using Ashline.Game.Core;

namespace Ashline.Game.State;

public sealed partial class ShopData
{
    /// <summary>Stocks one grid. In the gold shop its rows compete for the place; elsewhere each is sold.</summary>
    public static void AddShopItem2Shop(List<ShopItemConfigData> rows, bool bAds)
    {
        if (rows.Count > 1 && rows[0].shopID == (int)eShopType.GoldShop)
        {
            AddShopItemData(PickByWeight(rows), bAds);
            return;
        }
        foreach (var row in rows)
            AddShopItemData(row, false);
    }

    public static void AddShopItemData(ShopItemConfigData? row, bool bAds)
    {
        if (row is null)
        {
            Log.Error("config is null");
            return;
        }

        var good = new ShopItemData();
        good.SetConfigData(row);
        good.Discount = Rng.Value <= row.probability ? row.discount : 1;
        good.Ads = bAds;
        if (bAds)
            good.RemainTimes = 1;
        Data.DictShoptypeItemdata.TryAdd(row.shopID, []);
        Data.DictShoptypeItemdata[row.shopID].Add(good);
    }

    void Stock(int shopID)
    {
        var condition = GetCondition(shopID);
        var grids = listShopItemConfig
            .Where(row => row.shopID == shopID && (row.condition == 0 || row.condition == condition))
            .GroupBy(row => row.grid)
            .ToList();
        var advertGrids = shopID == (int)eShopType.GoldShop ? DrawAdvertGrids(grids.Count) : [];
        foreach (var (position, grid) in grids.Index())
        {
            var forAdvert = advertGrids.Contains(position);
            AddShopItem2Shop([.. grid.Where(row => !forAdvert || row.ads == 0)], forAdvert);
        }
    }

    /// <summary>The positions sold for an advert. Later draws avoid the first one only, so they may repeat.</summary>
    static List<int> DrawAdvertGrids(int gridCount)
    {
        var wanted = Rng.Range(1, ConfigDataManager.GlobalData.shopAdsTimes + 1);
        List<int> drawn = [Rng.Range(0, gridCount)];
        while (gridCount > 1 && drawn.Count < wanted)
        {
            var position = Rng.Range(0, gridCount);
            if (position != drawn[0])
                drawn.Add(position);
        }
        return drawn;
    }

    // A mark on a boundary goes to the row that ends there; rows without weight give the first.
    static ShopItemConfigData PickByWeight(List<ShopItemConfigData> rows) =>
        rows[WeightedDraw.Reaching(rows, row => row.weight, WeightedDraw.Total(rows, row => row.weight) * Rng.Value)];
}
