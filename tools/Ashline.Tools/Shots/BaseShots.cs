namespace Ashline.Tools;

/// <summary>The main frame, the base map and the popups of its buildings.</summary>
static class BaseShots
{
    [Shots]
    static void BaseMap(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        studio.Shoot("base-map");
    }
}
