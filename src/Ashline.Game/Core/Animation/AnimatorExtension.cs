namespace Ashline.Game.Core;

/// <summary>Runs an action once an animator's state has played to its end.</summary>
public static class AnimatorExtension
{
    /// <summary>Watches the current state, or else the one that the parameters lead to next.</summary>
    public static void OnOver(this Animator animator, bool isCurrent, Action? action)
    {
        if (action != null)
            AnimatorPlayCall.Instance.Watch(animator, isCurrent, action);
    }

    public static void SetTrigger(this Animator animator, string name, Action? action)
    {
        animator.SetTrigger(name);
        animator.OnOver(isCurrent: false, action);
    }

    public static void SetBool(this Animator animator, string name, bool value, Action? action)
    {
        animator.SetBool(name, value);
        animator.OnOver(isCurrent: false, action);
    }

    public static void Play(this Animator animator, string stateName, Action? action)
    {
        animator.Play(stateName);
        animator.OnOver(isCurrent: true, action);
    }
}
