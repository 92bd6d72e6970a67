/*
 * Builds the end-of-fight screen as one tree that holds both outcomes, and hands its parts to the
 * FormFightingEnd that Build returns. Victory and Spoils fill the Win group, Defeat fills the Loss
 * group, and both sides share Crest and Exits; nothing here chooses between them. The object
 * initialiser runs from top to bottom, so Victory adds its children to Win before Spoils adds its
 * own. Taps reach the form through handlers that receive it as an argument.
 */
namespace Ashline.Art;

/// <summary>A crest over the rewards of a win, or over the ways to grow after a loss; and the damage meters.</summary>
static class FightingEndLayout
{
    /// <summary>
    /// The crest is 520 high and centred here, so its lower edge falls at 470 - 260 = 210, which is
    /// RibbonY: the ribbon straddles that edge. Move the two together.
    /// </summary>
    const float CrestY = 470;
    const float RibbonY = 210;

    [Template("Prefab/Form/FormFightingEnd")]
    static Node Build() =>
        Kit.Bare(screen =>
        {
            // Keeps taps from the cards while only the banner shows.
            screen.Group().Named("Guard").Tappable(dips: false);
            var backdrop = screen.Picture(Surface.White).Tinted(Theme.Ink, 0.85f).Named("Backdrop");
            var (win, loss) = (screen.Group().Named("Win"), screen.Group().Named("Loss"));
            // Hangs on the screen and not in Loss, so it can show while both outcome groups are
            // hidden.
            var banner = screen.Alarm("str_fighting_line_broken", y: 240).Named("Banner").PoppingIn();
            var (meters, paper) = screen.Sheet("str_fighting_meters", height: 1000);
            meters.Named("Meters").Tappable(dips: false).OnTap<FormFightingEnd>(form => form.OnClickDMClose());
            paper
                .Button(Role.Go, "str_ok", y: -416)
                .Named("btnMetersClose")
                .OnTap<FormFightingEnd>(form => form.OnClickDMClose());
            return new FormFightingEnd
            {
                mObjBlackBg = backdrop.Node,
                mObjSucPanel = win,
                imgShengli = Victory(win),
                mSucItemGrid = Spoils(win),
                mObjFailPanel = loss,
                imgShibai = Defeat(loss),
                mObjFail2 = banner,
                mObjDamageMetersPanel = meters,
                imgzhandou = paper.SheetTitle().Holder().Icon("Icon/fight_meters", -330, 24, 130),
                mDamageGrid = paper.Panel(Surface.Inset, 0, 66, 820, 800).List(142, MeterRow),
            };
        });

    static Image Victory(Node win)
    {
        win.Rays(y: CrestY, size: 1150);
        var crest = Crest(win, "UI/fight_victory", "str_fighting_victory");
        win.AddChild(Effect.Looping("Sparkles").OnCanvas().At(0, CrestY).Sparkles(10, 400, Theme.Cream, 80));
        return crest;
    }

    static UIItemGrid Spoils(Node win)
    {
        var box = win.Panel(Surface.Frame, 0, -110, 940, 400).Named("Spoils");
        box.Section("str_rewards", y: 116, onPaper: false);
        var rewards = box.Panel(Surface.Well, 0, -40, 840, 220).Rewards(size: 170, columns: 4);
        Exits(win, Role.Confirm, "str_fighting_continue", y: -450);
        // At places the Confetti that follows it, so this single effect bursts from two points,
        // 380 to either side of the middle.
        win.AddChild(
            Effect.Once("Confetti", 2.5f).OnCanvas().At(-380, 250).Confetti(40, 560).At(380, 250).Confetti(40, 560)
        );
        return rewards;
    }

    static Image Defeat(Node loss)
    {
        loss.Picture(Surface.Glow, 0, CrestY, 1000, 800).Tinted(Theme.Red, 0.45f);
        var crest = Crest(loss, "UI/fight_defeat", "str_fighting_defeat");
        var box = loss.Panel(Surface.Frame, 0, -190, 940, 580).Named("Advice");
        box.Section("str_fighting_grow", y: 206, onPaper: false);
        // The cards are 180 high, so centres at 60 and -134 leave 194 - 180 = 14 between them.
        Advice(box, 60, "Icon/FuncUnlock_Warrior", "str_fighting_grow_heroes")
            .Named("btnWarriorUp")
            .OnTap<FormFightingEnd>(form => form.OnClickWarriorUp());
        Advice(box, -134, "Icon/FuncUnlock_ArmorCompound", "str_fighting_grow_armour")
            .Named("btnEquipUp")
            .OnTap<FormFightingEnd>(form => form.OnClickEquipUp());
        Exits(loss, Role.Close, "str_fighting_retreat", y: -610);
        return crest;
    }

    static Image Crest(Node panel, string picture, string titleKey)
    {
        var crest = panel.Picture(picture, 0, CrestY, 780, 520).Named("Crest").PoppingIn();
        // Ribbon returns the title's text. The scale and the pop go on its holder, so that the
        // ribbon changes along with the words.
        panel.Ribbon(titleKey, RibbonY, width: 660).Holder().Scaled(1.35f).PoppingIn();
        return crest;
    }

    /// <summary>
    /// Returns the button and not the card, so that the caller can name it and wire it to its own
    /// handler.
    /// </summary>
    static Button Advice(Node box, float y, string icon, string key)
    {
        var card = box.Panel(Surface.Card, 0, y, 840, 180);
        card.Icon(icon, -326, 6, 140);
        card.Label(key, Style.Body, -236, 6, 400, 130).Left();
        return card.SmallButton(Role.Go, "str_go", 286, 2);
    }

    /// <summary>
    /// Both outcomes get a pair of buttons under the same names, so a search by name has to start
    /// from Win or Loss. At 400 wide and 230 off centre, the two stand 60 apart.
    /// </summary>
    static void Exits(Node panel, Role role, string closeKey, float y)
    {
        panel
            .Button(Role.Plain, "str_fighting_meters", -230, y, 400)
            .WithIcon("Icon/fight_meters")
            .Named("btnMeters")
            .OnTap<FormFightingEnd>(form => form.OnClickDamageMeters());
        panel.Button(role, closeKey, 230, y, 400).Named("btnClose").Closes();
    }

    /// <summary>
    /// Passed to the damage list as the builder of a row. The bar is made before the slot because
    /// the slot needs it twice, as the slider and as the parent of the share's label.
    /// </summary>
    static DamageMetersSlot MeterRow(Node row)
    {
        row.Panel(Surface.Card);
        var face = row.Portrait(-322, 5, 112);
        var bar = row.Bar(Surface.GoldBar, 60, -22, 620);
        return new DamageMetersSlot
        {
            mWarriorIcon = face,
            mWarriorQuality = face.ItsFrame(),
            mTxtWarriorName = row.Label(Style.Name, -246, 32, 340).Left(),
            mTxtDamageValue = row.Label(Style.Gold, 366, 32, 240).Right(),
            mSliderDamageProp = bar,
            mTxtDamageProp = bar.Label(Style.Small, y: 1),
        };
    }
}
