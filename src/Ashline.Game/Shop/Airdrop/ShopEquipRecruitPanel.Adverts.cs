using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

public sealed partial class ShopEquipRecruitPanel
{
    void OnAdvertWatched()
    {
        if (Goods is not [var crate, var supply, ..])
            return;
        if ((Data.RecruitEquipCount + 1) % CrateEvery != 0)
        {
            Data.RecruitEquipCount++;
            Grant(supply.GetConfigData());
            return;
        }

        // The crate is counted and granted in one step, after it has been seen to open: a quit in between leaves
        // neither, so the count never runs ahead of what was given.
        opening = true;
        goBaoxiangImg.ForEach(picture => picture.SetActive(false));
        goBaoxiangImg.ElementAtOrDefault(2)?.SetActive(true);
        Timers.After(
            null,
            CrateOpenSeconds,
            () =>
            {
                opening = false;
                Data.RecruitEquipCount++;
                Grant(crate.GetConfigData());
            }
        );
    }

    void Grant(ShopItemConfigData row)
    {
        var rewards = Data.getDropItemListByID(row.itemId, 1) ?? [];
        Data.PropShopCountDown = TimeHandler.Now.PlusSeconds(row.weight);
        if (Node.Exists())
            Dirty(true);
        ToolsMgr.ShowGetItemForm(rewards, true, null, false, false);
        Data.SaveGameData(true);
    }
}
