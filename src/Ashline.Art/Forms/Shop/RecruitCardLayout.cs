/*
 * Lays out the recruit reveal: a deck at the foot of the screen, one large card or a grid of ten
 * small ones, and buttons to flip, buy again and close. Layout gathers it all into one
 * FormRecruitCard, taking the button nodes from Buttons and making each card through Card. The
 * deck node is passed to each card as its starting place, so it has to exist before them. One and
 * Ten are separate groups so that either can be shown whole.
 */
namespace Ashline.Art;

/// <summary>The reveal: one card in the middle, or ten in two rows, dealt from a deck at the bottom.</summary>
static class RecruitCardLayout
{
    static readonly Vector2 BigCard = new(400, 560);
    static readonly Vector2 SmallCard = new(190, 266);
    const float DeckY = -760;

    [Template("Prefab/Form/FormRecruitCard")]
    static Node Build() => Kit.Notice(Layout, tapCloses: false);

    static Form Layout(Node screen)
    {
        screen.Rays(0, 200, 1300);
        // Two cards under the top one, so that what the cards fly from reads as a deck rather than a stray card.
        foreach (var below in (int[])[2, 1])
            screen
                .Picture("UI/recruit_card_back", -6 * below, DeckY - 6 * below, SmallCard.X * 0.3f, SmallCard.Y * 0.3f)
                .Tinted(Color.Rgb(0xb0a8c0));
        // Drawn after the two below it, which go in farthest first at (-12, -772) and then (-6,
        // -766), so this one lies on top.
        var deck = screen
            .Picture("UI/recruit_card_back", 0, DeckY, SmallCard.X * 0.3f, SmallCard.Y * 0.3f)
            .Named("Deck");
        var one = screen.Group().Named("One");
        var ten = screen.Group().Named("Ten");
        // Made before the card so that it lies behind it, and inside One so that this closing area
        // goes away with the single card.
        var oneClose = one.Group().Named("btnOneClose").Tappable(dips: false).Closes();
        var closeText = oneClose.TapToClose(y: -520);
        var single = one.Group(0, 120, BigCard.X, BigCard.Y).Named("Card");
        var buttons = Buttons(screen);
        var card = new FormRecruitCard
        {
            goOne = one,
            goTen = ten,
            goCloseBtn = screen.Button(Role.Close, "str_recruit_done", -220, -600, 340).Named("btnClose").Closes().Node,
            txtdiamondCost = buttons.Cost,
            txtDiscount = buttons.Discount,
            goBuyBtn = buttons.Buy,
            goDiscountBg = buttons.Discount.Node.Parent!.Parent!,
            goOpenAllBtn = buttons.Flip.Node,
            goOpenAllTxt = buttons.All,
            goDrawQuickTxt = buttons.Quick,
            warriorRecruitCardSlotOne = Card(single, deck.Node, BigCard, true),
            warriorRecruitCardSlotTen =
            [
                .. Enumerable
                    .Range(0, 10)
                    .Select(i =>
                    {
                        // Card 7 is row 1, column 2, so it lands at x = (2 - 2) * 205 = 0 and y =
                        // 330 - 300 = 30. The steps leave 15 between columns and 34 between rows.
                        var (row, column) = Math.DivRem(i, 5);
                        var place = ten.Group((column - 2) * 205, 330 - row * 300, SmallCard.X, SmallCard.Y);
                        return Card(place.Named($"Card{i}"), deck.Node, SmallCard, false);
                    }),
            ],
            goCloseTxt = closeText,
            btnOneClose = oneClose,
            goTicketCost = buttons.Ticket,
            goDiamondCost = buttons.Cost.Holder(),
        };
        return card;
    }

    sealed record PullButtons(Button Flip, Node Quick, Node All, Button Buy, Node Ticket, Text Cost, Text Discount);

