namespace Ashline.Game.State;

/// <summary>What a building produces each second.</summary>
public enum eBuildingIncomeType
{
    Gold = 1,
    Exp = 2,
}
