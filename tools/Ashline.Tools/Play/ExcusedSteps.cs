namespace Ashline.Tools;

/// <summary>
/// Runs the monkey's steps and fails on an exception that the game logs, except one that a service's trouble caused
/// on purpose. A trouble excuses the step in which it was in force, the step that set it, and the step after, since a
/// call made in one frame may be answered, or fail, in the next.
/// </summary>
public sealed class ExcusedSteps(GameHarness game, MonkeyServices services)
{
    Trouble lastStep;

    public void Run(Action step)
    {
        var before = services.Trouble;
        var provoked = game.Provoke(step);
        var after = services.Trouble;
        bool Excusing(Trouble trouble) => before == trouble || after == trouble || lastStep == trouble;
        var (throwing, garbling) = (Excusing(Trouble.Throws), Excusing(Trouble.Garbles));
        lastStep = after;
        foreach (var line in provoked)
            if (
                !(throwing && line.Contains(MonkeyServices.ScriptedFailure, StringComparison.Ordinal))
                && !(garbling && MonkeyServices.FromGarbage(line))
            )
                throw new InvalidOperationException($"The game logged an exception: {line}");
    }
}
