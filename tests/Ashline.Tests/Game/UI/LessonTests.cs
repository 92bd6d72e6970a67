/*
 * Plays the lessons of the guide table from start to end and checks that their targets are found,
 * that their words and hand leave the important things in sight, and that they start when they
 * should. SceneMgr.GameSetting.bShowGuide and the player's mDicGuideData decide what may start, so
 * tests set both around the opening of the main frame. PlayChain walks a running chain and returns
 * the steps it saw, with Advance doing what a step asks for. Speech, Drawn and HandClearOf turn
 * nodes into screen boxes for the checks on overlap.
 */
namespace Ashline.Tests.Game.UI;

/// <summary>The lessons of the shipped table, played by pointer on a lived-in base.</summary>
public sealed class LessonTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    static FormGuide Guide => FormMgr.Instance.Guide!;

    /// <summary>
    /// The numbers are the first step of the chain, how many steps it should show and, where the
    /// default of 28 does not suit, the group that the saved game is loaded with.
    /// </summary>
    [Theory]
    [InlineData(401, 4)]
    [InlineData(501, 2)]
    [InlineData(504, 2, 9)]
    [InlineData(507, 2)]
    [InlineData(901, 1)]
    [InlineData(1101, 1)]
    [InlineData(601, 3)]
    [InlineData(701, 2)]
    [InlineData(801, 4)]
    [InlineData(805, 4)]
    [InlineData(1001, 3)]
    public void ALessonStartedOnTheBaseFindsEachTargetAndEnds(int chain, int steps, int group = 28)
    {
        game.LoadLivedIn(group);
        // Lessons are off while the main frame opens, so none starts by itself ahead of the one
        // under test. Clearing the seen steps afterwards lets the whole chain run on a save that
        // may have been through it.
        SceneMgr.GameSetting.bShowGuide = false;
        game.OpenMainFrame();
        SceneMgr.GameSetting.bShowGuide = true;
        GameDataMgr.Instance.playerData.mDicGuideData.Clear();
        Assert.True(ToolsMgr.ShowGuide(chain));

        var shown = PlayChain(steps);

        // The steps seen are the failure message, which tells where a chain broke off or ran on.
        Assert.True(steps == shown.Count, string.Join(",", shown));
    }

    [Fact]
    public void ABaseMapLessonWaitsWhileAnotherPageOfTheMainFrameIsOnShow()
    {
        game.LoadLivedIn(8);
        // Without its mark as seen, lesson 601 is due again, and the page on show is what should
        // hold it back.
        GameDataMgr.Instance.playerData.mDicGuideData.Remove(601);
        SceneMgr.GameSetting.bShowGuide = false;
        game.OpenMainFrame();
        SceneMgr.GameSetting.bShowGuide = true;
        var frame = FormMgr.Instance.GetFormFromStack<FormMain>()!;
        game.Tap(frame.Node.FindDeep("btnArmorEnhance")!);
        game.Run(1);

        // The event makes the main frame refresh, a moment at which a due lesson could start;
        // three seconds later none may have.
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.All);
        game.Run(3);
        Assert.False(FormGuide.mIsInGuide);

        // Going back to the base map is enough to start the waiting lesson.
        game.Tap(frame.Node.FindDeep("btnFight")!);
        game.Run(3);
        Assert.Equal(601, Guide.mGuideConfig?.ID);
        Assert.True(Guide.srcTran?.ActiveInHierarchy);
    }

    [Fact]
    public void TheStarUpLessonPointsAtTheNewHerosUpgradeAndEnds()
    {
        game.LoadGameScene().LoadRecord();
        var hero = ConfigDataManager.getWarriorConfigData(40003)!;
        // Gives exactly the fragments that unlocking the hero takes; CheckNewWarrior then turns
        // them into the new hero whose screen the lesson points at.
        GameDataMgr.Instance.ModifyItem(hero.fragmentID, hero.unlockFragCount);
        GameDataMgr.Instance.CheckNewWarrior();
        game.Run(2.5);

        Assert.Equal(1201, Guide.mGuideConfig?.ID);
        Assert.Equal("btnUpgrade", Guide.srcTran?.Name);
        game.Run(1);
        Advance(Guide.mGuideConfig!);
        game.Run(1.5);
        Assert.Equal(1202, Guide.mGuideConfig?.ID);
        Advance(Guide.mGuideConfig!);
        game.Run(1);

        Assert.False(FormGuide.mIsInGuide);
    }

    [Fact]
    public void TheArmourLessonFollowsALostFightAtItsStopAndEndsOnTheHeroScreen()
    {
        game.LoadLivedIn(31);
        // The four steps are unmarked before the main frame opens and the fight starts, so that
        // the loss finds the lesson still due.
        Forget(805, 806, 807, 808);
        game.OpenMainFrame();
        game.StartFight(31);
        // With no hit points left on the line, the fight ends as a loss without being played out.
        Skirmish.Fight.FailLineHp = 0;
        game.RunUntil(() => FormMgr.Instance.GetTopForm() is FormFightingEnd, seconds: 10);
        var close = FormMgr.Instance.GetTopForm()!.Node.FindDeep("Loss")!.FindDeep("btnClose")!;
        // The result form is on top before its button takes taps, so the wait is for the button.
        game.RunUntil(() => GameHarness.CanTap(close), seconds: 10);
        game.Tap(close);
        game.RunUntil(() => FormGuide.mIsInGuide, seconds: 10);

        Assert.Equal([805, 806, 807, 808], PlayChain(4));
    }

    /// <summary>
    /// The flag says whether lessons are on while the main frame opens. If they are, the chain from
    /// the map starts at once; if not, the test goes to the hero tab and the other chain starts
    /// there.
    /// </summary>
    [Theory]
    [InlineData(true, 801, new[] { 801, 802, 803, 804 })]
    [InlineData(false, 8011, new[] { 8011, 8012, 8013 })]
    public void ALineUpLessonStartsFromTheMapOrTheHeroTabAndShutsTheOtherOut(bool fromMap, int chain, int[] steps)
    {
        game.LoadLivedIn(28);
        Forget(801, 802, 803, 804, 8011, 8012, 8013);
        SceneMgr.GameSetting.bShowGuide = fromMap;
        game.OpenMainFrame();
        SceneMgr.GameSetting.bShowGuide = true;
        // The bench is the owned heroes minus those in the line-up. It is taken before the lesson,
        // so that afterwards a bench hero in the line-up proves that the drag really placed one.
        List<int> bench =
        [
            .. GameDataMgr.Instance.DicWarriorData.Keys.Except(
                GameDataMgr.Instance.playerData.mDicWarriorOnbattle.Values
            ),
        ];
        if (!fromMap)
        {
            game.Tap(FormMgr.Instance.GetFormFromStack<FormMain>()!.Node.FindDeep("btnWarrior")!);
            game.Run(0.5);
        }
        game.RunUntil(() => FormGuide.mIsInGuide, seconds: 5);

        Assert.Equal(chain, Guide.mGuideConfig?.ID);
        Assert.Equal(steps, PlayChain(steps.Length));
        Assert.Contains(GameDataMgr.Instance.playerData.mDicWarriorOnbattle.Values, bench.Contains);

        // The other lesson stays away, on the map and on the hero tab alike.
        var frame = FormMgr.Instance.GetFormFromStack<FormMain>()!;
        // The tabs can be tapped only when nothing lies over the main frame.
        Assert.Same(frame, FormMgr.Instance.GetTopForm());
        foreach (var tab in new[] { "btnFight", "btnWarrior" })
        {
            game.Tap(frame.Node.FindDeep(tab)!);
            game.Run(1.5);
            Assert.False(FormGuide.mIsInGuide, tab);
        }
    }

    [Fact]
    public void TheNewThreatLessonComesWithTheFirstNoticeOfTheCampaign()
    {
        game.LoadGameScene().LoadRecord();
        SceneMgr.GameSetting.bShowGuide = true;
        // Picks the lowest mission ID from 1 to 9999 that brings a new monster, so the test
        // follows the table when missions change.
        var first = ConfigDataManager
            .getAllMissionConfigData()
            .Where(mission => mission.ID is > 0 and < 10000)
            .OrderBy(mission => mission.ID)
            .First(mission => mission.NewMonsterID > 0);

        SceneMgr.Instance.switchScene(SceneType.Fight, first.ID);
        game.RunUntil(() => FormMgr.Instance.GetTopForm() is FormNewMonster, seconds: 20);
        game.Run(0.5);

        Assert.Equal(221, Guide.mGuideConfig?.ID);
        Assert.False(Speech().Overlaps(Drawn(FormMgr.Instance.GetTopForm()!.Node.FindDeep("Alarm")!)));
        // The lesson's box and the notice under it do not both say to tap anywhere.
        game.Run(2);
        // While the lesson is up, one of the two lines that ask for a tap may show; once it has
        // ended, the count must still be 1, now with the notice on its own.
        Assert.Equal(1, TapAnywhereLines());
        Advance(Guide.mGuideConfig!);
        game.Run(2);
        Assert.False(FormGuide.mIsInGuide);
        Assert.Equal(1, TapAnywhereLines());
    }

    /// <summary>
    /// A pause tapped in the very frame in which the heroes finish coming in meets the notice and its lesson: both
    /// still give way to a tap, and the fight runs on behind them.
    /// </summary>
    [Fact]
    public void APauseTappedAsTheNewThreatArrivesLeavesNoLessonStuck()
    {
        game.LoadGameScene().LoadRecord();
        SceneMgr.GameSetting.bShowGuide = true;
        SceneMgr.Instance.switchScene(SceneType.Fight, 2);
        // The fight form must be on the stack before its two buttons can be looked up.
        game.RunUntil(() => FormMgr.Instance.GetTopForm() is FormFighting);
        var fighting = FormMgr.Instance.GetFormFromStack<FormFighting>()!;
        var (pause, resume) = (fighting.Node.FindDeep("btnPause")!, fighting.Node.FindDeep("btnResume")!);
        game.RunUntil(() => GameHarness.CanTap(pause));

        // Time moves only in the frames that a pause is tapped in, so the notice comes in one of them.
        while (FormMgr.Instance.GetTopForm() is not FormNewMonster)
        {
            TapInOneFrame(pause);
            // The notice may have come in the frame just run. It then covers the resume button,
            // and TapInOneFrame would fail on its own check.
            if (FormMgr.Instance.GetTopForm() is not FormNewMonster)
                TapInOneFrame(resume);
        }
        game.Run(0.5);
        Assert.Equal(221, Guide.mGuideConfig?.ID);
        // This tap ends the lesson; a second one, on the notice itself, closes the notice.
        game.Tap(Screen.Center);
        game.Run(1);
        Assert.False(FormGuide.mIsInGuide);
        game.Tap(((FormNewMonster)FormMgr.Instance.GetTopForm()!).btnSelf);
        game.Run(0.5);

        Assert.Same(fighting, FormMgr.Instance.GetTopForm());
        // The pause was tapped as the notice came, so both the fight's own flag and the time scale
        // must be back to running.
        Assert.False(SceneMgr.Instance.mFighting.mFightingPause);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Press and release are both given before the single step, so exactly one frame of game time
    /// passes per tap. The check first makes sure that the button can be reached, and names it if
    /// not.
    /// </summary>
    void TapInOneFrame(Node button)
    {
        var point = Canvas.ScreenCentre(button);
        Assert.True(GameHarness.CanTap(button), button.Name);
        Pointer.Press(point);
        Pointer.Release(point);
        game.Step();
    }

    [Fact]
    public void TheBriefingsLessonLeavesThePictureOfThePlaceInSight()
    {
        game.LoadLivedIn(1);
        SceneMgr.GameSetting.bShowGuide = false;
        game.OpenMainFrame();
        var briefing = FormMgr.Instance.pushPopForm<FormFightingSelect>(1)!;
        game.Run(0.5);
        // Inactive texts are searched too, so the hint is found whatever its state, and Single
        // fails if its wording appears twice.
        var hint = briefing
            .Node.GetAllInChildren<Text>(includeInactive: true)
            .Single(text => text.Value == Localization.Get("str_fighting_enemies_hint"))
            .Node;
        // The hint must show before the lesson, or its absence later would prove nothing.
        Assert.True(hint.ActiveInHierarchy);
        SceneMgr.GameSetting.bShowGuide = true;
        Forget(203);
        Assert.True(ToolsMgr.ShowGuide(203));
        game.Run(1.2);

        Assert.False(Speech().Overlaps(Drawn(briefing.Node.FindDeep("Place")!)));
        // The hint on the enemies, which Juno would stand across, gives way to her.
        Assert.False(hint.ActiveInHierarchy && Speech().Overlaps(Drawn(hint)));
    }

    /// <summary>A lesson over a popup speaks where it leaves the popup's title and its picture in sight.</summary>
    [Theory]
    [InlineData(508, "Title", "Crate")]
    [InlineData(1201, "Banner", "CardBack")]
    public void ALessonOverAPopupLeavesItsTitleAndPictureInSight(int step, params string[] inSight)
    {
        game.LoadLivedIn(5);
        SceneMgr.GameSetting.bShowGuide = false;
        game.OpenMainFrame();
        // Step 508 speaks over the supplies popup and 1201 over the new hero's, so the popup is
        // chosen by the step. The cast gives both branches the common type Form.
        var popup =
            step == 508
                ? (Form)FormMgr.Instance.pushPopForm<FormSupplies>()!
                : FormMgr.Instance.pushPopForm<FormGetWarrior>(
                    new List<WarriorConfigData> { ConfigDataManager.getWarriorConfigData(40003)! },
                    null
                )!;
        game.Run(2);
        SceneMgr.GameSetting.bShowGuide = true;
        // ShowGuide is asked for the step directly, with its seen mark removed, so the earlier
        // steps of its chain need not be played.
        Forget(step);
        Assert.True(ToolsMgr.ShowGuide(step));
        game.Run(1.2);

        Assert.Equal(step, Guide.mGuideConfig?.ID);
        foreach (var name in inSight)
            Assert.False(Speech().Overlaps(Drawn(popup.Node.FindDeep(name)!)), name);
    }

    /// <summary>The lesson's words and Juno beside them.</summary>
    static RectF Speech() =>
        Guide
            .mTranTipsPanel.GetAllInChildren<Image>()
            .Select(image => Drawn(image.Node))
            .Aggregate((a, b) => RectF.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    /// <summary>
    /// The corners are sorted after the transform because a mirrored node swaps them, which would
    /// give a box of negative size that overlaps nothing.
    /// </summary>
    static RectF Drawn(Node node)
    {
        var toScreen = Canvas.LocalToScreen(node);
        var (a, b) = (
            Vector2.Transform(node.Rect.Bounds.Min, toScreen),
            Vector2.Transform(node.Rect.Bounds.Max, toScreen)
        );
        return RectF.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// Counts active texts that equal either of the two localized lines, the popup's own and the
    /// guide's.
    /// </summary>
    static int TapAnywhereLines() =>
        Scenes
            .FindComponents<Text>()
            .Count(text =>
                text.Node.ActiveInHierarchy
                && text.Value is var words
                && (words == Localization.Get("str_tap_to_close") || words == Localization.Get("str_guide_continue"))
            );

    static void Forget(params int[] steps) =>
        Array.ForEach(steps, step => GameDataMgr.Instance.playerData.mDicGuideData.Remove(step));

    /// <summary>Taps or drags each step of the running chain as its finger shows; the steps shown, in order.</summary>
    List<int> PlayChain(int most)
    {
        var shown = new List<int>();
        while (FormGuide.mIsInGuide && shown.Count <= most)
        {
            // The wait lets the finger arrive before the target is read; the one after Advance
            // lets the next step come up.
            game.Run(1.2);
            var step = Guide.mGuideConfig!;
            shown.Add(step.ID);
            // A step whose path begins with a part longer than two characters must have found an
            // active target. Other steps have none to find and pass.
            Assert.True(step.guideObjPath is not [{ Length: > 2 }, ..] || Guide.srcTran is { ActiveInHierarchy: true });
            Assert.True(HandClearOfLabels(), $"the hand of step {step.ID} lies over the words it points at");
            Advance(step);
            game.Run(1.5);
        }
        Assert.False(FormGuide.mIsInGuide);
        // A log line with this character fails the chain even if its steps looked right on screen.
        Assert.DoesNotContain(game.LogLines, line => line.Contains('没'));
        return shown;
    }

    /// <summary>
    /// A step without a target has no words to cover and passes.
    /// </summary>
    static bool HandClearOfLabels() => Guide.srcTran is not { } target || HandClearOf(target.GetAllInChildren<Text>());

    /// <summary>
    /// A label counts as covered when its centre lies in the hand's box, so a hand that clips its
    /// edge is allowed. Empty labels are skipped, and a hidden finger covers nothing.
    /// </summary>
    static bool HandClearOf(IEnumerable<Text> labels)
    {
        if (!Guide.transFinger.ActiveInHierarchy)
            return true;
        var hand = Guide.transFinger.Find("Hand")!;
        var toScreen = Canvas.LocalToScreen(hand);
        var (a, b) = (
            Vector2.Transform(hand.Rect.Bounds.Min, toScreen),
            Vector2.Transform(hand.Rect.Bounds.Max, toScreen)
        );
        var covered = RectF.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
        return labels
            .Where(label => label.Value.Length > 0)
            .All(label => !covered.Contains(Canvas.ScreenCentre(label.Node)));
    }

    [Fact]
    public void TheHandOnCompoundLeavesTheArmourTabsBesideItReadable()
    {
        game.LoadLivedIn(28);
        SceneMgr.GameSetting.bShowGuide = false;
        game.OpenMainFrame();
        SceneMgr.GameSetting.bShowGuide = true;
        GameDataMgr.Instance.playerData.mDicGuideData.Clear();
        Assert.True(ToolsMgr.ShowGuide(701));
        game.Run(1.2);
        // Plays step 701, which leads to 702, the step whose hand is looked at.
        Advance(Guide.mGuideConfig!);
        game.Run(2.7);

        Assert.Equal(702, Guide.mGuideConfig?.ID);
        // PlayChain already checks the target's own labels. Here they are taken out, and the rest
        // of the form's labels are tested one by one so that the failure lists the words covered.
        var own = Guide.srcTran!.GetAllInChildren<Text>();
        var others = Guide.srcTran.GetInParent<Form>()!.Node.GetAllInChildren<Text>().Except(own);
        Assert.Equal([], others.Where(label => !HandClearOf([label])).Select(label => label.Value));
    }

    [Fact]
    public void ANewPlayerWithAnEmptyBenchGetsThroughTheFirstHeroLesson()
    {
        game.LoadGameScene().LoadRecord();
        var data = GameDataMgr.Instance;
        var wren = ConfigDataManager.getWarriorConfigData(40003)!;
        // Unlocks the hero with just enough fragments, which brings up the popup and lesson that a
        // new player would meet first.
        data.ModifyItem(wren.fragmentID, wren.unlockFragCount);
        data.CheckNewWarrior();
        game.Run(2.5);
        // That first lesson is played to its end and the popups left over are closed, as either
        // would lie over the main frame opened next.
        while (FormGuide.mIsInGuide)
        {
            Advance(Guide.mGuideConfig!);
            game.Run(1.5);
        }
        while (FormMgr.Instance.GetTopForm() is { isPopForm: true })
        {
            FormMgr.Instance.PopForm();
            game.Step();
        }
        data.UnlockFunc(eFuncUnlock.FuncUnlock_Warrior);
        game.OpenMainFrame();
        // This is the empty bench: all owned heroes hold a place in the line-up, since a hero
        // outside it would have an index below zero.
        Assert.All(data.DicWarriorData.Keys, id => Assert.True(data.GetIndexOnBattleByWarriorID(id) >= 0));

        Assert.True(ToolsMgr.ShowGuide(401));
        var shown = new List<int>();
        // The bound of 4 lets a fifth step in, so an overlong chain fails on the list of steps and
        // cannot run on without end.
        while (FormGuide.mIsInGuide && shown.Count <= 4)
        {
            game.Run(1.2);
            shown.Add(Guide.mGuideConfig!.ID);
            Advance(Guide.mGuideConfig!);
            game.Run(1.5);
        }

        Assert.Equal([401, 402, 403, 404], shown);
        Assert.IsType<FormWarriorInfo>(FormMgr.Instance.GetTopForm());
    }

    /// <summary>
    /// Does what the step asks for, at the middle of its target or, without one, of the screen.
    /// Four numbers in moveFingerPos mean a drag: the last two are its end point in the space of
    /// the moving finger's parent, so they are converted to the screen first. Any other length
    /// means a tap.
    /// </summary>
    void Advance(GuideConfigData step)
    {
        var target = Guide.srcTran is { } node ? Canvas.ScreenCentre(node) : Screen.Center;
        if (step.moveFingerPos is [_, _, var toX, var toY])
            HoldAndDrag(
                target,
                Vector2.Transform(new Vector2(toX, toY), Canvas.LocalToScreen(Guide.transMoveFinger.Parent!))
            );
        else
            game.Tap(target);
    }

    // A card lifts only once the finger has held still on it.
    void HoldAndDrag(Vector2 from, Vector2 to) => game.Drag(from, to, frames: 30, hold: 0.3);
}
