namespace Ashline.Engine;

/// <summary>
/// Emits and draws particles. A frame only advances its clock; the particles catch up when they are drawn or read,
/// so a system costs next to nothing without a window.
/// </summary>
public sealed partial class ParticleSystem : QuadRenderer
{
    double clock;
    double emissionEnd;
    bool started;

    /// <summary>Seconds of emission, or of one round when looping.</summary>
    public float Duration { get; set; } = 1;
    public bool Looping { get; set; }
    public float StartDelay { get; set; }
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Starts as if it had been running for a particle's whole life: for weather and chimneys.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Keeps its pace through slow motion and pauses.</summary>
    public bool UseRealTime { get; set; }

    /// <summary>Particles born at the start of each round.</summary>
    public int BurstCount { get; set; }

    /// <summary>Particles born each second.</summary>
    public float Rate { get; set; }
    public int MaxParticles { get; set; } = 64;

    /// <summary>Particles stay behind when the emitter moves.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>When set, particles live in this node's frame.</summary>
    public Node? CustomSpace { get; set; }

    /// <summary>True while it emits or its particles may still live.</summary>
    public bool IsPlaying => started && clock < emissionEnd + Lifetime.Max;

    /// <summary>Starts afresh, together with the systems below it.</summary>
    public void Play() => ForFamily(Node, 0, static (system, _) => system.Restart());

    /// <summary>Ends emission here and below; live particles finish their lives.</summary>
    public void Stop() =>
        ForFamily(Node, 0, static (system, _) => system.emissionEnd = Math.Min(system.emissionEnd, system.clock));

    /// <summary>Advances this system and those below it on top of the frame's own time.</summary>
    public void Simulate(float seconds) => ForFamily(Node, seconds, static (system, step) => system.clock += step);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Restart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        started = false;
        ReleaseParticles();
    }

    protected override void OnAnimate() => clock += UseRealTime ? Time.UnscaledDelta : Time.Delta;

    static void ForFamily(Node node, float seconds, Action<ParticleSystem, float> action)
    {
        if (node.Get<ParticleSystem>() is { } system)
            action(system, seconds);
        for (var i = 0; i < node.Children.Count; i++)
            ForFamily(node.Children[i], seconds, action);
    }

    void Restart()
    {
        started = true;
        clock = Prewarm ? Lifetime.Max : -StartDelay;
        emissionEnd = Looping ? double.PositiveInfinity : Duration;
        (count, simulated, nextBurst, owed) = (0, 0, 0, Rate > 0 ? 1 : 0);
        random = new ArtRandom(Time.Frame * 7919 + Active.Count);
    }
}
