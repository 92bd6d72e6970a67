/*
 * Replaces the drop group table with a few rows and checks what rolling gives against the odds
 * shown for the same rows. Rows writes the table and rebuilds the groups, so it comes before Roll
 * or a direct query in each test. The frequency tests count tens of thousands of rolls and allow a
 * spread measured in standard deviations. The two sampled tests draw their own tables and seed Rng
 * from the sample. The rest pin exact results for small tables.
 */
using CsCheck;

namespace Ashline.Tests.Game.State;

public sealed class DropTests : RulesFixture
{
    const int Group = 7;
    const int Rolls = 40_000;

    [Fact]
    public void RollsMatchTheOddsThatAreShown()
    {
        // The weights add up to 100, so each one reads as a percentage: 5 becomes 0.05 and 0.5
        // becomes 0.005.
        Rows("1;1;1,5,1,1", "2;1;1,0.5,1,1", "3;1;1,70,1,1", "4;1;1,24.5,1,1");

        var hits = Enumerable.Range(0, Rolls).CountBy(_ => Roll().Single().ItemIndex).ToDictionary();

        var odds = Data.getAllDropItemListByID(Group)!;
        Assert.Equal([0.05f, 0.005f, 0.7f, 0.245f], odds.Select(drop => drop.dropProp));
        foreach (var drop in odds)
        {
            double expected = Rolls * drop.dropProp;
            // The tolerance is four standard deviations of a binomial count. For odds of 0.05 that
            // is 2000 hits, give or take 4 * sqrt(1900), about 174.
            Assert.Equal(expected, hits[drop.ItemIndex], 4 * Math.Sqrt(expected * (1 - drop.dropProp)));
        }
    }

    [Fact]
    public void AnyWeightsAreRolledAsOftenAsTheirShownOdds()
    {
        const int rolls = 20_000;
        // Samples run on one thread because each one replaces the shared table and seeds the
        // shared Rng.
        Gen.Select(Gen.Int[1, 100].Array[2, 5], Gen.Int)
            .Sample(
                (weights, seed) =>
                {
                    Rows([.. weights.Select(weight => $"1;1;1,{weight},1,1")]);
                    Rng.Seed(seed);

                    var hits = Enumerable.Range(0, rolls).CountBy(_ => Roll().Single().ItemIndex).ToDictionary();

                    foreach (var drop in Data.getAllDropItemListByID(Group)!)
                    {
                        Assert.Equal(weights[drop.ItemIndex] / (double)weights.Sum(), drop.dropProp, 1e-6);
                        double expected = rolls * drop.dropProp;
                        var spread = 5 * Math.Sqrt(expected * (1 - drop.dropProp)) + 1;
                        Assert.Equal(expected, hits.GetValueOrDefault(drop.ItemIndex), spread);
                    }
                },
                iter: 25,
                threads: 1
            );
    }

    [Fact]
    public void EveryPickGivesARowUntilTheRowsThatMayNotRepeatRunOut()
    {
        var row = Gen.Select(Gen.Int[0, 5], Gen.Bool);
        Gen.Select(row.Array[1, 5], Gen.Int[0, 6], Gen.Int)
            .Sample(
                (rows, picks, seed) =>
                {
                    Rows([.. rows.Select(each => $"1;1;1,{each.Item1},{picks},{(each.Item2 ? 1 : 0)}")]);
                    Rng.Seed(seed);

                    // A roll that gives nothing returns null, which happens here with zero picks,
                    // so it is counted as an empty list.
                    var given = Data.getDropItemListByID(Group)?.Select(drop => drop.ItemIndex).ToList() ?? [];

                    var repeats = rows.Any(each => each.Item2);
                    // One repeatable row is enough to fill every pick. Without one, each row is
                    // given at most once: six picks from three rows give three.
                    Assert.Equal(repeats ? picks : Math.Min(picks, rows.Length), given.Count);
                    Assert.All(
                        given.CountBy(index => index),
                        hit => Assert.True(rows[hit.Key].Item2 || hit.Value == 1)
                    );
                    // When no row has weight 0, the default tuple has false as its repeat flag, so
                    // the check below is skipped.
                    var weightless = rows.Index().FirstOrDefault(each => each.Item.Item1 == 0);
                    if (given.Count > 0 && weightless.Item.Item2)
                        Assert.All(given, index => Assert.Equal(weightless.Index, index));
                },
                iter: 300,
                threads: 1
            );
    }

    [Fact]
    public void AWeightlessRowIsGivenOutrightAndOnlyRepeatsWhenAllowed()
    {
        Rows("1;1;1,1,3,1", "2;1;1,0,3,1", "3;1;1,3,3,1");
        Assert.Equal([2, 2, 2], Roll().Select(drop => drop.ItemID));

        Rows("1;1;1,1,3,0", "2;1;1,0,3,0");
        // The third pick finds both rows used up, so two drops come back although three were asked
        // for.
        Assert.Equal([2, 1], Roll().Select(drop => drop.ItemID));
    }

    [Fact]
    public void RangesIncludeBothEnds()
    {
        Rows("1;3;2;5,1,2;4,1");

        var rolls = Enumerable.Range(0, 300).Select(_ => Roll()).ToList();

        Assert.Equal([2, 3, 4], rolls.Select(roll => roll.Count).Distinct().Order());
        Assert.Equal([2, 3, 4, 5], rolls.SelectMany(roll => roll).Select(drop => drop.ItemCount).Distinct().Order());
    }

    // The base earns 10 gold a second and the line-up's power is 330.
    [Theory]
    [InlineData("1;1;7", 1, 14)]
    [InlineData("1;2;500", 1, 10)]
    [InlineData("1;2;500", 0, 330)]
    [InlineData("1;3;6", 0, 6)]
    [InlineData("1;9;7", 1, 0)]
    [InlineData("1;9;7", 0, 14)]
    public void TheCountDependsOnItsTypeAndOnHowTheRowWasGiven(string drops, int weight, double countAtRateTwo)
    {
        Data.AddBuildingLvl(1);
        Rows($"{drops},{weight},1,1");

        // Single also holds where the expected count is 0: the row is still given, only its amount
        // is nothing.
        Assert.Equal(countAtRateTwo, Data.getDropItemListByID(Group, 2)!.Single().ItemCount);
    }

    [Fact]
    public void NothingIsNullAndWeightlessOddsAreZero()
    {
        Rows("1;1;1,0,0,1", "2;1;1,0,0,1");

        Assert.Null(Data.getDropItemListByID(Group));
        Assert.Null(Data.getDropItemListByID(Group + 1));
        Assert.Null(Data.getAllDropItemListByID(Group + 1));
        Assert.All(Data.getAllDropItemListByID(Group)!, drop => Assert.Equal(0, drop.dropProp));
    }

    static List<DropResult> Roll() => Data.getDropItemListByID(Group)!;

    /// <summary>
    /// The position in the array becomes dropIndex, which lets the tests use ItemIndex to look up
    /// their own weights and rows.
    /// </summary>
    static void Rows(params string[] rows)
    {
        ConfigDataManager.ReplaceCsv<DropGroupConfigData>(
            "dropIndex,dropGroupID,dropType,drops,weight,dropCount,allowRepeat\n"
                + string.Join('\n', rows.Select((row, index) => $"{index},{Group},1,{row}"))
        );
        Data.InitDropGroupDic();
    }
}
