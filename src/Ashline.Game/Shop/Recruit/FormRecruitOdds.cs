namespace Ashline.Game.Shop;

/// <summary>The heroes that recruitment can give, and the chance of each.</summary>
public sealed class FormRecruitOdds : Form
{
    public required UIItemGrid mGrid;

    protected override void OnShow() => mGrid.DataProvider = Param<List<UIItemData>>(0) ?? [];
}
