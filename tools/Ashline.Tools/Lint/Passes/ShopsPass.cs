/*
 * Checks the shop table, then the goods of each shop in a lint pass of its own. These passes get
 * their rows from Goods, which keeps table order, so an index such as goods[0] means the first row
 * in the table. Where a pass indexes rows, a count check comes first and ends the pass on failure.
 * Market hands its rows to Stock once per distinct condition, then its grid 1 rows to FreeGift.
 */
namespace Ashline.Tools;

/// <summary>The four shops, whose screens read their goods by position and by grid.</summary>
public static class ShopsPass
{
    const int HoursADay = 24;
    const int AdvertsPerChest = 5;
    const int GuaranteeGrid = 2;

    [LintPass]
    static void Shops(Lint lint)
    {
        // AtLeast reports a short table but still returns its rows, so those present are checked
        // all the same.
        var shops = lint.AtLeast<ShopConfigData>(4);
        lint.CheckNumbered(shops, "ID");
        foreach (var shop in shops)
        {
            // Zero is accepted as a refresh time except in the recruit shop. So 24 passes
            // everywhere, 12 nowhere, and 0 in the other shops.
            bool mayNeverRestock = shop.ID != (int)eShopType.WarriorRecruitShop;
            lint.Check(
                shop.refreshTime >= HoursADay || shop.refreshTime == 0 && mayNeverRestock,
                shop,
                "refreshTime",
                "must be 24 hours or more: each restock renews the VIP gift"
            );
            lint.Check(shop.refreshPrice.Length > 0, shop, "refreshPrice", "must not be empty");
        }
    }

    [LintPass]
    static void Diamonds(Lint lint)
    {
        var goods = Goods(lint, eShopType.DiamondShop);
        lint.CheckTable<ShopItemConfigData>(goods.Count == 7, "shop 1 needs the daily slot and six packs");
        lint.CheckNumbered(goods, "grid");
        foreach (var row in goods)
        {
            lint.Check(row.goodsID > 0, row, "goodsID", "needs a store product");
            // The pack's itemParam, not the item's own number, is the drop to check, so this needs
            // the item row to be found first.
            if (lint.CheckId<ItemConfigData>(row, "itemId", row.itemId) is { } pack)
                lint.CheckFixedDrops(row, "itemId", (int)pack.itemParam);
        }
    }

    [LintPass]
    static void Adverts(Lint lint)
    {
        var goods = Goods(lint, eShopType.PropShop);
        // Both rows are told apart only by position, and goods[0] below would throw on an empty
        // list.
        if (!lint.CheckTable<ShopItemConfigData>(goods.Count == 2, "shop 2 needs the chest, then the small reward"))
            return;
        // For this row diamondPrice counts adverts, not diamonds.
        lint.Check(
            goods[0].diamondPrice == AdvertsPerChest,
            goods[0],
            "diamondPrice",
            $"the chest comes every {AdvertsPerChest} adverts"
        );
        foreach (var row in goods)
            lint.CheckFixedDrops(row, "itemId", row.itemId);
    }

    [LintPass]
    static void Recruitment(Lint lint)
    {
        var goods = Goods(lint, eShopType.WarriorRecruitShop);
        // One row in the guarantee grid also proves that goods is not empty, which goods[0] relies
        // on.
        if (
            !lint.CheckTable<ShopItemConfigData>(
                goods.Count(row => row.grid == GuaranteeGrid) == 1,
                "shop 3 needs one row in grid 2"
            )
        )
            return;
        lint.Check(
            goods[0] is { diamondPrice: > 0, discount: > 0 },
            goods[0],
            "diamondPrice",
            "the first row carries price and discount"
        );
        var fragments = lint.Rows<WarriorConfigData>().Select(hero => (long)hero.fragmentID).ToHashSet();
        foreach (var row in goods)
        {
            // The guarantee row is exempt, so its weight may be 0.
            lint.Check(row.grid == GuaranteeGrid || row.weight > 0, row, "weight", "must be above 0");
            foreach (var drop in lint.CheckFixedDrops(row, "itemId", row.itemId))
            {
                // The pattern wants a single count equal to 1: both [2] and [1, 1] fail.
                lint.Check(drop.dropCount is [1], drop, "dropCount", "a recruitment gives one result");
                bool isFragment =
                    drop.dropType == (int)eRewardType.Item && fragments.Contains(drop.drops.FirstOrDefault());
                lint.Check(isFragment, drop, "drops", "a recruitment gives a hero's fragments");
            }
        }
    }

