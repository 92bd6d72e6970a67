/*
 * Shows a maze encounter with two answers and pays out the chosen one. OnShow takes the cell from
 * the first parameter and finds its event option, which OnReset uses for the texts and the
 * speaker's portrait. OnOptionClick closes the form, marks the focused cell CanEnter, stores the
 * chosen result and calls Reward, which reads it back from mResultType and mResultParam.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>A meeting in the maze, with two ways to answer; either one finishes the cell.</summary>
public sealed class FormMazeDialogue : Form
{
    const int DropResult = 1;
    const int BuffResult = 2;

    public required Text eventName;
    public required Text eventDesc;
    public required List<Text> mTxtOptions;
    public required Image mImgSpeaker;

    bool answered;

    public MazeSlotInfo? mMazeSlotInfo { get; private set; }
    public EventOptionConfigData? mEvemtConfig { get; private set; }
    public int mResultType { get; private set; }
    public int mResultParam { get; private set; }

    /// <param name="selectIndex">0 for the first option, anything else for the second.</param>
    public void OnOptionClick(int selectIndex)
    {
        // Without an event row both options do nothing and the form stays open.
        if (answered || mEvemtConfig is not { } option)
            return;
        answered = true;
        OnClickClose();
        // The cell is finished before the reward is worked out, so an answer that gives nothing
        // still completes it.
        SceneMgr.Instance.mMaze?.setFocusSlotStatus(eMazeGridStatus.CanEnter, true);
        (mResultType, mResultParam) = (selectIndex == 0 ? option.rewards1 : option.rewards2)
            is [var type, var value, ..]
            ? (type, value)
            : (0, 0);
        // A result of [1, 40] rolls drop group 40 and [2, 7] offers buff 7. A null or shorter list
        // gives (0, 0), which matches neither branch, so no popup opens.
        Reward();
    }

    protected override void OnShow()
    {
        answered = false;
        mMazeSlotInfo = ParamAt<MazeSlotInfo?>(0);
        mEvemtConfig = mMazeSlotInfo is { } cell ? ConfigDataManager.getEventOptionConfigData(cell.mParam) : null;
    }

    protected override void OnReset()
    {
        if (mMazeSlotInfo?.mType != eMazeGridType.Dialogue || mEvemtConfig is not { } option)
            return;
        eventName.Value = Localization.Get(option.eventName);
        eventDesc.Value = Localization.Get(option.eventDesc);
        mTxtOptions[0].Value = Localization.Get(option.optionDesc1);
        mTxtOptions[1].Value = Localization.Get(option.optionDesc2);
        if (ConfigDataManager.getWarriorConfigData(option.warriorID) is { } hero)
            mImgSpeaker.Sprite = ResourceMgr.Instance.GetSpriteResource(hero.warriorMazeIcon, ResouceType.Npc);
    }

    void Reward()
    {
        if (mResultType == DropResult)
            FormMazeCommon.ShowDrop(mResultParam);
        else if (mResultType == BuffResult && ConfigDataManager.getBuffConfigData(mResultParam) is { } buff)
            ToolsMgr.ShowGetItemForm([(eRewardType.Buff, buff.BuffID, (double)buff.BuffParam.GetOrFirst(0))]);
    }
}
