/*
 * Plays the story dialogue and the comics as popups over a loaded record, and checks what a tap or
 * the passing of time does to them. Most tests first put short scripts of their own into the
 * config tables, then push the form with the id of the first line or the comic group, run the game
 * and tap. Results are read from the form's nodes, from the form stack and from the flags and
 * scene that other parts of the game go by.
 */
namespace Ashline.Tests.Game.Home;

public sealed class StoryTests : IDisposable
{
    readonly GameHarness game = new();

    /// <summary>
    /// The record is loaded before any form is pushed, and the guide is switched off so that it
    /// does not show up during the tests.
    /// </summary>
    public StoryTests()
    {
        game.LoadRecord();
        SceneMgr.GameSetting.bShowGuide = false;
    }

    public void Dispose() => game.Dispose();

    static FormMgr Forms => FormMgr.Instance;

    /// <summary>
    /// The point is fixed and belongs to no control the tests look up, since these forms go on at a
    /// tap anywhere. The half second lets the form react before the next check.
    /// </summary>
    void TapAnywhere()
    {
        game.Tap(new Vector2(540, 1500));
        game.Run(0.5);
    }

    [Fact]
    public void LinesByOneSpeakerStayInOneBoxAndANewSpeakerTakesTheOther()
    {
        // The lines are linked through next: 9001 leads to 9002 and that to 9003, whose next stays
        // 0 and so ends the story. Only the last line changes the speaker.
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
        // The second line still has a successor, so the hint offers to continue; on the third it
        // changes to closing.
        Assert.Equal(Localization.Get("str_click_any_2_continue"), story.mTxtNextBtn.Value);

        TapAnywhere();
        Assert.True(right.ActiveSelf);
        // A greater Y is higher up: the earlier speaker's box has moved above the new one.
        Assert.True(left.LocalPosition.Y > right.LocalPosition.Y);
        Assert.Equal(Localization.Get("str_click_any_2_close"), story.mTxtNextBtn.Value);
    }

    [Fact]
    public void ATapOnEitherSpeechBoxGoesOn()
    {
        string[] talk = ["str_story_101", "str_story_102", "str_story_103", "str_story_104"];
        // The speakers alternate, so each line changes the box. For i = 0 the row is 9001 with
        // next 9002; for i = 3 it is 9004 with next 0, the end.
        ConfigDataManager.Replace([
            .. talk.Select(
                (key, i) =>
                    new StoryConfigData
                    {
                        taskID = 9001 + i,
                        npcName = i % 2 == 0 ? "str_hero_juno" : "str_hero_rook",
                        npcTalk = key,
                        next = i < talk.Length - 1 ? 9002 + i : 0,
                    }
            ),
        ]);
        var story = Forms.pushPopForm<FormStory>(9001, 0, eStoryType.BattleAfter)!;
        game.Run(0.5);
        // The speaking box, the next speaker's face, then the box that moved up above the speaker.
        Node[] spots = [story.mTransDialog[0], story.mNpcIcon[1].Node, story.mTransDialog[1]];
        for (var i = 0; i < spots.Length; i++)
        {
            game.Tap(Canvas.ScreenCentre(spots[i]));
            game.Run(0.5);
            // Tap i brings line i + 1, and odd lines use box 1: the first tap fills box 1, the
            // second box 0, the third box 1 again.
            var typing = story.mTxtDialog[(i + 1) % 2].Value;
            Assert.NotEmpty(typing);
            // The line may still be typing itself out, so a beginning of it is enough. An empty
            // text would begin any line, which is why it is ruled out first.
            Assert.StartsWith(typing, Localization.Get(talk[i + 1]));
        }
    }

    [Fact]
    public void AStoryBeforeAFightMarksItselfPlayedOnlyAsTheFightStarts()
    {
        ConfigDataManager.Replace(
            new StoryConfigData
            {
                taskID = 9001,
                npcName = "str_hero_juno",
                npcTalk = "str_story_101",
            }
        );
        // Set to true beforehand, so that the false read below can only come from opening the
        // story.
        GameDataMgr.Instance.IsStoryBeforePlayed = true;
        Forms.pushPopForm<FormStory>(9001, 1, eStoryType.BattleBefore);
        game.Run(0.5);
        Assert.False(GameDataMgr.Instance.IsStoryBeforePlayed);

        // The script has a single line, so this tap ends it: the flag is set and the form leaves
        // the stack at once, while the fight may take longer to appear.
        TapAnywhere();
        Assert.True(GameDataMgr.Instance.IsStoryBeforePlayed);
        Assert.Null(Forms.GetFormFromStack<FormStory>());
        game.RunUntil(() => Forms.IsTopFormInStackByName<FormFighting>());
    }

