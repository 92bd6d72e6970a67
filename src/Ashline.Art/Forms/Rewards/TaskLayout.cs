/*
 * Builds the task screen: one form with three tab pages, each a list whose rows show a task, its
 * progress and its reward. Layout makes the tabs and a shared page area, then MainPanel,
 * DailyPanel and AchievementPanel each fill a group in it and return the component the form keeps.
 * The three row builders share Card, Progress and ClaimMark, and call Card first because later
 * children are drawn over it. Tap handlers name their target by component type, since that
 * component is created only after the nodes it points to.
 */
namespace Ashline.Art;

/// <summary>Three tabs over a list of rows that each hand out a reward; the daily page has the activity bar on top.</summary>
static class TaskLayout
{
    const float ListWidth = 1010;
    const float RowHeight = 200;
    const float BarWidth = 680;
    const float BarX = 40;

    // Two lines fit above the bar at this size, so a long task wraps rather than shrinking below its neighbours.
    static readonly Style TaskText = Style.Name with { Size = 38 };

    [Template("Prefab/Form/FormTask")]
    static Node Build() => Kit.FullScreen("str_task_title", Layout);

    static FormTask Layout(Node screen)
    {
        screen.Add<FollowsLanguage>();
        var tabs = screen.Tabs(686, ListWidth, "str_task_tab_main", "str_task_tab_daily", "str_task_tab_achievement");
        eRedDotType[] dots =
        [
            eRedDotType.Task_Main_UnGetReward,
            eRedDotType.Task_DailyTask_UnGetReward,
            eRedDotType.Task_Achivement_UnGetReward,
        ];
        // Tabs and dots are paired by position, so the array must follow the order of the tab keys
        // above. Zip stops at the shorter side, so a fourth tab without a dot would be skipped
        // silently.
        foreach (var (tab, dot) in tabs.Node.Children.ToList().Zip(dots))
            tab.RedDot(dot);
        var page = screen.Group(y: -134, width: 1040, height: 1500);
        return new FormTask
        {
            tabGroup = tabs,
            panelMain = MainPanel(page),
            panelDailyTask = DailyPanel(page),
            panelAchievement = AchievementPanel(page),
        };
    }

    static PanelMainTask MainPanel(Node page)
    {
        var panel = page.Group().Named("PanelMain");
        var title = Banner(panel, "str_task_main_banner", "UI/task_banner_main", x: 120, width: 640);
        // Spans 525 down to -745, which starts 10 under the banner and stops 5 short of the page's
        // foot at -750.
        var list = panel.Panel(Surface.Well, 0, -110, ListWidth + 20, 1270).Named("List").List(RowHeight, MainRow);
        return panel.Add(new PanelMainTask { mGrid = list, imgTitle = title });
    }

    static PanelAchievement AchievementPanel(Node page)
    {
        var panel = page.Group().Named("PanelAchievement");
        // Between the two medals on the left and the one on the right.
        var title = Banner(panel, "str_task_achievement_banner", "UI/task_banner_achievement", x: 60, width: 560);
        var list = panel.Panel(Surface.Well, 0, -110, ListWidth + 20, 1270).List(RowHeight, AchievementRow);
        return panel.Add(new PanelAchievement { mGrid = list, imgTitle = title });
    }

    static Image Banner(Node panel, string key, string art, float x, float width)
    {
        var banner = panel.Picture(art, 0, 640, ListWidth + 20, 210).Named("Banner");
        banner.Label(key, Style.Title, x: x, y: 10, width: width);
        return banner;
    }

