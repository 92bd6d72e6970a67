/*
 * Works the dispatch board by pointer in a lived-in save: sending heroes on a task, waiting,
 * speeding up, claiming and refreshing. The constructor draws the tasks and opens the board, and
 * the tests then change the data behind it or tap its buttons. After a direct change the board is
 * refreshed, either by the update event or by Dirty, before its rows are read. The rows re-sort as
 * tasks progress, so a task is followed by its dispatch index and not by its place.
 */
namespace Ashline.Tests.Game.Modes;

public sealed class DispatchScreenTests : IDisposable
{
    readonly GameHarness game = new GameHarness().LoadGameScene().LoadLivedIn(30).OpenMainFrame();

    public DispatchScreenTests()
    {
        // The tasks are drawn before the form is pushed, so that the board opens on them.
        Data.InitDispatchData();
        FormMgr.Instance.pushPopForm<FormDispatch>();
        game.Run(1);
    }

    public void Dispose() => game.Dispose();

    static GameDataMgr Data => GameDataMgr.Instance;

    static FormDispatch Board => FormMgr.Instance.GetFormFromStack<FormDispatch>()!;

    /// <summary>
    /// Read from the grid at each use, because a list kept across a refresh could hold the old
    /// order.
    /// </summary>
    static List<DispatchSlot> Rows => [.. Board.taskGrid.getListSlot().Cast<DispatchSlot>()];

    static bool Grey(Button button) => button.Node.Get<Image>()!.Material == GraphicMaterial.Grey;

    static DispatchSlot RowOf(int slot) => Rows.First(row => row.data!.mInfo.nDispatchIndex == slot);

    [Fact]
    public void ATaskIsSentWaitedForAndClaimedByPointer()
    {
        var task = Data.GetCurDispatchDatas()[0];
        var minutes = ConfigDataManager.getDispatchConfigData(task.nDispatchConfigID)!.timeMinute;
        var confirmed = Data.GetDispatchConfirmCount(task.nStar);

        // Claim-all is grey while no task has ended. It stays so after the heroes leave and turns
        // normal only when the time is up.
        Assert.True(Grey(Board.btnGetAll));
        game.Tap(RowOf(0).Node.FindDeep("btnTask")!);
        game.Run(0.5);
        var picker = FormMgr.Instance.GetFormFromStack<FormDispatchSelect>()!;
        var cells = picker.warriorSelectGrid.getListSlot();
        // Exactly as many heroes are picked as the task asks for, since sending is covered until
        // then.
        for (var i = 0; i < task.nRequireWarriorNum; i++)
            game.Tap(cells[i].Node.FindDeep("Pick")!);
        game.Tap(picker.Node.FindDeep("btnSend")!);
        game.Run(1);

        Assert.True(Data.IsDispatchGoing(0) && !Data.IsDispatchConfirm(0));
        Assert.Equal(task.nRequireWarriorNum, task.listDispatchedWarrior.Count);
        Assert.True(Grey(Board.btnGetAll));
        // One second past the end: a task of 30 minutes is jumped by 1,801 seconds.
        game.Jump(minutes * 60 + 1);
        game.Run(1);
        // A task that waits to be claimed moves to the top of the board.
        Assert.Same(RowOf(0), Rows[0]);
        Assert.False(Grey(Board.btnGetAll));

        // The same button that opened the picker now claims the reward.
        game.Tap(RowOf(0).Node.FindDeep("btnTask")!);
        game.Run(1);
        Assert.NotNull(FormMgr.Instance.GetFormFromStack<FormGetItem>());
        Assert.Equal(confirmed + 1, Data.GetDispatchConfirmCount(task.nStar));
        Assert.False(Data.IsDispatchGoing(0));
    }

