/*
 * Handles the two ways of making armour: a chosen number of the selected piece, or everything
 * possible on the tab. Both leave the checks and payment to GameDataMgr, then play the strike
 * effect, report the gains and redraw through ShowMade. The effect pool is created in OnCreate, so
 * it has to run before Strike.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

// Making pieces: the record's rules make and pay for them, and the screen shows what was made.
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
        // Counts are taken for the whole tab before anything is made, so the gains below are net.
        // If nine pieces become three and those become one, the middle tier ends at 0 and only the
        // last piece is listed.
        var before = rows.ConvertAll(row => Unworn(row.armorID));
        // Relies on the configuration listing a lower tier before the one made from it. Rows
        // without a cost piece cannot be made and are skipped.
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
        // The pieces are made by the single call in the initialiser; the loop only sends one event
        // for each of them.
        for (var made = Data.CompoundAllArmor(row); made > 0; made--)
            CountEvent(row);
    }

    static void CountEvent(ArmorConfigData row) =>
        SDKMgr.Event(EventId_New.upgrade, SubEventId.upgrade_armorcompound, $"armorID_{row.armorID}");

    bool Compound(ArmorConfigData row, int count)
    {
        // Lack of gold has its own message, and every other refusal is shown as a lack of pieces.
        switch (Data.CompoundArmor(row, count))
        {
            case eResultType.Fail_Lack_Gold:
                ToolsMgr.ShowTipsByKey("str_bullet_not_enough");
                return false;
            case not eResultType.Success:
                ToolsMgr.ShowTipsByKey("str_armor_notenough");
                return false;
        }
        Strike();
        ToolsMgr.ShowGetItemTips(eRewardType.Armor, row.armorID, count);
        CountEvent(row);
        // Clearing the selection lets the redraw pick again, as the pieces just spent may no
        // longer be enough for this row.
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
