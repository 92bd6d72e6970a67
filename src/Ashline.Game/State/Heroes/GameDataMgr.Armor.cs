using Ashline.Game.Config;

namespace Ashline.Game.State;

// Owned armour pieces, making them, wearing them, and suits.
public sealed partial class GameDataMgr
{
    /// <summary>The four places in which a hero wears armour.</summary>
    public static IReadOnlyList<eArmorPosType> ArmorPositions { get; } =
    [eArmorPosType.Head, eArmorPosType.Body, eArmorPosType.Foot, eArmorPosType.Leg];

    /// <summary>The unworn pieces of the tier below that one piece is made from.</summary>
    public const int ArmorCompoundPieces = 3;

    // By eArmorRedDotNotifyType, from Head on.
    static readonly (eRedDotType CanCompound, eRedDotType IsNew)[] ArmorDots =
    [
        (eRedDotType.ArmorEnhance_CanCompound_Head, eRedDotType.Warrior_NewArmor_Head),
        (eRedDotType.ArmorEnhance_CanCompound_Body, eRedDotType.Warrior_NewArmor_Body),
        (eRedDotType.ArmorEnhance_CanCompound_Foot, eRedDotType.Warrior_NewArmor_Foot),
        (eRedDotType.ArmorEnhance_CanCompound_Leg, eRedDotType.Warrior_NewArmor_Leg),
    ];

    public List<ArmorData> ListOwnArmor => playerData.mListOwnArmor;

    public ArmorData AddArmor(int armorID)
    {
        var piece = new ArmorData(armorID, 1, 0) { mIndex = ListOwnArmor is [.., var last] ? last.mIndex + 1 : 0 };
        ListOwnArmor.Add(piece);
        if (!IsArmorGetted(armorID))
            playerData.mListGettedArmors.Add(armorID);

        var counter = (eQuality?)piece.Row?.armorQuliaty switch
        {
            eQuality.Blue => StatisticsType.GetArmor_Blue,
            eQuality.Purple => StatisticsType.GetArmor_Purple,
            eQuality.Orange => StatisticsType.GetArmor_Orange,
            _ => StatisticsType.GetArmor_Green,
        };
        Statistics(counter, 1, true);
        return piece;
    }

    public void AddArmor(int armorID, double dbCount, bool bNotifyReddot = true)
    {
        for (int i = 0; i < dbCount; i++)
            AddArmor(armorID);
        if (bNotifyReddot)
            NotifyPositionOf(armorID);
    }

    /// <summary>The gold that making that many pieces of a row takes.</summary>
    public static double GetArmorCompoundGold(ArmorConfigData row, int count) => row.compCostGold * count;

    /// <summary>Why making that many pieces of a row would be refused: gold is asked about first, then pieces.</summary>
    public eResultType CanCompoundArmor(ArmorConfigData row, int count)
    {
        if (Gold < GetArmorCompoundGold(row, count))
            return eResultType.Fail_Lack_Gold;
        return GetArmorCountByID(row.compCostArmorID, true) < count * ArmorCompoundPieces
            ? eResultType.Fail_Lack_Armor
            : eResultType.Success;
    }

    /// <summary>Makes that many pieces of a row from unworn pieces of the tier below and gold, or tells why not.</summary>
    public eResultType CompoundArmor(ArmorConfigData row, int count)
    {
        if (CanCompoundArmor(row, count) is not eResultType.Success and var refusal)
            return refusal;
        if (!TrySpend(eItemType.Gold, GetArmorCompoundGold(row, count)))
            return eResultType.Fail_Lack_Gold;
        MakeArmor(row, count);
        CountCompounds(count, notify: true);
        NotifyArmorRedDot((eArmorPosType)row.armorType);
        return eResultType.Success;
    }

    /// <summary>
    /// Makes pieces of a row one at a time for as long as the pieces last and the gold is more than one piece's
    /// price (the price alone is not enough here). Gives how many it made.
    /// </summary>
    public int CompoundAllArmor(ArmorConfigData row)
    {
        var made = 0;
        for (; GetArmorCountByID(row.compCostArmorID, true) >= ArmorCompoundPieces && Gold > row.compCostGold; made++)
        {
            TrySpend(eItemType.Gold, row.compCostGold);
            MakeArmor(row, 1);
        }
        if (made > 0)
            CountCompounds(made, notify: false);
        return made;
    }

    void MakeArmor(ArmorConfigData row, int count)
    {
        AddArmor(row.armorID, count, false);
        DeleteArmorByID(row.compCostArmorID, count * ArmorCompoundPieces, false);
    }

    void CountCompounds(int count, bool notify)
    {
        AddDailyTaskProgress(DailyTaskType.ArmorCompound, count, false);
        Statistics(StatisticsType.ArmorCompound, count, notify);
    }

    public ArmorData? getArmorByIndex(int armorIndex)
    {
        // A plain loop: a hero's power is read every frame, and a closure here would allocate.
        foreach (var piece in ListOwnArmor)
        {
            if (piece.mIndex == armorIndex)
                return piece;
        }
        return null;
    }

    public ArmorData? getWarriorArmorByType(WarriorData? warrior, eArmorPosType armorType) =>
        warrior is null ? null : getArmorByIndex(warrior.mDicArmor.GetValueOrDefault((int)armorType, None));

    public List<ArmorData> GetAllOwnedArmorByPosType(eArmorPosType armorPosType) =>
        ListOwnArmor.FindAll(piece => piece.Position == armorPosType);