    [Fact]
    public void NeedsThatWereMetWhenTheHeroesLeftStayMetWhileTheyAreAway()
    {
        var task = Data.GetCurDispatchDatas()[0];
        // The colours tell whether the needs are met, so they are noted while the heroes are still
        // at home.
        var met = (RowOf(0).txtNeedNum.Color, RowOf(0).txtZhanli.Color);
        var able = DispatchHeroes.Eligible(0).ToList();
        Assert.True(able.Count >= task.nRequireWarriorNum);

        // Every hero who could go goes, so that nobody is left free for it.
        Data.DoDispatch(0, [.. able.Take(task.nRequireWarriorNum)]);
        // With five able heroes and a task for two, two go on task 0 and the other three on task
        // 1. That leaves no one eligible, which is what could turn the colours.
        if (able.Count > task.nRequireWarriorNum)
            Data.DoDispatch(1, [.. able.Skip(task.nRequireWarriorNum)]);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_DISPATCH);
        game.Run(0.5);

        Assert.Empty(DispatchHeroes.Eligible(0));
        Assert.Equal(met, (RowOf(0).txtNeedNum.Color, RowOf(0).txtZhanli.Color));
    }

    [Fact]
    public void TheSpeedUpPaysForTheTaskItWasOpenedForAfterTheBoardReSorts()
    {
        var heroes = Data.playerData.mDicWarriorData.Keys.ToList();
        Data.DoDispatch(0, [heroes[0]]);
        Data.DoDispatch(1, [heroes[1]]);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_DISPATCH);
        game.Run(0.5);
        var diamonds = Data.Diamond;
        var cost = ConfigDataManager
            .getDispatchConfigData(Data.GetCurDispatchDatas()[1].nDispatchConfigID)!
            .speedUpCost;

        // Task 1 is under way, so its button opens the offer to speed it up.
        game.Tap(RowOf(1).Node.FindDeep("btnTask")!);
        game.Run(0.5);
        // Task 0 ends behind the open popup and the board re-sorts. The purchase must still reach
        // task 1, so the popup has to hold on to its task and not to a row position.
        Data.GetCurDispatchDatas()[0].dtEndTime = TimeHandler.Now.AddSeconds(-1);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_DISPATCH);
        game.Run(0.5);
        game.Tap(FormMgr.Instance.GetTopForm()!.Node.FindDeep("btnBuy")!);
        game.Run(0.5);

        Assert.Equal(diamonds - cost, Data.Diamond);
        Assert.True(Data.IsDispatchConfirm(1));
    }

    [Fact]
    public void RowsAndPickerShowTheRolledPowerAndCount()
    {
        var task = Data.GetCurDispatchDatas()[2];
        var row = ConfigDataManager.getDispatchConfigData(task.nDispatchConfigID)!;
        (task.dbRequireWarriorFight, task.nRequireWarriorNum) = (row.requireFight[^1], row.requireWarriorNum[^1]);
        Board.Dirty(true);
        FormMgr.Instance.pushPopForm<FormDispatchSelect>(2);
        game.Run(0.5);
        var picker = FormMgr.Instance.GetFormFromStack<FormDispatchSelect>()!;

        var shown = ToolsMgr.CountToKorM(task.dbRequireWarriorFight);
        Assert.Equal((shown, "x" + task.nRequireWarriorNum), (RowOf(2).txtZhanli.Value, RowOf(2).txtNeedNum.Value));
        Assert.Equal((shown, "x" + task.nRequireWarriorNum), (picker.txtZhanli.Value, picker.txtNeedNum.Value));
        // The picker shows one place for each hero the task needs, before anyone is chosen.
        Assert.Equal(task.nRequireWarriorNum, picker.seletedGrid.getListSlot().Count);
    }

    [Fact]
    public void ASendButtonLooksReadyOnlyWhenEnoughHeroesCanTakeTheTask()
    {
        var (open, hard) = (Data.GetCurDispatchDatas()[0], Data.GetCurDispatchDatas()[2]);
        (open.dbRequireWarriorFight, open.nRequireWarriorQulity) = (0, 0);
        hard.dbRequireWarriorFight = 1e12;
        Board.Dirty(true);
        game.Run(0.5);

        Assert.Null(RowOf(0).BtnBg.Material);
        Assert.NotNull(RowOf(2).BtnBg.Material);

        game.Tap(RowOf(2).Node.FindDeep("btnTask")!);
        game.Run(0.5);
        // The greyed button still takes the tap but must not open the picker.
        Assert.Null(FormMgr.Instance.GetFormFromStack<FormDispatchSelect>());
        game.Tap(RowOf(0).Node.FindDeep("btnTask")!);
        game.Run(0.5);
        Assert.NotNull(FormMgr.Instance.GetFormFromStack<FormDispatchSelect>());
    }

    [Fact]
    public void ATaskForThreeTakesExactlyThreeAndKeepsSendingCoveredUntilThen()
    {
        var task = Data.GetCurDispatchDatas()[0];
        (task.nRequireWarriorNum, task.dbRequireWarriorFight, task.nRequireWarriorQulity) = (3, 0, 0);
        Board.Dirty(true);
        game.Run(1);
        game.Tap(RowOf(0).Node.FindDeep("btnTask")!);
        game.Run(0.5);
        var picker = FormMgr.Instance.GetFormFromStack<FormDispatchSelect>()!;
        var cells = picker.warriorSelectGrid.getListSlot();

        List<bool> covered = [];
        for (var i = 0; i < 4; i++)
        {
            // The cover is noted before each tap: it is on with 0, 1 and 2 heroes chosen and off
            // with 3. The fourth tap then adds no one and leaves sending open.
            covered.Add(picker.goMask.ActiveSelf);
            game.Tap(cells[i].Node.FindDeep("Pick")!);
        }

        Assert.Equal([true, true, true, false], covered);
        Assert.Equal(3, picker.Chosen.Count);
        Assert.False(picker.goMask.ActiveSelf);
    }

    [Fact]
    public void ClaimAllCollectsEveryEndedTaskInOnePopupAndCountsOnce()
    {
        var heroes = Data.playerData.mDicWarriorData.Keys.ToList();
        Data.DoDispatch(0, [heroes[0]]);
        Data.DoDispatch(1, [heroes[1]]);
        game.Jump(24 * 3600);
        game.Run(1);
        // Read after the jump, so that whatever the passing day does to the count is already in
        // it.
        var daily = Data.GetCountStatistics(StatisticsType.DispatchConfirm);
        var rewards = Data.GetCurDispatchDatas().Values.Take(2).SelectMany(task => task.reward ?? []).ToList();
        // Rewards of the same type and id share one cell in the popup, so two tasks that both give
        // item 301 add one kind, not two.
        var kinds = rewards.DistinctBy(r => (r[0], r[1]));
        // Gold and experience grow by themselves, so the items stand for the rest.
        var items = rewards
            .Where(r => (eRewardType)r[0] == eRewardType.Item && r[1] is not (ItemIds.Gold or ItemIds.Exp))
            .GroupBy(r => (int)r[1])
            .ToDictionary(item => item.Key, item => Data.getItemCount(item.Key) + item.Sum(r => r[2]));

        game.Tap(Board.Node.FindDeep("btnGetAll")!);
        game.Run(1);

        Assert.False(Data.IsDispatchGoing(0) || Data.IsDispatchGoing(1));
        Assert.Equal(daily + 1, Data.GetCountStatistics(StatisticsType.DispatchConfirm));
        var popup = FormMgr.Instance.GetFormFromStack<FormGetItem>()!;
        Assert.Equal(kinds.Count(), popup.grid.DataProvider!.Count);
        Assert.False(popup.mBGAds.ActiveSelf);

        FormMgr.Instance.PopForm();
        game.Run(1);
        // A second tap finds nothing left to claim, so neither the items nor the count may move
        // again.
        game.Tap(Board.Node.FindDeep("btnGetAll")!);
        game.Run(1);
        // Without this, a draw that gave no items would let the comparison below pass on two empty
        // tables.
        Assert.NotEmpty(items);
        Assert.Equal(items, items.Keys.ToDictionary(item => item, Data.getItemCount));
        Assert.Equal(daily + 1, Data.GetCountStatistics(StatisticsType.DispatchConfirm));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void ARefreshByDiamondsDrawsOnlyFreeTasksAgainAndPaysOnlyWhenItDoes(bool affords, bool anyFree, bool pays)
    {
        var heroes = Data.playerData.mDicWarriorData.Keys.ToList();
        var slots = Data.GetCurDispatchDatas().Keys.ToList();
        // Either only the first task is under way, or each one is, with a different hero for each.
        foreach (var (i, slot) in slots.Index().Where(pair => !anyFree || pair.Index == 0))
            Data.DoDispatch(slot, [heroes[i]]);
        var cost = (int)ConfigDataManager.GlobalData.dispatchRefreshCostDiamond;
        // Exactly the price, or one diamond short of it.
        Data.Diamond = affords ? cost : cost - 1;
        var before = Data.GetCurDispatchDatas().Values.ToList();
        Board.Dirty(true);

        game.Tap(Board.Node.FindDeep("str_dispatch_refresh")!);
        game.Run(0.5);

        var after = Data.GetCurDispatchDatas().Values.ToList();
        // A paid refresh leaves 0. One that is refused leaves the full price, or the price less 1
        // when the player was short.
        Assert.Equal(pays ? 0 : cost - (affords ? 0 : 1), Data.Diamond);
        // A task that is drawn again is a new object, so identity shows which were kept. When the
        // refresh is paid, only the task under way stays; otherwise all of them do.
        Assert.Equal(
            before.ConvertAll(task => !pays || Data.IsDispatchGoing(task.nDispatchIndex)),
            [.. before.Zip(after, ReferenceEquals)]
        );
    }

    /// <summary>The power a task needs reads beside its own icon, clear of the hero it asks for, at three digits or a rounded amount.</summary>
    [Theory]
    [InlineData(150)]
    [InlineData(12_345)]
    public void TheNeededPowerStaysClearOfTheHeroIcon(double power)
    {
        var row = Rows[0];
        row.txtZhanli.Value = ToolsMgr.CountToKorM(power);
        game.Step();

        var (bounds, layout) = (row.txtZhanli.Node.Rect.Bounds, row.txtZhanli.Layout);
        // The right edge of the drawn text, not of its box: the node's left bound plus the
        // layout's offset and width, taken to screen coordinates so that it compares with the
        // icon's.
        var inkEnd = Vector2
            .Transform(new(bounds.X + layout.Offset.X + layout.Size.X, 0), Canvas.LocalToScreen(row.txtZhanli.Node))
            .X;
        var iconStart = Vector2.Transform(row.ImgIcon.Node.Rect.Bounds.Min, Canvas.LocalToScreen(row.ImgIcon.Node)).X;
        // At least 8 units must lie between them: text that ends at 300 needs an icon starting
        // beyond 308.
        Assert.True(
            inkEnd + 8 < iconStart,
            $"\"{row.txtZhanli.Value}\" ends at {inkEnd}, the icon starts at {iconStart}"
        );
    }

    [Fact]
    public void TheErrandsNamesAreAllOneSizeAndFitTheirPlace()
    {
        var names = Board.Node.GetAllInChildren<Text>().Where(text => text.Node.Name == "TaskName").ToList();

        // Makes sure the search by node name found the rows, since the overflow check would pass
        // on an empty list.
        Assert.True(names.Count >= 3);
        // One size for all means that no long name has been shrunk by itself to fit.
        Assert.Single(names.Select(text => text.Layout.FontSize).Distinct());
        Assert.DoesNotContain(names, text => text.Overflows);
    }
}
