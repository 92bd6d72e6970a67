/*
 * Taps on the map open a form or repair a ruin, and scroll requests bring a place into view. Taps
 * and scrolls come in as UI events or direct calls, and each tap handler compares the campaign's
 * progress with what was tapped before it opens anything. A tapped building goes on to
 * OpenBuildingForm, which picks between the upgrade form, the repair and the fight. The scroll
 * helpers end in ScrollToObjectInMainScene, except the jump to the head of the map, and both share
 * one tween field so that a new scroll replaces the one still running.
 */
using Ashline.Game.Battle;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

// What taps on the map do, and how the map brings a place into view.
public sealed partial class FormMainGame
{
    const float ScrollSeconds = 0.2f;
    const float TaskGuideSeconds = 1.5f;

    /// <summary>
    /// Holds the latest scroll so that the next can kill it first; two live tweens would both write
    /// VerticalPosition.
    /// </summary>
    Tween? scrolling;

    /// <summary>Scrolls so that the target comes to the middle of the view, then calls back.</summary>
    public void ScrollToObjectInMainScene(Node? target, Action? onScrollEnd = null)
    {
        // With no target the call ends here and onScrollEnd is not invoked, so a caller must not
        // count on the callback.
        if (!target.Exists())
            return;
        var content = scrollRect.Content;
        var range = content.Rect.Height - scrollRect.Viewport.Rect.Height;
        // Distance from the content's top edge down to the target, whatever the pivot. With height
        // 2000, pivot Y 1 and a target at local Y -900, it is 0 + 900 = 900.
        var fromTop =
            content.Rect.Height * (1 - content.Rect.Pivot.Y) - content.InverseTransformPoint(target.Position).Y;
        // The length of content to leave above the view, clamped so that it stops at either end.
        // With a view of 800 and a target 900 down, 900 - 400 = 500 of a range of 1200, so end is
        // 1 - 500/1200, about 0.58. Position 1 is the top, which also serves when the content fits
        // the view and the range can't be divided by.
        var hidden = Math.Clamp(fromTop - scrollRect.Viewport.Rect.Height / 2, 0, Math.Max(range, 0));
        var end = range > 0 ? 1 - hidden / range : 1;
        scrolling?.Kill();
        scrollRect.StopMovement();
        scrolling = Tween
            .To(
                this,
                () => scrollRect.VerticalPosition,
                share => scrollRect.VerticalPosition = share,
                end,
                ScrollSeconds
            )
            .OnComplete(() => onScrollEnd?.Invoke());
    }

    [TaskGuide(MainTaskType.BuildingPure)]
    public void OnBuildingCanClick(int nMissionGroupID)
    {
        if (Data.GetIndexOfNormalOrBuilding(nMissionGroupID) is not (eMissionGroupType.Building, var index))
            return;
        // The pattern fails both for an index without a building and for a mark already on show,
        // so a repeated call starts no second timer.
        if (BuildingAt(index) is not { goTaskGuide: { ActiveSelf: false } mark })
            return;
        mark.SetActive(true);
        ToolsMgr.Timer(TaskGuideSeconds, () => mark.SetActive(false), this);
    }

    public void OnClickBuilding(int index)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // Entry 0 is the home building, which opens the tech form instead of an upgrade form.
        if (index == 0)
        {
            if (Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Tech, true))
                FormMgr.Instance.pushPopForm<FormTech>();
            return;
        }
        OpenBuildingForm(index);
    }

    public static void OnClickBarrier(int index)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (Data.GetMissionGroupByBarrierIndex(index) is { } group && group.groupID == Data.FightingGroupID)
            FormMgr.Instance.pushPopForm<FormFightingSelect>(group.groupID);
    }

    /// <summary>
    /// The index is a group ID counted from 1, as the marker sends it, not the marker's position
    /// among its siblings.
    /// </summary>
    public static void OnClickLvlSelection(int index)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (
            ConfigDataManager.getMissionGroupConfigData(index, false) is { } group
            && group.groupID == Data.FightingGroupID
        )
            FormMgr.Instance.pushPopForm<FormFightingSelect>(group.groupID);
    }

    void OpenBuildingForm(int index)
    {
        if (Data.GetBuildingLvl(index) != 0)
        {
            GameSoundMgr.Instance.PlaySound("sound_ui_click2");
            FormMgr.Instance.pushPopForm<FormBuildingUp>(index);
            return;
        }
        if (Data.GetMissionGroupByBuildingIndex(index) is not { } group)
            return;
        // Repair is tested first because a group can pass both tests: with 5 missions and
        // FightingMissionIndex at 5, it is won but still the fighting group.
        if (IsRepairable(group))
            EnterBuildingPure(index);
        // The attack flag over a ruin whose stop is being fought answers as the stop's own marker does.
        else if (group.groupID == Data.FightingGroupID)
            FormMgr.Instance.pushPopForm<FormFightingSelect>(group.groupID);
    }

    /// <summary>Whether the group that a ruin belongs to has been won.</summary>
    static bool IsRepairable(MissionGroupConfigData group) =>
        group.groupID < Data.FightingGroupID
        || (group.groupID == Data.FightingGroupID && Data.FightingMissionIndex >= group.missionIDs.Length);

    void EnterBuildingPure(int index)
    {
        if (BuildingAt(index) is not { } building)
            return;
        building.SetActive(true);
        building.goBuildingMakeEffect.SetActive(true);
        building.goBuildingMakeEffect.SetActive(false);
        building.goCanPureFlagsEff.SetActive(false);
        GameSoundMgr.Instance.PlaySound("sound_main_build_repair");
        building.ShowRepairEff();
        // The level goes up before updateBuilding, which reads it to redraw the buildings and move
        // the dark mask on to the next ruin.
        Data.AddBuildingLvl(index, 1);
        updateBuilding();
    }

    void ScrollToBuilding(int index, Action? onScrollEnd = null) =>
        ScrollToObjectInMainScene(BuildingAt(index)?.Node, onScrollEnd);

    void ScrollToPlace((eMissionGroupType Type, int Index) place)
    {
        // Every type other than Normal is treated as a building. A barrier index outside the list
        // is ignored.
        if (place.Type != eMissionGroupType.Normal)
            ScrollToBuilding(place.Index);
        else if (listBarriers.ElementAtOrDefault(place.Index) is { } barrier)
            ScrollToObjectInMainScene(barrier.Node);
    }

    /// <summary>
    /// Scrolls to a marker; past the last one, with the campaign won, to the head of the map, where the line ends at the
    /// Kiln clear of the buttons along the top.
    /// </summary>
    void ScrollToMarker(int index)
    {
        var count = transLvlSelectionRoot.Children.Count;
        if (count == 0)
            return;
        // The index is a child position from 0. With 20 markers, 19 scrolls to the last, 20 goes
        // to the head of the map, and a negative one goes to the first.
        if (index < count)
        {
            ScrollToObjectInMainScene(transLvlSelectionRoot.Children[Math.Max(index, 0)]);
            return;
        }
        scrolling?.Kill();
        scrollRect.StopMovement();
        scrolling = Tween.To(
            this,
            () => scrollRect.VerticalPosition,
            share => scrollRect.VerticalPosition = share,
            1,
            ScrollSeconds
        );
    }
}
