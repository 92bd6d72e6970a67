/*
 * Assembles the node tree of the hero form and hands its parts to a FormWarriorInfo, which drives
 * them afterwards. Layout runs first: it calls one builder for each region, and each builder adds
 * its nodes to the parent it is given and returns the ones the form needs. Layout then copies
 * these into the form's fields, so a new part must be added in its builder, in what that builder
 * returns, and in that final wiring. Apart from the constants below, the builders share no state;
 * what they have in common is passed as nodes.
 */
namespace Ashline.Art;

/// <summary>
/// One hero: the live model between its armour and its weapon, its values or its skill, what the next level or star
/// costs, and a strip of the other heroes.
/// </summary>
static partial class HeroDetailLayout
{
    /// <summary>
    /// Heights of the regions, with up as positive. They hold for children of the panel or the
    /// body; a child of the stage has to subtract ModelY first, as Lock does.
    /// </summary>
    const float ModelY = 470;
    const float InfoY = 30;
    const float UpgradeY = -460;
    const float StripY = -840;

    [Template("Prefab/Form/FormWarriorInfo")]
    static Node Build() => Kit.FullScreen(null, Layout);

    /// <summary>
    /// Fills the body and returns the form with its references set. The gold and experience pills
    /// are kept as texts, because the form needs the icon beside each one too and gets it through
    /// ItsIcon.
    /// </summary>
    static FormWarriorInfo Layout(Node body)
    {
        var header = body.Header();
        body.Add<FollowsLanguage>();
        var holdings = (Gold: header.Pill(Icons.Gold, 190, 10, 250), Exp: header.Pill(Icons.Exp, 450, 10, 250));
        var panel = body.Group().Named("InfoPanel");
        var stage = Stage(panel);
        var gear = Gear(panel);
        var info = Info(panel);
        var growth = Growth(panel);
        var help = Help(body);
        // The strip hangs on the body and not on InfoPanel, so switching that panel off leaves the
        // other heroes in view. It is 220 high and reaches up to -730, which leaves 80 below the
        // lock's frame, whose foot is at -650.
        var strip = body.Panel(Surface.Frame, 0, StripY, 1060, 220).Named("Strip");
        var tip = PowerTip(panel);
        // The initialisers run from top to bottom and some of them still build nodes, such as the
        // shelf of portraits in the strip. The red dots go in as level, star, then those of the
        // gear, so a dot added in front would shift the index of the rest.
        return new FormWarriorInfo
        {
            goInfoPanel = panel,
            goHelpPanel = help,
            goInfo = info.Values,
            goLockFlag = stage.Lock,
            transModleRoot = stage.Stand,
            imgModleBg = stage.Ring,
            listAnimRestart = [stage.Entrance],
            mTxtName = body.Title(),
            mTxtTitle = stage.Title,
            mStarGrid = stage.Stars,
            mTxtFightingCapacity = stage.Power,
            mTxtLvl = info.Level,
            mTxtDamage = info.Damage,
            mTxtFireRate = info.FireRate,
            mTxtCrit = info.Crit,
            mTxtHp = info.Health,
            btnSkillIcon = gear.Skill,
            imgSkillIcon_info = gear.SkillIcon,
            txtSkillName_info = gear.SkillName,
            mTxtSkillName2 = info.SkillName,
            txtSkillDescribe = info.SkillText,
            goSkillDescribe = info.Skill,
            selectGrid = strip.Group(width: 1020, height: 190).Shelf(150, Portrait).Named("SelectGrid"),
            goEquipPanel = gear.Panel,
            mImgDefaultEquip = gear.DefaultWeapon,
            mImgEquipQuality = gear.WeaponFrame,
            mImgEquipIcon = gear.WeaponIcon,
            mImgEquipType = gear.WeaponType,
            mTxtEquipLv = gear.WeaponLevel,
            mEquipStarGrid = gear.WeaponStars,
            listArmorSlot = gear.Armour,
            goWearArmorEff = gear.WearEffect,
            btnWearBest = gear.WearBest,
            btnTakeOff = gear.TakeOff,
            goFightValUpTip = tip,
            goLvlupEff = stage.LevelEffect,
            btnLvlup = growth.LevelUp,
            btnStarup = growth.StarUp,
            mTxtExpCount = holdings.Exp,
            mTxtGoldCount = holdings.Gold,
            mTxtFragmentCount = growth.Fragments,
            mFragmentIconSlot = growth.FragmentHeld,
            mFragmentCostIconSlot = growth.FragmentCost,
            mImgExpIcon = holdings.Exp.ItsIcon(),
            mImgExpCostIcon = growth.ExpCost.ItsIcon(),
            goUpgradePanel = growth.Panel,
            goLvlup = growth.Level,
            goLvlup_Ad = growth.Advert,
            goCantLvlupMask = growth.LevelMask,
            mTxtLvlUpGoldCost = growth.GoldCost,
            mTxtLvlupExpCost = growth.ExpCost,
            goStarup = growth.Star,
            goStartupCost = growth.StarCost,
            goCantStarupMask = growth.StarMask,
            imgStarupBtn = growth.StarUp.Node.Get<Image>()!,
            mTxtStarupGoldCost = growth.StarGold,
            mTxtStarupFragCost = growth.StarFragments,
            clrLvlupEnough = Theme.Cream,
            clrLvlupNotEnough = Theme.Red,
            listRedDot = [growth.LevelDot, growth.StarDot, .. gear.Dots],
        };
    }

