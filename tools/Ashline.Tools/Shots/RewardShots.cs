/*
 * Drives the running game through its reward and pack screens and photographs them. ShotsVerb
 * finds the methods marked with Shots and performs each on a new harness. A set loads a lived-in
 * game, opens the main frame, writes the state it wants to show through Data, pushes a form
 * through Forms and calls Shoot, which runs the game on for the given seconds before it captures.
 * State is mostly written before the form opens, so that the form is built from it.
 */
namespace Ashline.Tools;

/// <summary>The screens that hand out rewards and sell packs: tasks, sign-in, the track, VIP, packs, offers, cards.</summary>
static class RewardShots
{
    static FormMgr Forms => FormMgr.Instance;

    static GameDataMgr Data => GameDataMgr.Instance;

    [Shots]
    static void Tasks(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        Data.AddDailyTaskProgress(DailyTaskType.MissionPass, 3);
        Data.AddDailyTaskProgress(DailyTaskType.WarriorLvlup, 1);
        Data.playerData.mLiveness = 55;
        // The claim comes after liveness is set to 55, so that it is made against that value and
        // not the loaded one.
        Data.DoGetLivenessReward(1);
        Data.GetAccountReward(ConfigDataManager.getAllAccountConfigData()[0]);
        var form = Forms.pushForm<FormTask>()!;
        studio.Shoot("rewards-tasks-main", 1.2);
        // The picture before this one shows the page the form opens on; tabs 1 and 2 bring up the
        // daily tasks and the achievements.
        form.tabGroup.SwitchTab(1);
        studio.Shoot("rewards-tasks-daily", 1.2);
        form.panelDailyTask.OnClickBoxReward(2);
        studio.Shoot("rewards-tasks-chest", 0.4);
        form.tabGroup.SwitchTab(2);
        studio.Shoot("rewards-tasks-achievements", 1.2);
    }

    [Shots]
    static void Signin(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        Data.playerData.nTotalSigninDays = 4;
        // Of the four days counted, entries 1 and 2 are marked as taken, while 3 and 4 stay as the
        // loaded game has them.
        Data.playerData.dicSigninRewardData[1] = PlayerData.Taken;
        Data.playerData.dicSigninRewardData[2] = PlayerData.Taken;
        Forms.pushPopForm<FormSignin>();
        studio.Shoot("rewards-signin", 1.2);
    }

    [Shots]
    static void Track(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        Data.SurvivalPoint = 950;
        Data.DoGetSurvivalJourneyReward(1, false);
        Forms.pushForm<FormBattlepass>();
        studio.Shoot("rewards-track", 1.4);
        Forms.GetFormFromStack<FormBattlepass>()!.OnClickHelp();
        studio.Shoot("rewards-track-help", 0.8);
        Forms.GetFormFromStack<FormBattlepass>()!.OnClickHelp();
        Forms.pushPopForm<FormBuyBattlepass>();
        studio.Shoot("rewards-track-pass", 1);
        // Popups stack, so each is popped after its picture; otherwise the next would stand over
        // it instead of over the track.
        Forms.PopForm();
        Forms.pushPopForm<FormBuyExPoint>(eGetExPointFormType.Battlepass, null);
        studio.Shoot("rewards-track-points", 1);
        Forms.PopForm();
        Data.playerData.bHaveBattlePass = true;
        // The pass flag is written straight into the player data while the track is already open,
        // so the form has to be told to refresh. With both popups gone, the track is the top form
        // again.
        Forms.GetTopForm()!.Dirty(true);
        studio.Shoot("rewards-track-with-pass", 1.4);
    }

    [Shots]
    static void Vip(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        Forms.pushPopForm<FormVIP>(0, null);
        studio.Shoot("rewards-vip", 1);
        Forms.PopForm();
        Data.BuyVip();
        Data.GetVipGift();
        studio.Game.Run(0.5);
        // Buying and claiming may put popups up, and the half second before gives them time to
        // appear. The loop ends at the first form that is not a popup, or at an empty stack,
        // because the pattern does not match null.
        while (Forms.GetTopForm() is { isPopForm: true })
            Forms.PopForm();
        Forms.pushPopForm<FormVIP>(0, null);
        studio.Shoot("rewards-vip-member", 1);
    }

