/*
 * Builds the driving screen's controls straight onto a bare screen and hands them to a FormDrive.
 * The top row, the stick and the health bar are made first. The initializer then adds the close
 * button and the two banners, so the banners lie over the rest when shown. CarBar and Banner
 * return just the parts the form needs to change.
 */
namespace Ashline.Art;

/// <summary>The road's HUD: the clock and what the run has rammed loose at the top, the stick and the car's health below.</summary>
static class DriveLayout
{
    /// <summary>
    /// Centre of the top row. The close button hangs 120 below it at 740, so its upper edge at 788
    /// clears the clock, which ends at 812.
    /// </summary>
    const float TopY = 860;
    /// <summary>
    /// The stick's base and knob share this height and the same x, so the knob starts centred.
    /// </summary>
    const float StickY = -640;

    [Template("Prefab/Form/FormDrive")]
    static Node Build() =>
        Kit.Bare(screen =>
        {
            var top = screen.Group(0, TopY, 1080, 110).Named("TopPanel");
            var clock = top.Picture("UI/pill", 0, 0, 300, 96).Named("Clock");
            clock.Icon(Icons.Clock, -112, 4, 92);
            // The counters sit 360 to either side of the clock. The form also gets the icons
            // inside them, found through ItsIcon, apart from the texts.
            var (gold, boxes) = (top.Pill(Icons.Gold, -360, 0, 250), top.Pill(Icons.ChestClosed, 360, 0, 250));
            // Base and knob are both children of the screen, which is also handed over as
            // rectTouchParent. The knob does not follow when the base is moved, so each has to be
            // placed in the screen's own coordinates.
            var stickBase = screen.Picture("UI/stick_base", 0, StickY, 250, 250).Named("StickBase");
            var knob = screen.Picture("UI/stick_knob", 0, StickY, 140, 140).Named("StickKnob");
            var (bar, figures) = CarBar(screen);
            screen.Label("str_drive_hint", Style.Hint, y: -880, width: 900).Pulsing(0.02f);
            return new FormDrive
            {
                mObjClose = screen
                    .RoundButton(Role.Close, Icons.Close, 462, TopY - 120, 96)
                    .Named("btnClose")
                    .OnTap<FormDrive>(form => form.OnClickClose())
                    .Node,
                mTopPanel = top,
                mTransGoldIcon = gold.ItsIcon().Node,
                mTxtGold = gold,
                mTxtBox = boxes,
                mTxtCountdownTime = clock.Label(Style.Heading, 34, 2, 190),
                mObjStart = Banner(screen, "StartPanel", "str_drive_ready", rays: false),
                mObjEnd = Banner(screen, "EndPanel", "str_drive_over", rays: true),
                sliderHP = bar,
                txtHp = figures,
                transTouchBg1 = stickBase.Node,
                transTouchBg2 = knob.Node,
                transBoxIcon = boxes.ItsIcon().Node,
                rectTouchParent = screen,
            };
        });

    /// <summary>
    /// Returns the bar together with the label written on it. The bar runs from -310 to 350, and
    /// the icon's right edge is at -338, so 28 units lie between them.
    /// </summary>
    static (Slider Bar, Text Figures) CarBar(Node screen)
    {
        var holder = screen.Group(0, -790, 700, 70).Named("CarHp");
        holder.Icon(Icons.Health, -380, 0, 84);
        var bar = holder.Bar(Surface.GreenBar, 20, 0, 660, 50);
        return (bar, bar.Label(Style.Small, y: 2, width: 600));
    }

    /// <summary>
    /// Makes the start and end messages, which share a place and begin hidden. Rays are added
    /// before the label so that they shine behind the words.
    /// </summary>
    static Node Banner(Node screen, string name, string key, bool rays)
    {
        var panel = screen.Group(0, 300, 900, 300).Named(name).Hidden();
        if (rays)
            panel.Rays(size: 620).Pulsing(0.02f);
        panel.Label(key, Style.Banner, width: 880);
        return panel;
    }
}
