using System.Globalization;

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
        // A record chosen from the cloud waits beside the save, to take the place of the one in memory.
        if (record is null || File.Exists(Path.Combine(game.DataFolder, GameDataMgr.CloudCopyFileName)))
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
        while (!Player.AtHome())
        {
            if (Time.RealTime > end)
                throw new MonkeyFailure($"no way back to the base map ({Situation()})");
            if (!FollowSlide())
                player.Step();
            NoteForms();
        }
        Count("ways home");
    }

    /// <summary>
    /// A lesson whose finger slides asks for that drag: the player holds its target still for a moment, to lift it,
    /// and moves it to where the finger ends.
    /// </summary>
    bool FollowSlide()
    {
        if (
            Eyes.Guide
                is not {
                    srcTran: { ActiveInHierarchy: true } target,
                    mGuideConfig.moveFingerPos: [_, _, var x, var y]
                } guide
            || !guide.targetBtn.btnSelf.RaycastTarget
            || guide.transMoveFinger.Parent is not { } layer
        )
            return false;
        var (from, to) = (
            Canvas.ScreenCentre(target),
            Vector2.Transform(new Vector2(x, y), Canvas.LocalToScreen(layer))
        );
        game.Drag(from, to, frames: 20, hold: 0.2);
        game.Run(1);
        return true;
    }

    /// <summary>What may hold a player up: the clock, the scene, the forms open and the lesson on screen.</summary>
    static string Situation()
    {
        var forms = Scenes.Find(GameScene.UIRoot)?.GetAllInChildren<Form>().Select(form => form.GetType().Name) ?? [];
        var lesson = Eyes.Guide is { } guide
            ? $", lesson {guide.mGuideConfig?.ID} pointing at {guide.srcTran?.Path ?? "nothing"} (active {guide.srcTran?.ActiveInHierarchy}, takes taps {guide.targetBtn.btnSelf.RaycastTarget}{Aim(guide.srcTran)})"
            : "";
        var opened = Eyes.Top is { param.Length: > 0 } top ? $" (opened with {string.Join(", ", top.param)})" : "";
        return $"time scale {Time.Scale}, scene {SceneMgr.Instance.mType}, showing {string.Join(", ", forms)}{opened}{lesson}";
    }

    static string Aim(Node? target)
    {
        if (target is null)
            return "";
        var point = Canvas.ScreenCentre(target);
        return string.Create(
            CultureInfo.InvariantCulture,
            $", its middle at {point.X:F0},{point.Y:F0} of {Screen.Width}x{Screen.Height}, where a tap meets {Pointer.Raycast(point)?.Path ?? "nothing"}"
        );
    }
}
