using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

public sealed partial class ShopEquipRecruitPanel
{
    void OnAdvertWatched()
    {
        if (Goods is not [var crate, var supply, ..])
            return;
        if (!Data.IsNextAirdropCrate)
        {
            Offer(Data.GrantAirdrop(supply.GetConfigData()));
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
                Offer(Data.GrantAirdrop(crate.GetConfigData()));
            }
        );
    }

    void Offer(List<DropResult> rewards)
    {
        if (Node.Exists())
            Dirty(true);
        ToolsMgr.ShowGetItemForm(rewards, true, null, false, false);
        Data.SaveGameData(true);
    }
}
