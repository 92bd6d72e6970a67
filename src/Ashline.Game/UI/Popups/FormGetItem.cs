using Ashline.Game.Platform;
using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>
/// The reward popup, which only shows what the record granted as it was offered. Open it with
/// <c>ToolsMgr.ShowGetItemForm</c>, which has the rewards granted.
/// </summary>
public sealed partial class FormGetItem : Form
{
    static FormGetItem? busy;

    // Granted already, and waiting only to be shown.
    readonly Queue<RewardOffer> waiting = [];
    readonly Queue<Action> closeActions = [];
    RewardOffer? offer;

    static FormGetItem() => Statics.OnReset(() => busy = null);

    /// <summary>Shows an offer. While the popup shows something else, the new rewards wait their turn to be seen.</summary>
    internal static void Request(params object?[] param)
    {
        if (busy is null)
            FormMgr.Instance.pushPopForm<FormGetItem>(param);
        else
            busy.waiting.Enqueue(new RewardOffer(param));
    }

    public void onClickAdsDouble()
    {
        if (offer is { CanDouble: true } watched)
            ToolsMgr.ShowRewardVideo(() => Double(watched), SubEventId_AD.getitemdouble);
    }

    /// <summary>A tap anywhere closes the popup, once the close button would.</summary>
    public void OnClickAnywhere()
    {
        if (BtnClose.Enabled)
            OnClickClose();
    }

    protected override void OnShow()
    {
        busy = this;
        offer = param.Length == 0 ? waiting.Dequeue() : new RewardOffer(param);
    }

    protected override void OnClose()
    {
        if (offer?.OnFormClose is { } action)
            closeActions.Enqueue(action);
        offer = null;

        // The form is hidden when this returns, so it stays busy for any reward that a close action brings.
        try
        {
            WelcomeHeroesThenFinish();
        }
        finally
        {
            busy = null;
        }
    }

    void Double(RewardOffer watched)
    {
        if (watched.bVideoShowed)
            return;
        watched.bVideoShowed = true;
        watched.Grant();
        if (watched != offer)
            return;

        // Starts the fanfare again.
        Node.SetActive(false);
        Node.SetActive(true);
        Dirty(true);
    }

    void WelcomeHeroesThenFinish()
    {
        if (GameDataMgr.Instance.CheckNewWarrior(WelcomeHeroesThenFinish))
            return;
        Timers.EndOfFrame(this, ShowWaiting);
        while (closeActions.TryDequeue(out var action))
            action();
    }

    void ShowWaiting()
    {
        if (busy is null && waiting.Count > 0)
            FormMgr.Instance.pushPopForm<FormGetItem>();
    }
}
