/*
 * Fills in a building's plate from the game data each time it is asked to, and leaves the old text
 * and stars standing when the building has no star row.
 */
using Ashline.Game.State;

namespace Ashline.Game.Home;

/// <summary>The plate under a building: its level, its name and its stars.</summary>
public sealed class MicroBuildingInfo : Component
{
    public required Text txtLvl;
    public required List<Node> listStars;

    public void UpdateView(int nBuildingIndex)
    {
        var data = GameDataMgr.Instance;
        if (data.getBuildingStarInfo(nBuildingIndex) is not { } row)
            return;
        txtLvl.Value = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "Lv.{0} {1}",
            data.GetBuildingLvl(nBuildingIndex),
            Localization.Get(row.buildingName)
        );
        // With a buildingStar of 2, nodes 0 and 1 are switched on and the rest off.
        foreach (var (i, star) in listStars.Index())
            star.SetActive(i < row.buildingStar);
    }
}
