/*
 * Tests the callbacks that watch an animator state for its end. The graph has a looping state of
 * 0.25 seconds that gives way to one of 0.45 seconds once the "end" flag is set. Step advances
 * frames of 0.1 seconds and callbacks note themselves in ran, so each expectation comes down to
 * counting frames.
 */
namespace Ashline.Tests.Game.Core;

public sealed class AnimatorExtensionTests
{
    readonly Animator animator;
    readonly List<string> ran = [];

    public AnimatorExtensionTests()
    {
        // The engine's static state is shared between tests, so it is reset before the scene is
        // built.
        Statics.Reset();
        var graph = new AnimatorGraph(new AnimationClip("Loop", 0.25f, loops: true), new AnimationClip("End", 0.45f));
        animator = Scenes.Add(new Node()).Add(new Animator { Graph = graph.Go("Loop", "End", When.On("end")) });
    }

    [Fact]
    public void WatchesOnALoopAllRunOnceWhenItsFirstLapEnds()
    {
        animator.OnOver(isCurrent: true, () => ran.Add("first"));
        animator.OnOver(isCurrent: true, () => ran.Add("second"));
        Step(2);
        Assert.Empty(ran);

        // Two frames reach 0.2 of the 0.25 seconds, and the third completes the lap. The five
        // after it finish more laps without running the watches again.
        Step(1);
        Assert.Equal(["first", "second"], ran);
        Step(5);
        Assert.Equal(2, ran.Count);
    }

    [Fact]
    public void AWatchOnTheNextStateWaitsForThatStateToEnd()
    {
        Step(5);
        animator.SetBool("end", true, () => ran.Add("ended"));
        // Four frames cover at most 0.4 of the 0.45 seconds, so only the fifth can end the state.
        Step(4);
        Assert.Empty(ran);

        Step(1);
        Assert.Single(ran);
    }

    [Fact]
    public void AWatchOnAStateLeftBeforeItsEndRunsWhenItIsLeft()
    {
        animator.OnOver(isCurrent: true, () => ran.Add("left"));
        Step(1);
        // Setting the flag changes no state until the next frame. By then the loop has played at
        // most 0.2 of its 0.25 seconds, so leaving it, and not a finished lap, is what runs the
        // watch.
        animator.SetBool("end", true);
        Assert.Empty(ran);

        Step(1);
        Assert.Equal(["left"], ran);
        Step(10);
        Assert.Single(ran);
    }

    [Fact]
    public void AWatchDiesQuietlyWithItsAnimator()
    {
        animator.OnOver(isCurrent: true, () => ran.Add("ended"));
        animator.Node.Destroy();
        Step(5);

        Assert.Empty(ran);
    }

    static void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
            Loop.Step(0.1);
    }
}