    public int GetArmorCountByID(int nArmorID, bool bExludeUsing) =>
        ListOwnArmor.Count(piece => piece.mArmorID == nArmorID && !(bExludeUsing && piece.IsWorn));

    public bool IsArmorGetted(int nArmorID) => playerData.mListGettedArmors.Contains(nArmorID);

    public ArmorData? GetFirstCanWearArmor(int nArmorID) =>
        ListOwnArmor.Find(piece => piece.mArmorID == nArmorID && !piece.IsWorn);

    /// <summary>The best unworn piece for a position, when it beats what the hero wears there.</summary>
    public ArmorData? GetWarriorNewerArmor(int nWarriorID, eArmorPosType posType)
    {
        if (getOwnWarriorDataByID(nWarriorID) is not { } hero)
            return null;

        var worn = getWarriorArmorByType(hero, posType);
        var best = worn;
        foreach (var piece in ListOwnArmor)
        {
            if (!piece.IsWorn && piece.Position == posType && (best is null || Rank(piece).CompareTo(Rank(best)) > 0))
                best = piece;
        }
        return best == worn ? null : best;

        static (int, int) Rank(ArmorData piece) => piece.Row is { } row ? (row.armorQuliaty, row.showLvl) : default;
    }

    /// <summary>Puts on a piece that nobody wears, in place of the one worn at its position.</summary>
    public void UseArmor(WarriorData? inWarrior, int nArmorIndex)
    {
        if (inWarrior is null || getArmorByIndex(nArmorIndex) is not { Row: not null } piece)
            return;

        if (getWarriorArmorByType(inWarrior, piece.Position) is { } worn)
            UnuseArmor(inWarrior, worn.mIndex, false);
        inWarrior.mDicArmor[(int)piece.Position] = nArmorIndex;
        piece.mWarriorID = inWarrior.mWarriorID;
        NotifyArmorRedDot(piece.Position);
    }

    public void UnuseArmor(WarriorData? inWarrior, int nArmorIndex, bool bNotifyRedDot)
    {
        var piece = getArmorByIndex(nArmorIndex);
        if (inWarrior is null || piece is null || getWarriorArmorByType(inWarrior, piece.Position) != piece)
            return;

        inWarrior.mDicArmor[(int)piece.Position] = None;
        piece.mWarriorID = None;
        if (bNotifyRedDot)
            NotifyArmorRedDot(piece.Position);
    }

    public void UnuseArmor(WarriorData? inWarrior, eArmorPosType posType)
    {
        if (getWarriorArmorByType(inWarrior, posType) is { } worn)
            UnuseArmor(inWarrior, worn.mIndex, true);
    }

    /// <summary>Removes up to that many unworn pieces of one kind.</summary>
    public void DeleteArmorByID(int nArmorID, int nDeleteCount, bool bNotifyReddot = true)
    {
        for (int i = 0; i < nDeleteCount && GetFirstCanWearArmor(nArmorID) is { } piece; i++)
            ListOwnArmor.Remove(piece);
        if (bNotifyReddot)
            NotifyPositionOf(nArmorID);
    }

    public void DeleteArmor(List<int> listArmorIndex)
    {
        foreach (var piece in ListOwnArmor.FindAll(piece => listArmorIndex.Contains(piece.mIndex)))
        {
            UnuseArmor(getOwnWarriorDataByID(piece.mWarriorID), piece.mIndex, true);
            ListOwnArmor.Remove(piece);
        }
        NotifyArmorDots(eArmorRedDotNotifyType.All);
    }

    public void NotifyArmorRedDot(eArmorPosType posType)
    {
        if (posType is > eArmorPosType.Null and < eArmorPosType.Count)
            NotifyArmorDots((eArmorRedDotNotifyType)posType);
    }

    /// <summary>Asks again about the red dots of armour in one position, or in all of them.</summary>
    public static void NotifyArmorDots(eArmorRedDotNotifyType scope)
    {
        var dots = ArmorDots.Where((_, i) => scope == eArmorRedDotNotifyType.All || (int)scope == i + 1).ToList();
        RedDotMgr.Instance.Notify([.. dots.Select(dot => dot.CanCompound), .. dots.Select(dot => dot.IsNew)]);
    }

    public int GetWarroirSuitProgress(WarriorData? warriorData, int nSuitEffID) =>
        WornSuitIDs(warriorData).Count(id => id == nSuitEffID);

    public ArmorSuitEffConfigData? GetArmorSuitEff(ArmorData armorData) =>
        armorData.Row is { } row ? ConfigDataManager.getArmorSuitEffConfigData(row.suitEffID) : null;

    /// <summary>One bonus of a complete suit. Suits are only shown: no hero value includes them.</summary>
    public double GetArmorSuitEffOfType(WarriorData warriorData, eArmorSuitEffType suitEffType) =>
        WornSuitIDs(warriorData).Distinct().ToArray() is [var id]
        && ConfigDataManager.getArmorSuitEffConfigData(id) is { } suit
            ? suit.suitEff.Where(bonus => bonus[0] == (int)suitEffType).Sum(bonus => bonus[1])
            : 0;

    IEnumerable<int> WornSuitIDs(WarriorData? hero) =>
        ArmorPositions.Select(position => getWarriorArmorByType(hero, position)?.Row?.suitEffID ?? None);

    void NotifyPositionOf(int armorID) =>
        NotifyArmorRedDot((eArmorPosType)(ConfigDataManager.getArmorConfigData(armorID)?.armorType ?? 0));
}
