namespace Ashline.Tests;

public sealed class FightEndTests : FightTest
{
    static PlayerData? OnDisk()
    {
        FileMgr.Flush();
        return FileMgr.Instance.ReadFile<PlayerData>(GameDataMgr.SaveFileName);
    }

    [Fact]
    public void AWinIsOnDiskWhileTheResultsAreStillShowing()
    {
        var before = Data.playerData.mFightingMission;
        Kill(Face(Rook, skirmish.Kind())[0]);
        game.RunUntil(() => FormMgr.Instance.GetTopForm() is FormFightingEnd, seconds: 5);
        Assert.Equal(SceneType.Fight, SceneMgr.Instance.mType);
        Assert.NotEqual(before, Data.playerData.mFightingMission);
        Assert.Equal(Data.playerData.mFightingMission, OnDisk()?.mFightingMission);
    }

    [Fact]
    public void AFightWithoutHeroesIsLostAtOnceAndDealsNoCards()
    {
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
        Assert.Equal(1, Time.Scale);
        Assert.False(hud.mPausePanel.ActiveSelf);
    }
}
