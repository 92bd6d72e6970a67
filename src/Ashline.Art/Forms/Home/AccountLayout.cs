/*
 * Builds the account popup from top to bottom and returns the FormAccountInfo that fills and runs
 * it. Layout places the profile card, the totals, the settings and two buttons, while Switch makes
 * the music and sound rows. Some controls are created first and get their handlers in the object
 * initialiser, where the form's fields are set. Handlers that ignore their argument call static
 * methods of the form.
 */
namespace Ashline.Art;

/// <summary>The account: the portrait and the squad's totals above the music, sound and language settings.</summary>
static class AccountLayout
{
    /// <summary>
    /// Positions count from the middle, so the paper spans 700 to -700. The profile card reaches up
    /// to 680 and the bottom buttons down to -660, which leaves little room for another row.
    /// </summary>
    const float Height = 1400;

    [Template("Prefab/Form/FormAccountInfo")]
    static Node Build() => Kit.Popup("str_account_title", Height, Layout);

    static FormAccountInfo Layout(Node paper)
    {
        var card = paper.Panel(Surface.Card, 0, 580, 820, 200).Named("Profile");
        var face = card.Portrait(-320, 0, 160);
        face.ItsFrame().Named("btnHead").Tappable().OnTap<FormAccountInfo>(_ => FormAccountInfo.OnClickHeadChoose());
        face.ItsFrame().RoundButton(Role.Go, Icons.Refresh, 60, -60, 60);
        var name = card.Label(Style.Name, -210, 30, 330).Left();
        card.Label("str_account_change_face", Style.Note, -210, -36, 330).Left();
        var rate = card.IconButton(Icons.Star, "str_account_rate", 200, 14, 104).Named("btnEvaluate");
        var group = card.IconButton("Icon/community", "str_account_community", 326, 14, 104).Named("btnContactUs");
        // The five StatRow calls in the initialiser fill the space between this heading and the
        // next, from 350 down to -66 in steps of 104.
        paper.Section("str_account_totals", y: 440);
        paper.Section("str_account_settings", y: -150);
        // The rows are 96 high and 100 apart, so 4 remains between music and sound.
        var (music, musicOn, musicOff) = Switch(paper, "str_account_music", -240);
        var (sound, soundOn, soundOff) = Switch(paper, "str_account_sound", -340);
        var language = paper.Panel(Surface.Inset, 0, -450, 800, 96).Named("Language");
        // Has no picture until the form supplies the flag of the current language.
        var flag = language.Icon(null, -340, 0, 80);
        var languageName = language.Label(Style.Body, -280, 0, 360).Left();
        var change = language
            .SmallButton(Role.Go, "str_account_language_switch", 270, 0)
            .Named("btnLanguage")
            .OnTap<FormAccountInfo>(form => form.OnClickLanguageBtn());
        paper
            .Button(Role.Go, "str_account_sync", -210, -600, 380, 120)
            .Named("btnSync")
            .OnTap<FormAccountInfo>(form => form.OnClickSyncData());
        paper
            .Button(Role.Plain, "str_account_feedback", 210, -600, 380, 120)
            .Named("btnFeedBack")
            .OnTap<FormAccountInfo>(_ => FormAccountInfo.OnClickFeedBack());
        paper.Add<FollowsLanguage>();
        return new FormAccountInfo
        {
            mImgHeadIcon = face,
            mTxtPlayerName = name,
            txtTotalFighting = paper.StatRow(Icons.Power, "str_fighting_capacity", 350, 800),
            txtTotalIncomePersec = paper.StatRow(Icons.Gold, "str_account_gold_rate", 246, 800),
            txtTotalExpPersec = paper.StatRow(Icons.Exp, "str_account_exp_rate", 142, 800),
            txtHeroCount = paper.StatRow("Icon/FuncUnlock_Warrior", "str_warrior_owned", 38, 800),
            txtBuildingCount = paper.StatRow("Icon/tab_base", "str_account_buildings", -66, 800),
            musicToggle = music,
            soundToggle = sound,
            goTxtMusicOn = musicOn,
            goTxtMusicOff = musicOff,
            goTxtSoundOn = soundOn,
            goTxtSoundOff = soundOff,
            mImgFlag = flag,
            mBtnLanguageBtn = change,
            languageText = languageName,
            btnContactUs = group.OnTap<FormAccountInfo>(_ => FormAccountInfo.OnClickContactUs()),
            btnEvaluate = rate.OnTap<FormAccountInfo>(_ => FormAccountInfo.OnClickEvaluate()),
        };
    }

    /// <summary>
    /// Both words are made at the same spot, so the form must hide one whenever it shows the other.
    /// The toggle and the words are returned together but are not linked here.
    /// </summary>
    static (Toggle Toggle, Node On, Node Off) Switch(Node paper, string key, float y)
    {
        var row = paper.Panel(Surface.Inset, 0, y, 800, 96).Named(key);
        row.Label(key, Style.Body, -360, 0, 400).Left();
        // The with expression makes a changed copy, so the shared Good style keeps its own size.
        var on = row.Label("str_account_on", Style.Good with { Size = 34 }, 120, 0, 160).Right();
        var off = row.Label("str_account_off", Style.Note, 120, 0, 160).Right();
        return (row.Toggle(250, 0), on.Node, off.Node);
    }
}
