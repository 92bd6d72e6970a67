namespace Ashline.Tools;

/// <summary>Marks a static method that takes a <see cref="Lint"/> and reports what is wrong with the content.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LintPassAttribute : Attribute;
