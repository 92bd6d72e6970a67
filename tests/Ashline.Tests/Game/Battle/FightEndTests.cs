/*
 * Checks what the end of a fight does to the record, the time scale and the results popup, for
 * wins, losses, tower floors and a fight without heroes. Most tests start a fight against one
 * monster, end it by Kill or by emptying the line's health, and run until FormFightingEnd is on
 * top. OnDisk reads the save file itself, which tells a written record from one that is only in
 * memory.
 */
namespace Ashline.Tests.Game.Battle;

public sealed class FightEndTests : FightFixture
{
    static PlayerData? OnDisk()
    {
        // Saves are written on another thread, so pending ones must land before the file is read.
        FileMgr.Flush();
        return FileMgr.Instance.ReadFile<PlayerData>(GameDataMgr.SaveFileName);
    }

    [Fact]
    public void AWinIsOnDiskWhileTheResultsAreStillShowing()
    {
        // A new player fights the first group's only mission, so a win moves on to the second group.
        Assert.Equal((100, 1), (Data.playerData.mFightingMission, Data.CurMissionGroup!.missionIDs.Length));
        Kill(Face(Rook, skirmish.Kind())[0]);
        game.RunUntil(() => FormMgr.Instance.GetTopForm() is FormFightingEnd, seconds: 5);
        // The game is still in the fight scene, so the save cannot have come from leaving it.
        Assert.Equal(SceneType.Fight, SceneMgr.Instance.mType);
        Assert.Equal(200, Data.playerData.mFightingMission);
        Assert.Equal(200, OnDisk()?.mFightingMission);
    }

    [Fact]
    public void TheSaveTickWritesNothingWhileAFightIsOpenAndGoesOnAfterIt()
    {
        Face(Rook, skirmish.Kind());
        // An unforced save is asked for after each frame, as the save tick would. The forced one
        // puts 5 on disk during the fight, while 321 stays in memory until the fight is left.
        game.AfterFrame = () => Data.SaveGameData(false);
        Data.Diamond = 5;
        Data.SaveGameData(true);
        Data.Diamond = 321;

        game.Run(5);
        Assert.Equal(5, OnDisk()?.mDiamond);

        game.LeaveFight();
        game.Run(3);
        Assert.Equal(321, OnDisk()?.mDiamond);
    }

    [Fact]
    public void AFightWithoutHeroesIsLostAtOnceAndDealsNoCards()
    {
        // This first fight sets up the mission's rows. The line-up is then emptied and the scene
        // switched directly, since Skirmish.Start would be given heroes again.
        skirmish.Wave(0, (skirmish.Kind(), 1));
        skirmish.Start(Rook);
        game.LeaveFight();
        game.LineUp(1);
        SceneMgr.Instance.switchScene(SceneType.Fight, Skirmish.MissionID);
        game.RunUntil(() => FormMgr.Instance.GetTopForm() is FormFightingEnd, seconds: 5);
        game.Run(3);
        Assert.True(FormMgr.Instance.GetFormFromStack<FormFightingEnd>()!.mObjFailPanel.ActiveSelf);
        Assert.True(Fight.mHaveEnter);
        var hud = FormMgr.Instance.GetFormFromStack<FormFighting>()!;
        // A cell passes if it has no card or its card has no player.
        Assert.All(Enumerable.Range(0, hud.mListGrid.Count), cell => Assert.Null(hud.CardAt(cell)?.mPlayer));
    }

    [Fact]
    public void AFightThatEndsBehindThePausePanelClosesItAndLetsTimeRun()
    {
        var monster = Face(Rook, skirmish.Kind())[0];
        var hud = FormMgr.Instance.GetFormFromStack<FormFighting>()!;
        game.Tap(hud.Node.FindDeep("btnPause")!);
        game.Step();
        Assert.Equal(0, Time.Scale);
        Kill(monster);
        game.RunUntil(() => FormMgr.Instance.GetTopForm() is FormFightingEnd, seconds: 5);
        // The popup alone would not show this: the end must also undo the pause, restoring the
        // scale and hiding the panel.
        Assert.Equal(1, Time.Scale);
        Assert.False(hud.mPausePanel.ActiveSelf);
    }

