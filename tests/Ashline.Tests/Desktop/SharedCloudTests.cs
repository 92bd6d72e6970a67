/*
 * Plays one installation after the other in this process: the first uploads its record, the second
 * signs in, accepts it in the dialog and restarts. They have separate data folders, so the record
 * can only travel through the cloud folder.
 */
namespace Ashline.Tests.Desktop;

/// <summary>Two installations whose local services share one cloud folder.</summary>
public sealed class SharedCloudTests : IDisposable
{
    readonly string cloud = Directory.CreateTempSubdirectory("ashline-cloud-").FullName;
    readonly string second = Directory.CreateTempSubdirectory("ashline-second-").FullName;

    public void Dispose()
    {
        Directory.Delete(cloud, recursive: true);
        Directory.Delete(second, recursive: true);
    }

    static GameDataMgr Data => GameDataMgr.Instance;

    [Fact]
    public void ARecordUploadedByOneReachesTheOtherThroughTheDialogAndARestart()
    {
        using (var first = new GameHarness().UseLocalServices(cloud))
        {
            // The raised version puts this record ahead of the other's, and 4321 diamonds and
            // group 20 identify it at the end.
            first.LoadLivedIn(20);
            (Data.playerData.mSaveVersion, Data.playerData.mDiamond) = (Data.playerData.mSaveVersion + 100, 4321);
            SignInAndCompare(first);
            // Quitting before a file has arrived would leave the second installation nothing to
            // find.
            first.RunUntil(() => Directory.EnumerateFiles(cloud, "*", SearchOption.AllDirectories).Any());
            first.Quit();
        }

        using var other = new GameHarness(dataFolder: second).UseLocalServices(cloud);
        other.LoadLivedIn(5).OpenMainFrame();
        SignInAndCompare(other);
        var dialog = FormMgr.Instance.GetFormFromStack<FormCommonDialog>()!;
        other.Tap(dialog.Node.FindDeep("btnOK")!);
        other.Run(1);
        Assert.True(other.RestartRequested);

        // Confirming only requests the restart; quitting and loading again carry it out.
        other.Quit();
        other.LoadRecord();
        Assert.Equal((4321.0, 20), (Data.playerData.mDiamond, Data.FightingGroupID));
    }

    /// <summary>
    /// The steps build on one another: loading needs the sign-in, and comparing needs the loaded
    /// data.
    /// </summary>
    static void SignInAndCompare(GameHarness game)
    {
        SDKMgr.Login(null);
        game.RunUntil(() => SDKMgr.bLogin);
        CloudDataMgr.LoadCloudData();
        game.RunUntil(() => CloudDataMgr.bLoadSuc);
        CloudDataMgr.CheckCloudData();
        game.Run(1);
    }
}
