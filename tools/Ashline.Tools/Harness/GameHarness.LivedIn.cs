/*
 * Builds a mid-game record by writing it directly instead of playing up to it. LoadLivedIn calls
 * LoadRecord first, since the helpers change the player data held by GameDataMgr, then scales
 * progress, buildings, heroes and stock by one mission group number. OpenMainFrame can then show
 * the result.
 */
namespace Ashline.Tools;

public sealed partial class GameHarness
{
    static readonly int[] EarlyHeroes = [40001, 40002, 40011, 40021, 40031, 40003, 40012, 40013, 40022, 40024, 40034];

    /// <summary>Loads the record of a player who has reached a mission group and has seen every tutorial and notice.</summary>
    public GameHarness LoadLivedIn(int group = 28)
    {
        LoadRecord();
        var data = GameDataMgr.Instance;
        PassGroupsBefore(group, data);
        GrowHeroes(group, data);
        FillStorage(group, data);
        Array.ForEach(GuidePass.Starts, data.addGuideDataShowed);
        data.playerData.comicData.AddRange(
            ConfigDataManager.getAllComicConfigData().Select(row => row.groupID).Distinct()
        );
        data.playerData.dtFactoryGet = TimeHandler.Now.AddHours(-1.5);
        data.playerData.bFirstLimitShow = true;
        data.CheckTechUnlock();
        ClosePopups();
        return this;
    }

    /// <summary>Shows the main frame on its base map, without the popups that greet a returning player.</summary>
    public GameHarness OpenMainFrame()
    {
        FormMgr.Instance.pushForm<FormMain>();
        // Popups need time to open first, because ClosePopups removes only what is already on the
        // stack.
        Run(0.5);
        ClosePopups();
        return this;
    }

    void ClosePopups()
    {
        while (FormMgr.Instance.GetTopForm() is { isPopForm: true })
            FormMgr.Instance.PopForm();
        Step();
    }

    static void PassGroupsBefore(int group, GameDataMgr data)
    {
        data.playerData.mFightingMission = group * 100;
        var building = 0;
        foreach (var row in data.getAllMissionGroupConfigData().Where(row => row.groupID < group))
        {
            if (row.unlockFunc > 0)
                data.UnlockFunc((eFuncUnlock)row.unlockFunc);
            if (row.unlockBuilding <= 0)
                continue;
            // Buildings are numbered by the order of the unlocking rows, not by group. The second
            // call adds a level for each group passed since: with group 28, a row of group 27 adds
            // 1, and the cap is three below the maximum.
            data.AddBuildingLvl(++building);
            data.AddBuildingLvl(building, Math.Min(group - row.groupID, data.GetBuildingLvlMax() - 3));
        }
    }

    static void GrowHeroes(int group, GameDataMgr data)
    {
        // Group 10 takes the first 7 heroes; from group 18 on, all 11 are taken.
        foreach (var (i, id) in EarlyHeroes.Take(2 + group / 2).Index())
        {
            if (data.getOwnWarriorDataByID(id) == null)
                data.AddWarrior(id);
            var hero = data.getOwnWarriorDataByID(id)!;
            // From index 5 on the level is a shrinking share: where the first five get 30, index 5
            // gets 1 + 30 / 5 = 7.
            hero.mLvl = i < 5 ? Pace.HeroLevel(group) : 1 + Pace.HeroLevel(group) / i;
            // Stars rise until their level cap admits the level, or stop at the star maximum.
            while (hero.mLvl > data.GetWarriorLvlMax(id) && hero.mStar < data.GetWarriorStarMax(id))
                hero.mStar++;
        }
    }

    static void FillStorage(int group, GameDataMgr data)
    {
        var record = data.playerData;
        (record.mGold, record.mExp) = (
            Math.Round(Pace.GoldBudget(group)) + 500,
            Math.Round(Pace.ExpBudget(group)) + 500
        );
        (record.mDiamond, record.mRecruitTicket, record.mCardPoint, record.mSurvivalPoint) = (3860, 12, 6, 950);
        // Amounts run from 1 to 7 and depend only on the ID: item 111 gets 1 + 6 = 7.
        foreach (var item in ConfigDataManager.getAllItemConfigData())
            if (item.itemID is > 110 and < 400 || (item.itemID > 30000 && item.itemID % 3 == 0))
                data.ModifyItem(item.itemID, 1 + item.itemID % 7);
        foreach (var armour in ConfigDataManager.getAllArmorConfigData())
            if (armour.armorID % 1000 <= Pace.ArmourTier(group))
                data.AddArmor(armour.armorID, 1 + armour.armorID * 7 % 6);
    }
}
