using static Ashline.Game.State.eFuncUnlock;
using static Ashline.Game.State.eRedDotType;

namespace Ashline.Art;

// The left column opens in the order the campaign unlocks it. The right one is packed and folds away.
static partial class MainGameLayout
{
    const float ColumnX = 438;
    const float ColumnTop = 620;
    const float Pitch = 180;
    const float ButtonSize = 140;
    const float ToggleY = 660;
    const float TrayWidth = ButtonSize + 60;
    const float ClockWidth = 184;
    const float TaskTextX = -280;
    const float MarkX = 350;

    /// <summary>
    /// The strip stands on the tab bar, clear of its raised tab, and holds the task bar with the arrows beside it, so
    /// that neither ever lies over the map.
    /// </summary>
    const float StripBottom = MainFrameLayout.TabHeight - Screen.Height / 2;
    const float TaskHeight = 112;
    const float TaskY = StripBottom + MainFrameLayout.SelectedRise + 6 + TaskHeight / 2;
    const float StripTop = TaskY + TaskHeight / 2 + 12;
    const float StripMiddle = (StripTop - Screen.Height / 2) / 2;

    /// <summary>The buttons that stand apart from the folding column wait below the left one, in the slots after it.</summary>
    const int TopSlot = 5;

    /// <summary>The factory's clock hangs under its button, and the buttons below make room for it.</summary>
    const int FactorySlot = 2;
    const float ClockRoom = 60;

    /// <summary>
    /// Half the width of the land between the columns: clear of the captions, the factory's clock, the tray and the
    /// arrows at every scroll, since the map moves only up and down beneath them.
    /// </summary>
    const float ClearHalf = ColumnX - 100;

    sealed record RightParts(Node Panel, Node Background, Node Column, Node Toggle);

    static (Node Panel, Text FactoryTime) LeftColumn(Node screen)
    {
        var panel = screen.Group(-ColumnX, 0, 200, 0).Named("LeftPanel");
        MapButton(
                panel,
                "btnSupplies",
                Icon(FuncUnlock_Supplies),
                "str_map_btn_supplies",
                LeftY(0),
                [FuncUnlock_Supplies],
                []
            )
            .OnTap<FormMainGame>(_ => FormMainGame.OnClickSuppliesBtn());
        MapButton(
                panel,
                "btnTask",
                Icon(FuncUnlock_Task),
                "str_map_btn_task",
                LeftY(1),
                [FuncUnlock_Task],
                [Task_DailyTask_UnGetReward, Task_Achivement_UnGetReward, Task_Main_UnGetReward]
            )
            .OnTap<FormMainGame>(_ => FormMainGame.OnClickDailyTask());
        var factory = MapButton(
                panel,
                "btnFactory",
                Icon(FuncUnlock_Factory),
                "str_map_btn_factory",
                LeftY(FactorySlot),
                [FuncUnlock_Factory],
                []
            )
            .OnTap<FormMainGame>(form => form.OnClickFactory());
        var time = FactoryClock(factory.Node);
        MapButton(
                panel,
                "btnAdventure",
                Icon(FuncUnlock_Drive),
                "str_map_btn_adventure",
                LeftY(3),
                [FuncUnlock_Drive, FuncUnlock_Shoot, FuncUnlock_Tower, FuncUnlock_Maze],
                [Maze_CanGo]
            )
            .OnTap<FormMainGame>(_ => FormMainGame.OnClickAdventure());
        MapButton(
                panel,
                "btnDispatch",
                Icon(FuncUnlock_Dispatch),
                "str_map_btn_dispatch",
                LeftY(4),
                [FuncUnlock_Dispatch],
                [Dispatch_Canget]
            )
            .OnTap<FormMainGame>(_ => FormMainGame.OnClickDispatch());
        return (panel, time);
    }

    static RightParts RightColumn(Node screen)
    {
        var panel = screen.Group(ColumnX, 0, 200, 0).Named("RightPanel");
        // The tray hangs from under the top bar: folded, what shows of it frames the toggle alone. Open, it is as wide as
        // the captions and runs on past the last of them by more than its rounded end.
        var background = panel
            .Picture("UI/map_tray", 0, ToggleY + 150, TrayWidth, 5 * Pitch + 290)
            .Named("ColumnBack")
            .Node;
        background.Rect.Pivot = new Vector2(0.5f, 1);
        var column = panel.Group(0, ToggleY).Named("Column");
        MapButton(
                column,
                "btnSignin",
                Icon(FuncUnlock_Signin),
                "str_map_btn_signin",
                -Pitch,
                [FuncUnlock_Signin],
                [Task_Signin_UnSignin]
            )
            .OnTap<FormMainGame>(_ => FormMainGame.OnClickSignin());
        MapButton(
                column,
                "btnFirstPay",
                Icon(FuncUnlock_FirstPay),
                "str_map_btn_firstpay",
                -2 * Pitch,
                [FuncUnlock_FirstPay],
                [FirstPay_Canget]
            )
            .OnTap<FormMainGame>(_ => FormMainGame.OnClickFirstPayPack());
        MapButton(
                column,
                "btnBattlepass",
                Icon(FuncUnlock_Battlepass),
                "str_map_btn_battlepass",
                -3 * Pitch,
                [FuncUnlock_Battlepass],
                [Battlepass_Canget]
            )
            .OnTap<FormMainGame>(_ => FormMainGame.OnClickBattlepass());
        MapButton(
                column,
                "btnActivity",
                Icon(FuncUnlock_Activity),
                "str_map_btn_activity",
                -4 * Pitch,
                [FuncUnlock_Activity],
                [Card_HaveKey]
            )
            .OnTap<FormMainGame>(_ => FormMainGame.OnClickActivity());
        MapButton(
                column,
                "btnWelfare",
                Icon(FuncUnlock_Welfare),
                "str_map_btn_welfare",
                -5 * Pitch,
                [FuncUnlock_Welfare],
                [Welfare_Daily_Canget, Welfare_NewComer_Canget, Welfare_Limit_Canget]
            )
            .OnTap<FormMainGame>(_ => FormMainGame.onClickWelfare());
        TopButton(panel, "btnVip", "UI/get_vip", "str_map_btn_vip", TopSlot, [FuncUnlock_Shop], [Vip_Canget])
            .OnTap<FormMainGame>(_ => FormMainGame.OnClickVip());
        TopButton(panel, "btnLimitActivity", Icons.Gift, "str_map_btn_offer", TopSlot + 1, [], [])
            .OnTap<FormMainGame>(_ => FormMainGame.OnClickLimitActivity());
        var toggle = panel
            .RoundButton(Role.Plain, Icons.ArrowUp, 0, ToggleY, 96)
            .Named("btnCollect")
            .OnTap<FormMainGame>(form => form.OnAllBtnsMgrBtnClick());
        return new RightParts(panel, background, column, toggle.Node);
    }

