namespace Ashline.Desktop;

/// <summary>Launches the game in the current host, be it the window or the headless harness.</summary>
public static class GameBoot
{
    public static void Start()
    {
        // A broken table ends the program before anything is shown.
        _ = ConfigDataManager.Instance;
        GameDataMgr.Screens = new FormScreens();
        Scenes.LoadAdditive(GameScene.Position);
    }
}
