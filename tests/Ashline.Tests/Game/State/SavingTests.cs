/*
 * Follows the record through the save file, its predecessor, the cloud slot and the local cloud
 * copy, also when one of them is damaged, locked or cannot be written. The tests change the record
 * through the Data singleton, and a reload is game.Quit followed by game.LoadRecord.
 * CompareWithCloud fills the cloud slot, logs in, runs the check and returns the parameters of the
 * dialog it opens: entry 3 is the action that keeps the local record, entry 4 the one that takes
 * the cloud's. DamagedTexts shows which unreadable contents were set aside.
 */
using System.Text;

namespace Ashline.Tests.Game.State;

public sealed class SavingTests : IDisposable
{
    readonly GameHarness game = new GameHarness().LoadRecord();

    static GameDataMgr Data => GameDataMgr.Instance;

    string SavePath => Path.Combine(game.DataFolder, GameDataMgr.SaveFileName);

    string CloudCopyPath => Path.Combine(game.DataFolder, GameDataMgr.CloudCopyFileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerIsSavedOnQuitAndComesBackUnchanged()
    {
        // Held across the reload, to be compared with the new object that loading creates.
        var record = Data.playerData;
        Assert.Equal([40001, 40002], record.mDicWarriorOnbattle.Values);
        Assert.Equal((10_000, 100, 1), (record.mGold, record.mFightingMission, record.nTotalSigninDays));
        Data.SetLanguageData(Application.TraditionalChineseLanguage);
        record.mDiamond = 77;

        game.Quit();
        game.LoadRecord();

        Assert.Equal(RecordJson.Write(record), Data.GetJsonFromPlayerData());
        Assert.Equal(Localization.ChineseTraditional, Localization.Language);
    }

    [Fact]
    public void DamagedSavesAreKeptWhileThePreviousOneOrANewPlayerTakesOver()
    {
        Data.Diamond = 5;
        // Saves here and again on quitting, so the previous file holds the 5 diamonds too and can
        // stand in for the damaged one.
        Data.SaveGameData(true);
        game.Quit();
        File.WriteAllText(SavePath, "first");
        game.LoadRecord();
        Assert.Equal(5, Data.Diamond);

        game.Quit();
        File.WriteAllText(SavePath, "second");
        // With both files unreadable there is nothing to fall back on, so a new player with 0
        // diamonds begins.
        File.WriteAllText(RecordFile.PreviousPath(SavePath), "third");
        game.LoadRecord();
        Assert.Equal(0, Data.Diamond);

        game.Quit();
        // The first damaged text must survive the later ones. Sorted, because a directory listing
        // promises no order.
        Assert.Equal(["first", "second", "third"], DamagedTexts().Order());
    }

    [Fact]
    public void NullEntriesOfASavedRecordAreDroppedAndTheRestKept()
    {
        game.Quit();
        const string record = """
            {"mVersion":20,"mSaveVersion":3,"mFightingMission":100,"mDiamond":7,"mListOwnEquip":[null],"mListOwnArmor":[null],"mListGettedArmors":[3],
             "mDicWarriorData":{"40001":null},"mDicBuildingData":{"0":null},"dicDispatchData":{"0":null},
             "dicGiftPackData":{"1":null},"mDictShoptypeRefresh":{"4":null},"mDicEventDispatchData":{"1":null},
             "mDicActiveEventGroup":{"1":3001},"listLimitActivityID":[null,"a"],"mDictShoptypeItemdata":{"4":[null]},
             "mDicNowMaze":{"0":{"0":null}},
             "cardData":{"listNormalDrops":[null,{"ItemID":7,"ItemCount":30}],"dictTurnCards":{"1":null,"2":{"ItemID":8,"ItemCount":5}}}}
            """;
        RecordFile.Write(SavePath, Encoding.UTF8.GetBytes(nameof(PlayerData) + "\n" + record));

        game.LoadRecord();
        // Running and saving would bring out a null entry that was left in the record.
        game.Run(3);
        Data.SaveGameData(true);

        Assert.Equal(7, Data.Diamond);
        Assert.Equal(["a"], Data.playerData.listLimitActivityID);
        Assert.Equal([3], Data.playerData.mListGettedArmors);
        Assert.DoesNotContain(null, Data.GetCurDispatchDatas().Values);
        var board = Data.playerData.cardData!;
        // The null before this drop is gone and the drop itself is kept; the same goes for the
        // turned cards below.
        Assert.Equal([(7, 30.0)], board.listNormalDrops.Select(drop => (drop.ItemID, drop.ItemCount)));
        Assert.Equal([(2, 8)], board.dictTurnCards.Select(card => (card.Key, card.Value.ItemID)));
    }

    [Fact]
    public void ASaveThatCannotBeOpenedStopsTheGameAndIsLeftAlone()
    {
        game.Quit();
        var saved = File.ReadAllBytes(SavePath);
        // FileShare.None makes opening fail while the record loads. The lock is gone after this
        // statement, so the later saves could write, and the comparison of bytes shows that they
        // do not.
        using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            game.LoadRecord();

        Assert.Contains(GameDataMgr.SaveFileName, Application.FatalError);
        Data.SaveGameData(true);
        game.Quit();
        Assert.Equal(saved, File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void TheTickKeepsItsPaceWhenTheGameClockJumpsBack()
    {
        // Settles the cloud check with a copy of equal version, so that uploads can take place
        // during the test.
        CompareWithCloud(CloudCopy(Data.playerData.mSaveVersion));
        game.AfterFrame = () => Data.SaveGameData(false);
        game.Run(1);
        game.Now -= TimeSpan.FromHours(5);
        TimeHandler.LoadTime();
        // Counted after the jump, so only what follows it is measured.
        var (saves, uploads) = (Data.playerData.mSaveVersion, game.Platform.Count("saveGame"));

        game.Run(64);

        // Over 64 seconds that is about one save every two seconds, and two uploads. A pace tied
        // to the game clock would stall for the five hours it was set back.
        Assert.InRange(Data.playerData.mSaveVersion - saves, 31, 32);
        Assert.Equal(uploads + 2, game.Platform.Count("saveGame"));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("older", false)]
    [InlineData("""{"mSaveVersion":41,"mGo""", true)]
    [InlineData("""{"mSaveVersion":41,"mDicFactoryReward":{"{}":1}}""", true)]
    [InlineData("""{"mSaveVersion":1000}""", true)]
    [InlineData("newer at star 0", true)]
    public void ACloudCopyThatIsNotNewerIsReplacedAndAnUnreadableOneKept(string cloud, bool kept)
    {
        // The "older" copy has the same count, 40, and so is not newer. The higher counts below
        // belong to copies that are refused for their content.
        Data.playerData.mSaveVersion = 40;
        cloud = cloud switch
        {
            "older" => CloudCopy(40),
            // A record that no rule could have made is never offered in place of this one.
            "newer at star 0" => CloudCopy(41, record => record.mDicWarriorData.Values.First().mStar = 0),
            _ => cloud,
        };

        var dialog = CompareWithCloud(cloud);

        Assert.Empty(dialog);

        // The local record ends up in the cloud in every case; the cases differ in whether the
        // replaced text is kept as a damaged file. Empty and merely older texts are not.
        Assert.Equal(Data.GetJsonFromPlayerData(), game.Platform.CloudSlot);
        Assert.Equal(kept ? [cloud] : [], DamagedTexts());
    }

    [Fact]
    public void ANewerCloudCopyIsNeverUploadedOverAndOutlivesAFailedFirstSave()
    {
        // A detached copy made through JSON, so that the changes below do not reach the local
        // record.
        var cloud = Data.GetPlayerDataFromJson(Data.GetJsonFromPlayerData())!;
        (cloud.mSaveVersion, cloud.mDiamond, cloud.mCurMainTaskIndex) = (1000, 99, -1);
        var dialog = CompareWithCloud(RecordJson.Write(cloud));
        // A forced save while the dialog is open must not upload, as the count of 0 below
        // confirms.
        Data.SaveGameData(true);
        ((Action)dialog[4]!)();
        game.Quit();
        Assert.Equal((0, 1), (game.Platform.Count("saveGame"), game.Platform.Count("restartApplication")));

        // A directory in the place of the temporary file makes the save fail. The cloud copy has
        // to stay until a save has succeeded, or the record taken from the cloud would be lost.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        game.LoadRecord();
        Assert.NotEmpty(game.Provoke(() => game.Quit()));
        Assert.True(File.Exists(CloudCopyPath));

        obstacle.Delete();
        // With the way clear the save succeeds, and only then is the copy removed.
        game.LoadRecord().Quit();
        Assert.False(File.Exists(CloudCopyPath));
        Assert.Equal(99, RecordFile.Read<PlayerData>(SavePath)!.mDiamond);
    }

    [Fact]
    public void KeepingTheLocalRecordUploadsItOverANewerCopy()
    {
        var dialog = CompareWithCloud(CloudCopy(1000));

        ((Action)dialog[3]!)();

        game.Run(0.1);
        Assert.Equal((true, Data.GetJsonFromPlayerData()), (CloudDataMgr.bCheckComplete, game.Platform.CloudSlot));
        Assert.Equal([Localization.Get("str_sync_upload_Suc")], GameHarness.Tips());
    }

    [Fact]
    public void AnUploadThatFailsSaysSo()
    {
        var newer = CloudCopy(1000);
        var dialog = CompareWithCloud(newer);
        // Answers the upload with an error code, so the slot must still hold the newer copy.
        game.Platform.Script["saveGame"] = () => PlatformBridge.Send(SdkMessage.SaveGame, """{"code":500}""");

        ((Action)dialog[3]!)();
        game.Run(0.1);

        Assert.Equal(newer, game.Platform.CloudSlot);
        Assert.Equal([Localization.Get("str_sync_upload_Fail")], GameHarness.Tips());
    }

    [Fact]
    public void ACloudCopyThatCannotBeWrittenRestartsNothingAndSavingGoesOn()
    {
        // A directory with something in it stands where the copy belongs, so the file cannot be
        // put there.
        Directory.CreateDirectory(Path.Combine(CloudCopyPath, "in the way"));

        Assert.Single(game.Provoke(() => CloudDataMgr.TakeCloudRecord(new PlayerData())));
        game.Run(0.1);

        Assert.Equal([Localization.Get("str_sync_store_Fail")], GameHarness.Tips());
        // The failed write must leave neither a temporary file nor a write still pending.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp"));
        Assert.Empty(UnwrittenFiles.All);
        game.Quit();
        Assert.Equal(0, game.Platform.Count("restartApplication"));
        // The ordinary save on quitting still works after the failure.
        Assert.True(File.Exists(SavePath));
    }

    /// <summary>The local record as the cloud would hold it, at another save count.</summary>
    static string CloudCopy(double saveVersion, Action<PlayerData>? change = null)
    {
        // Goes through JSON to get a separate object; change runs last, so it can also override
        // the save count.
        var copy = Data.GetPlayerDataFromJson(Data.GetJsonFromPlayerData())!;
        copy.mSaveVersion = saveVersion;
        change?.Invoke(copy);
        return RecordJson.Write(copy);
    }

    string[] DamagedTexts() => [.. Directory.GetFiles(game.DataFolder, "*.damaged*").Select(File.ReadAllText)];

    /// <summary>Gives the parameters of the dialog, if one opens.</summary>
    object?[] CompareWithCloud(string text)
    {
        // Stays empty when no dialog opens, which is what some callers assert. If several popups
        // open, the last one is returned.
        object?[] dialog = [];
        FormMgr.Instance.PopupRequested += (_, param) => dialog = param;
        game.Platform.CloudSlot = text;
        SDKMgr.Login(_ => CloudDataMgr.LoadCloudData());
        // The check compares against the loaded text, so loading has to be complete before it is
        // called.
        game.RunUntil(() => CloudDataMgr.bLoadSuc);
        CloudDataMgr.CheckCloudData();
        return dialog;
    }
}
