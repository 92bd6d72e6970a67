using Ashline.Game.Config;
using Ashline.Game.State;

namespace Ashline.Game.Shop;

/// <summary>The shop row behind a tab.</summary>
public sealed class ShopIconData : UIItemData
{
    public required ShopConfigData mConfig;
}
