/*
 * Covers seating heroes in a building from its upgrade form. Tapping an open seat there brings up
 * FormNpcAppoint, where a grid slot puts its hero in that seat and a tap on a seated hero sends
 * that hero off. Tests arrange seats or star rows through Data before opening the form, then tap;
 * the inherited Tap runs the game a little afterwards, so the top form can be read at once.
 * Candidates and SlotOf work from the grid's data, so heroes are matched by ID.
 */
namespace Ashline.Tests.Game.Home;

public sealed class NpcAppointTests : HomeScreenFixture
{
    const int Cannery = 1;
    const int Schoolhouse = 4;

    [Fact]
    public void AHeroChosenForAnEmptySeatSitsThereAndRaisesTheIncome()
    {
        var elsewhere = Data.DicWarriorData.Keys.First();
        // Seated in another building before the popup opens, so that there is a hero the grid must
        // leave out.
        Data.AddBuildingNpc(Cannery, 0, elsewhere);
        var upgrade = Open<FormBuildingUp>(Schoolhouse);
        var income = Data.GetBuildingExpIncomePerSecond(Schoolhouse);

        Tap(upgrade.mListNpc[1]);
        var appoint = Assert.IsType<FormNpcAppoint>(FormMgr.Instance.GetTopForm());
        var offered = Candidates(appoint);
        Assert.DoesNotContain(elsewhere, offered);
        // The sort is stable, so heroes of equal quality may stand in any order: 5, 4, 4 passes
        // and 4, 5 fails.
        Assert.Equal(offered.OrderByDescending(QualityOf), offered);

        Tap(appoint.mAppointNpcGrid.getListSlot()[0]);

        Assert.Same(upgrade, FormMgr.Instance.GetTopForm());
        // Seat 1 was tapped while seat 0 was empty, so this also shows that the hero goes to the
        // tapped seat, not the first free one.
        Assert.Equal(offered[0], Data.GetNpcFromBuilding(Schoolhouse, 1)?.warriorID);
        Assert.True(Data.GetBuildingExpIncomePerSecond(Schoolhouse) > income);
        // With one hero seated, the total is that hero's own rate; 0.125 would read 12.5%.
        Assert.Equal($"{100 * Data.GetWarriorAppointRate(offered[0]):f1}%", upgrade.mTxtNpcTotalRate.Value);
        Assert.Equal(ExpectedIncome(), ShownIncome());
    }

    [Fact]
    public void AHeroChosenForAnOccupiedSeatReplacesItsHeroAndASeatedOneCanBeSentOff()
    {
        // The record needs at least two heroes, or both would be the same one and nothing would be
        // replaced.
        var (first, second) = (Data.DicWarriorData.Keys.First(), Data.DicWarriorData.Keys.Last());
        Data.AddBuildingNpc(Schoolhouse, 0, first);
        var upgrade = Open<FormBuildingUp>(Schoolhouse);

        Tap(upgrade.mListNpc[0]);
        var appoint = (FormNpcAppoint)FormMgr.Instance.GetTopForm()!;
        Tap(SlotOf(appoint, second));

        Assert.Equal([second], Data.GetAllNpcIdFromBuilding(Schoolhouse));
        Assert.Equal(PlayerData.None, Data.GetBuildingIndexByNpc(first));

        Tap(upgrade.mListNpc[0]);
        // The popup was opened anew by the tap, so it is fetched again before its slots are read.
        appoint = (FormNpcAppoint)FormMgr.Instance.GetTopForm()!;
        Assert.True(SlotOf(appoint, second).mUnAppoint.ActiveSelf);
        // This is a seat on the popup, not a grid slot; tapping it empties the seat and keeps the
        // popup open.
        Tap(appoint.mListNpc[0]);

        Assert.Empty(Data.GetAllNpcIdFromBuilding(Schoolhouse));
        Assert.Same(appoint, FormMgr.Instance.GetTopForm());

        // An empty seat on the appointment popup has nobody to send off, and takes the tap quietly.
        Tap(appoint.mListNpc[0]);
        Assert.Same(appoint, FormMgr.Instance.GetTopForm());
        Assert.Empty(Data.GetAllNpcIdFromBuilding(Schoolhouse));
    }

    [Fact]
    public void ASeatThatAHigherStarOpensShowsThatStarAndTakesNoTapAndOneNoneOpensIsHidden()
    {
        // Rows are keyed by star. If star 0 opens two seats, the added row opens a third at star
        // 1: seats 0 and 1 show empty, seat 2 shows its star, and the rest are hidden. The row
        // must be in place before the form opens.
        var stars = Data.DicBuildingConfig[Cannery];
        var open = stars[0].unlockNPC;
        stars[1] = new BuildingConfigData
        {
            buildingID = Cannery,
            buildingStar = 1,
            unlockNPC = open + 1,
        };
        var upgrade = Open<FormBuildingUp>(Cannery);
        var locked = upgrade.mListNpc[open];

        Assert.True(upgrade.mListNpc.Take(open).All(seat => seat.IsOpenAndEmpty));
        Assert.True(locked.goStarLimit.ActiveSelf);
        Assert.Equal(Localization.Format("str_n_lvl_unlockstar", 1), locked.mTxtStarLimit.Value);
        Assert.All(upgrade.mListNpc.Skip(open + 1), seat => Assert.False(seat.Node.ActiveSelf));

        Tap(locked);
        Assert.Same(upgrade, FormMgr.Instance.GetTopForm());

        Tap(upgrade.mListNpc[0]);
        var appoint = (FormNpcAppoint)FormMgr.Instance.GetTopForm()!;
        // The same locked seat is tried on the popup, reached through open seat 0.
        Tap(appoint.mListNpc[open]);
        Assert.Same(appoint, FormMgr.Instance.GetTopForm());
        Assert.Empty(Data.GetAllNpcIdFromBuilding(Cannery));
    }

    static List<int> Candidates(FormNpcAppoint form) =>
        [.. form.mAppointNpcGrid.DataProvider!.Cast<NpcAppointData>().Select(data => data.mNpcConfig.warriorID)];

    /// <summary>
    /// Throws when the hero is not among those offered, which fails the test at the lookup.
    /// </summary>
    static NpcAppointSlot SlotOf(FormNpcAppoint form, int heroID) =>
        form
            .mAppointNpcGrid.getListSlot()
            .Cast<NpcAppointSlot>()
            .First(slot => slot.GetItemData<NpcAppointData>()!.mNpcConfig.warriorID == heroID);

    static int QualityOf(int heroID) => ConfigDataManager.getWarriorConfigData(heroID)!.warriorQuality;
}
