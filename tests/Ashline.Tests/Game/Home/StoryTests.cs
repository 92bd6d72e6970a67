namespace Ashline.Tests;

public sealed class StoryTests : IDisposable
{
    readonly GameHarness game = new();

    public StoryTests()
    {
        game.LoadRecord();
        SceneMgr.GameSetting.bShowGuide = false;
    }

    public void Dispose() => game.Dispose();

    static FormMgr Forms => FormMgr.Instance;

    void TapAnywhere()
    {
        game.Tap(new Vector2(540, 1500));
        game.Run(0.5);
    }

    [Fact]
    public void Lines_by_one_speaker_stay_in_one_box_and_a_new_speaker_takes_the_other()
    {
        ConfigDataManager.Replace(
            new StoryConfigData
            {
                taskID = 9001,
                npcName = "str_hero_juno",
                npcTalk = "str_story_101",
                next = 9002,
            },
            new StoryConfigData
            {
                taskID = 9002,
                npcName = "str_hero_juno",
                npcTalk = "str_story_102",
                next = 9003,
            },
            new StoryConfigData
            {
                taskID = 9003,
                npcName = "str_hero_rook",
                npcTalk = "str_story_103",
            }
        );
        var story = Forms.pushPopForm<FormStory>(9001, 0, eStoryType.BattleAfter)!;
        game.Run(0.5);
        var (left, right) = (story.mTransDialog[0], story.mTransDialog[1]);
        Assert.True(left.ActiveSelf && !right.ActiveSelf);

        TapAnywhere();
        Assert.True(left.ActiveSelf && !right.ActiveSelf);
        Assert.Equal(Localization.Get("str_click_any_2_continue"), story.mTxtNextBtn.Value);

        TapAnywhere();
        Assert.True(right.ActiveSelf);
        Assert.True(left.LocalPosition.Y > right.LocalPosition.Y);
        Assert.Equal(Localization.Get("str_click_any_2_close"), story.mTxtNextBtn.Value);
    }

    [Fact]
    public void A_story_before_a_fight_marks_itself_played_only_as_the_fight_starts()
    {
        ConfigDataManager.Replace(
            new StoryConfigData
            {
                taskID = 9001,
                npcName = "str_hero_juno",
                npcTalk = "str_story_101",
            }
        );
        GameDataMgr.Instance.IsStoryBeforePlayed = true;
        Forms.pushPopForm<FormStory>(9001, 1, eStoryType.BattleBefore);
        game.Run(0.5);
        Assert.False(GameDataMgr.Instance.IsStoryBeforePlayed);

        TapAnywhere();
        Assert.True(GameDataMgr.Instance.IsStoryBeforePlayed);
        Assert.Null(Forms.GetFormFromStack<FormStory>());
        game.RunUntil(() => Forms.IsTopFormInStackByName<FormFighting>());
    }

    [Fact]
    public void A_second_comic_starts_clean_and_one_without_a_fight_fades_away()
    {
        var comic = Forms.pushPopForm<FormComic>(1)!;
        game.RunUntil(() => comic.transComicRoot.Children.Count == 2);

        Forms.PopForm();
        ConfigDataManager.Replace(
            new ComicConfigData
            {
                ID = 900,
                groupID = 9,
                resName = "comic_1_2",
                deltaTimeToNext = 1,
            }
        );
        Forms.pushPopForm<FormComic>(9);
        game.Run(1.2);
        Assert.Single(comic.transComicRoot.Children);
        Assert.True(FormComic.mIsInComic);

        game.Run(1);
        Assert.False(FormComic.mIsInComic);
        Assert.Null(Forms.GetFormFromStack<FormComic>());
        Assert.NotEqual(SceneType.Fight, SceneMgr.Instance.mType);
    }

    [Theory]
    [InlineData(Localization.English, "eng")]
    [InlineData(Localization.Chinese, "che")]
    [InlineData(Localization.ChineseTraditional, "cht")]
    public void The_opening_comic_tells_its_story_in_the_players_language(string language, string suffix)
    {
        Localization.Language = language;
        var comic = Forms.pushPopForm<FormComic>(1)!;
        game.RunUntil(() => comic.transComicRoot.Children.Count == 4, seconds: 60);

        var panels = comic.transComicRoot.Children.Select(panel => panel.Get<Image>()!.Sprite).ToList();
        Assert.Equal(Enumerable.Range(1, 4).Select(n => $"comic_1_{n}_{suffix}"), panels.Select(p => p!.Name));
        var words = Localization.Get("str_comic_1_2").Split('\n')[0];
        Assert.Contains($">{words}<", Assert.IsType<SvgSprite>(panels[1]).Source);
        Assert.True(FormComic.mIsInComic);
    }
}
