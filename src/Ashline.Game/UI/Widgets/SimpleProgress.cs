/*
 * InitProgress shows an empty bar and starts the delay, after which OnUpdate fills it and hands
 * over to Finish.
 */
namespace Ashline.Game.UI;

/// <summary>A bar that fills over a set time, then calls back and hides.</summary>
public sealed class SimpleProgress : Component
{
    public required Slider slider;
    public Text? txtProgress;

    float fTimerTarget;
    float fTimer;
    Action? callBack;

    public bool IsGoing { get; private set; }

    public void InitProgress(float _fTimer, float _fDelay, Action? _callBack)
    {
        Node.SetActive(true);
        slider.Value = 0;
        (IsGoing, fTimerTarget, fTimer, callBack) = (false, _fTimer, 0, _callBack);
        Timers.After(this, _fDelay, () => IsGoing = true);
    }

    protected override void OnUpdate()
    {
        if (!IsGoing)
            return;
        fTimer += Time.Delta;
        // A target of zero goes straight to 1 and never divides; 0.5 of 2 seconds gives 25.0%.
        var share = fTimer < fTimerTarget ? fTimer / fTimerTarget : 1;
        slider.Value = share;
        txtProgress?.Value = $"{share * 100:f1}%";
        if (share < 1)
            return;
        // Cleared at once so that Finish is queued only once, while the full bar stays up until
        // the next frame.
        IsGoing = false;
        Timers.NextFrame(this, Finish);
    }

    void Finish()
    {
        callBack?.Invoke();
        Node.SetActive(false);
    }
}
