/*
 * Draws one row of the reward track and claims its free or pass reward. OnReset takes the row from
 * the item data, compares the player's points with the row's threshold, and sets buttons, masks
 * and the line from that. Both claim handlers ask GameDataMgr again before claiming, then mark the
 * slot dirty so that OnReset shows the result.
 */
using System.Globalization;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>A level of the reward track.</summary>
public sealed class SurvivalJourneyRewardData(BattlepassConfigData config) : UIItemData
{
    public BattlepassConfigData mConfig = config;
}

/// <summary>One level of the track: its free and pass rewards and its piece of the track line.</summary>
public sealed class SurvivalJourneyRewardSlot : UIItemSlot
{
    /// <summary>
    /// Distance in points within which a row counts as next to the player's position, on either
    /// side of its threshold.
    /// </summary>
    const double NearPoints = 100;

    public required SimpleItemSlot battlePassReward;
    public required SimpleItemSlot normalReward;

    /// <summary>The level number.</summary>
    public required Text txtNeedPoint;
    public required Node goMaskGetBattlepassReward;
    public required Node goMaskGetNormalReward;
    public required Node goSuo;
    public required Image ImgNeedPoint;
    public required Node goBattlepassGetBtn;
    public required Node goNormalGetBtn;
    public required Node goLine;
    public required Node goCurReach;
    public required Button BattlepassGetBtn;
    public required Button NormalGetBtn;
    public required Node goEffBattlePass;
    public required Slider sldProgress1;
    public required Slider sldProgress2;

    static GameDataMgr Data => GameDataMgr.Instance;

    static List<BattlepassConfigData> Levels => ConfigDataManager.getAllBattlepassConfigData();

    BattlepassConfigData? Row => GetItemData<SurvivalJourneyRewardData>()?.mConfig;

    /// <summary>
    /// An active goSuo means that the pass is not owned, as OnReset sets it, and such a tap ends
    /// before any sound.
    /// </summary>
    public void OnClickGetBattlePassReward()
    {
        if (Row is not { } row || goSuo.ActiveSelf)
            return;
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        if (!Data.IsSurvivalJourneyRewardCanget(row.id, true))
            return;
        Data.DoGetSurvivalJourneyReward(row.id, true);
        Dirty(true);
    }

    public void OnClickGetNormalReward()
    {
        if (Row is not { } row || !Data.IsSurvivalJourneyRewardCanget(row.id, false))
            return;
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        Data.DoGetSurvivalJourneyReward(row.id, false);
        Dirty(true);
    }

    public void OnClickBuyBattlepass()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        goEffBattlePass.SetActive(false);
        FormMgr.Instance.pushPopForm<FormBuyBattlepass>();
    }

    protected override void OnReset()
    {
        base.OnReset();
        if (Row is not { } row)
            return;
        var points = Data.SurvivalPoint;
        var reached = points >= row.survivalPointNeed;
        Show(battlePassReward, row.rewardBattlepass);
        Show(normalReward, row.rewardNormal);

        var pass = Data.IsSurvivalJourneyRewardCanget(row.id, true);
        var free = Data.IsSurvivalJourneyRewardCanget(row.id, false);
        goSuo.SetActive(!Data.HaveBattlePass);
        // A reward that is reached but can't be claimed gets the mask; the pass side also needs
        // the pass, as goSuo covers it otherwise.
        goMaskGetNormalReward.SetActive(reached && !free);
        goMaskGetBattlepassReward.SetActive(Data.HaveBattlePass && reached && !pass);
        goNormalGetBtn.SetActive(free);
        NormalGetBtn.Interactable = free;
        goBattlepassGetBtn.SetActive(pass);
        BattlepassGetBtn.Interactable = pass;
        goEffBattlePass.SetActive(!Data.HaveBattlePass);

        // Serves both as the number shown and as the index into Levels, so ids must run from 1 in
        // row order.
        var k = row.id - 1;
        txtNeedPoint.Value = k.ToString(CultureInfo.InvariantCulture);
        DrawLine(k, points);
        // With a threshold of 500, goLine shows from 400 points up to just under 500, and
        // goCurReach from 500 up to just under 600.
        goLine.SetActive(!reached && row.survivalPointNeed - points <= NearPoints);
        goCurReach.SetActive(reached && points - row.survivalPointNeed < NearPoints);
    }

    static void Show(SimpleItemSlot slot, double[] reward)
    {
        // A reward with fewer than three numbers leaves the slot as it was.
        if (reward is [var type, var id, var count, ..])
            slot.SetSlot((eRewardType)type, (int)id, count);
    }

    /// <summary>Fills the two halves of the line between this level and its neighbours.</summary>
    void DrawLine(int k, double points)
    {
        // Clamping makes the first and last rows their own neighbours, so a gap past either end is
        // zero instead of an index error.
        static double Need(int i) => Levels[Math.Clamp(i, 0, Levels.Count - 1)].survivalPointNeed;
        sldProgress1.Node.SetActive(false);
        sldProgress2.Node.SetActive(false);
        // Each gap is split between two rows: the earlier row's sldProgress2 draws its first half
        // and the later row's sldProgress1 the second. With thresholds 100, 200 and 400, the
        // middle row has halves of 50 and 100. At 170 points its first bar holds 170 - 100 - 50 =
        // 20 and its second 0; at 260 they hold 50, clamped from 110, and 60.
        var lower = (float)((Need(k) - Need(k - 1)) / 2);
        var upper = (float)((Need(k + 1) - Need(k)) / 2);
        ImgNeedPoint.Sprite = ResourceMgr.Instance.GetSpriteResource(
            k == 0 || points >= Need(k) ? "dengji_bg_1" : "dengji_bg_2",
            ResouceType.UI
        );
        if (k > 0)
            Fill(sldProgress1, lower, points >= Need(k - 1) + lower ? points - Need(k - 1) - lower : 0);
        if (k == 0 || k < Levels.Count - 1)
            Fill(sldProgress2, upper, points >= Need(k) ? points - Need(k) : 0);
    }

    static void Fill(Slider bar, float max, double value)
    {
        bar.Node.SetActive(true);
        // Keeps the range above zero when two thresholds are equal. Max is set before Value
        // because the clamp reads it.
        bar.Max = Math.Max(max, 0.001f);
        bar.Value = Math.Clamp((float)value, 0, bar.Max);
    }
}
