/*
 * Fills a record to late-game size, then measures the three costs of keeping it: the save call
 * made while throttled, the snapshot of the record, and reading one back. All of them work on the
 * same record in GameDataMgr, so it has to be filled before the first sample.
 */
namespace Ashline.Tools;

/// <summary>What saving costs the frame.</summary>
static class SaveBench
{
    const int LateGameArmour = 500;

    [Bench]
    static void Saving(Bench bench)
    {
        using var game = new GameHarness().LoadGameScene();
        SceneMgr.GameSetting.bAllHero = true;
        game.LoadRecord();
        var data = GameDataMgr.Instance;
        FillLateGame(data);

        // A forced save comes first, so that the calls sampled next fall in the throttled time
        // that the figure is about.
        data.SaveGameData(true);
        // With 10,000 calls, a few that did write would not move the median.
        var tick = Bench.Sample(10_000, () => data.SaveGameData(false));
        bench.Report("Save tick while throttled", tick.MedianMs, 0.001, "ms");
        bench.Report("Save tick while throttled, allocation", tick.MedianBytes, 0, "B");

        var snapshot = Bench.Sample(300, () => RecordFile.Snapshot(data.playerData));
        var kilobytes = RecordFile.Snapshot(data.playerData).Length / 1024;
        bench.Report($"Snapshot of a late-game record ({kilobytes} KB)", snapshot.MedianMs, 2, "ms");

        // Once a start, but the player waits for it.
        var content = RecordFile.Snapshot(data.playerData)[(nameof(PlayerData).Length + 1)..];
        // The content starts after the type's name and one more place, 11 in all, so only the
        // record itself is parsed.
        var reading = Bench.Sample(50, () => RecordJson.Read<PlayerData>(content.Span));
        bench.Report("Reading a late-game record", reading.MedianMs, 20, "ms");
    }

    /// <summary>
    /// Writes straight into the loaded record: armour is added to what it holds, while entries in
    /// the dictionaries are overwritten.
    /// </summary>
    static void FillLateGame(GameDataMgr data)
    {
        var record = data.playerData;
        var armours = ConfigDataManager.getAllArmorConfigData();
        for (var i = 0; i < LateGameArmour; i++)
            record.mListOwnArmor.Add(new ArmorData(armours[i % armours.Count].armorID, 1, 0) { mIndex = i });
        foreach (var item in ConfigDataManager.getAllItemConfigData())
            record.mDicOwnItem[item.itemID] = 1234;
        foreach (var building in ConfigDataManager.getAllBuildingConfigData())
            record.mDicBuildingData[building.buildingID] = new BuildingData { mLvl = 100, mStar = 5 };
        foreach (var step in ConfigDataManager.getAllGuideConfigData())
            record.mDicGuideData[step.ID] = true;
        foreach (var achievement in ConfigDataManager.getAllAchievementConfigData())
            record.mDicAchievementReward[achievement.ID] = PlayerData.Taken;
        // Takes the last group in table order with an ID under 1000 and multiplies it by 100, so
        // group 58 would give 5800. Last throws if there is no such group.
        record.mFightingMission =
            ConfigDataManager.getAllMissionGroupConfigData().Last(group => group.groupID < 1000).groupID * 100;
        record.mMazeEndTime = DateTime.MinValue;
        data.InitMaze();
    }
}