    [Fact]
    public void AWinInSlowMotionWaitsTwoSecondsOfScaledTimeForItsResults()
    {
        var monster = Face(Rook, skirmish.Kind())[0];
        game.Step();
        Time.Scale = 0.25f;
        Kill(monster);
        // Two scaled seconds at 0.25 take 8 seconds of play. After 7.5 only 1.875 have passed, so
        // the popup must still be missing, and it is due within the next second.
        game.Run(7.5);
        Assert.Equal(0.25f, Time.Scale);
        Assert.IsNotType<FormFightingEnd>(FormMgr.Instance.GetTopForm());
        game.RunUntil(() => FormMgr.Instance.GetTopForm() is FormFightingEnd, seconds: 1);
    }

    [Fact]
    public void ALossIsCountedAndGrantsNothing()
    {
        var task = ConfigDataManager
            .getAllDailyTaskConfigData()
            .Find(row => row.taskType == (int)DailyTaskType.MissionPass)!;
        (double, double, double, double, int) Tally() =>
            (
                Data.GetDailyTaskProgress(task.ID),
                Data.GetCountStatistics(StatisticsType.FightPassCount),
                Data.GetCountStatistics(StatisticsType.FightFail),
                Data.playerData.mGold,
                Data.playerData.mFightingMission
            );
        var (progress, fights, losses, gold, mission) = Tally();
        Face(Rook, skirmish.Kind());
        Fight.FailLineHp = 0;
        game.RunUntil(() => FormMgr.Instance.GetTopForm() is FormFightingEnd, seconds: 5);
        // Task progress and FightPassCount rise on a loss as well, so they count fights finished,
        // not fights won. Gold and the current mission must stay as they were.
        Assert.Equal((progress + 1, fights + 1, losses + 1, gold, mission), Tally());
    }

    // The results are recorded as they are offered; the popup, shown again as a new push of it does, only shows them.
    [Fact]
    public void ATowerWinClimbsOneFloorOnceHoweverOftenItsResultsAreShown()
    {
        var floor = Data.NowTowerID;
        // The tower's missions are found by their IDs, which start at 20000; the line-up is set
        // for that same number.
        var mission = ConfigDataManager.getAllMissionConfigData().First(row => row.ID >= 20000);
        game.LineUp(20000, Rook, Juno);
        game.StartFight(mission.ID);
        // The condition does the fighting: whenever it is checked it kills what is alive, so later
        // waves fall as they appear. ToList takes a copy, because killing can change the
        // collection being walked.
        game.RunUntil(
            () =>
            {
                foreach (var monster in Fight.LivingMonsters().ToList())
                    Kill(monster);
                return FormMgr.Instance.GetTopForm() is FormFightingEnd;
            },
            seconds: 200
        );
        Assert.Equal(floor + 1, Data.NowTowerID);

        // These values are taken after the win has been recorded, so anything the second popup
        // grants would show as a difference.
        var held = (
            Data.playerData.mGold,
            Data.playerData.mDiamond,
            Data.GetCountStatistics(StatisticsType.TowerPassAFloor)
        );
        FormMgr.Instance.pushPopForm<FormFightingEnd>(FormEndType.Suc, mission.ID, EndFailType.Null);
        game.Run(0.5);
        Assert.IsType<FormFightingEnd>(FormMgr.Instance.GetTopForm());
        Assert.Equal(floor + 1, Data.NowTowerID);
        Assert.Equal(
            held,
            (Data.playerData.mGold, Data.playerData.mDiamond, Data.GetCountStatistics(StatisticsType.TowerPassAFloor))
        );
    }

    [Fact]
    public void TheMetersShareTheDamageWithCreditsOffTheLineUp()
    {
        // The total is 500, including 100 credited to ID 1, which has no place in the line-up and
        // gets no row. Rook has 300 / 500 = 0.6 and a full bar as the highest; Juno has 100 / 500
        // = 0.2 and a bar of 100 / 300.
        var lineUp = Data.GetWarriorsOnbattle();
        var rows = DamageMetersSlotData.Of(
            lineUp,
            new Dictionary<int, double>
            {
                [Rook] = 300,
                [Juno] = 100,
                [1] = 100,
            }
        );
        Assert.Equal([(1, 0.6f), (1 / 3f, 0.2f)], rows.Select(row => (row.mSliderValue, row.mDamageProp)));
    }
}
