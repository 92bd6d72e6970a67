using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>A maze buff and its bonus, as a fraction.</summary>
public sealed class MazeBuffData : UIItemData
{
    public required BuffConfigData mConfig;
    public float mValue;
}

/// <summary>A maze buff's icon above its bonus.</summary>
public sealed class MazeBuffSlot : UIItemSlot
{
    public required Image mImgBuffIcon;
    public required Text mTxtBuffEffValue;

    /// <summary>Fills a slot that stands in no grid.</summary>
    public void SetSlot(MazeBuffData buff)
    {
        SetItemData(buff);
        nIndex = 0;
        OnReset();
    }

    protected override void OnReset()
    {
        base.OnReset();
        if (nItemData is not MazeBuffData buff)
            return;
        mImgBuffIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(buff.mConfig.BuffIcon, ResouceType.Icon);
        mTxtBuffEffValue.Value = $"{buff.mValue * 100:f1}%";
    }
}
