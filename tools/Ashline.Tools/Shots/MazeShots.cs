/*
 * Photographs the adventure hub at two stops of the campaign, and a maze with its popups. InPlay
 * begins with real play, as MazeWalker enters and taps its way about, and then forces the rest:
 * buffs are added, the slots are opened, and popups are pushed for slots that Cell finds in the
 * player's record. The prize form comes last, for the maze the player is in.
 */
namespace Ashline.Tools;

/// <summary>The adventure hub, and the maze in play with each of its popups.</summary>
static class MazeShots
{
    [Shots]
    static void Hub(Studio studio)
    {
        studio.Game.LoadLivedIn(30).OpenMainFrame();
        GameDataMgr.Instance.ModifyItem(110, 1);
        FormMgr.Instance.pushPopForm<FormAdventure>();
        studio.Shoot("maze-hub");
        FormMgr.Instance.GetFormFromStack<FormAdventure>()!.UpdateDescribe((int)eAdventureType.Maze);
        studio.Shoot("maze-hub-help");
    }

    [Shots]
    static void HubEarly(Studio studio)
    {
        studio.Game.LoadLivedIn(16).OpenMainFrame();
        FormMgr.Instance.pushPopForm<FormAdventure>();
        studio.Shoot("maze-hub-locked");
    }

    [Shots]
    static void InPlay(Studio studio)
    {
        var game = studio.Game.LoadLivedIn(30).OpenMainFrame();
        GameDataMgr.Instance.ModifyItem(110, 1);
        var walker = new MazeWalker(game);
        walker.Enter();
        studio.Shoot("maze-arrival", settleSeconds: 1.5);
        walker.Play(mostTaps: 30);
        // The walk may stop with a popup open, which would cover the map in the next picture.
        Settle(game);
        GameDataMgr.Instance.addMazeBuff(5000, 0.1f);
        GameDataMgr.Instance.addMazeBuff(5001, 0.2f);
        studio.Shoot("maze-explored", settleSeconds: 1.5);
        SceneMgr.Instance.mMaze!.openAllMazeSlot();
        studio.Shoot("maze-revealed", settleSeconds: 1.5);
        foreach (
            var type in (eMazeGridType[])
                [
                    eMazeGridType.Monster,
                    eMazeGridType.Item,
                    eMazeGridType.Dialogue,
                    eMazeGridType.WarpGate,
                    eMazeGridType.LockBox,
                    eMazeGridType.LockKey,
                ]
        )
        {
            // A maze need not hold each kind of slot; a kind that is absent gets no picture.
            if (Cell(type) is not { } cell)
                continue;
            FormMgr.Instance.pushPopForm<FormMazeCommon>(cell);
            studio.Shoot($"maze-cell-{type}");
            FormMgr.Instance.PopForm();
        }
        // The loop above showed this kind in the common popup; here the conversation itself is
        // opened.
        if (Cell(eMazeGridType.Dialogue) is { } talk)
        {
            FormMgr.Instance.pushPopForm<FormMazeDialogue>(talk);
            studio.Shoot("maze-dialogue");
            FormMgr.Instance.PopForm();
        }
        var data = GameDataMgr.Instance;
        FormMazeEnd.Open(ConfigDataManager.getMazeConfigData(data.NowMazeID));
        studio.Shoot("maze-prize", settleSeconds: 1.2);
    }

    /// <summary>
    /// Pops until the top form is not a popup. The pattern also fails on null, so the loop ends if
    /// the stack runs empty.
    /// </summary>
    static void Settle(GameHarness game)
    {
        while (FormMgr.Instance.GetTopForm() is { isPopForm: true })
            FormMgr.Instance.PopForm();
        game.Run(1);
    }

    /// <summary>
    /// Searches the slots of each map in the record and gives the first match; callers must allow
    /// for null when there is none.
    /// </summary>
    static MazeSlotInfo? Cell(eMazeGridType type) =>
        GameDataMgr
            .Instance.playerData.mDicNowMaze.Values.SelectMany(map => map.Values)
            .FirstOrDefault(cell => cell.mType == type);
}
