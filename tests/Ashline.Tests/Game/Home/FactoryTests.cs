/*
 * Checks the factory popup and its advert rush with amounts worked out from the small tables. Time
 * is moved either by jumping the game clock or by rewriting the record's timestamps, and opening
 * the form rolls the draws that have fallen due. Collecting then empties the pile into the
 * player's gold and items, while a rush pays at once and uses up one of the counted uses. Base
 * income keeps running all the while, so the tests compare gold with that income taken out.
 */
using Ashline.Tests.Game.State;

namespace Ashline.Tests.Game.Home;

/// <summary>
/// The factory on the small tables: the base makes 10 gold a second and a draw, made of each minute, holds 3 seconds
/// of it, so 30 gold. It stores two hours, 120 draws; an advert's rush is half an hour of draws.
/// </summary>
public sealed class FactoryTests : RulesFixture
{
    public FactoryTests()
    {
        Data.AddBuildingLvl(1);
        Data.UnlockFunc(eFuncUnlock.FuncUnlock_Factory);
        Data.Gold = 0;
        // Adds up each income payment as it is reported, so that Gold can subtract it and show
        // only what the factory granted.
        Data.AddIncomeShowTrigger(1, (_, amount) => incomePaid += amount);
    }

    double incomePaid;

    /// <summary>The gold held, less what the cannery has paid in since the test began.</summary>
    double Gold => Data.Gold - incomePaid;

    static PlayerData Record => Data.playerData;

    /// <summary>
    /// A pile without a gold entry reads as 0.
    /// </summary>
    static double PiledGold => Data.GetFactoryRewardsData().GetValueOrDefault(new(eRewardType.Item, ItemIds.Gold));

    T Open<T>()
        where T : Form
    {
        var form = FormMgr.Instance.pushPopForm<T>((object?)null)!;
        Game.Run(0.6);
        return form;
    }

    void Tap(Component widget)
    {
        Game.Tap(widget);
        Game.Run(0.3);
    }

    /// <summary>
    /// Pops until the top form is no popup or there is none, so the factory form itself is closed
    /// too and has to be opened again afterwards.
    /// </summary>
    void ClosePopups()
    {
        while (FormMgr.Instance.GetTopForm() is { isPopForm: true })
            FormMgr.Instance.PopForm();
        Game.Step();
    }

    /// <summary>Whether the button is drawn grey, as one whose tap would change nothing.</summary>
    static bool Grey(Button button) => button.Node.Get<Image>()!.Material == GraphicMaterial.Grey;

    [Fact]
    public void TheFactoryRollsTheTimeAwayOnceAndCollectingGrantsThePileAndCloses()
    {
        // 330 seconds hold five whole minutes, so five draws of 30 gold make 150, and the odd 30
        // seconds make none.
        Game.Jump(5 * 60 + 30);
        var form = Open<FormFactoryReward>();
        Assert.Equal(150, PiledGold);
        Assert.False(form.goEmptyFlag.ActiveSelf);
        Assert.Single(form.itemGrid.getListSlot());

        ClosePopups();
        // Even with the 30 seconds left over and the short waits for the forms, 20 more stay below
        // a minute, so no sixth draw is due.
        Game.Jump(20);
        Open<FormFactoryReward>();
        Assert.Equal(150, PiledGold);

        // A pile of known content replaces the rolled one, so the amounts granted can be checked
        // exactly.
        Data.GetFactoryRewardsData().Clear();
        Data.AddFactoryReward(eRewardType.Item, ItemIds.Gold, 1234);
        Data.AddFactoryReward(eRewardType.Item, ItemIds.Diamond, 5);
        var (gold, diamonds) = (Gold, Data.Diamond);
        Tap(form.getBtn);

        Assert.Empty(Data.GetFactoryRewardsData());
        Assert.Equal((gold + 1234, diamonds + 5), (Gold, Data.Diamond));
        Assert.False(form.IsShow());
    }

    [Fact]
    public void AfterALongAbsenceTheClockShowsTheCapAndAnEmptyPileLeavesThePopupOpen()
    {
        // Two days would be 2880 draws, but the store ends at 120, and 120 times 30 gold is 3600.
        Record.dtFactoryGet = Record.dtFactoryIncome = Game.Now.AddDays(-2);
        var form = Open<FormFactoryReward>();

        Assert.Equal(3600, PiledGold);
        Assert.Equal("02:00:00(Max)", form.txtTime.Value);

        Assert.False(Grey(form.getBtn));
        // Emptying the data does not redraw the open form, hence the dirty mark and the step
        // before the button is read.
        Data.GetFactoryRewardsData().Clear();
        form.Dirty(true);
        Game.Step();
        Assert.True(form.goEmptyFlag.ActiveSelf);
        Assert.True(Grey(form.getBtn));
        Tap(form.getBtn);
        Assert.Equal([Localization.Get("str_noreward")], GameHarness.Tips());
        Assert.Same(form, FormMgr.Instance.GetTopForm());
    }

