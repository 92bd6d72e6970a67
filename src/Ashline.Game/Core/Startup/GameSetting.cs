namespace Ashline.Game.Core;

/// <summary>The build's switches, read from content/settings/game.json.</summary>
public sealed class GameSetting
{
    public bool bShowGuide = true;
    public bool bShowComic = true;

    /// <summary>When off, a hero told to fire only turns towards the target.</summary>
    public bool bNormalShoot = true;
    public bool bUnlockAllFunc;

    /// <summary>Shows the developer buttons on the main and fight screens.</summary>
    public bool bGMTestBtn;

    /// <summary>A new player gets the test set of heroes and currencies.</summary>
    public bool bAllHero;
    public bool bUseLocalTime;

    /// <summary>Driving and shooting open without their entry checks.</summary>
    public bool bDriveShootFree;
    public bool bHaveInpurchase;
    public bool bInpurchase_USD;

    // The throw of a monster that the car hits.
    public float fDriveJumpx;
    public float fDriveJumpY;
    public float fDriveJumpZ;
    public float fDriveJumpDur;

    /// <summary>The game's page in the store, which the settings offer to rate; empty hides the offer.</summary>
    public string StorePageUrl = "";

    /// <summary>The players' group, which the settings offer to join; empty hides the offer.</summary>
    public string CommunityPageUrl = "";

    public string SDKActivityChannel = "";
    public string SDKActivityLanguage = "";

    // What the preloader warms, by template name.
    public List<string> FormPrefabs = [];
    public List<string> MonsterPrefabs = [];
    public List<string> WarriorPrefabs = [];

    /// <summary>Templates listed beside the others; nothing reads them.</summary>
    public List<string> PrefabItems = [];

    public static GameSetting Load() => Settings.Read<GameSetting>("game");
}
