/*
 * Builds tweens that read a node's position, rotation or scale once, when they start, and then
 * write a new value for each progress. Plain moves and scales go through Tween.To, which blends
 * from start to end and sets the exact end at progress 1. The others go through From, which hands
 * the start value and the progress to a formula of their own. Punch, shake and jump formulas shape
 * their own timing, so those tweens replace the default ease with a linear one.
 */
namespace Ashline.Engine;

/// <summary>Tweens of a node's placement. The node owns them.</summary>
public static class NodeTweens
{
    public static Tween TweenMove(this Node node, Vector3 end, float seconds) =>
        Tween.To(node, () => node.Position, value => node.Position = value, end, seconds);

    public static Tween TweenLocalMove(this Node node, Vector3 end, float seconds) =>
        Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, end, seconds);

    public static Tween TweenLocalMoveX(this Node node, float end, float seconds) => node.LocalAxis(0, end, seconds);

    public static Tween TweenLocalMoveY(this Node node, float end, float seconds) => node.LocalAxis(1, end, seconds);

    public static Tween TweenScale(this Node node, Vector3 end, float seconds) =>
        Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, end, seconds);

    public static Tween TweenScale(this Node node, float end, float seconds) =>
        node.TweenScale(new Vector3(end), seconds);

    /// <summary>Turns to world Euler angles, each by the shorter way.</summary>
    public static Tween TweenRotate(this Node node, Vector3 end, float seconds) =>
        node.From(() => node.EulerAngles, seconds, (start, t) => node.EulerAngles = start + Turn(start, end) * t);

    /// <summary>
    /// Each axis takes the shorter way, so an end a full 360 degrees from the start gives no
    /// motion; TweenRotateBy can make such a turn.
    /// </summary>
    public static Tween TweenLocalRotate(this Node node, Vector3 end, float seconds) =>
        node.From(
            () => node.LocalEulerAngles,
            seconds,
            (start, t) => node.LocalEulerAngles = start + Turn(start, end) * t
        );

    /// <summary>Turns about the node's own axes by any number of degrees.</summary>
    public static Tween TweenRotateBy(this Node node, Vector3 degrees, float seconds) =>
        node.From(
            () => node.LocalRotation,
            seconds,
            (start, t) => node.LocalRotation = start * MathX.Euler(degrees * t)
        );

    /// <summary>Swings the scale out by an amount and lets it ring back.</summary>
    public static Tween TweenPunchScale(this Node node, Vector3 punch, float seconds, int vibrato = 10) =>
        node.From(
                () => node.LocalScale,
                seconds,
                (start, t) => node.LocalScale = start + punch * Ring(t, seconds, vibrato)
            )
            .Eased(Ease.Linear);

    /// <summary>Jitters the position, ever less, and ends where it began. It draws nothing from <see cref="Rng"/>.</summary>
    public static Tween TweenShake(this Node node, Vector3 strength, float seconds, int vibrato = 10) =>
        node.From(
                () => node.LocalPosition,
                seconds,
                (start, t) =>
                {
                    // t * seconds is the time into the round, so vibrato counts the half waves per
                    // second on X: 10 over 0.5 s gives 5.
                    var phase = t * seconds * vibrato * MathF.PI;
                    // The unequal factors keep the three axes out of step, so the node wanders
                    // instead of sliding to and fro along one line.
                    var jitter = new Vector3(MathF.Sin(phase), MathF.Sin(phase * 1.37f), MathF.Sin(phase * -0.83f));
                    // The offset is taken from the stored start, not the current position, so it
                    // does not pile up; the last factor is 0 at t = 1, which puts the node back.
                    node.LocalPosition = start + strength * jitter * (1 - t);
                }
            )
            .Eased(Ease.Linear);

    /// <summary>Moves to a world position in arcs of a height.</summary>
    public static Tween TweenJump(this Node node, Vector3 end, float height, float seconds, int jumps = 1) =>
        node.From(() => node.Position, seconds, (start, t) => node.Position = Arc(start, end, height, jumps, t))
            .Eased(Ease.Linear);

    /// <summary>
    /// The height is added to the local position, so the arcs rise along the parent's Y axis, not
    /// the world's.
    /// </summary>
    public static Tween TweenLocalJump(this Node node, Vector3 end, float height, float seconds, int jumps = 1) =>
        node.From(
                () => node.LocalPosition,
                seconds,
                (start, t) => node.LocalPosition = Arc(start, end, height, jumps, t)
            )
            .Eased(Ease.Linear);

    /// <summary>Moves through world points at an even pace, in straight legs or along a smooth curve.</summary>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector3> points, float seconds, bool curved = false) =>
        node.From(
            () => new Route([node.Position, .. points], curved),
            seconds,
            (route, t) => node.Position = route.At(t)
        );

    /// <summary>
    /// Defers reading the start until the tween calls its begin function, after any delay. That
    /// happens once for a tween with a duration, so further rounds reuse the same start.
    /// </summary>
    static Tween From<T>(this Node node, Func<T> readStart, float seconds, Action<T, float> apply) =>
        new(
            node,
            seconds,
            () =>
            {
                var start = readStart();
                return t => apply(start, t);
            }
        );

    /// <summary>
    /// Reads the whole position again at each write and replaces one element, so tweens of X and Y
    /// can run together without undoing each other.
    /// </summary>
    static Tween LocalAxis(this Node node, int axis, float end, float seconds) =>
        Tween.To(
            node,
            () => node.LocalPosition[axis],
            value => node.LocalPosition = node.LocalPosition.WithElement(axis, value),
            end,
            seconds
        );

    /// <summary>
    /// Signed turn per axis, added to the start rather than blended to the end: from 350 to 10 it
    /// is 20, so the angle written last is 370, which is the same direction.
    /// </summary>
    static Vector3 Turn(Vector3 from, Vector3 to) =>
        new(MathX.DeltaAngle(from.X, to.X), MathX.DeltaAngle(from.Y, to.Y), MathX.DeltaAngle(from.Z, to.Z));

    /// <summary>
    /// A whole number of half waves, at least one, under an envelope that falls to 0 at t = 1: 10
    /// over 0.5 s gives 5, and 10 over 0.05 s is cut to 0 and raised to 1.
    /// </summary>
    static float Ring(float t, float seconds, int vibrato) =>
        MathF.Sin(t * MathF.PI * Math.Max(1, (int)(vibrato * seconds))) * (1 - t * t);

    static Vector3 Arc(Vector3 start, Vector3 end, float height, int jumps, float t)
    {
        // The share of the current jump: with 2 jumps, t = 0.75 gives 1.5 % 1 = 0.5, the top of
        // the second arc. At t = 1 it is 0, so the node lands on the end.
        var hop = t * jumps % 1;
        // The factor 4 makes the parabola peak at exactly height, since hop * (1 - hop) is at most
        // 0.25.
        return Vector3.Lerp(start, end, t) + Vector3.UnitY * (4 * height * hop * (1 - hop));
    }
}
