/*
 * Lets the player rearrange the line-up by dragging cards between the bench grid and the battle
 * seats. OnClickDoOnBattle flips bOnBattleMode, and the redraw that follows reaches UpdateEditing,
 * which wires the drag handlers of the cards to match. A finished drag arrives in EndDrag, which
 * tries the seats first and the bench second. Both routes write through Seat to the game data, and
 * the next redraw reads the line-up back from there, so no card is moved between lists by hand.
 */
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

// Editing the line-up by dragging cards.
public sealed partial class FormWarrior
{
    const int LineUpGuideFromMap = 801;
    const int LineUpGuideFromTab = 8011;

    /// <summary>How near, in world units, a card must be dropped to a place or to another card.</summary>
    const float DropReach = 1.5f;

    /// <summary>From a bench slot's position, which is its top left corner, to about its middle.</summary>
    static readonly Vector3 CornerToMiddle = new(1.5f, -1.5f, 0);

    /// <summary>The line that explains dragging.</summary>
    public required Node goDragHint;

    public bool bOnBattleMode { get; private set; }

    static bool LineUpGuideShown =>
        Data.IsGuideDataShowed(LineUpGuideFromMap) || Data.IsGuideDataShowed(LineUpGuideFromTab);

    /// <summary>
    /// Needs both parts: a line-up guide has been shown at some time, and some guide is running
    /// now.
    /// </summary>
    static bool InLineUpGuide => LineUpGuideShown && FormGuide.mIsInGuide;

    public void OnClickDoOnBattle()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        bOnBattleMode = !bOnBattleMode;
        RedrawInPlace();
    }

    /// <summary>
    /// Measures in the XY plane only and ignores depth. The reach is exclusive: with candidates at
    /// 0.9 and 1.2 the one at 0.9 wins, while one at exactly 1.5 does not count. With nothing in
    /// reach MinBy returns null, which is why T must be a class.
    /// </summary>
    static T? Nearest<T>(IEnumerable<T> candidates, Func<T, Vector3> positionOf, Vector3 drop)
        where T : class
    {
        return candidates.Where(each => Distance(each) < DropReach).MinBy(Distance);

        float Distance(T candidate) => Vector2.Distance(positionOf(candidate).XY(), drop.XY());
    }

    /// <summary>
    /// The card must hold a hero, since its data is read without a null check.
    /// </summary>
    static int HeroOn(UIItemSlot card) => card.GetItemData<WarriorOwnData>()!.mConfig.warriorID;

    void UpdateEditing()
    {
        foreach (
            var card in mOwnGrid
                .getListSlot()
                .Cast<WarriorOwnSlot>()
                .Concat(listOnbattleSlot.Select(seat => seat.ownSlot))
        )
        {
            if (card.dragTrigger is not { } drag)
                continue;
            drag.Enabled = bOnBattleMode;
            // The handlers are assigned, not added, so running this on each redraw still leaves
            // one of each. They look up the card's hero only when the drag happens.
            drag.OnBeginDragAction = () => BeginDrag(card);
            drag.OnEndDragAction = () => EndDrag(card, drag.Node.Position);
            drag.bCanDragScroll = !InLineUpGuide;
            card.Shake(bOnBattleMode);
        }
        btnOnBattle.SetActive(!bOnBattleMode);
        btnOnBattle_Confirm.SetActive(bOnBattleMode);
        goDragHint.SetActive(bOnBattleMode);
    }

    void BeginDrag(WarriorOwnSlot card)
    {
        if (bOnBattleMode)
            card.Lift();
    }

    void EndDrag(WarriorOwnSlot card, Vector3 drop)
    {
        if (!bOnBattleMode)
            return;
        card.PutDown();
        if (!DropOnLineUp(HeroOn(card), drop))
            DropOnBench(HeroOn(card), drop);
        ToolsMgr.NotifyArmorRedDot(eArmorRedDotNotifyType.All);
        RedDotMgr.Instance.Notify(eRedDotType.Warrior_CanLvlup, eRedDotType.Warrior_CanStarup);
        RedrawInPlace();
    }

    bool DropOnLineUp(int heroID, Vector3 drop)
    {
        if (Nearest(listOnbattleSlot, seat => seat.Node.Position, drop) is not { } target)
            return false;
        Seat(listOnbattleSlot.IndexOf(target), heroID);
        // Only a drop on a seat moves the guide on; a swap made by dropping on the bench does not.
        if (InLineUpGuide)
            FormMgr.Instance.Guide?.DoNextStep();
        return true;
    }

    // Cards that have scrolled out of the list's window lie unseen behind the line-up.
    void DropOnBench(int heroID, Vector3 drop)
    {
        var seat = Data.GetIndexOnBattleByWarriorID(heroID);
        var window = rectContent.Parent!;
        // A negative seat means the dragged hero is itself on the bench, so there is no seat to
        // hand over.
        if (seat < 0 || !window.WorldRect().Contains(drop.XY()))
            return;
        var inSight = mOwnGrid.getListSlot().Where(card => card.Node.Overlaps(window));
        // The bench hero under the drop takes the dragged hero's seat. The dragged one returns to
        // the bench by itself, because the redraw lists there the owned heroes without a seat.
        if (Nearest(inSight, card => card.Node.Position + CornerToMiddle, drop) is { } substitute)
            Seat(seat, HeroOn(substitute));
    }

    static void Seat(int index, int heroID)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_hero_Wearequip");
        Data.SetWarriorOnbattle(index, heroID);
    }

    void RedrawInPlace()
    {
        // Slot movement is off just for the redraw, so it must be switched back on after Dirty and
        // not before.
        SetGridsSlotMove(false);
        Dirty(true);
        SetGridsSlotMove(true);
    }
}
