using Ashline.Game.Config;
using Ashline.Game.Platform;

namespace Ashline.Game.State;

/// <summary>
/// What the record's rules ask of the interface: its events, the popups and toasts that show what a rule did, the
/// advert that pays for one, and the maze's warp. The interface installs it at start-up (<see
/// cref="GameDataMgr.Screens"/>); the rules name no screen of their own.
/// </summary>
public interface IScreens
{
    /// <summary>Sends an event to every form on the stack.</summary>
    void SendUIEvent(GameEvent uiEvent, params object?[] args);

    /// <summary>A toast with the text of a key.</summary>
    void ShowTipsByKey(string key);

    /// <summary>Tells the player how many mission groups stand before a closed feature.</summary>
    void ShowFuncUnlockTips(eFuncUnlock feature);

    /// <summary>A toast for rewards that have been granted already.</summary>
    void ShowGetItemTips(eRewardType type, int id, double count);

    /// <inheritdoc cref="ShowGetItemTips(eRewardType, int, double)"/>
    void ShowGetItemTips(double[][] rewards);

    /// <inheritdoc cref="ShowGetItemTips(eRewardType, int, double)"/>
    void ShowGetItemTips(List<DropResult> rewards);

    /// <summary>The reward popup, which grants the rewards as it opens.</summary>
    void ShowGetItemForm(double[][] rewards, bool needMerge, Action? onClose, bool isTargetReward, bool needAdsDouble);

    /// <inheritdoc cref="ShowGetItemForm(double[][], bool, Action?, bool, bool)"/>
    void ShowGetItemForm(
        List<DropResult> rewards,
        bool needMerge,
        Action? onClose,
        bool isTargetReward,
        bool needAdsDouble
    );

    /// <summary>A question with two answers, each with its caption.</summary>
    void ShowDialog(string content, string caption1, string caption2, Action? choice1, Action? choice2);

    /// <summary>Plays a rewarded advert, which a VIP skips, and runs the action once the reward is earned.</summary>
    void ShowRewardVideo(Action? onReward, SubEventId_AD placement, string eventParam);

    /// <summary>Announces a research line that has just opened.</summary>
    void ShowTechUnlock(eTechType type);

    /// <summary>Plays the comic of a group.</summary>
    void ShowComic(int groupID);

    /// <summary>Shows heroes that have just joined, and calls back once the last is closed.</summary>
    void ShowNewWarriors(List<WarriorConfigData> heroes, Action? onClose);

    /// <summary>Offers a limited pack that has just opened.</summary>
    void ShowLimitGiftPack(GiftPackConfigData pack);

    /// <summary>Whether a lesson of the guide is being played.</summary>
    bool IsInGuide { get; }

    /// <summary>Moves the maze's squad to a cell of another map, if the maze is on screen.</summary>
    void WarpMaze(int map, MazeSlotInfo cell);
}
