/*
 * Signs in, loads and saves through SDKMgr and PlatformBridge, with a temporary folder behind the
 * local services. The slots live in a subfolder, so a file that escapes it by one level still
 * lands where the tests search. Answers arrive when the game steps, not inside the call.
 */
namespace Ashline.Tests.Desktop;

/// <summary>The desktop's cloud slots, asked through the game's own service calls.</summary>
public sealed class LocalCloudTests : IDisposable
{
    readonly string cloud = Directory.CreateTempSubdirectory("ashline-slots-").FullName;
    readonly GameHarness game;

    public LocalCloudTests() => game = new GameHarness().UseLocalServices(Path.Combine(cloud, "slots")).LoadRecord();

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(cloud, recursive: true);
    }

    [Fact]
    public void NothingIsReadBeforeSigningInAndAnEmptySlotThenAnswersEmptyBetweenFrames()
    {
        var heard = new List<(eSDKResultType, string)>();
        SDKMgr.LoadGameData((result, text) => heard.Add((result, text)));
        game.Step();

        SDKMgr.Login(null);
        game.RunUntil(() => SDKMgr.bLogin);
        SDKMgr.LoadGameData((result, text) => heard.Add((result, text)));
        // The second request has been made but not answered: the list still holds only the failure
        // from before signing in.
        Assert.Single(heard);
        game.Step();

        Assert.Equal([(eSDKResultType.Fail, ""), (eSDKResultType.Success, "")], heard);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("..")]
    [InlineData("")]
    public void ASlotNameCannotReachOutsideItsFolder(string slot)
    {
        SDKMgr.Login(null);
        game.RunUntil(() => SDKMgr.bLogin);

        PlatformBridge.Current.Call("GameService", "saveGame", slot, "{}");
        game.Step();

        Assert.Empty(Directory.EnumerateFiles(cloud, "*", SearchOption.AllDirectories));
    }
}
