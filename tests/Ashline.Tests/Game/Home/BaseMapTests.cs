/*
 * Checks the base map: group markers, ruins and buildings, the folding button column, lessons, the
 * task bar, language changes and the notices shown over the map. OpenAt loads a record at a chosen
 * mission group and opens the main frame with lessons off; tests that need lessons on, or a record
 * altered before the map opens, go through these steps themselves. Changes go into the shared
 * GameDataMgr or through taps and handlers, then game time runs before forms and nodes are read.
 * Shade and NoticesOnShow look at the forms under the UI root to tell what covers the map.
 */
namespace Ashline.Tests.Game.Home;

public sealed class BaseMapTests : IDisposable
{
    /// <summary>
    /// Only created here, not loaded, because each test chooses the group its record stands at.
    /// </summary>
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    static FormMgr Forms => FormMgr.Instance;

    static GameDataMgr Data => GameDataMgr.Instance;

    static FormMainGame Map => Forms.GetFormFromStack<FormMainGame>()!;

    /// <summary>
    /// Lessons are turned off between loading and opening, so that none starts over the map when
    /// the frame appears.
    /// </summary>
    FormMainGame OpenAt(int group)
    {
        game.LoadLivedIn(group);
        SceneMgr.GameSetting.bShowGuide = false;
        game.OpenMainFrame();
        return Map;
    }

    /// <summary>
    /// Groups count from 1 and children from 0, so group 5 has the marker at index 4.
    /// </summary>
    static Node Marker(int group) => Map.transLvlSelectionRoot.Children[group - 1];

    static List<Node> RightButtons => [.. Map.transCanCollectBtnsRoot.Children];

    [Fact]
    public void OnlyTheCurrentGroupsMarkerOpensTheBriefing()
    {
        var map = OpenAt(5);
        Assert.False(Marker(4).ActiveSelf);
        Assert.True(Marker(6).ActiveSelf);
        // The next marker is visible, but its head must be either out of reach of a tap or
        // inactive.
        Assert.False(
            GameHarness.CanTap(Marker(6).FindDeep("btnHead")!) && Marker(6).FindDeep("btnHead")!.ActiveInHierarchy
        );

        // These calls skip the pointer, so the handler itself has to turn down a group that is not
        // the current one.
        FormMainGame.OnClickLvlSelection(6);
        FormMainGame.OnClickLvlSelection(4);
        Assert.IsType<FormMain>(Forms.GetTopForm());

        // Brings the current marker into view first, since the tap below goes through the pointer.
        map.OnClickBtnUp();
        game.Run(0.5);
        game.Tap(Marker(5).FindDeep("btnHead")!);
        // The briefing's first parameter is the group it was opened for.
        Assert.Equal(5, Assert.IsType<FormFightingSelect>(Forms.GetTopForm()).param[0]);
    }

    [Fact]
    public void WhenAGroupIsWonTheNextMarkerPopsItsFlagInInsteadOfFlashingItFirst()
    {
        var map = OpenAt(5);
        Assert.True(HasFlag(5));
        // A mission number is the group times 100 plus the stop, so 600 is the first stop of group
        // 6 and group 5 counts as won.
        Data.playerData.mFightingMission = 600;

        map.Dirty(true);
        // Runs no game time, to catch the marker just after the redraw.
        game.Run(0);
        // At this moment the flag may be hidden or still small. Showing it at more than half size
        // would be the flash.
        Assert.False(HasFlag(6) && FlagScale(6) > 0.5f);

        // Gives the pop-in time to finish, after which the flag must stand at full size.
        game.Run(1.5);
        Assert.True(HasFlag(6));
        Assert.Equal(1, FlagScale(6), 0.01f);
        Assert.False(Marker(5).ActiveSelf);
    }

    static LvlSelectionBehaviour MarkerBehaviour(int group) => Marker(group).Get<LvlSelectionBehaviour>()!;

    static bool HasFlag(int group) => MarkerBehaviour(group).goCanAttackFlag.ActiveSelf;

    /// <summary>
    /// Reads the width alone as the measure of how far the pop-in has come.
    /// </summary>
    static float FlagScale(int group) => MarkerBehaviour(group).goCanAttackFlag.LocalScale.X;

