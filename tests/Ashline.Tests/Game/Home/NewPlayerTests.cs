namespace Ashline.Tests;

public sealed class NewPlayerTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    static FormMgr Forms => FormMgr.Instance;

    [Fact]
    public void A_new_player_goes_from_the_comic_through_the_first_fight_to_the_first_briefing()
    {
        game.Launch();
        game.RunUntil(() => Forms.IsTopFormInStackByName<FormComic>(), what: "the opening comic");
        game.RunUntil(() => Forms.IsTopFormInStackByName<FormFighting>(), what: "the tutorial fight");
        Assert.False(FormComic.mIsInComic);

        game.RunUntil(() => Forms.GetTopForm() is FormFightingEnd, seconds: 240, what: "the tutorial fight's end");
        game.Run(2);
        game.Tap(Forms.GetTopForm()!.Node.FindDeep("btnClose")!);
        game.RunUntil(() => Forms.IsTopFormInStackByName<FormMain>(), what: "the way home");
        game.Run(1.5);
        CloseNotices();
        Assert.Equal(1, GameDataMgr.Instance.FightingGroupID);

        var map = Forms.GetFormFromStack<FormMainGame>()!;
        var first = map.transLvlSelectionRoot.Children[0];
        game.Tap(first.FindDeep("btnHead")!);
        game.Run(0.5);

        var briefing = Assert.IsType<FormFightingSelect>(Forms.GetTopForm());
        Assert.Equal(1, briefing.param[0]);
    }

    void CloseNotices()
    {
        for (var i = 0; i < 5 && Forms.GetTopForm() is { isPopForm: true } notice; i++)
        {
            game.Tap(notice.Node.FindDeep("btnClose") ?? notice.Node);
            game.Run(0.8);
        }
    }
}
