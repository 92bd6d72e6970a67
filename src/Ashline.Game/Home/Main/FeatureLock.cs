using Ashline.Game.State;

namespace Ashline.Game.Home;

/// <summary>Greys a tab's icon and hangs a lock on it until its feature opens.</summary>
public sealed class FeatureLock : Component
{
    public required eFuncUnlock feature;
    public required Image icon;
    public required Node goLock;
    public required Node goRedDot;

    protected override void OnUpdate()
    {
        var open = GameDataMgr.Instance.IsFuncUnlock(feature);
        icon.Material = open ? null : GraphicMaterial.Grey;
        goLock.SetActive(!open);
        goRedDot.SetActive(open);
    }
}
