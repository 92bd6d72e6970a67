namespace Ashline.Tools;

// Between fights: what a sensible player spends on, screen by screen. Each round stops when a tutorial takes over.
sealed partial class Player
{
    /// <summary>At most this many presses of one upgrade button in one round.</summary>
    const int MostPresses = 30;

    /// <summary>At most this many pulls of one recruitment button in one round.</summary>
    const int MostPulls = 10;

    const double Beat = 0.4;

    const double ResearchShare = 0.2;
    const double BuildingShare = 0.35;

    /// <summary>Whether anything was bought or collected in the last round.</summary>
    bool spent;

    /// <summary>A player who collects and fights but never spends, to show where growth becomes necessary.</summary>
    public bool NeverSpends { get; init; }

    /// <summary>Runs one round of spending, from the base map back to it; false when nothing could be done.</summary>
    bool Spend()
    {
        if (NeverSpends)
            return false;
        spent = false;
        var before = Holdings();
        CollectFactory();
        ClaimSupplies();
        ClaimMainTasks();
        UseItems();
        Recruit();
        // A star in reach comes first: the buildings and research, which take their shares each round, would
        // otherwise leave the gold for it to pile up round after round.
        if (StarInReach())
            ImproveHeroes();
        // Each use may take its share of the gold in hand; the heroes, whose stars are dear, take the rest.
        var purse = Data.Gold;
        Research(keepGold: purse * (1 - ResearchShare));
        ImproveBuildings(keepGold: purse * (1 - ResearchShare - BuildingShare));
        CompoundArmour();
        ImproveHeroes();
        BackToMap();
        return spent || Holdings() != before;
    }

    /// <summary>
    /// What the purse and the upgrades hold, but for the gold and experience, which the buildings pay in every
    /// second: a press that bought nothing would otherwise seem to have changed something.
    /// </summary>
    static (double, int, int, int) Holdings() =>
        (
            Data.playerData.mDiamond + Data.playerData.mRecruitTicket + Data.playerData.mDicOwnItem.Values.Sum(),
            Data.DicWarriorData.Values.Sum(hero => hero.mLvl + hero.mStar),
            Data.playerData.mDicBuildingData.Values.Sum(building => building.mLvl),
            Data.playerData.dicTechData.Values.Sum()
        );

    void CollectFactory()
    {
        if (Press("btnFactory") && Eyes.Top is FormFactoryReward)
            Press("btnGet");
        BackToMap();
    }

    /// <summary>Takes the rewards of the main tasks that the bar over the map shows as done.</summary>
    void ClaimMainTasks()
    {
        for (var i = 0; i < MostPresses && Map() is { mainTaskBar.goFlagConfirm.ActiveInHierarchy: true }; i++)
        {
            if (!Press("Task"))
                break;
            spent = true;
            BackToMap();
        }
    }

    void ClaimSupplies()
    {
        if (Press("btnSupplies") && Eyes.Top is FormSupplies)
            Press("btnAd");
        BackToMap();
    }

    void Research(double keepGold)
    {
        if (Map() is not { } map || !DragIntoView(map.transBuildingRoot.FindDeep("Building0")))
            return;
        if (!PressNode(map.transBuildingRoot.FindDeep("Building0")!) || Eyes.Top is not FormTech tech)
            return;
        // Several rounds over the lines, so that the gold is shared rather than sunk into the first line.
        for (var round = 0; round < MostPresses && Eyes.Guide is null; round++)
        {
            var raised = false;
            for (var row = 1; tech.Node.FindDeep($"Tech{row}") is { } slot && Eyes.Guide is null; row++)
                if (PressNode(slot))
                    raised |= PressWhileOpen("btnLvlup", tech, most: 1, keepGold, () => ResearchPrice(row));
            if (!raised)
                break;
        }
        BackToMap();
    }

    /// <summary>
    /// Shares the buildings' gold out among them, the newest first, since each is priced by its own income and
    /// one left behind earns far below the rest; what one cannot spend passes on to the next.
    /// </summary>
    void ImproveBuildings(double keepGold)
    {
        if (Map() is not { } map)
            return;
        List<(int Index, Node Node)> buildings = [];
        // A ruin whose group is not won yet answers no tap, so it is not walked to.
        for (var index = 1; map.transBuildingRoot.FindDeep($"Building{index}") is { } building; index++)
            if (building.ActiveInHierarchy && (Data.GetBuildingLvl(index) > 0 ? Wanted(index) : Repairable(index)))
                buildings.Insert(0, (index, building));
        foreach (var (done, (index, building)) in buildings.Index())
        {
            if (Eyes.Guide is not null || !DragIntoView(building) || !PressNode(building))
                continue;
            var share = (Data.Gold - keepGold) / (buildings.Count - done);
            if (Eyes.Top is FormBuildingUp form && share > 0)
                PressWhileOpen("btnLvlup", form, keepGold: Data.Gold - share, price: () => BuildingPrice(index));
            BackToMap();
        }
    }

