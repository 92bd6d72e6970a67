/*
 * Draws one building of the base map and plays its effects. UpdateBuilding clears the marks, then
 * picks one of four outcomes: the fixed picture of index 0, hidden, owned or ruined. Separately,
 * OnStart registers ShowIncome with the game data, which calls it back to float earnings up;
 * finished labels go into a pool for the next call.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>A building on the base map: its picture, ruin or plate, its marks and the income that floats up from it.</summary>
public sealed class BuildingBehaviour : Component
{
    const float EffectSeconds = 2;

    public required int nBuildingIndex;
    public required Image imgBuilding;
    public required Node goBuildingMakeEffect;
    public required MicroBuildingInfo microBuildingInfo;
    public required Node goCanPureFlagsEff;
    public required Node goPureCompletedEffPrefab;
    public required Node goCanAttackFlag;
    public required Node goTaskGuide;
    public required Node goCanDispatch;
    public required Node transEffRoot;
    public required Node goPassReward;
    public required Button btnClickBuilding;
    public required Node goGoldIncomeItemPrefab;
    public required Node goExpIncomeItemPrefab;
    public required RedDotItem redDotItem;

    Vector3 posIncomeItem;
    Node? incomeTemplate;
    readonly Stack<Node> incomeItemPool = [];

    static GameDataMgr Data => GameDataMgr.Instance;

    public void UpdateBuilding(int nIndex)
    {
        // Each branch below switches on only the marks that apply, so those of an earlier state
        // have to go first.
        foreach (
            var mark in (Node[])
                [goTaskGuide, goCanPureFlagsEff, microBuildingInfo.Node, goCanAttackFlag, goPassReward, goCanDispatch]
        )
            mark.SetActive(false);
        redDotItem.nTarget = nIndex;
        // Index 0 needs no config row or level, and returns before either is looked up.
        if (nIndex == 0)
        {
            Node.SetActive(true);
            imgBuilding.Sprite = ResourceMgr.Instance.GetSpriteResource("build_00", ResouceType.Icon);
            return;
        }
        if (Data.getBuildingStarInfo(nIndex) is not { } row)
        {
            Node.SetActive(false);
            return;
        }
        // Level 0 means not yet owned, so the ruin is drawn.
        if (Data.GetBuildingLvl(nIndex) != 0)
            DrawOwned(nIndex, row);
        else
            DrawRuin(nIndex, row);
    }

    public void ShowRepairEff()
    {
        var effect = goPureCompletedEffPrefab.Clone(transEffRoot);
        effect.SetActive(true);
        // Removes the clone when its time is up, so repeated repairs do not pile up under the
        // root.
        ToolsMgr.Timer(EffectSeconds, () => effect.Destroy(), this);
    }

    /// <summary>Floats the second's earnings up from the building.</summary>
    public void ShowIncome(eBuildingIncomeType incomeType, double dbIncome)
    {
        if (!Node.ActiveInHierarchy)
            return;
        // The first call fixes the template, and pooled labels carry no type, so this relies on a
        // building earning one kind of income.
        incomeTemplate ??= incomeType == eBuildingIncomeType.Gold ? goGoldIncomeItemPrefab : goExpIncomeItemPrefab;
        var label = incomeItemPool.Count > 0 ? incomeItemPool.Pop() : incomeTemplate.Clone(incomeTemplate.Parent);
        // FloatUp rises from the current position; without this a reused label would start higher
        // each time, by 90 at the default rise.
        label.LocalPosition = posIncomeItem;
        label.GetInChildren<Text>()!.Value = "+" + ToolsMgr.CountToKorM(dbIncome);
        label.SetActive(true);
        label
            .Get<FloatUp>()!
            .Play(() =>
            {
                // A label is pooled only after its flight, so none is reused in mid-air. With the
                // default 1.2 seconds and one call a second, two labels take turns.
                label.SetActive(false);
                incomeItemPool.Push(label);
            });
    }

    protected override void OnCreate()
    {
        goBuildingMakeEffect.SetActive(false);
        goGoldIncomeItemPrefab.SetActive(false);
        goExpIncomeItemPrefab.SetActive(false);
        // Labels of both kinds start from the gold template's position.
        posIncomeItem = goGoldIncomeItemPrefab.LocalPosition;
    }

    protected override void OnStart()
    {
        btnClickBuilding.Clicked += () =>
            FormMgr.Instance.SendUIEvent(GameEvent.OPEN_MAIN_BUILDINGFORM, nBuildingIndex);
        // Index 0 registers no income callback.
        if (nBuildingIndex != 0)
            Data.AddIncomeShowTrigger(nBuildingIndex, ShowIncome);
        goTaskGuide.SetActive(false);
    }

    void DrawOwned(int nIndex, BuildingConfigData row)
    {
        Node.SetActive(true);
        imgBuilding.Sprite = ResourceMgr.Instance.GetSpriteResource(row.buildingRes, ResouceType.Icon);
        microBuildingInfo.UpdateView(nIndex);
        microBuildingInfo.SetActive(true);
        redDotItem.SetActive(true);
        // Marks an owned building that has no NPC assigned.
        goCanDispatch.SetActive(Data.GetAllNpcIdFromBuilding(nIndex).Count == 0);
    }

    void DrawRuin(int nIndex, BuildingConfigData row)
    {
        // With no mission group to win, the ruin could never be claimed, so it stays hidden.
        if (Data.GetMissionGroupByBuildingIndex(nIndex) is not { } group)
        {
            Node.SetActive(false);
            return;
        }
        Node.SetActive(true);
        redDotItem.SetActive(false);
        imgBuilding.Sprite = ResourceMgr.Instance.GetSpriteResource(row.emptyRes, ResouceType.Icon);
        // The current group counts as won once its missions are used up: with 5 missions, index 5
        // shows the claim effect and index 4 the attack flag. A later group gets neither.
        var current = group.groupID == Data.FightingGroupID;
        var won =
            group.groupID < Data.FightingGroupID || (current && Data.FightingMissionIndex >= group.missionIDs.Length);
        goCanPureFlagsEff.SetActive(won);
        goCanAttackFlag.SetActive(!won && current);
    }
}
