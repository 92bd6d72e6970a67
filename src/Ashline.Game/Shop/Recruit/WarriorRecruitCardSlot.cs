/*
 * Runs one card through its flight, its turn and its report to the form. ShowInfo lays it on the
 * deck; a single card then times its own flight and turn, while for ten the form calls ChangeState
 * and later DrawCards. OpenToFront narrows the back to nothing, ShowFront widens the front in its
 * place, and Finish tells the form. The flags isActive and isDraw guard the steps, so a card must
 * have landed before it can turn and turns once per ShowInfo.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>One card of the reveal: dealt face down from the deck, then turned over with a show by its quality.</summary>
public sealed partial class WarriorRecruitCardSlot : Component
{
    const int Orange = 4;
    const int Purple = 3;
    const int Blue = 2;
    const float DealtScale = 0.3f;
    const float Rise = 10;

    public required Image mImgBg;
    public required Image mImgQuality;
    public required Image mImgWarrior;
    public required Text mTxtCount;
    public required Node trans;
    public FormRecruitCard? formRecruitCard;
    public required Node tranInitialPos;
    public required Node goEff;
    public required Node goLsEffFm;
    public required Node goLsEffZm;
    public required Node goZsEffFm;
    public required Node goZsEffZm;
    public Text? mTxtName;
    public bool bIsOne;
    /// <summary>
    /// Half a turn. The form's beat of 0.54 seconds allows for two of these, so a longer time here
    /// would make turns overlap.
    /// </summary>
    public float mMoveTime = 0.25f;

    /// <summary>
    /// True from the middle of the turn, when the front appears.
    /// </summary>
    public bool isDraw;
    /// <summary>
    /// True during a flight or a turn; Deal waits for it to clear on all cards before the deck
    /// takes taps.
    /// </summary>
    public bool isActive;
    public int mQuality;
    public DropResult? dropResult;
    public WarriorConfigData? warriorConfigData;

    /// <summary>
    /// Kept because the tremble loops forever and has to be killed by hand.
    /// </summary>
    Tween? tweenShake;

    /// <summary>
    /// Looked up on first use and then kept; the card must sit somewhere under the form.
    /// </summary>
    FormRecruitCard Owner => formRecruitCard ??= Node.GetInParent<FormRecruitCard>()!;

    /// <summary>Lays the card face down on the deck, showing a result once turned.</summary>
    public void ShowInfo(WarriorConfigData? hero, DropResult result, bool quick)
    {
        // Returns before anything is reset, so the card keeps its earlier look and flags.
        if (hero is null)
            return;
        (warriorConfigData, dropResult) = (hero, result);
        // A tween still running from the last reveal would overwrite the pose set below.
        Node.KillTweens();
        trans.KillTweens();
        foreach (var effect in (Node[])[goEff, goLsEffFm, goLsEffZm, goZsEffFm, goZsEffZm])
            effect.SetActive(false);
        mImgQuality.SetActive(false);
        // The front starts with no width, ready for ShowFront to widen it.
        mImgQuality.Node.LocalScale = new Vector3(0, 1, 1);
        mImgBg.SetActive(true);
        mImgBg.Node.LocalScale = Vector3.One;
        isDraw = isActive = false;
        mQuality = hero.warriorQuality;
        mImgQuality.Sprite = ToolsMgr.getNpcMonsterQualityRes(hero.warriorQuality);
        mImgWarrior.Sprite = ResourceMgr.Instance.GetSpriteResource(hero.cardIcon, ResouceType.Npc);
        mTxtCount.Value = "x" + Numbers.Text(result.ItemCount);
        if (mTxtName is not null)
        {
            mTxtName.Value = Localization.Get(hero.warriorName);
            mTxtName.Color = ToolsMgr.GetQualityColor(hero.warriorQuality);
        }
        trans.Position = tranInitialPos.Position;
        trans.LocalScale = new Vector3(DealtScale);
        trans.LocalEulerAngles = Vector3.Zero;
        if (!bIsOne)
            return;
        MoveOne();
        // The flight takes 0.8 seconds, which leaves 0.1 to spare. A call during the flight would
        // be dropped by the guard in DrawCards, and the card would stay face down.
        Timers.After(trans, 0.9f, DrawCards);
    }

    /// <summary>The single card's flight from the deck.</summary>
    public void MoveOne() => FlyIn(0.8f, Ease.OutBack);

    /// <summary>A dealt card's flight from the deck.</summary>
    public void ChangeState() =>
        FlyIn(Rng.Looks.Range(0.4f, 0.6f), Rng.Looks.Range(0, 2) == 0 ? Ease.InOutQuad : Ease.OutBack);

    /// <summary>Turns the card over; an orange card first rises and trembles.</summary>
    public void DrawCards()
    {
        if (isActive || isDraw)
            return;
        isActive = true;
        if (mQuality < Orange)
        {
            OpenToFront();
            if (bIsOne)
                GameSoundMgr.Instance.PlaySound("sound_ui_recruit_cardFlip01");
            return;
        }
        goEff.SetActive(true);
        // Taken before the rise, so that the card can come back to exactly this place.
        var rest = trans.LocalPosition;
        trans.TweenLocalMove(rest + new Vector3(0, Rise, 0), 0.06f);
        GameSoundMgr.Instance.PlaySound("sound_ui_recruit_cardorange");
        // By now the rise of 0.06 seconds is over.
        Timers.After(trans, 0.2f, Tremble);
        // An orange card therefore takes 2 + 0.5 = 2.5 seconds from the tap to Finish.
        Timers.After(
            trans,
            2f,
            () =>
            {
                trans.TweenLocalMove(rest, 0.02f);
                // Killed before the angle is cleared, or the endless tween would tilt the card
                // again.
                tweenShake?.Kill();
                trans.LocalEulerAngles = Vector3.Zero;
                OpenToFront();
            }
        );
    }

    /// <summary>The two halves of the turn, with the glow of its quality behind and then in front.</summary>
    public void OpenToFront()
    {
        (
            mQuality == Purple ? goZsEffFm
            : mQuality == Blue ? goLsEffFm
            : null
        )?.SetActive(true);
        // Scaling only the width to zero looks like a card turning edge on.
        mImgBg.Node.TweenScale(new Vector3(0, 1, 1), mMoveTime).Eased(Ease.InQuad);
        Timers.After(trans, mMoveTime, ShowFront);
        Timers.After(trans, mMoveTime * 2, Finish);
    }

    void ShowFront()
    {
        mImgQuality.SetActive(true);
        mImgBg.SetActive(false);
        // From here OneByOne and OpenAllCards pass this card over, though it is active until
        // Finish.
        isDraw = true;
        goZsEffFm.SetActive(false);
        goLsEffFm.SetActive(false);
        (
            mQuality == Purple ? goZsEffZm
            : mQuality == Blue ? goLsEffZm
            : null
        )?.SetActive(true);
        mImgQuality.Node.TweenScale(Vector3.One, mMoveTime).Eased(Ease.OutBack);
    }

    void Tremble()
    {
        tweenShake?.Kill();
        // Swings from the current angle to 5 degrees and back, 0.14 seconds for the round trip.
        tweenShake = Tween
            .To(
                trans,
                () => trans.LocalEulerAngles.Z,
                angle => trans.LocalEulerAngles = new Vector3(0, 0, angle),
                5,
                0.07f
            )
            .Eased(Ease.Linear)
            .Looped(Tween.Forever, LoopType.Yoyo);
        // Holds the one-by-one turning while this card has its show. The tremble starts 0.2
        // seconds in, before the beat of 0.54 would turn the next card; Finished, or the greeting
        // it opens, sets the turning going again.
        if (!Owner.bOpenAll)
            Owner.StopDrawing();
    }

    void FlyIn(float seconds, Ease move)
    {
        if (isActive || isDraw)
            return;
        isActive = true;
        // The card leaves the deck at a random tilt and straightens as it grows from 0.3 to full
        // size.
        trans.LocalEulerAngles = new Vector3(0, 0, Rng.Looks.Range(-40, 40));
        trans.TweenLocalRotate(Vector3.Zero, seconds).Eased(Ease.OutBack);
        trans.TweenScale(1, seconds).Eased(Ease.OutBack);
        // Landing is what clears isActive; until then DrawCards refuses the card.
        trans.TweenMove(Node.Position, seconds).Eased(move).OnComplete(() => isActive = false);
    }

    void Finish()
    {
        // May restart OneByOne at once; that passes this card over because isDraw is already true.
        Owner.Finished(this);
        trans.KillTweens();
        trans.LocalPosition = Vector3.Zero;
        trans.LocalScale = Vector3.One;
        trans.LocalEulerAngles = Vector3.Zero;
        isActive = false;
    }
}
