/*
 * Checks the base's economy on the player data without opening screens: research lines, building
 * income and seats, the factory's pile, and the main task for seating a hero. Most amounts are
 * small sums that can be redone by hand from the level-one rates: building 1 pays 10 gold a second
 * and building 2 pays 40 experience. The order of setup matters where gaining cards or accruing
 * time has effects of its own.
 */
namespace Ashline.Tests.Game.State;

public sealed class BaseRuleTests : RulesFixture
{
    /// <summary>
    /// An item the pile has never held counts as 0, so tests can compare without asking whether the
    /// entry exists.
    /// </summary>
    static double Piled(int item) => Data.GetFactoryRewardsData().GetValueOrDefault(new(eRewardType.Item, item));

    /// <summary>
    /// Opening a line costs 6000 gold and one card. 10,000 pays for one and leaves 4000 and a card,
    /// too little for the next; 12,000 pays for both.
    /// </summary>
    [Theory]
    [InlineData(10_000, 0, 4000, 1)]
    [InlineData(12_000, 1, 0, 0)]
    public void EachLockedLineThatOpensIsPaidFor(double gold, int secondLine, double goldLeft, double cardsLeft)
    {
        Data.UnlockFunc(eFuncUnlock.FuncUnlock_Tech);
        Data.Gold = gold;

        // Gaining the cards is what opens the lines, so the feature and the gold have to be in
        // place before it.
        Data.ModifyItem(ResearchCard, 2);

        Assert.Equal(1, Data.GetTechLvlByType(eTechType.Warroir_AddDamage));
        Assert.Equal(secondLine, Data.GetTechLvlByType(eTechType.Building_AddGoldIncome));
        Assert.Equal((goldLeft, cardsLeft), (Data.Gold, Data.getItemCount(ResearchCard)));
        object[] inOrder = [eTechType.Warroir_AddDamage, eTechType.Building_AddGoldIncome];
        Assert.Equal(inOrder[..(1 + secondLine)], Popups);
    }

    [Fact]
    public void ResearchingDoesNotUnlockALineWithTheGoldItCosts()
    {
        const eTechType line = eTechType.DefenseLine_AddLife;
        Assert.Equal(eResultType.Fail_Lack_TechCard, Data.CanAddTechLvlByType(line));
        // Gold is 0 while the cards arrive, so their arrival cannot open a locked line and spend
        // some of them.
        Data.Gold = 0;
        Data.ModifyItem(ResearchCard, 51);
        Assert.Equal(eResultType.Fail_Lack_Gold, Data.CanAddTechLvlByType(line));

        // 6000 would be just enough to open a line, yet the research may take only its own 100,
        // leaving 5900 and the first line at level 0. That one raise also brings this line to its
        // maximum.
        Data.Gold = 6000;
        Data.DoAddTechLvlByType(line);

        Assert.Equal(5900, Data.Gold);
        Assert.Equal(0, Data.GetTechLvlByType(eTechType.Warroir_AddDamage));
        Assert.Equal(eResultType.Fail_LvlMax, Data.CanAddTechLvlByType(line));
    }

    [Fact]
    public void ALineRaisedWithoutItsGoldIsRefusedAndTakesNothing()
    {
        const eTechType line = eTechType.DefenseLine_AddLife;
        Data.Gold = 0;
        Data.ModifyItem(ResearchCard, 51);
        // 99 is one short of the price, and it is set after the cards so that gaining them has no
        // gold to spend.
        Data.Gold = 99;
        var lvl = Data.GetTechLvlByType(line);

        Assert.Equal(eResultType.Fail_Lack_Gold, Data.DoAddTechLvlByType(line));

        Assert.Equal((lvl, 99.0, 51.0), (Data.GetTechLvlByType(line), Data.Gold, Data.getItemCount(ResearchCard)));
    }

    [Theory]
    [InlineData(1, 0, false, false, 10)]
    [InlineData(1, Green, false, false, 12)] // 12.5 goes to the even number
    [InlineData(2, Purple, false, false, 32)] // and so does 31.5
    [InlineData(1, Orange, true, false, 30)]
    [InlineData(9, Orange, true, true, 108)]
    public void IncomeGrowsWithLevelSeatsResearchAndVip(int lvl, int seated, bool research, bool vip, double gold)
    {
        Data.AddBuildingLvl(1);
        // The first call builds the building at level 1 and this one adds the rest, which is 0 for
        // the rows at level 1.
        Data.AddBuildingLvl(1, lvl - 1);
        Data.AddWarrior(Orange);
        Data.AddWarrior(Purple);
        Data.AddBuildingNpc(1, 0, seated);
        // The research level is written straight into the data, so neither its price nor its
        // conditions play a part in the income.
        Data.GetTechData()[(int)eTechType.Building_AddGoldIncome] = research ? 1 : 0;
        Data.IsVip = vip;

        Assert.Equal(gold, Data.TotalIncomePerSecond);
    }

    [Fact]
    public void BuildingsPayEverySecondOfUnpausedTime()
    {
        Data.AddBuildingLvl(1);
        Data.AddBuildingLvl(2);
        List<(eBuildingIncomeType, double)> shown = [];
        Data.AddIncomeShowTrigger(2, (type, amount) => shown.Add((type, amount)));

        // 2.5 seconds hold two full payments: 2 x 10 gold on top of 10,000 and 2 x 40 experience.
        // The 3 seconds at time scale 0 add nothing. The trigger listens to building 2 and so
        // reports no gold.
        Game.Run(2.5);
        Time.Scale = 0;
        Game.Run(3);

        Assert.Equal((10_020, 80), (Data.Gold, Data.Exp));
        Assert.Equal([(eBuildingIncomeType.Exp, 40), (eBuildingIncomeType.Exp, 40)], shown);
    }

