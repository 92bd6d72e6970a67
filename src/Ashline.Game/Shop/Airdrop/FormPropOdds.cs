using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>What an airdrop crate can hold, and the chance of each.</summary>
public sealed class FormPropOdds : Form
{
    public required UIItemGrid mGrid;

    protected override void OnShow() => mGrid.DataProvider = ParamAt<List<UIItemData>>(0) ?? [];
}
