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
    TimerHandle? buildStep;
    (int Position, Node? Root)? builtAhead;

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
        // Built while the doors close, outside the world, so that the frame in which they shut only puts it in place.
        builtAhead = null;
        buildStep?.Cancel();
        buildStep = Timers.NextFrame(this, BuildAhead);
    }

    void BuildAhead()
    {
        if (ScenePosition(ParamAt<eLoadingType>(0)) is not { } scene)
            return;
        builtAhead = (scene, Resources.Build(Scenes.PathOf(scene)));
        // Its garbage goes in a frame of its own, while the doors close, rather than in the frame the mode starts.
        buildStep = Timers.NextFrame(this, Collect);
    }

    // Building the scene left its garbage; it goes, and the memory that held it with it, under the overlay.
    static void Collect() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    static int? ScenePosition(eLoadingType type) =>
        type switch
        {
            eLoadingType.SwitchScene_Shoot => GameDataMgr.Instance.getCurShootSceneConfigData()?.sceneIndex,
            eLoadingType.SwitchScene_Drive => GameDataMgr.Instance.getCurDriveConfigData()?.sceneIndex,
            eLoadingType.SwitchScene_Fight => SceneMgr.Instance.mFighting.CurMissionConfig?.bgIndex,
            _ => null,
        };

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
            case eLoadingType.SwitchScene_Drive:
            case eLoadingType.SwitchScene_Fight:
                LoadScene(ScenePosition(loadingType));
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
        var ahead = builtAhead;
        builtAhead = null;
        if (position is { } scene && ahead is (var built, { } root) && built == scene)
        {
            Scenes.LoadAdditive(scene, root);
            nextStep = Timers.EndOfFrame(this, () => Finish(null));
            return;
        }
        if (position is { } other)
            Scenes.LoadAdditive(other);
        nextStep = Timers.EndOfFrame(
            this,
            () =>
            {
                Collect();
                Finish(null);
            }
        );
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
