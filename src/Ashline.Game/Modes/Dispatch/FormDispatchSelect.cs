/*
 * Lets the player pick heroes for one task and sends them. OnShow takes the task's index from the
 * form's parameters, looks up the task and its config, and empties the choice. OnReset then draws
 * the offered heroes, the chosen ones and the mask from listSelectWarrior. A tap edits that list
 * and asks for a redraw; OnClickDispatch passes it to the game data, tells the board and closes
 * the form.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Home;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>The choice of heroes for a task. Opens with the task's slot and the heroes who can take it.</summary>
public sealed class FormDispatchSelect : Form
{
    const int LeastCells = 20;
    const string White = "#FFFFFF";

    public required UIItemGrid warriorSelectGrid;
    public required UIItemGrid seletedGrid;
    public required Text txtRequire;
    public required Text txtZhanli;
    public required Text txtNeedNum;
    public required Image ImgIcon;

    /// <summary>Covers the send button until enough heroes are chosen.</summary>
    public required Node goMask;

    /// <summary>
    /// In the order of tapping, without duplicates, and no longer than the number of heroes that
    /// the task needs.
    /// </summary>
    readonly List<int> listSelectWarrior = [];
    int nDispatchIndex;
    /// <summary>
    /// Null when the index has no task or the task has no config row. OnReset then draws nothing,
    /// and the mask set in OnShow stays over the send button.
    /// </summary>
    DispatchConfigData? mConfig;
    DispatchData? mInfo;

    public IReadOnlyList<int> Chosen => listSelectWarrior;

    static GameDataMgr Data => GameDataMgr.Instance;

    public void OnSelectSlotSelect(UIItemSlot? slot)
    {
        if (
            mInfo is not { } task
            || slot?.GetItemData<DispatchWarriorSelectSlotData>() is not { nWarriorID: >= 0 } cell
        )
            return;
        // Asked again at the tap, because the cells show who could go when they were last drawn.
        if (!DispatchHeroes.IsEligible(cell.nWarriorID, nDispatchIndex))
            return;
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // Remove does half of the toggle: it returns true when the hero was already chosen and is
        // now out. The limit is therefore tested only when adding. With 3 needed and 3 chosen,
        // tapping a fourth shows the tip, while tapping one of the three leaves 2.
        if (!listSelectWarrior.Remove(cell.nWarriorID))
        {
            if (listSelectWarrior.Count >= task.nRequireWarriorNum)
            {
                ToolsMgr.ShowTips($"<color={White}>{Localization.Get("str_tip_npcappointfull")}</color>");
                return;
            }
            listSelectWarrior.Add(cell.nWarriorID);
        }
        Dirty(true);
    }

    public void OnClickDispatch()
    {
        // The same count that lifts the mask in OnReset, held here too so that a short team is not
        // sent whatever the mask shows.
        if (mInfo is not { } task || listSelectWarrior.Count < task.nRequireWarriorNum)
            return;
        GameSoundMgr.Instance.PlaySound("sound_ui_click3");
        // Passes a copy, since listSelectWarrior is cleared at the next showing and would empty a
        // list that was kept by reference.
        Data.DoDispatch(nDispatchIndex, [.. listSelectWarrior]);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_DISPATCH);
        OnClickClose();
    }

    protected override void OnCreate() => warriorSelectGrid._OnSelect = OnSelectSlotSelect;

    protected override void OnShow()
    {
        goMask.SetActive(true);
        // DispatchSlot pushes this form with the task's index as its first parameter.
        nDispatchIndex = ParamAt<int>(0);
        mInfo = Data.GetCurDispatchDatas().GetValueOrDefault(nDispatchIndex);
        mConfig = mInfo is null ? null : ConfigDataManager.getDispatchConfigData(mInfo.nDispatchConfigID);
        listSelectWarrior.Clear();
        warriorSelectGrid.SetSlotMove(true);
    }

    protected override void OnReset()
    {
        if (mInfo is not { } task || mConfig is not { } row)
            return;
        ListHeroes();
        ListChosen(task);
        txtRequire.Value = Requirement(task);

        // The rolled values are the ones that the rules enforce.
        txtZhanli.Value = ToolsMgr.CountToKorM(task.dbRequireWarriorFight);
        txtNeedNum.Value = "x" + task.nRequireWarriorNum;
        ImgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(
            DispatchSlot.HeroIconName(row.requireQuality),
            ResouceType.UI
        );
        goMask.SetActive(listSelectWarrior.Count < task.nRequireWarriorNum);
    }

    void ListHeroes()
    {
        List<UIItemData?> cells =
        [
            .. DispatchHeroes
                .Eligible(nDispatchIndex)
                .Select(id => new DispatchWarriorSelectSlotData
                {
                    nWarriorID = id,
                    nDispatchIndex = nDispatchIndex,
                    bSelected = listSelectWarrior.Contains(id),
                }),
        ];
        // Fills up to 20 cells: 7 heroes bring 13 empty ones, 25 heroes bring none. The default ID
        // of -1 marks a cell as empty, and OnSelectSlotSelect ignores taps on it.
        while (cells.Count < LeastCells)
            cells.Add(new DispatchWarriorSelectSlotData { nDispatchIndex = nDispatchIndex });
        warriorSelectGrid.DataProvider = null;
        warriorSelectGrid.DataProvider = cells;

        // Cells come in once a showing; a choice only redraws them.
        warriorSelectGrid.SetSlotMove(false);
    }

    void ListChosen(DispatchData task)
    {
        seletedGrid.DataProvider = null;
        // The row is as long as the team needed, not the team chosen: with 3 needed and only hero
        // 12 chosen, the IDs are 12, -1, -1.
        seletedGrid.DataProvider =
        [
            .. Enumerable
                .Range(0, task.nRequireWarriorNum)
                .Select(i => new SimpleWarriorSlotData
                {
                    nWarriorID = i < listSelectWarrior.Count ? listSelectWarrior[i] : -1,
                }),
        ];
    }

    // "Power 50 or more, Rare Hero or better": what every hero sent must have.
    static string Requirement(DispatchData task)
    {
        // A need of zero is no need and adds nothing, so the array holds none, one or two phrases.
        // Two are joined by their own localized pattern, one stands alone, and none gives an empty
        // text.
        string[] needs =
        [
            .. task.dbRequireWarriorFight > 0
                ? [Localization.Format("str_dispatch_need_power", ToolsMgr.CountToKorM(task.dbRequireWarriorFight))]
                : Array.Empty<string>(),
            .. task.nRequireWarriorQulity > 0
                ?
                [
                    Localization.Format(
                        "str_dispatch_need_quality",
                        ToolsMgr.GetQualityName(task.nRequireWarriorQulity, eQualityNameType.Warrior)
                    ),
                ]
                : Array.Empty<string>(),
        ];
        return needs.Length == 2 ? Localization.Format("str_dispatch_need_both", needs[0], needs[1])
            : needs.Length == 1 ? needs[0]
            : "";
    }
}
