using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.Modes;

/// <summary>
/// One cell of the maze as the player sees it. It draws the record's cell, so a change of status is a change of the
/// record, and it rises into place the first time it is revealed.
/// </summary>
public sealed partial class MazeSlotBehaviour : Component
{
    /// <summary>Where a hidden cell waits, under the floor, before it rises.</summary>
    public static readonly Vector3 SunkPosition = new(0, -4, 0);

    /// <summary>The part that rises; the cell's collider sits directly under it.</summary>
    public required Node mLift;
    public float mRiseSeconds = 0.45f;
    public required Node mObjGround;
    public required Node mObjBlock;
    public required Node mObjItem;
    public required Node mObjWarpGate;
    public required Node mObjLockBox;
    public required Node mObjLockKey;

    Node? mObjMonster;
    Node? mObjDialogue;
    Node? mObjSucBox;
    Tween? rise;

    public int mMazeMapIndex { get; private set; }

    [NotCloned]
    public MazeSlotInfo? mInfo { get; private set; }

    /// <summary>Whether the cell is on its way up.</summary>
    public bool IsRising => rise is { IsPlaying: true };

    public void InitSlot(int mapIndex, MazeSlotInfo inInfo)
    {
        (mMazeMapIndex, mInfo) = (mapIndex, inInfo);
        OnReset();
    }

    public void OnReset()
    {
        if (mInfo is not { } cell)
            return;
        if (cell.mType == eMazeGridType.BlockNull)
        {
            Node.SetActive(false);
            return;
        }
        Node.SetActive(cell.mStatus != eMazeGridStatus.Hide);
        mObjGround.SetActive(true);
        mObjBlock.SetActive(cell.mType == eMazeGridType.Block);
        DrawModels(cell);
    }

    /// <summary>Shows or hides the cell; a hidden one rises first and takes its status when it lands.</summary>
    public void showSlot(bool isShow)
    {
        if (mInfo is not { } cell)
            return;
        if (isShow && cell.mStatus != eMazeGridStatus.Hide)
            OnReset();
        else if (isShow && !IsRising)
            Rise();
        if (cell.mType != eMazeGridType.BlockNull)
            Node.SetActive(isShow);
    }

    public void setStatusByAnimationEnd()
    {
        if (mInfo is not { } cell)
            return;
        cell.mStatus = FirstStatusOf(cell.mType);
        OnReset();
    }

    public static eMazeGridStatus FirstStatusOf(eMazeGridType type) =>
        type
            is eMazeGridType.Block
                or eMazeGridType.BlockNull
                or eMazeGridType.Monster
                or eMazeGridType.Item
                or eMazeGridType.Dialogue
                or eMazeGridType.LockKey
            ? eMazeGridStatus.NoEnter
            : eMazeGridStatus.CanEnter;

    void Rise()
    {
        GameSoundMgr.Instance.PlaySound("sound_maze_rise", isOverlying: false);
        mLift.LocalPosition = SunkPosition;
        rise = mLift.TweenLocalMove(Vector3.Zero, mRiseSeconds).Eased(Ease.OutBack).OnComplete(setStatusByAnimationEnd);
    }
}
