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
    public required Image imgIcon;
    public required Text txtValue;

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
        imgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(buff.mConfig.BuffIcon, ResouceType.Icon);
        txtValue.Value = $"{buff.mValue * 100:f1}%";
    }
}
