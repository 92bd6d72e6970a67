/*
 * Drives the tower screen through a whole game harness, from a lived-in record with the main frame
 * open. One test wins a floor by pointer alone and follows the forms from tower to fight, result
 * and back. Another sets the next floor directly and compares what single items show, and the last
 * opens and closes the screen repeatedly to see that nothing piles up. The forms live on the
 * shared FormMgr stack, so Tower finds a form only while one is open.
 */
namespace Ashline.Tests.Game.Modes;

public sealed class TowerScreenTests : IDisposable
{
    readonly GameHarness game = new GameHarness().LoadGameScene().LoadLivedIn(30).OpenMainFrame();

    public void Dispose() => game.Dispose();

    static FormTower Tower => FormMgr.Instance.GetFormFromStack<FormTower>()!;

    /// <summary>
    /// Single makes the test fail if the floor is shown by no item or by two.
    /// </summary>
    static Node Fight(int floor) => Tower.mListTowerItem.Single(item => item.TowerID == floor).mObjFight;

    [Fact]
    public void AFloorIsWonByPointerAndTheStackSlidesDownByOneFloor()
    {
        SceneMgr.GameSetting.bGMTestBtn = true;
        FormMgr.Instance.pushForm<FormTower>();
        game.Run(1);
        // The resting heights are kept before the fight, to be compared index by index after the
        // win.
        var rest = Tower.mListTowerItem.ConvertAll(item => item.Node.LocalPosition.Y);

        game.Tap(Fight(1));
        game.Run(0.5);
        game.Tap(FormMgr.Instance.GetTopForm()!.Node.FindDeep("btnFight")!);
        game.RunUntil(() => FormMgr.Instance.GetFormFromStack<FormFighting>() is not null, seconds: 10);
        var win = FormMgr.Instance.GetFormFromStack<FormFighting>()!.Node.FindDeep("btnWin")!;
        // The button can be found before it can be tapped, so the wait is for the pointer to reach
        // it.
        game.RunUntil(
            () => GameHarness.CanTap(win),
            seconds: 10,
            what: Pointer.Raycast(Canvas.ScreenCentre(win))?.Path ?? ""
        );
        game.Tap(win);
        game.RunUntil(() => FormMgr.Instance.GetTopForm() is FormFightingEnd, seconds: 5);
        game.Run(1);
        game.Tap(FormMgr.Instance.GetTopForm()!.Node.FindDeep("btnClose")!);
        game.RunUntil(() => FormMgr.Instance.GetTopForm() is FormTower, seconds: 5);
        game.Run(1.5);

        Assert.Equal(2, GameDataMgr.Instance.NowTowerID);
        Assert.Equal(rest.ConvertAll(y => y - 420), Tower.mListTowerItem.ConvertAll(item => item.Node.LocalPosition.Y));
        Assert.True(Fight(2).ActiveSelf);
        Assert.False(Fight(1).ActiveSelf);

        game.Tap(Tower.Node.FindDeep("btnClose")!);
        game.Run(1);
        Assert.IsType<FormMain>(FormMgr.Instance.GetTopForm());
        Assert.Equal(SceneType.Main, SceneMgr.Instance.mType);
    }

    /// <summary>
    /// A next of 0 stands for a finished tower: the record is set one past the last floor, and the
    /// item is found by that id instead of by list index. Otherwise index 0 is the unlabelled item
    /// below floor 1, so floor n sits at index n.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "", false, false)]
    [InlineData(1, 1, "1", true, false)]
    [InlineData(1, 2, "2", false, true)]
    [InlineData(0, 0, "", false, true)]
    public void EachFloorShowsWhatItsPlaceInTheClimbAllows(int next, int item, string label, bool fight, bool cloud)
    {
        var floors = ConfigDataManager.getAllTowerConfigData().Count;
        GameDataMgr.Instance.NowTowerID = next == 0 ? floors + 1 : next;
        FormMgr.Instance.pushForm<FormTower>();
        game.Run(0.5);
        var floor = next == 0 ? Tower.mListTowerItem.Single(i => i.TowerID == floors + 1) : Tower.mListTowerItem[item];

        Assert.Equal(
            (label == "" ? "" : Localization.Format("str_n_chapter", label), fight, cloud),
            (floor.mTxtLayer.Value, floor.mObjFight.ActiveSelf, floor.mObjCloud.ActiveSelf)
        );
        Assert.DoesNotContain(Tower.mListTowerItem, i => i.mObjFight.ActiveSelf && next == 0);
    }

    [Fact]
    public void LeavingAndComingBackTwentyTimesReleasesEveryMonsterFilm()
    {
        var counts = new List<(int, int, int)>();
        FormTower? tower = null;
        for (var round = 0; round < 20; round++)
        {
            FormMgr.Instance.pushForm<FormTower>();
            game.Run(0.5);
            tower = Tower;
            game.Tap(tower.Node.FindDeep("btnClose")!);
            game.Run(1);
            counts.Add(ModePayment.Leftovers());
        }

        // The second round is the baseline, so what the first visit loads and keeps does not count
        // as a leak.
        Assert.Equal(counts[1], counts[^1]);
        Assert.All(tower!.mListTowerItem, item => Assert.Null(item.rawImgMonster.Texture));
    }
}
