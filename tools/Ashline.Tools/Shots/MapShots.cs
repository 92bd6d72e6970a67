namespace Ashline.Tools;

/// <summary>The base map early and late, its folded column, the opening comic and a dialogue.</summary>
static class MapShots
{
    static FormMgr Forms => FormMgr.Instance;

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
    static void Comic(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        Forms.pushPopForm<FormComic>(1);
        studio.Shoot("comic-opening", 2.6);
        studio.Shoot("comic-whole", 4.6);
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
