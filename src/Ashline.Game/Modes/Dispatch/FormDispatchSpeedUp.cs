using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>The offer to end a task at once. Opens with the board, the price and the task's slot.</summary>
public sealed class FormDispatchSpeedUp : Form
{
    public required Text txtCount;

    // The slot, not the row: rows are reused as the board re-sorts.
    int nDispatchIndex;

    public void OnClickBuy()
    {
        DispatchSlot.OnClickSpeedUpReturn(nDispatchIndex);
        OnClickClose();
    }

    protected override void OnShow()
    {
        txtCount.Value = ToolsMgr.CountToKorM(ParamAt<double>(1));
        nDispatchIndex = ParamAt<int>(2);
    }
}