    /// <summary>A band across the foot of the screen, down behind the tab bar, in the colour of the top bar.</summary>
    static void Strip(Node screen)
    {
        var strip = screen.Group(y: StripMiddle, height: StripTop + Screen.Height / 2).Named("Strip");
        strip.Panel(Surface.White).Get<Image>()!.Color = Color.Rgb(0x342c46);
    }

    /// <summary>The two arrows side by side, right of the task bar.</summary>
    static void Arrows(Node screen)
    {
        screen
            .RoundButton(Role.Go, Icons.ArrowUp, ColumnX - 120, TaskY, 100)
            .Named("btnUp")
            .OnTap<FormMainGame>(form => form.OnClickBtnUp());
        screen
            .RoundButton(Role.Go, Icons.ArrowDown, ColumnX, TaskY, 100)
            .Named("btnDown")
            .OnTap<FormMainGame>(form => form.OnClickBtnDown());
    }

    static MainTaskBar TaskBar(Node screen)
    {
        var bar = screen.Group(-150, TaskY, 740, TaskHeight).Named("MainTaskBar");
        var task = bar.Panel(Surface.Paper).Named("Task");
        var button = task.Tappable();
        task.Icon("Icon/FuncUnlock_Task", -336, 0, 92);
        var going = task.Icon(Icons.ArrowRight, MarkX, 0, 60).Named("Going").Pulsing(0.1f).Node;
        var confirm = task.Icon(Icons.Check, MarkX, 0, 80).Named("Confirm").Pulsing(0.15f).Node;
        // A long task shrinks short of the mark, which pulses a little wider than it stands.
        var text = task.Label(Style.Body, TaskTextX, 0, MarkX - 40 * 1.15f - 16 - TaskTextX).Left();
        text.Wrap = false;
        var taskBar = bar.Add(
            new MainTaskBar
            {
                goHaveTask = task,
                txtTaskInfo = text,
                goFlagGoing = going,
                goFlagConfirm = confirm,
            }
        );
        button.OnTap<FormMainGame>(_ => taskBar.OnMainTaskClick());
        return taskBar;
    }

    static Button MapButton(
        Node parent,
        string name,
        string icon,
        string caption,
        float y,
        eFuncUnlock[] features,
        eRedDotType[] dots
    )
    {
        var button = parent.Picture("UI/round_dark", 0, y, ButtonSize, ButtonSize).Named(name).Tappable();
        Face(button.Node, icon, caption, dots);
        button.Node.Add(new FuncUnlockAttachBtn { funcUnlockType = features });
        return button;
    }

    static Button TopButton(
        Node parent,
        string name,
        string icon,
        string caption,
        int slot,
        eFuncUnlock[] features,
        eRedDotType[] dots
    )
    {
        var button = parent
            .Picture("UI/round_dark", -2 * ColumnX, LeftY(slot), ButtonSize, ButtonSize)
            .Named(name)
            .Tappable();
        Face(button.Node, icon, caption, dots);
        button.Node.Add(new FuncUnlockAttachBtn { funcUnlockType = features });
        return button;
    }

    static void Face(Node button, string icon, string caption, eRedDotType[] dots)
    {
        button.Icon(icon, 0, 8, ButtonSize * 0.72f);
        var label = button.Label(caption, Style.Small, 0, -ButtonSize / 2 + 4, ButtonSize + 60).Named("Caption");
        label.Wrap = false;
        button.Group(ButtonSize / 2 - 16, ButtonSize / 2 - 16, 40, 40).RedDot(dots);
    }

    /// <summary>The factory's running clock, under its caption and no wider than the column.</summary>
    static Text FactoryClock(Node button)
    {
        var pill = button.Picture("UI/pill", 0, -ButtonSize / 2 - 52, ClockWidth, 56).Named("Clock");
        pill.Icon(Icons.Clock, 26 - ClockWidth / 2, 2, 54);
        // At the cap the clock reads the cap and "(Max)", the longest it gets: room for that right of the icon.
        var time = pill.Label(Style.Small, 25, 2, ClockWidth - 58);
        time.Wrap = false;
        time.MinFontSize = 16;
        return time;
    }

    static float LeftY(int slot) => ColumnTop - slot * Pitch - (slot > FactorySlot ? ClockRoom : 0);

    static string Icon(eFuncUnlock feature) => $"Icon/{feature}";
}
