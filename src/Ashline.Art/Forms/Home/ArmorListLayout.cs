/*
 * Builds the armour popup: Layout makes the worn piece's card and the list of spares in one panel,
 * and Row makes a line of that list. Both use Stat for the icon, title and amount of a piece's
 * value. The parts go into the fields of FormArmorList and ArmorListItemSlot, whose methods answer
 * the taps. The list gets two pairs of position and height, one for lying beneath the card and one
 * for filling the panel.
 */
namespace Ashline.Art;

/// <summary>What one hero wears in one place, with its suit, above the spare pieces that could take its place.</summary>
static class ArmorListLayout
{
    const float Height = 1160;
    const float WornHeight = 330;
    const float ListHeight = Height - 40;
    /// <summary>
    /// With the numbers above, 1120 - 330 - 20 = 770: the list's height once the card and a gap of
    /// 20 are taken off.
    /// </summary>
    const float ListUnderWorn = ListHeight - WornHeight - 20;

    // A name takes its quality's colour, which is too light to read on paper without the outline.
    static readonly Style QualityName = Style.Heading with { Size = 40 };

    [Template("Prefab/Form/FormArmorList")]
    static Node Build() => Kit.Popup("str_armor_list_title", Height, Layout);

    /// <summary>
    /// Positions count upwards from the panel's middle. The card is centred at 395 and spans 230 to
    /// 560. The short list, centred at -175 and 770 high, spans -560 to 210, which leaves 20
    /// beneath the card; the full list spans -560 to 560. Both keep the same foot, so a new height
    /// needs a new position with it.
    /// </summary>
    static FormArmorList Layout(Node panel)
    {
        panel.Add<FollowsLanguage>();
        var worn = panel
            .Panel(Surface.CardLit, 0, (Height - WornHeight) / 2 - 20, 820, WornHeight)
            .Named("CurArmorInfo");
        var cell = worn.ItemCell(-300, 40, 170);
        var name = worn.Label(QualityName, -190, 110, 420).Left();
        var stat = Stat(worn.Group(20, 40, 420, 64), onPaper: true);
        // The set's line is green when the set is whole, which needs a dark strip to read against the lit card.
        var suit = worn.Picture(Surface.CardDark, 90, -86, 600, 96).Label(Style.Small, 0, 0, 570, 90);
        var badge = worn.Badge("str_armor_worn", -300, -60, 150, Surface.GreenBadge).Holder();
        var takeOff = worn.SmallButton(Role.Close, "str_armor_take_off", 290, 100)
            .Named("btnUnwear")
            .OnTap<FormArmorList>(form => form.Unwear());
        var list = panel.Panel(Surface.Inset, 0, 0, 820, ListHeight).Named("List");
        var grid = list.List(170, Row).Named("ListItemGrid");
        // Stretched, not sized, so that the scrolling area keeps its inset of 8 at either height
        // of the list.
        grid.scrollRect!.Node.Rect.Stretch(8, 8, 8, 8);
        var none = list.Group(height: 200).Named("NoSpare");
        none.Icon(Icons.Lock, y: 40, size: 90).Tinted(Theme.Tan, 0.6f);
        none.Label("str_armor_no_spare", Style.Note, y: -50, width: 700);
        return new FormArmorList
        {
            mListItemGrid = grid,
            goCurArmorInfo = worn,
            curArmorSlot = cell,
            txtName = name,
            txtArmorSuitEff = suit,
            curArmorProp = stat,
            mObjYZB = badge,
            btnUnwear = takeOff,
            goNoSpare = none,
            rectScrollRect = list,
            fPosY1 = -(WornHeight + 20) / 2,
            fHeight1 = ListUnderWorn,
            fPosY2 = 0,
            fHeight2 = ListHeight,
        };
    }

    /// <summary>The one value that a piece raises, with its icon, name and amount.</summary>
    internal static ArmorPropertyItemSlot Stat(Node holder, bool onPaper = false)
    {
        // Read once, so the holder must have its width before the call. A width of 420 gives a
        // half of 210: the icon sits at -180, the title starts at -142 and the amount ends at 202.
        var half = holder.Rect.Width / 2;
        var icon = holder.Icon(null, 30 - half, 0, 56);
        var (titleStyle, valueStyle) = onPaper
            ? (Style.Body, Style.Name)
            : (Style.Small, Style.Gold with { Size = 34 });
        var title = holder.Label(titleStyle, 68 - half, 0, half * 0.7f).Left();
        var value = holder.Label(valueStyle, half - 8, 0, half * 1.1f).Right();
        return holder.Add(
            new ArmorPropertyItemSlot
            {
                imgPropIcon = icon,
                txtTitle = title,
                txtValue = value,
            }
        );
    }

    static ArmorListItemSlot Row(Node row)
    {
        var card = row.Panel(Surface.Card);
        card.Tappable().OnTap<ArmorListItemSlot>(slot => slot.OnClickItem());
        var cell = card.ItemCell(-300, 0, 136);
        // The cell has a button of its own, so it needs the same handler as the card beneath it.
        cell.btnClick!.OnTap<ArmorListItemSlot>(slot => slot.OnClickItem());
        card.SmallButton(Role.Confirm, "str_armor_wear", 270, 0).OnTap<ArmorListItemSlot>(slot => slot.OnClickItem());
        return new ArmorListItemSlot
        {
            armorSlot = cell,
            txtName = card.Label(QualityName, -210, 32, 340).Left(),
            propSlot = Stat(card.Group(-40, -30, 340, 56), onPaper: true),
            goUsingFlag = card.Badge("str_armor_worn", -300, -52, 130, Surface.GreenBadge).Holder().Hidden(),
        };
    }
}
