namespace Ashline.Game.Core;

public sealed partial class TimerManager
{
    const string PlayTimeKey = "GameTotalTime";

    int lastMinute;
    int gameTotalTime;

    public void StartGameTime() => int.TryParse(FileMgr.Instance.GetValue(PlayTimeKey), out gameTotalTime);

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
