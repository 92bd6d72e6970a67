using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>The hero in a small portrait; a negative id leaves it empty.</summary>
public sealed class SimpleWarriorSlotData : UIItemData
{
    public int nWarriorID = -1;
}

/// <summary>A small portrait of a hero, or an empty seat.</summary>
public sealed class SimpleWarriorSlot : UIItemSlot
{
    /// <summary>It stands under the frame and hides with it.</summary>
    public required Image imgIcon;
    public required Image imgQuality;
    public Node? goDiBg;

    public SimpleWarriorSlotData? data { get; private set; }

    /// <summary>Fills and shows a slot that stands in no grid.</summary>
    public void SetSlot(int nID)
    {
        SetItemData(new SimpleWarriorSlotData { nWarriorID = nID });
        nIndex = 1;
        OnReset();
        Node.SetActive(true);
    }

    protected override void OnReset()
    {
        data = GetItemData<SimpleWarriorSlotData>();
        var hero = data is { nWarriorID: >= 0 } ? ConfigDataManager.getWarriorConfigData(data.nWarriorID) : null;
        imgQuality.SetActive(hero is not null);
        goDiBg?.SetActive(hero is null);
        if (hero is null)
            return;
        imgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(hero.cardIcon, ResouceType.Npc);
        imgQuality.Sprite = ToolsMgr.getNpcMonsterQualityRes(hero.warriorQuality);
    }
}
