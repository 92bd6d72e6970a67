/*
 * Generates the goods of the diamond, advert, recruit and gold shops as one table. Each shop has a
 * method that yields its rows in a fixed order, and Rows then gives them their ids. All rows start
 * in Goods, which sets the defaults; Roll and ForDiamonds build on it, and callers overwrite what
 * differs. Gold prices and armour tiers come from Pace, while diamond prices are set by hand.
 */
using static Ashline.Tools.Loot;

namespace Ashline.Tools;

/// <summary>The goods of the four shops.</summary>
public static class ShopTables
{
    const int DiamondShop = 1;
    const int AdvertShop = 2;
    const int RecruitShop = 3;
    const int GoldShop = 4;
    const int GoldShopOpens = 12;
    const int RecruitPrice = 100;
    /// <summary>
    /// The reward type that makes a row's item id name a drop group instead of an item.
    /// </summary>
    const int DropGroup = 5;

    /// <summary>
    /// Each condition adds a batch of ten goods to the gold shop; 0 is the opening stock.
    /// </summary>
    static readonly int[] GoldShopConditions = [0, 18, 24, 30, 36, 42, 48, 54];
    /// <summary>
    /// These add up to 10000, so the qualities hold 25%, 35%, 28% and 12% of the weight.
    /// </summary>
    static readonly int[] RecruitWeightByQuality = [2500, 3500, 2800, 1200];
    static readonly int[] FragmentPriceByQuality = [8, 12, 20, 40];

    /// <summary>Numbered in order within each shop, so that the gold shop's free gift is 4001.</summary>
    [Generates]
    static IEnumerable<ShopItemConfigData> Rows()
    {
        var shops = new[] { DiamondPacks(), AdvertRewards(), Recruitment(), GoldShopGoods() };
        // The inner Index restarts at 0 for each shop, which works only while each sequence holds
        // a single shop and no shop has more than 999 rows. Inserting a row shifts the ids of
        // those after it in that shop.
        foreach (var (index, row) in shops.SelectMany(shop => shop.Index()))
        {
            row.id = 1000 * row.shopID + index + 1;
            yield return row;
        }
    }

    static IEnumerable<ShopItemConfigData> DiamondPacks()
    {
        for (int grid = 1; grid <= DropTables.GoodsDiamonds.Count; grid++)
        {
            // Sold as the usable item whose id is also its drop group: grid 1 sells item 401,
            // which opens into 100 diamonds.
            var row = Goods(DiamondShop, grid, Item(DropTables.DiamondGoods + grid - 1, 1));
            row.goodsID = grid;
            yield return row;
        }
    }

    // This shop reads a row's weight as its cool-down in seconds, and the chest's price as adverts per chest.
    static IEnumerable<ShopItemConfigData> AdvertRewards() =>
        [
            Roll(AdvertShop, 1, DropTables.AdvertChest, weight: 3600, price: 5),
            Roll(AdvertShop, 2, DropTables.AdvertGift, weight: 120, price: 0),
        ];

    static IEnumerable<ShopItemConfigData> Recruitment()
    {
        for (int quality = 1; quality <= 4; quality++)
        {
            // The four qualities share grid 1 and differ by weight, while the guarantee has grid 2
            // to itself and needs none.
            int weight = RecruitWeightByQuality[quality - 1];
            var row = Roll(RecruitShop, 1, DropTables.RecruitByQuality + quality, weight, RecruitPrice);
            row.discount = 0.9f;
            yield return row;
        }
        yield return Roll(RecruitShop, 2, DropTables.RecruitGuarantee, weight: 0, RecruitPrice);
    }

    /// <summary>
    /// The ticket comes first to hold id 4001. Later batches come last, so a condition added at the
    /// end of the list leaves the earlier ids alone.
    /// </summary>
    static IEnumerable<ShopItemConfigData> GoldShopGoods() =>
        [
            ForDiamonds(1, Item(RecruitTicket, 1), 80),
            .. ForGold(0),
            .. AlwaysForDiamonds(),
            .. GoldShopConditions.Skip(1).SelectMany(ForGold),
        ];

