namespace Ashline.Game.Core;

/// <summary>A named timer of <see cref="TimerManager"/>. It must not be used after it has been removed.</summary>
public sealed class Timer
{
    public TimerHandler? Handler;
    public TimerArgsHandler? ArgsHandler;
    public object[] Args = [];

    /// <summary>Nothing reads these two: whether the timer is spent, and the scaled time at which it was made.</summary>
    public bool IsComplete = true;
    public float LastTickTime;
    public string TimerName = "";
    public float DelayTime;

    /// <summary>Seconds between firings; 0 or less makes the timer one-shot.</summary>
    public float Frequency;

    /// <summary>Scaled seconds since the timer was made or last fired.</summary>
    public float CurrentTime;
    public bool IsPause;

    public delegate void TimerHandler();

    public delegate void TimerArgsHandler(object[] args);

    public void Notify()
    {
        Handler?.Invoke();
        ArgsHandler?.Invoke(Args);
    }

    public void CleanUp()
    {
        (Handler, ArgsHandler) = (null, null);
        (DelayTime, Frequency, CurrentTime) = (0, 0, 0);
        TimerName = "";
        (IsComplete, IsPause) = (true, false);
    }
}
