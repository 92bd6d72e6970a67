/*
 * Acts on the cell the hero has reached or run into. openMazeForm remembers that cell as the
 * focus, and setFocusSlotStatus later writes its result to the record and may raise isNeedSucPorm.
 * OnUpdate answers that flag by calling PlacePrize once FormMaze is the top form, and calls Expire
 * when the end time has passed. A warp runs in two halves joined by the warpStep timer: doMazeWarp
 * stands the hero on the gate, then StepOffGate hands a path to the walking code.
 */
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

// What happens at a cell: its popup, its completion, the prize, the gates and the end of the maze's time.
public sealed partial class MazeSceneBehaviour
{
    const float WarpCameraSeconds = 0.2f;
    const float WarpCameraDelay = 0.3f;
    /// <summary>
    /// The camera waits 0.3 s and travels 0.2 s, so it arrives just as the hero steps off at 0.5 s.
    /// </summary>
    const float SecondsOnTheGate = 0.5f;

    public void openMazeForm(MazeSlotInfo? cell)
    {
        if (cell is null)
            return;
        // Set before the choice below, so a cell that opens nothing still becomes the focus.
        mNowFocusInfo = cell;
        var opens = cell.mType switch
        {
            eMazeGridType.Monster or eMazeGridType.Item or eMazeGridType.Dialogue or eMazeGridType.LockKey =>
                cell.mStatus != eMazeGridStatus.CanEnter,
            eMazeGridType.WarpGate => true,
            eMazeGridType.LockBox => cell.mStatus != eMazeGridStatus.HaveDone,
            _ => false,
        };
        if (opens)
            FormMgr.Instance.pushPopForm<FormMazeCommon>(cell);
        else if (cell.mType == eMazeGridType.SucBox)
            FormMazeEnd.Open(mConfig);
    }

    /// <summary>Finishes the focused cell through the record, and shows it; the prize follows once the maze is done.</summary>
    public void setFocusSlotStatus(eMazeGridStatus inStatus, bool needUpdate)
    {
        if (mNowFocusInfo is not { } cell)
            return;
        bool progressed = Data.FinishMazeCell(cell, inStatus);
        if (needUpdate)
        {
            SlotOf(cell.mIndex)?.OnReset();
            if (cell.mIndex == Data.MazeSlotIndex)
                ShowHeroOn(cell);
        }
        // A cell that brought no progress leaves the flag as it was. With a total of 5, the finish
        // that takes MazeProcess from 4 to 5 raises it.
        if (progressed)
            isNeedSucPorm = Data.MazeProcess >= mTotalProgress;
    }

    public void doMazeWarp(int mapIndex, MazeSlotInfo inSlotInfo)
    {
        if (inSlotInfo.mType != eMazeGridType.WarpGate || SlotOf(mapIndex, inSlotInfo.mIndex) is not { } gate)
            return;
        GameSoundMgr.Instance.PlaySound("sound_maze_warp");
        PlaceHero(gate);
        MoveCamera(gate.Node.Position, WarpCameraSeconds, WarpCameraDelay);
        (Data.MazeMapIndex, Data.MazeSlotIndex) = (mapIndex, inSlotInfo.mIndex);
        // Reads the hero's area and index from the record, so both must already name the gate.
        updateNowNeighborSlot();
        warpStep?.Cancel();
        warpStep = Timers.After(this, SecondsOnTheGate, () => StepOffGate(inSlotInfo));
    }

    void StepOffGate(MazeSlotInfo gate)
    {
        // Walks to the first neighbour that can be entered, revealing the closed ones met before
        // it. If none is open, the hero stays on the gate.
        foreach (var index in gate.mNeighborIndexs)
        {
            if (SlotOf(index) is not { mInfo: { } cell } slot)
                continue;
            if (cell.mStatus is eMazeGridStatus.CanEnter or eMazeGridStatus.HaveDone)
            {
                Data.getMazeSlotIndexPaths(index, mListPath);
                move2NextPath();
                return;
            }
            slot.showSlot(true);
        }
    }

    void PlacePrize()
    {
        // Lowered before the checks, so a failed placement is not tried again every frame;
        // UpdateScene can raise it again while no prize stands.
        isNeedSucPorm = false;
        if (SlotOf(Data.MazeSlotIndex) is not { mInfo: { } here } slot)
            return;
        slot.showSlot(true);
        PlaceHero(slot);
        // The first neighbour open to the hero turns into the prize. NoEnter makes move2NextPath
        // stop in front of it and open the end form instead of stepping on.
        foreach (var index in here.mNeighborIndexs)
        {
            if (
                SlotOf(index)
                is not { mInfo: { mStatus: eMazeGridStatus.CanEnter or eMazeGridStatus.HaveDone } cell } next
            )
                continue;
            (cell.mType, cell.mStatus) = (eMazeGridType.SucBox, eMazeGridStatus.NoEnter);
            next.OnReset();
            return;
        }
    }

    /// <summary>Time is up: everything of the maze goes, whatever was open over it, and a new maze waits.</summary>
    void Expire()
    {
        warpStep?.Cancel();
        StopWalking();
        var forms = FormMgr.Instance;
        // Without FormMaze in the stack, the loop below would pop every form in search of it.
        if (forms.GetFormFromStack<FormMaze>() is not null)
        {
            while (forms.GetTopForm() is { } top && top is not FormMaze)
                forms.PopForm();
            forms.PopForm();
        }
        // Clears mConfig, so a further OnUpdate returns before it could expire the maze again.
        EndScene();
        SceneMgr.Instance.switchScene(SceneType.Main);
        Data.RefreshMazeMap();
    }
}
