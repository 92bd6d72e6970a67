/*
 * Builds the sign-in popup, whose list makes its rows with Day. A row holds the parts for an
 * ordinary day and for the last one, and for a day that is due, claimed or still to come. Those
 * that depend on the state start hidden, and SigninItemSlot receives them together with the
 * backgrounds and sizes to choose from.
 */
namespace Ashline.Art;

/// <summary>A ladder of seven days under a calendar banner; the last day is the big one.</summary>
static class SigninLayout
{
    /// <summary>
    /// Full width of a row. The last day's card uses all of it, an ordinary one 40 less.
    /// </summary>
    const float RowWidth = 820;
    const float RowHeight = 150;

    [Template("Prefab/Form/FormSignin")]
    static Node Build() =>
        Kit.Popup(
            "str_signin_title",
            height: 1480,
            panel =>
            {
                panel.Add<FollowsLanguage>();
                var banner = panel.Picture("UI/signin_banner", 0, 596, 860, 270).Named("Banner");
                // Seven rows of 150 come to 1050, within the panel's 1150.
                var list = panel.Panel(Surface.Inset, 0, -120, 850, 1150).Named("Days").List(RowHeight, Day);
                list.slotMoveType = eSlotShowAnim.Scale;
                return new FormSignin
                {
                    txtSignin1 = banner.Label("str_signin_banner", Style.Title, 130, 44, 560),
                    txtSignin2 = banner.Label("str_signin_banner_hint", Style.Small, 130, -34, 560),
                    txtSignin3 = panel.Label("str_signin_footer", Style.Note, y: -712, width: 820),
                    signinGrid = list,
                };
            }
        );

    static SigninItemSlot Day(Node row)
    {
        // 8 lower than the row, so that neighbouring cards do not touch.
        var bg = row.Picture(Surface.Card, width: RowWidth, height: RowHeight - 8);
        var last = row.Group().Named("Last").Hidden();
        last.Picture(Surface.Glow, -300, 0, 260, 200).Tinted(Theme.Gold, 0.5f);
        last.Badge("str_signin_grand", -300, 54, 170, Surface.GoldBadge);
        // The row itself claims too, through the same method as the overlay further down, so
        // OnClickRewardGet can be called on a day that is not due.
        var claim = row.Tappable(dips: false).Named("btnDay").OnTap<SigninItemSlot>(slot => slot.OnClickRewardGet());
        claim.PressedScale = 0.97f;
        var glow = row.Picture(Surface.Glow, 0, 0, RowWidth + 40, RowHeight + 30).Tinted(Theme.Gold, 0.25f).Hidden();
        // Both glows are made after the card, so each is moved to first place to show only round
        // its edges. The second move leaves the grand glow at the very back, and it is the larger:
        // 900 by 210 against 860 by 180.
        glow.Node.SetAsFirstSibling();
        var grandGlow = row.Picture(Surface.Glow, 0, 0, RowWidth + 80, RowHeight + 60)
            .Tinted(Theme.Gold, 0.5f)
            .Pulsing(0.03f)
            .Hidden();
        grandGlow.Node.SetAsFirstSibling();
        var day = row.Label(Style.Name, -300, 0, 200);
        var rewards = row.Rewards(-70, 0, size: 128, columns: 2);
        // Over the rewards, so that a tap anywhere on a day that is due claims it.
        var ready = row.Group().Named("Ready").Hidden();
        // Covers the row only while Ready is shown, and does not change the row's own tap.
        ready.Tappable(dips: false).OnTap<SigninItemSlot>(slot => slot.OnClickRewardGet());
        // Both inside the card, which is narrower and lower than the row.
        ready.Icon(Icons.Gift, 326, 22, 76).Pulsing(0.05f);
        ready.Label("str_claim", Style.Good with { Size = 32 }, 326, -36, 120);
        // The sizes come out as 780 by 142 for an ordinary day and 820 by 142 for the last. The
        // two reward names share one spot, and the ready, claimed and waiting marks stand at the
        // same right-hand end, so the slot should show one of each set at a time.
        return new SigninItemSlot
        {
            rectBg = bg.Node,
            imgBg = bg,
            spNormalBg = Kit.Sprite(Surface.Card)!,
            spLastBg = Kit.Sprite("UI/card_gold")!,
            spOkBg = Kit.Sprite(Surface.CardLit)!,
            vNormalSizeDelta = new Vector2(RowWidth - 40, RowHeight - 8),
            vLastSizeDelta = new Vector2(RowWidth, RowHeight - 8),
            goLast = last,
            txtSignCountDesc = day,
            rewardGrid = rewards,
            txtRewardName = row.Label(Style.Note, 172, 0, 190).Hidden(),
            txtRewardNameLast = row.Label(Style.Name, 172, 0, 190).Hidden(),
            goCanget = ready,
            goGetted = row.Icon(Icons.Check, 320, 0, 100).Hidden().Node,
            goWaitSignin = row.Icon(Icons.Lock, 320, 0, 76).Tinted(Theme.Tan).Hidden().Node,
            goEff = glow.Node,
            goEff7 = grandGlow.Node,
        };
    }
}
