namespace Ashline.Game.Config;

/// <summary>How a monster enters the field.</summary>
public enum eMonsterEnterType
{
    Null = 0,
    Down2Up = 1,
    Up2Down = 2,
    Null2One = 3,
}
