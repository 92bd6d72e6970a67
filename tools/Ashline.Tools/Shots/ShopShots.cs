/*
 * Photographs the shop and the recruitment reveal by tapping the game's own buttons, as a player
 * would. OpenShop comes first in each set: it loads the game and leaves the shop on the form
 * stack, where the Shop property looks it up. OpenTab then moves between pages. State such as
 * tickets or membership is written to GameDataMgr between the taps, and a later tap or a short run
 * lets the page show it.
 */
namespace Ashline.Tools;

/// <summary>The shop's four pages, reached by their tabs, and the recruitment reveal and odds.</summary>
static class ShopShots
{
    static FormMgr Forms => FormMgr.Instance;

    /// <summary>
    /// Looked up anew at each use, and valid only while the shop is on the stack, that is, after
    /// OpenShop.
    /// </summary>
    static FormShop Shop => Forms.GetFormFromStack<FormShop>()!;

    [Shots]
    static void Pages(Studio studio)
    {
        OpenShop(studio);
        GameDataMgr.Instance.RecruitEquipCount = 13;
        studio.Shoot("shop-market", 1);
        // Position 0 is the bottom of the list and 1 the top; the list is put back at the top
        // before the set moves on.
        Shop.mGoldPanel.mGrid.scrollRect!.VerticalPosition = 0;
        studio.Shoot("shop-market-lower", 0.5);
        Shop.mGoldPanel.mGrid.scrollRect!.VerticalPosition = 1;
        foreach (var (shop, name) in new[] { (eShopType.DiamondShop, "diamonds"), (eShopType.PropShop, "airdrop") })
        {
            OpenTab(studio, shop);
            studio.Shoot("shop-" + name, 1);
        }
        GameDataMgr.Instance.BuyVip();
        GameDataMgr.Instance.DailyDiamondBuy = false;
        OpenTab(studio, eShopType.DiamondShop);
        studio.Shoot("shop-diamonds-member", 1);
        OpenTab(studio, eShopType.GoldShop);
        studio.Shoot("shop-market-member", 1);
        // Membership is taken away again, so that the recruitment and airdrop pictures that follow
        // show a non-member.
        GameDataMgr.Instance.IsVip = false;
        OpenTab(studio, eShopType.WarriorRecruitShop);
        studio.Game.Run(3.5);
        studio.Shoot("shop-recruit", 1);
        studio.Game.Tap(Shop.mWarriorRecruitPanel.Node.FindDeep("btnOdds")!);
        studio.Shoot("shop-recruit-odds", 1.2);
        Forms.PopForm();
        OpenTab(studio, eShopType.PropShop);
        studio.Game.Tap(Shop.mEquipRecruitPanel.Node.FindDeep("btnOdds")!);
        studio.Shoot("shop-airdrop-odds", 1.2);
        Forms.PopForm();
    }

    [Shots]
    static void Reveal(Studio studio)
    {
        OpenShop(studio);
        OpenTab(studio, eShopType.WarriorRecruitShop);
        // The tickets are granted before the tap, because the reveal form is fetched right after
        // it and must be on the stack by then.
        GameDataMgr.Instance.RecruitTicket = 30;
        studio.Game.Tap(Shop.Node.FindDeep("btnRecruitTen")!);
        var card = Forms.GetFormFromStack<FormRecruitCard>()!;
        studio.Game.RunUntil(() => card.goOpenAllBtn.ActiveInHierarchy, 10);
        studio.Shoot("shop-reveal-dealt", 0.2);
        studio.Game.Tap(card.goOpenAllBtn);
        studio.Game.Run(0.3);
        studio.Game.Tap(card.goOpenAllBtn);
        studio.Game.Run(0.5);
        studio.Shoot("shop-reveal-turning", 0.1);
        // Waits for the tenth card to be drawn, for at most 20 seconds, instead of trusting a
        // fixed delay.
        studio.Game.RunUntil(() => card.mDrawedNum == 10, 20);
        studio.Shoot("shop-reveal-ten", 0.6);
    }

    [Shots]
    static void Single(Studio studio)
    {
        OpenShop(studio);
        OpenTab(studio, eShopType.WarriorRecruitShop);
        GameDataMgr.Instance.IsFirstRecruit = true;
        GameDataMgr.Instance.RecruitShopCountDown = TimeHandler.Now.AddHours(5);
        studio.Game.Run(0.5);
        studio.Shoot("shop-recruit-waiting");
        studio.Game.Tap(Shop.Node.FindDeep("btnRecruitOne")!);
        studio.Shoot("shop-reveal-one", 2.5);
        Forms.PopForm();

        // Last throws if no hero has quality 4; Perform would then record the exception as a
        // problem of this set.
        var orange = ConfigDataManager.getAllWarriorConfigData().Last(hero => hero.warriorQuality == 4);
        // The result is built by hand, ten fragments of that hero, so that the picture does not
        // depend on a random draw.
        var result = new DropResult
        {
            ItemType = eRewardType.Item,
            ItemID = orange.fragmentID,
            ItemCount = 10,
        };
        Forms.pushPopForm<FormRecruitCard>(new List<DropResult> { result }, 900, 0.9f, Shop.mWarriorRecruitPanel);
        studio.Shoot("shop-reveal-orange", 1.6);
    }

    static void OpenShop(Studio studio)
    {
        studio.Game.LoadLivedIn(30);
        GameDataMgr.Instance.playerData.mFightingMission = 1300;
        studio.Game.OpenMainFrame();
        studio.Game.Tap(Forms.GetTopForm()!.Node.FindDeep("btnShop")!);
        studio.Game.Run(1);
    }

    static void OpenTab(Studio studio, eShopType shop)
    {
        // Tabs are matched by the configuration ID in their slot data, which equals the numeric
        // value of the eShopType member, so their order on screen does not matter.
        var tab = Shop
            .shopTabGrid.getListSlot()
            .Find(slot => slot.GetItemData<ShopIconData>()!.mConfig.ID == (int)shop);
        studio.Game.Tap(tab!.Node.FindDeep("Normal")!);
        studio.Game.Run(1);
    }
}
