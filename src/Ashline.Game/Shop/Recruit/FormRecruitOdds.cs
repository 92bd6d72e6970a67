using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>The heroes that recruitment can give, and the chance of each.</summary>
public sealed class FormRecruitOdds : Form
{
    public required UIItemGrid mGrid;

    // Filled on every redraw, so that a change of language rewords the names.
    protected override void OnReset() => mGrid.DataProvider = ParamAt<List<UIItemData>>(0) ?? [];
}
