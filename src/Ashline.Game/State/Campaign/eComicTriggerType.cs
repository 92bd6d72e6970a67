namespace Ashline.Game.State;

/// <summary>The moment at which a comic may play.</summary>
public enum eComicTriggerType
{
    GameStart = 1,
    MissionStart = 2,
    MissionEnd = 3,
}
