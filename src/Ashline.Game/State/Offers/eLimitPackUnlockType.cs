namespace Ashline.Game.State;

/// <summary>What brings a limited pack on offer.</summary>
public enum eLimitPackUnlockType
{
    MissionGroupPass = 1,
    FightFail = 2,
}
