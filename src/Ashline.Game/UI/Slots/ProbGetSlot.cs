namespace Ashline.Game.UI;

/// <summary>One kind of thing that a draw may bring, by its icon's name.</summary>
public sealed class ProbGetData(string icon) : UIItemData
{
    public string strIcon = icon;
}

/// <summary>The icon of something that may be won.</summary>
public sealed class ProbGetSlot : UIItemSlot
{
    public required Image imgIcon;

    protected override void OnReset()
    {
        base.OnReset();
        if (nItemData is ProbGetData data)
            imgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(data.strIcon, ResouceType.Icon);
    }
}
