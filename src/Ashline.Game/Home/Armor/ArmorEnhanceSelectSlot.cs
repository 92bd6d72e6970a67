using Ashline.Game.Config;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>A piece that can be made, or with no row an empty cell.</summary>
public sealed class ArmorEhanceSelectItemData : UIItemData
{
    public ArmorConfigData? mConfig;
    public bool bSelected;

    /// <summary>The position the grid shows, whose outline an empty cell draws.</summary>
    public int nArmorType;
}

/// <summary>A cell of the armour workshop's grid.</summary>
public sealed class ArmorEnhanceSelectSlot : UIItemSlot
{
    public required Node goSelected;
    public required RedDotItem redDotItem;

    /// <summary>Shades a piece that the player has never had.</summary>
    public required Node goMask;
    public required SimpleItemSlot itemSlot;
    public required Node goReal;
    public required Node goFake;

    /// <summary>An empty cell's outline of a piece, one for each position in order.</summary>
    public required List<Node> goFakeOutlines;

    protected override void OnReset()
    {
        base.OnReset();
        if (nItemData is not ArmorEhanceSelectItemData cell)
            return;
        goSelected.SetActive(cell.bSelected);
        goReal.SetActive(cell.mConfig is not null);
        goFake.SetActive(cell.mConfig is null);
        for (int i = 0; i < goFakeOutlines.Count; i++)
            goFakeOutlines[i].SetActive(i == cell.nArmorType - 1);
        if (cell.mConfig is not { armorID: var id })
            return;
        itemSlot.SetSlot(eRewardType.Armor, id, GameDataMgr.Instance.GetArmorCountByID(id, true));
        redDotItem.nTarget = id;
        redDotItem.Refresh();
        goMask.SetActive(!GameDataMgr.Instance.IsArmorGetted(id));
    }
}
