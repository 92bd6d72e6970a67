/*
 * Moves particles forward in time when they are drawn, read or overwritten. CatchUp walks from
 * simulated to clock in steps of at most MaxStep; in each, Emit adds births before Move ages,
 * shifts and drops particles. The live ones fill the first count places of an array rented from
 * the shared pool, which ReleaseParticles gives back.
 */
using System.Buffers;

namespace Ashline.Engine;

public sealed partial class ParticleSystem
{
    const float MaxStep = 0.05f;

    Particle[] particles = [];
    int count;
    double simulated;
    double nextBurst;
    float owed;

    /// <summary>Downward acceleration; negative for what rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles slow down: one that starts at speed v comes to rest v / drag away.</summary>
    public float Drag { get; set; }

    Matrix4x4 SpaceToWorld =>
        CustomSpace.Exists() ? CustomSpace.WorldMatrix
        : WorldSpace ? Matrix4x4.Identity
        : Node.WorldMatrix;

    /// <summary>Copies the live particles, oldest first, and returns how many were copied.</summary>
    public int GetParticles(Span<Particle> buffer)
    {
        CatchUp();
        var copied = Math.Min(count, buffer.Length);
        particles.AsSpan(0, copied).CopyTo(buffer);
        return copied;
    }

    /// <summary>Overwrites the live particles with the first <paramref name="length"/> of the buffer.</summary>
    public void SetParticles(ReadOnlySpan<Particle> buffer, int length)
    {
        CatchUp();
        // This can shorten the live set but not add to it.
        count = Math.Min(length, count);
        buffer[..count].CopyTo(particles);
    }

    void CatchUp()
    {
        // A space squashed flat has no inverse; simulated then stays put, and a later call makes
        // up the time.
        if (!started || clock <= simulated || !Matrix4x4.Invert(SpaceToWorld, out var worldToSpace))
            return;

        SkipUnseenPast();
        var toSpace = Node.WorldMatrix * worldToSpace;
        var gravity = Vector3.TransformNormal(-Vector3.UnitY * Gravity * ScaleOf(Node.WorldMatrix), worldToSpace);
        while (simulated < clock)
        {
            var until = Math.Min(clock, simulated + MaxStep);
            Emit(until, toSpace);
            Move((float)(until - simulated), gravity);
            simulated = until;
        }
    }

    // Whatever was born more than a lifetime ago is dead by now.
    void SkipUnseenPast()
    {
        // With clock 10 and a longest life of 1, the walk need not start before 8.95.
        var horizon = clock - Lifetime.Max - MaxStep;
        if (simulated >= horizon)
            return;

        (count, simulated) = (0, horizon);
        nextBurst = Looping ? Math.Ceiling(horizon / Duration) * Duration : double.PositiveInfinity;
    }

    void Emit(double until, in Matrix4x4 toSpace)
    {
        if (simulated >= emissionEnd)
            return;

        owed += Rate * (float)(until - simulated);
        if (nextBurst < until)
        {
            owed += BurstCount;
            nextBurst = Looping ? nextBurst + Duration : double.PositiveInfinity;
        }
        // The fraction carries over: 30 a second for 0.05 s owes 1.5, so one is born and 0.5
        // waits. Births that find no room are used up too, not saved for later.
        for (; owed >= 1; owed--)
        {
            if (count == 0 && particles.Length < MaxParticles)
            {
                ReleaseParticles();
                particles = ArrayPool<Particle>.Shared.Rent(MaxParticles);
            }
            // The pool may rent out more places than asked for, and MaxParticles may have grown
            // since, so both limits count.
            if (count < Math.Min(MaxParticles, particles.Length))
                particles[count++] = Bear(toSpace);
        }
    }

    void Move(float step, Vector3 gravity)
    {
        var kept = MathF.Exp(-Drag * step);
        var alive = 0;
        // Survivors slide forward in place; alive never passes the particle being read, so none is
        // overwritten unread and their order holds.
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            particle.Age += step;
            particle.Velocity = particle.Velocity * kept + gravity * step;
            particle.Position += particle.Velocity * step;
            particle.Rotation += particle.Spin * step;
            if (particle.Age < particle.Lifetime)
                particles[alive++] = particle;
        }
        count = alive;
    }

    void ReleaseParticles()
    {
        if (particles.Length > 0)
            ArrayPool<Particle>.Shared.Return(particles);
        (particles, count) = ([], 0);
    }
}
