using Ashline.Game.Core;
using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>The overlay that covers a switch between modes. Opens with an <see cref="eLoadingType"/> and a continuation.</summary>
public sealed class FormLoading : Form
{
    const int FrameRate = 45;
    const int MazeFrameRate = 40;
    const int FightFrameRate = 30;
    const float ShortWait = 0.3f;

    public required ClipPlayer anim;

    Action<object?>? OnLoadingComplete;
    eLoadingType loadingType;
    TimerHandle? nextStep;

    /// <summary>Uncovers the screen, at the frame rate of the mode that was loaded.</summary>
    public void PlayBack() =>
        Animate(
            speed: -1,
            () =>
            {
                Loop.TargetFrameRate = loadingType switch
                {
                    eLoadingType.SwitchScene_Maze => MazeFrameRate,
                    eLoadingType.SwitchScene_Fight => FightFrameRate,
                    _ => FrameRate,
                };
                Show(false);
            }
        );

    protected override void OnShow()
    {
        Loop.TargetFrameRate = FrameRate;
        Animate(speed: 1, Load);
    }

    void Animate(float speed, Action then)
    {
        anim.Speed = speed;
        anim.Play();

        // What is left of an earlier showing must not hide this one.
        nextStep?.Cancel();
        nextStep = Timers.After(this, anim.Clip.Length, then);
    }

    void Load()
    {
        loadingType = ParamAt<eLoadingType>(0);
        OnLoadingComplete = ParamAt<Action<object?>?>(1);
        switch (loadingType)
        {
            case eLoadingType.SwitchScene_Shoot:
                LoadScene(GameDataMgr.Instance.getCurShootSceneConfigData()?.sceneIndex);
                break;
            case eLoadingType.SwitchScene_Drive:
                LoadScene(GameDataMgr.Instance.getCurDriveConfigData()?.sceneIndex);
                break;
            case eLoadingType.SwitchScene_Fight:
                LoadScene(SceneMgr.Instance.mFighting.CurMissionConfig?.bgIndex);
                break;
            case eLoadingType.SwitchScene_Maze:
                ResourceMgr.Instance.LoadPrefabAsync("MazeScene", ResouceType.PrefabItem, Finish);
                break;
            default:
                // The one moment at which a full collection cannot be seen.
                GC.Collect();
                nextStep = Timers.After(this, ShortWait, () => Finish(null));
                break;
        }
    }

    void LoadScene(int? position)
    {
        if (position is { } scene)
            Scenes.LoadAdditive(scene);
        nextStep = Timers.EndOfFrame(this, () => Finish(null));
    }

    void Finish(object? loaded)
    {
        var continuation = OnLoadingComplete;
        OnLoadingComplete = null;

        // Started first, so that a continuation can show the overlay anew, and one that fails cannot leave it up.
        PlayBack();
        continuation?.Invoke(loaded);
    }
}
