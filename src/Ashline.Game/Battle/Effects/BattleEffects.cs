using Ashline.Game.Core;

namespace Ashline.Game.Battle;

/// <summary>Shorthand for the effects and sounds of a fight. An effect is timed by the particles on its first child.</summary>
public static class BattleEffects
{
    const float SecondsWithoutParticles = 1;
    const float RumbleSeconds = 0.1f;

    public static ParticleSystem? EffectParticles(this Node effect) =>
        effect.Children.Count > 0 ? effect.Children[0].Get<ParticleSystem>() : null;

    public static float EffectSeconds(this Node effect) =>
        effect.EffectParticles()?.Duration ?? SecondsWithoutParticles;

    internal static Node? Template(string name, ResouceType type) => ResourceMgr.Instance.GetResource(name, type);

    /// <summary>A copy at its parent's own place, which the caller ends.</summary>
    internal static Node? Attach(string name, ResouceType type, Node parent) =>
        ResourceMgr.Instance.GetResourceInstantiate(name, parent, type);

    internal static void PlayOnce(string name, ResouceType type, Node parent, Vector3 position) =>
        EffectPool.PlayOnce(Template(name, type), parent, position, Quaternion.Identity);

    /// <summary>Plays an effect at a node's position and rotation.</summary>
    internal static void PlayOnce(string name, ResouceType type, Node parent, Node place) =>
        EffectPool.PlayOnce(Template(name, type), parent, place.Position, place.Rotation);

    internal static void Sound(string key) => GameSoundMgr.Instance.PlaySound(key);

    internal static void Shake(ShakeStrength strength) => SceneMgr.Instance.ShakeCamera((int)strength, 0);

    /// <summary>Keeps the camera trembling until something is destroyed.</summary>
    internal static void RumbleWhile(SceneObject cause) =>
        Timers.Every(cause, RumbleSeconds, static () => Shake(ShakeStrength.Small));

    /// <summary>Turns about the vertical only; a share below 1 goes that part of the way.</summary>
    internal static void Face(this Node node, Vector3 point, float share = 1)
    {
        var level = (point - node.Position) with { Y = 0 };
        if (level == Vector3.Zero)
            return;
        var facing = MathX.LookRotation(level);
        node.Rotation = share < 1 ? Quaternion.Slerp(node.Rotation, facing, share) : facing;
    }

    /// <summary>The heading from one point to another, in degrees from -180 to 180.</summary>
    internal static float Yaw(Vector3 from, Vector3 to) => MathF.Atan2(to.X - from.X, to.Z - from.Z) * MathX.Rad2Deg;
}

/// <summary>How hard the camera shakes.</summary>
enum ShakeStrength
{
    Small = 1,
    Middle = 2,
}
