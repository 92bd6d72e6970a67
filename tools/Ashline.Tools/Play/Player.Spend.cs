namespace Ashline.Tools;

// Between fights: what a sensible player spends on, screen by screen. Each round stops when a tutorial takes over.
sealed partial class Player
{
    /// <summary>At most this many presses of one upgrade button in one round.</summary>
    const int MostPresses = 30;

    const double Beat = 0.4;

    /// <summary>Whether anything was bought or collected in the last round.</summary>
    bool spent;

    /// <summary>Runs one round of spending, from the base map back to it; false when nothing could be done.</summary>
    bool Spend()
    {
        spent = false;
        var before = Wealth();
        CollectFactory();
        ImproveBuildings();
        Research();
        RecruitForFree();
        ImproveHeroes();
        ClaimSupplies();
        BackToMap();
        return spent || Wealth() != before;
    }

    /// <summary>What the top bar shows, to tell whether a round changed anything.</summary>
    static (double, double, int) Wealth() =>
        (Data.playerData.mGold, Data.playerData.mExp, Data.DicWarriorData.Values.Sum(hero => hero.mLvl + hero.mStar));

    void CollectFactory()
    {
        if (Press("btnFactory") && Eyes.Top is FormFactoryReward)
            Press("btnGet");
        BackToMap();
    }

    void ClaimSupplies()
    {
        if (Press("btnSupplies") && Eyes.Top is FormSupplies)
            Press("btnAd");
        BackToMap();
    }

    void Research()
    {
        if (Map() is not { } map || !ShowOnMap(map.transBuildingRoot.FindDeep("Building0")))
            return;
        if (!PressNode(map.transBuildingRoot.FindDeep("Building0")!) || Eyes.Top is not FormTech tech)
            return;
        for (var row = 1; tech.Node.FindDeep($"Tech{row}") is { } slot && Eyes.Guide is null; row++)
        {
            if (!PressNode(slot))
                continue;
            PressWhileOpen("btnLvlup", tech);
        }
        BackToMap();
    }

    void ImproveBuildings()
    {
        if (Map() is not { } map)
            return;
        for (var index = 1; map.transBuildingRoot.FindDeep($"Building{index}") is { } building; index++)
        {
            if (!building.ActiveInHierarchy || Eyes.Guide is not null || !ShowOnMap(building))
                continue;
            if (!PressNode(building))
                continue;
            if (Eyes.Top is FormBuildingUp form)
                PressWhileOpen("btnLvlup", form);
            BackToMap();
        }
    }

    /// <summary>Looks through the shop's tabs for a free recruit, and takes it.</summary>
    void RecruitForFree()
    {
        if (!Press("btnShop"))
            return;
        var tabs = Scenes.Find(GameScene.UIRoot)?.FindDeep("TabGrid");
        foreach (var tab in tabs?.GetAllInChildren<Button>() ?? [])
        {
            if (Eyes.Guide is not null || !PressNode(tab.Node) || !Press("btnRecruitFree"))
                continue;
            spent = true;
            game.Run(2);
            for (var i = 0; i < 20 && Eyes.Top is not FormMain and not FormShop && Eyes.Guide is null; i++)
                if (!AnswerPopup())
                    game.Run(Beat);
        }
        BackToMap();
    }

    void ImproveHeroes()
    {
        if (!Press("btnWarrior") || Eyes.Top is not FormMain)
            return;
        SeatHeroes();
        var page = HeroesPage()?.Node;
        var cards = page?.GetAllInChildren<Button>().Where(button => button.Name == "Card").ToList() ?? [];
        if (cards.Count > 0 && PressNode(cards[0].Node) && Eyes.Top is FormWarriorInfo info)
            for (var hero = 0; hero < cards.Count && Eyes.Guide is null; hero++)
            {
                PressWhileOpen("btnLvlup", info);
                PressWhileOpen("btnStarup", info, most: 1);
                if (!Press("btnNext"))
                    break;
            }
        BackToMap();
    }

    static FormWarrior? HeroesPage() =>
        FormMgr.Instance.GetFormFromStack<FormMain>()?.mListChildForm.OfType<FormWarrior>().FirstOrDefault();

    /// <summary>Fills the empty seats of the line-up from the bench.</summary>
    void SeatHeroes()
    {
        var form = HeroesPage();
        if (form is null || Data.playerData.mDicWarriorOnbattle.Count >= 5 || !Press("btnOnBattle"))
            return;
        foreach (var card in form.mOwnGrid.Node.GetAllInChildren<Button>().Where(button => button.Name == "Card"))
            if (Data.playerData.mDicWarriorOnbattle.Count < 5)
                PressNode(card.Node);
        Press("btnOnBattleConfirm");
    }
}
