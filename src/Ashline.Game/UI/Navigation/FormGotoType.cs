namespace Ashline.Game.UI;

/// <summary>The places that a go button can lead to.</summary>
public enum FormGotoType
{
    Null,
    Building,
    Fight,
    Warrior,
    Equip,
    Account,
    ArmorEnhance,
    Maze,
    Shop,
    Tech,
    FactoryReward,
    Dispatch,
    Adventure,
    Welfare,
    Vip,
    Count,
}
