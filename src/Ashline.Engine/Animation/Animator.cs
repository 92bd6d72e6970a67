namespace Ashline.Engine;

/// <summary>Plays an <see cref="AnimatorGraph"/>: follows its parameters, raises clip events and poses the nodes.</summary>
public sealed partial class Animator : Component
{
    public required AnimatorGraph Graph { get; set; }

    /// <summary>Leaves posing to whoever calls <see cref="Pose"/>, so that a crowd costs nothing until it is drawn.</summary>
    public bool PosesOnDemand { get; set; }

    AnimationClip? state;
    float time;
    int lap;
    int nextEvent;

    public float Speed { get; set; } = 1;

    public AnimationClip CurrentState => state ??= Graph.States[0];

    /// <summary>The state that the parameters now lead to, even if the current one must first play through.</summary>
    public AnimationClip? NextState => FindTransition(hasEnded: true)?.To;

    /// <summary>How many times the current state has played through. It keeps growing past 1.</summary>
    public float NormalizedTime => lap + time / CurrentState.Length;

    bool HasEnded => lap > 0 || time >= CurrentState.Length;

    /// <summary>Starts a state afresh, whatever the transitions say.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        Enter(Graph[stateName]);
        fading = null;
        time = normalizedTime * CurrentState.Length;
        while (nextEvent < CurrentState.Events.Count && CurrentState.Events[nextEvent].Time < time)
            nextEvent++;
    }

    /// <summary>Advances by hand. Advancing by 0 takes a pending transition.</summary>
    public void Advance(float seconds) => Run(seconds, followsTimeScale: false);

    protected override void OnAnimate() => Run(Time.UnscaledDelta, followsTimeScale: true);

    protected override void OnDisable()
    {
        wasHidden = true;
        ClearValues();
        triggers.Clear();
        Enter(Graph.States[0]);
        fading = Reaction = null;
    }

    // The step is cut at each event and the rate read anew, since a handler may change the speed or the time scale.
    void Run(float seconds, bool followsTimeScale)
    {
        TakeTransition();
        while (seconds > 0 && Node.Exists())
        {
            float rate = Speed * (followsTimeScale ? Time.Scale : 1);
            if (rate <= 0)
                break;
            float stop = NextStop();
            float needed = (stop - time) / rate;
            if (needed > seconds)
            {
                MoveTo(time + seconds * rate);
                break;
            }
            seconds -= needed;
            MoveTo(stop);
            if (!PassStop())
                break;
        }
        if (!PosesOnDemand)
            Pose();
    }

    float NextStop()
    {
        AnimationClip clip = CurrentState;
        if (nextEvent < clip.Events.Count)
            return clip.Events[nextEvent].Time;
        return clip.Loops || time < clip.Length ? clip.Length : float.PositiveInfinity;
    }

    /// <summary>Raises the event or ends the lap that was reached; false when a handler hid the node.</summary>
    bool PassStop()
    {
        AnimationClip clip = CurrentState;
        if (nextEvent < clip.Events.Count)
        {
            bool wasActive = Node.ActiveInHierarchy;
            Raise(clip.Events[nextEvent++]);
            if (wasActive && !Node.ActiveInHierarchy)
                return false;
            if (NextStop() <= time)
                return true;
        }
        else if (clip.Loops)
        {
            lap++;
            time -= clip.Length;
            nextEvent = 0;
        }
        TakeTransition();
        return true;
    }

    void Raise(ClipEvent clipEvent)
    {
        Pose();
        for (int i = 0; i < Node.Components.Count; i++)
        {
            try
            {
                (Node.Components[i] as IAnimationListener)?.OnAnimationEvent(clipEvent.Name, clipEvent.Argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    void TakeTransition()
    {
        if (FindTransition(HasEnded) is not { } transition)
            return;
        foreach (When condition in transition.Conditions)
            ResetTrigger(condition.Parameter);
        StartFade();
        Enter(transition.To);
    }

    AnimatorTransition? FindTransition(bool hasEnded)
    {
        AnimationClip current = CurrentState;
        foreach (AnimatorTransition transition in Graph.Transitions)
        {
            bool leavesHere = transition.From is null ? transition.To != current : transition.From == current;
            if (leavesHere && (hasEnded || !transition.WaitsForEnd) && AllHold(transition.Conditions))
                return transition;
        }
        return null;
    }

    void Enter(AnimationClip clip)
    {
        state = clip;
        time = lap = nextEvent = 0;
        isPosed = false;
    }
}
