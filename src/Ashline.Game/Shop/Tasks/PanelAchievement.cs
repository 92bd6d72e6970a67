/*
 * Fills the achievement list with the current row of each type, leaving out types that have none.
 * Unclaimed rows come before claimed ones, and within each group the reached ones come first.
 */
using Ashline.Game.Config;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>One row for each kind of achievement, at the stage the player has come to.</summary>
public sealed class PanelAchievement : DirtyNode
{
    public required UIItemGrid mGrid;
    public required Image imgTitle;

    protected override void OnReset()
    {
        var data = GameDataMgr.Instance;
        // False sorts before true, which is why the second key is negated. Rows equal on both keys
        // keep the order of the enum.
        mGrid.DataProvider =
        [
            .. Enum.GetValues<AchievementTaskType>()
                .Select(data.GetCurAchievementConfigDataOfType)
                .OfType<AchievementConfigData>()
                .OrderBy(row => data.IsAchievementRewardGetted(row.ID))
                .ThenBy(row => !data.IsAchievementProgressReached(row.ID))
                .Select(row => (UIItemData)new AchievementItemData(row)),
        ];
        data.SetLanguageImage(imgTitle);
    }
}
