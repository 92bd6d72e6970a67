/*
 * Checks how items enter and leave the record: ModifyItem for gains and losses, TrySpend for
 * prices, UseItem for things that pay out, and GetReward and the reward popup for mixed rewards.
 * Tests change the shared Data and read back both the amount held and any copy or counter kept
 * beside it. Cases cover refusals as well as payments: a refused call must leave the amounts as
 * they were.
 */
namespace Ashline.Tests.Game.State;

public sealed class ItemRuleTests : RulesFixture
{
    /// <summary>
    /// Losses stop at 0, so 1 ticket less 5 leaves none. Negative changes to diamonds or experience
    /// are ignored, as is an unknown id. Two halves of Scrap give 0, not 1, because each amount
    /// loses its fraction before it is added.
    /// </summary>
    [Theory]
    [InlineData(ItemIds.Diamond, 10, -5, 10)]
    [InlineData(ItemIds.Exp, 10, -5, 10)]
    [InlineData(ItemIds.CardPoint, 10, -1, 9)]
    [InlineData(ItemIds.RecruitTicket, 10, -1, 9)]
    [InlineData(ItemIds.RecruitTicket, 1, -5, 0)]
    [InlineData(Scrap, 10, -4, 6)]
    [InlineData(Scrap, 10, -40, 0)]
    [InlineData(Scrap, 0.5, 0.5, 0)]
    [InlineData(99999, 10, 1, 0)]
    public void OnlyKeysTicketsAndStoredItemsCanBeTakenAway(int item, double first, double then, double held)
    {
        Data.ModifyItem(item, first);
        Data.ModifyItem(item, then);

        Assert.Equal(held, Data.getItemCount(item));
        // These two have a property of their own and an entry in DicOwnItem, and both must show
        // the same amount.
        if (item is ItemIds.CardPoint or ItemIds.RecruitTicket)
            Assert.Equal(held, Data.DicOwnItem[item]);
    }

    // One hero's worth of fragments is ten on the small tables.
    [Theory]
    [InlineData(Green, 30001, true)]
    [InlineData(Blue, 30003, false)]
    public void AHeroOfferedComesAsOneHerosWorthOfFragmentsWhateverItsCount(int hero, int fragment, bool owned)
    {
        // Confirms that the fixture really owns, or lacks, the hero as the case says; otherwise
        // the tip check would prove nothing.
        Assert.Equal(owned, Data.DicWarriorData.ContainsKey(hero));
        var held = Data.getItemCount(fragment);

        ToolsMgr.ShowGetItemForm([(eRewardType.Warrior, hero, 3)]);
        Game.Step();

        // The offer says 3, yet ten fragments arrive, not thirty.
        Assert.Equal(held + 10, Data.getItemCount(fragment));
        Assert.Equal(owned ? [Localization.Get("str_herotofrag")] : [], GameHarness.Tips());
    }

    /// <summary>
    /// In the second case the gold would suffice but the experience is one short, so the gold must
    /// stay at 100.
    /// </summary>
    [Theory]
    [InlineData(100, 50, true, 0, 0)]
    [InlineData(100, 49, false, 100, 49)]
    [InlineData(99, 50, false, 99, 50)]
    public void APriceInTwoCurrenciesIsTakenWholeOrNotAtAll(
        double gold,
        double exp,
        bool taken,
        double goldAfter,
        double expAfter
    )
    {
        (Data.Gold, Data.Exp) = (gold, exp);

        Assert.Equal(taken, Data.TrySpend((eItemType.Gold, 100), (eItemType.Exp, 50)));
        Assert.Equal((goldAfter, expAfter), (Data.Gold, Data.Exp));
    }

    [Fact]
    public void SpentTicketsLeaveTheirMirrorInStepAndTooFewAreNotTaken()
    {
        Data.ModifyItem(ItemIds.RecruitTicket, 10);

        Assert.True(Data.TrySpend(eItemType.RecruitTicket, 10));
        Assert.False(Data.TrySpend(eItemType.RecruitTicket, 1));
        Assert.Equal((0.0, 0.0), (Data.RecruitTicket, Data.DicOwnItem[ItemIds.RecruitTicket]));
    }

    [Fact]
    public void GoldNeverGoesNegativeAndTellsTheScreens()
    {
        var heard = Hear(GameEvent.UPDATE_MAIN_GOLD);

        Data.Gold -= 20_000;

        Assert.Equal(0, Data.Gold);
        // One assignment sends one event, even when the value is cut off at zero.
        Assert.Single(heard);
    }

    [Fact]
    public void TrackPointsEarnedAfterTheSeasonCountForTheNextOne()
    {
        Data.ModifyItem(ItemIds.SurvivalPoint, 500);
        Game.Jump(TimeSpan.FromDays(31).TotalSeconds);

        // These points arrive before DateTime1 runs. Clearing the season only there would lose
        // them, and never clearing it would leave 540.
        Data.ModifyItem(ItemIds.SurvivalPoint, 40);
        Data.DateTime1(false);

        Assert.Equal(40, Data.SurvivalPoint);
    }

