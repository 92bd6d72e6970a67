/*
 * Tests that a save holding impossible values is repaired on load, logged, and written back
 * repaired. A test spoils the record of a lived-in game, and Reload writes it to the save file and
 * loads it again, after which the test compares values, warnings or forms. For the named cases,
 * Spoil makes the damage, Held gives the expected value and Read fetches the actual one, all
 * chosen by the same text. Data and Record look up the current instance at each use, so after
 * Reload they show the loaded record.
 */
using System.Text;

namespace Ashline.Tests.Game.State;

/// <summary>Saves that read but hold values that no rule makes, as a hand, a faulty build or the cloud may leave.</summary>
public sealed class RecordRangesTests : IDisposable
{
    const int Hero = 40001;
    const int UnknownHero = 49_999;

    /// <summary>
    /// The warning counts below cover the whole log of this game, so loading the lived-in record
    /// must not itself give a warning of that kind.
    /// </summary>
    readonly GameHarness game = new GameHarness().LoadLivedIn(12);

    static GameDataMgr Data => GameDataMgr.Instance;

    static PlayerData Record => Data.playerData;

    /// <summary>
    /// starupLvlMax has one entry for each star, with the highest level that star 1 allows at index
    /// 0. Its length is therefore the highest star.
    /// </summary>
    static int TopStar => ConfigDataManager.getWarriorConfigData(Hero)!.starupLvlMax.Length;

    /// <summary>Past the campaign's last group; the tower's groups come after it in the table.</summary>
    static int CampaignEnd => (Pace.LastGroup + 1) * 100;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each text is a key into Spoil, Read and Held, so a new case needs an arm in all three. A
    /// text missing from Spoil changes nothing, and one missing from Read and Held falls to the
    /// last arm, which compares the seats.
    /// </summary>
    public static TheoryData<string> Cases =>
        [
            "star 0",
            "star 0 at the first star's top level",
            "star -1",
            "star -1 at a level beyond",
            "star above",
            "star above behind an unknown hero",
            "star 1 at a level of star 2",
            "level",
            "level below",
            "skill level",
            "skill level 0",
            "diamonds",
            "item",
            "dispatch slot -1",
            "dispatch index",
            "mission",
            "version",
            "seat",
        ];

    /// <summary>
    /// Damages the record in memory only; Reload carries the damage into the file. Apart from the
    /// unknown hero and the pairs of star and level, a case touches a single value, so that one
    /// warning can be expected.
    /// </summary>
    static void Spoil(string what, PlayerData record)
    {
        var hero = record.mDicWarriorData[Hero];
        switch (what)
        {
            case "star 0":
                // A level that the first star does not allow.
                (hero.mStar, hero.mLvl) = (0, ConfigDataManager.getWarriorConfigData(Hero)!.starupLvlMax[0] + 1);
                break;
            case "star 0 at the first star's top level":
                (hero.mStar, hero.mLvl) = (0, ConfigDataManager.getWarriorConfigData(Hero)!.starupLvlMax[0]);
                break;
            case "star -1":
                hero.mStar = -1;
                break;
            case "star -1 at a level beyond":
                (hero.mStar, hero.mLvl) = (-1, int.MaxValue);
                break;
            case "star above":
                hero.mStar = 99;
                break;
            case "star above behind an unknown hero":
                // Inserted at the front so that the load meets the unknown hero, at level 500 and
                // star 0, before the known one. If the check stopped there, the star of 99 would
                // stay.
                record.mDicWarriorData.Insert(0, UnknownHero, new WarriorData(UnknownHero, 500, 0));
                hero.mStar = 99;
                break;
            case "star 1 at a level of star 2":
                (hero.mStar, hero.mLvl) = (1, ConfigDataManager.getWarriorConfigData(Hero)!.starupLvlMax[0] + 1);
                break;
            case "level":
                hero.mLvl = int.MaxValue;
                break;
            case "level below":
                hero.mLvl = -5;
                break;
            case "skill level":
                hero.mSkillLvl = int.MaxValue;
                break;
            case "skill level 0":
                hero.mSkillLvl = 0;
                break;
            case "diamonds":
                record.mDiamond = -1e9;
                break;
            case "item":
                record.mDicOwnItem[ItemIds.Gold] = -3;
                break;
            case "dispatch slot -1":
                // The same task moves from key 0 to key -1. Read later looks it up under 0 and
                // includes its name, so a newly drawn task in that slot would not pass.
                var task = record.dicDispatchData[0];
                record.dicDispatchData.Remove(0);
                record.dicDispatchData[-1] = task;
                break;
            case "dispatch index":
                record.dicDispatchData[1].nDispatchIndex = int.MaxValue;
                break;
            case "mission":
                record.mFightingMission = 999_999;
                break;
            case "version":
                record.mVersion = -5;
                break;
            case "seat":
                // Adds a seat that does not exist. The seats are compared by their sorted keys, so
                // the extra one has to be gone and the others still there.
                record.mDicWarriorOnbattle[int.MaxValue] = Hero;
                break;
        }
    }

