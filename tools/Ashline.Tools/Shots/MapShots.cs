/*
 * Photographs the base map at several stops of the campaign, lessons on it, two comics and a
 * dialogue. Each shot method loads a lived-in game and opens the main frame, after which the map
 * form can be found on the stack. Lessons does so three times, quitting the game before each new
 * load, and Lesson starts the wanted step.
 */
namespace Ashline.Tools;

/// <summary>The base map early and late, its folded column, the opening and closing comics and a dialogue.</summary>
static class MapShots
{
    static FormMgr Forms => FormMgr.Instance;

    /// <summary>
    /// Looked up afresh at each use, so it does not hold on to a form from a game that has been
    /// quit.
    /// </summary>
    static FormMainGame Map => Forms.GetFormFromStack<FormMainGame>()!;

    [Shots]
    static void BaseMapEarly(Studio studio)
    {
        studio.Game.LoadLivedIn(group: 2).OpenMainFrame();
        studio.Shoot("map-early", 1.5);
    }

    [Shots]
    static void BaseMapLate(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        Map.OnClickBtnUp();
        studio.Shoot("map-current", 1.5);
        studio.Game.Tap(Map.transCollectBtn);
        studio.Shoot("map-folded");
        Map.OnClickBtnDown();
        studio.Shoot("map-home", 1.2);
    }

    [Shots]
    static void BaseMapEnd(Studio studio)
    {
        studio.Game.LoadLivedIn(group: 61).OpenMainFrame();
        Map.OnClickBtnUp();
        studio.Shoot("map-campaign-over", 1);
    }

    [Shots]
    static void Lessons(Studio studio)
    {
        studio.Game.LoadLivedIn(group: 3).OpenMainFrame();
        Lesson(studio, 301, "map-lesson-rebuild");
        studio.Game.Quit();
        studio.Game.LoadLivedIn(group: 1).OpenMainFrame();
        // Step 203 is shown over the briefing, so that form is opened first and given half a
        // second to appear.
        Forms.pushPopForm<FormFightingSelect>(1);
        studio.Game.Run(0.5);
        Lesson(studio, 203, "map-lesson-briefing");
        studio.Game.Quit();
        studio.Game.LoadLivedIn(group: 18).OpenMainFrame();
        Map.OnAllBtnsMgrBtnClick();
        Lesson(studio, 1401, "map-lesson-folded-column");
    }

    /// <summary>
    /// Removes the step's record and building 1, then sends the building update so that the map has
    /// caught up before the guide starts.
    /// </summary>
    static void Lesson(Studio studio, int step, string name)
    {
        GameDataMgr.Instance.playerData.mDicGuideData.Remove(step);
        GameDataMgr.Instance.playerData.mDicBuildingData.Remove(1);
        Forms.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.BUILDING);
        ToolsMgr.ShowGuide(step);
        studio.Shoot(name, 1.5);
    }

    [Shots]
    static void Comic(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        Forms.pushPopForm<FormComic>(1);
        var panels = ConfigDataManager.getAllComicConfigData().FindAll(panel => panel.groupID == 1);
        // Stops 0.1 seconds before the second panel is due, counting 0.5 as lead-in: a first delay
        // of 2 gives 2.4 seconds.
        studio.Shoot("comic-opening", 0.5 + panels[0].deltaTimeToNext - 0.1);
        // The first delay has already been waited out, and the last has no panel after it. Delays
        // of 2, 3 and 4 give 5 - 2 + 1 = 4 seconds.
        studio.Shoot(
            "comic-whole",
            panels.SkipLast(1).Sum(panel => panel.deltaTimeToNext) - panels[0].deltaTimeToNext + 1
        );
        Forms.PopForm();
        Forms.pushPopForm<FormComic>(2);
        var ending = ConfigDataManager.getAllComicConfigData().FindAll(panel => panel.groupID == 2);
        // Nothing has been waited out here, so the lead-in and the first delay count too: 2, 3 and
        // 4 give 6.5 seconds.
        studio.Shoot("comic-ending", 0.5 + ending.SkipLast(1).Sum(panel => panel.deltaTimeToNext) + 1);
    }

    [Shots]
    static void Story(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        Forms.pushPopForm<FormStory>(551, 5, eStoryType.BattleAfter);
        studio.Shoot("story-first", 1.5);
        studio.Game.Tap(new Vector2(540, 1200));
        studio.Shoot("story-second", 3);
    }
}
