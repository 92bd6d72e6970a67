using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>One reward of the obtained-item toast.</summary>
public sealed class GetItemTipsData(eRewardType inType, int id, double count) : UIItemData
{
    public eRewardType itemType = inType;
    public int nId = id;
    public double dbCount = count;
}

/// <summary>An entry of the obtained-item toast: it pops in, then sends its icon flying to where the reward is kept.</summary>
public sealed class GetItemTipsSlot : UIItemSlot
{
    const float FlyDelay = 0.5f;

    public required Node root;
    public required SimpleItemSlot itemSlot;

    static (eItemFlyTarget Target, Texture? Icon) FlightOf(SimpleItemData reward)
    {
        if (reward.Armor is { } armor)
            return (eItemFlyTarget.Main_Armor, TextureOf(armor.armorIcon, ResouceType.Icon));
        if (reward.Item is not { } item)
            return (eItemFlyTarget.Main_TopGold, null);
        if (ToolsMgr.IsFragment(item))
            return (eItemFlyTarget.Main_Storage, TextureOf("suipian_jiaobiao", ResouceType.UI));
        return (TargetOf(item.itemID), TextureOf(item.itemIcon, ResouceType.Icon));
    }

    // A currency's id is also its type.
    static eItemFlyTarget TargetOf(int itemID) =>
        (eItemType)itemID switch
        {
            eItemType.Gold => eItemFlyTarget.Main_TopGold,
            eItemType.Diamond => eItemFlyTarget.Main_TopDiamond,
            eItemType.Liveness => eItemFlyTarget.Task_LIVENESS,
            eItemType.CardPoint => eItemFlyTarget.CardKeys,
            eItemType.SurvivalPoint => eItemFlyTarget.TrackPoints,
            eItemType.Exp => eItemFlyTarget.Main_TopExp,
            _ => eItemFlyTarget.Main_Storage,
        };

    static Texture? TextureOf(string name, ResouceType type) => ResourceMgr.Instance.GetTexture2DResource(name, type);

    protected override void OnReset()
    {
        if (nItemData is not GetItemTipsData reward)
            return;
        itemSlot.SetSlot(reward.itemType, reward.nId, reward.dbCount);
        root.PopIn();

        if (FlightOf(itemSlot.GetItemData<SimpleItemData>()!) is (var target, { } icon))
            Timers.After(this, FlyDelay, () => Fly(target, icon, reward.dbCount));
    }

    // The root stands in the middle of the cell, whose own pivot is its corner.
    void Fly(eItemFlyTarget target, Texture icon, double count) =>
        FormMgr.Instance.SendUIEvent(GameEvent.MAIN_GETITEMFLY, root.Position + Vector3.UnitY, target, icon, count);
}
