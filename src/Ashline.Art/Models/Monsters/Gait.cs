/*
 * Holds the presets from which looks choose their gait; MonsterMoves.Walk turns one into a looping
 * clip.
 */
namespace Ashline.Art;

/// <summary>A way of walking: the seconds that two steps take, the degrees that parts swing, and the body's bounce.</summary>
sealed record Gait(float Seconds, float Legs, float Arms, float Sway, float Bounce)
{
    public static readonly Gait Shamble = new(1.05f, Legs: 30, Arms: 11, Sway: 8, Bounce: 0.09f);
    public static readonly Gait March = new(0.9f, Legs: 32, Arms: 16, Sway: 3, Bounce: 0.1f);
    /// <summary>
    /// This is also the skill clip of a monster whose act is Rush, whatever gait it walks with.
    /// </summary>
    public static readonly Gait Run = new(0.52f, Legs: 52, Arms: 48, Sway: 4, Bounce: 0.2f);
    public static readonly Gait Stomp = new(1.3f, Legs: 28, Arms: 20, Sway: 7, Bounce: 0.12f);
    public static readonly Gait Waddle = new(0.95f, Legs: 26, Arms: 8, Sway: 11, Bounce: 0.07f);
    public static readonly Gait Push = new(0.8f, Legs: 36, Arms: 4, Sway: 3, Bounce: 0.06f);
    public static readonly Gait Crawl = new(0.75f, Legs: 14, Arms: 26, Sway: 9, Bounce: 0.06f);
    public static readonly Gait Lope = new(0.42f, Legs: 44, Arms: 44, Sway: 2, Bounce: 0.2f);
    /// <summary>
    /// With Legs at 0 the legs hang still, and the slow, high bounce carries the movement.
    /// </summary>
    public static readonly Gait Drift = new(2.2f, Legs: 0, Arms: 10, Sway: 5, Bounce: 0.22f);
}
