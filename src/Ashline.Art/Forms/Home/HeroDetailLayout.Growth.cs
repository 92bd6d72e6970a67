/*
 * Builds the paper with the hero's values and, beneath it, the panel for growing. Info returns
 * InfoParts, with the values and the skill's text as two groups on the same paper. Growth returns
 * GrowthParts, with levelling and starring as two groups on the same panel; LevelUp makes the
 * first and Growth itself the second. Costs gives both their box on the left. The groups overlap,
 * so whoever holds the records must show one of each pair at a time.
 */
namespace Ashline.Art;

// The hero's values, which the skill's text replaces while the skill is held, and the price of growing.
static partial class HeroDetailLayout
{
    /// <summary>
    /// Columns centred at -258 and 258 span -498 to -18 and 18 to 498, which leaves 36 between them
    /// and 22 to the edges of the paper, 1040 wide.
    /// </summary>
    const float ValueWidth = 480;

    sealed record InfoParts(
        Node Values,
        Text Level,
        Text Damage,
        Text FireRate,
        Text Crit,
        Text Health,
        Node Skill,
        Text SkillName,
        Text SkillText
    );

    /// <summary>
    /// Filled by position, with many neighbours of one type, so a new member must go in the same
    /// place here and in Growth's return. StarFragments is the text beside the price, Fragments the
    /// count of those held.
    /// </summary>
    sealed record GrowthParts(
        Node Panel,
        Node Level,
        Button LevelUp,
        Node LevelMask,
        Node Advert,
        Text GoldCost,
        Text ExpCost,
        RedDotItem LevelDot,
        Node Star,
        Button StarUp,
        Node StarMask,
        Node StarCost,
        Text StarGold,
        Text StarFragments,
        SimpleItemSlot FragmentCost,
        SimpleItemSlot FragmentHeld,
        Text Fragments,
        RedDotItem StarDot
    );

    static InfoParts Info(Node panel)
    {
        var paper = panel.Panel(Surface.Paper, 0, InfoY, 1040, 260).Named("Info");
        var values = paper.Group().Named("Values");
        var level = values.Group(y: 80, height: 70);
        // The word ends at -300 and the number starts at -270, so the gap between them holds for a
        // level of one digit or three.
        level.Label("str_lv", Style.Name, -300, 0, 200).Right();
        var levelText = level.Label(Style.Name with { Size = 46 }, -270, 0, 400).Left();
        var stats = (
            Damage: Value(values, Icons.Damage, "str_damageval", -258, 4),
            Rate: Value(values, "Icon/fire_rate", "str_fire_rate", 258, 4),
            Crit: Value(values, Icons.Crit, "str_critrate", -258, -84),
            Health: Value(values, Icons.Health, "str_hp", 258, -84)
        );
        // Starts hidden, so the paper opens on the values. It is a sibling of theirs, not a child,
        // and can be shown while they are hidden.
        var skill = paper.Group().Named("SkillDescribe").Hidden();
        var skillName = skill.Label(Style.Name, y: 80, width: 960);
        var skillText = skill.Label(Style.Body, y: -36, width: 960, height: 160);
        return new InfoParts(
            values,
            levelText,
            stats.Damage,
            stats.Rate,
            stats.Crit,
            stats.Health,
            skill,
            skillName,
            skillText
        );
    }

    static Text Value(Node values, string icon, string key, float x, float y) =>
        values.Group(x, y, ValueWidth, 84).StatRow(icon, key, width: ValueWidth, valueWidth: 170);

    // Costs on the left, the buttons on the right.
    static GrowthParts Growth(Node panel)
    {
        var growth = panel.Panel(Surface.Frame, 0, UpgradeY, 1060, 380).Named("UpgradePanel");
        // Only the amounts come back from the level's cost box, while the star's box is itself
        // handed over as StarCost and can be hidden apart from its button.
        var (level, levelUp, levelMask, advert, gold, exp, levelDot) = LevelUp(growth);
        var star = growth.Group().Named("Starup");
        var starUp = star.Button(Role.Pay, "str_hero_starup", 250, 45, 420, 140)
            .Named("btnStarup")
            .OnTap<FormWarriorInfo>(form => form.OnClickStarUp());
        var starMask = starUp.Cover();
        var starDot = starUp.RedDot(eRedDotType.Warrior_CanStarup);
        var cost = Costs(star, "str_hero_star_cost").Named("StartupCost");
        var fragmentCost = cost.ItemCell(-130, 40, 84);
        var fragments = cost.Label(Style.Heading, -70, 40, 260).Left();
        var starGold = cost.Amount(Icons.Gold, Style.Heading, 0, -70);
        // Takes the spot that the advert button has in the level group, centred at (250, -118) and
        // 420 wide, which works because the two groups take turns.
        var held = star.Picture(Surface.Plate, 250, -118, 420, 84).Named("Held");
        held.Label("str_hero_fragments_held", Style.Small, -190, 0, 240).Left();
        var heldCell = held.ItemCell(80, 0, 64);
        var heldCount = held.Label(Style.Light, 122, 0, 110).Left();
        // The gold text goes before the fragments' text, though they were made the other way
        // round; both are Text, so a swap would compile.
        return new GrowthParts(
            growth,
            level,
            levelUp,
            levelMask,
            advert,
            gold,
            exp,
            levelDot,
            star,
            starUp,
            starMask,
            cost,
            starGold,
            fragments,
            fragmentCost,
            heldCell,
            heldCount,
            starDot
        );
    }

    /// <summary>
    /// The box spans -490 to -40 and the buttons 40 to 460, so 80 stays free between them. The well
    /// is made before the box is returned, so what a caller adds to it lies on top of the well.
    /// </summary>
    static Node Costs(Node parent, string key)
    {
        var costs = parent.Group(-265, 0, 450, 340);
        costs.Label(key, Style.Hint, 0, 126, 420);
        costs.Panel(Surface.Well, 0, -30, 450, 240);
        return costs;
    }

    /// <summary>
    /// The advert is a second button beneath the paid one, with a handler of its own. The paid
    /// button spans -25 to 115 and the advert -168 to -68, which leaves 43 between them. The mask
    /// and the dot belong to the paid button alone.
    /// </summary>
    static (Node, Button, Node, Node, Text, Text, RedDotItem) LevelUp(Node growth)
    {
        var level = growth.Group().Named("Lvlup");
        var cost = Costs(level, "str_hero_level_cost");
        var gold = cost.Amount(Icons.Gold, Style.Heading, 0, 30);
        var exp = cost.Amount(Icons.Exp, Style.Heading, 0, -70);
        var button = level
            .Button(Role.Confirm, "str_hero_levelup", 250, 45, 420, 140)
            .Named("btnLvlup")
            .OnTap<FormWarriorInfo>(form => form.OnClickLvlUp());
        var mask = button.Cover();
        var dot = button.RedDot(eRedDotType.Warrior_CanLvlup);
        var advert = level
            .Button(Role.Advert, "str_hero_levelup_free", 250, -118, 420, 100)
            .WithAdvert()
            .Named("btnLvlupAd")
            .OnTap<FormWarriorInfo>(form => form.OnClickLvlUp_Ad());
        return (level, button, mask, advert.Node, gold, exp, dot);
    }
}
