namespace Ashline.Game.UI;

/// <summary>Steers the particles of one <see cref="FlyItems"/> to their target.</summary>
sealed class FlyItemParticle(ParticleSystem ps, Node transTarget)
{
    const float Stagger = 0.014f;
    const float Seconds = 0.7f;
    const float PullShare = 0.1f;

    readonly Particle[] arrPar = new Particle[ps.MaxParticles];
    int count;
    float fLerpSpeed;

    /// <summary>Sends the particles off one after another. They live in the target's frame, so they fly to its origin.</summary>
    public void DoFly()
    {
        var flying = Read().Length;
        for (var i = 0; i < flying; i++)
            Fly(i);
    }

    /// <summary>Closes a share of each particle's distance, for a target that moves through the world.</summary>
    public void Pull()
    {
        if (!transTarget.Exists() || !ps.IsPlaying)
            return;
        foreach (ref var particle in Read())
            particle.Position = Vector3.Lerp(particle.Position, transTarget.Position, fLerpSpeed);
        fLerpSpeed = PullShare;
        DoApplyParicles();
    }

    void DoApplyParicles() => ps.SetParticles(arrPar, count);

    Span<Particle> Read() => arrPar.AsSpan(0, count = ps.IsPlaying ? ps.GetParticles(arrPar) : 0);

    ref Particle Live(int index)
    {
        Read();
        return ref arrPar[index];
    }

    void Fly(int index)
    {
        Tween
            .To(ps, () => Live(index).Position, Move, Vector3.Zero, Seconds)
            .Eased(Ease.InCubic)
            .Delayed(index * Stagger)
            .OnComplete(Vanish);

        void Move(Vector3 position)
        {
            Live(index).Position = position;
            DoApplyParicles();
        }

        void Vanish()
        {
            Live(index).Size = 0;
            DoApplyParicles();
        }
    }
}
