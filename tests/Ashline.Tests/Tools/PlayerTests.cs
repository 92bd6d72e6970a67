/*
 * Lets the playthrough bot play on from a lived-in record in which one lesson is marked as not yet
 * done. Each test loads the record, removes the lesson's steps, quits the game and hands the
 * harness to a new Player, which plays until a given stop. The outcome is read from the lessons it
 * started and finished, from the failure it throws, or from its coverage summary.
 */
namespace Ashline.Tests.Tools;

/// <summary>The playthrough bot on prepared records, against lessons that went wrong.</summary>
public sealed class PlayerTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    /// <summary>A record one stop past the dispatch lesson's, with that lesson still to come and pointing elsewhere.</summary>
    Player PrepareDispatchLesson(params string[] path)
    {
        game.LoadLivedIn(19);
        GameDataMgr.Instance.playerData.mDicGuideData.Remove(1501);
        game.Quit();
        game.AfterFrame = () =>
        {
            // Runs after every frame because the step can only be changed once the game that the
            // bot starts has its data; until then nothing is done.
            if (GameDataMgr.mIsInit && ConfigDataManager.getGuideConfigData(1501, false) is { } step)
                step.guideObjPath = path;
        };
        return new Player(game, TextWriter.Null);
    }

    [Fact]
    public void TheBotCarriesACardOntoTheLineUpAsTheLineUpLessonShowsAndFinishesIt()
    {
        game.LoadLivedIn(28);
        Array.ForEach(
            [801, 802, 803, 804, 8011, 8012, 8013],
            step => GameDataMgr.Instance.playerData.mDicGuideData.Remove(step)
        );
        game.Quit();
        var player = new Player(game, TextWriter.Null);

        player.PlayUntil(29);

        // Seven steps were removed, but the lesson is listed once, under its first step.
        Assert.Equal([801], player.GuidesStarted);
        Assert.Equal([801], player.GuidesFinished);
    }

    [Fact]
    public void ALessonWhoseTargetTakesNoTapStopsTheBotInBoundedTimeSayingWhere()
    {
        var player = PrepareDispatchLesson("FormMainGame", "LeftPanel");

        var failure = Assert.Throws<PlayFailure>(() => player.PlayUntil(21));

        Assert.Contains("lesson 1501 at step 1501 (on show, pointing at FormMainGame/LeftPanel)", failure.Message);
        // The lower bound shows that the bot gives the lesson time before it stops, the upper one
        // that it does not wait without end.
        Assert.InRange(Time.RealTime, 180, 400);
        Assert.Equal([1501], player.GuidesStarted);
    }

    [Fact]
    public void ALessonWhoseTargetIsMissingCountsAsStartedAndUnfinishedAndFailsTheSummary()
    {
        var player = PrepareDispatchLesson("FormNowhere", "btnNothing");
        var summary = new StringWriter();

        // Unlike a target that takes no tap, a missing one does not stop the bot, so this call
        // returns and the gap shows only in the summary.
        player.PlayUntil(21);

        Assert.False(player.PrintCoverage(summary));
        Assert.Equal([1501], player.GuidesStarted);
        Assert.Empty(player.GuidesFinished);
        Assert.Contains("not covered: lesson 1501 was left unfinished", summary.ToString());
    }
}
