/*
 * Replaces the game's configuration tables with small ones whose values tests can work out by
 * hand. Install runs four groups of replacements, and rows refer to one another by ID across them:
 * cards and dispatches name drop groups from Basics, and heroes name fragments listed there as
 * items. ReplaceCsv reads a header line of field names and then the rows, while Replace takes
 * ready objects, or nothing to leave a table empty. Test expectations rest on these numbers, so
 * changing a row can break tests elsewhere.
 */
using static Ashline.Game.Config.ConfigDataManager;

namespace Ashline.Tests.Game.State;

/// <summary>The least that the rules need, in round numbers.</summary>
static class SmallTables
{
    public static void Install()
    {
        Basics();
        Heroes();
        Base();
        Activities();
    }

    static void Basics()
    {
        ReplaceCsv<GlobalConfigData>(
            """
            skillLvlLimit,maxSkillValue,EventNum,suppliesParam,mazeLastTime,dispatchMaxNum,factoryAdTimes,driveEnterLimit
            2,10,1,30;3;20;10,2,3,2,1
            """
        );
        // Items 30001 to 30004 are the fragments of the first four warriors in Heroes, with the
        // same qualities 1, 1, 2 and 4.
        ReplaceCsv<ItemConfigData>(
            """
            itemID,itemType,itemQuality,itemParam,itemParam2
            1,1,1,0,0
            2,2,1,0,0
            3,3,1,0,0
            4,4,1,0,0
            5,5,1,0,0
            6,6,1,0,0
            7,7,1,0,0
            101,0,1,0,0
            110,0,1,0,0
            201,1000,1,0,1;60
            202,1000,1,0,2;600
            203,1000,1,0,3;25
            301,1000,1,1,0
            302,1000,1,2,0
            30001,100,1,0,0
            30002,100,1,0,0
            30003,100,2,0,0
            30004,100,4,0,0
            """
        );
        // Groups 1 and 2 hold a single row, so their result is fixed. Group 10 spreads weights of
        // 100, 100, 200 and 300 over four rows, and the three rows of group 20 weigh the same.
        ReplaceCsv<DropGroupConfigData>(
            """
            dropIndex,dropGroupID,dropType,drops,weight,dropCount,allowRepeat,IsOpenDirect
            1,1,1,2;1;5,100,1,1,0
            2,2,1,2;1;7,100,1,1,1
            11,10,1,110;1;1,100,1,1,0
            12,10,1,110;1;1,100,1,1,0
            13,10,1,110;1;1,200,1,1,0
            14,10,1,110;1;1,300,1,1,0
            21,20,1,2;1;500,100,1,1,0
            22,20,1,2;1;500,100,1,1,0
            23,20,1,2;1;500,100,1,1,0
            """
        );
        // Group 2 holds two missions, 2 and 22, so passing it takes more than one. Its unlockFunc
        // of 3 is the feature that UnlockCheckTests expects to open.
        ReplaceCsv<MissionGroupConfigData>(
            """
            groupID,missionIDs,unlockBuilding,unlockFunc
            0,0,0,0
            1,1,0,0
            2,2;22,1,3
            3,3,0,0
            4,4,1,0
            """
        );
        // The last numbers of missions 1, 2, 22 and 4 are 1, 2, 4 and 8, so a total tells which
        // were paid: 6 can only be missions 2 and 22.
        ReplaceCsv<MissionConfigData>("ID,Rewards\n0,1/2/1000\n1,1/2/1\n2,1/2/2\n22,1/2/4\n4,1/2/8");
        // Left empty; a test that needs such rows, as ShopDataTests does, installs its own.
        Replace<ShopConfigData>();
        Replace<ShopItemConfigData>();
        Replace<GiftPackConfigData>();
        Replace<BattlepassConfigData>();
        Replace<SignInConfigData>();
        ReplaceCsv<VipConfigData>("ID,Times\n2,0\n3,0.25\n4,1\n5,0\n6,0\n7,0");
    }

