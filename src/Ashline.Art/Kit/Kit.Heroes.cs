namespace Ashline.Art;

public static partial class Kit
{
    /// <summary>How much higher than wide a <see cref="HeroCard"/> is when it has room for its fragment bar.</summary>
    public const float HeroCardFoot = 112;

    /// <summary>One small hero portrait, which the form fills with <see cref="SimpleWarriorSlot.SetSlot"/>.</summary>
    public static SimpleWarriorSlot HeroCell(
        this SceneObject parent,
        float x = 0,
        float y = 0,
        float size = Theme.CellSize
    )
    {
        var cell = parent.Child("HeroCell", x, y, size, size);
        return cell.Add(HeroSlot(cell));
    }

    /// <summary>The slot layout of a small hero portrait, for any grid of square cells. Taps pass through.</summary>
    public static SimpleWarriorSlot HeroSlot(Node cell)
    {
        var size = Math.Min(SizeOf(cell).X, SizeOf(cell).Y);
        var empty = cell.EmptySeat(size, size);
        var face = cell.Portrait(size: size);
        return new SimpleWarriorSlot
        {
            imgIcon = face,
            imgQuality = face.ItsFrame().Hidden(),
            goDiBg = empty,
        };
    }

    /// <summary>A socket with the outline of a hero in it.</summary>
    public static Node EmptySeat(this SceneObject parent, float width = 0, float height = 0)
    {
        var seat = parent.Picture(Surface.Well, 0, 0, width, height).Named("Empty");
        seat.Icon("UI/hero_outline", size: SizeOf(seat).X * 0.62f).Tinted(Theme.Lilac, 0.4f);
        return seat.Node;
    }

    /// <summary>
    /// The slot layout of a hero's card, about 200 to 240 wide and <see cref="HeroCardFoot"/> higher than that; in a
    /// cell only 66 higher than wide it shows no fragments. A tap selects the slot.
    /// </summary>
    public static WarriorOwnSlot HeroCard(Node cell)
    {
        var (width, height) = (SizeOf(cell).X, SizeOf(cell).Y);
        var card = cell.Panel(Surface.CardDark).Named("Card");
        card.Tappable().OnTap<WarriorOwnSlot>(slot => slot.OnClickItem());
        var size = width - 20;
        var (faceY, edge) = ((height - width) / 2, size / 2);

        var fake = card.Group(y: faceY, width: size, height: size).Named("NotOwned");
        var shadow = fake.Picture(Surface.Well).Icon(size: size * 0.86f).Tinted(Theme.Lilac, 0.6f);
        shadow.Material = GraphicMaterial.Grey;
        fake.Icon(Icons.Lock, edge - 34, 34 - edge, 54);

        var face = card.Portrait(y: faceY, size: size);
        var frame = face.ItsFrame();
        var plate = frame.Picture("UI/bg_slot_lvlbg_1", 0, 14 - edge, 132, 48);
        var dot = frame.Group();
        var bar = card.Bar(Surface.BlueBar, 8, 36 - height / 2, width - 56, 38);
        bar.Icon(Icons.Fragment, 30 - width / 2, 2, 48);
        bar.SetActive(height - width >= HeroCardFoot - 1);
        return new WarriorOwnSlot
        {
            goFake = fake,
            ImgAshIcon = shadow,
            mTxtName = fake.Label(Style.Small, y: -edge - 29, width: size, height: 62)
                .With(name => name.LineSpacing = 1.1f),
            mImgQuality = frame,
            mImgWarrior = face,
            mImgLvlBg = plate,
            mTxtLvl = plate.Label(Style.Small, y: 1, width: 120),
            mTxtSkillCost = frame.Icon("UI/skill_cost", 22 - edge, edge - 22, 62).Label(Style.Small, width: 56),
            mTxtFightingCapacity = frame.Amount(Icons.Power, Style.Small with { Color = Theme.Gold }, y: -edge - 32),
            mInFightingFlag = frame.Icon("UI/in_squad", edge - 22, 30 - edge, 48).Node,
            goRedDotRoot = dot,
            redDot = dot.RedDot(HeroDots),
            sliderFragment = bar,
            txtUnlockFramentCount = bar.Label(Style.Small, y: 1),
        };
    }

    /// <summary>Everything that can make a hero stronger right now.</summary>
    public static eRedDotType[] HeroDots =>
        [eRedDotType.Warrior_CanLvlup, eRedDotType.Warrior_CanStarup, .. ArmorPlace.All.Select(place => place.Better)];
}
