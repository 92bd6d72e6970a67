/*
 * Shows the icon named by the slot's data. OnReset reads the data anew, and a slot without data
 * hides its icon and looks up no sprite.
 */
using Ashline.Game.Core;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>The icon of a reward that may come.</summary>
public sealed class ProbGetSlot : UIItemSlot
{
    public required Image imgIcon;
    public ProbGetSlotData? data;

    protected override void OnReset()
    {
        base.OnReset();
        data = GetItemData<ProbGetSlotData>();
        imgIcon.SetActive(data is not null);
        if (data is not null)
            imgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(data.strIconRes, ResouceType.Icon);
    }
}