    /// <summary>
    /// The amounts are for two uses. Item 201 earns 60 * 10 = 600 by time, so each use pays the
    /// least amount of 10,000 instead.
    /// </summary>
    [Theory]
    [InlineData(201, ItemIds.Gold, 20_000)] // 60 s of 10 gold is below the smallest payout
    [InlineData(202, ItemIds.Exp, 48_000)]
    [InlineData(203, ItemIds.Diamond, 50)]
    [InlineData(301, ItemIds.Diamond, 10)]
    public void UsingTwoOfThreePaysTwice(int usable, int paid, double amount)
    {
        Data.AddBuildingLvl(1);
        Data.AddBuildingLvl(2);
        Data.ModifyItem(usable, 3);
        // Read after the buildings and items are added, so that only the payout enters the
        // difference.
        double before = Data.getItemCount(paid);

        Data.UseItem(usable, 2);

        Assert.Equal(amount, Data.getItemCount(paid) - before);
        Assert.Equal(1, Data.getItemCount(usable));
    }

    [Fact]
    public void UsingTheLastOnePaysItAndLeavesNone()
    {
        Data.ModifyItem(203, 1);

        Data.UseItem(203, 1);

        Assert.Equal((25, 0), (Data.Diamond, Data.getItemCount(203)));
    }

    /// <summary>
    /// Three are held. Asking for four is refused outright and not cut down to three, and a
    /// negative count must neither add items nor take gold.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    [InlineData(4)]
    public void UsingNoneOrMoreThanIsHeldChangesNothing(long count)
    {
        Data.AddBuildingLvl(1);
        Data.ModifyItem(201, 3);
        double gold = Data.Gold;

        Data.UseItem(201, count);

        Assert.Equal((3, gold), (Data.getItemCount(201), Data.Gold));
    }

    /// <summary>
    /// Every ordered comparison with NaN is false, so a check such as amount &lt; 0 lets it pass,
    /// and one addition would turn the balance into NaN for good.
    /// </summary>
    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(double.NegativeInfinity)]
    public void AnAmountThatIsNoNumberIsRefused(double amount)
    {
        double gold = Data.Gold;

        foreach (int item in new[] { ItemIds.Gold, ItemIds.CardPoint, Scrap })
            Data.ModifyItem(item, amount);
        // Each row is kind, id and count. Kind 2 ends up in ListOwnEquip and kind 3 in
        // ListOwnArmor, so both lists must stay empty.
        Data.GetReward([
            [2, 20002, amount],
            [3, 1002, amount],
        ]);

        Assert.Equal((gold, 0, 0), (Data.Gold, Data.CardPoint, Data.getItemCount(Scrap)));
        Assert.Empty(Data.ListOwnEquip);
        Assert.Empty(Data.ListOwnArmor);
    }

    [Fact]
    public void ABoxThatOpensAtOnceIsNeverStored()
    {
        Data.ModifyItem(302, 3);

        Assert.Equal(0, Data.getItemCount(302));
        // Three boxes pay 7 diamonds each.
        Assert.Equal(21, Data.Diamond);
    }

    // The reward popup grants a box's drops: a hero as one hero's worth of fragments, a leading buff into the maze.
    [Theory]
    [InlineData("4,40003;1;1")]
    [InlineData("6,9;1;3")]
    public void ABoxThatOpensAtOnceGrantsThroughTheRewardPopup(string drop)
    {
        ConfigDataManager.ReplaceCsv<BuffConfigData>("BuffID,BuffType,BuffParam\n9,5001,0.25");
        // The drop text holds a comma and so fills two columns, dropType and drops.
        ConfigDataManager.ReplaceCsv<DropGroupConfigData>(
            $"dropIndex,dropGroupID,dropType,drops,weight,dropCount,allowRepeat,IsOpenDirect\n1,2,{drop},100,1,1,1"
        );
        Data.InitDropGroupDic();

        Data.ModifyItem(302, 1);

        Assert.IsType<FormGetItem>(FormMgr.Instance.GetTopForm());
        Assert.False(Data.DicWarriorData.ContainsKey(Blue));
        var hero = drop.StartsWith('4');
        Assert.Equal((hero ? 10 : 0, hero ? 0 : 3f), (Data.getItemCount(30003), Data.getMazeBuffEffValue(5001)));
    }

    [Fact]
    public void RewardsOfEveryKindReachTheRecord()
    {
        // The first Blue joins as a hero and its count of 5 adds no fragments. The second finds
        // him owned and becomes ten fragments.
        Data.GetReward([
            [2, 20002, 3],
            [3, 1002, 2],
            [4, Blue, 5],
            [4, Blue, 1],
            [6, 1, 1],
        ]);

        Assert.Equal([0, 1, 2], Data.ListOwnEquip.Select(weapon => weapon.mIndex));
        Assert.Equal(2, Data.GetCountStatistics(StatisticsType.GetArmor_Purple));
        Assert.Equal(3, Data.DicWarriorData.Count);
        Assert.Equal(10, Data.getItemCount(30003));
        Assert.Equal(10, Data.GetCountStatistics(StatisticsType.GetWarriorFrag_Blue));
    }

    [Theory]
    [InlineData(30001, StatisticsType.GetWarriorFrag_Green)]
    [InlineData(30004, StatisticsType.GetWarriorFrag_Orange)]
    public void FragmentsGainedCountForTheirColourAndSpentOnesTakeNothingBack(int fragment, StatisticsType counter)
    {
        // The counter records what was ever gained, so it stays at 10 while the stock falls to 6.
        Data.ModifyItem(fragment, 10);
        Data.ModifyItem(fragment, -4);

        Assert.Equal((6, 10), (Data.getItemCount(fragment), Data.GetCountStatistics(counter)));
    }
}
