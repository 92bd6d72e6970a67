namespace Ashline.Tests;

public sealed class DropTests : RulesTest
{
    const int Group = 7;
    const int Rolls = 40_000;

    [Fact]
    public void RollsMatchTheOddsThatAreShown()
    {
        Rows("1;1;1,5,1,1", "2;1;1,0.5,1,1", "3;1;1,70,1,1", "4;1;1,24.5,1,1");

        var hits = Enumerable.Range(0, Rolls).CountBy(_ => Roll().Single().ItemIndex).ToDictionary();

        var odds = Data.getAllDropItemListByID(Group)!;
        Assert.Equal([0.05f, 0.005f, 0.7f, 0.245f], odds.Select(drop => drop.dropProp));
        foreach (var drop in odds)
        {
            double expected = Rolls * drop.dropProp;
            Assert.Equal(expected, hits[drop.ItemIndex], 4 * Math.Sqrt(expected * (1 - drop.dropProp)));
        }
    }

    [Fact]
    public void AWeightlessRowIsGivenOutrightAndOnlyRepeatsWhenAllowed()
    {
        Rows("1;1;1,1,3,1", "2;1;1,0,3,1", "3;1;1,3,3,1");
        Assert.Equal([2, 2, 2], Roll().Select(drop => drop.ItemID));

        Rows("1;1;1,1,3,0", "2;1;1,0,3,0");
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

    static void Rows(params string[] rows)
    {
        ConfigDataManager.ReplaceCsv<DropGroupConfigData>(
            "dropIndex,dropGroupID,dropType,drops,weight,dropCount,allowRepeat\n"
                + string.Join('\n', rows.Select((row, index) => $"{index},{Group},1,{row}"))
        );
        Data.InitDropGroupDic();
    }
}
