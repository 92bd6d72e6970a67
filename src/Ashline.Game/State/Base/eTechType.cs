/*
 * The numbers key the player's stored levels and match config rows, so keep them.
 */
namespace Ashline.Game.State;

/// <summary>The research lines.</summary>
public enum eTechType
{
    DefenseLine_AddLife = 1,
    FactoryReward_AddTimeMax = 2,
    Warroir_AddDamage = 3,
    Building_AddGoldIncome = 4,
    Building_AddExpIncome = 5,
    Building_LvlMax = 6,
}
