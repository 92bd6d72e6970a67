namespace Ashline.Art;

/// <summary>The white pictures that effects tint, each a file in sprites/Fx.</summary>
public enum Fx
{
    Arrow,
    Beam,
    Bolt,
    Bubble,
    Burst,
    Confetti,
    Dot,
    Drop,
    Flame,
    Glow,
    Mist,
    Muzzle,
    Pillar,
    Plus,
    Puff,
    Rays,
    Reticle,
    Ring,
    Shard,
    Slash,
    Snowflake,
    Spark,
    Splat,
    Star,
    Swirl,
}