    /// <summary>Armour and research cards, priced by the income of the groups that follow the condition.</summary>
    static IEnumerable<ShopItemConfigData> ForGold(int condition)
    {
        // Stock is sized three groups past its condition, and never below the group at which the
        // shop opens: condition 0 gives group 12 and tier 1, condition 18 gives group 21 and tier
        // 2.
        int group = Math.Max(GoldShopOpens, condition + 3);
        int tier = Pace.ArmourTier(group);
        var offers = Enumerable
            .Range(1, ArmourPositions)
            .Select(position => (Grid: 2 + position / 3, Reward: Armour(position, tier), Share: 0.04))
            .Concat(Enumerable.Range(1, ResearchLines).Select(line => (4, Item(ResearchCard(line), 3), 0.015)));
        // Positions 1 and 2 go to grid 2, 3 and 4 to grid 3, and research cards to grid 4. A piece
        // costs 4% of the group's gold budget and three cards 1.5%.
        foreach (var (grid, reward, share) in offers)
        {
            var row = Goods(GoldShop, grid, reward);
            row.condition = condition;
            row.goldPrice = Pace.Tidy(share * Pace.GoldBudget(group));
            // The opening stock never leaves the shelves, so later stock has to crowd it out.
            row.weight = condition == 0 ? 100 : 900;
            row.maxBuyTimes = 2;
            yield return row;
        }
    }

    static IEnumerable<ShopItemConfigData> AlwaysForDiamonds()
    {
        // Qualities 1 and 2 share grid 5, quality 3 has grid 6, and quality 4 goes to grid 7
        // beside the fragment crates.
        for (int quality = 1; quality <= 4; quality++)
            foreach (int hero in Heroes(quality))
            {
                var row = ForDiamonds(
                    Math.Max(5, 3 + quality),
                    Item(Fragment(hero), 5),
                    FragmentPriceByQuality[quality - 1]
                );
                row.ads = quality == 4 ? 1 : 0;
                yield return row;
            }
        yield return ForDiamonds(7, Item(FragmentCrate(3), 1), 100, discount: 0.75f);
        yield return ForDiamonds(7, Item(FragmentCrate(2), 2), 60, discount: 0.5f);
        yield return ForDiamonds(8, Item(GoldPack(1), 1), 40, discount: 0.5f);
        yield return ForDiamonds(8, Item(ExpPack(1), 1), 40, discount: 0.5f);
        yield return ForDiamonds(8, Item(GoldPack(2), 1), 120);
        yield return ForDiamonds(8, Item(ExpPack(2), 1), 120);
        yield return ForDiamonds(9, Item(MazeTicket, 1), 100, discount: 0.75f);
        yield return ForDiamonds(9, Item(CardKey, 3), 20);
        yield return ForDiamonds(9, Item(ResearchCrate, 2), 40, discount: 0.75f);
    }

    /// <summary>
    /// The price is stored undiscounted, with the discount in its own field.
    /// </summary>
    static ShopItemConfigData ForDiamonds(int grid, double[] reward, double price, float discount = 1)
    {
        var row = Goods(GoldShop, grid, reward);
        row.diamondPrice = price;
        row.discount = discount;
        return row;
    }

    /// <summary>
    /// Replaces the default weight and sets the purchase limit to 0, where Goods would leave it at
    /// 1.
    /// </summary>
    static ShopItemConfigData Roll(int shop, int grid, int dropGroup, int weight, double price)
    {
        var row = Goods(shop, grid, [DropGroup, dropGroup, 1]);
        row.weight = weight;
        row.diamondPrice = price;
        row.maxBuyTimes = 0;
        return row;
    }

    /// <summary>
    /// Splits a reward triple into type, id and count. Minimum and maximum are equal, so the count
    /// is fixed, and the casts would cut off a fraction. The id stays unset until Rows numbers the
    /// row.
    /// </summary>
    static ShopItemConfigData Goods(int shop, int grid, double[] reward) =>
        new()
        {
            shopID = shop,
            grid = grid,
            ShopItemType = (int)reward[0],
            itemId = (int)reward[1],
            minNum = (int)reward[2],
            maxNum = (int)reward[2],
            weight = 100,
            maxBuyTimes = 1,
            discount = 1,
            probability = 1,
        };
}
