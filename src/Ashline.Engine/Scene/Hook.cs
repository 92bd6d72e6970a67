namespace Ashline.Engine;

/// <summary>The moments at which the engine calls a component.</summary>
[Flags]
enum Hook
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    Animate = 1 << 5,
    LateUpdate = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
    Pause = 1 << 9,
    Resume = 1 << 10,
}
