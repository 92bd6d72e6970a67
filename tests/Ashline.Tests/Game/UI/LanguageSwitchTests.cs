using System.Text.RegularExpressions;

namespace Ashline.Tests;

/// <summary>Every home screen, opened in English, rewords itself at once when the player picks Chinese.</summary>
public sealed partial class LanguageSwitchTests : IDisposable
{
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

    static readonly Dictionary<string, Action> Openers = new()
    {
        ["base map"] = () => { },
        ["heroes"] = () => Main.OnClickBottomBtn((int)MainFormSwitchType.Warrior),
        ["hero detail"] = () =>
        {
            Main.OnClickBottomBtn((int)MainFormSwitchType.Warrior);
            var hero = Data.GetWarriorsOnbattle()[0];
            Scenes.FindComponent<FormWarrior>()!.OpenWarriorInfo(HeroCard(hero.mWarriorID));
        },
        ["armour list"] = () =>
            Forms.pushPopForm<FormArmorList>(Data.GetWarriorsOnbattle()[0], (int)eArmorPosType.Body),
        ["armour forge"] = () => Main.OnClickBottomBtn((int)MainFormSwitchType.ArmorEnhance),
        ["storage"] = () => Main.OnClickBottomBtn((int)MainFormSwitchType.Storage),
        ["shop"] = () => Main.OnClickBottomBtn((int)MainFormSwitchType.Shop),
        ["account"] = () => Forms.pushPopForm<FormAccountInfo>(),
        ["building"] = () => Forms.pushPopForm<FormBuildingUp>(1),
        ["factory"] = () => Forms.pushPopForm<FormFactoryReward>(),
        ["supplies"] = () => Forms.pushPopForm<FormSupplies>(),
        ["research"] = () => Forms.pushPopForm<FormTech>(),
        ["tasks"] = () => Forms.pushForm<FormTask>(),
        ["sign-in"] = () => Forms.pushPopForm<FormSignin>(),
        ["track"] = () => Forms.pushForm<FormBattlepass>(),
        ["vip"] = () => Forms.pushPopForm<FormVIP>(0, null),
        ["packs"] = () => Forms.pushForm<FormWelfare>(),
        ["cards"] = () => Forms.pushForm<FormActivity>(),
        ["limited pack"] = () => Forms.pushPopForm<FormLimitGiftPack>(Pack(eGiftPackType.LimitPack)),
        ["first pack"] = () => Forms.pushPopForm<FormFirstPayPack>(Pack(eGiftPackType.FirstPay)),
        ["keys"] = () => Forms.pushPopForm<FormBuyKey>((Action?)null),
        ["pass"] = () => Forms.pushPopForm<FormBuyBattlepass>(),
        ["points"] = () => Forms.pushPopForm<FormBuyExPoint>(eGetExPointFormType.Battlepass, null),
        ["workers"] = () => Forms.pushPopForm<FormNpcAppoint>(1, 40021, 0),
        ["portraits"] = () => Forms.pushPopForm<FormHeadChoose>(),
        ["feedback"] = () => Forms.pushPopForm<FormFeedBack>(),
        ["item details"] = () =>
            Forms.pushPopForm<FormSimpleItemInfo>(ConfigDataManager.getItemConfigData(202), null, null),
        ["drop odds"] = () =>
            Forms.pushPopForm<FormDropAll>("str_rewards", (double)ConfigDataManager.getItemConfigData(313)!.itemParam),
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void An_open_screen_keeps_no_english_after_a_switch_to_chinese(string screen)
    {
        Openers[screen]();
        game.Run(1.5);

        // The account screen holds the language button, and keeps the language it shows.
        if (Forms.GetFormFromStack<FormAccountInfo>() is { } account)
            game.Tap(account.mBtnLanguageBtn);
        else
            Localization.Language = Localization.Chinese;
        game.Step(2);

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
        foreach (var key in Localization.Keys)
            words.UnionWith(Words(Localization.Get(key, Localization.English)));
        foreach (var key in Localization.Keys)
            words.ExceptWith(Words(Localization.Get(key, Localization.Chinese)));
        return words;
    });

    static bool EnglishOnly(string value) => Words(value).Any(EnglishWords.Value.Contains);

    static IEnumerable<string> Words(string value) => Word().Matches(value).Select(match => match.Value);

    [GeneratedRegex("[A-Za-z]{4,}")]
    private static partial Regex Word();

    static GiftPackConfigData Pack(eGiftPackType type) =>
        ConfigDataManager.getAllGiftPackConfigData().Find(row => row.giftpackType == (int)type)!;

    static WarriorOwnData HeroCard(int heroID) =>
        new()
        {
            mConfig = ConfigDataManager.getWarriorConfigData(heroID)!,
            mInfo = Data.getOwnWarriorDataByID(heroID)!,
        };
}
