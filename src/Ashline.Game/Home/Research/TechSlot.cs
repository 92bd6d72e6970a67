using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>A research line as its slot shows it.</summary>
public sealed class TechSlotData : UIItemData
{
    public required TechConfigData mConfig;
    public bool bSelect;
    public Action? OnClickSlot;
}

/// <summary>A research line's icon, level, bonus and notes, which selects it when tapped.</summary>
public sealed class TechSlot : UIItemSlot
{
    public required Text txtName;
    public required Text txtDesc;
    public required Text txtLvl;
    public required Text txtTechCard;
    public required Node goCanLvlupFlag;
    public required Node goCantLvlupFlag;
    public required Node goSelectFlag;
    public required Slider sliderTechCard;

    /// <summary>The picture of the notes that the line needs.</summary>
    public Image? imgCardIcon;
    public required Image imgIcon;
    public required RedDotItem redDotItem;

    [NotCloned]
    public TechSlotData? data { get; private set; }

    static GameDataMgr Data => GameDataMgr.Instance;

    public void Draw(TechSlotData slotData)
    {
        data = slotData;
        OnReset();
    }

    public void OnClickSlot()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        data?.OnClickSlot?.Invoke();
    }

    // Gold comes in while the popup is open, and the arrow keeps up with it as the gold price does.
    protected override void OnUpdate()
    {
        if (data?.mConfig is { } row)
            ShowCanLvlup((eTechType)row.techType);
    }

    /// <summary>The arrow promises what the research button does: only a line that can be raised now shows it.</summary>
    void ShowCanLvlup(eTechType type) =>
        goCanLvlupFlag.SetActive(
            Data.GetTechLvlByType(type) != 0 && Data.CanAddTechLvlByType(type) == eResultType.Success
        );

    protected override void OnReset()
    {
        if (data?.mConfig is not { } row)
            return;
        var type = (eTechType)row.techType;
        var lvl = Data.GetTechLvlByType(type);
        txtName.Value = Localization.Get(row.name);
        txtDesc.Value = ToolsMgr.GetTechDesc(row, true);
        txtLvl.Value = "Lv" + lvl;
        imgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(row.iconRes, ResouceType.Icon);
        imgIcon.setGray(lvl == 0);
        FormTech.DrawCards(row, txtTechCard, sliderTechCard, imgCardIcon);
        var top = Data.IsTechLvlMaxByType(type);
        ShowCanLvlup(type);
        goCantLvlupFlag.SetActive(top);
        goSelectFlag.SetActive(data.bSelect);
        redDotItem.nTarget = row.techType;
        redDotItem.Refresh();
    }
}
