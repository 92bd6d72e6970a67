/*
 * Builds the recruitment page: a stage with a model preview and hero texts, a ring of hero cards,
 * and a row of pull buttons. Recruit calls Pull twice, for one hero and for ten, and gets back the
 * button, its two cost holders and the diamond text. HeroCard builds one cell of the ring and
 * gives it a slot that answers taps. The references end up in one ShopWarriorRecruitPanel on the
 * page, which the buttons reach by type when tapped.
 */
namespace Ashline.Art;

// Hero recruitment: a live hero on a lit stage, the ring of heroes that can come, and the two pulls.
static partial class ShopLayout
{
    /// <summary>
    /// Shared by the ring, which spaces its cells by it, and by HeroCard, which derives its inner
    /// sizes from it, so the cards can be resized here.
    /// </summary>
    static readonly Vector2 HeroCardSize = new(210, 290);
    const float PullY = -600;

    static ShopWarriorRecruitPanel Recruit(Node pages)
    {
        var page = pages.Group().Named("WarriorRecruitPanel");
        var stage = page.Picture("UI/shop_banner_recruit", 0, PageHeight / 2 - 420, Screen.Width, 840).Named("Stage");
        // Made before the model preview so that it is drawn behind the hero. It has no picture yet
        // and goes to the panel as mImgBg.
        var ring = stage.Picture(null, 0, -170, 640, 260).Named("Ring");
        var stand = stage.ModelPreview(0, -50, 900, 700, 4f);
        var name = stage.Label(Style.Title, 0, 372, 800);
        var kind = stage.Label(Style.Light, 0, 316, 800);
        var quality = stage.Label(Style.Small, 0, 276, 600);
        stage
            .IconButton(Icons.Info, null, 460, 360, 100)
            .Named("btnOdds")
            .OnTap<ShopWarriorRecruitPanel>(panel => panel.OnRecruitOddsBtnClick());
        var (grid, carousel) = page.Ring(-160, HeroCardSize, HeroCard, 230);
        var pulls = page.Group(y: PullY, height: 300).Named("Pulls");
        var (one, oneTicket, oneDiamond, oneCost) = Pull(pulls, "btnRecruitOne", "str_recruit_one", -250, 1);
        var (ten, tenTicket, tenDiamond, tenCost) = Pull(pulls, "btnRecruitTen", "str_recruit_ten", 250, 10);
        // A child of the ten-pull button, so it moves and hides with it.
        var discount = ten.Group(110, 80, 140, 56).Named("Discount");
        // Has the same place and size as the single-pull button and is added after it, so it
        // covers that button while shown. The panel receives both to choose between them.
        var free = pulls
            .Button(Role.Confirm, null, -250, 0, 420, 150)
            .Named("btnRecruitFree")
            .OnTap<ShopWarriorRecruitPanel>(panel => panel.OnFreeRecruitHero());
        // The advert mark and the plain free caption are two faces of the free button, on the same
        // spot.
        var advertMark = free.Group().Named("Advert");
        advertMark.Icon(Icons.Advert, -130, 8, 84);
        advertMark.Label("str_recruit_free_advert", Style.Heading, 46, 8, 280);
        var freeMark = free.Label("str_recruit_free", Style.Heading, y: 8, width: 380).Node;
        var countdown = pulls.Group(-250, 120, 420, 64).Named("FreeCountdown");
        var wait = countdown.Countdown(0, 0, 380);
        return page.Add(
            new ShopWarriorRecruitPanel
            {
                mGrid = grid,
                carousel = carousel,
                mTxtRecruitName = name,
                mTxtRecruitKind = kind,
                transModleRoot = stand,
                mTxtRecruitQuality = quality,
                mTxtACost = oneCost,
                mTxtTenCost = tenCost,
                goOneBtn = one.Node,
                transFreeBtn = free.Node,
                transCountDownRecruit = countdown,
                mTxtCountDownRecruit = wait.label,
                objDiscount = discount,
                txtDiscount = discount.Picture(Surface.RedBadge).Label(Style.Small, 0, 2, 130),
                mImgBg = ring,
                goOneTicket = oneTicket,
                goOneDiamond = oneDiamond,
                goTenTicket = tenTicket,
                goTenDiamond = tenDiamond,
                goAdsOne = advertMark,
                goFreeOne = freeMark,
            }
        );
    }

    /// <summary>
    /// Makes one paid pull button with a ticket price and a diamond price on the same spot. The
    /// holders are returned so that either price can be hidden whole, icon and text together.
    /// </summary>
    static (Button Button, Node Ticket, Node Diamond, Text Cost) Pull(
        Node pulls,
        string name,
        string key,
        float x,
        int count
    )
    {
        // The handler captures count, so both buttons share one panel method and differ only in
        // the number passed, 1 or 10.
        var button = pulls
            .Button(Role.Pay, key, x, 0, 420, 150)
            .Named(name)
            .OnTap<ShopWarriorRecruitPanel>(panel => panel.OnRecruitBtnClick(count));
        // Lifts the caption to make room for the price line beneath it.
        button.Caption().Node.At(0, 38);
        var ticket = button.Amount(Icons.Ticket, Style.Light, 0, -24);
        // The ticket price is fixed here, "x1" or "x10", one ticket a hero. The diamond price is
        // left unset and its text is returned for the panel.
        ticket.Value = "x" + count;
        var diamond = button.Amount(Icons.Diamond, Style.Light, 0, -24);
        return (button, ticket.Holder(), diamond.Holder(), diamond);
    }

    static UIItemSlot HeroCard(Node cell)
    {
        var frame = cell.Picture(null).Named("Frame");
        // With a card of 210 by 290 the face is 186 by 210, spanning -81 to 129. The name at 112
        // therefore lies over its upper edge, and the badge, at -145 + 34 = -111, falls below it.
        var face = frame.Picture(null, 0, 24, HeroCardSize.X - 24, HeroCardSize.Y - 80);
        var name = frame.Label(Style.Light with { Size = 30 }, 0, 112, HeroCardSize.X - 20);
        var odds = frame.Badge(null, 0, -HeroCardSize.Y / 2 + 34, 150, Surface.BlueBadge);
        frame.Tappable().OnTap<WarriorRecruitSlot>(slot => slot.OnClickItem());
        return new WarriorRecruitSlot
        {
            mImgQuality = frame,
            mImgWarrior = face,
            mTxtOdds = odds,
            mTxtName = name,
        };
    }
}
