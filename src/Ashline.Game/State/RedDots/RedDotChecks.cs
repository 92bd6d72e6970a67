/*
 * Decides for each kind of red dot whether it should show now, from the player's data in
 * GameDataMgr and the config tables. RedDotMgr.Initilize finds these methods by reflection and
 * makes each a delegate, so a condition must be public, static, carry the attribute and take one
 * int and return a bool. The target is one id or RedDotMgr.Overall, which is int.MaxValue; some
 * conditions ignore it, some answer only for Overall, and others treat the two cases differently.
 * The private helpers hold the tests shared by heroes, armour pieces and research. No answer is
 * kept here, so each call works it out again.
 */
using Ashline.Game.Config;

namespace Ashline.Game.State;

/// <summary>When each kind of red dot shows. A target is a hero, armour piece, research line or building.</summary>
public static class RedDotChecks
{
    /// <summary>
    /// The count at which a compound is offered: with 2 pieces the dot stays hidden, with 3 it may
    /// show if the gold is there too.
    /// </summary>
    const int PiecesPerCompound = 3;

    static GameDataMgr Data => GameDataMgr.Instance;

    /// <summary>
    /// The target is ignored, so a mark gets the same answer whatever it asks about: true as soon
    /// as one row can be claimed.
    /// </summary>
    [RedDotCheck(eRedDotType.Task_DailyTask_UnGetReward)]
    public static bool DailyTaskReward(int nTarget) =>
        ConfigDataManager.getAllDailyTaskConfigData().Exists(Data.CanClaim);

    [RedDotCheck(eRedDotType.Task_Achivement_UnGetReward)]
    public static bool AchievementReward(int nTarget) =>
        ConfigDataManager.getAllAchievementConfigData().Exists(Data.CanClaim);

    /// <summary>
    /// One day that is due and not yet taken is enough. With days 1 and 2 due and day 1 taken, day
    /// 2 still shows the dot; once both are taken it goes.
    /// </summary>
    [RedDotCheck(eRedDotType.Task_Signin_UnSignin)]
    public static bool SignInReward(int nTarget) =>
        ConfigDataManager
            .getAllSignInConfigData()
            .Exists(day => Data.IsSigninRewardCanget(day.ID) && !Data.IsSignInRewardGetted(day.ID));

    [RedDotCheck(eRedDotType.Task_Main_UnGetReward)]
    public static bool MainLineReward(int nTarget) => ConfigDataManager.getAllAccountConfigData().Exists(Data.CanClaim);

    [RedDotCheck(eRedDotType.Warrior_CanLvlup)]
    public static bool HeroLevelUp(int nTarget) =>
        ForHero(nTarget, id => Data.IsWarroirCanLvlup(id) == eResultType.Success);

    /// <summary>
    /// The level is asked first, so a hero below its top level shows no star-up dot, whatever the
    /// second test would say.
    /// </summary>
    [RedDotCheck(eRedDotType.Warrior_CanStarup)]
    public static bool HeroStarUp(int nTarget) =>
        ForHero(nTarget, id => Data.IsWarriorLvlMax(id) && Data.IsWarroirCanStarup(id).Can);

    /// <summary>
    /// The four compound kinds differ only in the position they pass on; CanCompound holds the
    /// rule, so a change there reaches all of them.
    /// </summary>
    [RedDotCheck(eRedDotType.ArmorEnhance_CanCompound_Head)]
    public static bool CompoundHead(int nTarget) => CanCompound(nTarget, eArmorPosType.Head);

    [RedDotCheck(eRedDotType.ArmorEnhance_CanCompound_Body)]
    public static bool CompoundBody(int nTarget) => CanCompound(nTarget, eArmorPosType.Body);

    [RedDotCheck(eRedDotType.ArmorEnhance_CanCompound_Foot)]
    public static bool CompoundFoot(int nTarget) => CanCompound(nTarget, eArmorPosType.Foot);

