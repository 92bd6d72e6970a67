namespace Ashline.Tools;

/// <summary>The side modes in play: the range, the road, the tower and the dispatch board.</summary>
static class ModeShots
{
    [Shots]
    static void ShootingRange(Studio studio)
    {
        var game = studio.Game.LoadLivedIn(30).OpenMainFrame();
        SceneMgr.Instance.switchScene(SceneType.Shoot);
        game.Run(6);
        var finger = new Vector2(600, 700);
        Pointer.Press(finger);
        game.Step();
        Pointer.Move(finger + new Vector2(-40, 60));
        game.Run(2.5);
        studio.Shoot("mode-shoot-firing", settleSeconds: 0.1);
        Pointer.Release(finger);
        game.Jump(60);
        game.Run(1);
        studio.Shoot("mode-shoot-rewards", settleSeconds: 0.6);
    }

    [Shots]
    static void DrivingRun(Studio studio)
    {
        var game = studio.Game.LoadLivedIn(30).OpenMainFrame();
        SceneMgr.Instance.switchScene(SceneType.Drive);
        game.Run(5);
        var finger = new Vector2(700, 500);
        Pointer.Press(finger);
        game.Run(0.6);
        studio.Shoot("mode-drive-steering", settleSeconds: 0.1);
        Pointer.Release(finger);
        game.Jump(60);
        game.Run(1);
        studio.Shoot("mode-drive-rewards", settleSeconds: 0.6);
    }
}
