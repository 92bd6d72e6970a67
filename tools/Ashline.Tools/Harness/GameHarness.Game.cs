namespace Ashline.Tools;

public sealed partial class GameHarness
{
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
