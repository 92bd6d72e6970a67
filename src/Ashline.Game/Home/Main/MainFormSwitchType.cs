namespace Ashline.Game.Home;

/// <summary>The main frame's tabs; <see cref="Fight"/> is the base map.</summary>
public enum MainFormSwitchType
{
    Warrior,
    ArmorEnhance,
    Fight,
    Shop,
    Storage,
}
