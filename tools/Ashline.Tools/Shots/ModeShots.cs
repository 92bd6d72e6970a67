/*
 * Photographs the side modes, entering each from a lived-in base. The range and the road are
 * played with a held pointer for fixed spans of game time, and the dispatch board and the tower
 * are set up by writing to GameDataMgr before their forms open. The runs after switchScene matter,
 * since input or a picture taken sooner would come before the mode is ready.
 */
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
        // Lets the game take in the press before the finger moves, so that the two are not merged
        // into one frame.
        game.Step();
        Pointer.Move(finger + new Vector2(-40, 60));
        game.Run(2.5);
        studio.Shoot("mode-shoot-firing", settleSeconds: 0.1);
        // The finger is lifted after the picture, so that the picture shows the mode under a held
        // touch.
        Pointer.Release(finger);
        // Moves a minute on, so that the round is over and the rewards can come up.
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
        // Released after the shot, as steering lasts while the finger is down.
        Pointer.Release(finger);
        game.Jump(60);
        game.Run(1);
        studio.Shoot("mode-drive-rewards", settleSeconds: 0.6);
    }

    /// <summary>Each stage of the range and the road, as a new, a middling and a late player sees it.</summary>
    [Shots]
    static void Stages(Studio studio)
    {
        foreach (var group in (int[])[10, 60])
        {
            var game = studio.Game.LoadLivedIn(group).OpenMainFrame();
            foreach (
                var (mode, name) in ((SceneType, string)[])[(SceneType.Shoot, "shoot"), (SceneType.Drive, "drive")]
            )
            {
                SceneMgr.Instance.switchScene(mode);
                game.Run(6);
                studio.Shoot($"mode-{name}-group{group}", settleSeconds: 0.1);
                var hud = FormMgr.Instance.GetTopForm()!;
                // Both modes share one loaded game, so this one is closed and given three seconds
                // to leave before the next switch.
                hud.OnClickClose();
                game.Run(3);
            }
        }
    }

    [Shots]
    static void Dispatch(Studio studio)
    {
        var game = studio.Game.LoadLivedIn(30).OpenMainFrame();
        var data = GameDataMgr.Instance;
        data.InitDispatchData();
        var heroes = data.playerData.mDicWarriorData.Keys.ToList();
        data.DoDispatch(0, [heroes[0]]);
        data.DoDispatch(1, [heroes[1]]);
        // Gives the board a mix of states: task 0 is under way, task 1 has an end time one second
        // in the past, and task 2 asks for a fight value of 1e9.
        data.GetCurDispatchDatas()[1].dtEndTime = TimeHandler.Now.AddSeconds(-1);
        data.GetCurDispatchDatas()[2].dbRequireWarriorFight = 1e9;
        FormMgr.Instance.pushPopForm<FormDispatch>();
        studio.Shoot("mode-dispatch-board", settleSeconds: 1);
        // Tasks 0 and 1 were each sent a hero above, so this finds another one. It throws if no
        // task is free.
        var free = data.GetCurDispatchDatas().Values.First(task => task.listDispatchedWarrior.Count == 0);
        FormMgr.Instance.pushPopForm<FormDispatchSelect>(free.nDispatchIndex);
        game.Run(0.5);
        var picker = FormMgr.Instance.GetFormFromStack<FormDispatchSelect>()!;
        studio.Shoot("mode-dispatch-picker-none", settleSeconds: 0.3);
        // Needs at least one hero in the grid. The picture before this shows the picker with
        // nothing chosen.
        picker.OnSelectSlotSelect(picker.warriorSelectGrid.getListSlot()[0]);
        studio.Shoot("mode-dispatch-picker", settleSeconds: 0.6);
        FormMgr.Instance.PopForm();
        FormMgr.Instance.pushPopForm<FormDispatchSpeedUp>(null, 20.0, 0);
        studio.Shoot("mode-dispatch-speedup", settleSeconds: 0.6);
    }

    [Shots]
    static void Tower(Studio studio)
    {
        studio.Game.LoadLivedIn(30).OpenMainFrame();
        GameDataMgr.Instance.NowTowerID = 4;
        FormMgr.Instance.pushForm<FormTower>();
        studio.Shoot("mode-tower", settleSeconds: 1.5);
        // The form is closed and pushed again after the ID changes, so that it opens on the new
        // floor. The shorter wait of 0.5 seconds catches it still sliding.
        FormMgr.Instance.PopForm();
        GameDataMgr.Instance.NowTowerID = 6;
        FormMgr.Instance.pushForm<FormTower>();
        studio.Shoot("mode-tower-sliding", settleSeconds: 0.5);
    }
}
