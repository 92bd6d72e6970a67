using Ashline.Game.Modes;

namespace Ashline.Game.Core;

/// <summary>Knows the current mode and switches between modes: camera, music, loading screen and first form.</summary>
public sealed partial class SceneMgr : VantelSingleton<SceneMgr>
{
    public GameSetting gameSetting = new();

    // Wired by the game scene.
    public Camera mMainCamera = null!;
    public Camera mSkillCamera = null!;
    public Camera mUICamera = null!;
    public ClipPlayer mAniCamera = null!;
    public Node mRectUICanvas = null!;

    /// <summary>The maze controller; none outside the maze.</summary>
    public MazeSceneBehaviour? mMaze;

    public static GameSetting GameSetting => Instance.gameSetting;

    public SceneType mType { get; private set; } = SceneType.Count;

    public bool IsInFightingScene => mType == SceneType.Fight;
    public bool IsInDrivingScene => mType == SceneType.Drive;
    public bool IsInShootScene => mType == SceneType.Shoot;
}
