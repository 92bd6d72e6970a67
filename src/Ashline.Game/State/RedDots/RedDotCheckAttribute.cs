namespace Ashline.Game.State;

/// <summary>Marks a method of <see cref="RedDotChecks"/> as the condition of one kind of red dot.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RedDotCheckAttribute(eRedDotType redDotType) : Attribute
{
    public readonly eRedDotType redDotType = redDotType;
}
