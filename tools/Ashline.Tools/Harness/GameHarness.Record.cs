namespace Ashline.Tools;

public sealed partial class GameHarness
{
    /// <summary>The platform behind the game. It outlasts <see cref="Quit"/>, as a cloud would.</summary>
    public ScriptedPlatform Platform { get; } = new();

    /// <summary>Starts services and clock and loads the record, or makes a new player, without the start screen.</summary>
    public GameHarness LoadRecord()
    {
        if (Scenes.Find(GameScene.UIRoot) is null)
            LoadGameScene();
        SDKMgr.Init();
        TimeHandler.Init(() => GameDataMgr.Instance.Init(null));
        RunUntil(() => GameDataMgr.mIsInit || Application.FatalError != null);
        return this;
    }
}
