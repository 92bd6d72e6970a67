using Ashline.Game.Battle;
using Ashline.Game.Home;
using Ashline.Game.Modes;
using Ashline.Game.State;
using Ashline.Game.UI;

namespace Ashline.Game.Core;

public sealed partial class SceneMgr
{
    const float SecondsFromWinToResults = 2;

    /// <summary>Makes the fight's stage in the scene: while the start screen's bar fills, or when first asked for.</summary>
    public Func<FightingSceneBehaviour>? fightingStage;

    FightingSceneBehaviour? fighting;

    /// <summary>The fight controller, there for the whole run once its stage is made.</summary>
    public FightingSceneBehaviour mFighting =>
        fighting ??= fightingStage?.Invoke() ?? throw new InvalidOperationException("The scene has no fight stage");

    /// <summary>Makes the fight's stage now, unless it is made already.</summary>
    public void PrepareFightingStage() => _ = mFighting;

    // These two record themselves when their scenes load.
    public ShootSceneBehaviour? mShoot;
    public DriveSceneBehaviour? mDrive;

    public static void InitScene() => Instance.switchScene(SceneType.Logo);

    /// <param name="sceneParam">The mission id of a fight; other modes ignore it.</param>
    public void switchScene(SceneType type, int sceneParam = 1)
    {
        if (type == mType || (type == SceneType.Fight && !mFighting.CanStart(sceneParam)))
            return;
        fighting?.Node.SetActive(false);
        mType = type;
        switch (type)
        {
            case SceneType.Logo:
                Scenes.Load(GameScene.SplashPosition);
                break;
            case SceneType.Main:
                EnterMain();
                break;
            case SceneType.Fight:
                mFighting.InitFightingScene(sceneParam, () => OnFightReady(sceneParam));
                break;
            case SceneType.Shoot:
                Film(new Vector3(12.74f, 12.92f, -40.72f), new Vector3(21.006f, 0.859f, 0), 55);
                ToolsMgr.ShowLoading(eLoadingType.SwitchScene_Shoot, _ => mShoot?.InitScene());
                break;
            case SceneType.Drive:
                Film(new Vector3(9.84f, 26.54f, -37.5f), new Vector3(45.225f, 0, 0), 46);
                ToolsMgr.ShowLoading(eLoadingType.SwitchScene_Drive, _ => mDrive?.InitScene());
                break;
            case SceneType.Maze:
                EnterMaze();
                break;
        }
    }

    /// <summary>The first end wins: a fight that is already paused is left alone.</summary>
    public void EndFighting(FormEndType inType, EndFailType failType = EndFailType.Null)
    {
        if (mFighting.mFightingPause)
            return;
        mFighting.Conclude();
        // Closing a panel that is not open would also cut a slow motion or a hit pause short.
        if (FormMgr.Instance.GetFormFromStack<FormFighting>() is { IsPausePanelOpen: true } hud)
            hud.ClosePausePanel();
        if (!FormMgr.Instance.IsTopFormInStackByName<FormFighting>())
            return;
        if (inType == FormEndType.Suc)
            DoStory(inType);
        else if (mFighting.CurMissionConfig is { } mission)
            FormFightingEnd.Open(FormEndType.Fail, mission.ID, failType);
    }

    /// <summary>After a win, and a moment to enjoy it: the mission's closing story, or else the results.</summary>
    public void DoStory(FormEndType inType) =>
        mFighting.Delay(
            SecondsFromWinToResults,
            () =>
            {
                GameDataMgr.Instance.IsStoryBeforePlayed = false;
                if (mFighting.CurMissionConfig is not { } mission)
                    return;
                if (mission.battleAfterID != 0)
                    FormMgr.Instance.pushPopForm<FormStory>(mission.battleAfterID, mission.ID, eStoryType.BattleAfter);
                else
                    FormFightingEnd.Open(inType, mission.ID, EndFailType.Null);
            }
        );

    /// <param name="shakeType">1 small, 2 middling, 3 strong; anything else is none.</param>
    public void ShakeCamera(int shakeType, float delayTime)
    {
        var clip = shakeType switch
        {
            1 => "CameraShakeSmall",
            2 => "CameraShakeMiddle",
            3 => "CameraShake",
            _ => null,
        };
        if (clip == null)
            return;
        if (delayTime < 0.001)
            mAniCamera.Play(clip);
        else
            ShakeLater(clip, delayTime);
    }

    void ShakeLater(string clip, float seconds) => Timers.After(this, seconds, () => mAniCamera.Play(clip));

    void EnterMain()
    {
        GameSoundMgr.Instance.PlayBgMusic(GameSoundMgr.MainMusic);
        (mMainCamera.Enabled, mSkillCamera.Enabled) = (true, false);
        (mDrive, mMaze, mShoot) = (null, null, null);
    }

    void OnFightReady(int missionID)
    {
        Film(new Vector3(10.7f, 26.54f, -37.5f), new Vector3(45.225f, 0, 0), 46);
        GameSoundMgr.Instance.PlayBgMusic("music_battle");
        if (mMaze.Exists())
            mMaze.Node.SetActive(false);
        if (FormMgr.Instance.IsTopFormInStackByName<FormComic>())
            FormMgr.Instance.PopForm();
        FormMgr.Instance.pushForm<FormFighting>(missionID);
    }

    void EnterMaze()
    {
        // The maze places the camera itself.
        Film(mMainCamera.Node.LocalPosition, new Vector3(47.8f, -42.8f, 0), 60);
        if (!mMaze.Exists())
        {
            ToolsMgr.ShowLoading(eLoadingType.SwitchScene_Maze, OnMazeLoaded);
            return;
        }
        mMaze.Node.SetActive(true);
        mMaze.UpdateScene();
        FormMgr.Instance.pushForm<FormMaze>();
    }

    void OnMazeLoaded(object? template)
    {
        mMaze = (template as Node)?.Clone(Node).Get<MazeSceneBehaviour>();
        mMaze?.InitScene();
        FormMgr.Instance.pushForm<FormMaze>();
    }

    void Film(Vector3 position, Vector3 angles, float fieldOfView)
    {
        (mMainCamera.Enabled, mSkillCamera.Enabled) = (true, true);
        (mMainCamera.Node.LocalPosition, mMainCamera.Node.LocalEulerAngles) = (position, angles);
        mMainCamera.FieldOfView = mSkillCamera.FieldOfView = fieldOfView;
    }
}
