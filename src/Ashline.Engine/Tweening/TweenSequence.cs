/*
 * Plays child tweens by seeking each to its own time on a shared timeline. Insert takes a tween
 * over from the global list and lengthens the sequence. The base class then drives the timeline
 * like any other tween, with linear progress.
 */
namespace Ashline.Engine;

/// <summary>Tweens, pauses and calls on one timeline. It can be looped, but always plays forwards.</summary>
public sealed class TweenSequence : Tween
{
    readonly Timeline timeline;
    float lastStart;

    public TweenSequence(SceneObject? owner)
        : this(owner, new Timeline()) { }

    /// <summary>
    /// The base constructor applies progress 1 at once because the duration is 0; the timeline has
    /// no entries yet, so nothing plays.
    /// </summary>
    TweenSequence(SceneObject? owner, Timeline timeline)
        : base(owner, 0, () => timeline.Apply)
    {
        this.timeline = timeline;
        timeline.Sequence = this;
        Eased(Ease.Linear);
    }

    /// <summary>Plays a tween after everything so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    public TweenSequence Insert(float at, Tween tween)
    {
        tween.JoinSequence();
        timeline.Entries.Add((at, tween));
        // The tween's delay, loops and duration are read here, so set them before inserting it. An
        // endless tween counts as one round.
        Duration = Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    public TweenSequence AppendCallback(Action action) => Append(Idle(0).OnComplete(action));

    private protected override void BeginRound(Action<float> applyProgress)
    {
        // Finishes entries that the last frame did not reach before all are rewound.
        applyProgress(1);
        foreach (var (_, tween) in timeline.Entries)
            tween.Rewind();
    }

    Tween Idle(float seconds) => new(Owner, seconds, static () => static _ => { });

    sealed class Timeline
    {
        public List<(float Start, Tween Tween)> Entries { get; } = [];
        public TweenSequence? Sequence { get; set; }

        public void Apply(float progress)
        {
            // Entries that start later get a negative time and wait. The check on each pass stops
            // the rest when a callback kills the sequence.
            for (var i = 0; i < Entries.Count && Sequence is { IsPlaying: true }; i++)
                Entries[i].Tween.Seek(progress * Sequence.Duration - Entries[i].Start);
        }
    }
}
