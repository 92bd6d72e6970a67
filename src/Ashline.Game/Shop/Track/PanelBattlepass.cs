/*
 * Forwards drawing, help and scrolling to the shared TrackView and adds the page's own popups and
 * timing.
 */
using Ashline.Game.Core;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>The reward track as a page of the activity screen.</summary>
public sealed class PanelBattlepass : DirtyNode
{
    public required TrackView view;

    public void OnClickBuyBattlepass()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        view.goEffBattlePass.SetActive(false);
        FormMgr.Instance.pushPopForm<FormBuyBattlepass>();
    }

    public void OnClickOpenAddExPointPanel()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        // The popup calls this back on each of its redraws, so points just bought reach the track
        // behind it.
        FormMgr.Instance.pushPopForm<FormBuyExPoint>(eGetExPointFormType.Battlepass, () => Dirty(true));
    }

    public void OnClickHelp() => view.ToggleHelp();

    public void OnClickTip() => view.ScrollToEnd();

    protected override void OnReset() => view.Draw(this);

    protected override void OnUpdate()
    {
        // Redrawing reads a new season end into ShownEnd; until then only the countdown text
        // changes.
        if (TimeHandler.Now >= view.ShownEnd)
            Dirty(true);
        else
            view.ShowCountdown();
    }
}
