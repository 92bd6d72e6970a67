/*
 * Opens one screen per test case, switches the language while it is open and looks for English
 * left among the enabled texts. Screens hands the keys of Openers to xUnit, so a new entry there
 * is a new case. EnglishWords, built once from the localization table, separates untranslated
 * words from those that both languages share. The language is static state that outlives the
 * harness, so Dispose sets it back to English for the tests that follow.
 */
using System.Text.RegularExpressions;

namespace Ashline.Tests.Game.UI;

/// <summary>Every home screen, opened in English, rewords itself at once when the player picks Chinese.</summary>
public sealed partial class LanguageSwitchTests : IDisposable
{
    /// <summary>
    /// The main frame has to be open before an opener runs, since Main takes it from the form stack
    /// and assumes it is there.
    /// </summary>
    readonly GameHarness game = new GameHarness().LoadLivedIn().OpenMainFrame();

    public void Dispose()
    {
        Localization.Language = Localization.English;
        game.Dispose();
    }

    static FormMgr Forms => FormMgr.Instance;
    static GameDataMgr Data => GameDataMgr.Instance;
    static FormMain Main => Forms.GetFormFromStack<FormMain>()!;

    public static TheoryData<string> Screens => [.. Openers.Keys];

    /// <summary>
    /// An opener brings its screen up from the main frame. The harness is passed in for those that
    /// need taps or game time on the way.
    /// </summary>
    static readonly Dictionary<string, Action<GameHarness>> Openers = new()
    {
        ["base map"] = _ => { },
        ["heroes"] = _ => Main.OnClickBottomBtn((int)MainFormSwitchType.Warrior),
        ["hero detail"] = _ =>
        {
            // The heroes page comes first, because the detail view is opened through the
            // FormWarrior found in the scene.
            Main.OnClickBottomBtn((int)MainFormSwitchType.Warrior);
            var hero = Data.GetWarriorsOnbattle()[0];
            Scenes.FindComponent<FormWarrior>()!.OpenWarriorInfo(HeroCard(hero.mWarriorID));
        },
        ["armour list"] = _ => Forms.pushPopForm<FormArmorList>(Data.GetWarriorsOnbattle()[0], (int)eArmorPosType.Body),
        ["armour forge"] = _ => Main.OnClickBottomBtn((int)MainFormSwitchType.ArmorEnhance),
        ["storage"] = _ => Main.OnClickBottomBtn((int)MainFormSwitchType.Storage),
        ["shop"] = _ => Main.OnClickBottomBtn((int)MainFormSwitchType.Shop),
        ["recruit"] = game => ShopTab(game, eShopType.WarriorRecruitShop),
        ["airdrop"] = game => ShopTab(game, eShopType.PropShop),
        ["diamonds"] = game => ShopTab(game, eShopType.DiamondShop),
        ["account"] = _ => Forms.pushPopForm<FormAccountInfo>(),
        ["building"] = _ => Forms.pushPopForm<FormBuildingUp>(1),
        ["factory"] = _ => Forms.pushPopForm<FormFactoryReward>(),
        ["supplies"] = _ => Forms.pushPopForm<FormSupplies>(),
        ["research"] = _ => Forms.pushPopForm<FormTech>(),
        ["tasks"] = _ => Forms.pushForm<FormTask>(),
        ["sign-in"] = _ => Forms.pushPopForm<FormSignin>(),
        ["track"] = _ => Forms.pushForm<FormBattlepass>(),
        ["vip"] = _ => Forms.pushPopForm<FormVIP>(0, null),
        ["packs"] = _ => Forms.pushForm<FormWelfare>(),
        ["cards"] = _ => Forms.pushForm<FormActivity>(),
        ["limited pack"] = _ => Forms.pushPopForm<FormLimitGiftPack>(Pack(eGiftPackType.LimitPack)),
        ["first pack"] = _ => Forms.pushPopForm<FormFirstPayPack>(Pack(eGiftPackType.FirstPay)),
        ["keys"] = _ => Forms.pushPopForm<FormBuyKey>((Action?)null),
        ["pass"] = _ => Forms.pushPopForm<FormBuyBattlepass>(),
        ["points"] = _ => Forms.pushPopForm<FormBuyExPoint>(eGetExPointFormType.Battlepass, null),
        ["workers"] = _ => Forms.pushPopForm<FormNpcAppoint>(1, 40021, 0),
        ["portraits"] = _ => Forms.pushPopForm<FormHeadChoose>(),
        ["feedback"] = _ => Forms.pushPopForm<FormFeedBack>(),
        ["research unlocked"] = _ => Forms.pushPopForm<FormTechUnlock>(eTechType.Building_AddExpIncome),
        ["feature unlocked"] = _ => Forms.pushPopForm<FormFuncUnlock>(eFuncUnlock.FuncUnlock_Dispatch),
        ["grand prize"] = _ =>
        {
            // The prize choice is opened over the cards screen, so both are searched for English.
            Forms.pushForm<FormActivity>();
            Forms.pushPopForm<FormCardTargetRewardSelect>();
        },
        ["use item"] = _ =>
        {
            Main.OnClickBottomBtn((int)MainFormSwitchType.Storage);
            // The page is found by its switch type, which is also its index among the main frame's
            // children. The button's handler is called directly, so the popup comes up without a
            // pointer tap.
            Main.mListChildForm[(int)MainFormSwitchType.Storage].Node.FindDeep("btnUse")!.Get<Button>()!.OnClick!();
        },
        ["offer"] = _ => Forms.pushPopForm<FormLimitActivity>(),
        ["recruit odds"] = game =>
        {
            ShopTab(game, eShopType.WarriorRecruitShop);
            game.Tap(Forms.GetFormFromStack<FormShop>()!.mWarriorRecruitPanel.Node.FindDeep("btnOdds")!);
        },
        ["item details"] = _ =>
            Forms.pushPopForm<FormSimpleItemInfo>(ConfigDataManager.getItemConfigData(202), null, null),
        ["drop odds"] = _ =>
            Forms.pushPopForm<FormDropAll>("str_rewards", ConfigDataManager.getItemConfigData(313)!.itemParam),
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void AnOpenScreenKeepsNoEnglishAfterASwitchToChinese(string screen)
    {
        Openers[screen](game);
        game.Run(1.5);

        // The account screen holds the language button, and keeps the language it shows.
        if (Forms.GetFormFromStack<FormAccountInfo>() is { } account)
            game.Tap(account.mBtnLanguageBtn);
        else
            Localization.Language = Localization.Chinese;
        // Two frames are all a screen gets to reword itself, so a text that changes on a later
        // refresh or on reopening counts as stale.
        game.Step(2);

        // The path and the text of each leftover are collected, so one failure names them all.
        var stale = Scenes
            .FindComponents<Text>()
            .Where(text => text.Enabled && EnglishOnly(text.Value))
            .Select(text => $"{text.Node.Path}: \"{text.Value}\"")
            .ToList();
        Assert.True(stale.Count == 0, string.Join("\n", stale));
    }

    /// <summary>Words that the English texts use and no Chinese text does, such as "Level" or "Claim".</summary>
    static readonly Lazy<HashSet<string>> EnglishWords = new(() =>
    {
        var words = new HashSet<string>();
        // The first loop has to finish before the second starts. In a single loop, a word struck
        // out for one key could be added again by a later English text. A word that stands in both
        // languages, such as a name kept in Latin letters, thus drops out and is not reported.
        foreach (var key in Localization.Keys)
            words.UnionWith(Words(Localization.Get(key, Localization.English)));
        foreach (var key in Localization.Keys)
            words.ExceptWith(Words(Localization.Get(key, Localization.Chinese)));
        return words;
    });

    /// <summary>
    /// One such word is enough to mark the whole text as stale.
    /// </summary>
    static bool EnglishOnly(string value) => Words(value).Any(EnglishWords.Value.Contains);

    static IEnumerable<string> Words(string value) => Word().Matches(value).Select(match => match.Value);

    /// <summary>
    /// Runs of fewer than four letters are skipped, so "VIP" or the K in "x12.3K" is no evidence of
    /// English. Case counts: "Level" and "level" are two words.
    /// </summary>
    [GeneratedRegex("[A-Za-z]{4,}")]
    private static partial Regex Word();

    static void ShopTab(GameHarness game, eShopType shop)
    {
        Main.OnClickBottomBtn((int)MainFormSwitchType.Shop);
        var tabs = Forms.GetFormFromStack<FormShop>()!.shopTabGrid.getListSlot();
        // The tab is picked by the shop ID in its data, not by its position, so the order of the
        // tabs may change.
        var tab = tabs.Find(slot => slot.GetItemData<ShopIconData>()!.mConfig.ID == (int)shop)!;
        game.Run(1);
        game.Tap(tab.Node.FindDeep("Normal")!);
    }

    /// <summary>
    /// Takes the first row of the type; a type without a row would hand null to the form.
    /// </summary>
    static GiftPackConfigData Pack(eGiftPackType type) =>
        ConfigDataManager.getAllGiftPackConfigData().Find(row => row.giftpackType == (int)type)!;

    /// <summary>
    /// Joins the hero's table row with the player's own record of that hero, so the hero must be
    /// owned.
    /// </summary>
    static WarriorOwnData HeroCard(int heroID) =>
        new()
        {
            mConfig = ConfigDataManager.getWarriorConfigData(heroID)!,
            mInfo = Data.getOwnWarriorDataByID(heroID)!,
        };
}