    [Fact]
    public void AHeroSitsInOneSeatOnly()
    {
        Data.AddBuildingNpc(1, 0, Green);
        Data.AddBuildingNpc(2, 0, OtherGreen);

        // Seating Green in an occupied seat does two things: it empties the seat in building 1 and
        // turns OtherGreen out, who ends up in no building.
        Data.AddBuildingNpc(2, 0, Green);

        Assert.Empty(Data.GetAllNpcIdFromBuilding(1));
        Assert.Equal(2, Data.GetBuildingIndexByNpc(Green));
        Assert.Equal(PlayerData.None, Data.GetBuildingIndexByNpc(OtherGreen));
    }

    /// <summary>
    /// Level 9 needs exactly 200 gold. At level 10 the research cap is the answer even with 0 gold,
    /// so the cap is reported ahead of the missing gold.
    /// </summary>
    [Theory]
    [InlineData(9, 200, eResultType.Success)]
    [InlineData(9, 199, eResultType.Fail_Lack_Gold)]
    [InlineData(10, 0, eResultType.Fail_TechMax_BuildingLvl)]
    public void ResearchCapsABuildingsLevel(int lvl, double gold, eResultType answer)
    {
        Data.AddBuildingLvl(1);
        Data.AddBuildingLvl(1, lvl - 1);
        Data.Gold = gold;

        Assert.Equal(answer, Data.CanBuildingLvlup(1));
    }

    /// <summary>
    /// Only whole minutes count: 150 seconds make 2 draws. Five hours would make 300, but storage
    /// stops at 120, which is two hours, and only then is the factory full. Each draw is worth 30
    /// gold.
    /// </summary>
    [Theory]
    [InlineData(59, 0)]
    [InlineData(60, 1)]
    [InlineData(150, 2)]
    [InlineData(5 * 3600, 120)]
    public void TheFactoryDrawsOnceAMinuteUpToItsStorageTime(double secondsAway, int draws)
    {
        Data.AddBuildingLvl(1);
        // An hour passes before the feature is unlocked and must not be credited, or even the 59
        // second row would find a pile.
        Game.Jump(3600);
        Data.AccrueFactoryReward();
        Data.UnlockFunc(eFuncUnlock.FuncUnlock_Factory);

        Game.Jump(secondsAway);
        Data.AccrueFactoryReward();
        Data.AccrueFactoryReward();

        Assert.Equal(draws * 30, Piled(ItemIds.Gold));
        Assert.Equal(draws == 120, Data.IsFactoryFull);
    }

    [Fact]
    public void ThePileIsPaidOnceAndTheAdvertLeavesItAlone()
    {
        Data.AddBuildingLvl(2);
        Data.AddRandomFactoryReward(2);

        Data.DoGetFactoryAdRewards();
        // Two draws of 80 make the pile of 160. The advert pays 30 draws, 2400, straight to the
        // player; the pile then brings the total to 32 x 80 = 2560, and collecting again adds
        // nothing.
        Assert.Equal((30 * 80, 160, 1), (Data.Exp, Piled(ItemIds.Exp), Data.FactoryAdTimes));

        Data.DoGetAllFactoryRewards();
        Data.DoGetAllFactoryRewards();
        Assert.Equal(32 * 80, Data.Exp);
    }

    [Fact]
    public void TheFactoryMakesFragmentsOfOwnedHeroesByTheirQualitysWeight()
    {
        var row = Data.GetCurFactoryRewardConfig()!;
        (row.dropProb, row.fragDropProb) = ([0, 0, 100_000], [300, 5000, 5000, 100]);
        Data.AddWarrior(Orange);

        Data.AddRandomFactoryReward(4000);

        Assert.Equal(3, Data.GetFactoryRewardsData().Count);
        // Qualities without an owned hero drop out, so only the weights 300 and 100 compete.
        // Orange gets 4000 x 100/400 = 1000, and the other 3000 are shared by the two heroes of
        // the first quality, 1500 each. The last argument is the tolerance for chance.
        Assert.Equal(1000, Piled(30004), 110.0);
        Assert.Equal(1500, Piled(30001), 120.0);
    }

    // The row weighs only the first quality: a hero of another quality is never drawn. A whole-weight pick gives its
    // first entry one point more, so about one draw in a hundred makes nothing.
    [Fact]
    public void TheFactoryMakesNoFragmentOfAQualityWithoutAWeight()
    {
        var row = Data.GetCurFactoryRewardConfig()!;
        (row.dropProb, row.fragDropProb) = ([0, 0, 100], [100]);
        Data.AddWarrior(Blue);

        Data.AddRandomFactoryReward(200);

        Assert.InRange(Piled(30001) + Piled(30002), 190, 200);
        Assert.Equal(0, Piled(30003));
    }

    // Building 1 stands behind group 2.
    [Fact]
    public void TheMainTaskOfSeatingAHeroWaitsForAHeroInTheBuilding()
    {
        Data.AddBuildingLvl(1);
        static double Progress() => MainTaskMgr.Instance.GetTaskProgress(MainTaskType.HeroDispatch, 2);
        Assert.Equal(0, Progress());

        Data.AddBuildingNpc(1, 0, Green);
        Assert.Equal(1, Progress());

        // Progress follows who is seated now, so taking the hero out brings it back to 0.
        Data.RemoveBuildingNpc(1, Green);
        Assert.Equal(0, Progress());
    }
}
