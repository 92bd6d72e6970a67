using Ashline.Game.Config;
using Ashline.Game.Core;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Home;

/// <summary>
/// Plays one comic group panel by panel. Once the last panel is in, a tap starts its fight or fades the comic out.
/// Opens with the group id.
/// </summary>
public sealed class FormComic : Form
{
    const float FirstPanelDelay = 0.5f;
    const float FadeSeconds = 0.2f;
    const int StartFight = 1;
    const string ComicMusic = "music_kaichang";

    public required Node goComicSlotPrefab;
    public required Node transComicRoot;
    public required CanvasGroup canvasGroup;

    /// <summary>The whole screen's button with its "tap anywhere" line, shown once the last panel is in.</summary>
    public required Node goTapToGoOn;

    int nComicGroup;
    ComicConfigData? lastPanel;

    // Bumped on every opening, so that the timers of an earlier comic do nothing.
    int showing;

    // What played before the comic, to play again when it fades away; the base's when nothing did.
    string musicBefore = GameSoundMgr.MainMusic;

    static FormComic() => Statics.OnReset(() => mIsInComic = false);

    /// <summary>Whether a comic is playing.</summary>
    public static bool mIsInComic { get; set; }

    protected override void OnShow()
    {
        mIsInComic = true;
        nComicGroup = ParamAt<int>(0);
        canvasGroup.Alpha = 1;
        canvasGroup.KillTweens();
        ClearPanels();
        goTapToGoOn.SetActive(false);
        var opening = ++showing;
        var panels = ConfigDataManager.getAllComicConfigData().FindAll(row => row.groupID == nComicGroup);
        lastPanel = panels.LastOrDefault();
        var at = FirstPanelDelay;
        foreach (var panel in panels)
        {
            Timers.After(this, at, () => ShowPanel(opening, panel));
            at += panel.deltaTimeToNext;
        }
        // The last panel stays until the player has read it; a comic without panels has nothing to read.
        if (lastPanel is null)
            Timers.After(this, at, () => End(opening));
        else
            Timers.After(this, at - lastPanel.deltaTimeToNext + lastPanel.inTime, () => AwaitTap(opening));
        // A comic that follows another gives back what played before the first.
        musicBefore = GameSoundMgr.Instance.MusicKey switch
        {
            ComicMusic => musicBefore,
            { } playing => playing,
            null => GameSoundMgr.MainMusic,
        };
        GameSoundMgr.Instance.PlayBgMusic(ComicMusic);
    }

    void ClearPanels()
    {
        foreach (var panel in transComicRoot.Children.ToList())
            panel.Destroy();
    }

    void ShowPanel(int opening, ComicConfigData row)
    {
        if (opening != showing || !IsShow())
            return;
        var panel = goComicSlotPrefab.Clone(transComicRoot);
        panel.SetActive(true);
        var image = panel.Get<Image>()!;
        image.Sprite = ResourceMgr.Instance.GetSpriteResource(row.resName, ResouceType.UI);
        // The words of a panel are lettered into its picture, one picture a language.
        GameDataMgr.Instance.SetLanguageImage(image);
        image.SetNativeSize();
        var (start, end) = (Point(row.startPos), Point(row.endPos));
        panel.LocalPosition = start;
        switch (row.inType)
        {
            case 2:
                panel.TweenLocalMove(end, row.inTime);
                break;
            case 3:
                panel.LocalPosition = end;
                panel.LocalScale = Vector3.Zero;
                panel.TweenScale(1, row.inTime).Eased(Ease.OutBack);
                break;
            case 4:
                panel.LocalPosition = end;
                image.Alpha = 0;
                image.TweenFade(1, row.inTime).Eased(Ease.OutBack);
                break;
        }
    }

    void AwaitTap(int opening)
    {
        if (opening == showing && IsShow())
            goTapToGoOn.SetActive(true);
    }

    /// <summary>The tap after the last panel.</summary>
    public void OnClickGoOn()
    {
        if (!goTapToGoOn.ActiveSelf)
            return;
        goTapToGoOn.SetActive(false);
        End(showing);
    }

    void End(int opening)
    {
        if (opening != showing || !IsShow())
            return;
        if (lastPanel?.confirmEvent is [StartFight, var missionID, ..])
        {
            mIsInComic = false;
            SceneMgr.Instance.switchScene(SceneType.Fight, missionID);
            return;
        }
        canvasGroup
            .TweenFade(0, FadeSeconds)
            .OnComplete(() =>
            {
                mIsInComic = false;
                CloseSelf();
                GameSoundMgr.Instance.PlayBgMusic(musicBefore);
            });
    }

    static Vector3 Point(float[] xy) => xy is [var x, var y, ..] ? new Vector3(x, y, 0) : Vector3.Zero;
}
