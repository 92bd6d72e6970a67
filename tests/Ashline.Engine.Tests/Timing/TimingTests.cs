/*
 * Checks timers, routines and tweens by playing fixed frames of 0.02 s and comparing what was
 * written to the shared heard list, in order. The constructor resets static state before adding
 * the node that owns most of the timed work. Play turns seconds into calls of Loop.Step, so each
 * expected value follows from elapsed frames and not from the real clock.
 */
namespace Ashline.Engine.Tests.Timing;

public sealed class TimingTests
{
    readonly List<string> heard = [];
    readonly Node node;

    public TimingTests()
    {
        Statics.Reset();
        node = Scenes.Add(new Node());
    }

    [Fact]
    public void TimersFireInOrderOnScaledTimeWhileHiddenAndDieWithTheirOwner()
    {
        var doomed = Scenes.Add(new Node());
        foreach (var name in "abcdef")
            Timers.After(node, 1, () => heard.Add($"{name}"));
        Timers.Every(node, 0.4f, () => heard.Add("tick"));
        Timers.After(doomed, 0.5f, () => heard.Add("ghost"));
        node.SetActive(false);
        doomed.Destroy();

        Time.Scale = 0;
        Play(5);
        Assert.Empty(heard);
        Time.Scale = 1;
        Play(1);

        // Ticks fall at 0.4 and 0.8 s, then the six timers due at 1 s fire in the order they were
        // added, though their node is hidden.
        Assert.Equal(["tick", "tick", "a", "b", "c", "d", "e", "f"], heard);
        // Only the repeating timer is left; the fired ones and the destroyed owner's are gone.
        Assert.Equal(1, Timers.Count);
    }

    [Fact]
    public void AZeroDelayWaitsForALaterFrameAndALongFrameIsClamped()
    {
        // Posted so that the timer is created inside the frame, where a zero delay could otherwise
        // fire at once.
        Loop.Post(() => Timers.After(node, 0, () => heard.Add("late")));
        Loop.Step(60);
        Assert.Empty(heard);
        Assert.Equal((Time.MaxDelta, 60), (Time.Delta, Time.RealTime));

        Loop.Step(0.02);
        Assert.Equal(["late"], heard);
    }

    [Fact]
    public void ARoutineStartsAtOnceAndDoesNotComeBackAfterItsNodeWasHidden()
    {
        node.Add<Owner>().StartRoutine(Steps());
        Assert.Equal(["first"], heard);
        Play(0.5);
        node.SetActive(false);
        node.SetActive(true);
        // The routine was waiting for the next frame when its node was hidden, and showing the
        // node again does not resume it, so "third" is never heard.
        Play(1);

        Assert.Equal(["first", "second"], heard);

        IEnumerable<Wait> Steps()
        {
            heard.Add("first");
            yield return Wait.Seconds(0.5f);
            heard.Add("second");
            yield return Wait.NextFrame;
            heard.Add("third");
        }
    }

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndEasesOutByDefault()
    {
        node.TweenLocalMoveX(20, 1).Delayed(1).OnComplete(() => heard.Add("done"));
        node.TweenScale(3, 0);
        Assert.Equal(new Vector3(3), node.LocalScale);

        Play(0.5);
        node.LocalPosition = new Vector3(10, 0, 0);
        Play(1);
        // Half a second into the move, easing out gives 1 - 0.5² = 0.75, so 10 + 0.75 × 10 = 17.5.
        // A start read at creation, when X was 0, would give 15.
        Assert.Equal(17.5f, node.LocalPosition.X, 0.01f);
        Play(2);

        Assert.Equal(20, node.LocalPosition.X);
        Assert.Equal(["done"], heard);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void ALoopedSequencePlaysEveryStepOfEveryRoundAndAKilledTweenNeverCompletes()
    {
        new TweenSequence(node)
            .Append(node.TweenLocalMoveX(4, 0.2f))
            .AppendCallback(() => heard.Add($"at {node.LocalPosition.X}"))
            .Append(node.TweenLocalMoveX(9, 0))
            .Looped(2)
            .OnComplete(() => heard.Add($"end {node.LocalPosition.X}"));
        // A tween of zero length applies at once on its own, but inside a sequence it must wait
        // for its turn.
        Assert.Equal(0, node.LocalPosition.X);
        Play(1);
        node.TweenScale(2, 0.2f).OnComplete(() => heard.Add("killed"));
        node.KillTweens();
        Play(1);

        Assert.Equal(["at 4", "at 4", "end 9"], heard);
    }

    [Fact]
    public void ShakesYoyosJumpsAndPathsEndWhereTheyShould()
    {
        // The starts are lambdas so that each tween begins only after the node is back at zero.
        var end = new Vector3(3, 0, 4);
        (Action Start, Vector3 Position)[] cases =
        [
            (() => node.TweenShake(Vector3.One, 0.5f), Vector3.Zero),
            (() => node.TweenMove(end, 0.2f).Looped(2, LoopType.Yoyo), Vector3.Zero),
            (() => node.TweenJump(end, 5, 0.5f), end),
            (() => node.TweenPath([Vector3.UnitY, end], 0.5f, curved: true), end),
        ];
        foreach (var (start, position) in cases)
        {
            node.Position = Vector3.Zero;
            start();
            // Seven frames, partway through even the shortest case, to show that the node really
            // moves before it settles.
            Play(0.14);
            Assert.NotEqual(Vector3.Zero, node.Position);
            Play(1);
            Assert.Equal(0, Vector3.Distance(position, node.Position), 0.001f);
        }
    }

    [Fact]
    public void AFrameWithTimersAndTweensRunningAllocatesNothing()
    {
        Timers.Every(node, 0.05f, () => { });
        node.TweenScale(2, 0.3f).Looped(type: LoopType.Yoyo);
        // A warm-up second, so that one-time allocations are over before the count is taken.
        Play(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static void Play(double seconds)
    {
        // Rounded because a quotient such as 0.14 / 0.02 may not come out whole in doubles.
        for (var i = 0; i < Math.Round(seconds / 0.02); i++)
            Loop.Step(0.02);
    }

    sealed class Owner : Component;
}
