namespace Ashline.Engine;

public sealed partial class Animator
{
    // An animator has a handful of parameters, read by every transition each frame: a short list read in place is
    // quicker than hashing the name each time, and keeps a crowd's animators to one small array each.
    (string Name, int Value)[] values = [];
    int valueCount;
    readonly HashSet<string> triggers = [];
    bool wasHidden;

    // What is set on a hidden animator is dropped, so that it comes back fresh.
    bool IsPutAway => wasHidden && !Node.ActiveInHierarchy;

    public bool GetBool(string parameter) => GetInt(parameter) != 0;

    public int GetInt(string parameter)
    {
        int slot = Slot(parameter);
        return slot < 0 ? 0 : values[slot].Value;
    }

    public void SetBool(string parameter, bool value)
    {
        bool turnsOn = value && !GetBool(parameter) && !IsPutAway;
        if (turnsOn && Graph.Reactions.TryGetValue(parameter, out AnimationClip? reaction))
            StartReaction(reaction);
        SetInt(parameter, value ? 1 : 0);
    }

    public void SetInt(string parameter, int value)
    {
        if (IsPutAway)
            return;
        int slot = Slot(parameter);
        if (slot < 0)
        {
            if (valueCount == values.Length)
                Array.Resize(ref values, Math.Max(4, valueCount * 2));
            slot = valueCount++;
        }
        values[slot] = (parameter, value);
    }

    void ClearValues()
    {
        Array.Clear(values, 0, valueCount);
        valueCount = 0;
    }

    int Slot(string parameter)
    {
        ArgumentNullException.ThrowIfNull(parameter);
        for (int i = 0; i < valueCount; i++)
        {
            if (string.Equals(values[i].Name, parameter))
                return i;
        }
        return -1;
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
