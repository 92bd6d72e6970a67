using Ashline.Game.Config;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

// The ring of heroes that a pull can give, best first, each with its chance per pull.
public sealed partial class ShopWarriorRecruitPanel
{
    void BuildCarousel()
    {
        built = true;
        var drawn = Goods
            .Select(good => good.GetConfigData())
            .Where(row => row.grid != GameDataMgr.RecruitGuaranteedGrid)
            .ToList();
        var sum = drawn.Sum(row => row.weight);
        odds.Clear();
        foreach (var row in drawn.Where(row => row.weight != 0))
            odds.AddRange(HeroesOf(row, sum));
        // OrderBy is stable: heroes of one quality keep the order of their drop groups.
        var stable = odds.OrderByDescending(data => ((WarriorRecruitSlotData)data).mConfig.warriorQuality).ToList();
        odds.Clear();
        odds.AddRange(stable);
        mGrid.DataProvider = odds;
        carousel.Refill();
        SetCountDownTime();
    }

    static IEnumerable<WarriorRecruitSlotData> HeroesOf(ShopItemConfigData row, float sum)
    {
        foreach (var drop in Data.getAllDropItemListByID(row.itemId) ?? [])
        {
            if (ToolsMgr.GetWarriorConfigByFragItem(drop.ItemID) is not { } hero)
                continue;
            yield return new WarriorRecruitSlotData
            {
                mConfig = hero,
                mInfo = new WarriorData(hero.warriorID, 1, 1),
                prop = drop.dropProp * row.weight / sum,
            };
        }
    }
}
