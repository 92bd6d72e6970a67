namespace Ashline.Tests;

/// <summary>The lessons of the shipped table, played by pointer on a lived-in base.</summary>
public sealed class LessonTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    static FormGuide Guide => FormMgr.Instance.Guide!;

    [Theory]
    [InlineData(401, 4)]
    [InlineData(501, 2)]
    [InlineData(504, 2)]
    [InlineData(507, 2)]
    [InlineData(901, 1)]
    [InlineData(1101, 1)]
    [InlineData(601, 3)]
    [InlineData(701, 2)]
    [InlineData(801, 4)]
    [InlineData(805, 4)]
    [InlineData(1001, 3)]
    public void A_lesson_started_on_the_base_finds_each_target_and_ends(int chain, int steps)
    {
        game.LoadLivedIn(28);
        SceneMgr.GameSetting.bShowGuide = false;
        game.OpenMainFrame();
        SceneMgr.GameSetting.bShowGuide = true;
        GameDataMgr.Instance.playerData.mDicGuideData.Clear();
        Assert.True(ToolsMgr.ShowGuide(chain));

        var shown = new List<int>();
        while (FormGuide.mIsInGuide && shown.Count <= steps)
        {
            game.Run(1.2);
            var step = Guide.mGuideConfig!;
            shown.Add(step.ID);
            Assert.True(step.guideObjPath is not [{ Length: > 2 }, ..] || Guide.srcTran is not null);
            Advance(step);
            game.Run(1.5);
        }

        Assert.True(steps == shown.Count, string.Join(",", shown));
        Assert.False(FormGuide.mIsInGuide);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("没"));
    }

    [Fact]
    public void The_star_up_lesson_points_at_the_new_heros_upgrade_and_ends()
    {
        game.LoadGameScene().LoadRecord();
        var hero = ConfigDataManager.getWarriorConfigData(40003)!;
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
    public void A_new_player_with_an_empty_bench_gets_through_the_first_hero_lesson()
    {
        game.LoadGameScene().LoadRecord();
        var data = GameDataMgr.Instance;
        var wren = ConfigDataManager.getWarriorConfigData(40003)!;
        data.ModifyItem(wren.fragmentID, wren.unlockFragCount);
        data.CheckNewWarrior();
        game.Run(2.5);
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
        Assert.All(data.DicWarriorData.Keys, id => Assert.True(data.GetIndexOnBattleByWarriorID(id) >= 0));

        Assert.True(ToolsMgr.ShowGuide(401));
        var shown = new List<int>();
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
    void HoldAndDrag(Vector2 from, Vector2 to)
    {
        Pointer.Press(from);
        game.Run(0.3);
        for (var i = 1; i <= 30; i++)
        {
            Pointer.Move(Vector2.Lerp(from, to, i / 30f));
            game.Step();
        }
        Pointer.Release(to);
        game.Step();
    }
}