    /// <summary>
    /// Gives the value that Spoil damaged in a form that Held can match: star and level become one
    /// text where both matter. It is used on the loaded record and again on the one read back from
    /// disk.
    /// </summary>
    static object Read(string what, PlayerData record) =>
        what switch
        {
            "star 0" or "star 0 at the first star's top level" or "star 1 at a level of star 2" =>
                $"{record.mDicWarriorData[Hero].mStar} at {record.mDicWarriorData[Hero].mLvl}",
            "star -1" or "star above" => record.mDicWarriorData[Hero].mStar,
            "star above behind an unknown hero" =>
                $"{record.mDicWarriorData[UnknownHero].mStar} at {record.mDicWarriorData[UnknownHero].mLvl}, {record.mDicWarriorData[Hero].mStar}",
            "star -1 at a level beyond" =>
                $"{record.mDicWarriorData[Hero].mStar} at {record.mDicWarriorData[Hero].mLvl}",
            "level" or "level below" => record.mDicWarriorData[Hero].mLvl,
            "skill level" or "skill level 0" => record.mDicWarriorData[Hero].mSkillLvl,
            "diamonds" => record.mDiamond,
            "item" => record.mDicOwnItem[ItemIds.Gold],
            "dispatch slot -1" => $"{record.dicDispatchData[0].strName} in {record.dicDispatchData[0].nDispatchIndex}",
            "dispatch index" => record.dicDispatchData[1].nDispatchIndex,
            "mission" => record.mFightingMission,
            "version" => record.mVersion,
            _ => string.Join(",", record.mDicWarriorOnbattle.Keys.Order()),
        };

    /// <summary>
    /// Gives the expected value from the tables and from the record as it was before the damage.
    /// For "star -1" it takes the first star whose top level reaches the hero's level, plus 1
    /// because stars count from 1: with tops of 20 and 40, level 25 is found at index 1 and gives
    /// star 2.
    /// </summary>
    static object Held(string what, PlayerData before) =>
        what switch
        {
            // The lowest star that allows the hero's level, which stays.
            "star 0" => $"2 at {ConfigDataManager.getWarriorConfigData(Hero)!.starupLvlMax[0] + 1}",
            // A level at the first star's top is allowed by that star: no star is granted for it.
            "star 0 at the first star's top level" =>
                $"1 at {ConfigDataManager.getWarriorConfigData(Hero)!.starupLvlMax[0]}",
            "star -1" => Array.FindIndex(
                ConfigDataManager.getWarriorConfigData(Hero)!.starupLvlMax,
                most => most >= before.mDicWarriorData[Hero].mLvl
            ) + 1,
            "star above" => TopStar,
            // A hero that this version does not know is kept as it came, and the heroes after it are still held.
            "star above behind an unknown hero" => $"0 at 500, {TopStar}",
            // A level beyond every star raises no star: the first, at its highest level.
            "star -1 at a level beyond" => $"1 at {ConfigDataManager.getWarriorConfigData(Hero)!.starupLvlMax[0]}",
            // A star that the table holds stays, and the level comes down to what it allows.
            "star 1 at a level of star 2" => $"1 at {ConfigDataManager.getWarriorConfigData(Hero)!.starupLvlMax[0]}",
            "level below" or "skill level 0" => 1,
            "skill level" => ConfigDataManager.GlobalData.skillLvlLimit,
            "level" => ConfigDataManager.getWarriorConfigData(Hero)!.starupLvlMax[
                before.mDicWarriorData[Hero].mStar - 1
            ],
            "diamonds" or "item" => 0.0,
            "dispatch slot -1" => $"{before.dicDispatchData[0].strName} in 0",
            "dispatch index" => 1,
            "mission" => CampaignEnd,
            "version" => 0,
            _ => string.Join(",", before.mDicWarriorOnbattle.Keys.Order()),
        };

