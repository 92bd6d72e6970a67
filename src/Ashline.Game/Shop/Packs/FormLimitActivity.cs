/*
 * Pages through the limited-time offers, showing one at a time in a shared panel. OnShow asks the
 * SDK for the offers, and its answer marks the form dirty. OnReset rebuilds the list from
 * SDKMgr.Activities, corrects the page index and passes the current offer to the panel, so paging
 * and purchases need only mark the form dirty.
 */
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>The limited-time offers that the player can still buy, one page each.</summary>
public sealed class FormLimitActivity : Form
{
    public required LimitActivityPanel curActivitySlot;
    public required Image imgTitle;
    public required PagePoints pagePoints;
    public List<ActivityModle> listModles = [];
    public int nCurIndex;

    public void OnPreClick()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (listModles.Count == 0)
            return;
        // Wraps backwards: with three offers, index 0 goes to 2.
        nCurIndex = nCurIndex - 1 < 0 ? listModles.Count - 1 : nCurIndex - 1;
        Dirty(true);
    }

    public void OnNextClick()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (listModles.Count == 0)
            return;
        nCurIndex = (nCurIndex + 1) % listModles.Count;
        Dirty(true);
    }

    public override void OnClickClose()
    {
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.All);
        base.OnClickClose();
    }

    protected override void OnCreate() => Listen(GameEvent.UPDATE_FORM_LIMITACTIVITY, () => Dirty(true));

    protected override void OnShow()
    {
        var setting = SceneMgr.GameSetting;
        SDKMgr.GetActivities(setting.SDKActivityChannel, setting.SDKActivityLanguage, (_, _) => Redraw());
    }

    protected override void OnReset()
    {
        GameDataMgr.Instance.SetLanguageImage(imgTitle);
        // Filtered afresh on each reset, so an offer that was just bought drops out.
        listModles = SDKMgr.Activities.FindAll(GameDataMgr.Instance.IsLimitActivityCanbuy);
        if (listModles.Count == 0)
        {
            // With nothing left to sell the form closes and has the main screen refresh its
            // buttons.
            CloseSelf();
            FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.BUTTONS);
            return;
        }
        // The list may have shrunk: index 2 with two offers left returns to 0.
        if (nCurIndex < 0 || nCurIndex >= listModles.Count)
            nCurIndex = 0;
        curActivitySlot.data = new LimitActivityPanelData(listModles[nCurIndex]);
        curActivitySlot.Dirty(true);
        pagePoints.SetPageCount(listModles.Count);
        pagePoints.SetCurPage(nCurIndex);
    }

    void Redraw()
    {
        // The SDK's answer may come after the form has closed.
        if (IsShow())
            Dirty(true);
    }
}
