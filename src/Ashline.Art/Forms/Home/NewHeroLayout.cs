/*
 * Builds the node tree for the form that presents a newly gained hero. Build passes Layout to
 * Kit.Notice with tap-to-close turned off, so leaving goes through the form's own OnClickClose.
 * Layout places the parts, wires the taps and returns a FormGetWarrior whose fields point at them.
 * The reveal clip finds its targets by the names Card, Banner, Texts, Skill and Offer, so a
 * renamed group needs its clip track renamed too.
 */
namespace Ashline.Art;

/// <summary>A hero joins: the card glows in, the hero makes an entrance, then the name, the skill and the offer follow.</summary>
static class NewHeroLayout
{
    const float ModelY = 420;

    /// <summary>
    /// The position in this list is also the position in the form's goEff array, so reordering the
    /// colours changes which glow an index picks.
    /// </summary>
    static readonly Color[] QualityGlows = [FxColors.Heal, FxColors.Shield, FxColors.Plasma, FxColors.Gold];

    [Template("Prefab/Form/FormGetWarrior")]
    static Node Build() => Kit.Notice(Layout, tapCloses: false);

    static FormGetWarrior Layout(Node screen)
    {
        var next = screen
            .Group()
            .Named("btnContinue")
            .Tappable(dips: false)
            .OnTap<FormGetWarrior>(form => form.OnClickClose());
        var card = screen.Group(y: ModelY, width: 900, height: 900).Named("Card");
        card.Rays(size: 1100).Tinted(Theme.Gold, 0.55f);
        var background = card.Picture(null, 0, 0, 640, 760).Named("CardBack").Tinted(Color.White, 0.85f);
        var ring = card.Picture(null, 0, -250, 520, 170);
        var stand = card.ModelPreview(0, -20, 760, 740, modelHeight: 3.5f);
        // Select is lazy, so ToArray is what adds the glows to the card, once and in list order.
        var glows = QualityGlows.Select((color, index) => Glow(card, color, index)).ToArray();
        screen.Ribbon("str_new_hero", y: 860, width: 760).Holder().Named("Banner");

        var texts = screen.Group(y: -90, width: 1000, height: 240).Named("Texts");
        var quality = texts.Label(Style.Light, y: 90, width: 600);
        var name = texts.Label(Style.Banner, y: 10, width: 800);
        var title = texts.Label(Style.Hint, y: -72, width: 900);
        var level = texts.Badge(null, 0, -130, 150, Surface.BlueBadge);

        var skill = screen.Panel(Surface.Frame, 0, -380, 940, 250).Named("Skill");
        var frame = skill.Picture(null, -350, 0, 170, 170).Named("SkillFrame");
        var skillIcon = frame.Icon(size: 136);
        var skillName = skill.Label(Style.Gold, -240, 64, 620).Left();
        // The closing At moves the text to y 36, overriding the -28 passed to Label.
        var describe = skill
            .Label(Style.Light with { Size = 30 }, -240, -28, 620, 140)
            .Aligned(Alignment.TopLeft)
            .At(-240, 36);

        var offer = screen.Group(y: -640, height: 160).Named("Offer");
        var upgrade = offer
            .Button(Role.Advert, null, 0, 0, 560, 150)
            .Named("btnUpgrade")
            .OnTap<FormGetWarrior>(form => form.OnClickUpgrade());
        // The Paid group and the free label overlap on the same button and are handed to the form
        // as separate nodes, so each can be switched without touching the button.
        var paid = upgrade.Group(y: 8).Named("Paid");
        paid.Icon(Icons.Advert, -200, 0, 84);
        paid.Label("str_new_hero_upgrade", Style.Heading, 44, 0, 400);
        var free = upgrade.Label("str_new_hero_upgrade_free", Style.Heading, y: 8, width: 500).Node;
        // Each key is a time followed by a scale for x, y and z. The parts start in turn: Banner
        // holds at zero until 0.2, Texts until 0.4, Skill until 0.6 and Offer until 0.85. Offer's
        // last key, at 1.1, matches the clip's length, so a longer track needs a longer clip.
        // Skill keeps x at 1 and opens in height only.
        var reveal = new AnimationClip("Reveal", 1.1f)
            .Scale("Card", (0, 0.2f, 0.2f, 1), (0.3f, 1.06f, 1.06f, 1), (0.45f, 1, 1, 1))
            .Scale("Banner", (0, 0, 0, 1), (0.2f, 0, 0, 1), (0.4f, 1.1f, 1.1f, 1), (0.5f, 1, 1, 1))
            .Scale("Texts", (0, 0, 0, 1), (0.4f, 0, 0, 1), (0.6f, 1.12f, 1.12f, 1), (0.7f, 1, 1, 1))
            .Scale("Skill", (0, 1, 0, 1), (0.6f, 1, 0, 1), (0.8f, 1, 1, 1))
            .Scale("Offer", (0, 0, 0, 1), (0.85f, 0, 0, 1), (1.1f, 1, 1, 1));
        return new FormGetWarrior
        {
            btnContinue = next,
            bgImg = background,
            warriorBg = ring,
            transModleRoot = stand,
            mTxtName = name,
            mTxtTitle = title,
            mTxtQualityName = quality,
            mImgQuality = frame,
            txtLv = level,
            skillImg = skillIcon,
            skillTxt = skillName,
            txtDescribe = describe,
            goEff = glows,
            anim = screen.Add(new ClipPlayer { Clips = [reveal] }),
            goCanClickFlag = screen.TapToClose(y: -820),
            goLvlupBtn = offer,
            goLvlUpTxt = paid,
            goLvlUpFreeTxt = free,
        };
    }

    /// <summary>
    /// Later entries sparkle more: index 0 makes Glow1 with 10 sparkles, index 3 makes Glow4 with
    /// 10 + 4 * 3 = 22.
    /// </summary>
    static Node Glow(Node card, Color color, int index)
    {
        var glow = card.AddChild(
            Effect.Looping($"Glow{index + 1}").OnCanvas().At(0, -200).Sparkles(10 + 4 * index, 380, color, 60)
        );
        // Every glow starts switched off, so none shows until one is activated through goEff.
        glow.SetActive(false);
        return glow;
    }
}
