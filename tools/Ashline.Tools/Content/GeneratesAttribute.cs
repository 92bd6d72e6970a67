namespace Ashline.Tools;

/// <summary>Marks a static method without arguments that returns all the rows of one table.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GeneratesAttribute : Attribute;
