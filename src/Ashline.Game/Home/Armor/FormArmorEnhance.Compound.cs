namespace Ashline.Game.Home;

// Making pieces and paying for them.
public sealed partial class FormArmorEnhance
{
    const float EffectSeconds = 2;

    public required Button btnCompound;
    public required Button btnOnekeyCompound;
    public required Node goCompEffPrefab;

    GameObjectPool compEffPool = null!;

    public void OnCompoundClick()
    {
        if (curSelectedArmorConfig is { } row && !Compound(row, nCurTargetCount))
            return;
        ShowMade();
    }

    /// <summary>Makes all it can on this tab, tier after tier, so that new pieces go into the next.</summary>
    public void OnClickOnekeyCompound()
    {
        var rows = RowsOfTab();
        var before = rows.ConvertAll(row => Unworn(row.armorID));
        foreach (var row in rows.Where(row => row.compCostArmorID > 0))
            CompoundAll(row);

        var gains = rows.Select(
                (row, i) => (Type: eRewardType.Armor, Id: row.armorID, Count: (double)Unworn(row.armorID) - before[i])
            )
            .Where(gain => gain.Count > 0)
            .ToList();
        if (gains.Count == 0)
        {
            ToolsMgr.ShowTipsByKey("str_armor_notenough");
            return;
        }
        ToolsMgr.ShowGetItemTips(gains);
        RedDotMgr.Instance.Notify(eRedDotType.Task_DailyTask_UnGetReward, eRedDotType.Task_Achivement_UnGetReward);
        ToolsMgr.NotifyArmorRedDot(eArmorRedDotNotifyType.All);
        Strike();
        ShowMade();
    }

    static void CompoundAll(ArmorConfigData row)
    {
        var made = 0;
        for (; HasPiecesFor(row) && Data.Gold > row.compCostGold; made++)
            Make(row, 1);
        if (made > 0)
            CountMade(made, notify: false);
    }

    static void Make(ArmorConfigData row, int count)
    {
        Data.AddArmor(row.armorID, count, false);
        Data.DeleteArmorByID(row.compCostArmorID, count * COMPCOSTCOUNT, false);
        Data.Gold -= row.compCostGold * count;
        SDKMgr.Event(EventId_New.upgrade, SubEventId.upgrade_armorcompound, $"armorID_{row.armorID}");
    }

    static void CountMade(int count, bool notify)
    {
        Data.AddDailyTaskProgress(DailyTaskType.ArmorCompound, count, false);
        Data.Statistics(StatisticsType.ArmorCompound, count, notify);
    }

    static string? Refusal(ArmorConfigData row, int count)
    {
        if (Data.Gold < row.compCostGold * count)
            return "str_bullet_not_enough";
        return Unworn(row.compCostArmorID) < count * COMPCOSTCOUNT ? "str_armor_notenough" : null;
    }

    bool Compound(ArmorConfigData row, int count)
    {
        if (Refusal(row, count) is { } tip)
        {
            ToolsMgr.ShowTipsByKey(tip);
            return false;
        }
        Strike();
        Make(row, count);
        ToolsMgr.ShowGetItemTips(eRewardType.Armor, row.armorID, count);
        CountMade(count, notify: true);
        Data.NotifyArmorRedDot((eArmorPosType)row.armorType);
        curSelectedArmorConfig = null;
        return true;
    }

    void Strike()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_equip_compound");
        compEffPool.GetPool(EffectSeconds);
    }

    void ShowMade()
    {
        RedrawInPlace();
        targetArmorSlot.Node.Get<ClipPlayer>()?.Play();
    }
}
