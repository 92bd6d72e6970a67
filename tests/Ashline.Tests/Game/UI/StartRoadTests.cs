/*
 * Follows a returning player from launch to the base: a record is saved, the game quits for three
 * hours and starts again. The test then checks the login, the saved values, the main game form and
 * the music.
 */
namespace Ashline.Tests.Game.UI;

public sealed class StartRoadTests : IDisposable
{
    readonly GameHarness game = new GameHarness().UseLocalServices();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AReturningPlayerIsSignedInAndLandsOnTheBaseWithTheSavedRecord()
    {
        game.LoadLivedIn(12);
        GameDataMgr.Instance.playerData.mDiamond = 777;
        GameDataMgr.Instance.SaveGameData(true);
        game.Quit(TimeSpan.FromHours(3));

        game.Launch();
        // A popup may cover the base on arrival, so that also ends the wait.
        game.RunUntil(() => FormMgr.Instance.IsTopFormInStackByName<FormMain>() || Popup(), what: "the base");

        Assert.True(SDKMgr.bLogin);
        Assert.Equal((12, 777.0), (GameDataMgr.Instance.FightingGroupID, GameDataMgr.Instance.playerData.mDiamond));
        Assert.NotNull(FormMgr.Instance.GetFormFromStack<FormMainGame>());
        game.Run(0.5);
        var music = GameSoundMgr.Instance;
        Assert.Same(music.getAudioClip(GameSoundMgr.MainMusic), music.PlayingMusic);
    }

    /// <summary>
    /// Requires FormMain beneath the popup, so one shown before the base exists doesn't count.
    /// </summary>
    static bool Popup() =>
        FormMgr.Instance.GetTopForm() is { isPopForm: true }
        && FormMgr.Instance.GetFormFromStack<FormMain>() is not null;
}
