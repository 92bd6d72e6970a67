namespace Ashline.Game.State;

// The five slots of the heroes who fight.
public sealed partial class GameDataMgr
{
    public const int MaxWarriorInFighting = 5;

    const int EmptySlot = -1;

    /// <summary>The third hero prefers this slot, which leaves the middle one open.</summary>
    const int ThirdHeroSlot = 3;

    /// <summary>The line-up's power. Polled every frame, so it allocates nothing.</summary>
    public double TotalWarriorFighting
    {
        get
        {
            double total = 0;
            for (int slot = 0; slot < MaxWarriorInFighting; slot++)
                total += GetWarriorDataOnBattleByIndex(slot)?.FightingValue ?? 0;
            return total;
        }
    }

    OrderedDictionary<int, int> LineUp => playerData.mDicWarriorOnbattle;

    /// <summary>A hero from the bench replaces the slot's holder; one already seated swaps places with it.</summary>
    public void SetWarriorOnbattle(int nIndex, int nWarriorDataID)
    {
        int seatedAt = GetIndexOnBattleByWarriorID(nWarriorDataID);
        if (seatedAt < 0)
            LineUp[nIndex] = nWarriorDataID;
        else
            ExchangeWarriorOnBattle(seatedAt, nIndex);
    }

    public void ExchangeWarriorOnBattle(int nIndex1, int nIndex2) =>
        (LineUp[nIndex1], LineUp[nIndex2]) = (HeroIdInSlot(nIndex2), HeroIdInSlot(nIndex1));

    /// <summary>The hero's slot, or -1.</summary>
    public int GetIndexOnBattleByWarriorID(int nWarriorID)
    {
        foreach (var (slot, heroID) in LineUp)
        {
            if (heroID == nWarriorID)
                return slot;
        }
        return -1;
    }

    public WarriorData? GetWarriorDataOnBattleByIndex(int nIndex) => getOwnWarriorDataByID(HeroIdInSlot(nIndex));

    /// <summary>The seated heroes in slot order.</summary>
    public List<WarriorData> GetWarriorsOnbattle() =>
        [.. Enumerable.Range(0, MaxWarriorInFighting).Select(GetWarriorDataOnBattleByIndex).OfType<WarriorData>()];

    public int getWarriorAverageLvl()
    {
        var heroes = GetWarriorsOnbattle();
        return heroes.Count == 0 ? 1 : heroes.Sum(hero => hero.mLvl) / heroes.Count + 1;
    }

    int HeroIdInSlot(int slot) => LineUp.GetValueOrDefault(slot, EmptySlot);

    void SeatNewWarrior(int warriorID)
    {
        var slots = Enumerable.Range(0, MaxWarriorInFighting);
        if (DicWarriorData.Count == 3)
            slots = slots.Prepend(ThirdHeroSlot);

        int free = slots.FirstOrDefault(slot => GetWarriorDataOnBattleByIndex(slot) is null, -1);
        if (free >= 0)
            SetWarriorOnbattle(free, warriorID);
    }
}
