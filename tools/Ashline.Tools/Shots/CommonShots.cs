/*
 * Photographs what belongs to no single feature: the start, reward and information popups,
 * overlays, the notice of a failed save, and the service screens. The methods call the game's own
 * helpers, such as ToolsMgr and SDKMgr, and shoot what these put on the screen. Local functions in
 * Popups and Services take the picture and then clear the screen, so that the next one starts from
 * the main frame. Overlays instead lets game time pass until one has gone.
 */
namespace Ashline.Tools;

/// <summary>The start screen, the overlays and popups that every feature shares, and the services' screens.</summary>
static class CommonShots
{
    static FormMgr Forms => FormMgr.Instance;

    /// <summary>
    /// The splash is loaded into the running game; Quit and Launch then give the title a fresh
    /// start without it.
    /// </summary>
    [Shots]
    static void Start(Studio studio)
    {
        Scenes.LoadAdditive(GameScene.SplashPosition);
        studio.Shoot("start-splash");
        studio.Game.Quit();
        studio.Game.Launch();
        studio.Shoot("start-title");
    }

    [Shots]
    static void Popups(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        // A query, not a list: it runs again for each Take, which yields items from the start of
        // the table.
        var items = ConfigDataManager.getAllItemConfigData().Where(item => item.itemType != (int)eItemType.CanUse);

        ToolsMgr.ShowGetItemForm(
            [(eRewardType.Item, ItemIds.Diamond, 120), (eRewardType.Item, ItemIds.Gold, 48200)],
            needAdsDouble: true
        );
        Popup("reward-double", 2.2);
        ToolsMgr.ShowGetItemForm([
            .. items.Take(10).Select(item => (eRewardType.Item, item.itemID, 12.0)),
            (eRewardType.Armor, 2005, 1),
        ]);
        Popup("reward-many");
        // Fourteen items and two pieces of armour make the sixteen of the file name.
        ToolsMgr.ShowGetItemForm(
            [
                .. items.Take(14).Select(item => (eRewardType.Item, item.itemID, 3.0)),
                (eRewardType.Armor, 2005, 1),
                (eRewardType.Armor, 3005, 1),
            ],
            needAdsDouble: true
        );
        Popup("reward-sixteen", 2.2);
        // The same 28 armour IDs as a grid of four series by seven, from 1001 to 4007, enough to
        // make the popup scroll.
        ToolsMgr.ShowGetItemForm([
            .. Enumerable.Range(0, 28).Select(i => (eRewardType.Armor, 1000 * (1 + i % 4) + 1 + i / 4, 1.0)),
        ]);
        // Shot directly, as Popup would close the form that the next step scrolls.
        studio.Shoot("common-reward-scrolling", 1.6);
        Forms.GetFormFromStack<FormGetItem>()!.scrollRect.VerticalPosition = 0;
        Popup("reward-scrolled", 0.3);
        ToolsMgr.ShowGetItemForm([(eRewardType.Buff, 5001, 0.15)]);
        Popup("reward-buff");
        Forms.pushPopForm<FormFuncUnlock>(eFuncUnlock.FuncUnlock_Dispatch);
        Popup("feature-unlock");
        Forms.pushPopForm<FormGetTip>("get_vip", ResouceType.UI);
        Popup("vip-gained");
        Forms.pushPopForm<FormSimpleItemInfo>(ConfigDataManager.getItemConfigData(202), null, null);
        Popup("info-item");
        Forms.pushPopForm<FormSimpleItemInfo>(null, ConfigDataManager.getArmorConfigData(3006), null);
        Popup("info-armour");
        Forms.pushPopForm<FormDropAll>("str_rewards", ConfigDataManager.getItemConfigData(313)!.itemParam);
        Popup("drop-odds");

        // Closes whatever popups have piled up, not just the one in the picture, so that none
        // shows behind the next.
        void Popup(string name, double settleSeconds = 0.8)
        {
            studio.Shoot("common-" + name, settleSeconds);
            while (Forms.GetTopForm() is { isPopForm: true })
                Forms.PopForm();
        }
    }

