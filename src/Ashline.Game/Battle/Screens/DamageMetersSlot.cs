/*
 * Fills one row of the damage meters from its DamageMetersSlotData whenever OnReset runs; without
 * such data the row keeps what it showed before.
 */
using Ashline.Game.Core;
using Ashline.Game.UI;

namespace Ashline.Game.Battle;

/// <summary>One row of the damage meters.</summary>
public sealed class DamageMetersSlot : UIItemSlot
{
    public required Image mWarriorQuality;
    public required Image mWarriorIcon;
    public required Text mTxtWarriorName;
    public required Slider mSliderDamageProp;
    public required Text mTxtDamageProp;
    public required Text mTxtDamageValue;

    protected override void OnReset()
    {
        base.OnReset();
        if (GetItemData<DamageMetersSlotData>() is not { } row)
            return;
        mWarriorQuality.Sprite = ToolsMgr.getNpcMonsterQualityRes(row.mQuality);
        mWarriorIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(row.mWarriorIcon, ResouceType.Npc);
        mTxtWarriorName.Value = row.mWarriorName;
        (mSliderDamageProp.Max, mSliderDamageProp.Value) = (1, row.mSliderValue);
        // The bar is measured against the largest damage and this text against the total: of two
        // heroes with 30 and 10, the second has a bar at 0.33 and reads 25.0%.
        mTxtDamageProp.Value = FormattableString.Invariant($"{row.mDamageProp * 100:f1}%");
        mTxtDamageValue.Value = ToolsMgr.CountToKorM(row.mDamageValue);
    }
}
