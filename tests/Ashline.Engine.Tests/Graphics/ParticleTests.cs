/*
 * Drives particle systems through whole frames of 0.1 s and checks how many particles live,
 * whether the system still plays and where its quads are drawn. Run advances the shared loop,
 * GetParticles fills the shared buffer and returns the live count, and Drawn fetches the one quad
 * a test expects. Static state is reset before each case.
 */
namespace Ashline.Engine.Tests.Graphics;

public sealed class ParticleTests
{
    readonly Particle[] buffer = new Particle[64];

    public ParticleTests() => Statics.Reset();

    [Theory]
    [InlineData(0.2f, 0, true)]
    [InlineData(0.6f, 5, true)]
    [InlineData(1.6f, 0, true)]
    [InlineData(2.1f, 0, false)]
    public void ADelayedBurstIsCappedLivesAndEnds(float seconds, int alive, bool playing)
    {
        var system = Add(
            new()
            {
                StartDelay = 0.5f,
                Duration = 0.5f,
                BurstCount = 9,
            }
        );
        system.MaxParticles = 5;

        // Emission spans 0.5 s to 1.0 s. At 1.6 s the burst has died but the system still counts
        // as playing, so an empty system is not yet a finished one.
        Run(seconds);

        Assert.Equal((alive, playing), (system.GetParticles(buffer), system.IsPlaying));
    }

    [Fact]
    public void ALoopThatNobodyWatchedIsAsFullAsAWatchedOneAndDrainsWhenStopped()
    {
        var system = Add(new() { Looping = true, Rate = 20 });

        Run(60);
        // About 20 alive at 20 a second means a life of about one second, so 1.2 s after Stop is
        // enough to drain.
        Assert.InRange(system.GetParticles(buffer), 18, 21);

        system.Stop();
        Run(1.2f);
        Assert.Equal((0, false), (system.GetParticles(buffer), system.IsPlaying));
    }

    [Fact]
    public void ParticlesInACustomSpaceStartAtTheEmitterAndCanBeSteeredToItsOrigin()
    {
        var target = Scenes.Add(new Node { LocalPosition = new Vector3(3, 8, 0), LocalScale = new Vector3(0.01f) });
        var system = Add(
            new()
            {
                BurstCount = 1,
                StartSize = 170,
                CustomSpace = target,
            }
        );
        system.Node.LocalScale = target.LocalScale;

        Run(0.2f);
        var born = Drawn(system);
        system.GetParticles(buffer);
        // Positions are in the custom space, so zero here means the target's origin, (3, 8, 0) in
        // the world.
        buffer[0].Position = Vector3.Zero;
        system.SetParticles(buffer, 1);
        var arrived = Drawn(system);

        // Size 170 at scale 0.01 is 1.7 across, which puts a corner 0.85 from the emitter at the
        // origin.
        Assert.Equal(0, Vector3.Distance(new Vector3(0.85f, 0.85f, 0), born.C), 0.001);
        Assert.Equal(0, Vector3.Distance(target.Position, (arrived.A + arrived.C) / 2), 0.001);
    }

    [Fact]
    public void SimulatingCarriesTheSystemsBelowThroughAPauseAndShowingAgainReplays()
    {
        var parent = Add(new());
        var child = parent.Node.AddChild("Sparks").Add(new ParticleSystem { BurstCount = 3 });
        Time.Scale = 0;

        // With time stopped these frames must not use up the child's burst; only Simulate moves it
        // on.
        Run(5);
        parent.Simulate(0.5f);
        Assert.Equal(3, child.GetParticles(buffer));
        parent.Simulate(0.6f);
        Assert.Equal(0, child.GetParticles(buffer));

        parent.Node.SetActive(false);
        parent.Node.SetActive(true);
        parent.Simulate(0.1f);
        Assert.Equal(3, child.GetParticles(buffer));
    }

    static ParticleSystem Add(ParticleSystem system) => Scenes.Add(new Node()).Add(system);

    static void Run(float seconds)
    {
        // Rounding keeps float error in the product from adding or dropping a frame.
        for (var i = 0; i < MathF.Round(seconds * 10); i++)
            Loop.Step(0.1f);
    }

    static Quad Drawn(ParticleSystem system)
    {
        var quads = new List<Quad>();
        system.AddQuads(quads, ViewBasis.Canvas);
        return Assert.Single(quads);
    }
}
