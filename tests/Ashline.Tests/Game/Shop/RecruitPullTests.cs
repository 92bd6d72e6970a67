namespace Ashline.Tests.Game.Shop;

/// <summary>
/// What a pull on the recruitment tab charges and gives, tapped on the real panel. The tab's goods are pointed at two
/// groups of one fragment each: the drawn rows give three Rook fragments, the guaranteed row seven of Juno's.
/// </summary>
public sealed class RecruitPullTests : ShopScreenFixture
{
    const int Drawn = 30001;
    const int Guaranteed = 30002;

    // Today's task of recruiting heroes.
    const int RecruitTask = 13;

    public RecruitPullTests()
    {
        ConfigDataManager.Replace([
            .. ConfigDataManager.getAllDropGroupConfigData(),
            new DropGroupConfigData
            {
                dropIndex = 900_100,
                dropGroupID = 9001,
                dropType = 1,
                drops = [Drawn, 1, 3],
                weight = 100,
                dropCount = [1],
            },
            new DropGroupConfigData
            {
                dropIndex = 900_200,
                dropGroupID = 9002,
                dropType = 1,
                drops = [Guaranteed, 1, 7],
                weight = 100,
                dropCount = [1],
            },
        ]);
        Data.InitDropGroupDic();
        foreach (var row in Data.DictShoptypeItemdata[(int)eShopType.WarriorRecruitShop].Select(g => g.GetConfigData()))
            row.itemId = row.grid == 2 ? 9002 : 9001;

        Data.playerData.mFightingMission = Math.Max(Data.playerData.mFightingMission, 1200);
        Game.Tap(Forms.GetTopForm()!.Node.FindDeep("btnShop")!);
        Game.Run(1);
        var tab = Shop
            .shopTabGrid.getListSlot()
            .Find(slot => slot.GetItemData<ShopIconData>()!.mConfig.ID == (int)eShopType.WarriorRecruitShop)!;
        Game.Tap(tab.Node.FindDeep("Normal")!);
        Game.Run(1);
        // Past the first pull ever, with the free one still waiting.
        (Data.IsFirstRecruit, Data.RecruitShopCountDown) = (true, TimeHandler.Now.AddHours(1));
    }

    static FormShop Shop => Forms.GetFormFromStack<FormShop>()!;

    FormRecruitCard? Pull(string button)
    {
        Forms.GetFormFromStack<FormRecruitCard>()?.OnClickClose();
        Game.Run(0.2);
        Game.Tap(Shop.Node.FindDeep(button)!);
        Game.Run(1);
        return Forms.GetFormFromStack<FormRecruitCard>() is { } reveal && reveal.IsShow() ? reveal : null;
    }

    static (double Drawn, double Guaranteed) Fragments() => (Data.getItemCount(Drawn), Data.getItemCount(Guaranteed));

    [Fact]
    public void EveryTenthPullIsTheGuaranteedRowAndTheCountGoesOnFromThere()
    {
        (Data.RecruitWarriorCount, Data.RecruitTicket) = (8, 3);
        var before = Fragments();

        Pull("btnRecruitOne");
        Assert.Equal((before.Drawn + 3, before.Guaranteed), Fragments());
        Assert.Equal(9, Data.RecruitWarriorCount);

        Pull("btnRecruitOne");
        Assert.Equal((before.Drawn + 3, before.Guaranteed + 7), Fragments());
        Assert.Equal(10, Data.RecruitWarriorCount);

        Pull("btnRecruitOne");
        Assert.Equal((before.Drawn + 6, before.Guaranteed + 7), Fragments());
        Assert.Equal(11, Data.RecruitWarriorCount);
    }

    [Fact]
    public void ATenPullFromCountFiveHasItsFifthRollGuaranteedAndCountsTenTowardsTodaysTask()
    {
        (Data.RecruitWarriorCount, Data.RecruitTicket) = (5, 10);
        Data.playerData.mDailyTaskData.mDicProgress[RecruitTask] = 0;
        var before = Fragments();

        var reveal = Pull("btnRecruitTen")!;

        Assert.Equal((before.Drawn + 27, before.Guaranteed + 7), Fragments());
        Assert.Equal(15, Data.RecruitWarriorCount);
        Assert.Equal(10, reveal.mCardCount);
        Assert.Equal(10, Data.GetDailyTaskProgress(RecruitTask));
    }

    // The free pull, the first one ever or one paid by an advert, waits the recruitment's 24 hours; one meanwhile is paid.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFreePullStartsTheDaysWaitForTheNext(bool firstEver)
    {
        (Data.RecruitShopCountDown, Data.IsFirstRecruit) = (TimeHandler.Now, !firstEver);
        (Data.RecruitTicket, Data.Diamond) = (2, 0);
        var start = TimeHandler.Now;
        if (!firstEver)
        {
            // An advert closed before its end pulls nothing and starts no wait.
            CloseAdvertsEarly();
            Assert.Null(Pull("btnRecruitFree"));
            Assert.Equal(start, Data.RecruitShopCountDown);
            Game.Platform.Script.Remove("showRewardedVideoAd");
        }

        Assert.NotNull(Pull("btnRecruitFree"));
        Assert.Equal(2, Data.RecruitTicket);
        Assert.Equal(24, (Data.RecruitShopCountDown - start).TotalHours, 0.01);

        Assert.NotNull(Pull("btnRecruitOne"));
        Assert.Equal(1, Data.RecruitTicket);
    }

