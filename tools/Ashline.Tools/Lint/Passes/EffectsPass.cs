namespace Ashline.Tools;

/// <summary>An effect ends when the particle system of its first child does; without one it ends on a fixed timer.</summary>
public static class EffectsPass
{
    static readonly string[] EffectFolders = ["Prefab/Skill/", "Prefab/Buff/"];

    [LintPass]
    static void Templates(Lint lint)
    {
        foreach (string path in Resources.RegisteredPaths.Where(path => EffectFolders.Any(path.StartsWith)).Order())
        {
            if (Resources.Build(path) is not { } effect)
                lint.Report(path, 0, "", "the template builds nothing");
            else if (effect.EffectParticles() is null)
                lint.Report(path, 0, "", "the first child must be the particle system whose duration ends the effect");
        }
    }
}
