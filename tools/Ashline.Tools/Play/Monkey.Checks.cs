namespace Ashline.Tools;

// The checks that take more than a look: the save, and the way back home.
sealed partial class Monkey
{
    /// <summary>Simulated seconds that a player may need to get home, fights included.</summary>
    const double WayHomeSeconds = 400;

    void CheckSaveRoundTrip()
    {
        if (!GameDataMgr.mIsInit)
            return;
        Count("save round trips");
        if (!RecordCheck.LoadsBackEqual(GameDataMgr.Instance.playerData, Path.GetTempPath()))
            throw new MonkeyFailure("the record does not load back equal");
    }

    /// <summary>Plays as the bot does until the base map shows, with every service answering again.</summary>
    void CheckWayHome()
    {
        game.Platform.Script.Clear();
        throwing = false;
        var player = new Player(game, TextWriter.Null);
        var end = Time.RealTime + WayHomeSeconds;
        while (!player.AtHome())
        {
            LeaveUnfinished();
            if (Time.RealTime > end)
                throw new MonkeyFailure(
                    $"no way back to the base map (time scale {Time.Scale}, scene {SceneMgr.Instance.mType})"
                );
            player.Step();
        }
        Count("ways home");
    }
}
