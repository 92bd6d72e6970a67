namespace Ashline.Engine;

/// <summary>Mixes weighted clips into one pose and writes it to the nodes under a root.</summary>
internal sealed class Poser(Node root, Poser.Joint? rootJoint = null)
{
    readonly List<Joint> joints = rootJoint is null ? [] : [rootJoint];
    readonly Dictionary<AnimationClip, Joint?[]> bindings = [];

    // A player mostly mixes the clip it mixed last: those bindings are kept at hand, clear of the dictionary.
    AnimationClip? lastClip;
    Joint?[] lastTargets = [];

    public void Mix(AnimationClip clip, float time, float weight)
    {
        Joint?[] targets = Bind(clip);
        time = clip.Wrap(time);
        for (int i = 0; i < targets.Length; i++)
            targets[i]?.Mix(clip.Tracks[i], time, weight);
    }

    /// <summary>Writes what was mixed since the last call; whatever no clip touched returns to rest.</summary>
    public void Apply()
    {
        foreach (Joint joint in joints)
            joint.Apply();
    }

    Joint?[] Bind(AnimationClip clip)
    {
        if (clip == lastClip)
            return lastTargets;
        if (!bindings.TryGetValue(clip, out Joint?[]? targets))
            bindings[clip] = targets = [.. clip.Tracks.Select(JointFor)];
        (lastClip, lastTargets) = (clip, targets);
        return targets;
    }

    Joint? JointFor(ClipTrack track)
    {
        Node? node = track.Target.Length == 0 ? root : root.Find(track.Target) ?? root.FindDeep(track.Target);
        if (node is null)
            return null;
        Joint? joint = joints.Find(known => known.Node == node);
        if (joint is null)
            joints.Add(joint = new Joint(node));
        return joint;
    }

    /// <summary>One node's rest pose and what the clips mixed so far move it by.</summary>
    internal sealed class Joint(Node node)
    {
        readonly Vector3 restPosition = node.LocalPosition;
        readonly Quaternion restRotation = node.LocalRotation;
        readonly Vector3 restScale = node.LocalScale;
        Vector3 offset;
        Vector3 angles;
        Vector3 growth;
        bool moves;
        bool turns;
        bool scales;

        public Node Node => node;

        public void Mix(ClipTrack track, float time, float weight)
        {
            Vector3 value = track.Sample(time);
            switch (track.Channel)
            {
                case TrackChannel.Move:
                    moves = true;
                    offset += value * weight;
                    break;
                case TrackChannel.Turn:
                    turns = true;
                    // Whole turns are dropped, or fading out of a spin would unwind it.
                    angles += (value - Vector3.Round(value / 360) * 360) * weight;
                    break;
                case TrackChannel.Scale:
                    scales = true;
                    growth += (value - Vector3.One) * weight;
                    break;
                default:
                    track.Apply?.Invoke(node, value.X);
                    break;
            }
        }

        public void Apply()
        {
            if (moves)
                node.LocalPosition = restPosition + offset;
            if (turns)
                node.LocalRotation = restRotation * MathX.Euler(angles);
            if (scales)
                node.LocalScale = restScale * (Vector3.One + growth);
            offset = angles = growth = Vector3.Zero;
        }
    }
}
