using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

// The pulls: the record's rules price, roll, charge and grant them, and the panel reveals what came.
public sealed partial class ShopWarriorRecruitPanel
{
    public void OnFreeRecruitHero()
    {
        if (Data.RecruitShopCountDown > TimeHandler.Now || !Data.IsFirstRecruit)
        {
            OnRecruitBtnClick(1);
            return;
        }
        ToolsMgr.ShowRewardVideo(AdvertPull, SubEventId_AD.shopHeroRecruit);
    }

    /// <summary>A single (1) or ten (10) pull. While the free pull waits, a single pull is that free one.</summary>
    public void OnRecruitBtnClick(int recruitCount)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (Goods is not [var first, ..] || !gate.Pass())
            return;
        var free = Data.IsRecruitFree(recruitCount);
        var pull = Data.PullRecruit(recruitCount);
        if (pull.Result is not eResultType.Success)
        {
            FormMgr.Instance.ShowTipsMsg(Localization.Get("str_diamond_lack"));
            return;
        }
        if (pull.Drops is not { } drops)
            return;
        if (free)
            bIsFree = false;
        if (pull.Charged)
        {
            SetCostTextColor();
            SDKMgr.Event(EventId_New.cost, SubEventId.cost_diamond, "recruitHero_" + recruitCount);
        }
        if (pull.FirstEver)
            ShowFreeMarks();
        Reveal(drops, first);
        FormMgr.Instance.SendUIEvent(GameEvent.SHOP_BUY_SUCCESS);
    }

    /// <summary>One pull, as the record rolls it; nothing is granted.</summary>
    public static List<DropResult>? Roll() => Data.RollRecruit();

    /// <summary>The row at a fraction of the total weight, as the record draws it.</summary>
    public static ShopItemConfigData? PickRow(List<ShopItemConfigData> rows, float fraction) =>
        GameDataMgr.PickRecruitRow(rows, fraction);

    void AdvertPull()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (Goods is not [var first, ..] || Data.PullRecruitForAdvert() is not { } drops)
            return;
        bIsFree = false;
        Reveal(drops, first);
    }

    void Reveal(List<DropResult> results, ShopItemData first) =>
        FormMgr.Instance.pushPopForm<FormRecruitCard>(
            Shuffled(results),
            mTenSoct,
            first.GetConfigData().discount,
            this
        );

    static List<DropResult> Shuffled(List<DropResult> results)
    {
        var order = new List<DropResult>(results.Count);
        var taken = new HashSet<int>();
        while (taken.Count < results.Count)
        {
            var index = Rng.Looks.Range(0, results.Count);
            if (taken.Add(index))
                order.Add(results[index]);
        }
        return order;
    }
}
