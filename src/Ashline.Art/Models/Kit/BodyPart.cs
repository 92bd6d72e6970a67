namespace Ashline.Art;

/// <summary>The bones of the shared skeleton. Each is a node of this name, and clips address them by it.</summary>
enum BodyPart
{
    Hips,
    Chest,
    Head,
    ArmR,
    ArmL,
    LegR,
    LegL,
    Cape,
    Weapon,
    OffHand,
}