    /// <summary>
    /// Carries the nodes made by Stage to Layout. The fields are filled by position, and several
    /// share the type Node, so swapping two of those would still compile.
    /// </summary>
    sealed record StageParts(
        Node Stand,
        Image Ring,
        ClipPlayer Entrance,
        Text Power,
        StarItemGrid Stars,
        Text Title,
        Node Lock,
        Node LevelEffect
    );

    static StageParts Stage(Node panel)
    {
        var stage = panel.Group(y: ModelY, width: 1080, height: 660).Named("Stage");
        // The entrance clip addresses this node by the name Ring, so a new name has to be changed
        // in the clip as well.
        var ring = stage.Picture(null, 0, -190, 520, 170).Named("Ring");
        stage.Rays(y: -20, size: 760).Tinted(Theme.Cream, 0.25f);
        var stand = stage.ModelPreview(0, -40, 620, 540, modelHeight: 3.7f);
        var power = stage.Amount(Icons.Power, Style.Gold with { Size = 50 }, y: 300);
        var stars = stage.Stars(y: 246, size: 50);
        // The name plate is 600 wide and ends at 300 on either side; the arrow buttons, 90 wide
        // around 370, begin at 325, which leaves 25 between them.
        var plate = stage.Picture(Surface.Plate, 0, -286, 600, 72);
        var title = plate.Label(Style.Light, y: 2, width: 500);
        stage
            .RoundButton(Role.Go, Icons.ArrowLeft, -370, -288, 90)
            .Named("btnPre")
            .OnTap<FormWarriorInfo>(form => form.OnClickPre());
        stage
            .RoundButton(Role.Go, Icons.ArrowRight, 370, -288, 90)
            .Named("btnNext")
            .OnTap<FormWarriorInfo>(form => form.OnClickNext());
        stage
            .RoundButton(Role.Plain, Icons.Info, 470, 300, 88)
            .Named("btnHelp")
            .OnTap<FormWarriorInfo>(form => form.OnClickOpenHelpPanel());
        // Each key is a time in seconds followed by the scale in x, y and z. The ring grows from
        // 0.4 to 1.08 at 0.3 s and settles at 1 by 0.5 s, while the rays open from nothing over
        // the whole half second. The last keys must end at 1, or the parts would stay at the wrong
        // size.
        var entrance = stage.Add(
            new ClipPlayer
            {
                Clips =
                [
                    new AnimationClip("Enter", 0.5f)
                        .Scale("Ring", (0, 0.4f, 0.4f, 1), (0.3f, 1.08f, 1.08f, 1), (0.5f, 1, 1, 1))
                        .Scale("Rays", (0, 0, 0, 1), (0.5f, 1, 1, 1)),
                ],
            }
        );
        var effect = stage.AddChild(
            Effect
                .Once("LevelUp", 1.4f)
                .OnCanvas()
                .At(0, -150)
                .Ring(560, FxColors.Gold)
                .Rising(Fx.Dot, 24, 260, FxColors.Gold, 26, 1.2f)
                .Sparkles(12, 300, Theme.Cream)
        );
        // Arguments are evaluated from left to right after the lines above, so the lock becomes a
        // child of the stage later than the level effect does.
        return new StageParts(stand, ring, entrance, power, stars, title, Lock(stage), effect);
    }
}