    /// <summary>
    /// Experience buys nothing but levels, so its buildings wait while the experience in hand already covers the
    /// line-up's next levels; the gold goes where it is short.
    /// </summary>
    static bool Wanted(int building) => building % 2 == 1 || Data.Exp < ExpForNextLevels();

    static double ExpForNextLevels() =>
        Enumerable
            .Range(0, GameDataMgr.MaxWarriorInFighting)
            .Select(Data.GetWarriorDataOnBattleByIndex)
            .OfType<WarriorData>()
            .Sum(hero =>
                Data.GetWarriorLvlupExpCost(
                    hero.mWarriorID,
                    Math.Min(LevelStride, Data.GetWarriorLvlMax(hero.mWarriorID) - hero.mLvl)
                )
            );

    static double ResearchPrice(int line) => Data.GetCurTechConfigByType((eTechType)line)?.goldCost ?? 0;

    static double BuildingPrice(int building) => Data.GetBuildingLvlupCost(building);

    static bool Repairable(int building) =>
        Data.GetMissionGroupByBuildingIndex(building) is { } group && group.groupID < Data.FightingGroupID;

    /// <summary>Takes the free recruits on every tab, then pulls heroes with tickets and diamonds.</summary>
    void Recruit()
    {
        if (!Press("btnShop"))
            return;
        var tabs = Scenes.Find(GameScene.UIRoot)?.FindDeep("TabGrid");
        foreach (var tab in tabs?.GetAllInChildren<Button>() ?? [])
        {
            if (Eyes.Guide is not null || !PressNode(tab.Node))
                continue;
            if (Press("btnRecruitFree"))
                SeeRecruitsOut();
            foreach (var pull in (string[])["btnRecruitTen", "btnRecruitOne"])
                for (var i = 0; i < MostPulls && Eyes.Guide is null; i++)
                {
                    var purse = Purse();
                    if (!Press(pull))
                        break;
                    SeeRecruitsOut();
                    if (Purse() == purse)
                        break;
                }
        }
        BackToMap();
    }

    static double Purse() => Data.playerData.mDiamond + Data.playerData.mRecruitTicket;

    /// <summary>Opens the cards of a pull and goes back to the shop.</summary>
    void SeeRecruitsOut()
    {
        spent = true;
        game.Run(2);
        for (var i = 0; i < 20 && Eyes.Top is not FormMain and not FormShop && Eyes.Guide is null; i++)
            if (!AnswerPopup())
                game.Run(Beat);
    }

    /// <summary>Opens every pack, crate and file in storage.</summary>
    void UseItems()
    {
        if (!Press("btnStorage") || FormMgr.Instance.GetFormFromStack<FormStorage>() is not { } storage)
            return;
        var useless = new HashSet<int>();
        for (var i = 0; i < MostPresses && Eyes.Guide is null; i++)
        {
            var slot = storage
                .mItemGrid.getListSlot()
                .FirstOrDefault(slot =>
                    slot.nItemData is StorageItemData { mConfig: { } row } && !useless.Contains(row.itemID)
                );
            if (slot?.nItemData is not StorageItemData { mConfig: { } item })
                break;
            // Tried once a round: an item that cannot be used here, or that stays, is not tried again.
            useless.Add(item.itemID);
            if (
                !DragIntoView(slot.Node)
                || !PressNode(slot.Node)
                || !Press("btnUse")
                || Eyes.Top is not FormUseItem use
            )
                continue;
            Press("btnMax");
            if (Eyes.FindUnder(use.Node, "btnUse") is { } confirm && PressNode(confirm.Node))
                spent = true;
            CloseNotices(storage);
        }
        BackToMap();
    }

    /// <summary>Compounds all it can in every armour position.</summary>
    void CompoundArmour()
    {
        if (!Press("btnArmorEnhance") || FormMgr.Instance.GetFormFromStack<FormArmorEnhance>() is not { } forge)
            return;
        foreach (var tab in forge.tabGroup.Node.Children.ToList())
        {
            if (Eyes.Guide is not null || !PressNode(tab))
                continue;
            var (gold, top) = (Data.Gold, Eyes.Top);
            Press("btnOnekeyCompound");
            CloseNotices(top);
            spent |= Data.Gold != gold;
        }
        BackToMap();
    }
}
