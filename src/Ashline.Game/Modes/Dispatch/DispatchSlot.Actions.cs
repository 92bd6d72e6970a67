/*
 * Routes a tap on a task's row by the task's state. OnClickBtn reads bAchieve, which is set when
 * the row is drawn, and then the list of heroes sent, and hands over to one of three handlers.
 * Sending and hurrying only open a popup; the speed-up popup answers through the static
 * OnClickSpeedUpReturn. Collecting and a successful speed-up raise UPDATE_FORM_DISPATCH, which the
 * board listens to.
 */
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

// The row's one button: a free task sends, a running one hurries, an ended one collects.
public sealed partial class DispatchSlot
{
    static FormDispatch? Board => FormMgr.Instance.GetFormFromStack<FormDispatch>();

    public void OnClickBtn()
    {
        if (data is not { mInfo: var task })
            return;
        // The ended case goes first: such a task still lists its heroes, so the count alone would
        // take it for a running one.
        if (bAchieve)
            OnClickGetReward();
        else if (task.listDispatchedWarrior.Count > 0)
            OnClickSpeedUp();
        else
            OnClickDispath();
    }

    public void OnClickSpeedUp()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        if (data is { mConfig: var row, mInfo: var task })
            FormMgr.Instance.pushPopForm<FormDispatchSpeedUp>(Board, row.speedUpCost, task.nDispatchIndex);
    }

    public void OnClickDispath()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // ConditionIsEnough(true) shows the tip itself, so a refusal needs no message here.
        if (data is not { mInfo: var task } || !ConditionIsEnough(true))
            return;
        FormMgr.Instance.pushPopForm<FormDispatchSelect>(
            task.nDispatchIndex,
            DispatchHeroes.Eligible(task.nDispatchIndex)
        );
    }

    public void OnClickGetReward()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (data is not { mInfo: var task })
            return;
        Data.DoGetDispatchReward([task.nDispatchIndex]);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_DISPATCH);
    }

    /// <summary>The speed-up popup's answer, for the slot that it was opened for, wherever that row has moved since.</summary>
    public static void OnClickSpeedUpReturn(int nDispatchIndex)
    {
        var result = Data.DoSpeedupDispatch(nDispatchIndex);
        if (result != eResultType.Success)
        {
            ToolsMgr.ShowResultTips(result);
            return;
        }
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_DISPATCH);
    }
}
