namespace Ashline.Game.UI;

/// <summary>Something on screen that redraws itself from its data when asked.</summary>
public class DirtyNode : Component
{
    protected bool mDirty = true;

    /// <summary>Marks the node as stale; only <paramref name="isRightNow"/> redraws it.</summary>
    public virtual void Dirty(bool isRightNow)
    {
        mDirty = true;
        if (!isRightNow)
            return;
        OnReset();
        mDirty = false;
    }

    /// <summary>Redraws from the current data.</summary>
    protected virtual void OnReset() { }
}
