/*
 * Drives the sync button of the account screen against a scripted cloud slot and checks which of
 * the two saves survives. A test puts text in the slot, opens the dialog with Sync and answers it
 * with Choose, then reads the slot, the copy on disk and the count of restart calls. A newer
 * readable save leads to a copy on disk and a restart, whereas an older or unreadable one leads to
 * an upload of the local record.
 */
namespace Ashline.Tests.Game.Home;

/// <summary>The cloud save that the player asks for from the account screen.</summary>
public sealed class CloudSyncTests : IDisposable
{
    readonly GameHarness game = new GameHarness().LoadLivedIn().OpenMainFrame();

    public void Dispose() => game.Dispose();

    static GameDataMgr Data => GameDataMgr.Instance;

    string CloudCopyPath => Path.Combine(game.DataFolder, GameDataMgr.CloudCopyFileName);

    /// <summary>
    /// Fills the slot before the account screen opens, and returns the dialog that the sync brought
    /// up. The short runs give each form time to appear before it is used.
    /// </summary>
    FormCommonDialog Sync(string cloud)
    {
        game.Platform.CloudSlot = cloud;
        FormMgr.Instance.pushPopForm<FormAccountInfo>();
        game.Run(0.6);
        game.Tap(FormMgr.Instance.GetTopForm()!.Node.FindDeep("btnSync")!);
        game.Run(0.6);
        return FormMgr.Instance.GetFormFromStack<FormCommonDialog>()!;
    }

    void Choose(FormCommonDialog dialog, string button)
    {
        game.Tap(dialog.Node.FindDeep(button)!);
        game.Run(0.6);
    }

    [Fact]
    public void ANewerCloudSaveReplacesThisOneOnlyWhenConfirmedAndOnceItIsOnDisk()
    {
        // Going through JSON yields a separate record, so the edits below leave the live one as it
        // is. The 7 diamonds mark the cloud's record when the disk copy is read back.
        var cloud = Data.GetPlayerDataFromJson(Data.GetJsonFromPlayerData())!;
        (cloud.mSaveVersion, cloud.mDiamond) = (Data.playerData.mSaveVersion + 50, 7);
        var text = RecordJson.Write(cloud);

        var dialog = Sync(text);
        Assert.Equal(Localization.Get("str_sync_cloudnewer"), dialog.txtContent.Value);
        Choose(dialog, "btnCancel");
        // Cancelling must leave neither a restart nor a copy, which also means that the copy found
        // later stems from the confirmed sync.
        Assert.Equal((0, false), (game.Platform.Count("restartApplication"), File.Exists(CloudCopyPath)));

        Choose(Sync(text), "btnOK");

        Assert.Equal(1, game.Platform.Count("restartApplication"));
        Assert.DoesNotContain(Localization.Get("str_sync_store_Fail"), GameHarness.Tips());
        Assert.Equal(7, RecordFile.Read<PlayerData>(CloudCopyPath)!.mDiamond);
        Assert.Equal(text, game.Platform.CloudSlot);
    }

    [Theory]
    [InlineData("older", false)]
    [InlineData("""{"mSaveVersion":9999,"mGo""", true)]
    [InlineData("newer at diamonds -1e9", true)]
    public void AnOlderOrUnreadableCloudSaveIsReplacedByThisOneAndAnUnreadableOneKept(string cloud, bool kept)
    {
        // With the local version at 40, version 1 counts as older and 9999 as newer.
        Data.playerData.mSaveVersion = 40;
        var copy = Data.GetPlayerDataFromJson(Data.GetJsonFromPlayerData())!;
        // A record that no rule could have made is never offered in place of this one.
        (copy.mSaveVersion, copy.mDiamond) = cloud == "older" ? (1, 5) : (9999, -1e9);
        // The cut-off JSON starts with a brace and goes to the slot as it stands; the other two
        // rows are only labels, replaced here by a written record.
        if (!cloud.StartsWith('{'))
            cloud = RecordJson.Write(copy);
        var dialog = Sync(cloud);
        Assert.Equal(Localization.Get("str_sync_localnewer"), dialog.txtContent.Value);

        Choose(dialog, "btnOK");

        var uploaded = Data.GetPlayerDataFromJson(game.Platform.CloudSlot)!;
        Assert.Equal((40, Data.Diamond), (uploaded.mSaveVersion, uploaded.mDiamond));
        var damaged = Directory.GetFiles(game.DataFolder, "*.damaged*").Select(File.ReadAllText);
        // The text replaced in the slot must survive word for word in a damaged file, but only if
        // it could not be used; a merely older save leaves no such file.
        Assert.Equal(kept ? [cloud] : [], damaged);
        Assert.Equal(0, game.Platform.Count("restartApplication"));
    }

    [Fact]
    public void AFailedSignInSaysSoAndLoadsNothing()
    {
        // The scripted answer makes the silent login report a failure, so that revoking access
        // below leaves the player signed out.
        game.Platform.Script["loginSilently"] = () => PlatformBridge.Send(SdkMessage.Login, """{"code":500}""");
        SDKMgr.RevokeAccess();
        var account = FormMgr.Instance.pushPopForm<FormAccountInfo>()!;
        game.Run(0.6);
        Assert.False(SDKMgr.bLogin);

        account.OnClickSyncData();
        game.Run(0.3);

        Assert.False(account.bLogining);
        Assert.Equal(0, game.Platform.Count("loadGame"));
    }
}