    [LintPass]
    static void Market(Lint lint)
    {
        var goods = Goods(lint, eShopType.GoldShop);
        foreach (var row in goods)
        {
            lint.Check(
                row.ShopItemType is >= 1 and <= 3,
                row,
                "ShopItemType",
                "only items, weapons and armour are sold"
            );
            lint.CheckReward(row, "itemId", row.ShopItemType, row.itemId);
            lint.Check(row.diamondPrice > 0 || row.goldPrice > 0, row, "diamondPrice", "needs a price");
            lint.Check(row.minNum > 0 && row.minNum <= row.maxNum, row, "minNum", "must be from 1 to maxNum");
            lint.Check(row.maxBuyTimes > 0, row, "maxBuyTimes", "unlimited goods never sell out as advert goods");
        }
        // DistinctBy keeps the first row of each condition in table order. Conditions 0, 0, 3, 3,
        // 5 become 0, 3, 5 and pass, while 0, 5, 3 fails at the row with 3.
        var conditions = goods.DistinctBy(row => row.condition).ToList();
        lint.CheckAscending(conditions, "condition");
        // A stock joins the rows of condition 0 with those of one other condition, not with lower
        // ones. With conditions 0, 3 and 5, the stock for 5 leaves out the rows of 3.
        foreach (var first in conditions)
            Stock(lint, first, goods.FindAll(row => row.condition == 0 || row.condition == first.condition));
        FreeGift(lint, goods.FindAll(row => row.grid == 1));
    }

    // Any grid may be drawn for adverts: a lone row would then be sold as usual, and none would leave a gap.
    static void Stock(Lint lint, ShopItemConfigData first, List<ShopItemConfigData> stock)
    {
        var grids = stock.GroupBy(row => row.grid).ToList();
        int advertGrids = lint.Rows<GlobalConfigData>().Sum(global => global.shopAdsTimes);
        // The comparison is strict, and grid 1 counts when it is in the stock: with shopAdsTimes
        // 3, four grids are the fewest that pass.
        lint.Check(grids.Count > advertGrids, first, "grid", "needs more grids than shopAdsTimes");
        // Grid 1 is skipped because FreeGift demands a single row there. In other grids, ads
        // values 0, 0, 1 pass and 0, 1 fail.
        foreach (var grid in grids.Where(grid => grid.Key > 1))
            lint.Check(grid.Count(row => row.ads == 0) >= 2, grid.Last(), "ads", "its grid needs two rows with ads 0");
    }

    static void FreeGift(Lint lint, List<ShopItemConfigData> firstGrid)
    {
        if (!lint.CheckTable<ShopItemConfigData>(firstGrid.Count == 1, "shop 4 needs one row in grid 1"))
            return;
        var gift = firstGrid[0];
        lint.Check(
            gift is { condition: 0, ads: 0, discount: 1, maxBuyTimes: 1 },
            gift,
            "grid",
            "the free gift needs condition 0, ads 0, discount 1 and maxBuyTimes 1"
        );
        // The order is row id, then item. Further numbers are ignored, and a list shorter than two
        // fails without throwing.
        foreach (var global in lint.Rows<GlobalConfigData>())
            lint.Check(
                global.goldShopFree.Take(2).SequenceEqual([gift.id, gift.itemId]),
                global,
                "goldShopFree",
                "must name the row and item of grid 1"
            );
    }

    static List<ShopItemConfigData> Goods(Lint lint, eShopType shop) =>
        lint.Rows<ShopItemConfigData>().FindAll(row => row.shopID == (int)shop);
}
