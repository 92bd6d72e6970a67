namespace Ashline.Tools;

// The heroes tab: the strongest five in the line-up, then stars, armour and levels for them alone.
sealed partial class Player
{
    /// <summary>Levels a hero may be raised above the lowest of the line-up in one pass.</summary>
    const int LevelStride = 5;

    /// <summary>How long a finger rests on a bench card before it lifts.</summary>
    const double HoldSeconds = 0.15;

    void ImproveHeroes()
    {
        if (!Press("btnWarrior") || HeroesPage() is not { } page)
            return;
        SeatTheStrongest(page);
        // Levels are shared out, the lowest first, so that the line-up grows together.
        for (var pass = 0; pass < MostPresses && Eyes.Guide is null; pass++)
        {
            var seated = Seated(page);
            if (seated.Count == 0)
                break;
            // A hero held at its level cap until its next star sets no bound for the others.
            var growing = seated.Where(seat => !Data.IsWarriorLvlMax(seat.Hero.mWarriorID)).ToList();
            var target = (growing.Count > 0 ? growing : seated).Min(seat => seat.Hero.mLvl) + LevelStride;
            var raised = false;
            foreach (var (seat, hero) in seated.OrderBy(seat => seat.Hero.mLvl))
                raised |= ImproveHero(page, seat, pass == 0, target - hero.mLvl);
            if (!raised)
                break;
        }
        BackToMap();
    }

    /// <summary>Opens a seated hero, raises its stars, dresses it and levels it; true when anything changed.</summary>
    bool ImproveHero(FormWarrior page, int seat, bool dress, int levels)
    {
        var card = page.listOnbattleSlot[seat].ownSlot.Node.FindDeep("Card");
        if (card is null || !PressNode(card) || Eyes.Top is not FormWarriorInfo info)
            return false;
        var changed = PressWhileOpen("btnStarup", info, most: 2);
        if (dress)
        {
            var power = Data.TotalWarriorFighting;
            Press("btnWearBest");
            changed |= Data.TotalWarriorFighting != power;
        }
        if (levels > 0)
            changed |= PressWhileOpen("btnLvlup", info, levels);
        if (Eyes.FindUnder(info.Node, "btnClose") is { } close)
            PressNode(close.Node);
        return changed;
    }

    /// <summary>Whether a seated hero stands at its level cap with the fragments and gold for its next star.</summary>
    static bool StarInReach() =>
        Enumerable
            .Range(0, GameDataMgr.MaxWarriorInFighting)
            .Select(Data.GetWarriorDataOnBattleByIndex)
            .Any(hero =>
                hero is not null
                && Data.IsWarriorLvlMax(hero.mWarriorID)
                && Data.IsWarroirCanStarup(hero.mWarriorID).Can
            );

    static FormWarrior? HeroesPage() =>
        FormMgr.Instance.GetFormFromStack<FormMain>()?.mListChildForm.OfType<FormWarrior>().FirstOrDefault();

    static List<(int Seat, WarriorData Hero)> Seated(FormWarrior page) =>
        [
            .. Enumerable
                .Range(0, GameDataMgr.MaxWarriorInFighting)
                .Select(seat => (seat, Data.GetWarriorDataOnBattleByIndex(seat)))
                .Where(pair =>
                    pair.Item2 is not null && page.listOnbattleSlot[pair.seat].ownSlot.Node.ActiveInHierarchy
                )
                .Select(pair => (pair.seat, pair.Item2!)),
        ];

    /// <summary>Drags the strongest hero of the bench, the first card under the default order, onto an empty seat or over a weaker hero.</summary>
    void SeatTheStrongest(FormWarrior page)
    {
        for (var i = 0; i < GameDataMgr.MaxWarriorInFighting && Eyes.Guide is null; i++)
        {
            if (
                page.mOwnGrid.getListSlot().FirstOrDefault()
                is not { nItemData: WarriorOwnData { mInfo: { } best } } first
            )
                break;
            var seat = WeakestSeat(best.FightingValue);
            if (seat < 0 || first.Node.FindDeep("Card") is not { } card || !Eyes.CanReach(card))
                break;
            if (!page.bOnBattleMode && !Press("btnOnBattle"))
                break;
            HoldAndDrag(card, page.listOnbattleSlot[seat].Node);
            spent = true;
        }
        if (page.bOnBattleMode)
            Press("btnOnBattleConfirm");
    }

    /// <summary>An empty seat, or else the seat of the weakest hero when a hero of this power would beat it; -1 for none.</summary>
    static int WeakestSeat(double power)
    {
        var seats = Enumerable.Range(0, GameDataMgr.MaxWarriorInFighting);
        if (seats.FirstOrDefault(seat => Data.GetWarriorDataOnBattleByIndex(seat) is null, -1) is >= 0 and var empty)
            return empty;
        var weakest = seats.MinBy(seat => Data.GetWarriorDataOnBattleByIndex(seat)!.FightingValue);
        return Data.GetWarriorDataOnBattleByIndex(weakest)!.FightingValue < power ? weakest : -1;
    }

    /// <summary>Rests a finger on a node until it lifts, carries it to another node and lets go there.</summary>
    void HoldAndDrag(Node from, Node to)
    {
        Trace($"drag {from.Name} to {to.Name} on {Eyes.Top?.GetType().Name}");
        var (start, end) = (Canvas.ScreenCentre(from), Canvas.ScreenCentre(to));
        Pointer.Press(start);
        game.Run(HoldSeconds);
        const int Moves = 10;
        for (var i = 1; i <= Moves; i++)
        {
            Pointer.Move(Vector2.Lerp(start, end, (float)i / Moves));
            game.Step();
        }
        Pointer.Release(end);
        game.Run(Beat);
    }
}
