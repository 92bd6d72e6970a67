namespace Ashline.Engine;

public sealed partial class Animator
{
    readonly Dictionary<string, int> values = [];
    readonly HashSet<string> triggers = [];
    bool wasHidden;

    // What is set on a hidden animator is dropped, so that it comes back fresh.
    bool IsPutAway => wasHidden && !Node.ActiveInHierarchy;

    public bool GetBool(string parameter) => GetInt(parameter) != 0;

    public int GetInt(string parameter) => values.GetValueOrDefault(parameter);

    public void SetBool(string parameter, bool value)
    {
        bool turnsOn = value && !GetBool(parameter) && !IsPutAway;
        if (turnsOn && Graph.Reactions.TryGetValue(parameter, out AnimationClip? reaction))
            StartReaction(reaction);
        SetInt(parameter, value ? 1 : 0);
    }

    public void SetInt(string parameter, int value)
    {
        if (!IsPutAway)
            values[parameter] = value;
    }

    /// <summary>Sets a bool that the first transition to use it clears again.</summary>
    public void SetTrigger(string parameter)
    {
        triggers.Add(parameter);
        SetInt(parameter, 1);
    }

    public void ResetTrigger(string parameter)
    {
        if (triggers.Remove(parameter))
            SetInt(parameter, 0);
    }

    bool AllHold(When[] conditions)
    {
        foreach (When condition in conditions)
        {
            if (GetInt(condition.Parameter) != condition.Value)
                return false;
        }
        return true;
    }
}
