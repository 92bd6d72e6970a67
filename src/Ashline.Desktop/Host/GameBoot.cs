namespace Ashline.Desktop;

/// <summary>Launches the game in the current host, be it the window or the headless harness.</summary>
public static class GameBoot
{
    static Task? tablesRead;

    /// <summary>
    /// Reads the tables in the background, which the start waits for, and the drawings, and prepares what the first
    /// screens ask for.
    /// </summary>
    public static void ReadAhead()
    {
        tablesRead = Task.Run(() => ConfigDataManager.Instance);
        Task.Run(Resources.ReadSprites);
        // The base map asks for the running offers as it first opens.
        Task.Run(() => Settings.Prepare<OfferCalendar>(OfferCalendar.FileName));
    }

    public static void Start()
    {
        // A broken table ends the program before anything is shown: its failure is handed on as it came.
        tablesRead?.GetAwaiter().GetResult();
        tablesRead = null;
        _ = ConfigDataManager.Instance;
        GameDataMgr.Screens = new FormScreens();
        Scenes.LoadAdditive(GameScene.Position);
    }
}
