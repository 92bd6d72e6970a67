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

    // The list is closed up in one pass, since a crowd keeps many watches; a watch made by an action is checked in
    // the same pass, after the ones before it.
    protected override void OnLateUpdate()
    {
        int kept = 0;
        for (int i = 0; i < Pools.Count; i++)
        {
            AnimatorPlayCallParam watch = Pools[i];
            bool isGone = !watch.Animator.Exists();
            if (!isGone && !watch.HasPlayedThrough())
            {
                Pools[kept++] = watch;
                continue;
            }
            if (!isGone)
                Log.Guard(watch.Action);
        }
        Pools.RemoveRange(kept, Pools.Count - kept);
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

        bool entered;

        /// <summary>Also true once the animator has entered the state and left it again before its end.</summary>
        public bool HasPlayedThrough()
        {
            State ??= IsCurrent ? Animator.CurrentState : Animator.NextState;
            if (Animator.CurrentState != State)
                return entered;
            entered = true;
            return Animator.NormalizedTime > 1;
        }
    }
}
