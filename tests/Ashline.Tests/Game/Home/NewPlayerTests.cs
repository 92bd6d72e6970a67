/*
 * Plays a new game from launch to the first mission in one run: comic, tutorial fight and its pay,
 * the map's lessons, the briefing and the dialogue. Each stage waits with RunUntil for a form or a
 * lesson. FollowGuide serves as a condition that also acts, tapping what the current lesson asks
 * and adding its ID to the shared lessons list, so later checks count on the IDs gathered earlier.
 */
using Ashline.Tests.Game.Modes;

namespace Ashline.Tests.Game.Home;

public sealed class NewPlayerTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    static FormMgr Forms => FormMgr.Instance;

    [Fact]
    public void ANewPlayerGoesFromTheComicThroughTheFirstFightToTheFirstBriefing()
    {
        game.Launch();
        game.RunUntil(() => Forms.IsTopFormInStackByName<FormComic>(), what: "the opening comic");
        var comic = Forms.GetFormFromStack<FormComic>()!;
        game.RunUntil(() => comic.goTapToGoOn.ActiveInHierarchy, what: "the comic's last panel");
        game.Tap(comic.goTapToGoOn);
        game.RunUntil(() => Forms.IsTopFormInStackByName<FormFighting>(), what: "the tutorial fight");
        Assert.False(FormComic.mIsInComic);
        static bool Ended() => Forms.GetTopForm() is FormFightingEnd;
        var gold = ModePayment.Watch(game, () => GameDataMgr.Instance.Gold, Ended);
        var exp = ModePayment.Watch(game, () => GameDataMgr.Instance.Exp, Ended);

        var lessons = new List<int>();
        // The discard pattern matches true and false alike, so FollowGuide runs on each check for
        // its taps, and only the end form stops the wait.
        game.RunUntil(
            () => FollowGuide(lessons) is var _ && Forms.GetTopForm() is FormFightingEnd,
            seconds: 240,
            what: "the tutorial fight's end"
        );
        Assert.Equal([101, 104], lessons.Distinct());
        // In a reward row, index 1 is the kind, 1 for gold and 5 for experience, and index 2 the
        // amount. Single throws unless the mission has exactly one row of that kind.
        var shown = ConfigDataManager.getMissionConfigData(0)!.Rewards;
        // A second of the base's income may come in the same frame.
        Assert.Contains(
            gold() - shown.Single(r => r[1] == 1)[2],
            new[] { 0, GameDataMgr.Instance.TotalIncomePerSecond }
        );
        Assert.Contains(exp() - shown.Single(r => r[1] == 5)[2], new[] { 0, GameDataMgr.Instance.TotalExpPerSecond });
        game.AfterFrame = null;
        game.Run(2);
        game.Tap(Forms.GetTopForm()!.Node.FindDeep("btnClose")!);
        game.RunUntil(() => Forms.IsTopFormInStackByName<FormMain>(), what: "the way home");
        Assert.Equal(1, GameDataMgr.Instance.FightingGroupID);

        // The fight already left two distinct IDs in the list, so four means two more lessons on
        // the map.
        game.RunUntil(() => FollowGuide(lessons) && lessons.Distinct().Count() == 4, what: "the map's lessons");
        var briefing = Assert.IsType<FormFightingSelect>(Forms.GetTopForm());
        Assert.Equal(1, briefing.param[0]);

        game.RunUntil(() => FollowGuide(lessons), what: "the lesson on the briefing");
        Assert.Equal([101, 104, 201, 202, 203], lessons.Distinct());
        game.RunUntil(() => Forms.GetTopForm() is FormStory, what: "the dialogue before the first mission");
        // The condition taps the dialogue onward each time it is checked, until the fight is on
        // top.
        game.RunUntil(
            () =>
            {
                if (Forms.GetTopForm() is FormStory)
                    game.Tap(new Vector2(540, 1200));
                return Forms.IsTopFormInStackByName<FormFighting>();
            },
            what: "the first mission"
        );
    }

    /// <summary>Does what the lesson on screen asks, by pointer; false when none is showing.</summary>
    bool FollowGuide(List<int> seen)
    {
        // A step's ID may be added more than once, which is why callers compare distinct IDs.
        if (Forms.Guide is not { mGuideConfig: { } step } guide || !FormGuide.mIsInGuide)
            return false;
        seen.Add(step.ID);
        game.Run(1);
        // The step may have moved on during that second; tapping now would answer a lesson not yet
        // recorded.
        if (guide.mGuideConfig != step)
            return true;
        // A step that takes any click gets a fixed point; the others need the centre of the node
        // they point at.
        var at = step.anyClick2Continue == 1 ? new Vector2(540, 1400) : Canvas.ScreenCentre(guide.srcTran!);
        game.Tap(at);
        game.Run(step.timerToNext + 0.3);
        return true;
    }
}