    [Shots]
    static void Packs(Studio studio)
    {
        studio.Game.LoadLivedIn().OpenMainFrame();
        var limited = ConfigDataManager
            .getAllGiftPackConfigData()
            .FindAll(row => row.giftpackType == (int)eGiftPackType.LimitPack);
        // Every limited pack is registered before the welfare form opens. The code below takes
        // entries 0 and 1, so the configuration must hold at least two such packs.
        foreach (var row in limited)
            Data.AddGiftPackData(row.ID);
        for (var i = 0; i < 5; i++)
            Data.AddGiftPackLookAdTimes(limited[1].ID);
        Forms.pushForm<FormWelfare>();
        studio.Shoot("rewards-welfare-limited", 1.2);
        FormMgr.Instance.SendUIEvent(GameEvent.WELFARE_OPEN_SUBPANEL, 1);
        studio.Shoot("rewards-welfare-daily", 1.2);
        Forms.pushPopForm<FormLimitGiftPack>(limited[0]);
        studio.Shoot("rewards-pack-limited", 1);
        Forms.PopForm();
        Forms.pushPopForm<FormFirstPayPack>(
            ConfigDataManager.getAllGiftPackConfigData().Find(row => row.giftpackType == (int)eGiftPackType.FirstPay)
        );
        studio.Shoot("rewards-pack-first", 1);
    }

    [Shots]
    static void Offers(Studio studio)
    {
        var game = studio.Game;
        // The feed is handed to the platform before the game loads and the activities are
        // requested, and the short run after the request leaves time for the answer before the
        // form opens.
        game.Platform.Offers = OfferFeed.Json(
            game.Now,
            ("spring", "ashline.offer_large", 30, [(1, 30031, 40), (4, 40031, 1), (1, 2, 500)]),
            ("crate", "ashline.offer_small", 5, [(1, 2, 800), (1, 7, 10)])
        );
        game.LoadLivedIn().OpenMainFrame();
        SDKMgr.GetActivities("", "", null);
        game.Run(0.2);
        Forms.pushPopForm<FormLimitActivity>();
        studio.Shoot("rewards-offer", 1);
        Forms.GetFormFromStack<FormLimitActivity>()!.OnNextClick();
        studio.Shoot("rewards-offer-second", 0.6);
    }

    [Shots]
    static void Cards(Studio studio)
    {
        var game = studio.Game.LoadLivedIn().OpenMainFrame();
        Data.CardPoint = 8;
        // The form is kept in a variable because its card panel is used later, after popups have
        // come and gone above it.
        var form = Forms.pushForm<FormActivity>()!;
        studio.Shoot("rewards-cards-choose", 1.2);
        Forms.pushPopForm<FormCardTargetRewardSelect>();
        studio.Shoot("rewards-cards-prize", 1);
        var board = Data.GetCardData();
        Forms.GetFormFromStack<FormCardTargetRewardSelect>()!.Choose(board.listTargetDrops[0]);
        studio.Shoot("rewards-cards-shuffle", 0.5);
        // Choosing the prize starts the shuffle, which is photographed after half a second; these
        // three seconds let it finish before any slot is picked.
        game.Run(3);
        // The numbers are zero-based places in the grid, so it needs at least 14 slots.
        foreach (var index in (int[])[2, 7, 13])
            form.panelCard.OnSelectSlotSelect(form.panelCard.cardGrid.getListSlot()[index]);
        game.Run(1.5);
        while (Forms.GetTopForm() is { isPopForm: true })
            Forms.PopForm();
        studio.Shoot("rewards-cards-board", 1);
        // The cast passes one typed null argument; a bare null given to a params array would stand
        // for the array itself.
        Forms.pushPopForm<FormBuyKey>((Action?)null);
        studio.Shoot("rewards-cards-keys", 1);
        Forms.GetFormFromStack<FormBuyKey>()!.OnClickDiamond();
        // The popup is closed straight after the click, with no run between, so that the next
        // picture catches the keys still in flight over the board.
        Forms.PopForm();
        studio.Shoot("rewards-cards-keys-flying", 0.9);
        form.panelCard.OnClickHelp();
        studio.Shoot("rewards-cards-help", 0.6);
        form.panelCard.OnClickHelp();
        form.tabGroup.SwitchTab(1);
        studio.Shoot("rewards-cards-track", 1.2);
    }
}
