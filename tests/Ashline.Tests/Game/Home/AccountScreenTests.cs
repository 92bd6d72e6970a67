/*
 * Checks the account screen, portrait picker, feedback box and test screen by tapping their
 * controls and reading the results from the game's shared managers. A test opens a screen with
 * Open, presses named nodes with Tap, then compares the widgets with GameDataMgr or with what the
 * harness platform recorded. Both helpers run game time after acting, so a screen has settled
 * before it is read. The managers are static, so the harness is disposed after each test.
 */
using Ashline.Tests.Game.Modes;

namespace Ashline.Tests.Game.Home;

/// <summary>The account, the portrait picker, the feedback box and the test screen, by pointer.</summary>
public sealed class AccountScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each one starts from a newly
    /// loaded record with the main frame open.
    /// </summary>
    readonly GameHarness game = new GameHarness().LoadLivedIn().OpenMainFrame();

    public void Dispose() => game.Dispose();

    static GameDataMgr Data => GameDataMgr.Instance;
    static FormMgr Forms => FormMgr.Instance;
    static FormMain Main => Forms.GetFormFromStack<FormMain>()!;

    /// <summary>
    /// Pushes the form and looks it up only after 0.6 seconds of game time. The null is suppressed,
    /// so a form that failed to open shows up as a null reference at its first use in the test.
    /// </summary>
    T Open<T>()
        where T : Form
    {
        Forms.pushPopForm<T>();
        game.Run(0.6);
        return Forms.GetFormFromStack<T>()!;
    }

    void Tap(Form form, string name)
    {
        game.Tap(form.Node.FindDeep(name)!);
        game.Run(0.5);
    }

    [Fact]
    public void TheLanguageCyclesThroughAllThreeAndEveryOpenScreenFollowsAtOnce()
    {
        game.Tap(Main.Node.FindDeep("btnWarrior")!);
        game.Run(0.5);
        // The heroes list is the second open screen, there to show that a change made on the
        // account form reaches forms beneath it.
        var heroes = (FormWarrior)Main.mListChildForm[0];
        var account = Open<FormAccountInfo>();
        (string Language, int Stored)[] expected =
        [
            (Localization.Chinese, 6),
            (Localization.ChineseTraditional, Application.TraditionalChineseLanguage),
            (Localization.English, Application.EnglishLanguage),
        ];

        // Each pass taps once, so the rows must stay in the order of the cycle. Language and
        // stored number are compared together, since the record has to follow the spoken language.
        foreach (var (language, stored) in expected)
        {
            // No Run follows this tap, so the texts below are read without giving the screens more
            // game time to catch up.
            game.Tap(account.mBtnLanguageBtn);

            Assert.Equal((language, stored), (Localization.Language, Data.playerData.mCurrentLanguage));
            // The count after the label varies with the record, so only the label and its space
            // are compared.
            var owned = $"{Localization.Get("str_warrior_owned")} ";
            Assert.Equal(Localization.Get("str_fighting_capacity"), heroes.txtCurSortType.Value);
            Assert.StartsWith(owned, heroes.txtDescOwned.Value);
            Assert.Equal(Localization.Get("str_account_defaultname"), Main.mTxtPlayerName.Value);
            Assert.Equal(Localization.Get("str_language_type"), account.languageText.Value);
            Assert.EndsWith($"/{Localization.Get("str_second")}", account.txtTotalIncomePersec.Value);
            Assert.EndsWith($"/{Localization.Get("str_second")}", account.txtTotalExpPersec.Value);
        }
    }

    [Fact]
    public void TheLinksShowOnlyWhenSetAndOpenOnlyWebPages()
    {
        var opened = new List<Uri>();
        Application.UrlOpened += opened.Add;
        var account = Open<FormAccountInfo>();
        // The negated "or" demands that both buttons be hidden while no page is set.
        Assert.False(account.btnEvaluate.Node.ActiveSelf || account.btnContactUs.Node.ActiveSelf);
        // The form is closed and opened again so that the buttons are judged on an opening that
        // comes after the settings change.
        Forms.PopForm();
        game.Run(0.5);

        SceneMgr.GameSetting.StorePageUrl = "https://example.org/ashline";
        // A file address is well formed but is no web page. Both buttons are tapped below, and
        // only the https address may reach the list.
        SceneMgr.GameSetting.CommunityPageUrl = "file:///etc/passwd";
        account = Open<FormAccountInfo>();
        game.Tap(account.btnEvaluate);
        game.Tap(account.btnContactUs);

        Assert.Equal([new Uri("https://example.org/ashline")], opened);
    }

    [Fact]
    public void AnOwnedFaceBecomesThePortraitAndAMissingOneCannotBeChosen()
    {
        var account = Open<FormAccountInfo>();
        Tap(account, "btnHead");
        var picker = Forms.GetFormFromStack<FormHeadChoose>()!;
        var faces = picker.mHeadGrid.getListSlot().Cast<HeadChooseSlot>().ToList();
        // The missing face is found by its flag, while the owned one is taken by position, so the
        // record must own the second face in the grid.
        var (owned, missing) = (faces[1], faces.First(face => !face.GetItemData<HeadChooseData>()!.bExist));
        var before = Data.AccountHeadWarriorID;

        // The refused tap comes first because choosing an owned face closes the picker.
        game.Tap(missing.btnSelected);
        game.Run(0.5);
        Assert.Equal(before, Data.AccountHeadWarriorID);
        Assert.True(picker.IsShow());

        game.Tap(owned.btnSelected);
        game.Run(0.5);
        var chosen = owned.GetItemData<HeadChooseData>()!.nHeadWarriorID;
        Assert.Equal(chosen, Data.AccountHeadWarriorID);
        Assert.False(picker.IsShow());
        Assert.Equal(ToolsMgr.GetAccountHeadSprite(), account.mImgHeadIcon.Sprite);
        Assert.Equal(ToolsMgr.GetAccountHeadSprite(), Main.mHeadIcon.Sprite);
    }

    [Fact]
    public void ASecondFeedbackWaitsTenMinutes()
    {
        var feedback = Open<FormFeedBack>();
        feedback.inputFieldDesc.Value = "The bus stops twice";
        Tap(feedback, "btnSubmit");
        Assert.Equal(1, game.Platform.Count("feedback"));
        Assert.False(feedback.IsShow());

        // No text is typed and the form is not reopened after the refusal, so the count reaching 2
        // later shows that only the wait held the message back.
        feedback = Open<FormFeedBack>();
        Tap(feedback, "btnSubmit");
        Assert.Equal(1, game.Platform.Count("feedback"));

        // Jumps 600 seconds, the whole wait.
        game.Jump(10 * 60);
        Tap(feedback, "btnSubmit");
        Assert.Equal(2, game.Platform.Count("feedback"));
    }

    [Fact]
    public void TheTestScreenIsHiddenInTheShippedSettings()
    {
        Assert.False(SceneMgr.GameSetting.bGMTestBtn);
        Assert.False(Main.mBtnGM.Node.ActiveInHierarchy);
    }

    /// <summary>
    /// Kind 0 is items and kind 1 armour, as set in the type dropdown. The rows cover infinite,
    /// undefined, negative and unreadable counts, and ids missing from the tables. 1e999 lies
    /// beyond the range of a double, while 1e9 is a finite number that must still grant no armour.
    /// </summary>
    [Theory]
    [InlineData(0, ItemIds.Gold, "Infinity")]
    [InlineData(0, ItemIds.Gold, "NaN")]
    [InlineData(0, ItemIds.Gold, "-5")]
    [InlineData(0, 999_999, "5")]
    [InlineData(1, 999_999, "2")]
    [InlineData(1, 1001, "1e999")]
    [InlineData(1, 1001, "1e9")]
    [InlineData(0, ItemIds.Gold, "lots")]
    public void TheTestScreenGrantsNothingForAnUnknownIdOrACountThatIsNoNumber(int kind, int id, string count)
    {
        var pieces = Data.ListOwnArmor.Count;
        // The base goes on earning while the screen is worked.
        var granted = ModePayment.Unearned(game, () => Data.Gold, () => Data.TotalIncomePerSecond);

        Grant(kind, $"{id}", count);
        // Takes the per-frame callback off before the result is read.
        game.AfterFrame = null;

        Assert.Equal(0, granted());
        Assert.Equal(pieces, Data.ListOwnArmor.Count);
        // An unknown id must not even leave an entry with a count of zero in the record.
        Assert.False(Data.playerData.mDicOwnItem.ContainsKey(999_999));
    }

    [Fact]
    public void TheTestScreenGrantsArmourRoundedUpAndFragmentsThatCompleteAHero()
    {
        var armour = ConfigDataManager.getAllArmorConfigData()[0].armorID;
        var pieces = Data.GetArmorCountByID(armour, false);
        // 2.5 is rounded up to 3, hence three more pieces below.
        Grant(1, $"{armour}", "2.5");
        Assert.Equal(pieces + 3, Data.GetArmorCountByID(armour, false));

        // Takes the first hero not yet owned and grants exactly the fragments that unlocking
        // costs, so this one grant must complete the hero and show the reveal.
        var missing = WarriorOwnData.Collectable().First(row => !Data.DicWarriorData.ContainsKey(row.warriorID));
        Grant(0, $"{missing.fragmentID}", $"{missing.unlockFragCount}");
        Assert.True(Forms.GetFormFromStack<FormGetWarrior>()?.IsShow());
        Assert.True(Data.DicWarriorData.ContainsKey(missing.warriorID));
    }

    [Fact]
    public void PickingARowWritesItsIdForItemsAndForArmour()
    {
        var screen = Open<FormGM>();
        // The options stand in table order, so option 3 must write the id of row 3, counted from
        // zero.
        screen.dropdownItem.Value = 3;
        Assert.Equal($"{ConfigDataManager.getAllItemConfigData()[3].itemID}", screen.mInputFieldItemID.Value);

        screen.dropdownType.Value = 1;
        // The list is refilled for the new kind by the next frame. Without this step the count
        // below could still be that of the items.
        game.Step();
        Assert.Equal(ConfigDataManager.getAllArmorConfigData().Count, screen.dropdownItem.Options.Count);
        screen.dropdownItem.Value = 2;
        Assert.Equal($"{ConfigDataManager.getAllArmorConfigData()[2].armorID}", screen.mInputFieldItemID.Value);
    }

    /// <summary>
    /// Sets the kind and lets a frame pass before writing the fields, so that whatever the change
    /// of kind does to the screen cannot overwrite the id and count given here.
    /// </summary>
    void Grant(int kind, string id, string count)
    {
        var screen = Open<FormGM>();
        screen.dropdownType.Value = kind;
        game.Step();
        (screen.mInputFieldItemID.Value, screen.mInputFieldItemCount.Value) = (id, count);
        Tap(screen, "btnGetItem");
    }
}
