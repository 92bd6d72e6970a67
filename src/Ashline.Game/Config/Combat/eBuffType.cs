namespace Ashline.Game.Config;

/// <summary>What a buff changes; from <see cref="DebufBegin"/> on it does harm.</summary>
public enum eBuffType
{
    Null = 0,
    DamageUp = 1,
    AttackSpeedUp = 2,
    AttackSpeedUpAndKill = 100,
    MazAttackSpeedUp = 5000,
    MazDamageUp = 5001,
    DebufBegin = 10000,
    DamageDown = DebufBegin,
    AttackSpeedDown = 10010,
}
