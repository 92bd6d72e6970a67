/*
 * Builds the tab bar at the foot of the main frame, with the fight tab selected from the start.
 * TabBar lays the footer, the dividers and the raised plate, then calls Tab for each value of
 * MainFormSwitchType; FromLeft places them all. The number of a tab is its index into TabLooks and
 * its place in the row, so enum, looks and Pages must keep one order.
 */
using static Ashline.Game.State.eRedDotType;

namespace Ashline.Art;

// Tabs pivot at their left edge. The selected one is stretched, and the frame of its icon undoes the stretch.
static partial class MainFrameLayout
{
    const float TabWidth = 192;
    internal const float TabHeight = 180;
    /// <summary>
    /// Whatever four plain tabs leave over, so the row fills the screen exactly: at a width of 1080
    /// that is 1080 - 768 = 312.
    /// </summary>
    const float SelectedWidth = Screen.Width - 4 * TabWidth;
    internal const float SelectedRise = 30;

    static readonly (string Icon, eRedDotType[] Dots)[] TabLooks =
    [
        ("Icon/FuncUnlock_Warrior", Kit.HeroDots),
        (
            "Icon/FuncUnlock_ArmorCompound",
            [
                ArmorEnhance_CanCompound_Head,
                ArmorEnhance_CanCompound_Body,
                ArmorEnhance_CanCompound_Foot,
                ArmorEnhance_CanCompound_Leg,
            ]
        ),
        ("Icon/tab_base", []),
        ("Icon/FuncUnlock_Shop", [Shop_DailySuppliesCanGet]),
        (Icons.ChestClosed, [Storage_HaveCanUseItem]),
    ];

    sealed record TabParts(Node Background, Node Button, Node Frame, Node Icon, Node Caption);

    static (Node Bar, Node Select, List<TabParts> Tabs) TabBar(Node screen)
    {
        var bar = screen.Group(y: (TabHeight - Screen.Height) / 2, height: TabHeight).Named("BottomPanel");
        // Raised by 9 and 18 taller, so the foot stays on the bar's edge and the top stands 18
        // above it. The selected plate below does the same with its rise of 30.
        bar.Panel(Surface.Footer, y: 9, height: TabHeight + 18);
        var backgrounds = bar.Group().Named("Backgrounds");
        var select = bar.Panel(
            "UI/tab_raised",
            y: SelectedRise / 2,
            width: SelectedWidth,
            height: TabHeight + SelectedRise
        );
        FromLeft(select.Named("Select"), MainFormSwitchType.Fight);
        // The buttons are made here, after the plate, and so become later children of the bar than
        // it is.
        return (bar, select, [.. Enum.GetValues<MainFormSwitchType>().Select(tab => Tab(bar, backgrounds, tab))]);
    }

    static TabParts Tab(Node bar, Node backgrounds, MainFormSwitchType tab)
    {
        var selected = tab == MainFormSwitchType.Fight;
        var (sprite, dots) = TabLooks[(int)tab];
        var background = backgrounds.Picture("UI/tab_divider", y: -6, width: TabWidth, height: TabHeight - 12).Node;
        var button = bar.Group(y: selected ? SelectedRise : -6, width: TabWidth).Named($"btn{tab}");
        button.Tappable(dips: false).OnTap<FormMain>(form => form.OnClickBottomBtn((int)tab));

        var frame = button.Group(width: 140, height: 132).Named("Frame");
        var icon = frame.Icon(sprite, size: 128);
        var caption = frame.Label($"str_main_tab_{tab}", Style.Light with { Size = 40 }, y: -82, width: 270);
        var dot = frame.RedDot(dots);
        // A tab without a feature to unlock gets neither the lock icon nor the component.
        if (FormMain.FeatureOf(tab) is { } feature)
            frame.Add(
                new FeatureLock
                {
                    feature = feature,
                    icon = icon,
                    goLock = frame.Icon(Icons.Lock, 44, -36, 64).Node,
                    goRedDot = dot.Node,
                }
            );

        // With 312 against 192 the stretch is 1.625. It widens divider and button alike, and the
        // frame's 1 / 1.625 brings icon and caption back to their true shape.
        var stretch = selected ? SelectedWidth / TabWidth : 1;
        background.LocalScale = button.LocalScale = new Vector3(stretch, 1, 1);
        frame.LocalScale = new Vector3(1 / stretch, 1, 1);
        return new TabParts(FromLeft(background, tab), FromLeft(button, tab), frame, icon.Node, caption.Node);
    }

    /// <summary>
    /// Tabs after the fight tab are pushed right by the extra width of the selected one. At a width
    /// of 1080 the left edges are 0, 192, 384, 696 and 888, less 540 because positions count from
    /// the middle. The height set earlier is kept.
    /// </summary>
    static Node FromLeft(Node node, MainFormSwitchType tab)
    {
        var left = (int)tab * TabWidth + (tab > MainFormSwitchType.Fight ? SelectedWidth - TabWidth : 0);
        node.Rect.Pivot = new Vector2(0, 0.5f);
        return node.At(left - Screen.Width / 2, node.Rect.AnchoredPosition.Y);
    }
}
