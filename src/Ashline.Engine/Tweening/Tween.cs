namespace Ashline.Engine;

/// <summary>How a looping tween plays its further rounds.</summary>
public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change spread over scaled time. It plays from the moment it is made, also while its owner is hidden, and dies
/// with the owner. It reads its start value when it starts, after any delay.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Ease ease = Ease.OutQuad;
    LoopType loopType;
    int loops = 1;
    int roundsDone;
    float delay;
    double elapsed;
    bool unscaled;
    bool over;
    Action? started;
    Action? updated;
    Action? completed;

    /// <param name="begin">Reads the start value and returns what applies a progress from 0 to 1.</param>
    public Tween(SceneObject? owner, float seconds, Func<Action<float>> begin)
    {
        this.begin = begin;
        Owner = owner;
        Duration = Math.Max(seconds, 0);
        Tweens.Add(this);
        if (Duration == 0)
            (apply = begin())(1);
    }

    public bool IsPlaying => !over && Owner is not { IsDestroyed: true };

    /// <summary>The length of one round, in seconds.</summary>
    public float Duration { get; private protected set; }

    internal SceneObject? Owner { get; }
    internal bool InSequence { get; private set; }
    internal float TotalDuration => delay + Duration * Math.Max(loops, 1);

    public static Tween To(SceneObject? owner, Func<float> get, Action<float> set, float end, float seconds) =>
        Between(owner, get, set, end, seconds, float.Lerp);

    public static Tween To(SceneObject? owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        Between(owner, get, set, end, seconds, Vector3.Lerp);

    public static Tween To(SceneObject? owner, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        Between(owner, get, set, end, seconds, Color.Lerp);

    public Tween Eased(Ease shape)
    {
        ease = shape;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        if (seconds > 0)
            TakeBackInstantStart();
        delay = seconds;
        return this;
    }

    public Tween Looped(int rounds = Forever, LoopType type = LoopType.Restart)
    {
        (loops, loopType) = (rounds, type);
        return this;
    }

    /// <summary>Counts real time, so that it also plays while the game is paused or slowed.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween OnStart(Action action)
    {
        started += action;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops it where it is, without its completion callback.</summary>
    public void Kill() => over = true;

    /// <summary>Jumps to the end and runs the completion callback. An endless tween is just stopped.</summary>
    public void Complete()
    {
        if (loops != Forever)
            Seek(TotalDuration);
        Kill();
    }

    internal void Advance()
    {
        var step = unscaled ? Time.UnscaledDelta : Time.Delta;
        if (step > 0 || TotalDuration == 0)
            Seek(elapsed + step);
    }

    internal void JoinSequence()
    {
        InSequence = true;
        TakeBackInstantStart();
    }

    /// <summary>Makes a finished tween ready for another round of its sequence, from the same start value.</summary>
    internal void Rewind() => (over, roundsDone) = (false, 0);

    internal void Seek(double time)
    {
        elapsed = time;
        if (!IsPlaying || time + Time.Slack < delay)
            return;
        if (apply == null)
        {
            apply = begin();
            started?.Invoke();
        }
        var rounds = Duration == 0 ? Math.Max(loops, 1) : (time - delay + Time.Slack) / Duration;
        var ended = (loops != Forever || Duration == 0) && rounds >= loops;
        var round = ended ? Math.Max(loops, 1) - 1 : (int)rounds;
        if (round > roundsDone)
            BeginRound(apply);
        roundsDone = round;
        var progress = ended ? 1 : (float)(rounds - round);
        apply(ease.Apply(loopType == LoopType.Yoyo && round % 2 == 1 ? 1 - progress : progress));
        updated?.Invoke();
        if (!ended || over)
            return;
        over = true;
        completed?.Invoke();
    }

    private protected virtual void BeginRound(Action<float> applyProgress) { }

    static Tween Between<T>(
        SceneObject? owner,
        Func<T> get,
        Action<T> set,
        T end,
        float seconds,
        Func<T, T, float, T> lerp
    ) =>
        new(
            owner,
            seconds,
            () =>
            {
                var start = get();
                return t => set(t == 1 ? end : lerp(start, end, t));
            }
        );

    /// <summary>A tween of no duration applies as it is made, before it can learn that it was meant to wait.</summary>
    void TakeBackInstantStart()
    {
        apply?.Invoke(0);
        apply = null;
    }
}