    static void Heroes()
    {
        // The position sets the IDs: index 2 becomes warrior 40003 with quality 2 and fragment
        // 30003. Reordering the list changes which hero has which quality.
        int[] qualities = [1, 1, 2, 4, 3, 1];
        // Apart from IDs and quality the heroes are identical. starupLvlMax has three entries but
        // the cost lists have two, so an index valid in the first can overrun the others.
        Replace(
            qualities.Select(
                (quality, i) =>
                    new WarriorConfigData
                    {
                        warriorID = 40001 + i,
                        warriorQuality = quality,
                        fragmentID = 30001 + i,
                        unlockFragCount = 10,
                        baseDamage = 100,
                        baseHp = 200,
                        baseCriticalRate = 0.25f,
                        starupLvlMax = [3, 40, 60],
                        starupParam = [1, 1.5f],
                        starupGoldCost = [100.7, 200.2],
                        starupFragCost = [5, 8],
                        defaultWeaponID = 20001,
                        skillID = 50001,
                    }
            )
        );
        // Only warriors 40001 and 40003 have level costs, for two levels and one.
        ReplaceCsv<WarriorLvlConfigData>(
            "warriorID,lvl,lvlupGoldCost,lvlupExpCost\n40001,1,10,1\n40001,2,20,2\n40003,1,10,1"
        );
        ReplaceCsv<SkillConfigData>("skillID,SkillParam,cdTime\n50001,3,0.5");
        ReplaceCsv<EquipConfigData>("equipID,baseFireRate\n20001,2\n20002,4");
        // compCostArmorID forms a chain: 1003 names 1002, which names 1001. Piece 1003 also stands
        // apart with suitEffID 2, where the others share 1.
        ReplaceCsv<ArmorConfigData>(
            """
            armorID,armorType,armorQuliaty,showLvl,baseDamage,baseHp,baseCrit,suitEffID,compCostArmorID
            1001,1,2,20,10,50,0,1,0
            1002,1,3,10,30,0,0.25,1,1001
            1003,1,3,12,40,0,0,2,1002
            2001,2,4,1,0,0,0,1,0
            """
        );
    }

    static void Base()
    {
        // Types 3 and 4 start with a row for level 0, the rest at level 1. Item 101, named in
        // techCardCost, is listed in Basics.
        ReplaceCsv<TechConfigData>(
            """
            techType,lvl,param1,techCardCost,goldCost
            1,1,1;0,101;50,100
            1,2,1;0.5,101;50,100
            2,1,2;120,101;0,0
            3,0,1;0,101;1,6000
            3,1,1;0.5,101;9,0
            4,0,1;0,101;1,6000
            4,1,1;0.5,101;9,0
            6,1,2;10,101;0,0
            """
        );
        ReplaceCsv<BuildingConfigData>("buildingID,buildingStar,incomeType,unlockNPC\n0,0,1,0\n1,0,1,2\n2,0,2,1");
        // Building 1 yields only gold and building 2 only experience, so a mix-up of the two
        // incomes shows.
        ReplaceCsv<BuildingLvlConfigData>(
            """
            buildingID,lvl,goldIncome,expIncome,lvlupGoldCost
            0,1,999,999,0
            1,1,10,0,100
            1,2,18,0,200
            2,1,0,40,100
            """
        );
        ReplaceCsv<FactoryRewardConfigData>(
            "missionGroupID,dropGroupID,dropProb,fragDropProb,dropIncomeSec\n0,1,100,100,3;2"
        );
    }

    static void Activities()
    {
        ReplaceCsv<DispatchConfigData>(
            """
            ID,star,name,requireFight,requireWarriorNum,requireQuality,rewardDropGroupID,timeMinute,speedUpCost,weight
            1,3,task,100,1,2,1,10,20,100
            """
        );
        // Normal rewards come from drop group 10 and target rewards from group 20, both defined in
        // Basics.
        ReplaceCsv<CardConfigData>(
            """
            ID,cardCount,pointCost,normalRewardDropGroupID,targetRewardDropGroupID,targetRewardCount,exPoint,adsTimes,diamondTimes,exPointCostDiamond
            1,4,2,10,20,2,1;3;9,1,1,50
            """
        );
        ReplaceCsv<MazeConfigData>("MazeID,AreaCount,MapWidth,MapHeight\n1,1,3,3");
        // Both tasks share a type, so one action advances both; the targets 2 and 5 let the first
        // be taken while the second still counts.
        ReplaceCsv<DailyTaskConfigData>("ID,taskType,taskTarget,reward\n1,2,2,1/3/10\n2,2,5,1/3/10");
        ReplaceCsv<LivenessConfigData>("ID,liveness,reward\n1,10,1/2/10");
        ReplaceCsv<AccountConfigData>("accountID,requireMissionID,reward\n1,2,1/2/10");
        // Two rows of one type form a chain, with targets of 3 and then 4.
        ReplaceCsv<AchievementConfigData>("ID,type,target,reward\n1,3,3,1/2/10\n2,3,4,1/2/10");
        ReplaceCsv<MainTaskConfigData>("taskID,taskType,targetID,confirmProgress\n1,7,0,1000\n2,1,4,2");
    }
}
