namespace Ashline.Game.Core;

/// <summary>The resource categories. A member's name is also its folder in the resource paths.</summary>
public enum ResouceType
{
    UI,
    Icon,
    PrefabItem,
    Npc,
    Warrior,
    Guns,
    Monster,
    Bullet,
    Buff,
    Skill,
    Atlas,
    Count,
}
