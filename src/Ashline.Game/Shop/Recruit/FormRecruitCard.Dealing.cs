using Ashline.Game.Core;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

// Cards fly in from the deck one after another, then turn one by one at a steady beat.
public sealed partial class FormRecruitCard
{
    protected override void OnUpdate()
    {
        if (!isDealCards)
            return;
        isDealCards = false;
        GameSoundMgr.Instance.PlaySound("sound_ui_recruit_cardDraw");
        StartRoutine(Deal());
    }

    IEnumerable<Wait> Deal()
    {
        foreach (var index in mDeadCardsNum.Where(index => index < warriorRecruitCardSlotTen.Count))
        {
            warriorRecruitCardSlotTen[index].ChangeState();
            yield return Wait.Seconds(DealGap);
        }

        // A card still in flight cannot be turned, so the deck takes no tap before they have all landed.
        while (warriorRecruitCardSlotTen.Exists(card => card.isActive))
            yield return Wait.Seconds(DealGap);
        Timers.After(
            this,
            0.1f,
            () =>
            {
                goOpenAllBtn.SetActive(true);
                goBuyBtn.SetActive(false);
            }
        );
    }

    IEnumerable<Wait> OneByOne()
    {
        while (warriorRecruitCardSlotTen.Find(card => !card.isDraw && !card.isActive) is { } next)
        {
            next.DrawCards();
            yield return Wait.Seconds(fDrawTime);
        }
    }
}
