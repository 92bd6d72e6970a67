/*
 * Prepares the briefing before a fight in two separate steps. RegisterPlaces registers a
 * photograph of every stage in Places under a sprite name, and Build makes a popup whose contents
 * come from Layout. Layout creates the cells for monsters and rewards up front and gives them to
 * FormFightingSelect as lists, with the place's picture left empty for the form. A second sheet,
 * filled by MonsterFacts, explains the monster that was tapped.
 */
namespace Ashline.Art;

/// <summary>A view of the place, the monsters and the rewards, above the two ways to start.</summary>
static class FightingSelectLayout
{
    /// <summary>
    /// The cells are built once, so these two counts cap what the form can show without making
    /// more.
    /// </summary>
    const int MostMonsters = 5;
    const int MostRewards = 5;
    /// <summary>
    /// The photograph and the picture that shows it both use this size, so the view keeps its
    /// proportions when it changes.
    /// </summary>
    const int ViewWidth = 820;
    const int ViewHeight = 320;
    const float ButtonY = -500;

    /// <summary>The stages that a briefing can show, each photographed from above.</summary>
    internal static readonly int[] Places = [1, 6, 7, 8, 9, 10];

    [Registers]
    static void RegisterPlaces()
    {
        // Both lambdas put off the work: registering builds no scene. Every pass of foreach has
        // its own variable, so each lambda keeps its own stage number. A number added to Places
        // needs a matching scene resource. The camera stands 15 up and 22 back from its target,
        // and so looks down at about 34 degrees.
        foreach (var scene in Places)
            Resources.Register(
                $"Sprite/UI/place_{scene}",
                () =>
                    new Photograph(() => Resources.Build($"Scene/{scene}")!, ViewWidth, ViewHeight)
                    {
                        Eye = new Vector3(Backgrounds.LaneX, 15, -24),
                        Target = new Vector3(Backgrounds.LaneX, 0, -2),
                        FieldOfView = 22,
                        Outline = 0,
                    }
            );
    }

    [Template("Prefab/Form/FormFightingSelect")]
    static Node Build() => Kit.Popup(null, height: 1200, Layout);

    static FormFightingSelect Layout(Node panel)
    {
        var place = panel.Picture(null, 0, 408, ViewWidth, ViewHeight).Named("Place");
        place.Picture("UI/fight_view", 0, 0, ViewWidth + 12, ViewHeight + 12);
        panel.Section("str_fighting_enemies", y: 200);
        var monsterRow = panel.Row(y: 82, height: Theme.CellSize).Named("Monsters");
        List<Image> monsters = [.. Enumerable.Range(0, MostMonsters).Select(index => Monster(monsterRow, index))];
        // The hint gives way while a lesson speaks over the briefing: Juno would stand across it, and the lesson keeps
        // the enemies out of reach meanwhile.
        var hint = panel.Group(y: -42, height: 60).Named("EnemiesHint");
        hint.Add(new TapHint { words = hint.Label("str_fighting_enemies_hint", Style.Note).Node });
        panel.Section("str_rewards", y: -110);
        var rewardRow = panel.Panel(Surface.Inset, 0, -244, ViewWidth, 190).Row().Named("Rewards");
        // The button carries two captions, the advert group and the free label, handed to the form
        // separately so that it can swap them.
        var bonus = panel.Button(Role.Advert, null, -210, ButtonY, 380).Named("btnUpAttack");
        var advert = bonus.Group().Named("Advert");
        advert.Icon(Icons.Advert, -124, 8, 74);
        advert.Label("str_fighting_boost", Style.Heading, 36, 8, 240);
        // Added to the popup's parent, beside the panel and not inside it, so the panel must
        // already have a parent when Layout runs.
        var (detail, paper) = panel.Parent!.Sheet(null, height: 520);
        detail
            .Named("MonsterDetail")
            .Tappable(dips: false)
            .OnTap<FormFightingSelect>(form => form.onCloseMonsterDetail());
        detail.TapToClose(y: -420);
        var facts = new MonsterFacts(paper, onPaper: true);
        return new FormFightingSelect
        {
            mTxtGroupName = panel.Title(),
            mImgPlace = place,
            mListNowMonster = monsters,
            mListNowMonsterBg = monsters.ConvertAll(Kit.ItsFrame),
            mListNowMonsterLvl = monsters.ConvertAll(face => face.ItsFrame().Label(Style.Small, y: -62)),
            mListReward = [.. Enumerable.Range(0, MostRewards).Select(_ => rewardRow.ItemCell())],
            BtnUpAttack = bonus.OnTap<FormFightingSelect>(form => form.OnClickAdsUpAttack()),
            mTxtBtnAds = advert,
            mTxtBtnNoAds = bonus.Label("str_fighting_boost_free", Style.Heading, y: 8).Node,
            mMaskBtnAttUp = panel.Group(-210, ButtonY, 380, Theme.ButtonHeight).Cover(Icons.Check),
            mTxtUpAttack = panel.Amount("Icon/buff_damage", Style.Good, -210, -398),
            BtnFighting = panel
                .Button(Role.Confirm, "str_fighting_start", 210, ButtonY + 18, 380, 164)
                .WithIcon(Icons.Power)
                .Named("btnFight")
                .Pulsing(0.02f)
                .OnTap<FormFightingSelect>(form => form.OnClickFighting()),
            mMonsterDetailPanel = detail,
            mTxtMonsterName = paper.SheetTitle(),
            mTxtMonsterDetail = facts.Description,
            mListWarrior = facts.Faces,
            mListWarriorBg = facts.Frames,
        };
    }

    /// <summary>
    /// The index given to the tap handler is the monster's place in the list of faces. The lists of
    /// frames and levels are converted from that list in order, so one index serves them all.
    /// </summary>
    static Image Monster(Node row, int index)
    {
        var face = row.Portrait();
        face.ItsFrame()
            .Named($"Monster{index}")
            .Tappable()
            .OnTap<FormFightingSelect>(form => form.onClickMonster(index));
        face.ItsFrame().Icon(Icons.Info, 56, 56, 44);
        return face;
    }
}
