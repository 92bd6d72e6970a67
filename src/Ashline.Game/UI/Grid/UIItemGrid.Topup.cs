/*
 * Closes the gap left by the first slot marked bTopUpTarget. Only node positions move: indices and
 * list order stay, so the next refresh lays evenly sized slots back on their cells.
 */
namespace Ashline.Game.UI;

public sealed partial class UIItemGrid
{
    TweenSequence? sequenceTopup;

    public bool IsTopuping => sequenceTopup is { IsPlaying: true };

    /// <summary>Slides the slots below an emptied one up into its place. It is ignored while a slide plays.</summary>
    public void DoSlotTopup(Action? OnComplete)
    {
        // A call dropped here never runs its OnComplete.
        if (IsTopuping)
            return;
        var target = mItemSlotList.Find(slot => slot.bTopUpTarget);
        var follower = mItemSlotList.Find(slot => slot.nIndex > target?.nIndex && !slot.bTopUpTarget);
        if (target is null || follower is null)
        {
            OnComplete?.Invoke();
            return;
        }

        target.bTopUpTarget = false;
        // With the target at y -100 and the follower at -300, every slot from the follower on
        // rises by 200.
        var rise = target.Node.LocalPosition.Y - follower.Node.LocalPosition.Y;
        sequenceTopup = new TweenSequence(this);
        foreach (var slot in mItemSlotList.Skip(follower.nIndex))
            sequenceTopup.Join(slot.Node.TweenLocalMoveY(slot.Node.LocalPosition.Y + rise, 0.2f));
        sequenceTopup.OnComplete(() => OnComplete?.Invoke());
    }
}
