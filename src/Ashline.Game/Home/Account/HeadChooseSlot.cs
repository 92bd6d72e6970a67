using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>A hero whose face could be the account's portrait.</summary>
public sealed class HeadChooseData : UIItemData
{
    public int nHeadWarriorID;

    /// <summary>Whether the player has the hero; only those can be chosen.</summary>
    public bool bExist;
}

/// <summary>A face in the portrait picker. A tap on an owned one chooses it and closes the picker.</summary>
public sealed class HeadChooseSlot : UIItemSlot
{
    public required Image imgHeadIcon;
    public required Node goSelected;
    public required Node goHeadBg;
    public required Node goHead;
    public required Button btnSelected;

    /// <summary>The frame of the hero's quality, when the layout has one.</summary>
    public Image? imgFrame;

    public override void OnClickItem()
    {
        if (nItemData is not HeadChooseData { bExist: true })
            return;
        base.OnClickItem();
        Node.GetInParent<FormHeadChoose>()?.OnClickClose();
    }

    protected override void OnReset()
    {
        if (nItemData is not HeadChooseData head)
            return;
        goHeadBg.SetActive(false);
        goHead.SetActive(true);
        goSelected.SetActive(head.nHeadWarriorID == GameDataMgr.Instance.AccountHeadWarriorID);
        var row = ConfigDataManager.getWarriorConfigData(head.nHeadWarriorID);
        imgHeadIcon.Sprite = row is null
            ? null
            : ResourceMgr.Instance.GetSpriteResource(row.warriorHead, ResouceType.Npc);
        imgHeadIcon.setGray(!head.bExist);
        if (imgFrame is not null && row is not null)
            imgFrame.Sprite = ToolsMgr.getNpcMonsterQualityRes(head.bExist ? row.warriorQuality : 0);
        btnSelected.Interactable = head.bExist;
    }
}
