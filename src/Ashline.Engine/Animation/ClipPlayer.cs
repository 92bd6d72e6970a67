namespace Ashline.Engine;

/// <summary>Plays one of a few clips by name, forwards or backwards, from any position. It raises no events.</summary>
public sealed class ClipPlayer : Component
{
    /// <summary>The first is the default clip.</summary>
    public required AnimationClip[] Clips { get; set; }

    /// <summary>Starts the default clip each time the node is shown.</summary>
    public bool PlaysOnEnable { get; set; }

    Poser? poser;

    // Most players move only their own node, such as a floating number: they pose it through its joint alone,
    // which reads each clip's values straight into the node.
    Poser.Joint? own;
    AnimationClip[]? ownClips;
    AnimationClip? clip;
    float position;

    public float Speed { get; set; } = 1;
    public bool IsPlaying { get; private set; }

    /// <summary>The clip played last, or the default clip.</summary>
    public AnimationClip Clip => clip ?? Clips[0];

    /// <summary>The play position in seconds. Setting it poses the nodes at once.</summary>
    public float Position
    {
        get => position;
        set
        {
            position = Clip.Wrap(value);
            if (PosesItsOwnNode())
            {
                PoseOwn(Clip, position);
                return;
            }
            poser ??= new Poser(Node, own);
            poser.Mix(Clip, position, 1);
            poser.Apply();
        }
    }

    /// <summary>Plays a clip (the default one without a name) from its start, or its end at a negative speed.</summary>
    public void Play(string? name = null)
    {
        clip = name is null ? Clips[0] : Find(name);
        IsPlaying = true;
        Position = Speed < 0 ? clip.Length : 0;
    }

    public bool IsPlayingClip(string name) => IsPlaying && Clip.Name == name;

    public void Rewind() => Position = 0;

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        Position += Time.Delta * Speed;
        IsPlaying = Clip.Loops || (Speed < 0 ? position > 0 : position < Clip.Length);
    }

    /// <summary>Whether every clip moves the node alone; once one moves another, a poser takes over for good.</summary>
    bool PosesItsOwnNode()
    {
        if (poser != null)
            return false;
        if (ReferenceEquals(ownClips, Clips))
            return true;
        foreach (AnimationClip candidate in Clips)
        {
            foreach (ClipTrack track in candidate.Tracks)
            {
                if (track.Target.Length != 0)
                    return false;
            }
        }
        ownClips = Clips;
        return true;
    }

    /// <summary>Poses as a poser would with this node's joint alone, which it makes when a clip first has a track.</summary>
    void PoseOwn(AnimationClip played, float time)
    {
        IReadOnlyList<ClipTrack> tracks = played.Tracks;
        if (own is null && tracks.Count == 0)
            return;
        own ??= new Poser.Joint(Node);
        time = played.Wrap(time);
        for (int i = 0; i < tracks.Count; i++)
            own.Mix(tracks[i], time, 1);
        own.Apply();
    }

    AnimationClip Find(string name)
    {
        foreach (AnimationClip candidate in Clips)
        {
            if (candidate.Name == name)
                return candidate;
        }
        throw new ArgumentException($"{Node.Name} has no clip {name}.");
    }
}
