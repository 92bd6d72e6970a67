/*
 * Turns a released tap into a walk, one cell at a time. The tap is cast as a ray to a cell, whose
 * path fills mListPath; move2NextPath looks at the head of that list and StepOnto starts the
 * tween. OnStepDone records the arrival, drops the head and calls move2NextPath again, until the
 * list is empty or a closed cell stops the hero. A goal tapped on the way waits in
 * mClickGridIndex, where -1 means none.
 */
using Ashline.Game.Battle;
using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.Modes;

// Taps on the world, and the walk along the path that they ask for.
public sealed partial class MazeSceneBehaviour
{
    const float RayLength = 100;
    const float StepSeconds = 0.4f;
    /// <summary>
    /// A step's camera move runs from 0.3 s to 0.7 s. The next step starts at 0.4 s and its camera
    /// move at 0.7 s, so the two join without overlapping.
    /// </summary>
    const float CameraLag = 0.3f;

    void OnPointerRelease(PointerEvent e)
    {
        if (mConfig is null || Pointer.IsOverInterface(e.Position))
            return;
        var ray = MainCamera.ScreenPointToRay(e.Position);
        if (!Physics.Raycast(ray.Origin, ray.Direction, out var hit, RayLength, Layers.Mask(CellLayer)))
            return;
        // The collider sits under mLift, which sits under the cell's node, hence two parents up.
        if (hit.Collider.Node.Parent?.Parent?.Get<MazeSlotBehaviour>() is { mInfo: { } cell })
            OnTapCell(cell);
    }

    /// <summary>Walks to a cell, or, while the hero is walking, remembers it as the next goal.</summary>
    public void OnTapCell(MazeSlotInfo cell)
    {
        if (cell.mIndex == Data.MazeSlotIndex || cell.IsWall() || cell.mStatus == eMazeGridStatus.Hide)
            return;
        if (mIsMoving)
        {
            // A later tap overwrites an earlier one, and the goal is taken up when the current
            // step ends, not the whole path.
            mClickGridIndex = cell.mIndex;
            return;
        }
        Data.getMazeSlotIndexPaths(cell.mIndex, mListPath);
        move2NextPath();
    }

    void move2NextPath()
    {
        if (mListPath.Count == 0)
        {
            StopWalking();
            updateNowNeighborSlot();
            openMazeForm(Data.getMazeItemInfo(Data.MazeMapIndex, Data.MazeSlotIndex));
            return;
        }
        if (SlotOf(mListPath[0]) is not { mInfo: { } cell } next)
        {
            mListPath.Clear();
            StopWalking();
            return;
        }
        // The hero halts on the cell before the closed one, and the popup is that of the cell
        // ahead.
        if (cell.mStatus == eMazeGridStatus.NoEnter)
        {
            StopWalking();
            openMazeForm(cell);
            return;
        }
        StepOnto(next);
    }

    void StepOnto(MazeSlotBehaviour next)
    {
        ShowHeroOn(next.mInfo);
        GameSoundMgr.Instance.PlaySound("sound_maze_step");
        mPlayer.mAnimator.SetBool(HeroAnim.Run, true);
        mIsMoving = true;
        var target = next.Node.Position;
        var hero = mPlayer.Node;
        var toward = target - hero.Position;
        // With no distance to cover there is no direction, so the hero keeps his heading. A step
        // of (3, 0, 0) gives 90 degrees, one of (0, 0, -3) gives 180.
        if (toward.LengthSquared() > 0)
            hero.EulerAngles = new Vector3(0, float.RadiansToDegrees(MathF.Atan2(toward.X, toward.Z)), 0);
        hero.KillTweens();
        hero.TweenMove(target, StepSeconds).Eased(Ease.Linear).OnComplete(OnStepDone);
        MoveCamera(target, StepSeconds, CameraLag);
    }

    void OnStepDone()
    {
        // The record moves on landing, so during the tween it still names the cell being left.
        Data.MazeSlotIndex = mListPath[0];
        mListPath.RemoveAt(0);
        if (mClickGridIndex != -1)
        {
            Data.getMazeSlotIndexPaths(mClickGridIndex, mListPath);
            mClickGridIndex = -1;
        }
        move2NextPath();
    }

    void StopWalking()
    {
        mPlayer.mAnimator.SetBool(HeroAnim.Run, false);
        mIsMoving = false;
        mPlayer.Node.KillTweens();
    }

    void MoveCamera(Vector3 heroPosition, float seconds, float delay)
    {
        var camera = MainCamera.Node;
        Tween
            .To(
                this,
                () => camera.LocalPosition,
                at => camera.LocalPosition = at,
                getCameraPosByPlayerPos(heroPosition),
                seconds
            )
            .Eased(Ease.Linear)
            .Delayed(delay);
    }
}