    [Shots]
    static void Overlays(Studio studio)
    {
        var game = studio.Game.LoadLivedIn().OpenMainFrame();
        ToolsMgr.ShowGetItemTips([
            (eRewardType.Item, ItemIds.Gold, 5200),
            (eRewardType.Item, ItemIds.Diamond, 30),
            (eRewardType.Armor, 1003, 2),
        ]);
        studio.Shoot("common-toast", 0.4);
        // Follows the shot before without a new toast, so this is the same one about 1.1 seconds
        // after it appeared.
        studio.Shoot("common-toast-flying", 0.7);
        game.Run(2);

        ToolsMgr.ShowLoading(eLoadingType.SwitchScene_Main);
        studio.Shoot("common-loading-closing", 0.14);
        studio.Shoot("common-loading", 0.4);
        game.Run(1);

        // The dialog is here for the guide to point at: the row below names its OK button by form
        // and path, so it must be open before ShowGuide.
        ToolsMgr.ShowDialog(Localization.Get("str_start_loading"), null, null);
        // Puts a row with ID 1 into the guide table, and ShowGuide(1) then plays it.
        ConfigDataManager.Replace(
            new GuideConfigData
            {
                ID = 1,
                needMask = 1,
                needTxt = 1,
                TxtPosY = 480,
                strIndex = "str_start_tagline",
                anyClick2Continue = 1,
                guideObjPath = [nameof(FormCommonDialog), "Panel/Body/btnOK"],
                guideObjPos = [0],
            }
        );
        game.Run(0.5);
        ToolsMgr.ShowGuide(1);
        studio.Shoot("common-guide", 1.1);
    }

    [Shots]
    static void SaveNotice(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        // The error number for a full disk on Linux. It goes in as the exception's HResult, which
        // tells this failure from the plain IOException further down.
        const int noSpace = 28;
        Forms.FollowSaveTrouble(new IOException("No space left on device", noSpace));
        studio.Shoot("common-save-notice-full", 0.3);
        Forms.FollowSaveTrouble(new UnauthorizedAccessException("Access to the path is denied."));
        studio.Shoot("common-save-notice-locked", 0.3);
        Forms.FollowSaveTrouble(
            new IOException("Input/output error : '/home/player/.local/share/Ashline/gameData.data'")
        );
        // Another full form is pushed while the notice is up, so the picture shows the two
        // together.
        Forms.pushForm<FormTech>();
        studio.Shoot("common-save-notice-other", 0.6);
    }

    [Shots]
    static void Services(Studio studio)
    {
        // Local services are chosen before the game loads, and the adverts, the purchase and the
        // leaderboard below run on them.
        var game = studio.Game.UseLocalServices().LoadLivedIn().OpenMainFrame();
        for (var sponsor = 1; sponsor <= 3; sponsor++)
        {
            SDKMgr.ShowRewardVideo(null);
            Screen($"advert-{sponsor}");
        }
        SDKMgr.Purchase(4, null);
        Screen("purchase");
        // Has to come before any score is submitted, or the empty board could not be shown.
        SDKMgr.ShowLoaderBoard(eLeaderBoardType.Rank_Tower);
        Screen("leaderboard-empty");
        // Twelve scores, for floors 2 to 13. The clock moves on 437 minutes after each, so their
        // times differ, with the first and last just over three days apart.
        for (var floor = 2; floor < 14; floor++, game.Now += TimeSpan.FromMinutes(437))
            SDKMgr.SubmitLeaderBoardScore(eLeaderBoardType.Rank_Tower, floor);
        SDKMgr.ShowLoaderBoard(eLeaderBoardType.Rank_Tower);
        Screen("leaderboard");

        // Closes the service screen through its component, which must exist by then, and runs two
        // seconds so that it is gone before the next opens.
        void Screen(string name)
        {
            studio.Shoot("service-" + name, 1.2);
            Scenes.FindComponent<ServiceScreen>()!.OnClickClose();
            game.Run(2);
        }
    }
}
