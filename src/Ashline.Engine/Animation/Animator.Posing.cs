namespace Ashline.Engine;

public sealed partial class Animator
{
    Poser? poser;
    bool isPosed;
    AnimationClip? fading;
    float fadingTime;
    float fadedFor;
    float reactionTime;

    /// <summary>The clip now playing on top of the current state, if any.</summary>
    public AnimationClip? Reaction { get; private set; }

    /// <summary>Brings the nodes up to date with the animation. Free when they already are.</summary>
    public void Pose()
    {
        if (isPosed)
            return;
        isPosed = true;
        poser ??= new Poser(Node);
        float weight = fading is null ? 1 : fadedFor / Graph.FadeSeconds;
        if (fading is not null)
            poser.Mix(fading, fadingTime, 1 - weight);
        poser.Mix(CurrentState, time, weight);
        if (Reaction is not null)
            poser.Mix(Reaction, reactionTime, 1);
        poser.Apply();
    }

    void MoveTo(float newTime)
    {
        float passed = newTime - time;
        time = newTime;
        isPosed = false;
        if (fading is not null && (fadedFor += passed) >= Graph.FadeSeconds)
            fading = null;
        if (Reaction is not null && (reactionTime += passed) >= Reaction.Length)
            Reaction = null;
    }

    void StartFade()
    {
        // A state that was never seen has no pose worth blending from.
        fading = Graph.FadeSeconds > 0 && NormalizedTime > 0 ? CurrentState : null;
        fadingTime = time;
        fadedFor = 0;
    }

    void StartReaction(AnimationClip clip)
    {
        Reaction = clip;
        reactionTime = 0;
    }
}
