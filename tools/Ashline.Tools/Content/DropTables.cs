/*
 * Turns lists of weighted rewards into the rows of the drop table. Each source of drops has a
 * method that yields its groups; Tier, Fragments and ResearchCards expand a set of rewards into
 * entries of equal weight, and Rows chains the sources and lets each Group write one row per
 * entry. ShopTables points its goods at the public ids, so a group and the goods that open it move
 * together.
 */
using static Ashline.Tools.Loot;
using Odds = (double[] Reward, int Weight);

namespace Ashline.Tools;

/// <summary>Every drop group. A usable item's group has the item's own id; the others are numbered here.</summary>
public static partial class DropTables
{
    /// <summary>
    /// The base of seven ids, 401 to 407, one for each entry of GoodsDiamonds.
    /// </summary>
    public const int DiamondGoods = 401;
    /// <summary>
    /// Quality 1 to 4 is added to this, giving 501 to 504, so the guarantee at 505 is the next free
    /// id.
    /// </summary>
    public const int RecruitByQuality = 500;
    public const int RecruitGuarantee = 505;
    public const int AdvertChest = 510;
    public const int AdvertGift = 511;
    public const int Factory = 601;

    /// <summary>The daily slot of the diamond shop, then its six packs.</summary>
    public static readonly IReadOnlyList<int> GoodsDiamonds = [100, 120, 650, 1400, 3000, 8000, 17000];

    const int CardBoard = 520;
    const int CardPrizes = 521;

    [Generates]
    static IEnumerable<DropGroupConfigData> Rows() =>
        new[] { Crates(), Shops(), Cards(), FactoryStages(), Runs(), Mazes(), Dispatches() }
            .SelectMany(groups => groups)
            .SelectMany(group => group.Rows());

    static IEnumerable<Group> Crates()
    {
        // Each quality covers two tiers, the lower four times as likely: quality 2 gives tier 3 at
        // 400 a piece and tier 4 at 100. Quality 4 ends at tier 8, the top one.
        for (int quality = 1; quality <= 4; quality++)
            yield return new(ArmourCrate(quality), [.. Tier(2 * quality - 1, 400), .. Tier(2 * quality, 100)]);
        for (int quality = 1; quality <= 4; quality++)
            yield return new(FragmentCrate(quality), [.. Fragments(quality, 5, 100)]);
        yield return new(ResearchCrate, [.. ResearchCards(1, 100)]) { Picks = 3 };
    }

    static IEnumerable<Group> Shops()
    {
        foreach (var (index, diamonds) in GoodsDiamonds.Index())
            yield return new(DiamondGoods + index, [(Item(Diamond, diamonds), 100)]) { OpensAtOnce = true };
        for (int quality = 1; quality <= 4; quality++)
            yield return new(RecruitByQuality + quality, [.. Fragments(quality, 5, 100)]);
        // Weights count per hero: six of quality 3 make 1200 and seven of quality 4 make 700, so
        // the top quality holds 700 of 1900, about 37%.
        yield return new(RecruitGuarantee, [.. Fragments(3, 10, 200), .. Fragments(4, 10, 100)]);
        // The weights add up to 10000 over the four positions, so tier 5 holds 400 of it, or 4%.
        yield return new(AdvertChest, [.. Tier(2, 1200), .. Tier(3, 900), .. Tier(4, 300), .. Tier(5, 100)]);
        yield return new(AdvertGift, [(Item(Diamond, 10), 100)]);
    }

    static IEnumerable<Group> Cards()
    {
        // The helpers are used only for their rewards here; their weight of 0 is dropped, and the
        // board's 22 entries all get 200 below.
        double[][] board =
        [
            .. ResearchCards(2, 0).Select(odds => odds.Reward),
            .. Tier(2, 0).Select(odds => odds.Reward),
            Item(Diamond, 10),
            Item(Diamond, 20),
            Item(Diamond, 50),
            Item(GoldPack(1), 1),
            Item(ExpPack(1), 1),
            Item(TrackPoint, 50),
            Item(RecruitTicket, 1),
            Item(MazeTicket, 1),
            Item(ArmourCrate(1), 2),
            Item(ArmourCrate(2), 1),
            Item(FragmentCrate(1), 1),
            Item(FragmentCrate(2), 1),
        ];
        yield return new(CardBoard, [.. board.Select(reward => (reward, 200))]);
        yield return new(CardPrizes, [.. Fragments(4, 20, 100), (Item(ArmourCrate(3), 2), 100)]);
    }

    /// <summary>
    /// The stage is the position in FactoryGroups, counted from 0, so the first stage is group 601.
    /// Each stage also offers the tier above its own, at a lower weight.
    /// </summary>
    static IEnumerable<Group> FactoryStages() =>
        BaseTables
            .FactoryGroups.Select(BaseTables.FactoryTier)
            .Select(
                (tier, stage) =>
                    new Group(
                        Factory + stage,
                        [
                            .. ResearchCards(1, 700),
                            .. Tier(tier, 900),
                            .. Tier(tier + 1, 200),
                            (Item(CardKey, 1), 300),
                            (Item(MazeTicket, 1), 100),
                        ]
                    )
            );

    /// <summary>
    /// The weight goes to each piece, not to the tier, so a tier weighs four times this in its
    /// group.
    /// </summary>
    static IEnumerable<Odds> Tier(int tier, int weight) =>
        Enumerable.Range(1, ArmourPositions).Select(position => (Armour(position, tier), weight));

    static IEnumerable<Odds> Fragments(int quality, int count, int weight) =>
        Heroes(quality).Select(hero => (Item(Fragment(hero), count), weight));

    static IEnumerable<Odds> ResearchCards(int count, int weight) =>
        Enumerable.Range(1, ResearchLines).Select(line => (Item(ResearchCard(line), count), weight));

    /// <summary>A weight of 0 marks a sure reward: it takes one of the picks, once.</summary>
    sealed record Group(int Id, Odds[] Entries)
    {
        const int FixedCount = 1;

        public int Picks { get; init; } = 1;
        public bool OpensAtOnce { get; init; }

        /// <summary>
        /// Row ids leave room for 100 entries a group: entry 3 of group 520 is row 52003. They
        /// follow the order of the entries, so inserting one renumbers those after it. Picks and
        /// OpensAtOnce belong to the group but are repeated on each row.
        /// </summary>
        public IEnumerable<DropGroupConfigData> Rows() =>
            Entries.Select(
                (entry, index) =>
                    new DropGroupConfigData
                    {
                        dropIndex = 100 * Id + index,
                        dropGroupID = Id,
                        dropType = (int)entry.Reward[0],
                        drops = [(long)entry.Reward[1], FixedCount, (long)entry.Reward[2]],
                        weight = entry.Weight,
                        dropCount = [Picks],
                        allowRepeat = entry.Weight == 0 ? 0 : 1,
                        IsOpenDirect = OpensAtOnce ? 1 : 0,
                    }
            );
    }
}
