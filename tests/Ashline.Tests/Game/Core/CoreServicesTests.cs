/*
 * Covers the small services the game is built on: scene singletons, named timers, list helpers,
 * the object pool and sound. Every test starts from a loaded game scene, and those about deferred
 * work step frames between the call and the check, because removals and destruction take effect
 * only with a frame.
 */
namespace Ashline.Tests.Game.Core;

public sealed class CoreServicesTests : IDisposable
{
    readonly GameHarness game = new GameHarness().LoadGameScene();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASceneSingletonIsAddedToTheRootOnceAndASecondOneDestroysItsNode()
    {
        var first = TimerManager.Instance;
        // The second instance sits on a node of its own, so destroying that node leaves the first
        // one untouched.
        var intruder = Scenes.Add(new Node()).Add<TimerManager>();
        game.Step();

        Assert.Equal(GameScene.UIRoot, first.Name);
        Assert.False(intruder.Node.Exists());
        Assert.Same(first, TimerManager.Instance);
    }

    /// <summary>
    /// Thirty frames make one second. A period of 0.01 is shorter than a frame and still gives only
    /// 30 firings. A delay of 0.49 with a period of 0.19 fires at 0.49, 0.68 and 0.87, the next
    /// being due at 1.06. A period of 0 fires once. Pausing stops a delayed timer, but one with
    /// neither delay nor period fires all the same.
    /// </summary>
    [Theory]
    [InlineData(0, 0.01f, false, 30)]
    [InlineData(0.49f, 0.19f, false, 3)]
    [InlineData(0.2f, 0, false, 1)]
    [InlineData(0.2f, 0, true, 0)]
    [InlineData(0, 0, true, 1)]
    public void ANamedTimerFiresAtMostOnceAFrame(float delay, float period, bool paused, int firingsInASecond)
    {
        Loop.TargetFrameRate = 30;
        var firings = 0;
        TimerManager.Instance.CreateTimer("t", delay, period, () => firings++);
        TimerManager.Instance.PauseTimer("t", paused);

        game.Step(30);

        Assert.Equal(firingsInASecond, firings);
    }

    [Fact]
    public void ATimerNameStaysTakenUntilTheEndOfTheFrameThatRemovesIt()
    {
        var timers = TimerManager.Instance;
        timers.CreateTimer("t", 9, 9, () => { });
        // This only marks the timer. Until the next frame its name is in use, and CreateTimer
        // returns null for a name in use.
        timers.AddToRemove("t");
        Assert.Null(timers.CreateTimer("t", 9, 9, () => { }));

        game.Step();

        Assert.NotNull(timers.CreateTimer("t", 9, 9, () => { }));
    }

    [Fact]
    public void AForgivingIndexFallsBackOnAnEndAndASubListNeverRepeatsAnElement()
    {
        int[] numbers = [1, 2, 3];
        // An index past the end gives the last or the first element depending on the method, and
        // an empty array gives the default value, 0.
        Assert.Equal(
            (2, 3, 1, 0),
            (numbers.GetOrLast(1), numbers.GetOrLast(5), numbers.GetOrFirst(5), Array.Empty<int>().GetOrLast(0))
        );

        List<int> five = [1, 2, 3, 4, 5];
        // The sub-list may come in any order, so it is sorted before comparing. Asking for more
        // than there is returns the very same list, not a copy.
        Assert.Equal(five, five.GetDistinctedSubList(5).Order());
        Assert.Same(five, five.GetDistinctedSubList(6));
        Assert.Empty(five.GetDistinctedSubList(0));
    }

    [Fact]
    public void APoolHandsOutTheTemplateFirstAndNeverOneObjectTwice()
    {
        var template = Scenes.Add(new Node()).AddChild("Item");
        var pool = new GameObjectPool(template);
        Assert.Same(template, pool.GetPool());
        var copy = pool.GetPool();

        pool.Recycle(copy);
        // A second Recycle of the same object must not enter it twice, or the two GetPool calls
        // below would both return it.
        pool.Recycle(copy);

        Assert.Same(copy, pool.GetPool());
        Assert.NotSame(copy, pool.GetPool());
        // The template, the recycled copy and one more copy are in use, all under the template's
        // parent.
        Assert.Equal(3, template.Parent!.Children.Count(child => child.ActiveInHierarchy));
    }

    [Fact]
    public void ASoundThatMustNotOverlapIsBlockedForItsLengthAndUnknownKeysAreSilent()
    {
        const string key = "sound_ui_reward";
        var sounds = GameSoundMgr.Instance;
        var played = 0;
        AudioSource.Played += _ => played++;

        sounds.PlaySound("no such key");
        sounds.PlaySound(key, isOverlying: false);
        sounds.PlaySound(key, isOverlying: false);
        // Only the first call with the real key has sounded: the unknown key is ignored and the
        // repeat falls within the clip's length.
        Assert.Equal(1, played);
        game.Run(sounds.getAudioClip(key)!.Length + 0.1);
        sounds.PlaySound(key, isOverlying: false);

        Assert.Equal(2, played);
    }

    [Fact]
    public void SwitchingTheMusicOnStartsTheMainThemeAndOffPausesIt()
    {
        GameSoundMgr.Instance.setBgMusic(true);
        // The theme is looked at after a frame, whereas switching the music off shows at once.
        game.Step();
        Assert.Equal("music_main", GameSoundMgr.Instance.PlayingMusic?.Name);

        GameSoundMgr.Instance.setBgMusic(false);
        Assert.Null(GameSoundMgr.Instance.PlayingMusic);
    }
}
