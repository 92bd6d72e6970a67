/*
 * Builds the hero tab from the game data and hands heroes to the detail screen. OnReset runs
 * updateOwnPanel, which splits the collectable heroes into owned and missing, sorts the owned ones
 * without a seat into the bench grid, stacks the two lists and fills the seats. Listeners set up
 * in OnCreate turn requests from the detail screen into Step, which finds the hero shown there and
 * opens its neighbour. The stepping order comes from the grids' data and the seats, so it follows
 * what was last drawn.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>The hero tab: the line-up, the heroes on the bench, and those still to be found.</summary>
public sealed partial class FormWarrior : Form
{
    public required UIItemGrid mOwnGrid;
    public required UIItemGrid mNotOwnGrid;
    public required Node rectContent;
    public required Node rectLine;
    public required Text txtDescOwned;
    public required Text txtTotalFighting;
    public required Text txtCurSortType;

    /// <summary>By line-up index.</summary>
    public required List<WarriorOnBattleSlot> listOnbattleSlot;
    public required Button btnOnBattle;
    public required Button btnOnBattle_Confirm;
    public required Button btnSort;

    /// <summary>Stands in for the bench while nobody is on it.</summary>
    public required Node goEmptyBench;

    /// <summary>The place of the hero in the detail screen among those it steps through; -1 for none.</summary>
    public int nCurOpenWarriorIndex { get; private set; } = -1;
    public eWarriorSortType curSortType { get; private set; }

    static GameDataMgr Data => GameDataMgr.Instance;

    public void OnOwnGridSelect(UIItemSlot? slot)
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        // While the line-up is being edited a tap only makes its sound, as cards are then there to
        // be dragged.
        if (!bOnBattleMode && slot?.nItemData is WarriorOwnData hero)
            OpenWarriorInfo(hero);
    }

    public void OpenWarriorInfo(WarriorOwnData hero)
    {
        FormMgr.Instance.pushForm<FormWarriorInfo>(hero);
        // The list is chosen by whether the hero is owned, because owned and missing heroes are
        // stepped through separately. A hero not in that list gives -1.
        nCurOpenWarriorIndex = IndexOf(hero, SteppingList(Data.DicWarriorData.ContainsKey(hero.mConfig.warriorID)));
    }

    public void OnOpenNextWarrior(bool bOwned) => Step(SteppingList(bOwned), forwards: true);

    public void OnOpenPreWarrior(bool bOwned) => Step(SteppingList(bOwned), forwards: false);

    /// <summary>The bench, then the line-up.</summary>
    public List<UIItemData> GetCurAllOwnedList() =>
        [
            .. (mOwnGrid.DataProvider ?? [])
                .Concat(listOnbattleSlot.Select(seat => seat.ownSlot.nItemData))
                .OfType<UIItemData>(),
        ];

    public List<UIItemData> GetCurAllNotOwnedList() => [.. (mNotOwnGrid.DataProvider ?? []).OfType<UIItemData>()];

    public void OnClickChangeSortType()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // Adding one walks through the enum's values, and Lvl leads back to Fighting. A new sort
        // type must therefore fit between those two values to be reached.
        curSortType = curSortType == eWarriorSortType.Lvl ? eWarriorSortType.Fighting : curSortType + 1;
        // Only the grid of missing heroes is held still, since the sort type changes the order of
        // the bench alone.
        mNotOwnGrid.SetSlotMove(false);
        Dirty(true);
        mNotOwnGrid.SetSlotMove(true);
    }

    public void SetGridsSlotMove(bool bMove)
    {
        mOwnGrid.SetSlotMove(bMove);
        mNotOwnGrid.SetSlotMove(bMove);
    }

    public void updateOwnPanel()
    {
        var rows = WarriorOwnData.Collectable();
        txtDescOwned.Value = $"{Localization.Get("str_warrior_owned")} {Data.DicWarriorData.Count}/{rows.Count}";
        txtTotalFighting.Value = ToolsMgr.CountToKorM(Data.TotalWarriorFighting);

        // A lookup gives an empty sequence for a key it lacks, so a player who owns all heroes or
        // none needs no special case.
        var owned = rows.ToLookup(row => Data.DicWarriorData.ContainsKey(row.warriorID));
        var bench = owned[true].Where(row => Data.GetIndexOnBattleByWarriorID(row.warriorID) < 0);
        var (sortKey, sorted) = Sort(bench.Select(CardOf));
        txtCurSortType.Value = Localization.Get(sortKey);
        mOwnGrid.DataProvider = [.. sorted];
        mNotOwnGrid.DataProvider = [.. owned[false].Select(CardOf)];
        // Reads the data and the heights of both grids, so it has to come after both have been
        // filled.
        StackLists();

        // Goes through the bench grid's slots, so the grid must have its data first. The seats may
        // be filled afterwards, because the drag handlers read a card's hero only when used.
        UpdateEditing();
        foreach (var (index, seat) in listOnbattleSlot.Index())
            seat.SetWarriorData(Data.GetWarriorDataOnBattleByIndex(index));
    }

    protected override void OnCreate()
    {
        mOwnGrid._OnSelect = mNotOwnGrid._OnSelect = OnOwnGridSelect;
        Listen(GameEvent.UPDATE_FORM_WARRIOR, () => Dirty(true));
        Listen(GameEvent.WARRIORINFO_OPEN_NEXT, () => OnOpenNextWarrior(true));
        Listen(GameEvent.WARRIORINFO_OPEN_PRE, () => OnOpenPreWarrior(true));
        // The detail screen sends the LOCK pair when the hero it shows is not owned, so these step
        // through the missing heroes.
        Listen(GameEvent.WARRIORINFO_OPEN_NEXT_LOCK, () => OnOpenNextWarrior(false));
        Listen(GameEvent.WARRIORINFO_OPEN_PRE_LOCK, () => OnOpenPreWarrior(false));
    }

    protected override void OnShow()
    {
        // The form outlives a single showing, so editing left on last time is ended here.
        bOnBattleMode = false;
        // With more heroes owned than can fight at once, at least one must be on the bench, so the
        // guide has a card to drag.
        var hasBench = Data.DicWarriorData.Count > GameDataMgr.MaxWarriorInFighting;
        if (hasBench && !LineUpGuideShown && Data.IsFuncUnlock(eFuncUnlock.FuncUnlock_Warrior))
            ToolsMgr.ShowGuide(LineUpGuideFromTab);
    }

    protected override void OnReset()
    {
        updateOwnPanel();
        Data.CheckNewWarrior(() => Dirty(true));
    }

    /// <summary>
    /// A hero not owned gets a new record that is used for display and not added to the owned
    /// heroes. It keeps mInfo filled, which the detail screen relies on.
    /// </summary>
    static WarriorOwnData CardOf(WarriorConfigData row) =>
        new()
        {
            mConfig = row,
            mInfo = Data.getOwnWarriorDataByID(row.warriorID) ?? new WarriorData(row.warriorID, 1, 1),
        };

    /// <summary>
    /// Compares ids and not objects, because cards are made anew on each redraw. A null hero
    /// matches nothing and gives -1.
    /// </summary>
    static int IndexOf(WarriorOwnData? hero, List<WarriorOwnData> heroes) =>
        heroes.FindIndex(other => other.mConfig.warriorID == hero?.mConfig.warriorID);

    (string Key, IEnumerable<WarriorOwnData> Heroes) Sort(IEnumerable<WarriorOwnData> heroes)
    {
        // The second and third keys settle ties. Sorted by Lvl, two heroes at level 10 with power
        // 500 and 800 come out with 800 first, and quality decides only if the power is equal too.
        return curSortType switch
        {
            eWarriorSortType.Quality => ("str_quality", By(Quality, Power, Level)),
            eWarriorSortType.Lvl => ("str_lv", By(Level, Power, Quality)),
            _ => ("str_fighting_capacity", By(Power, Quality, Level)),
        };

        IEnumerable<WarriorOwnData> By(params Func<WarriorOwnData, double>[] keys) =>
            heroes.OrderByDescending(keys[0]).ThenByDescending(keys[1]).ThenByDescending(keys[2]);
        static double Power(WarriorOwnData hero) => hero.mInfo?.FightingValue ?? 0;
        static double Quality(WarriorOwnData hero) => hero.mConfig.warriorQuality;
        static double Level(WarriorOwnData hero) => hero.mInfo?.mLvl ?? 0;
    }

    void StackLists()
    {
        goEmptyBench.SetActive(mOwnGrid.DataProvider is []);
        rectLine.SetActive(mNotOwnGrid.DataProvider is not []);
        // The empty-bench node's height is the least the bench takes up, even while that node is
        // hidden. With a bench of 600, a line of 40 and a missing list of 900, the line sits at
        // -600, the missing list at -640, and the content is 1540 high.
        var bench = Math.Max(mOwnGrid.Node.Rect.Height, goEmptyBench.Rect.Height);
        var aboveMissing = bench + rectLine.Rect.Height;
        rectLine.LocalPosition = rectLine.LocalPosition with { Y = -bench };
        mNotOwnGrid.Node.LocalPosition = mNotOwnGrid.Node.LocalPosition with { Y = -aboveMissing };
        rectContent.Rect.Size = rectContent.Rect.Size with { Y = aboveMissing + mNotOwnGrid.Node.Rect.Height };
    }

    List<WarriorOwnData> SteppingList(bool owned) =>
        [.. (owned ? GetCurAllOwnedList() : GetCurAllNotOwnedList()).Cast<WarriorOwnData>()];

    void Step(List<WarriorOwnData> heroes, bool forwards)
    {
        if (heroes.Count == 0)
            return;

        // The detail's portraits change its hero, and levelling changes the order, so the place is looked up afresh.
        nCurOpenWarriorIndex = IndexOf(FormMgr.Instance.GetFormFromStack<FormWarriorInfo>()?.mWarriorOwnData, heroes);
        // Steps wrap round at both ends. Of five heroes, forwards from 4 gives 5 % 5 = 0, and back
        // from 0 gives -1, hence the last. A hero not found counts as -1, so forwards opens the
        // first and back the last.
        var next = nCurOpenWarriorIndex + (forwards ? 1 : -1);
        OpenWarriorInfo(next < 0 ? heroes[^1] : heroes[next % heroes.Count]);
    }
}
