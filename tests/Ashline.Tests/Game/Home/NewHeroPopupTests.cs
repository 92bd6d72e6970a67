/*
 * Checks FormGetWarrior, which CheckNewWarrior brings up when the fragments held complete a hero
 * the player does not own. A test grants fragments with Complete, runs the check, lets the popup
 * open, then taps continue or calls the upgrade handler. Each hero joins DicWarriorData when
 * presented, paid for in fragments, and the callbacks given to the check wait until the last hero
 * is dismissed.
 */
namespace Ashline.Tests.Game.Home;

/// <summary>The popup that presents heroes completed from fragments, on a new player's record.</summary>
public sealed class NewHeroPopupTests : IDisposable
{
    const int TutorialHero = 40003;
    const int UpgradeGuide = 1201;

    readonly GameHarness game = new GameHarness().LoadGameScene().LoadRecord();

    public void Dispose() => game.Dispose();

    static GameDataMgr Data => GameDataMgr.Instance;
    static FormGetWarrior? Popup => FormMgr.Instance.GetFormFromStack<FormGetWarrior>();

    /// <summary>
    /// Adds the full price on top of what is already held, so any earlier fragments would be left
    /// over as spares.
    /// </summary>
    static WarriorConfigData Complete(int heroID)
    {
        var row = ConfigDataManager.getWarriorConfigData(heroID)!;
        Data.ModifyItem(row.fragmentID, row.unlockFragCount);
        return row;
    }

    /// <summary>
    /// Leaves out the tutorial hero, which has tests of its own for its guide and free upgrade.
    /// Take may yield fewer than asked without failing, so callers must cope with a short list.
    /// </summary>
    static List<int> Missing(int count) =>
        [
            .. WarriorOwnData
                .Collectable()
                .Where(row => !Data.DicWarriorData.ContainsKey(row.warriorID) && row.warriorID != TutorialHero)
                .Take(count)
                .Select(row => row.warriorID),
        ];

    void Continue()
    {
        game.Tap(Popup!.btnContinue.Node);
        game.Run(0.6);
    }

    [Fact]
    public void ClosingBeforeTwoSecondsStartsNoGuideLater()
    {
        // An owned hero would not be presented, and the test would then prove nothing.
        Assert.False(Data.DicWarriorData.ContainsKey(TutorialHero));
        Complete(TutorialHero);
        Data.CheckNewWarrior();
        game.Run(0.8);

        Continue();
        // With the 0.8 seconds above and the 0.6 in Continue, this makes 4.4 since the check, so a
        // timer left running past the popup would have fired.
        game.Run(3);

        // Passes both when the form has left the stack and when it is still there but hidden.
        Assert.Null(Popup is { } popup && popup.IsShow() ? popup : null);
        Assert.False(Data.IsGuideDataShowed(UpgradeGuide));
        Assert.False(FormGuide.mIsInGuide);
    }

    [Fact]
    public void AHeroIsMadeOfItsFragmentsAsItIsPresentedAndTheSpareOnesStay()
    {
        var hero = Missing(1)[0];
        var row = Complete(hero);
        Data.ModifyItem(row.fragmentID, 3);
        Data.CheckNewWarrior();
        game.Run(0.8);

        Assert.Equal((1, 1), (Data.DicWarriorData[hero].mLvl, Data.DicWarriorData[hero].mStar));
        Assert.Equal(3, Data.getItemCount(row.fragmentID));
        // The hero is now owned, so its three spare fragments give another check nothing to
        // present.
        Assert.False(Data.CheckNewWarrior(null, false));
    }

    [Fact]
    public void TheFreeUpgradeIsGivenOnceHoweverOftenItIsTapped()
    {
        Complete(TutorialHero);
        Data.CheckNewWarrior();
        game.Run(0.8);

        // The handler is called directly with no frame between, so a hidden button cannot be what
        // stops the second and third calls.
        for (var i = 0; i < 3; i++)
            Popup!.OnClickUpgrade();
        game.Run(0.2);

        Assert.Equal(FormGetWarrior.freeUpgrade2Lvl, Data.getOwnWarriorDataByID(TutorialHero)!.mLvl);
        Assert.Equal($"Lv{FormGetWarrior.freeUpgrade2Lvl}", Popup!.txtLv.Value);
        Assert.False(Popup.goLvlupBtn.ActiveSelf);
    }

    [Fact]
    public void ASecondCheckWhileOpenAddsOnlyNewHeroesAndKeepsBothCallbacks()
    {
        var (first, second, third) = Missing(3) switch
        {
            [var a, var b, var c] => (a, b, c),
            _ => throw new InvalidOperationException("Too few heroes to find"),
        };
        var calls = new List<string>();
        var firstRow = Complete(first);
        Complete(second);
        Data.CheckNewWarrior(() => calls.Add("first"));
        game.Run(0.8);
        // Taken once the first hero has been paid for; an unchanged count later shows that the
        // second check did not charge for it again.
        var fragmentsAfterFirst = Data.getItemCount(firstRow.fragmentID);

        Complete(third);
        Data.CheckNewWarrior(() => calls.Add("second"));
        game.Run(0.8);
        Assert.Equal(fragmentsAfterFirst, Data.getItemCount(firstRow.fragmentID));
        Assert.Equal(Localization.Get(firstRow.warriorName), Popup!.mTxtName.Value);

        // The first name is already on screen, two continues bring up the other two, and only the
        // third continue ends the queue and runs the callbacks.
        var presented = new List<string> { Popup.mTxtName.Value };
        for (var i = 0; i < 2; i++)
        {
            Continue();
            presented.Add(Popup.mTxtName.Value);
            Assert.Empty(calls);
        }
        Continue();

        Assert.Equal(
            [
                .. new[] { first, second, third }.Select(id =>
                    Localization.Get(ConfigDataManager.getWarriorConfigData(id)!.warriorName)
                ),
            ],
            presented
        );
        Assert.Equal(["first", "second"], calls);
        Assert.All([first, second, third], id => Assert.True(Data.DicWarriorData.ContainsKey(id)));
    }
}
