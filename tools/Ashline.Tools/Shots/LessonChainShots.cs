/*
 * Sets off tutorial chains in the running game and photographs them step by step. The shot methods
 * prepare the player's record and bring a chain up, then hand over to Play, which loops while
 * FormGuide.mIsInGuide holds: settle, shoot, and let Advance tap or drag where the step points.
 * Where a chain is started by number, bShowGuide is off while the main frame opens, so that no
 * other lesson gets in first, and is on again before the start.
 */
namespace Ashline.Tools;

/// <summary>Every lesson chain of the shipped table, one picture a step, from the stop where it first comes up.</summary>
static class LessonChainShots
{
    static FormGuide Guide => FormMgr.Instance.Guide!;

    /// <summary>The chains that start on the base map, with the stop that the player has reached when they do.</summary>
    static readonly (int Chain, int Group)[] OnTheBase =
    [
        (201, 1),
        (211, 2),
        (301, 3),
        (401, 4),
        (507, 5),
        (901, 6),
        (701, 7),
        (601, 8),
        (504, 9),
        (501, 12),
        (1001, 14),
        (1301, 16),
        (1401, 18),
        (1501, 18),
        (1101, 26),
        (801, 28),
        (805, 31),
    ];

    [Shots]
    static void BaseLessons(Studio studio)
    {
        foreach (var (chain, group) in OnTheBase)
        {
            var game = studio.Game.LoadLivedIn(group);
            // Chain 301 is the rebuilding lesson, so building 1 has to be missing from the record
            // before the map opens.
            if (chain == 301)
                GameDataMgr.Instance.playerData.mDicBuildingData.Remove(1);
            // Forgets the lessons on record, so that the chain does not count as already seen.
            GameDataMgr.Instance.playerData.mDicGuideData.Clear();
            SceneMgr.GameSetting.bShowGuide = false;
            game.OpenMainFrame();
            SceneMgr.GameSetting.bShowGuide = true;
            // Chain 201 is left to the map's own update event, while the others are started by
            // number.
            if (chain == 201)
                FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.All);
            else
                ToolsMgr.ShowGuide(chain);
            Play(studio);
            game.Quit();
        }
    }

    [Shots]
    static void HeroTabLesson(Studio studio)
    {
        var game = studio.Game.LoadLivedIn();
        GameDataMgr.Instance.playerData.mDicGuideData.Clear();
        SceneMgr.GameSetting.bShowGuide = false;
        game.OpenMainFrame();
        FormMgr.Instance.GetFormFromStack<FormMain>()!.OnClickBottomBtn(0);
        game.Run(1);
        SceneMgr.GameSetting.bShowGuide = true;
        ToolsMgr.ShowGuide(8011);
        Play(studio);
    }

    [Shots]
    static void NewHeroLessons(Studio studio)
    {
        var game = studio.Game.LoadGameScene().LoadRecord();
        var hero = ConfigDataManager.getWarriorConfigData(40003)!;
        // Grants exactly the unlock count, so that the check on the next line finds a new hero and
        // its lesson can follow.
        GameDataMgr.Instance.ModifyItem(hero.fragmentID, hero.unlockFragCount);
        GameDataMgr.Instance.CheckNewWarrior();
        game.Run(2.5);
        Play(studio);
    }

    [Shots]
    static void FightLessons(Studio studio)
    {
        var game = studio.Game.LoadGameScene().LoadRecord();
        SceneMgr.GameSetting.bShowGuide = true;
        SceneMgr.Instance.switchScene(SceneType.Fight, 0);
        // The values are not read; the loop simply makes two passes, one for each chain awaited in
        // this fight.
        foreach (var _ in new[] { 101, 104 })
        {
            game.RunUntil(() => FormGuide.mIsInGuide, seconds: 90);
            Play(studio);
        }
        game.LeaveFight();
        foreach (var mission in new[] { 1, 2 })
        {
            SceneMgr.Instance.switchScene(SceneType.Fight, mission);
            game.RunUntil(() => GameHarness.Fight.mHaveEnter, seconds: 20);
            studio.Shoot($"lesson-fight-{mission}-start", 1.5);
            // Returns at once without a picture if the mission has brought up no lesson.
            Play(studio);
            game.LeaveFight();
        }
    }

    /// <summary>Photographs the running chain a step at a time, tapping or dragging where each step points.</summary>
    static void Play(Studio studio)
    {
        // Stops after eight steps even if the guide is still running, so a chain that will not
        // advance cannot hold up the run.
        for (var most = 8; FormGuide.mIsInGuide && most > 0; most--)
        {
            studio.Game.Run(1.2);
            if (Guide.mGuideConfig is not { } step)
                break;
            studio.Shoot($"lesson-{step.ID}", 0.3);
            Advance(studio.Game, step);
            studio.Game.Run(1.5);
        }
    }

    static void Advance(GameHarness game, GuideConfigData step)
    {
        // A step that points at no node is tapped at the centre of the screen.
        var target = Guide.srcTran is { } node ? Canvas.ScreenCentre(node) : Screen.Center;
        // Only a list of exactly four numbers makes a drag. The last two are its end in the space
        // of the finger's parent, so [0, 0, 100, -50] ends at local (100, -50), which is then
        // turned into screen coordinates.
        if (step.moveFingerPos is [_, _, var toX, var toY])
            game.Drag(
                target,
                Vector2.Transform(new Vector2(toX, toY), Canvas.LocalToScreen(Guide.transMoveFinger.Parent!)),
                frames: 30,
                hold: 0.3
            );
        else
            game.Tap(target);
    }
}