    [Fact]
    public void ASecondComicStartsCleanAndOneWithoutAFightFadesAway()
    {
        var comic = Forms.pushPopForm<FormComic>(1)!;
        // The first comic is cut off with two panels in place, so any that were left behind would
        // show in the count below.
        game.RunUntil(() => comic.transComicRoot.Children.Count == 2);

        Forms.PopForm();
        AddOnePanelComic();
        var scene = SceneMgr.Instance.mType;
        Forms.pushPopForm<FormComic>(9);
        game.Run(1.2);
        // This reads the variable from the first push, so the second push has to bring back the
        // same form object with its old panels removed.
        Assert.Single(comic.transComicRoot.Children);
        Assert.True(FormComic.mIsInComic);

        // The only panel lasts 1 second and 1.2 have passed, so the comic is ready to take the
        // tap.
        TapAnywhere();
        Assert.False(FormComic.mIsInComic);
        Assert.Null(Forms.GetFormFromStack<FormComic>());
        Assert.Equal(scene, SceneMgr.Instance.mType);
    }

    [Fact]
    public void AComicWithoutPanelsFadesAwayByItselfWithoutATap()
    {
        // Group 999 has no rows. The comic is still running after 0.4 seconds and has gone by 0.8,
        // with no tap in between.
        Forms.pushPopForm<FormComic>(999);
        game.Run(0.4);
        Assert.True(FormComic.mIsInComic);

        game.Run(0.4);
        Assert.False(FormComic.mIsInComic);
        Assert.Null(Forms.GetFormFromStack<FormComic>());
    }

    [Fact]
    public void AComicThatFadesAwayGivesBackTheMusicThatPlayedBeforeIt()
    {
        AddOnePanelComic();
        var music = GameSoundMgr.Instance;
        music.PlayBgMusic("music_battle");
        // The battle music gets a frame to start, so that there is something for the comic to
        // replace and give back.
        game.Step();

        Forms.pushPopForm<FormComic>(9);
        game.Run(1);
        Assert.Equal("music_kaichang", music.PlayingMusic?.Name);

        TapAnywhere();
        game.RunUntil(() => Forms.GetFormFromStack<FormComic>() is null, seconds: 2);
        // One more frame after the form has left the stack, for the music to change back.
        game.Step();
        Assert.Equal("music_battle", music.PlayingMusic?.Name);
    }

    [Fact]
    public void TheOpeningComicWaitsOnItsLastPanelForATapThatStartsTheFirstFight()
    {
        var scene = SceneMgr.Instance.mType;
        var comic = Forms.pushPopForm<FormComic>(1)!;
        var panels = ConfigDataManager.getAllComicConfigData().FindAll(row => row.groupID == 1);
        // This stops shortly after the first panel's time is up, while later panels are still to
        // come.
        game.Run(0.5 + panels[0].deltaTimeToNext);
        TapAnywhere();
        // A tap while panels still come in does nothing.
        Assert.Same(comic, Forms.GetTopForm());

        // Long past the time of all panels together, which shows that the comic waits for the tap
        // and does not start the fight by itself.
        game.Run(panels.Sum(row => row.deltaTimeToNext) + 30);
        Assert.Equal(4, comic.transComicRoot.Children.Count);
        Assert.Same(comic, Forms.GetTopForm());
        Assert.Equal(scene, SceneMgr.Instance.mType);
        Assert.True(comic.goTapToGoOn.ActiveInHierarchy);

        TapAnywhere();
        game.RunUntil(() => Forms.IsTopFormInStackByName<FormFighting>(), what: "the tutorial fight");
        Assert.Equal(0, SceneMgr.Instance.mFighting.CurMissionConfig?.ID);
    }

    [Theory]
    [InlineData(Localization.English, "eng")]
    [InlineData(Localization.Chinese, "che")]
    [InlineData(Localization.ChineseTraditional, "cht")]
    public void TheOpeningComicTellsItsStoryInThePlayersLanguage(string language, string suffix)
    {
        Localization.Language = language;
        var comic = Forms.pushPopForm<FormComic>(1)!;
        game.RunUntil(() => comic.transComicRoot.Children.Count == 4, seconds: 60);

        var panels = comic.transComicRoot.Children.Select(panel => panel.Get<Image>()!.Sprite).ToList();
        Assert.Equal(Enumerable.Range(1, 4).Select(n => $"comic_1_{n}_{suffix}"), panels.Select(p => p!.Name));
        var words = Localization.Get("str_comic_1_2").Split('\n')[0];
        // Only the first line of the words is looked for, standing between > and < as the content
        // of an element in the SVG source.
        Assert.Contains($">{words}<", Assert.IsType<SvgSprite>(panels[1]).Source);
        Assert.True(FormComic.mIsInComic);

        Forms.PopForm();
        comic = Forms.pushPopForm<FormComic>(2)!;
        game.RunUntil(() => comic.transComicRoot.Children.Count == 2, seconds: 20);
        var ending = comic.transComicRoot.Children.Select(panel => panel.Get<Image>()!.Sprite!.Name);
        Assert.Equal(Enumerable.Range(1, 2).Select(n => $"comic_2_{n}_{suffix}"), ending);
    }

    /// <summary>Comic group 9: one panel, a second long, leading to no fight.</summary>
    static void AddOnePanelComic() =>
        ConfigDataManager.Replace(
            new ComicConfigData
            {
                ID = 900,
                groupID = 9,
                resName = "comic_1_2",
                deltaTimeToNext = 1,
            }
        );
}