    // A hero fragment of the third quality or above starts the count to the guarantee over; a lesser one counts on.
    [Theory]
    [InlineData(30011, 6)]
    [InlineData(30021, 10)]
    public void ARareFragmentStartsTheGuaranteeOver(int fragment, int countAfter)
    {
        ConfigDataManager.getAllDropGroupConfigData().Single(row => row.dropIndex == 900_100).drops = [fragment, 1, 3];
        Data.InitDropGroupDic();
        (Data.RecruitWarriorCount, Data.RecruitTicket) = (5, 1);
        var before = Data.getItemCount(fragment);

        Pull("btnRecruitOne");

        Assert.Equal((before + 3, countAfter), (Data.getItemCount(fragment), Data.RecruitWarriorCount));
    }

    // Tickets pay whatever the diamonds; exactly enough tickets is enough; one short pays diamonds and keeps them.
    [Theory]
    [InlineData("btnRecruitOne", 1, 0, 0, 0)]
    [InlineData("btnRecruitOne", 1, 5000, 0, 5000)]
    [InlineData("btnRecruitTen", 10, 0, 0, 0)]
    [InlineData("btnRecruitTen", 10, 5000, 0, 5000)]
    [InlineData("btnRecruitTen", 9, 5000, 9, 4100)]
    public void TicketsPayWhileEnoughAreHeldAndOnlyThenDiamonds(
        string button,
        int tickets,
        double diamonds,
        int ticketsLeft,
        double diamondsLeft
    )
    {
        (Data.RecruitTicket, Data.Diamond) = (tickets, diamonds);

        Assert.NotNull(Pull(button));
        Assert.Equal((ticketsLeft, diamondsLeft), (Data.RecruitTicket, Data.Diamond));
    }

    [Fact]
    public void APullWithNeitherTicketsNorDiamondsTakesAndGivesNothing()
    {
        (Data.RecruitTicket, Data.Diamond, Data.RecruitWarriorCount) = (0, 99, 3);
        var before = Fragments();

        Assert.Null(Pull("btnRecruitOne"));
        Assert.Equal([Localization.Get("str_diamond_lack")], GameHarness.Tips());
        Assert.Null(Pull("btnRecruitTen"));
        Assert.Equal((0, 99.0, 3), (Data.RecruitTicket, Data.Diamond, Data.RecruitWarriorCount));
        Assert.Equal(before, Fragments());
    }

    // The first pull ever gives the set gift, any count from its least to its most, and counts towards the guarantee.
    [Fact]
    public void TheFirstPullEverGivesTheGiftAndCountsOnce()
    {
        ConfigDataManager.GlobalData.firstRecruit = [Guaranteed, 4, 5];
        HashSet<double> counts = [];
        for (var i = 0; i < 12; i++)
        {
            (Data.IsFirstRecruit, Data.RecruitWarriorCount, Data.RecruitShopCountDown) = (false, 0, TimeHandler.Now);
            var before = Data.getItemCount(Guaranteed);

            var gift = Assert.Single(Pull("btnRecruitFree")!.dropResults);

            Assert.Equal((Guaranteed, gift.ItemCount), (gift.ItemID, Data.getItemCount(Guaranteed) - before));
            Assert.Equal((true, 1), (Data.IsFirstRecruit, Data.RecruitWarriorCount));
            counts.Add(gift.ItemCount);
        }
        Assert.Equal([4, 5], counts.Order());
    }

    // The reveal's own line to tap anywhere gives way to that of the new hero's notice over it, and comes back after.
    [Fact]
    public void AHeroMadeByAPullHasOneLineToTapAnywhereOverTheReveal()
    {
        var newcomer = ConfigDataManager
            .getAllWarriorConfigData()
            .First(hero => !Data.DicWarriorData.ContainsKey(hero.warriorID) && Data.getItemCount(hero.fragmentID) == 0);
        ConfigDataManager.getAllDropGroupConfigData().First(row => row.dropGroupID == 9001).drops =
        [
            newcomer.fragmentID,
            1,
            newcomer.unlockFragCount,
        ];
        Data.InitDropGroupDic();
        Data.RecruitTicket = 1;

        var reveal = Pull("btnRecruitOne")!;
        Game.Run(4);

        Assert.IsType<FormGetWarrior>(Forms.GetTopForm());
        Assert.Equal(1, TapAnywhereLines());
        Forms.GetTopForm()!.OnClickClose();
        Game.Run(1);
        Assert.Same(reveal, Forms.GetTopForm());
        Assert.Equal(1, TapAnywhereLines());
    }

    static int TapAnywhereLines() =>
        Scenes
            .FindComponents<Text>()
            .Count(text => text.Node.ActiveInHierarchy && text.Value == Localization.Get("str_tap_to_close"));
}