    static PanelDailyTask DailyPanel(Node page)
    {
        var panel = page.Group().Named("PanelDaily");
        var head = panel.Panel(Surface.Frame, 0, 600, ListWidth + 20, 290).Named("Liveness");
        var meter = head.Group(-420, -30, 170, 170);
        meter.Icon(Icons.Liveness, size: 130);
        var points = meter.Label(Style.Heading, y: -62, width: 160);
        var bar = head.Bar(Surface.GoldBar, BarX, -40, BarWidth, 36);
        var preview = panel.Group().Named("ChestPreview").Hidden();
        preview.Tappable(dips: false).OnTap<PanelDailyTask>(daily => daily.OnClickCloseBoxReward());
        var bubble = preview.Panel(Surface.Bubble, 0, 400, 620, 220);
        var rows = ConfigDataManager.getAllLivenessConfigData();
        // A chest stands where the bar reaches its threshold. The bar runs from 40 - 340 = -300 to
        // 380, so with a last threshold of 100 a chest at 20 lands at -300 + 680 * 20 / 100 =
        // -164. The last row must hold the highest threshold, or chests would run past the bar's
        // end. It is read only inside the lambda, so an empty table gives no chests rather than an
        // index error.
        var chests = rows.Select(
                (row, i) => Chest(head, i, BarX - BarWidth / 2 + BarWidth * row.liveness / rows[^1].liveness)
            )
            .ToList();
        head.Label("str_task_liveness_hint", Style.Hint, x: BarX, y: 90, width: 760);
        var list = panel.Panel(Surface.Well, 0, -170, ListWidth + 20, 1150).List(RowHeight, DailyRow);
        var form = panel.Add(
            new PanelDailyTask
            {
                mGrid = list,
                sliderLiveness = bar,
                listLiveNessBox = chests,
                txtCurLiveness = points,
                curLiveNessIcon = meter,
                goBoxRewardInfoPanel = preview,
                goBoxRewardBg = bubble,
                gridBoxReward = bubble.Rewards(size: 120, columns: 4),
            }
        );
        // The preview was made before the list, and later siblings are drawn on top, so without
        // this move the list would cover the open bubble.
        preview.SetAsLastSibling();
        return form;
    }

    /// <summary>
    /// Stacks three pictures of one chest, closed, claimable and opened, in the same spot and hands
    /// all three to LivenessBox. The closed and opened ones send the index to the panel, so it must
    /// match the row order of the liveness table; the claimable one calls its own box, which needs
    /// no index.
    /// </summary>
    static LivenessBox Chest(Node head, int index, float x)
    {
        var box = head.Group(x, -40, 130, 150).Named($"Chest{index}");
        var shut = box.Icon(Icons.ChestClosed, y: 10, size: 110)
            .Tappable()
            .OnTap<PanelDailyTask>(p => p.OnClickBoxReward(index));
        var ready = box.Icon(Icons.ChestClosed, y: 10, size: 120).Pulsing(0.06f);
        ready.Picture(Surface.Glow, 0, 0, 170, 170).Tinted(Theme.Gold, 0.55f).Node.SetAsFirstSibling();
        var get = ready.Tappable().OnTap<LivenessBox>(chest => chest.OnClickGetLivenessReward());
        var open = box.Icon(Icons.ChestOpen, y: 10, size: 110)
            .Tappable()
            .OnTap<PanelDailyTask>(p => p.OnClickBoxReward(index));
        open.Icon(Icons.Check, 34, -26, 60);
        return box.Add(
            new LivenessBox
            {
                goClose = shut.Node,
                goCanGet = ready.Node,
                goOpened = open.Node,
                btnGet = get,
                txtTargetLiveness = box.Label(Style.Small, y: -68, width: 120),
            }
        );
    }

    /// <summary>
    /// Here the go button made by Card starts hidden and is handed over as goLocked; in the other
    /// two row kinds it is btnGo and stays visible.
    /// </summary>
    static AccountRewardItemSlot MainRow(Node row)
    {
        // The declared type is what lets Card and ClaimMark infer T; a bare lambda would leave it
        // unknown.
        Action<AccountRewardItemSlot> tap = slot => slot.OnClickBtn();
        var card = Card(row, out var bg, out var button, tap);
        var require = row.Label(TaskText, -440, 46, 420, 96).Left();
        var (bar, progress) = Progress(row);
        var ready = ClaimMark(row, tap, out var title);
        return new AccountRewardItemSlot
        {
            ImgBg = bg,
            btnBg = card,
            goBg = row,
            txtRequire = require,
            txtCanTitle = title,
            txtProgress = progress,
            sldProgress = bar,
            rewardGrid = row.Rewards(120, 0, size: 128, columns: 3),
            goCanget = ready,
            goGetted = row.Icon(Icons.Check, 380, 0, 110).Hidden().Node,
            goLocked = button.Hidden().Node,
        };
    }

