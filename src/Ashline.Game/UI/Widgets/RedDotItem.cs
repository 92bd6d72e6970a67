using Ashline.Game.State;

namespace Ashline.Game.UI;

/// <summary>Shows a red dot while the condition of any of its kinds holds for its target.</summary>
public sealed class RedDotItem : Component, IRedDotMark
{
    /// <summary>The hero, armour piece, research line or building asked about.</summary>
    public int nTarget = RedDotMgr.Overall;

    /// <summary>The dot: a node below this one, so that hiding it does not stop this component.</summary>
    public required Node Go_RedDot;
    public List<eRedDotType> redDotTypes = [];

    bool bCachedShow;
    RedDotMgr? manager;

    List<eRedDotType> IRedDotMark.RedDotTypes => redDotTypes;

    int IRedDotMark.Target => nTarget;

    bool IRedDotMark.IsAlive => this.Exists();

    public void Show(bool isShow, bool isForce = false)
    {
        if (!isForce && isShow == bCachedShow)
            return;

        bCachedShow = isShow;
        Go_RedDot.SetActive(isShow);
    }

    /// <summary>Asks again at once; for a list slot that has just been given another target.</summary>
    public void Refresh() => Show(RedDotMgr.Instance.Check(redDotTypes, nTarget), true);

    public void SetRedDotType(eRedDotType type, bool isReset)
    {
        if (isReset)
            redDotTypes.Clear();
        redDotTypes.Add(type);
    }

    public List<eRedDotType> GetRedDotTypes() => redDotTypes;

    protected override void OnStart()
    {
        manager = RedDotMgr.Instance;
        manager.RegisterRedDot(redDotTypes, this);
        Refresh();
    }

    // Not through the singleton: while the scene is torn down, asking for it would make a new one.
    protected override void OnDestroy() => manager?.UnRegisterRedDot(this);
}
