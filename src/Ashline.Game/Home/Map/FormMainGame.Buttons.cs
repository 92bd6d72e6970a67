/*
 * Handles the clicks on the buttons around the map. Most handlers play a sound, check that the
 * feature is open or that network time is known, and then push a popup. Open, OpenIfUnlocked and
 * NeedsNetTime hold the shared steps and play the click sound themselves, so their callers must
 * not play it again.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Modes;
using Ashline.Game.Shop;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

// What the buttons around the map open. A feature that is still shut says when it opens instead.
public sealed partial class FormMainGame
{
    const int WelfareGuidePanel = 1;

    public void OnClickFactory()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        // During the guide the click goes through even without network time.
        if (!TimeHandler.bNetTime && !FormGuide.mIsInGuide)
        {
            ToolsMgr.ShowTipsByKey("str_net_connectfail");
            return;
        }
        // Scrolls before the unlock check, so the map moves to the building even when the popup
        // does not open.
        ScrollToBuilding(0);
        // The unlock check comes first because it tells the player about a shut feature; a missing
        // reward config just opens nothing.
        if (Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Factory, true) && Data.GetCurFactoryRewardConfig() is not null)
            FormMgr.Instance.pushPopForm<FormFactoryReward>();
    }

    public static void OnClickDailyTask() => OpenIfUnlocked<FormTask>(eFuncUnlock.FuncUnlock_Task);

    public static void OnClickSuppliesBtn()
    {
        // Looked up before the sound, because the answer chooses which one is played.
        var open = Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Supplies, true);
        GameSoundMgr.Instance.PlaySound(open ? "sound_ui_click2" : "sound_ui_click3");
        if (open)
            FormMgr.Instance.pushPopForm<FormSupplies>();
    }

    public static void OnClickShopBtn() => FormMgr.Instance.pushPopForm<FormShop>();

    // The workshop is also a page of the main frame, and a full form found as a page would close every form
    // above it down to none; there it is the page that opens.
    public static void OnClickArmorEnhance()
    {
        if (!Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_ArmorCompound, true))
            return;
        if (FormMgr.Instance.GetFormFromStack<FormMain>() is { } main)
            main.SwitchChildForm(MainFormSwitchType.ArmorEnhance);
        else
            FormMgr.Instance.pushForm<FormArmorEnhance>();
    }

    public static void OnClickSurvivalJourney() => GameSoundMgr.Instance.PlaySound("sound_ui_click2");

    public static void OnClickAccountInfo() => Open<FormAccountInfo>();

    public static void OnClickBattlepass()
    {
        if (NeedsNetTime())
            FormMgr.Instance.pushPopForm<FormBattlepass>();
    }

    public static void onClickWelfare()
    {
        // Stops here when the form was not opened, since the event below is meant for the form
        // just pushed.
        if (!OpenIfUnlocked<FormWelfare>(eFuncUnlock.FuncUnlock_Welfare))
            return;
        // In the guide the form is sent straight to the page the constant names; otherwise it
        // opens as usual.
        if (FormGuide.mIsInGuide)
            FormMgr.Instance.SendUIEvent(GameEvent.WELFARE_OPEN_SUBPANEL, WelfareGuidePanel);
    }

    public static void OnClickFirstPayPack()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        if (!Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_FirstPay, true))
            return;
        // Takes the first pack in list order that can be claimed. If there is none, or it has no
        // config row, no popup opens.
        var pack = Data.GetAllFirstPayPackData().Find(pack => Data.CangetFirstPayPackByConfig(pack.nPackId));
        if (pack is not null && ConfigDataManager.getGiftPackConfigData(pack.nPackId) is { } row)
            FormMgr.Instance.pushPopForm<FormFirstPayPack>(row);
    }

    public static void OnClickDispatch()
    {
        // Network time is checked first, so a player who lacks both gets only the connection
        // message.
        if (NeedsNetTime() && Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Dispatch, true))
            FormMgr.Instance.pushPopForm<FormDispatch>();
    }

    public static void OnClickActivity() => OpenIfUnlocked<FormActivity>(eFuncUnlock.FuncUnlock_Activity);

    public static void OnClickSignin() => OpenIfUnlocked<FormSignin>(eFuncUnlock.FuncUnlock_Signin);

    public static void OnClickAdventure() => Open<FormAdventure>();

    public static void OnClickLimitActivity() => Open<FormLimitActivity>();

    public static void OnClickVip()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        FormMgr.Instance.pushPopForm<FormVIP>(0);
    }

    /// <summary>Scrolls to the current group's marker, or to the last one once the campaign is over.</summary>
    public void OnClickBtnUp() => ScrollToMarker(Data.FightingGroupID - 1);

    /// <summary>
    /// Index 0 is the building that OnClickFactory scrolls to as well.
    /// </summary>
    public void OnClickBtnDown() => ScrollToBuilding(0);

    static void Open<T>()
        where T : Form
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        FormMgr.Instance.pushPopForm<T>();
    }

    /// <summary>
    /// Returns whether the form was pushed, for callers with a further step. The sound precedes the
    /// check, so a refused click is heard too.
    /// </summary>
    static bool OpenIfUnlocked<T>(eFuncUnlock feature)
        where T : Form
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        if (!Data.IsFuncUnlock(feature, true))
            return false;
        FormMgr.Instance.pushPopForm<T>();
        return true;
    }

    /// <summary>
    /// Returns true when network time is known, and otherwise shows the connection message. Unlike
    /// OnClickFactory, it makes no exception for the guide.
    /// </summary>
    static bool NeedsNetTime()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        if (TimeHandler.bNetTime)
            return true;
        ToolsMgr.ShowTipsByKey("str_net_connectfail");
        return false;
    }
}
