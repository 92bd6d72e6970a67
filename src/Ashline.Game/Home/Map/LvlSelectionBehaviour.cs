/*
 * Draws one marker from the campaign's progress and plays the change when its group becomes the
 * current one. The map calls UpdateSelection on each marker redraw, and calls ShowRepairEff just
 * before it on the marker that follows the one just won. Two flags then keep UpdateSelection away
 * from the attack flag and the marker's visibility until the timers have run. A tap only sends the
 * group ID as an event, and the map decides what to open.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>A mission group's marker on the road. Only the current group's marker can be tapped; passed ones vanish.</summary>
public sealed class LvlSelectionBehaviour : Component
{
    /// <summary>
    /// The delays fit together: the repair effect appears at 0.3 s and lasts 0.4 s, so it ends at
    /// 0.7 s, just when the attack flag starts to pop in. Change one and the others need to follow.
    /// </summary>
    const float RepairDelay = 0.3f;
    const float RepairSeconds = 0.4f;
    const float AttackFlagDelay = 0.7f;
    const float AttackFlagSeconds = 0.5f;
    const float NormalHeadY = 91.8f;
    const float BuildingHeadY = 113.2f;

    public bool bPassHideIcon;
    public required Button btnLvlSelect;
    public required Button btnHeadIcon;
    public required Node goCanAttackFlag;
    public required Node goBrokenSprites;
    public required Node goIsNormalFlag;
    public required Node goIsBuildingFlag;
    public required Node goTaskGuide;
    public required Image imgBtnSelect;
    public required Image spHeadIcon;
    public required Text txtLvl;
    public required Node goRepairEffPrefab;
    public required Node goCurSelectEffPrefab;
    public required Node transEffRoot;

    Node? goCurSelectEff;
    int nLvlIndex;
    /// <summary>
    /// True while the attack flag waits for its timer; a redraw in that time must not show the flag
    /// early.
    /// </summary>
    bool bIsReadyShow;
    /// <summary>
    /// True while the repair effect is pending or playing; redraws then leave the marker's
    /// visibility alone.
    /// </summary>
    bool bIsShowRepairEff;

    public void UpdateSelection(int nIndex)
    {
        // Positions count from 0 and group IDs from 1, so the marker at position 4 stands for
        // group 5.
        nLvlIndex = nIndex + 1;
        Node.Name = nLvlIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var data = GameDataMgr.Instance;
        var current = nLvlIndex == data.FightingGroupID;
        var row = ConfigDataManager.getMissionGroupConfigData(nLvlIndex, false);
        if (!bIsReadyShow)
            DrawAttackFlag(current);
        if (!bIsShowRepairEff)
        {
            // With group 5 being fought, markers 1 to 4 hide while 5 and those beyond it stay on
            // the road.
            Node.SetActive(nLvlIndex >= data.FightingGroupID);
            goBrokenSprites.SetActive(nLvlIndex >= data.FightingGroupID);
        }
        imgBtnSelect.RaycastTarget = current;
        // A group without a config row counts as a normal one.
        var building = row is { unlockBuilding: > 0 };
        goIsNormalFlag.SetActive(!building);
        goIsBuildingFlag.SetActive(building);
        btnHeadIcon.Node.LocalPosition = new Vector3(0, building ? BuildingHeadY : NormalHeadY, 0);
        spHeadIcon.Sprite = ToolsMgr.GetAccountHeadSprite();
        txtLvl.Value = nLvlIndex.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Marks the new current group once the last one is won.</summary>
    public void ShowRepairEff()
    {
        bIsShowRepairEff = true;
        ShowCanAttackEff();
        TimerManager.Instance.CreateVantelTimer(
            RepairDelay,
            () =>
            {
                // The marker can be destroyed during the delay, so its effect root is checked
                // before anything is cloned into it.
                if (!transEffRoot.Exists())
                    return;
                var effect = goRepairEffPrefab.Clone(transEffRoot);
                effect.SetActive(true);
                TimerManager.Instance.CreateVantelTimer(
                    RepairSeconds,
                    () =>
                    {
                        effect.Destroy();
                        bIsShowRepairEff = false;
                    }
                );
            }
        );
    }

    public void ShowCanAttackEff()
    {
        bIsReadyShow = true;
        ToolsMgr.Timer(
            AttackFlagDelay,
            () =>
            {
                // Clears whatever is left under the effect root, so that the new selection effect
                // is the only one there.
                ClearEffects();
                goCurSelectEff = CloneEffect(goCurSelectEffPrefab);
                // Scaled to zero before it is switched on, or the flag would show at full size
                // before growing.
                goCanAttackFlag.LocalScale = Vector3.Zero;
                goCanAttackFlag.SetActive(true);
                goCanAttackFlag.TweenScale(1, AttackFlagSeconds).Eased(Ease.OutBack);
                bIsReadyShow = false;
            },
            this
        );
    }

    protected override void OnCreate()
    {
        btnLvlSelect.Clicked += Tapped;
        btnHeadIcon.Clicked += Tapped;
    }

    void Tapped() => FormMgr.Instance.SendUIEvent(GameEvent.OPEN_MAIN_LVLSELECTION, nLvlIndex);

    void DrawAttackFlag(bool current)
    {
        goCanAttackFlag.SetActive(current);
        if (!current)
        {
            ClearEffects();
            return;
        }
        // Reuses the living effect, so that repeated redraws don't stack clones on the current
        // marker.
        if (goCurSelectEff.Exists())
            goCurSelectEff!.SetActive(true);
        else
            goCurSelectEff = CloneEffect(goCurSelectEffPrefab);
    }

    Node CloneEffect(Node template)
    {
        var effect = template.Clone(transEffRoot);
        effect.SetActive(true);
        return effect;
    }

    void ClearEffects()
    {
        // Loops over a copy because destroying a child can change the list being walked.
        foreach (var child in transEffRoot.Children.ToList())
            child.Destroy();
        goCurSelectEff = null;
    }
}
