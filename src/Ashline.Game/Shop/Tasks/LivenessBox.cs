/*
 * Draws an activity chest in one of three states and opens it on a tap. PanelDailyTask must assign
 * livenessConfigData before it marks the box dirty, since without a row both drawing and opening
 * stop early. Opening records the claim and sends UPDATE_FORM_TASK, so that the tasks screen
 * redraws from the new data.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>A chest on the activity bar: shut, ready to open, or opened.</summary>
public sealed class LivenessBox : DirtyNode
{
    public required Node goClose;
    public required Node goCanGet;
    public required Node goOpened;
    public required Button btnGet;
    public required Text txtTargetLiveness;
    public LivenessConfigData? livenessConfigData;

    /// <summary>Opens the chest. Only a chest within reach and not yet opened gives anything.</summary>
    public void OnClickGetLivenessReward()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // Asks the game data again instead of relying on the button, whose state dates from the
        // last redraw.
        if (livenessConfigData is not { } chest || !GameDataMgr.Instance.CanClaim(chest))
            return;
        GameDataMgr.Instance.DoGetLivenessReward(chest.ID);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_TASK);
    }

    protected override void OnReset()
    {
        if (livenessConfigData is not { } chest)
            return;
        // The cast drops any fraction, so 39.9 points would not reach a chest at 40. The panel
        // prints its total with the same cast.
        var reached = (int)GameDataMgr.Instance.Liveness >= chest.liveness;
        var taken = GameDataMgr.Instance.IsLivenessRewardGetted(chest.ID);
        goCanGet.SetActive(!taken && reached);
        goClose.SetActive(!taken && !reached);
        goOpened.SetActive(taken);
        btnGet.Interactable = !taken && reached;
        txtTargetLiveness.Value = Numbers.Text(chest.liveness);
    }
}