    // A ruin under the attack flag, whose stop is being fought, opens that stop's briefing.
    [Theory]
    [InlineData(3, 0, true, false)]
    [InlineData(2, 1, true, false)]
    [InlineData(2, 0, false, true)]
    [InlineData(1, 0, false, false)]
    public void ARuinIsRebuiltForFreeOnceItsGroupIsWon(int currentGroup, int missionIndex, bool rebuilt, bool briefs)
    {
        var map = OpenAt(currentGroup);
        // Without an entry the building has level 0, which makes it a ruin.
        Data.playerData.mDicBuildingData.Remove(1);
        // The rows give missions 300, 201, 200 and 100. The first two lie past stop 200 and
        // rebuild the ruin, 200 itself opens the briefing, and 100 does neither.
        Data.playerData.mFightingMission = currentGroup * 100 + missionIndex;
        // Taken after the building is removed, so that any rise in income comes from the
        // rebuilding.
        var (gold, perSecond) = (Data.Gold, Data.TotalIncomePerSecond);
        Assert.Equal(0, Data.GetBuildingLvl(1));

        map.OnClickBuilding(1);
        game.Run(0.3);

        Assert.Equal(rebuilt ? 1 : 0, Data.GetBuildingLvl(1));
        Assert.Equal(gold, Data.Gold);
        // A tap on a ruin must not open the upgrade form, whichever way it ends.
        Assert.Null(Forms.GetFormFromStack<FormBuildingUp>());
        // The top bar has to show the new income at once, not only the record.
        var topBar = Forms.GetFormFromStack<FormMain>()!.mTxtGoldPerSec.Value;
        Assert.Equal("+" + ToolsMgr.PerSecond(Data.TotalIncomePerSecond), topBar);
        Assert.Equal(rebuilt, Data.TotalIncomePerSecond > perSecond);
        Assert.Equal(briefs, Forms.GetFormFromStack<FormFightingSelect>() is not null);
    }

    [Fact]
    public void TheFoldedColumnStaysFoldedThroughRedrawsAndOpensWithWhatIsUnlocked()
    {
        // At group 10 the sign-in button is unlocked and welfare is not, which the two checks
        // below confirm before the column is folded.
        var map = OpenAt(10);
        var signin = map.transCanCollectBtnsRoot.Find("btnSignin")!;
        var welfare = map.transCanCollectBtnsRoot.Find("btnWelfare")!;
        Assert.True(signin.ActiveSelf);
        Assert.False(welfare.ActiveSelf);

        game.Tap(map.transCollectBtn);
        game.Run(0.5);
        Assert.All(RightButtons, button => Assert.False(button.ActiveSelf));

        // Unlocks a feature and asks for a full redraw while the column is folded. A redraw that
        // showed the unlocked buttons would unfold it.
        Data.UnlockFunc(eFuncUnlock.FuncUnlock_Welfare);
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.All);
        game.Run(0.2);
        Assert.All(RightButtons, button => Assert.False(button.ActiveSelf));

