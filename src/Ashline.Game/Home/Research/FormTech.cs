/*
 * Shows the research lines as slots with the details of the chosen one, and raises that line's
 * level on request. OnReset is the hub: it builds new slot data from the current config rows,
 * carries the selection over by techType, and hands the chosen row to DrawSelection. A slot tap
 * arrives through Select and a level-up through OnClickLvlup, and both lead back to OnReset.
 * Between redraws, OnUpdate recolours only the gold price. TechSlot shares DrawCards, so that
 * slots and details show the notes alike.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>The six research lines beside the chosen one's bonus, price and level-up button.</summary>
public sealed class FormTech : Form
{
    const float EffectSeconds = 1;

    public required List<TechSlot> listTechSlots;
    public required Text txtSelectName;
    public required Text txtSelectCurDesc;
    public required Text txtSelectGoldCost;
    public required Text txtSelectLvl;
    public required Text txtSelectCardCost;
    public required Slider sliderSelectCardCost;

    /// <summary>The picture of the notes that the line needs.</summary>
    public Image? imgSelectCardIcon;
    public required Image imgSelectIcon;
    public required Image imgLvlupBtn;
    public required Image imgLvlupBtnBg;
    public required Node goLvlupBtn;
    public required Node goLockedFlag;
    public Color clrGoldEngough = Color.White;
    public Color clrGoldNotEnough = Color.White;
    public required Node goSliderEff;
    public Node? goLvlupEff;

    /// <summary>
    /// Null before the first draw and after closing; OnReset then falls back to the first slot.
    /// </summary>
    TechSlotData? curSelectData;
    GameObjectPool? lvlupEffPool;

    static GameDataMgr Data => GameDataMgr.Instance;

    /// <summary>The notes held against the notes needed, as "held/needed" and on a bar.</summary>
    public static void DrawCards(TechConfigData row, Text label, Slider bar, Image? icon)
    {
        // techCardCost holds the item id first and the amount second, so [7, 20] with 5 held gives
        // 5 of 20 on the label and the bar.
        icon?.Sprite = ToolsMgr.GetItemIconByID((int)row.techCardCost[0]);
        var held = Data.getItemCount((int)row.techCardCost[0]);
        var needed = row.techCardCost[1];
        label.Value = $"{Numbers.Text(held)}/{Numbers.Text(needed)}";
        bar.Max = (float)needed;
        bar.Value = (float)held;
    }

    public void OnClickLvlup()
    {
        if (curSelectData?.mConfig is not { } row)
            return;
        var type = (eTechType)row.techType;
        // The pattern both tests the result and keeps it, so that the tip can tell the reason; no
        // level has been added or logged at this point.
        if (Data.CanAddTechLvlByType(type) is not eResultType.Success and var refusal)
        {
            ToolsMgr.ShowResultTips(refusal);
            return;
        }
        Data.DoAddTechLvlByType(type);
        // The row was taken before the level was added, so the event carries the ID of the level
        // just left.
        SDKMgr.Event(EventId_New.upgrade, SubEventId.upgrade_tech, "techID_" + row.ID);
        curSelectData.mConfig = Data.GetCurTechConfigByType(type) ?? row;
        // Type 1 sits in slot 0. Without a prefab or a matching slot only the effect is skipped,
        // since the level is already added.
        if (lvlupEffPool is not null && listTechSlots.ElementAtOrDefault(row.techType - 1) is { } slot)
        {
            var effect = lvlupEffPool.GetPool(EffectSeconds);
            effect.SetParent(slot.Node, false);
            effect.LocalPosition = Vector3.Zero;
        }
        GameSoundMgr.Instance.PlaySound("sound_ui_science_upgrade");
        OnReset();
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);
    }

    protected override void OnCreate() => lvlupEffPool = goLvlupEff is null ? null : new GameObjectPool(goLvlupEff);

    protected override void OnClose() => curSelectData = null;

    protected override void OnReset()
    {
        // Off first, because DrawSelection, which can switch it on, runs only when something is
        // selected.
        goSliderEff.SetActive(false);
        foreach (var (i, type) in Enum.GetValues<eTechType>().Index())
        {
            if (i >= listTechSlots.Count || Data.GetCurTechConfigByType(type) is not { } row)
                continue;
            // The selection follows its line, whose level may have changed behind the popup.
            var slotData = new TechSlotData
            {
                mConfig = row,
                bSelect = curSelectData?.mConfig.techType == row.techType,
            };
            slotData.OnClickSlot = () => Select(slotData);
            if (slotData.bSelect)
                curSelectData = slotData;
            listTechSlots[i].Draw(slotData);
        }
        // Nothing is chosen yet, and slot 0 has just been drawn unselected, so its data is marked
        // and drawn once more.
        if (curSelectData is null && listTechSlots.FirstOrDefault()?.data is { } first)
        {
            curSelectData = first;
            first.bSelect = true;
            listTechSlots[0].Draw(first);
        }
        if (curSelectData is not null)
            DrawSelection(curSelectData.mConfig);
    }

    protected override void OnUpdate()
    {
        if (curSelectData is not null)
            ColourGold(curSelectData.mConfig);
    }

    void Select(TechSlotData slotData)
    {
        // OnReset matches the new data by techType, which also clears the flag on the line chosen
        // before.
        curSelectData = slotData;
        OnReset();
    }

    void DrawSelection(TechConfigData row)
    {
        var type = (eTechType)row.techType;
        txtSelectName.Value = Localization.Get(row.name);
        txtSelectLvl.Value = "Lv" + row.lvl;
        txtSelectGoldCost.Value = ToolsMgr.CountToKorM(row.goldCost);
        ColourGold(row);
        DrawCards(row, txtSelectCardCost, sliderSelectCardCost, imgSelectCardIcon);
        // Reads the bar that DrawCards has just filled, so it must come after that call.
        goSliderEff.SetActive(sliderSelectCardCost.Value >= sliderSelectCardCost.Max);
        goLvlupBtn.SetActive(!Data.IsTechLvlMaxByType(type) && row.lvl > 0);
        goLockedFlag.SetActive(row.lvl == 0);
        imgSelectIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(row.iconRes, ResouceType.Icon);
        txtSelectCurDesc.Value = ToolsMgr.GetTechDesc(row, true) + Preview(Data.GetNextTechConfigByType(type));
        // Grey is only a look here: OnClickLvlup asks again and answers a refused tap with a tip.
        var grey = Data.CanAddTechLvlByType(type) != eResultType.Success;
        imgLvlupBtn.setGray(grey);
        imgLvlupBtnBg.setGray(grey);
    }

    void ColourGold(TechConfigData row) =>
        txtSelectGoldCost.Color = row.goldCost <= Data.Gold ? clrGoldEngough : clrGoldNotEnough;

    /// <summary>The next level's value, in green brackets.</summary>
    public static string Preview(TechConfigData? next) =>
        next?.param1 switch
        {
            null => "",
            [2, var value, ..] => $" <color=#87fb1f>({Numbers.Text(value)})</color>",
            [_, var value, ..] => $" <color=#87fb1f>({Numbers.Text(value * 100)}%)</color>",
            _ => "",
        };
}
