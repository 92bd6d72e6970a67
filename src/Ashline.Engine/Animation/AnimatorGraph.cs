namespace Ashline.Engine;

/// <summary>A test of one animator parameter. A bool or a trigger is 1 when set.</summary>
public readonly record struct When(string Parameter, int Value)
{
    public static When On(string parameter) => new(parameter, 1);

    public static When Off(string parameter) => new(parameter, 0);

    public static When Is(string parameter, int value) => new(parameter, value);
}

/// <summary>A way from one state (from any other, when <c>From</c> is null) to another.</summary>
internal sealed record AnimatorTransition(AnimationClip? From, AnimationClip To, bool WaitsForEnd, When[] Conditions);

/// <summary>
/// The states of an <see cref="Animator"/> and the ways between them, shared by every copy of a template. A state is a
/// clip and bears its name; the first is the entry state. Transitions are tried in the order added.
/// </summary>
public sealed class AnimatorGraph(params AnimationClip[] states)
{
    public IReadOnlyList<AnimationClip> States => states;

    /// <summary>How long the pose takes to blend into a new state. The state itself changes at once.</summary>
    public float FadeSeconds { get; init; } = 0.12f;

    internal List<AnimatorTransition> Transitions { get; } = [];
    internal Dictionary<string, AnimationClip> Reactions { get; } = [];

    public AnimationClip this[string state] =>
        Array.Find(states, clip => clip.Name == state) ?? throw new ArgumentException($"No animator state {state}.");

    /// <summary>Leaves a state as soon as the conditions hold.</summary>
    public AnimatorGraph Go(string from, string to, params When[] conditions) =>
        Add(new(this[from], this[to], WaitsForEnd: false, conditions));

    /// <summary>Leaves a state once it has played through and the conditions hold.</summary>
    public AnimatorGraph AtEnd(string from, string to, params When[] conditions) =>
        Add(new(this[from], this[to], WaitsForEnd: true, conditions));

    /// <summary>Enters a state from any other as soon as the conditions hold.</summary>
    public AnimatorGraph FromAny(string to, params When[] conditions) =>
        Add(new(null, this[to], WaitsForEnd: false, conditions));

    /// <summary>Plays a clip once on top of the current state whenever a bool turns true, as a flinch does.</summary>
    public AnimatorGraph React(string parameter, AnimationClip clip)
    {
        Reactions[parameter] = clip;
        return this;
    }

    AnimatorGraph Add(AnimatorTransition transition)
    {
        Transitions.Add(transition);
        return this;
    }
}
