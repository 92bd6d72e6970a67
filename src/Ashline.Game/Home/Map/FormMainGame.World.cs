using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

// The map's contents: markers along the road, the buildings beside it and the dark beyond the last one repaired.
public sealed partial class FormMainGame
{
    const float MaskBelowBuilding = 120;

    /// <summary>The last group that has a stop on the map; the tower's groups come after.</summary>
    public const int LastCampaignGroup = 1000;

    BuildingBehaviour? BuildingAt(int index) => listBuildings.Find(building => building.nBuildingIndex == index);

    void updateHome() => BuildingAt(0)?.UpdateBuilding(0);

    void updateBuilding()
    {
        foreach (var building in listBuildings)
            if (building.nBuildingIndex != 0)
                building.UpdateBuilding(building.nBuildingIndex);
        PlaceMask();

        // Repairs, upgrades and appointments all end here, and each changes the gold per second on the top bar.
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);
    }

    void PlaceMask()
    {
        var config = Data.DicBuildingConfig;
        if (Data.GetOwnedBuildingCount() >= config.Count + 1)
        {
            transBlackMask.SetActive(false);
            return;
        }
        transBlackMask.SetActive(true);
        var firstRuin = config.Keys.Order().FirstOrDefault(index => Data.GetBuildingLvl(index) == 0);
        var edge = firstRuin <= 0 ? BuildingAt(0) : BuildingAt(firstRuin) ?? listBuildings.LastOrDefault();
        if (edge is null)
            return;
        var under = transBlackMask.Parent!.InverseTransformPoint(edge.Node.Position).Y - MaskBelowBuilding;
        transBlackMask.LocalPosition = transBlackMask.LocalPosition with { Y = under };
    }

    void updateLvlSelection()
    {
        if (transLvlSelectionRoot.Children.Count == 0)
            CloneMarkers();
        var remembered = -1;
        for (var i = 0; i < transLvlSelectionRoot.Children.Count; i++)
        {
            var marker = transLvlSelectionRoot.Children[i].Get<LvlSelectionBehaviour>()!;
            // The celebration starts before the redraw, so the new flag pops in rather than flashing up first.
            if (marker.goCanAttackFlag.ActiveSelf && i + 1 != Data.FightingGroupID)
                remembered = i;
            else if (remembered >= 0 && i == remembered + 1 && !MarkerAt(remembered).goCanAttackFlag.ActiveSelf)
                marker.ShowRepairEff();
            marker.UpdateSelection(i);
        }
        foreach (var (index, barrier) in listBarriers.Index())
            barrier.UpdateBarrier(index);
    }

    LvlSelectionBehaviour MarkerAt(int i) => transLvlSelectionRoot.Children[i].Get<LvlSelectionBehaviour>()!;

    void CloneMarkers()
    {
        if (ResourceMgr.Instance.GetResource("LvlSelection", ResouceType.PrefabItem) is not { } template)
            return;
        foreach (var row in ConfigDataManager.getAllMissionGroupConfigData())
        {
            if (row.groupID is < 1 or > LastCampaignGroup)
                continue;
            var marker = template.Clone(transLvlSelectionRoot);
            marker.SetActive(true);
            marker.LocalPosition = new Vector3(row.localPosition[0], row.localPosition[1], 0);
        }
    }
}
