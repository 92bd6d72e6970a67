/*
 * Draws the parts of the reward track that its owners share, and leaves the timing to them. An
 * owner calls Draw first, which stores the season end, fills the header and the list, and scrolls
 * to the row of interest. After that it calls ShowCountdown to keep the time current, and Draw
 * again once ShownEnd has passed. Points, pass ownership and claims are read afresh from
 * GameDataMgr on each draw.
 */
using System.Globalization;
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Shop;

/// <summary>
/// What the reward-track screen and the activity screen's track page have in common: the level header, the list of
/// levels, the pass offer and the season's countdown.
/// </summary>
public sealed class TrackView
{
    const float ScrollSeconds = 0.4f;

    public required Text txtBattlePassPrice;
    public required UIItemGrid gridReward;
    public required Node goHelpPanel;
    public required Text txtReset;
    public required Node goEffBattlePass;
    public required Slider sldProgress;
    public required Text txtProgress;
    public required Text txtLv;
    public required Image ImgTip;
    public required ScrollView scrollRect;
    public required Node goBuyBattlePass;
    public required Button btnBuyPass;

    /// <summary>The season end that the countdown counts to; once it passes, the owner redraws.</summary>
    public DateTime ShownEnd { get; private set; }

    static GameDataMgr Data => GameDataMgr.Instance;

    static List<BattlepassConfigData> Levels => ConfigDataManager.getAllBattlepassConfigData();

    /// <summary>Redraws everything.</summary>
    public void Draw(Component owner)
    {
        // Must come before ShowCountdown, which measures against it.
        ShownEnd = Data.DateTime1(false);
        var reached = DrawLevel(Math.Floor(Data.SurvivalPoint));
        txtBattlePassPrice.Value = ToolsMgr.GetPriceText((int)Levels[0].battlePassGoodsID);
        gridReward.DataProvider = [.. Levels.Select(row => (UIItemData)new SurvivalJourneyRewardData(row))];
        // The tip pictures the last level's pass reward; a reward with fewer than two numbers
        // leaves the old picture.
        if (Levels[^1].rewardBattlepass is [var type, var id, ..])
        {
            ToolsMgr.GetRewardInfo((int)type, (int)id, out var icon, out _);
            ImgTip.Sprite = icon;
        }
        goBuyBattlePass.SetActive(!Data.HaveBattlePass);
        btnBuyPass.Interactable = !Data.HaveBattlePass;
        goEffBattlePass.SetActive(true);
        ShowCountdown();
        // The first row with something to claim wins over the row that the points have reached.
        ScrollToLevel(owner, FirstClaimable() ?? reached);
    }

    /// <summary>Writes the time left in the season.</summary>
    public void ShowCountdown()
    {
        var now = TimeHandler.Now;
        // Past the end the last text stays, so no negative time is written.
        if (now >= ShownEnd)
            return;
        var left = ShownEnd - now;
        // The hours leave out whole days: 2 days and 5 hours make 53 total hours, and 53 % 24 = 5.
        // Seconds appear only in the last minute.
        txtReset.Value =
            left.Days > 0 || left.Hours > 0 || left.Minutes > 0
                ? Localization.Format("str_pass_reset", left.Days, (int)left.TotalHours % 24, left.Minutes)
                : Localization.Format("str_pass_resetMinute", left.Minutes, left.Seconds);
    }

    public void ToggleHelp() => goHelpPanel.SetActive(!goHelpPanel.ActiveSelf);

    public void ScrollToEnd() => scrollRect.TweenVerticalPosition(0, ScrollSeconds);

    /// <summary>Shows the level that the points have reached, full once the last is passed; returns its row index.</summary>
    int DrawLevel(double points)
    {
        if (points == 0)
            SetBar(1, 0, (int)Levels[1].survivalPointNeed);
        // Finds the pair of rows whose thresholds enclose the points, lower bound included. With
        // thresholds 0, 100 and 250, 120 points match at a = 2: the header shows level 2 with
        // 20/150, and row index 1 is returned.
        for (var a = 1; a < Levels.Count; a++)
        {
            if (points < Levels[a - 1].survivalPointNeed || points >= Levels[a].survivalPointNeed)
                continue;
            var floor = Levels[a - 1].survivalPointNeed;
            SetBar(a, (int)(points - floor), (int)(Levels[a].survivalPointNeed - floor));
            return a - 1;
        }
        if (points >= Levels[^1].survivalPointNeed)
        {
            var span = (int)(Levels[^1].survivalPointNeed - Levels[^2].survivalPointNeed);
            SetBar(Levels.Count - 1, span, span);
        }
        return 0;
    }

    void SetBar(int level, int value, int max)
    {
        txtLv.Value = level.ToString(CultureInfo.InvariantCulture);
        // The bar's range is kept at 1 or more, while the text below shows max unchanged.
        sldProgress.Max = Math.Max(1, max);
        sldProgress.Value = value;
        txtProgress.Value = $"{Numbers.Text(value)}/{Numbers.Text(max)}";
    }

    static int? FirstClaimable()
    {
        // Either the pass or the free reward is enough, and the lowest such row is taken.
        var index = Levels.FindIndex(row =>
            Data.IsSurvivalJourneyRewardCanget(row.id, true) || Data.IsSurvivalJourneyRewardCanget(row.id, false)
        );
        return index >= 0 ? index : null;
    }

    void ScrollToLevel(Component owner, int index)
    {
        // Vertical position 1 is the top and 0 the end, so row 5 of 20 gives 1 - 5/20 = 0.75.
        var target = 1 - (float)index / Levels.Count;
        ToolsMgr.Timer(0, () => scrollRect.TweenVerticalPosition(Math.Clamp(target, 0, 1), ScrollSeconds), owner);
    }
}