    [RedDotCheck(eRedDotType.ArmorEnhance_CanCompound_Leg)]
    public static bool CompoundLeg(int nTarget) => CanCompound(nTarget, eArmorPosType.Leg);

    /// <summary>
    /// These four share HasBetterArmor in the same way, one kind for each position.
    /// </summary>
    [RedDotCheck(eRedDotType.Warrior_NewArmor_Head)]
    public static bool BetterHeadArmor(int nTarget) => HasBetterArmor(nTarget, eArmorPosType.Head);

    [RedDotCheck(eRedDotType.Warrior_NewArmor_Body)]
    public static bool BetterBodyArmor(int nTarget) => HasBetterArmor(nTarget, eArmorPosType.Body);

    [RedDotCheck(eRedDotType.Warrior_NewArmor_Foot)]
    public static bool BetterFootArmor(int nTarget) => HasBetterArmor(nTarget, eArmorPosType.Foot);

    [RedDotCheck(eRedDotType.Warrior_NewArmor_Leg)]
    public static bool BetterLegArmor(int nTarget) => HasBetterArmor(nTarget, eArmorPosType.Leg);

    /// <summary>
    /// A held count of 0 does not qualify. An item without a config row gives null, which equals no
    /// item type, so it is passed over instead of failing.
    /// </summary>
    [RedDotCheck(eRedDotType.Storage_HaveCanUseItem)]
    public static bool UsableItem(int nTarget) =>
        nTarget == RedDotMgr.Overall
        && Data.DicOwnItem.Any(held =>
            held.Value > 0 && ConfigDataManager.getItemConfigData(held.Key)?.itemType == (int)eItemType.CanUse
        );

