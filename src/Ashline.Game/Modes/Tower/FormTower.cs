/*
 * Shows a window of tower floors and animates progress made since it was last drawn. OnCreate
 * records the floor to draw around and each item's resting place, and OnShow puts the items back
 * there. OnReset draws the floors around mUITowerID and, if NowTowerID has moved past it, slides
 * them down and catches up.
 */
using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.Platform;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Modes;

/// <summary>The tower: a few floors around the next one to climb, which slide down once a floor has been cleared.</summary>
public sealed class FormTower : Form
{
    const string Music = "music_pata";
    const float SlideSeconds = 1;

    /// <summary>Bottom first.</summary>
    public required List<TowerItem> mListTowerItem;

    readonly List<Vector3> mListTowerItemPos = [];
    int mTowerCount;
    float mTowerPosHeight;
    /// <summary>
    /// The floor that the items are drawn around; it lags behind NextFloor until the slide has been
    /// started.
    /// </summary>
    int mUITowerID;

    static int NextFloor => GameDataMgr.Instance.NowTowerID;

    public override void OnClickClose()
    {
        base.OnClickClose();
        GameSoundMgr.Instance.PlayBgMusic(GameSoundMgr.MainMusic);
    }

    public static void OnClickRank()
    {
        GameSoundMgr.Instance.PlaySound("sound_ui_click2");
        SDKMgr.ShowLoaderBoard(eLeaderBoardType.Rank_Tower);
    }

    protected override void OnCreate()
    {
        mUITowerID = NextFloor;
        mTowerCount = ConfigDataManager.getAllTowerConfigData().Count;
        mListTowerItemPos.AddRange(mListTowerItem.Select(item => item.Node.LocalPosition));
        mTowerPosHeight = mListTowerItem.Count > 0 ? mListTowerItem[0].Node.Rect.Height : 0;
    }

    protected override void OnShow()
    {
        GameSoundMgr.Instance.PlayBgMusic(Music);
        foreach (var (item, place) in mListTowerItem.Zip(mListTowerItemPos))
        {
            item.Node.KillTweens();
            item.Node.LocalPosition = place;
        }
    }

    protected override void OnReset()
    {
        // The bottom item shows the floor beneath the current one: with mUITowerID 5 the items
        // show 4, 5, 6 and so on.
        foreach (var (i, item) in mListTowerItem.Index())
            item.OnReset(mUITowerID - 1 + i, mTowerCount);
        if (mUITowerID >= NextFloor)
            return;

        // One floor's height, however many were cleared since the last visit.
        foreach (var item in mListTowerItem)
            item.Node.TweenLocalMoveY(item.Node.LocalPosition.Y - mTowerPosHeight, SlideSeconds).Eased(Ease.InOutQuad);
        // Updated after the items were drawn, so the slide starts from the old floors and the next
        // OnReset draws the new ones.
        mUITowerID = NextFloor;
    }
}