    static PullButtons Buttons(Node screen)
    {
        // Flip covers x -220 to 220 and so lies across both close (-390 to -50) and buy (20 to
        // 420); it belongs to a different moment from those two.
        var flip = screen
            .Button(Role.Confirm, null, 0, -600, 440, 150)
            .Named("btnOpenAll")
            .OnTap<FormRecruitCard>(card => card.OnClickDrawCard());
        var quick = flip.Label("str_recruit_flip", Style.Heading, 0, 8, 400).Node;
        var all = flip.Label("str_recruit_flip_all", Style.Heading, 0, 8, 400).Node;
        var buy = screen
            .Button(Role.Pay, "str_recruit_ten", 220, -600, 400, 150)
            .Named("btnBuy")
            .OnTap<FormRecruitCard>(card => card.OnClickBuy());
        // Moves the caption up to leave room below for the ticket or diamond amount, which share
        // one spot.
        buy.Caption().Node.At(0, 38);
        var ticket = buy.Amount(Icons.Ticket, Style.Light, 0, -24);
        ticket.Value = "x10";
        var cost = buy.Amount(Icons.Diamond, Style.Light, 0, -24);
        var discount = buy.Group(140, 80, 140, 56).Named("Discount");
        // Layout reaches the whole Discount group as this label's parent's parent, so putting
        // another node between them would hand the form the wrong one.
        var label = discount.Picture(Surface.RedBadge).Label(Style.Small, 0, 2, 130);
        return new PullButtons(flip, quick, all, buy, ticket.Holder(), cost, label);
    }

    /// <summary>
    /// The place node keeps the card's spot in the layout and carries the slot, while Trans under
    /// it holds the visible parts, so a card can move from the deck without losing its place.
    /// </summary>
    static WarriorRecruitCardSlot Card(Node place, Node deck, Vector2 size, bool single)
    {
        var trans = place.Group().Named("Trans");
        var orange = trans.Rays(0, 0, size.X * 2.6f).Tinted(Color.Rgb(0xffa630)).Named("Orange").Hidden();
        var (blueBack, purpleBack) = (
            Glow(trans, size, 0x4fb4ff, "BlueBack"),
            Glow(trans, size, 0xc06bff, "PurpleBack")
        );
        orange.Node.AddChild(Effect.Looping("Sparkles").OnCanvas().Sparkles(10, size.X * 1.2f, FxColors.Gold));
        var back = trans.Picture("UI/recruit_card_back").Named("Back");
        var front = trans.Picture(null).Named("Front");
        var face = front.Picture(null, 0, size.Y * 0.06f, size.X * 0.86f, size.Y * 0.72f);
        var count = front.Label(single ? Style.Title : Style.Light, 0, -size.Y * 0.38f, size.X - 20);
        var (blueFront, purpleFront) = (
            Glow(trans, size, 0x4fb4ff, "BlueFront"),
            Glow(trans, size, 0xc06bff, "PurpleFront")
        );
        // The front glows were made after both faces and would cover them, so they go to the
        // bottom. From the back the order is then PurpleFront, BlueFront, Orange, BlueBack,
        // PurpleBack, Back, Front.
        foreach (var glow in (Node[])[blueFront, purpleFront])
            glow.SiblingIndex = 0;
        // Only the single card gets a name text; for the ten small ones mTxtName is null, so code
        // that uses it must check.
        return place.Add(
            new WarriorRecruitCardSlot
            {
                mImgBg = back,
                mImgQuality = front,
                mImgWarrior = face,
                mTxtCount = count,
                trans = trans,
                tranInitialPos = deck,
                goEff = orange.Node,
                goLsEffFm = blueBack,
                goLsEffZm = blueFront,
                goZsEffFm = purpleBack,
                goZsEffZm = purpleFront,
                bIsOne = single,
                mTxtName = single ? front.Label(Style.Title, 0, -size.Y / 2 - 70, 700) : null,
            }
        );
    }

    static Node Glow(Node trans, Vector2 size, uint colour, string name) =>
        trans
            .Picture(Surface.Glow, 0, 0, size.X * 1.6f, size.Y * 1.4f)
            .Tinted(Color.Rgb(colour))
            .Named(name)
            .Hidden()
            .Node;
}