    [RedDotCheck(eRedDotType.Shop_DailySuppliesCanGet)]
    public static bool DailySupplies(int nTarget) =>
        nTarget == RedDotMgr.Overall && Data.canGetDailyShopBuyFree() && Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Shop);

    [RedDotCheck(eRedDotType.Maze_CanGo)]
    public static bool Maze(int nTarget) =>
        nTarget == RedDotMgr.Overall && Data.canFightingInMaze() && Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Maze);

    [RedDotCheck(eRedDotType.FirstPay_Canget)]
    public static bool FirstPayPack(int nTarget) =>
        nTarget == RedDotMgr.Overall
        && Data.GetAllFirstPayPackData().Exists(pack => Data.CangetFirstPayPackByConfig(pack.nPackId));

    /// <summary>
    /// Each row is asked with the flag true and then with it false, and one yes from either is
    /// enough.
    /// </summary>
    [RedDotCheck(eRedDotType.Battlepass_Canget)]
    public static bool TrackReward(int nTarget) =>
        nTarget == RedDotMgr.Overall
        && ConfigDataManager
            .getAllBattlepassConfigData()
            .Exists(row =>
                Data.IsSurvivalJourneyRewardCanget(row.id, true) || Data.IsSurvivalJourneyRewardCanget(row.id, false)
            );

    [RedDotCheck(eRedDotType.Dispatch_Canget)]
    public static bool DispatchReward(int nTarget) =>
        nTarget == RedDotMgr.Overall && Data.GetCurDispatchDatas().Keys.Any(Data.CanGetDispatchReward);

    /// <summary>
    /// Overall, one research line that can be raised is enough; otherwise the target itself is
    /// taken as the research line.
    /// </summary>
    [RedDotCheck(eRedDotType.Tech_CanLvlUp)]
    public static bool Research(int nTarget) =>
        nTarget == RedDotMgr.Overall ? Data.GetTechData().Keys.Any(CanResearch) : CanResearch(nTarget);

    [RedDotCheck(eRedDotType.Welfare_Daily_Canget)]
    public static bool FreeDailyPack(int nTarget) =>
        nTarget == RedDotMgr.Overall
        && ConfigDataManager
            .getAllGiftPackConfigData()
            .Exists(pack => IsTodaysFreePack(pack) && !Data.IsGiftPackSellout(pack.ID));

    /// <summary>
    /// This one answers only for a single building: a mark whose target is Overall gets false here.
    /// </summary>
    [RedDotCheck(eRedDotType.Building_CanLvlup)]
    public static bool BuildingLevelUp(int nTarget) =>
        nTarget != RedDotMgr.Overall && Data.CanBuildingLvlup(nTarget) == eResultType.Success;

    [RedDotCheck(eRedDotType.Card_HaveKey)]
    public static bool CardKeys(int nTarget) => nTarget == RedDotMgr.Overall && Data.CardPoint > 0;

    [RedDotCheck(eRedDotType.Vip_Canget)]
    public static bool VipGift(int nTarget) => nTarget == RedDotMgr.Overall && Data.IsVip && Data.DailyDiamondBuy;

    /// <summary>Tests one owned hero or, overall, the line-up once the hero screen has opened.</summary>
    static bool ForHero(int target, Func<int, bool> holds) =>
        target == RedDotMgr.Overall
            ? Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Warrior)
                && Data.GetWarriorsOnbattle().Exists(hero => holds(hero.mWarriorID))
            : Data.DicWarriorData.ContainsKey(target) && holds(target);

    /// <summary>
    /// For a single hero the id equals the target, so the collectible test is passed over. Overall,
    /// the target is int.MaxValue, so a line-up hero must be collectible to count. A line-up hero
    /// with fragmentID 0 can thus light its own dot but not the overall one.
    /// </summary>
    static bool HasBetterArmor(int target, eArmorPosType position) =>
        ForHero(
            target,
            id => (id == target || IsCollectible(id)) && Data.GetWarriorNewerArmor(id, position) is not null
        );

    /// <summary>
    /// Both numbers must be other than 0. A hero without a config row gives null, which does not
    /// match the pattern, and so is not collectible.
    /// </summary>
    static bool IsCollectible(int warriorID) =>
        ConfigDataManager.getWarriorConfigData(warriorID) is { fragmentID: not 0, unlockFragCount: not 0 };

    static bool CanCompound(int target, eArmorPosType position)
    {
        // The unlock is asked only for the overall answer. A single piece is looked up by its id,
        // and HasPieces turns down a null row, so an unknown id gives false. The position is
        // compared in both cases: a head piece asked about under the leg kind gives false.
        return target == RedDotMgr.Overall
            ? Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_ArmorCompound)
                && ConfigDataManager.getAllArmorConfigData().Exists(HasPieces)
            : HasPieces(ConfigDataManager.getArmorConfigData(target));

        // Only where the Compound button would take the tap: the pieces are there, and so is the gold.
        bool HasPieces(ArmorConfigData? armor) =>
            armor is { compCostArmorID: > 0 }
            && armor.armorType == (int)position
            && Data.GetArmorCountByID(armor.compCostArmorID, true) >= PiecesPerCompound
            && Data.Gold >= armor.compCostGold;
    }

    /// <summary>
    /// The cast checks nothing, so an int that names no eTechType still reaches the rule. Any
    /// result other than Success hides the dot.
    /// </summary>
    static bool CanResearch(int type) => Data.CanAddTechLvlByType((eTechType)type) == eResultType.Success;

    /// <summary>
    /// The weekday is the second entry of unlockCondition. A list such as [0, 3] matches when
    /// DailyGiftPackDay is 3; a null list or one with fewer than two entries fails the pattern, so
    /// it is never indexed out of range.
    /// </summary>
    static bool IsTodaysFreePack(GiftPackConfigData pack) =>
        pack is { giftpackType: (int)eGiftPackType.Daily, goodsID: 0, unlockCondition: [_, var weekday, ..] }
        && weekday == Data.DailyGiftPackDay;
}
