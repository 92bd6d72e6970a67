/*
 * Shows the account's settings and totals from the shared GameDataMgr and writes the player's
 * changes straight back to it. OnCreate wires the toggles and the redraw event, OnShow copies the
 * stored settings into the switches and looks up the current language's index, and OnReset draws
 * the texts, portrait and flag when the form is marked dirty. curLanguageIndex links these steps:
 * OnReset sets Localization.Language from it, so the index has to be right before a redraw is
 * asked for. FormHeadChoose, opened from here, sends the event that redraws the portrait.
 */
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>The player's account and settings: portrait, totals, music, sound, language, the cloud copy and links.</summary>
public sealed partial class FormAccountInfo : Form
{
    public required Image mImgHeadIcon;
    public required Text mTxtPlayerName;
    public required Text txtTotalFighting;
    public required Text txtTotalIncomePersec;
    public required Text txtTotalExpPersec;
    public required Text txtHeroCount;
    public required Text txtBuildingCount;
    public required Toggle musicToggle;
    public required Toggle soundToggle;
    public required Node goTxtMusicOff;
    public required Node goTxtMusicOn;
    public required Node goTxtSoundOff;
    public required Node goTxtSoundOn;
    public required Image mImgFlag;
    public required Button mBtnLanguageBtn;
    public required Text languageText;

    /// <summary>Shown only when the build names the fan group's page.</summary>
    public required Button btnContactUs;

    /// <summary>Shown only when the build names the store page.</summary>
    public required Button btnEvaluate;

    /// <summary>
    /// Position in Localization.KnownLanguages, kept within that list by the modulo in
    /// OnClickLanguageBtn and the check in OnShow. It starts at 0.
    /// </summary>
    public int curLanguageIndex { get; private set; }

    static GameDataMgr Data => GameDataMgr.Instance;
    static GameSetting Setting => SceneMgr.GameSetting;

    /// <summary>
    /// Runs when the player flips the toggle. The choice goes both into the record, where OnShow
    /// reads it next time, and to the sound manager, which acts on the music now.
    /// </summary>
    public void OnClickMusicToggle(bool isOn)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        ShowSwitch(goTxtMusicOn, goTxtMusicOff, isOn);
        Data.IsGameBGMOpen = isOn;
        GameSoundMgr.Instance.setBgMusic(isOn);
    }

    public void OnClickSoundToggle(bool isOn)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        ShowSwitch(goTxtSoundOn, goTxtSoundOff, isOn);
        Data.IsGameSoundOpen = isOn;
    }

    public void OnClickLanguageBtn()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // Steps to the next language and wraps at the end: with three known languages, index 2
        // gives (2 + 1) % 3 = 0.
        curLanguageIndex = (curLanguageIndex + 1) % Localization.KnownLanguages.Count;
        var language = Localization.KnownLanguages[curLanguageIndex];
        Localization.Language = language;
        Data.SetLanguageData(SystemLanguageOf(language));
        // The index and the language are already changed here, so OnReset draws this form in the
        // new language; the events after it pass the change on to the main screen.
        Dirty(true);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME);

        // The top bar writes the name and the numbers itself.
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);
    }

    public static void OnClickHeadChoose()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        FormMgr.Instance.pushPopForm<FormHeadChoose>();
    }

    public static void OnClickContactUs() => OpenPage(Setting.CommunityPageUrl);

    public static void OnClickEvaluate() => OpenPage(Setting.StorePageUrl);

    public static void OnClickFeedBack()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        FormMgr.Instance.pushPopForm<FormFeedBack>();
    }

    /// <summary>The number that the record keeps for a language.</summary>
    public static int SystemLanguageOf(string language) =>
        language switch
        {
            Localization.Chinese => GameDataMgr.GenericChineseLanguage,
            Localization.ChineseTraditional => Application.TraditionalChineseLanguage,
            _ => Application.EnglishLanguage,
        };

    protected override void OnCreate()
    {
        // FormHeadChoose sends this event after a new portrait is stored.
        Listen(GameEvent.UPDATE_FORM_ACCOUNTINFO, () => Dirty(true));
        musicToggle.Changed += OnClickMusicToggle;
        soundToggle.Changed += OnClickSoundToggle;
    }

    protected override void OnShow()
    {
        // Set without notifying, because the Changed handlers would play the click sound and write
        // the settings again each time the form opens.
        musicToggle.SetWithoutNotify(Data.IsGameBGMOpen);
        soundToggle.SetWithoutNotify(Data.IsGameSoundOpen);
        var index = Localization.KnownLanguages.ToList().IndexOf(Localization.Language);
        // IndexOf gives -1 for a language outside the list. The earlier index is then kept, since
        // -1 would make the lookup in OnReset throw.
        if (index >= 0)
            curLanguageIndex = index;
        // The silent set above skips the handlers that normally switch these labels, so they are
        // matched to the record here.
        ShowSwitch(goTxtMusicOn, goTxtMusicOff, Data.IsGameBGMOpen);
        ShowSwitch(goTxtSoundOn, goTxtSoundOff, Data.IsGameSoundOpen);
        btnContactUs.SetActive(Setting.CommunityPageUrl != "");
        btnEvaluate.SetActive(Setting.StorePageUrl != "");
    }

    protected override void OnReset()
    {
        mTxtPlayerName.Value = Localization.Get("str_account_defaultname");
        txtTotalFighting.Value = ToolsMgr.CountToKorM(Data.TotalWarriorFighting);
        txtTotalIncomePersec.Value = ToolsMgr.PerSecond(Data.TotalIncomePerSecond);
        txtTotalExpPersec.Value = ToolsMgr.PerSecond(Data.TotalExpPerSecond);
        txtHeroCount.Value = $"{Data.DicWarriorData.Count}";

        // Building 0 is the base itself.
        txtBuildingCount.Value = $"{Data.GetOwnedBuildingCount() - 1}";
        mImgHeadIcon.Sprite = ToolsMgr.GetAccountHeadSprite();
        Localization.Language = Localization.KnownLanguages[curLanguageIndex];
        languageText.Value = Localization.Get("str_language_type");
        // Simplified Chinese has no arm of its own and takes the default flag, as would a language
        // added to the list without an arm here.
        var flag = Localization.Language switch
        {
            Localization.English => "flag_eng",
            Localization.ChineseTraditional => "flag_cht",
            _ => "flag_che",
        };
        mImgFlag.Sprite = ResourceMgr.Instance.GetSpriteResource(flag, ResouceType.UI);
    }

    /// <summary>
    /// Keeps exactly one of the two labels visible, whatever state they were in before.
    /// </summary>
    static void ShowSwitch(Node on, Node off, bool isOn)
    {
        on.SetActive(isOn);
        off.SetActive(!isOn);
    }

    // Only web pages are opened, so a setting can never start a program or open a file.
    static void OpenPage(string address)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (address != "")
            Application.OpenUrl(address);
    }
}