    /// <summary>
    /// Follows one damaged value the whole way: reported by ValuesOutOfRange, repaired with a
    /// warning by the load, no longer reported afterwards, and saved in its repaired form.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void AValueNoRuleMakesIsBroughtToTheNearestOneWithOneWarningAndPlaysOn(string what)
    {
        // Passing the record through JSON makes a separate copy. A plain reference would be
        // spoiled along with the record, and Held would then work from the damage.
        var before = RecordJson.Read<PlayerData>(Encoding.UTF8.GetBytes(RecordJson.Write(Record)))!;
        Spoil(what, Record);
        // Shows that the damage is seen as such before the reload. Without this, a case whose
        // value happened to be allowed would prove nothing.
        Assert.NotEmpty(GameDataMgr.ValuesOutOfRange(Record));

        Reload(Record);

        Assert.Equal(Held(what, before), Read(what, Record));
        // One line for each value brought; the star and the level are two.
        Assert.Equal(
            what == "star -1 at a level beyond" ? 2 : 1,
            game.LogLines.Count(line => line.Contains("which no rule makes", StringComparison.Ordinal))
        );
        Assert.Empty(GameDataMgr.ValuesOutOfRange(Record));
        AssertWrittenBackHeld(what);
    }

    // Counts and amounts that a hand can leave below what any rule makes, each with the value it loads at.
    static readonly (string Member, object Spoilt, object Held)[] Floors =
    [
        ("nNameModifyTimes", -1, 0),
        ("nFactoryAdTimes", -1, 0),
        ("remainSuppliesTime", -1, 0),
        ("nTotalSigninDays", -1, 0),
        ("mRecruitWarriorCount", -1, 0),
        ("mRecruitEquipCount", -1, 0),
        ("nDriveEnterTimes", -1, 0),
        ("nShootEnterTimes", -1, 0),
        ("mDriveMaxTimes", -1, 0),
        ("mShootMaxTimes", -1, 0),
        ("mWelfareDailyAdsTimes", -1, 0),
        ("nRemainExPointTimes_Ad_battlepass", -1, 0),
        ("nRemainExPointTimes_Diamond_battlepass", -1, 0),
        ("nRemainExPointTimes_Ad_card", -1, 0),
        ("nRemainExPointTimes_Diamond_card", -1, 0),
        ("nTotalSighinDaysAfterFirstPay", -2, -1),
        ("nDispatchLvl", 0, 1),
        ("mNowTowerID", 0, 1),
        ("mDailyShopBuyDiamondCount", -1L, 0L),
        ("mDailyGiftPackDay", 8, -1),
        ("mLiveness", -1.0, 0.0),
        ("mSurvivalPoint", -1.0, 0.0),
        ("mCardPoint", -1.0, 0.0),
        ("mRecruitTicket", -1.0, 0.0),
    ];

