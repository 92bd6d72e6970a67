namespace Ashline.Game.Core;

public sealed partial class TimerManager
{
    const string PlayTimeKey = "GameTotalTime";

    int lastMinute;
    int gameTotalTime;

    /// <summary>Play time starts from the stored minutes, or from none when nothing readable is stored.</summary>
    public void StartGameTime() =>
        gameTotalTime = int.TryParse(FileMgr.Instance.GetValue(PlayTimeKey), out var stored) ? stored : 0;

    /// <summary>Counts and stores a minute of play whenever the minute since launch has changed.</summary>
    public void UpdateGameTime()
    {
        var currentMinute = (int)Time.RealTime / 60;
        if (currentMinute == lastMinute)
            return;
        lastMinute = currentMinute;
        FileMgr.Instance.AddValue(PlayTimeKey, $"{++gameTotalTime}");
        FileMgr.Instance.Save();
    }
}
