namespace Ashline.Game.Battle;

/// <summary>Marks a copy that an <see cref="EffectPool"/> made, and counts down to its return.</summary>
sealed class PooledEffect(Stack<PooledEffect> home) : Component
{
    float secondsLeft = float.PositiveInfinity;

    public void ReleaseAfter(float seconds) => secondsLeft = seconds;

    public void GoHome()
    {
        secondsLeft = float.PositiveInfinity;
        home.Push(this);
    }

    protected override void OnLateUpdate()
    {
        if ((secondsLeft -= Time.Delta) <= 0)
            EffectPool.Release(Node);
    }
}
