namespace Ashline.Tools;

public sealed partial class GameHarness
{
    /// <summary>The words of the tips on screen now, oldest first.</summary>
    public static List<string> Tips() =>
        [
            .. Scenes
                .Roots.SelectMany(root => root.GetAllInChildren<FormTipMsg>(includeInactive: true))
                .SelectMany(tips => tips.Node.GetAllInChildren<TipsMsgItem>())
                .Where(tip => tip.Node.ActiveInHierarchy)
                .Select(tip => tip.txtMsg.Value),
        ];

    /// <summary>Launches the game as the program does. The start screen comes with the first frame.</summary>
    public GameHarness Launch()
    {
        GameBoot.Start();
        return this;
    }

    /// <summary>Loads the game scene (canvas, cameras, managers) but does not start the game in it.</summary>
    public GameHarness LoadGameScene()
    {
        Launch();
        Scenes.Find("AppStart")?.SetActive(false);
        return this;
    }
}
