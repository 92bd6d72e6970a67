/*
 * Holds new tweens and advances them once a frame, except those in a sequence, which their
 * timeline moves. Killing only marks a tween; Advance removes it afterwards, so indexes stay valid
 * while callbacks run.
 */
namespace Ashline.Engine;

/// <summary>The tweens that are playing.</summary>
public static class Tweens
{
    static readonly List<Tween> Playing = [];

    static Tweens() => Statics.OnReset(Playing.Clear);

    public static int Count => Playing.Count(tween => tween.IsPlaying && !tween.InSequence);

    /// <summary>Stops every tween that this node or component owns, at its end when asked to complete it.</summary>
    public static void KillTweens(this SceneObject owner, bool complete = false)
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i].Owner != owner || Playing[i].InSequence)
                continue;
            if (complete)
                Playing[i].Complete();
            Playing[i].Kill();
        }
    }

    internal static void Add(Tween tween) => Playing.Add(tween);

    internal static void Advance()
    {
        // The count is fixed first, so tweens made by callbacks wait for the next frame.
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            try
            {
                if (!Playing[i].InSequence)
                    Playing[i].Advance();
            }
            catch (Exception exception)
            {
                // Killed so that it does not throw again each frame; the other tweens still
                // advance.
                Playing[i].Kill();
                Log.Exception(exception);
            }
        }
        Playing.RemoveAll(static tween => !tween.IsPlaying || tween.InSequence);
    }
}
