using Ashline.Game.State;

namespace Ashline.Game.Shop;

/// <summary>The page that the welfare panel shows.</summary>
public enum eWalfarePanelType
{
    LimitPack = 1,
    Newcomer = 2,
    Daily = 3,
}

/// <summary>The packs of one welfare page.</summary>
public sealed class WelfarePanelData(eWalfarePanelType type, List<GiftPackData> infos)
{
    public eWalfarePanelType panelType = type;
    public List<GiftPackData> mInfos = infos;
}
