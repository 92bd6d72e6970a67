namespace Ashline.Game.State;

/// <summary>The shops, by the id of their row.</summary>
public enum eShopType
{
    Null = 0,
    DiamondShop = 1,
    PropShop = 2,
    WarriorRecruitShop = 3,
    GoldShop = 4,
}
