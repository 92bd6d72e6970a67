using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>The odds of everything in a drop group. Opens with a title's key and the group's id.</summary>
public sealed class FormDropAll : Form
{
    public required Text mTxtTitle;
    public required UIItemGrid mDropGrid;

    // Drawn on every redraw, so that a change of language rewords the names.
    protected override void OnReset()
    {
        mTxtTitle.Value = Localization.Get(ParamAt<string>(0));
        mDropGrid.DataProvider = GameDataMgr.Instance.getAllDropItemListByID((int)ParamAt<double>(1));
    }
}
