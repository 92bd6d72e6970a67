namespace Ashline.Engine;

/// <summary>A named moment of a clip, reported to every <see cref="IAnimationListener"/> beside the animator.</summary>
public readonly record struct ClipEvent(float Time, string Name, int Argument);

/// <summary>
/// Keyframes and events over a length in seconds. A track names its node by path or by name ("" is the playing node)
/// and counts from that node's rest pose, so one clip fits models of any build.
/// </summary>
public sealed class AnimationClip(string name, float length, bool loops = false)
{
    readonly List<ClipTrack> tracks = [];
    readonly List<ClipEvent> events = [];

    public string Name { get; } = name;
    public float Length { get; } =
        length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length), $"Clip {name} has no length.");
    public bool Loops { get; } = loops;
    public IReadOnlyList<ClipTrack> Tracks => tracks;
    public IReadOnlyList<ClipEvent> Events => events;

    public AnimationClip Move(string target, params Keyframe[] offsets) => Add(new(target, TrackChannel.Move, offsets));

    public AnimationClip Turn(string target, params Keyframe[] angles) => Add(new(target, TrackChannel.Turn, angles));

    public AnimationClip Scale(string target, params Keyframe[] factors) =>
        Add(new(target, TrackChannel.Scale, factors));

    /// <summary>Animates anything else, such as an opacity, through <paramref name="apply"/>.</summary>
    public AnimationClip Drive(string target, Action<Node, float> apply, params Keyframe[] values) =>
        Add(new(target, TrackChannel.Custom, values) { Apply = apply });

    /// <summary>Makes the track added last run at an even pace.</summary>
    public AnimationClip Linear()
    {
        tracks[^1] = tracks[^1] with { Linear = true };
        return this;
    }

    public AnimationClip Add(ClipTrack track)
    {
        tracks.Add(track);
        return this;
    }

    /// <summary>Adds an event; those of equal time fire in the order added.</summary>
    public AnimationClip Event(float time, string eventName, int argument = 0)
    {
        time = Math.Clamp(time, 0, Length);
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, new(time, eventName, argument));
        return this;
    }

    /// <summary>Where in the keyframes the clip stands after playing for this long.</summary>
    public float Wrap(float time) => Loops ? time - MathF.Floor(time / Length) * Length : Math.Clamp(time, 0, Length);
}
