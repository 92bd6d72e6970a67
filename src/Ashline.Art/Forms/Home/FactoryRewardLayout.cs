/*
 * Builds the factory's reward popup: a clock, a strip of possible rewards, a scrolling pile and
 * two buttons. Layout places them and fills FormFactoryReward, whose methods answer both buttons.
 * Chance makes a cell of the strip, and AdvertButton stacks the advert button's different faces,
 * which the form receives as separate nodes.
 */
namespace Ashline.Art;

/// <summary>The factory's clock, what its draws may bring, the pile waiting, and the buttons to collect or add to it.</summary>
static class FactoryRewardLayout
{
    const float ButtonY = -510;

    // Four whole rows of the pile show at once; more scroll, and the arrows say so.
    const float PileHeight = 600;
    /// <summary>
    /// (600 - 16) / 4 = 146, the height of a row with its gap; the 16 leaves 8 at the top and at
    /// the foot.
    /// </summary>
    const float PileRow = (PileHeight - 16) / 4;

    [Template("Prefab/Form/FormFactoryReward")]
    static Node Build() => Kit.Popup("str_factoryreward_title", height: 1340, Layout);

    static FormFactoryReward Layout(Node panel)
    {
        panel.Add<FollowsLanguage>();
        var head = panel.Panel(Surface.Card, y: 560, width: 800, height: 170).Named("Clock");
        head.Icon("Icon/FuncUnlock_Factory", x: -320, size: 140);
        head.Label("str_factoryreward_time", Style.Body, -230, 32, 560).Left();
        var time = head.Amount(Icons.Clock, Style.Gold, -60, -30);

        panel.Section("str_factoryreward_possible", y: 430);
        var odds = panel.Cells(6, new Vector2(110), Chance, y: 340);
        // The possible rewards stand still from the start, with no entry animation for their
        // cells.
        odds.slotMoveType = eSlotShowAnim.None;

        panel.Section("str_factoryreward_pile", y: 240);
        var pile = panel.Panel(Surface.Inset, y: -90, width: 820, height: PileHeight).Named("Pile");
        // The gap comes off the cell because PileRow already counts it; cells of the full 146
        // would no longer fit four to the pile.
        var items = pile.Grid(5, PileRow - Theme.Gap, Kit.ItemSlot);
        // The arrows stand on the pile's right corners, clear of the amounts at the foot of its cells.
        items.scrollRect!.WithArrows((pile, 405, PileHeight / 2 - 8), (pile, 405, 8 - PileHeight / 2), PileRow, 76);
        // Laid over the pile as a group of its own, so that icon and words appear or vanish with
        // the one node goEmptyFlag.
        var empty = pile.Group().Named("Empty");
        empty.Icon(Icons.ChestOpen, y: 50, size: 180).Tinted(Color.White, 0.55f);
        empty.Label("str_factoryreward_empty", Style.Note, y: -90, width: 700);

        var (advert, normal, free, cooling, countdown, countdownVip) = AdvertButton(panel);
        var remains = panel.Label(Style.Note, x: -200, y: ButtonY - 108, width: 380);
        var collect = panel
            .Button(Role.Confirm, "str_factoryreward_collect", 200, ButtonY, 360, 150)
            .Named("btnGet")
            .OnTap<FormFactoryReward>(form => form.OnGetBtnClick());
        return new FormFactoryReward
        {
            txtTime = time,
            probGetGrid = odds,
            itemGrid = items,
            goEmptyFlag = empty,
            adBtn = advert,
            goAdNormal = normal,
            goAdFree = free,
            goAdCD = cooling,
            txtAdCDCountDown = countdown,
            txtAdCDCountDownVip = countdownVip,
            txtAdRemains = remains,
            getBtn = collect,
        };
    }

    /// <summary>
    /// The slot is given only the icon, so the frame keeps the same picture whatever the reward.
    /// </summary>
    static ProbGetSlot Chance(Node cell)
    {
        var frame = cell.Picture("Quality_Item/quality_item_0");
        return new ProbGetSlot { imgIcon = frame.Icon(size: SizeOfCell(cell) * 0.76f) };
    }

    /// <summary>
    /// The shorter side counts, so an icon fits a cell that isn't square. A cell of 110 gets an
    /// icon of 110 * 0.76 = 83.6. The cell must have its size before Chance runs.
    /// </summary>
    static float SizeOfCell(Node cell) => Math.Min(cell.Rect.Size.X, cell.Rect.Size.Y);

    /// <summary>
    /// The tuple is matched by position alone. Its three nodes are the normal, free and cooling
    /// faces, followed by the two countdown texts; swapping two of one type still compiles and puts
    /// the wrong part in the form.
    /// </summary>
    static (Button, Node, Node, Node, Text, Text) AdvertButton(Node panel)
    {
        // Made without a caption because the words belong to the faces, which change with the
        // button's state.
        var button = panel
            .Button(Role.Advert, null, -200, ButtonY, 360, 150)
            .Named("btnAd")
            .OnTap<FormFactoryReward>(form => form.OnAdBtnClick());
        var normal = button.Group().Named("Advert");
        normal.Icon(Icons.Advert, -120, 8, 74);
        normal.Label("str_factoryreward_extra", Style.Heading, 40, 8, 240);
        var free = button.Label("str_factoryreward_extra_free", Style.Heading, y: 8, width: 320).Node;
        var (cooling, countdown, countdownVip) = Kit.CoolDown(button);
        return (button, normal, free, cooling, countdown, countdownVip);
    }
}
