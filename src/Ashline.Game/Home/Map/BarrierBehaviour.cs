using Ashline.Game.State;

namespace Ashline.Game.Home;

/// <summary>A barricade across the road at a group that opens no building; the map scrolls to it and guides point at it.</summary>
public sealed class BarrierBehaviour : Component
{
    public bool bPassHideIcon;
    public required Button btnBarrier;
    public required Node spIcon;
    public required Node goCanAttackEff;
    public required Node goBrokenSprites;
    public required Node goBrokenEff;
    public required Node goRepairEff;
    public required Node goTaskGuide;
    public int nBarrierIndex;

    /// <summary>Whole until its group is won, then broken; it glows while its group is being fought.</summary>
    public void UpdateBarrier(int nIndex)
    {
        nBarrierIndex = nIndex;
        var data = GameDataMgr.Instance;
        if (data.GetMissionGroupByBarrierIndex(nIndex) is not { } group)
            return;
        var passed = group.groupID < data.FightingGroupID;
        goCanAttackEff.SetActive(group.groupID == data.FightingGroupID);
        goBrokenEff.SetActive(!passed);
        goBrokenSprites.SetActive(!passed);
        goRepairEff.SetActive(passed);
        spIcon.SetActive(!(passed && bPassHideIcon));
    }

    protected override void OnStart()
    {
        goTaskGuide.SetActive(false);
        btnBarrier.ClearListeners();
    }
}