    static DailyTaskSlot DailyRow(Node row)
    {
        Action<DailyTaskSlot> tap = slot => slot.OnClickBtn();
        var card = Card(row, out var bg, out var go, tap);
        var (bar, progress) = Progress(row);
        var claim = ClaimMark(row, tap, out var title);
        // The initialiser also creates nodes, so reordering its lines changes what is drawn over
        // what. goNotConfirm is an empty group, so toggling it changes nothing on screen.
        return new DailyTaskSlot
        {
            ImgBg = bg,
            btnBg = card,
            goBg = row,
            mTxtTaskDesc = row.Label(TaskText, -440, 46, 420, 96).Left(),
            txtCanTitle = title,
            mTxtProgress = progress,
            sldProgress = bar,
            rewardGrid = row.Rewards(120, 0, size: 128, columns: 3),
            btnGetReward = claim,
            btnGo = go.Node,
            goConfirm = row.Icon(Icons.Check, 380, 0, 110).Hidden().Node,
            goNotConfirm = row.Group(),
        };
    }

    static AchievementSlot AchievementRow(Node row)
    {
        Action<AchievementSlot> tap = slot => slot.OnClickBtn();
        var card = Card(row, out var bg, out var go, tap);
        var (bar, progress) = Progress(row);
        var claim = ClaimMark(row, tap, out var title);
        // The crown takes the left corner, so the description starts 10 further right than in the
        // other rows.
        row.Icon(Icons.Crown, -470, 72, 56);
        return new AchievementSlot
        {
            ImgBg = bg,
            BtnBg = card,
            goBg = row,
            mTxtTaskDesc = row.Label(TaskText, -430, 46, 410, 96).Left(),
            txtCanTitle = title,
            mTxtProgress = progress,
            sldProgress = bar,
            rewardGrid = row.Rewards(120, 0, size: 128, columns: 3),
            btnGetReward = claim,
            btnGo = go.Node,
            goConfirm = row.Icon(Icons.Check, 380, 0, 110).Hidden().Node,
            goNotConfirm = row.Group(),
        };
    }

    /// <summary>The row's card, which takes its taps, and its "go" button.</summary>
    static Button Card<T>(Node row, out Image bg, out Button go, Action<T> tap)
        where T : Component
    {
        // The picture goes in first so that the rest of the row lies over it. The card and the go
        // button get the same action, as does the claim button, so the slot has to tell from its
        // own state what a tap means.
        bg = row.Picture(Surface.Card);
        var card = row.Tappable(dips: false).Named("btnRow").OnTap(tap);
        go = row.SmallButton(Role.Go, "str_task_go", 380, 0).Named("btnGo").OnTap(tap);
        return card;
    }

    /// <summary>What a claimable row shows: its title, lit, and a claim button.</summary>
    static Node ClaimMark<T>(Node row, Action<T> tap, out Text title)
        where T : Component
    {
        // Its title takes the same box as the plain description in the main and daily rows, so the
        // lit text lands exactly on the plain one when the mark is shown.
        var mark = row.Group().Named("Claimable").Hidden();
        title = mark.Label(TaskText, -440, 46, 420, 96).Left();
        mark.SmallButton(Role.Confirm, "str_claim", 380, 0).Named("btnClaim").Pulsing(0.03f).OnTap(tap);
        return mark;
    }

    static (Slider Bar, Text Progress) Progress(Node row)
    {
        // The bar covers y -58 to -22 and the text box above it ends at -2, so growing either soon
        // makes them meet. The label is the bar's child and moves with it.
        var bar = row.Bar(Surface.GreenBar, -230, -40, 400, 36);
        return (bar, bar.Node.Label(Style.Small, y: 1, width: 380));
    }
}