        game.Tap(map.transCollectBtn);
        game.Run(0.5);
        Assert.True(welfare.ActiveSelf && signin.ActiveSelf);
        // Opening the column shows only what is unlocked, so activity stays hidden.
        Assert.False(map.transCanCollectBtnsRoot.Find("btnActivity")!.ActiveSelf);
        // Heights must fall in child order, so the visible buttons run from top to bottom in the
        // order of the column.
        var packed = RightButtons.Where(button => button.ActiveSelf).Select(button => button.LocalPosition.Y).ToList();
        Assert.Equal(packed.OrderByDescending(y => y), packed);
        Assert.True(GameHarness.CanTap(welfare));
    }

    [Fact]
    public void AnIconFlyingToAFoldedButtonOpensTheColumnFirst()
    {
        var map = OpenAt(10);
        // The column starts open, so one call folds it.
        map.OnAllBtnsMgrBtnClick();
        game.Run(0.5);
        var signin = map.transCanCollectBtnsRoot.Find("btnSignin")!;

        Forms.SendUIEvent(
            GameEvent.MAIN_FUNCUNLOCK_ICONFLY,
            eFuncUnlockIconFly.Sigin,
            map.transCollectBtn.Get<Image>()
        );
        // The wait is short on purpose: the column has to be open while the icon is still on its
        // way, or it would fly to a hidden button.
        game.Run(0.1);

        Assert.True(map.IsColumnOpen);
        Assert.True(signin.ActiveSelf);
        Assert.True(GameHarness.CanTap(signin));
    }

    [Fact]
    public void PastTheLastGroupTheWayUpEndsAtTheLastMarkerAndOpensNothing()
    {
        // Group 61 comes after the last one, so there is no current marker to go to.
        var map = OpenAt(61);
        map.OnClickBtnUp();
        // The up button, the jump to a fight and the marker handler are all tried, and the main
        // frame must still be on top after them.
        FormGotoMgr.Instance.GotoForm(FormGotoType.Fight);
        FormMainGame.OnClickLvlSelection(61);
        game.Run(0.5);

        Assert.IsType<FormMain>(Forms.GetTopForm());
        Assert.InRange(map.scrollRect.VerticalPosition, 0.9f, 1);
        Assert.False(map.transBlackMask.ActiveSelf);
    }

    [Fact]
    public void TheDarkBeginsJustBelowTheFirstRuin()
    {
        var map = OpenAt(12);
        var buildings = map.transBuildingRoot.GetAllInChildren<BuildingBehaviour>(includeInactive: true);
        // The first ruin is the lowest index at level 0. Index 0 is the home and is left out.
        var firstRuin = buildings
            .Where(b => Data.GetBuildingLvl(b.nBuildingIndex) == 0 && b.nBuildingIndex > 0)
            .MinBy(b => b.nBuildingIndex)!;
        var lastOwned = buildings
            .Where(b => Data.GetBuildingLvl(b.nBuildingIndex) > 0 && b.nBuildingIndex > 0)
            .MaxBy(b => b.nBuildingIndex)!;

        var edge = map.transBlackMask.Position.Y;
        // InRange takes the lower bound first, so the last owned building must also lie below the
        // first ruin.
        Assert.InRange(edge, lastOwned.Node.Position.Y, firstRuin.Node.Position.Y);
    }

    [Fact]
    public void ABuildingFloatsItsIncomeEachSecondAndTheHomeNeverDoes()
    {
        var map = OpenAt(12);
        // Long enough for two full seconds of income to float up.
        game.Run(2.5);
        int Labels(string building) =>
            map.transBuildingRoot.Find(building)!.GetAllInChildren<FloatUp>(includeInactive: true).Count;

        // Each building holds a gold and an experience template; shown labels are clones beside them.
        Assert.True(Labels("Building1") > 2);
        Assert.Equal(2, Labels("Building0"));
    }

    [Theory]
    [InlineData(202, "btnHead")]
    [InlineData(211, "Task")]
    [InlineData(301, "btnBuilding")]
    [InlineData(401, "btnWarrior")]
    [InlineData(507, "btnSupplies")]
    [InlineData(901, "btnTask")]
    [InlineData(1101, "btnAdventure")]
    [InlineData(601, "btnBuilding")]
    [InlineData(1001, "btnFactory")]
    [InlineData(1401, "btnWelfare")]
    [InlineData(1501, "btnDispatch")]
    public void EveryLessonOfTheMapFindsWhatItPointsAtAndCanTapIt(int step, string target)
    {
        // Group 28 is far enough along for the features these lessons point at.
        var map = OpenAt(28);
        // Folds the column, so a lesson that points at one of its buttons has to open it first.
        map.OnAllBtnsMgrBtnClick();
        game.Run(0.5);
        // Lessons are turned on only now, so none has started by itself while the map opened.
        SceneMgr.GameSetting.bShowGuide = true;
        // Marks the lesson as not yet taken, so that ShowGuide can start it again.
        Data.playerData.mDicGuideData.Remove(step);

        Assert.True(ToolsMgr.ShowGuide(step));
        game.Run(1.2);

        var guide = Forms.Guide!;
        Assert.Equal(target, guide.srcTran?.Name);
        Assert.True(guide.targetBtn.Node.ActiveSelf);
        // The target's centre must stay 40 clear of one edge of the screen and 220 clear of the
        // other, so the map has to scroll to it.
        Assert.InRange(Canvas.ScreenCentre(guide.srcTran!).Y, 40, Screen.Height - 220);
    }

    [Fact]
    public void TheDispatchLessonThatGaveWayToTheWelfareLessonStartsAtTheNextStop()
    {
        // Loads by hand, as OpenAt would turn lessons off.
        game.LoadLivedIn(19);
        Data.playerData.mDicGuideData.Remove(1501);
        game.OpenMainFrame();
        game.Run(1.2);

        // No ShowGuide call is made: opening the map must start the waiting lesson by itself.
        Assert.Equal(1501, Forms.Guide?.mGuideConfig?.ID);
        Assert.Equal("btnDispatch", Forms.Guide!.srcTran?.Name);
    }

    [Fact]
    public void AChangeOfLanguageRewordsTheOpenMapTheTopBarAndADialogueAtOnce()
    {
        var map = OpenAt(12);
        // The dialogue covers the map, so forms at three depths are open when the language
        // changes.
        Forms.pushPopForm<FormStory>(551, 5, eStoryType.BattleAfter);
        game.Run(3);
        var story = Forms.GetFormFromStack<FormStory>()!;
        var plate = map.transBuildingRoot.Find("Building1")!.GetInChildren<MicroBuildingInfo>()!.txtLvl;
        var frame = Forms.GetFormFromStack<FormMain>()!;

        Localization.Language = Localization.Chinese;
        // One frame is all the texts get to follow the change.
        game.Step();

        Assert.Contains(Localization.Get("str_building_1"), plate.Value);
        Assert.Equal(Localization.Get("str_account_defaultname"), frame.mTxtPlayerName.Value);
        // The bar may add more behind the description, so only its beginning is compared.
        Assert.StartsWith(
            MainTaskBar.GetMainTaskDoneDesc(MainTaskMgr.Instance.CurMainTask!),
            map.mainTaskBar.txtTaskInfo.Value
        );
        Assert.Equal(Localization.Get("str_story_551"), story.mTxtDialog[0].Value);
        Assert.Equal(Localization.Get("str_click_any_2_continue"), story.mTxtNextBtn.Value);
    }

    [Fact]
    public void TheTaskBarPaysAFinishedTaskOnceAndMovesOnToTheNext()
    {
        var map = OpenAt(2);
        // Puts the record back to the first task, which a record at group 2 has already fulfilled.
        Data.playerData.mCurMainTaskIndex = 0;
        Data.InitMainTaskData();
        game.Step(2);
        var (diamonds, bar) = (Data.Diamond, map.mainTaskBar);
        Assert.True(bar.goFlagConfirm.ActiveSelf);
        // A finished task is told as done, not as an order to clear the stop just cleared.
        var home = ToolsMgr.GetMissionGroupName(MainTaskMgr.Instance.CurMainTask!.targetID[0]);
        Assert.StartsWith(Localization.Format("str_maintask_done04", home), bar.txtTaskInfo.Value);

        bar.OnMainTaskClick();
        // The second click must not pay again: the first has already moved the bar on to a task
        // that is not finished.
        bar.OnMainTaskClick();
        game.Step(2);

        // The first task pays 10 diamonds, so two payments would show as 20.
        Assert.Equal(diamonds + 10, Data.Diamond);
        Assert.Equal(20, MainTaskMgr.Instance.CurMainTask!.taskID);
        Assert.True(bar.goFlagGoing.ActiveSelf);
        var next = MainTaskMgr.Instance.CurMainTask!;
        Assert.StartsWith(MainTaskBar.GetMainTaskDesc(next), bar.txtTaskInfo.Value);
    }

    [Fact]
    public void AStopNamedWithItsArticleReadsInLowerCaseAfterTheOrderToClearIt()
    {
        // Tries ids 0 to 99 and keeps the groups whose name starts with the article. Ids without
        // such a name drop out.
        var named = Enumerable
            .Range(0, 100)
            .Select(id => (id, name: ToolsMgr.GetMissionGroupName(id)))
            .Where(group => group.name.StartsWith("The ", StringComparison.Ordinal))
            .ToList();
        Assert.NotEmpty(named);
        foreach (var (id, name) in named)
        {
            var task = new MainTaskConfigData { taskType = (int)MainTaskType.MissionPass, targetID = [id] };
            // Cutting four characters removes "The " with its space, so a name like "The Mill"
            // must read "Clear the Mill".
            Assert.Equal("Clear the " + name[4..], MainTaskBar.GetMainTaskDesc(task));
            Assert.StartsWith(name, MainTaskBar.GetMainTaskDoneDesc(task), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void ANoticeThatComesWithAnotherWaitsItsTurnSoThatEachStandsOverTheMapAlone()
    {
        // Back on the map after a win that opens a feature, with the cards for a research line to hand.
        game.LoadLivedIn(10);
        SceneMgr.GameSetting.bShowGuide = false;
        // Taking the unlock back makes the opening map grant sign-in again, which brings the first
        // notice.
        Data.playerData.listFuncUnlockTypes.Remove((int)eFuncUnlock.FuncUnlock_Signin);
        Data.GetTechData()[(int)eTechType.Warroir_AddDamage] = 0;
        var price = Data.GetCurTechConfigByType(eTechType.Warroir_AddDamage)!;
        // The cost holds the card id first and the number second. Exactly that number is given, so
        // the research line can be unlocked and brings the second notice.
        Data.DicOwnItem[(int)price.techCardCost[0]] = price.techCardCost[1];
        Forms.pushForm<FormMain>();
        var shown = new List<string>();
        // Writes down the notices of every frame in one string. A space in it can only come from
        // two notices shown at once.
        game.AfterFrame = () => shown.Add(string.Join(" ", NoticesOnShow()));

        game.Run(0.5);
        Assert.Equal(["FormFuncUnlock"], NoticesOnShow());
        // The research is already at level 1 although its notice still waits, so only the showing
        // is put off.
        Assert.Equal(1, Data.GetTechLvlByType(eTechType.Warroir_AddDamage));

        game.Tap(Forms.GetTopForm()!.Node.FindDeep("btnClose")!);
        game.Run(0.5);
        Assert.Equal(["FormTechUnlock"], NoticesOnShow());
        game.Tap(Forms.GetTopForm()!.Node.FindDeep("btnClose")!);
        game.Run(0.5);
        Assert.Empty(NoticesOnShow());
        // Checks all recorded frames, including those in between, where two notices might have
        // overlapped briefly.
        Assert.DoesNotContain(shown, frame => frame.Contains(' ', StringComparison.Ordinal));
    }

    [Fact]
    public void AnOfferThatOpensWithAFeatureWaitsForItsNoticeToClose()
    {
        game.LoadLivedIn(18);
        SceneMgr.GameSetting.bShowGuide = false;
        Data.playerData.listFuncUnlockTypes.Remove((int)eFuncUnlock.FuncUnlock_Welfare);
        // Offers of type 1 are cleared from the record so that one of them can open again.
        foreach (var row in ConfigDataManager.getAllGiftPackConfigData().Where(row => row.giftpackType == 1))
            Data.playerData.dicGiftPackData.Remove(row.ID);
        Forms.pushForm<FormMain>();

        game.Run(0.5);
        Assert.Equal(["FormFuncUnlock"], NoticesOnShow());
        // The offer must not be on the stack at all while the notice stands, not merely lie
        // beneath it.
        Assert.Null(Forms.GetFormFromStack<FormLimitGiftPack>());

        game.Tap(Forms.GetTopForm()!.Node.FindDeep("btnClose")!);
        game.Run(0.5);
        Assert.IsType<FormLimitGiftPack>(Forms.GetTopForm());
        Assert.Empty(NoticesOnShow());
    }

    /// <summary>A hero who joins in the middle of another notice, as in a recruit's reveal, stands on one shade too.</summary>
    [Fact]
    public void ANoticeOpenedOverAnotherShadesTheScreenOnceAndGivesItsShadeBack()
    {
        OpenAt(10);
        // The shade of the map before any notice, to be reached again at the end.
        var single = Shade();
        Forms.pushPopForm<FormFuncUnlock>(eFuncUnlock.FuncUnlock_Signin);
        game.Run(0.5);
        var once = Shade();
        Assert.InRange(once, 0.9, 0.95);

        Forms.pushPopForm<FormGetWarrior>(
            new List<WarriorConfigData> { ConfigDataManager.getWarriorConfigData(40003)! },
            null
        );
        game.Run(0.5);
        Assert.Equal(["FormFuncUnlock", "FormGetWarrior"], NoticesOnShow());
        // Shades multiply: two of 0.9 would leave 0.1 × 0.1 of the map and give 0.99. Equality to
        // three decimals therefore means that only one notice is shading.
        Assert.Equal(once, Shade(), 3);

        // Closes the upper notice by type. The lower one must then take its shade back, or the map
        // would turn bright behind it.
        Forms.PopForm(typeof(FormGetWarrior));
        game.Run(0.5);
        Assert.Equal(["FormFuncUnlock"], NoticesOnShow());
        Assert.Equal(once, Shade(), 3);
        Forms.PopForm(typeof(FormFuncUnlock));
        game.Run(0.5);
        Assert.Equal(single, Shade(), 3);
    }

    /// <summary>How much of the map the shades of the forms on show take away together.</summary>
    static double Shade() =>
        1
        - Scenes
            .Find(GameScene.UIRoot)!
            .Children.Where(form => form.ActiveSelf && form.Get<Form>() is { isPopForm: true })
            .Select(form => form.Get<Image>() is { Sprite: null } shade ? 1 - shade.Alpha : 1)
            .Aggregate(1.0, (left, clear) => left * clear);

    /// <summary>
    /// Names come in child order under the UI root, so tests can also check which notice was placed
    /// after which.
    /// </summary>
    static List<string> NoticesOnShow() =>
        [
            .. Scenes
                .Find(GameScene.UIRoot)!
                .Children.Where(form => form.ActiveSelf && form.Get<Form>() is { isNotice: true })
                .Select(form => form.Get<Form>()!.GetType().Name),
        ];
}
