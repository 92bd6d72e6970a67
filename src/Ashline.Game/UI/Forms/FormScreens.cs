/*
 * Carries requests from the game's rules to the interface, keeping no state of its own. Tips,
 * dialogs, reward forms and videos go to ToolsMgr, events and the other popups to FormMgr, and the
 * maze warp to the current scene's maze. Popups sent through FormMgr's turn queue wait until no
 * notice is on show, while those pushed directly open at once, even over a notice.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Home;
using Ashline.Game.Platform;
using Ashline.Game.Shop;
using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>The forms, toasts and scenes that answer what the record's rules ask of the interface.</summary>
public sealed class FormScreens : IScreens
{
    public void SendUIEvent(GameEvent uiEvent, params object?[] args) => FormMgr.Instance.SendUIEvent(uiEvent, args);

    public void ShowTipsByKey(string key) => ToolsMgr.ShowTipsByKey(key);

    public void ShowFuncUnlockTips(eFuncUnlock feature) => ToolsMgr.ShowFuncUnlockTips(feature);

    public void ShowGetItemTips(eRewardType type, int id, double count) => ToolsMgr.ShowGetItemTips(type, id, count);

    public void ShowGetItemTips(double[][] rewards) => ToolsMgr.ShowGetItemTips(rewards);

    public void ShowGetItemTips(List<DropResult> rewards) => ToolsMgr.ShowGetItemTips(rewards);

    public void ShowGetItemForm(
        double[][] rewards,
        bool needMerge,
        Action? onClose,
        bool isTargetReward,
        bool needAdsDouble
    ) => ToolsMgr.ShowGetItemForm(rewards, needMerge, onClose, isTargetReward, needAdsDouble);

    public void ShowGetItemForm(
        List<DropResult> rewards,
        bool needMerge,
        Action? onClose,
        bool isTargetReward,
        bool needAdsDouble
    ) => ToolsMgr.ShowGetItemForm(rewards, needMerge, onClose, isTargetReward, needAdsDouble);

    public void ShowDialog(string content, string caption1, string caption2, Action? choice1, Action? choice2) =>
        ToolsMgr.ShowDialog(content, caption1, caption2, choice1, choice2);

    public void ShowRewardVideo(Action? onReward, SubEventId_AD placement, string eventParam) =>
        ToolsMgr.ShowRewardVideo(onReward, placement, eventParam);

    /// <summary>
    /// With a notice on show this returns before the form exists; the form opens from the queue
    /// when the last notice closes.
    /// </summary>
    public void ShowTechUnlock(eTechType type) => FormMgr.Instance.pushPopFormInTurn<FormTechUnlock>(type);

    public void ShowComic(int groupID) => FormMgr.Instance.pushPopForm<FormComic>(groupID);

    /// <summary>
    /// The list travels as one parameter at index 0 and onClose at index 1. A null onClose keeps
    /// its place, and ParamAt reads it as the type's default.
    /// </summary>
    public void ShowNewWarriors(List<WarriorConfigData> heroes, Action? onClose) =>
        FormMgr.Instance.pushPopForm<FormGetWarrior>(heroes, onClose!);

    // An offer waits for the notices; if a lesson or a comic has begun by then, it is only held, as on a quiet redraw.
    public void ShowLimitGiftPack(GiftPackConfigData pack) =>
        FormMgr.Instance.OpenInTurn(() =>
        {
            // Tested when the turn comes, not when the offer is asked for. If nothing opens,
            // OpenNextInTurn goes straight on to the next in the queue.
            if (!FormGuide.mIsInGuide && !FormComic.mIsInComic)
                FormMgr.Instance.pushPopForm<FormLimitGiftPack>(pack);
        });

    public bool IsInGuide => FormGuide.mIsInGuide;

    /// <summary>
    /// Does nothing while the scene manager has no maze.
    /// </summary>
    public void WarpMaze(int map, MazeSlotInfo cell) => SceneMgr.Instance.mMaze?.doMazeWarp(map, cell);
}
