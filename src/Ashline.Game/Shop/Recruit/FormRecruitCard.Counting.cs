using Ashline.Game.Config;
using Ashline.Game.Home;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

public sealed partial class FormRecruitCard
{
    /// <summary>A card has been turned: greet a completed hero, count the card, and go on.</summary>
    public void Finished(WarriorRecruitCardSlot card)
    {
        var item = card.dropResult is { } result ? ConfigDataManager.getItemConfigData(result.ItemID) : null;
        if (bOpenAll)
        {
            DrawCard(item);
            ContinueDrawCards();
            return;
        }
        var oneByOne = !bDrawQuick;
        // Only a greeting that is on screen will call back; without one the flipping goes on.
        var greeted =
            card.warriorConfigData is { } hero
            && GameDataMgr.Instance.CheckNewWarriorByWarrior(hero, oneByOne ? ContinueDrawCards : null)
            && FormMgr.Instance.GetFormFromStack<FormGetWarrior>() is not null;
        if (greeted)
            StopDrawing();
        DrawCard(null);
        if (oneByOne && card.mQuality >= Orange && !greeted)
            ContinueDrawCards();
    }

    /// <summary>Counts a turned card; after the tenth, offers the next pull.</summary>
    public void DrawCard(ItemConfigData? item)
    {
        if (!IsTen)
        {
            Timers.After(
                this,
                1,
                () =>
                {
                    goCloseTxt.SetActive(true);
                    btnOneClose.Interactable = true;
                }
            );
            return;
        }
        if (mDrawedNum >= mCardCount)
            return;
        mDrawedNum++;
        if (item is not null)
        {
            var list = item.itemQuality >= Orange ? itemConfigDatas4 : itemConfigDatas;
            if (!list.Exists(each => each.itemID == item.itemID))
                list.Add(item);
        }
        if (mDrawedNum == mCardCount)
            Timers.After(this, 0.2f, AfterLast);
    }

    void AfterLast()
    {
        CanBuy();
        if (!bOpenAll)
            return;
        itemConfigDatas4.AddRange(itemConfigDatas);
        GameDataMgr.Instance.CheckNewWarrior(null, true);
        itemConfigDatas.Clear();
        itemConfigDatas4.Clear();
    }
}