    [Fact]
    public void EveryCountAndAmountBelowWhatARuleMakesLoadsAtItsFloor()
    {
        // GetField finds public fields by name, so a member that is renamed or turned into a
        // property ends here in a null reference.
        foreach (var (member, spoilt, _) in Floors)
            typeof(PlayerData).GetField(member)!.SetValue(Record, spoilt);
        // Values inside maps are checked too. These three are not in Floors, which is why the
        // warning count below adds 3 to its length.
        var pile = new FactoryRewardKey(eRewardType.Item, ItemIds.Diamond);
        (Record.mDicFactoryReward[pile], Record.dicDispatchConfirmCount[3], Record.mDicStatistics[1]) = (-1, -2, -3);

        Reload(Record);

        // Both sides are built as text with the member's name in front, so a failure shows which
        // member is off, and 0, 0L and 0.0 read alike.
        Assert.Equal(
            Floors.Select(floor => $"{floor.Member} {floor.Held}"),
            Floors.Select(floor => $"{floor.Member} {typeof(PlayerData).GetField(floor.Member)!.GetValue(Record)}")
        );
        Assert.Equal(
            (0.0, 0.0, 0.0),
            (Record.mDicFactoryReward[pile], Record.dicDispatchConfirmCount[3], Record.mDicStatistics[1])
        );
        // All the values are damaged at once, and each has to give its own line: a check that
        // stopped at its first find would fall short of the count.
        Assert.Equal(
            Floors.Length + 3,
            game.LogLines.Count(line => line.Contains("which no rule makes", StringComparison.Ordinal))
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void TheDailyPacksFirstAndLastWeekdayAreNoValuesOutOfRange(int day)
    {
        // 1 and 7 are the ends of the allowed range. Together with the 8 in Floors, which loads as
        // -1, they fix the upper bound exactly.
        Record.mDailyGiftPackDay = day;

        Assert.Empty(GameDataMgr.ValuesOutOfRange(Record));
    }

    [Fact]
    public void TheValuesThatMeanTakenNoneNeverOrEverAreLeftAsTheyAre()
    {
        // These values look like damage but have a meaning: -1 for an empty seat, for no pack day
        // and for no count of days, and DateTime.MaxValue for an end that never comes. A repair
        // that simply raised negative numbers to 0 would destroy them.
        Record.mDicWarriorOnbattle[4] = -1;
        Record.mDailyGiftPackDay = -1;
        Record.nTotalSighinDaysAfterFirstPay = -1;
        Record.mCurMainTaskIndex = -1;
        // CampaignEnd is the highest mission allowed and also the value that a mission beyond it
        // is brought to, so it has to pass without a warning.
        Record.mFightingMission = CampaignEnd;
        Record.mDicWarriorData[Hero].mEquipIndex = PlayerData.None;
        Record.dicSurvivalRewardData_Normal[1] = PlayerData.Taken;
        Record.dicDispatchData[0].dtEndTime = DateTime.MaxValue;

        Reload(Record);

        Assert.Empty(GameDataMgr.ValuesOutOfRange(Record));
        Assert.DoesNotContain(game.LogLines, line => line.Contains("which no rule makes", StringComparison.Ordinal));
        Assert.Equal((-1, CampaignEnd), (Record.mDicWarriorOnbattle[4], Record.mFightingMission));
        Assert.Equal(DateTime.MaxValue, Record.dicDispatchData[0].dtEndTime);
        Assert.Equal(PlayerData.Taken, Record.dicSurvivalRewardData_Normal[1]);
    }

    [Fact]
    public void AHeroAtStarZeroOpensOnTheHeroScreenWithItsPower()
    {
        // The damage is made before the main screen opens, and the reload has to lift the star.
        // The forms and the hero's power are then worked out from the loaded record.
        Record.mDicWarriorData[Hero].mStar = 0;
        Reload(Record);
        game.OpenMainFrame();

        FormMgr.Instance.GetFormFromStack<FormMain>()!.OnClickBottomBtn((int)MainFormSwitchType.Warrior);
        // Gives the hero screen time to open; FindComponent is asked for it right after.
        game.Run(0.5);
        var card = new WarriorOwnData
        {
            mConfig = ConfigDataManager.getWarriorConfigData(Hero)!,
            mInfo = Data.getOwnWarriorDataByID(Hero)!,
        };
        Scenes.FindComponent<FormWarrior>()!.OpenWarriorInfo(card);
        game.Run(1);

        Assert.NotNull(FormMgr.Instance.GetFormFromStack<FormWarriorInfo>());
        Assert.True(Record.mDicWarriorData[Hero].FightingValue > 0);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void ATaskBeyondTheDispatchBoardIsSentFromItsSlot(int slot)
    {
        // The task stays under key 0 and just its own index is wrong, so the load has to take the
        // right index from the key.
        Record.dicDispatchData[0].nDispatchIndex = slot;
        Reload(Record);
        game.OpenMainFrame();
        FormMgr.Instance.pushPopForm<FormDispatch>();
        game.Run(1);

        var board = FormMgr.Instance.GetFormFromStack<FormDispatch>()!;
        // The row is found by the repaired index. Had -1 or int.MaxValue been kept, no row would
        // match 0 and First would throw.
        var row = board.taskGrid.getListSlot().Cast<DispatchSlot>().First(row => row.data!.mInfo.nDispatchIndex == 0);
        game.Tap(row.Node.FindDeep("btnTask")!);
        game.Run(0.5);

        Assert.NotNull(FormMgr.Instance.GetFormFromStack<FormDispatchSelect>());
    }

    void Reload(PlayerData record)
    {
        // The text is taken before Quit and the file written after it, so nothing that quitting
        // saves can replace the damaged record. The file holds the type's name on a first line and
        // the JSON after it.
        var text = RecordJson.Write(record);
        game.Quit();
        RecordFile.Write(
            Path.Combine(game.DataFolder, GameDataMgr.SaveFileName),
            Encoding.UTF8.GetBytes(nameof(PlayerData) + "\n" + text)
        );
        game.LoadRecord();
    }

    /// <summary>The save written after the load holds the value brought, not the one read.</summary>
    void AssertWrittenBackHeld(string what)
    {
        var held = Read(what, Record);
        Data.SaveGameData(true);
        // The save has to be on disk before it is read back, so pending writes are flushed first.
        FileMgr.Flush();
        // Reads the file directly and not through a second load, which would repair the value
        // again and hide a save that still held the damage.
        var saved = RecordFile.Read<PlayerData>(Path.Combine(game.DataFolder, GameDataMgr.SaveFileName))!;
        Assert.Equal(held, Read(what, saved));
    }
}
