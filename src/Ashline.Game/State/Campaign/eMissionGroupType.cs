namespace Ashline.Game.State;

/// <summary>Whether a mission group stands on the base map as a barrier or as a building.</summary>
public enum eMissionGroupType
{
    Normal = 0,
    Building = 1,
}