    [Fact]
    public void AClockSetBackRollsNothing()
    {
        // The last roll lies an hour ahead, so the time elapsed is negative and must yield no
        // draws.
        Record.dtFactoryIncome = Game.Now.AddHours(1);
        Open<FormFactoryReward>();

        Assert.Empty(Data.GetFactoryRewardsData());
    }

    [Fact]
    public void TheRushNeedsAUseLeftButTheTutorialGivesItFreeAndKeepsTheCountAtNone()
    {
        var form = Open<FormFactoryReward>();
        Record.nFactoryAdTimes = 0;
        // The cool-down ended a second ago, so the lack of uses is the only reason left to refuse
        // the tap.
        Record.dtCommonAdCanClick = Game.Now.AddSeconds(-1);

        Tap(form.adBtn);
        Assert.Equal([Localization.Get("str_lack_times")], GameHarness.Tips());
        Assert.Same(form, FormMgr.Instance.GetTopForm());

        // The flag is static and would reach later tests, so it is put back before an assertion
        // can throw.
        FormGuide.mIsInGuide = true;
        Tap(form.adBtn);
        FormGuide.mIsInGuide = false;

        Assert.IsType<FormGetItem>(FormMgr.Instance.GetTopForm());
        // Half an hour is 30 draws of 30 gold, hence 900, and the count stays at 0 instead of
        // falling to -1.
        Assert.Equal((900, 0), (Gold, Data.FactoryAdTimes));
    }

    [Fact]
    public void ARushByAdvertTakesAUseAndTheCoolDownCoverStopsTheNextTap()
    {
        var form = Open<FormFactoryReward>();
        // Starting from two uses lets a reward counted twice show up as 0 uses and 1800 gold,
        // where one reward leaves 1 and 900.
        Record.nFactoryAdTimes = 2;
        Record.dtCommonAdCanClick = Game.Now.AddSeconds(-1);
        ConfigDataManager.GlobalData.adCommonCD = 20;
        // The advert service reports the reward twice.
        Game.Platform.Script["showRewardedVideoAd"] = () =>
        {
            foreach (
                var message in new[] { SdkMessage.VideoCompleted, SdkMessage.VideoCompleted, SdkMessage.VideoClosed }
            )
                PlatformBridge.Send(message);
        };

        Tap(form.adBtn);
        ClosePopups();
        form = Open<FormFactoryReward>();

        Assert.Equal((900, 1), (Gold, Data.FactoryAdTimes));
        Assert.True(form.goAdCD.ActiveInHierarchy);
        // The touch goes to the screen point of the button, where the cover now lies, and the
        // unchanged count shows that no second rush began.
        Game.Tap(Canvas.ScreenCentre(form.adBtn.Node));
        Game.Run(0.3);
        Assert.Equal(1, Data.FactoryAdTimes);
    }

    [Fact]
    public void CollectingThePileOrARushCountsTowardsTodaysTaskAndOnlyThePileMayBeDoubled()
    {
        const int collectTask = 1;
        // The target of 5 lies above the two collections made here, so the task is still open when
        // the second is counted.
        ConfigDataManager.ReplaceCsv<DailyTaskConfigData>("ID,taskType,taskTarget,reward\n1,6,5,1/3/10");
        Data.AddFactoryReward(eRewardType.Item, ItemIds.Gold, 1234);
        var form = Open<FormFactoryReward>();

        Tap(form.getBtn);
        Assert.True(FormMgr.Instance.GetFormFromStack<FormGetItem>()!.mBGAds.ActiveSelf);
        Assert.Equal(1, Data.GetDailyTaskProgress(collectTask));

        ClosePopups();
        form = Open<FormFactoryReward>();
        Record.nFactoryAdTimes = 1;
        Record.dtCommonAdCanClick = Game.Now.AddSeconds(-1);
        Tap(form.adBtn);
        Assert.False(FormMgr.Instance.GetFormFromStack<FormGetItem>()!.mBGAds.ActiveSelf);
        Assert.Equal(2, Data.GetDailyTaskProgress(collectTask));
    }
}
