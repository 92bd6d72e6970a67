/*
 * Plays the last mission group from the map through the fight, the closing story and the ending
 * comic, back to a map whose kiln has gone out. The test drives the real forms in order, and each
 * RunUntil waits for the next form to arrive before anything is tapped. The same map nodes are
 * read before and after, so the change in the kiln is shown to come from the win.
 */
namespace Ashline.Tests.Game.Home;

public sealed class CampaignEndTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    static FormMgr Forms => FormMgr.Instance;

    const int Ending = 2;

    static Node Kiln(string name) => Forms.GetFormFromStack<FormMainGame>()!.Node.FindDeep(name)!;

    [Fact]
    public void TheLastWinPlaysTheEndingAndLeavesTheKilnColdOnTheMap()
    {
        game.LoadLivedIn(group: 60);
        SceneMgr.GameSetting.bShowGuide = false;
        SceneMgr.GameSetting.bShowComic = true;
        // The ending is struck from the comics on record, so that it can play even if the loaded
        // save already holds it.
        GameDataMgr.Instance.playerData.comicData.Remove(Ending);
        game.OpenMainFrame();
        Assert.True(Kiln("Kiln").ActiveInHierarchy);
        Assert.False(Kiln("KilnOut").ActiveInHierarchy || Kiln("KilnOutNote").ActiveInHierarchy);

        GameDataMgr.Instance.IsStoryBeforePlayed = true;
        SceneMgr.Instance.switchScene(SceneType.Fight, 60);
        game.RunUntil(() => Forms.IsTopFormInStackByName<FormFighting>());
        SceneMgr.Instance.EndFighting(FormEndType.Suc);
        game.RunUntil(() => Forms.GetTopForm() is FormStory);
        Assert.Equal(6051, Forms.GetTopForm()!.param[0]);
        // The condition itself does the tapping: each check taps the story once and then looks at
        // which form is on top.
        game.RunUntil(() => TapOn() is FormFightingEnd, seconds: 60);

        game.Run(2);
        game.Tap(Forms.GetTopForm()!.Node.FindDeep("btnClose")!);
        game.RunUntil(() => Forms.GetTopForm() is FormComic, what: "the ending");
        var comic = (FormComic)Forms.GetTopForm()!;
        Assert.Equal(Ending, comic.param[0]);
        game.RunUntil(() => comic.goTapToGoOn.ActiveInHierarchy, seconds: 20, what: "the ending's last panel");
        Assert.Equal(
            ["comic_2_1_eng", "comic_2_2_eng"],
            comic.transComicRoot.Children.Select(panel => panel.Get<Image>()!.Sprite!.Name)
        );
        game.Tap(comic.goTapToGoOn);
        game.RunUntil(() => Forms.IsTopFormInStackByName<FormMain>(), what: "the map after the ending");
        game.Run(0.5);
        Assert.Null(GameDataMgr.Instance.CurMissionGroup);
        Assert.False(Kiln("Kiln").ActiveInHierarchy);
        Assert.True(Kiln("KilnOut").ActiveInHierarchy && Kiln("KilnOutNote").ActiveInHierarchy);

        // No stop stays marked to fight, and the last one opens no briefing.
        var markers = Kiln("LvlSelectionRoot").GetAllInChildren<LvlSelectionBehaviour>(includeInactive: true);
        // An empty list would satisfy the next check without proving anything.
        Assert.NotEmpty(markers);
        Assert.DoesNotContain(markers, marker => marker.Node.ActiveInHierarchy);
        FormMainGame.OnClickLvlSelection(60);
        game.Run(0.5);
        Assert.Null(Forms.GetFormFromStack<FormFightingSelect>());
    }

    /// <summary>
    /// Taps only while a story is on top, then gives the game half a second, so the form returned
    /// is the one that followed the tap. Other forms are left untouched.
    /// </summary>
    Form? TapOn()
    {
        if (Forms.GetTopForm() is FormStory)
            game.Tap(new Vector2(540, 1620));
        game.Run(0.5);
        return Forms.GetTopForm();
    }
}
