namespace Ashline.Game.Core;

/// <summary>Checks the watches of <see cref="AnimatorExtension"/> once a frame, after the animators have moved.</summary>
public sealed class AnimatorPlayCall : Component
{
    static AnimatorPlayCall? instance;

    readonly List<AnimatorPlayCallParam> Pools = [];

    static AnimatorPlayCall() => Statics.OnReset(() => instance = null);

    public static AnimatorPlayCall Instance => instance.Exists() ? instance : instance = Create();

    public void Watch(Animator animator, bool isCurrent, Action action) =>
        // The next state is only known until the animator enters it, which may be before the first check.
        Pools.Add(new(action, animator, isCurrent) { State = isCurrent ? null : animator.NextState });

    protected override void OnLateUpdate()
    {
        for (int i = 0; i < Pools.Count; i++)
        {
            AnimatorPlayCallParam watch = Pools[i];
            bool isGone = !watch.Animator.Exists();
            if (!isGone && !watch.HasPlayedThrough())
                continue;
            Pools.RemoveAt(i--);
            if (!isGone)
                Log.Guard(watch.Action);
        }
    }

    static AnimatorPlayCall Create()
    {
        Node node = Scenes.Add(new Node(nameof(AnimatorPlayCall)));
        Scenes.KeepAcrossLoads(node);
        return node.Add<AnimatorPlayCall>();
    }

    sealed record AnimatorPlayCallParam(Action Action, Animator Animator, bool IsCurrent)
    {
        public AnimationClip? State { get; set; }

        public bool HasPlayedThrough()
        {
            State ??= IsCurrent ? Animator.CurrentState : Animator.NextState;
            return Animator.CurrentState == State && Animator.NormalizedTime > 1;
        }
    }
}
