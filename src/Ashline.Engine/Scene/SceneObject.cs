using System.Diagnostics.CodeAnalysis;

namespace Ashline.Engine;

/// <summary>What nodes and components share: a lifetime, to which timers and tweens can be bound.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Scenes.DestroyLater(this);

    /// <summary>Destroys this after some seconds of scaled time.</summary>
    public void Destroy(float seconds) => Timers.After(this, seconds, Destroy);

    internal abstract void DestroyNow();
}

/// <summary>The test that treats a destroyed thing like a missing one.</summary>
public static class SceneObjectExtensions
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsDestroyed: false };
}
