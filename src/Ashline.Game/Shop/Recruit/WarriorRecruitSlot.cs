/*
 * Draws one hero of the recruitment from its WarriorRecruitSlotData, and draws nothing new when
 * the slot holds no such data.
 */
using System.Globalization;
using Ashline.Game.Core;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>A card of the recruitment carousel and of its odds list.</summary>
public sealed class WarriorRecruitSlot : UIItemSlot
{
    public required Image mImgQuality;
    public required Image mImgWarrior;
    public required Text mTxtOdds;
    public Text? mTxtName;

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<WarriorRecruitSlotData>() is not { } data)
            return;
        mImgQuality.Sprite = ToolsMgr.getNpcMonsterQualityRes(data.mConfig.warriorQuality);
        mImgWarrior.Sprite = ResourceMgr.Instance.GetSpriteResource(data.mConfig.cardIcon, ResouceType.Npc);
        // The chance is a fraction, so 0.0125 reads "1.25%"; smaller steps are rounded away at two
        // decimals.
        mTxtOdds.Value = (data.prop * 100f).ToString("N2", CultureInfo.InvariantCulture) + "%";
        // The name is optional, so a layout without one still works.
        if (mTxtName is not null)
        {
            mTxtName.Value = Localization.Get(data.mConfig.warriorName);
            mTxtName.Color = ToolsMgr.GetQualityColor(data.mConfig.warriorQuality);
        }
    }
}
