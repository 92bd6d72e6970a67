/*
 * Runs short guide chains, written as table rows in each test, over the kit gallery. Chain
 * replaces the guide table, ToolsMgr.ShowGuide starts a step by its ID, and the static
 * FormGuide.mIsInGuide tells whether a chain is still running. The constructor loads a record and
 * opens the gallery first, since the rows point at nodes in it.
 */
namespace Ashline.Tests.Game.UI;

public sealed class GuideTests : IDisposable
{
    readonly GameHarness game = new GameHarness().LoadGameScene();
    readonly FormGallery gallery;
    readonly string itemsPath;

    public GuideTests()
    {
        game.LoadRecord();
        gallery = KitGallery.Open();
        game.Run(0.5);
        // Cuts the gallery's own path and the slash after it, because a row gives the form's name
        // and the path within it as separate parts, joined by a semicolon.
        itemsPath = gallery.btnItems.Node.Path[(gallery.Node.Path.Length + 1)..];
    }

    public void Dispose() => game.Dispose();

    static FormGuide Overlay => FormMgr.Instance.Guide!;

    static void Chain(string rows) =>
        ConfigDataManager.ReplaceCsv<GuideConfigData>(
            "ID,nextGuideID,needMask,needTxt,strIndex,anyClick2Continue,guideObjPath,guideObjPos,timerToNext\n" + rows
        );

    [Theory]
    [InlineData("FormNowhere")]
    [InlineData("FormGallery;noSuchButton")]
    public void AStepWhoseTargetIsMissingEndsTheChainAndLetsTheNextOneStart(string path)
    {
        Chain($"1,0,1,1,gallery_title,0,{path},0,0\n2,0,1,1,gallery_title,1,0,-1,0");

        Assert.True(ToolsMgr.ShowGuide(1));
        game.Run(0.5);

        Assert.False(FormGuide.mIsInGuide);
        Assert.True(ToolsMgr.ShowGuide(2));
        Assert.True(FormGuide.mIsInGuide);
    }

    [Fact]
    public void ANextStepWithNoRowEndsTheChain()
    {
        Chain("1,99,1,1,gallery_title,1,0,-1,0");
        ToolsMgr.ShowGuide(1);
        game.Run(0.5);

        game.Tap(new Vector2(540, 300));
        game.Run(0.5);

        Assert.False(FormGuide.mIsInGuide);
        Assert.False(Overlay.IsShow());
    }

    [Fact]
    public void ATapOnTheTargetPressesTheRealButtonOnceAndAdvancesOneStep()
    {
        Chain($"1,2,1,1,gallery_title,0,FormGallery;{itemsPath},0,0.5\n2,0,1,1,gallery_items,1,0,-1,0");
        var pressed = 0;
        gallery.btnItems.Clicked += () => pressed++;
        ToolsMgr.ShowGuide(1);
        game.Run(1);
        var target = Canvas.ScreenCentre(gallery.btnItems.Node);

        // The second tap comes one frame after the first. It must neither press the button again
        // nor end step 2, which any click would continue.
        game.Tap(target);
        game.Step();
        game.Tap(target);
        game.Run(1);

        Assert.Equal(1, pressed);
        Assert.Equal(2, Overlay.mGuideConfig?.ID);
        Assert.True(Data.IsGuideDataShowed(1) && Data.IsGuideDataShowed(2));
    }

    static GameDataMgr Data => GameDataMgr.Instance;
}
