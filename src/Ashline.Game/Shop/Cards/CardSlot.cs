/*
 * Draws one card from its CardSlotData and plays its turn. OnReset sets the resting look, while
 * OnUpdate watches the data for two requests, bIsTurn and bIsShow, and clears each as it acts on
 * it. TurnOver hides the reward behind the back in two half turns, and ShowFace reveals a reward
 * at once without a tween. The board therefore steers a card by setting flags on the data, not by
 * calling the slot.
 */
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>A card of the board: face down, turning over, or showing what it held.</summary>
public sealed class CardSlot : UIItemSlot
{
    const float TurnSeconds = 0.26f;
    const float FastTurnSeconds = 0.12f;

    public required SimpleItemSlot itemSlot;
    public required Node goBack;

    /// <summary>The mark of the card on which the prize is chosen.</summary>
    public required Node goAdd;
    public required Node goEff;
    public bool bIsActive;
    public bool bIsShow;
    public Vector3 vRotate_x = new(90, 0, 0);
    public Vector3 vRotate_y = new(0, 90, 0);
    public Vector3 vRotate_z = new(0, -90, 0);

    Vector3 turnAngle = new(0, 90, 0);
    TweenSequence? turning;

    public CardSlotData? data => GetItemData<CardSlotData>();

    protected override void OnReset()
    {
        base.OnReset();
        bIsActive = bIsShow = false;
        if (data is not { } card)
            return;
        // Exactly one of three looks results: the reward if there is one, else the add mark for an
        // empty card at index 0, else the back.
        var face = card.dropResult is not null;
        itemSlot.Node.SetActive(face);
        goAdd.SetActive(!face && card.bIsNull && card.nCardIndex == 0);
        goBack.SetActive(!face && !goAdd.ActiveSelf);
        goEff.SetActive(false);
        if (card.dropResult is not { } reward)
            return;
        ShowFace(reward);
    }

    protected override void OnUpdate()
    {
        if (data is not { } card)
            return;
        if (card.bIsTurn)
        {
            // Cleared first so that one request gives one turn, not a new one every frame.
            card.bIsTurn = false;
            // A direction outside 1 to 4 keeps the angle of the previous turn, or (0, 90, 0) if
            // there was none.
            turnAngle = card.mDirection switch
            {
                1 => new Vector3(0, 90, 0),
                2 => new Vector3(90, 0, 0),
                3 => new Vector3(0, -90, 0),
                4 => new Vector3(-90, 0, 0),
                _ => turnAngle,
            };
            TurnOver(card);
        }
        // The slot's own bIsShow is cleared only by OnReset, so a card is revealed this way at
        // most once between resets. Without a reward the request stays set and waits.
        if (card.bIsShow && !bIsShow && card.dropResult is { } reward)
        {
            bIsShow = true;
            card.bIsShow = false;
            ShowFace(reward);
        }
    }

    void ShowFace(DropResult reward)
    {
        // A finished turn leaves the face at turnAngle, edge-on to the player, so it must be
        // straightened before it is shown.
        itemSlot.Node.LocalEulerAngles = Vector3.Zero;
        itemSlot.SetSlot(reward.ItemType, reward.ItemID, reward.ItemCount);
        itemSlot.Node.SetActive(true);
        goBack.SetActive(false);
        goAdd.SetActive(false);
    }

    /// <summary>The face turns edge-on, the back takes its place and turns to face the player.</summary>
    void TurnOver(CardSlotData card)
    {
        // The time is for each half, so a full turn lasts 0.52 seconds, or 0.24 when accelerated.
        var seconds = card.bAccelerate ? FastTurnSeconds : TurnSeconds;
        if (card.dropResult is { } reward)
            ShowFace(reward);
        itemSlot.bCanClickShowInfo = false;
        // Stops a turn still under way, so that two sequences don't rotate the same nodes.
        turning?.Kill();
        turning = new TweenSequence(this)
            .Append(itemSlot.Node.TweenLocalRotate(turnAngle, seconds).Eased(Ease.Linear))
            .AppendCallback(() =>
            {
                itemSlot.Node.SetActive(false);
                goAdd.SetActive(false);
                goBack.SetActive(true);
                // The back starts at the angle where the face ended, so the swap happens while
                // both are edge-on.
                goBack.LocalEulerAngles = turnAngle;
            })
            .Append(goBack.TweenLocalRotate(Vector3.Zero, seconds).Eased(Ease.Linear))
            .AppendCallback(() =>
            {
                itemSlot.bCanClickShowInfo = true;
                // Acceleration holds for one turn and must be requested again for the next.
                card.bAccelerate = false;
            });
        ToolsMgr.Timer(0.1f, () => Flash(), this);
    }

    void Flash()
    {
        // Switched off first because activating a node that is still on from an earlier flash
        // would change nothing.
        goEff.SetActive(false);
        goEff.SetActive(true);
        ToolsMgr.Timer(0.5f, () => goEff.SetActive(false), this);
    }
}
