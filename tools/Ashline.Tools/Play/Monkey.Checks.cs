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
        if (RecordCheck.LoadBackDifference(GameDataMgr.Instance.playerData, game.DataFolder) is { } difference)
            throw new MonkeyFailure($"the record does not load back equal: {difference}");
    }

    /// <summary>The save that the game wrote on its way out holds the record that it had in memory.</summary>
    void CheckExitSave(PlayerData? record)
    {
        if (record is null)
            return;
        Count("exit saves read back");
        var saved = RecordFile.Read<PlayerData>(Path.Combine(game.DataFolder, GameDataMgr.SaveFileName));
        var difference = saved is null
            ? "there is none"
            : RecordCheck.Difference(RecordFile.Snapshot(record), RecordFile.Snapshot(saved));
        if (difference is not null)
            throw new MonkeyFailure($"the save written on the way out does not hold the game's record: {difference}");
    }

    /// <summary>Plays as the bot does until the base map shows, with every service answering again.</summary>
    void CheckWayHome()
    {
        services.Behave();
        var player = new Player(game, TextWriter.Null);
        var end = Time.RealTime + WayHomeSeconds;
        while (!player.AtHome())
        {
            if (Time.RealTime > end)
                throw new MonkeyFailure(
                    $"no way back to the base map (time scale {Time.Scale}, scene {SceneMgr.Instance.mType})"
                );
            player.Step();
        }
        Count("ways home");
    }
}
