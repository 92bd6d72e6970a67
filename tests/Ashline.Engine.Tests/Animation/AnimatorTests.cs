/*
 * Checks how an Animator steps through states, raises events and poses nodes, and how a ClipPlayer
 * plays a lone clip. The constructor builds one small graph and a model whose Arm the clips move,
 * and the Listener beside the animator records each event and can act on it at once. Most tests
 * set a parameter, advance by a chosen time and compare the state, the events or the arm with
 * numbers worked out from the clip lengths.
 */
namespace Ashline.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    readonly Animator animator;
    readonly Listener listener;
    readonly Node arm;

    public AnimatorTests()
    {
        // The test framework makes a new instance for each test, so this clears static state left
        // by the one before.
        Statics.Reset();
        AnimatorGraph graph = new AnimatorGraph(
            new AnimationClip("Idle", 1, loops: true),
            new AnimationClip("Fire", 0.5f, loops: true).Event(0, "aim").Event(0.25f, "shot").Event(0.5f, "eject"),
            new AnimationClip("Cast", 2).Event(0.5f, "start").Event(1, "strike").Move("Arm", (0, 0), (1, 0, 2, 0)),
            new AnimationClip("Wave", 1)
        )
            .FromAny("Cast", When.On("cast"))
            .AtEnd("Cast", "Idle", When.Off("cast"))
            .Go("Idle", "Fire", When.On("fire"))
            .Go("Idle", "Wave", When.On("wave"))
            .AtEnd("Wave", "Idle")
            .Go("Fire", "Idle", When.Is("ammo", -1))
            .React("hit", new AnimationClip("Flinch", 0.4f).Move("Arm", (0, 0), (0.2f, 3, 0, 0), (0.4f, 0)));
        var model = new Node();
        arm = model.AddChild("Body").AddChild("Arm");
        // A resting place other than zero shows that clips add to it: the expected positions below
        // all keep Z at 1.
        arm.LocalPosition = Vector3.UnitZ;
        animator = model.Add(new Animator { Graph = graph });
        listener = model.Add<Listener>();
        Scenes.Add(model);
    }

    [Fact]
    public void ALargeStepRaisesEveryEventOfEveryLapInOrder()
    {
        animator.SetBool("fire", true);
        animator.Advance(1.1f);

        // Fire lasts 0.5 seconds, so 1.1 seconds make two full laps and begin a third. At each
        // seam the old lap's "eject" comes before the new lap's "aim".
        Assert.Equal(["aim", "shot", "eject", "aim", "shot", "eject", "aim"], listener.Heard);
        // Laps are counted on, not wrapped: 1.1 / 0.5 = 2.2.
        Assert.Equal(2.2f, animator.NormalizedTime, 3);
    }

    [Fact]
    public void TheRestOfAStepRunsAtTheSpeedThatAHandlerSets()
    {
        listener.React = _ => animator.Speed = 1;
        animator.Speed = 100;
        animator.SetBool("cast", true);
        Loop.Step(0.1);

        Assert.Equal(["start"], listener.Heard);
        // At speed 100, "start" at 0.5 is reached after 0.005 seconds. The other 0.095 run at
        // speed 1, which gives 0.595 of Cast's 2 seconds and stops short of "strike".
        Assert.Equal(0.595f / 2, animator.NormalizedTime, 3);
    }

    [Fact]
    public void SlowMotionBegunInTheMiddleOfAFrameHoldsForThatFrame()
    {
        Loop.Post(() =>
        {
            (Time.Scale, animator.Speed) = (0.01f, 100);
            animator.SetBool("cast", true);
        });
        Loop.Step(0.1);

        Assert.Empty(listener.Heard);
        // The frame moves the clip by 0.1 × 0.01 × 100 = 0.1 seconds, a twentieth of Cast. Without
        // the new scale it would move 10 seconds and raise both events.
        Assert.Equal(0.05f, animator.NormalizedTime, 3);
    }

    [Fact]
    public void AdvancingByZeroTakesATransitionAndAStateCanHoldOutToItsEnd()
    {
        animator.SetBool("cast", true);
        animator.Advance(0);
        animator.SetBool("cast", false);
        animator.Advance(1.9f);
        // At 1.9 of 2 seconds the move to Idle has begun, but Cast is still the current state.
        Assert.Equal(("Cast", "Idle"), (animator.CurrentState.Name, animator.NextState?.Name));

        animator.Advance(0.2f);
        Assert.Equal("Idle", animator.CurrentState.Name);
    }

    [Fact]
    public void ATriggerIsUsedOnceAndAnIntPicksItsTransition()
    {
        animator.SetTrigger("wave");
        animator.Advance(1.5f);
        // Wave ends after 1 second within this step. Were the trigger still set, Idle would leave
        // for Wave again.
        Assert.Equal("Idle", animator.CurrentState.Name);
        Assert.Null(animator.NextState);

        animator.Play("Fire");
        animator.SetInt("ammo", -1);
        animator.Advance(0);
        Assert.Equal("Idle", animator.CurrentState.Name);
    }

    [Fact]
    public void EachParameterKeepsItsOwnValueUnderAnEqualNameUntilTheNodeIsHidden()
    {
        string[] names = ["a", "b", "c", "d", "e", "f", "g"];
        for (int i = 0; i < names.Length; i++)
            animator.SetInt(names[i], i + 1);
        animator.SetInt("c", 30);

        // Names built at run time are other strings with the same text.
        Assert.Equal([1, 2, 30, 4, 5, 6, 7], names.Select(name => animator.GetInt(new string(name.ToCharArray()))));
        // A name never set reads as 0, with no need for the graph to declare it.
        Assert.Equal(0, animator.GetInt("h"));
        Assert.Throws<ArgumentNullException>(() => animator.GetInt(null!));

        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        Assert.All(names, name => Assert.Equal(0, animator.GetInt(name)));
        animator.SetBool("g", true);
        Assert.Equal(0, animator.GetInt("a"));
        // A true bool reads as 1 through GetInt.
        Assert.Equal(1, animator.GetInt("g"));
    }

    [Fact]
    public void ShowingTheNodeAgainResetsStateAndParameters()
    {
        animator.SetBool("cast", true);
        animator.Advance(0.7f);
        animator.Node.SetActive(false);
        // Set while hidden, this must be dropped too, or the animator would be in Fire after the
        // step.
        animator.SetBool("fire", true);
        animator.Node.SetActive(true);
        Loop.Step(0.1);

        Assert.Equal("Idle", animator.CurrentState.Name);
        Assert.Equal(Vector3.UnitZ, arm.LocalPosition);
    }

    [Fact]
    public void AHandlerSeesThePoseOfItsMomentEvenWhenPosingIsPutOff()
    {
        Vector3 seen = default;
        listener.React = _ => seen = arm.LocalPosition;
        animator.PosesOnDemand = true;
        animator.Play("Cast");
        animator.Advance(0.9f);

        // "start" comes at 0.5, halfway to a height of 2, hence Y = 1. The next line finds the
        // same pose although the clip has gone on to 0.9, as posing has been put off.
        Assert.Equal(new Vector3(0, 1, 1), seen);
        Assert.Equal(seen, arm.LocalPosition);
    }

    [Fact]
    public void AReactionAddsToTheStateWithoutLeavingIt()
    {
        // The start is a share of the clip: half of 2 seconds is 1, where the arm has reached its
        // full height of 2.
        animator.Play("Cast", 0.5f);
        animator.SetBool("hit", true);
        animator.Advance(0.2f);
        Assert.Equal(new Vector3(3, 2, 1), arm.LocalPosition);

        animator.Advance(0.3f);
        // Flinch lasts 0.4 seconds and 0.5 have passed, so its X is gone while Cast's Y remains.
        Assert.Equal(new Vector3(0, 2, 1), arm.LocalPosition);
    }

    [Fact]
    public void AClipPlayerPlaysToEitherEndAndStops()
    {
        AnimationClip slide = new AnimationClip("Slide", 0.2f).Move("", (0, 0), (0.2f, 4, 0, 0)).Linear();
        Node node = Scenes.Add(new Node());
        // At speed -1 the clip starts from its end: after 0.05 of 0.2 seconds, X has gone from 4
        // to 3.
        ClipPlayer player = node.Add(new ClipPlayer { Clips = [slide], Speed = -1 });

        player.Play("Slide");
        Loop.Step(0.05);
        Assert.Equal(3, node.LocalPosition.X, 3);

        Loop.Step(0.1);
        Loop.Step(0.1);
        Assert.Equal((0, false), (node.LocalPosition.X, player.IsPlaying));
    }

    sealed class Listener : Component, IAnimationListener
    {
        public List<string> Heard { get; } = [];
        public Action<string>? React { get; set; }

        public void OnAnimationEvent(string name, int argument)
        {
            Heard.Add(name);
            React?.Invoke(name);
        }
    }
}
