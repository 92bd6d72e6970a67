/*
 * Checks that tapping a tab selects its screen, slides it into view and leaves it the one active
 * child of the main frame. Each test calls OpenAt first, since Main looks the form up on the form
 * stack and has nothing to find before that. TapTab sends the tap, and the test then runs the
 * harness for as much of the slide as it wants to see. The screens sit on one shared panel, which
 * ends a slide at the negative of the chosen screen's own X.
 */
namespace Ashline.Tests.Game.Home;

/// <summary>The main frame's tabs, driven by taps on the tab bar.</summary>
public sealed class MainFrameTests : IDisposable
{
    readonly GameHarness game = new();

    public void Dispose() => game.Dispose();

    static FormMain Main => FormMgr.Instance.GetFormFromStack<FormMain>()!;

    /// <summary>
    /// The group decides which tabs are open: at 2 the warrior tab is still locked, at 28 the whole
    /// walk is possible. The guide is turned off before the frame opens.
    /// </summary>
    FormMain OpenAt(int group)
    {
        game.LoadLivedIn(group);
        SceneMgr.GameSetting.bShowGuide = false;
        game.OpenMainFrame();
        return Main;
    }

    void TapTab(MainFormSwitchType tab) => game.Tap(Main.Node.FindDeep($"btn{tab}")!);

    /// <summary>
    /// A child's place in the list is read as its enum value, so the list must keep the order of
    /// MainFormSwitchType.
    /// </summary>
    static List<MainFormSwitchType> ActiveChildren(FormMain main) =>
        [
            .. main
                .mListChildForm.Index()
                .Where(child => child.Item.Node.ActiveSelf)
                .Select(child => (MainFormSwitchType)child.Index),
        ];

    [Fact]
    public void TheMapsArmourButtonOpensTheWorkshopPageAndKeepsTheFormsOpen()
    {
        var main = OpenAt(28);
        var top = FormMgr.Instance.GetTopForm();

        FormMainGame.OnClickArmorEnhance();
        game.Run(0.5);

        Assert.Equal(MainFormSwitchType.ArmorEnhance, main.mSelectFormType);
        // The workshop is a page inside the main frame, so the top of the form stack must not
        // change.
        Assert.Same(top, FormMgr.Instance.GetTopForm());
        Assert.True(main.mListChildForm[(int)MainFormSwitchType.ArmorEnhance].Node.ActiveInHierarchy);
    }

    [Fact]
    public void EachTabSlidesItsScreenInAloneUnderItsOwnTopBar()
    {
        var main = OpenAt(28);

        // The tab, then whether the base map's bar and the other bar show with it.
        (MainFormSwitchType Tab, bool MapBar, bool OtherBar)[] walk =
        [
            (MainFormSwitchType.Warrior, false, true),
            (MainFormSwitchType.ArmorEnhance, false, true),
            (MainFormSwitchType.Shop, false, false),
            (MainFormSwitchType.Storage, false, true),
            (MainFormSwitchType.Fight, true, false),
        ];
        // Each step starts from the screen the last one left, so Fight, at the end, is reached by
        // a real slide back from Storage.
        foreach (var (tab, mapBar, otherBar) in walk)
        {
            TapTab(tab);
            game.Run(0.5);

            Assert.Equal(tab, main.mSelectFormType);
            Assert.Equal((mapBar, otherBar), (main.goTopPanel_Main.ActiveSelf, main.goTopPanel.ActiveSelf));
            Assert.Equal([tab], ActiveChildren(main));
            // A screen at X 1080, say, is in view when the panel stands at -1080.
            Assert.Equal(-main.mListChildForm[(int)tab].Node.LocalPosition.X, main.mFormPanel.LocalPosition.X, 0.01);
        }
    }

    [Fact]
    public void ASecondTabTappedDuringTheSlideIsTheOnlyScreenLeftWhenItEnds()
    {
        var main = OpenAt(28);

        TapTab(MainFormSwitchType.Warrior);
        // Short enough to stop partway; the other slides here are given 0.5 seconds.
        game.Run(0.1);
        var midway = main.mFormPanel.LocalPosition.X;
        var target = -main.mListChildForm[(int)MainFormSwitchType.Storage].Node.LocalPosition.X;
        TapTab(MainFormSwitchType.Storage);
        game.Step();

        // The second slide starts where the first one was cut short.
        Assert.NotEqual(0, midway);
        // From -200 towards 1000, one step may cover less than 300, so a jump straight to the
        // target fails.
        Assert.True(Math.Abs(main.mFormPanel.LocalPosition.X - midway) < Math.Abs(target - midway) / 4);
        game.Run(0.5);
        Assert.Equal(MainFormSwitchType.Storage, main.mSelectFormType);
        Assert.Equal([MainFormSwitchType.Storage], ActiveChildren(main));
        Assert.Equal(target, main.mFormPanel.LocalPosition.X, 0.01);
    }

    [Fact]
    public void ALockedTabOnlySaysWhenItOpensAndTheSelectedOneSaysNothing()
    {
        var main = OpenAt(2);
        Assert.False(GameDataMgr.Instance.IsFuncUnlock(eFuncUnlock.FuncUnlock_Warrior));
        var panel = main.mFormPanel.LocalPosition;

        TapTab(MainFormSwitchType.Fight);
        game.Run(0.3);
        // Checked before the locked tab is tapped, so that the tips found afterwards can only come
        // from that tap.
        Assert.Empty(GameHarness.Tips());

        TapTab(MainFormSwitchType.Warrior);
        game.Run(0.3);
        Assert.NotEmpty(GameHarness.Tips());
        Assert.Equal(MainFormSwitchType.Fight, main.mSelectFormType);
        Assert.Equal(panel, main.mFormPanel.LocalPosition);
        Assert.Equal([MainFormSwitchType.Fight], ActiveChildren(main));
        Assert.True(main.goTopPanel_Main.ActiveSelf);
        Assert.False(main.goTopPanel.ActiveSelf);

        // The storage is never locked.
        TapTab(MainFormSwitchType.Storage);
        game.Run(0.5);
        Assert.Equal(MainFormSwitchType.Storage, main.mSelectFormType);
    }
}
