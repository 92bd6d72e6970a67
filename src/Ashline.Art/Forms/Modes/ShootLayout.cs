/*
 * Builds the shooting range's overlay on a bare screen and binds it to a FormShoot. The clock,
 * counters and health bar are made first, then the initializer adds the close button, the start
 * and end panels and the crosshair, in that order. StartPanel takes a tap to begin, EndPanel
 * merely shows, and the close button calls the form.
 */
namespace Ashline.Art;

/// <summary>The range's HUD: the clock at the top, what the run has earned at the sides, the line's strength below.</summary>
static class ShootLayout
{
    /// <summary>
    /// Shared by the clock and both counters to keep them in one row. The close button hangs 120
    /// below it.
    /// </summary>
    const float TopY = 860;

    [Template("Prefab/Form/FormShoot")]
    static Node Build() =>
        Kit.Bare(screen =>
        {
            var clock = screen.Picture("UI/pill", 0, TopY, 300, 96).Named("Clock");
            clock.Icon(Icons.Clock, -112, 4, 92);
            // The counters are texts. The chest's icon is later found through its text with
            // ItsIcon, so it needs no variable.
            var (exp, boxes) = (Counter(screen, Icons.Exp, -360), Counter(screen, Icons.ChestClosed, 360));
            var (bar, figures) = LineBar(screen);
            screen.Label("str_shoot_hint", Style.Hint, y: -880, width: 900).Pulsing(0.02f);
            // Initializers run from top to bottom, so the crosshair is added last and lies over
            // both panels. Unlike them it is not hidden here. The screen itself goes over as
            // rectForm.
            return new FormShoot
            {
                mObjClose = screen
                    .RoundButton(Role.Close, Icons.Close, 462, TopY - 120, 96)
                    .Named("btnClose")
                    .OnTap<FormShoot>(form => form.OnClickClose())
                    .Node,
                mTxtCountdownTime = clock.Label(Style.Heading, 34, 2, 190),
                mObjStart = StartPanel(screen),
                mObjEnd = EndPanel(screen),
                mObjCollimation = screen.Picture("UI/crosshair", 0, 0, 190, 190).Named("Crosshair").Node,
                sliderHP = bar,
                txtHp = figures,
                txtExpCount = exp,
                txtBoxCount = boxes,
                rectForm = screen,
                transBoxIcon = boxes.ItsIcon().Node,
            };
        });

    static Text Counter(Node screen, string icon, float x) => screen.Pill(icon, x, TopY, 250);

    /// <summary>
    /// The icon and bar share one holder, so they move together. The figures are a child of the
    /// bar, and both are returned because the form sets them separately.
    /// </summary>
    static (Slider Bar, Text Figures) LineBar(Node screen)
    {
        var holder = screen.Group(0, -780, 700, 70).Named("LineHp");
        holder.Icon("Icon/ui_icon_hp", -380, 0, 84);
        var bar = holder.Bar(Surface.GreenBar, 20, 0, 660, 50);
        return (bar, bar.Label(Style.Small, y: 2, width: 600));
    }

    /// <summary>
    /// The whole 900 by 300 panel takes the tap that starts the run, not just the ribbon. Since it
    /// begins hidden, it has to be shown before a player can start.
    /// </summary>
    static Node StartPanel(Node screen)
    {
        var panel = screen.Group(0, 200, 900, 300).Named("StartPanel").Hidden();
        panel.Ribbon("str_shoot_ready", y: 0);
        panel.Tappable().OnTap<FormShoot>(form => form.OnClickStart());
        return panel;
    }

    /// <summary>
    /// Has no tap of its own. The rays come before the label so that they stay behind the words.
    /// </summary>
    static Node EndPanel(Node screen)
    {
        var panel = screen.Group(0, 300, 900, 300).Named("EndPanel").Hidden();
        panel.Rays(size: 620).Pulsing(0.02f);
        panel.Label("str_shoot_over", Style.Banner, y: 0, width: 880);
        return panel;
    }
}
