/*
 * Builds the pieces of the hero detail that show only at times, each as a node or component ready
 * to be wired into the form. Stage calls Lock, Layout calls PowerTip and Help, and Layout hands
 * Portrait to the strip as the builder of its cells. Nothing here decides when a piece shows; taps
 * go to methods of the form or of the slot.
 */
namespace Ashline.Art;

// What lies over the hero detail now and then: the lock of a hero still to find, the power gained, the help, and a
// portrait of the strip.
static partial class HeroDetailLayout
{
    // Stands where the upgrades would be.
    static Node Lock(Node stage)
    {
        // The parent is the stage, which itself stands at ModelY, so that height is taken off
        // again: -460 - 470 = -930 in the stage is -460 in the panel.
        var lockFlag = stage.Panel(Surface.Frame, 0, UpgradeY - ModelY, 1060, 380).Named("LockFlag");
        lockFlag.Icon(Icons.Lock, -400, 60, 120);
        lockFlag.Label("str_hero_not_recruited", Style.Heading, 60, 90, 760);
        lockFlag.Label("str_hero_not_recruited_hint", Style.Hint, 60, 20, 760, 90);
        lockFlag
            .Button(Role.Go, "str_hero_recruit", 0, -100, 400, 130)
            .Named("btnRecruit")
            .OnTap<FormWarriorInfo>(form => form.OnClickGoToWarriorShop());
        return lockFlag;
    }

    static PowerGainTip PowerTip(Node panel)
    {
        var tip = panel.Picture(Surface.CardDark, 0, ModelY + 240, 520, 84).Named("FightValUpTip");
        tip.Icon(Icons.Power, -220, 0, 64);
        var before = tip.Label(Style.Gold, -40, 0, 250).Right();
        tip.Icon(Icons.ArrowUp, 10, 0, 48).Tinted(Theme.Green);
        return tip.Node.Add(
            new PowerGainTip
            {
                mTxtFightValUpTipPre = before,
                mTxtFightValUpTipAdd = tip.Label(Style.Good with { Size = 44 }, 50, 0, 230).Left(),
            }
        );
    }

    static Node Help(Node body)
    {
        var (help, paper) = body.Sheet("str_hero_help_title", height: 660);
        // A tap on the sheet calls the same form method as the stage's help button, so a change to
        // that method touches both.
        help.Tappable(dips: false).OnTap<FormWarriorInfo>(form => form.OnClickOpenHelpPanel());
        paper
            .Label("str_hero_help", Style.Body, y: 40, width: 780, height: 520)
            .With(text => text.Alignment = Alignment.TopLeft);
        paper.TapToClose(y: -272, onPaper: true);
        return help;
    }

    static WarriorInfoSelectSlot Portrait(Node cell)
    {
        var face = cell.Portrait(size: 140);
        // Selection mark, red dot and tap all hang on the frame of the portrait, not on the face
        // inside it.
        var selected = face.ItsFrame().Selection();
        var dot = face.ItsFrame().Group().RedDot(Kit.HeroDots);
        face.ItsFrame().Tappable().OnTap<WarriorInfoSelectSlot>(slot => slot.OnClickItem());
        return new WarriorInfoSelectSlot
        {
            imgQuality = face.ItsFrame(),
            imgIcon = face,
            goSelectedFlag = selected,
            redDotItem = dot,
        };
    }
}
