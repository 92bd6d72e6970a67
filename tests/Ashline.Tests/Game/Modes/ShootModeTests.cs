/*
 * Plays the shooting mode with simulated pointer input and checks payout, countdown, crosshair,
 * gun and hits on a large monster. Each test gets its own loaded game and calls Enter to switch to
 * the scene. HuntFor aims and fires for a number of frames, while other tests move monsters or
 * time directly to reach a certain moment. Experience is followed by ModePayment watchers, which
 * compare it frame by frame and must be attached before the frames of interest.
 */
namespace Ashline.Tests.Game.Modes;

public sealed class ShootModeTests : IDisposable
{
    readonly GameHarness game = new GameHarness().LoadGameScene().LoadLivedIn(30).OpenMainFrame();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Null once the mode has been left, so it can be used only between entering and leaving.
    /// </summary>
    static ShootSceneBehaviour Range => SceneMgr.Instance.mShoot!;

    static FormShoot Hud => FormMgr.Instance.GetFormFromStack<FormShoot>()!;

    [Fact]
    public void ARunAimedByThePointerPaysWhatItsCountersShow()
    {
        Enter();
        var paid = ModePayment.Watch(game, () => GameDataMgr.Instance.Exp);
        HuntUntilOver();
        var shown = Hud.ExpCount;

        Assert.True(shown > 0 && Hud.BoxCount >= 0, $"the run earned {shown}");
        Assert.Equal(eSceneType.End, Range.getStatus());
        // One second of the base's experience income may fall into the payout frame, so that
        // surplus is accepted as well.
        Assert.Contains(paid() - shown, new[] { 0, GameDataMgr.Instance.TotalExpPerSecond });
        Assert.Equal(1, GameDataMgr.Instance.ShootEnterTimes);
    }

    [Fact]
    public void AMonsterShotAsTheTimeRunsOutIsPaidAsTheCountersShowIt()
    {
        Enter();
        // Monsters in the list may still be inactive, so the test waits for one that is shown.
        game.RunUntil(() => Range.Monsters.Any(m => m.ActiveSelf));
        var paid = ModePayment.Watch(game, () => GameDataMgr.Instance.Exp);

        var last = Range.Monsters.First(m => m.ActiveSelf).Get<MonsterBehaviour>()!;
        // The huge damage is dealt just before time jumps past the end, so the kill and the end of
        // the run fall together.
        last.beHint(1e12, isCrit: false, needDamageValue: false, eBeHitAniType.Small);
        game.Jump(Range.mConfig!.lastTime + 1);
        game.Run(0.2);
        // The award is still on show 0.2 seconds later; the following second gives the run time to
        // close and pay.
        Assert.True(last.mCanvasItem.goShootAwardItem.ActiveSelf);
        game.Run(1);

        Assert.Equal(eSceneType.End, Range.getStatus());
        Assert.True(Hud.ExpCount > 0);
        Assert.Contains(paid() - Hud.ExpCount, new[] { 0, GameDataMgr.Instance.TotalExpPerSecond });
    }

    [Fact]
    public void ARunLeftAsItsTimeRunsOutPaysNothingLeavesOnceAndIsForgottenByTheNext()
    {
        Enter();
        HuntFor(frames: 600);
        // Something must have been earned, or a payout of zero would prove nothing.
        Assert.True(Hud.ExpCount > 0);
        var paid = ModePayment.Unearned(
            game,
            () => GameDataMgr.Instance.Exp,
            () => GameDataMgr.Instance.TotalExpPerSecond
        );
        game.Tap(Hud.mObjClose);
        // Time jumps straight after the close tap, so the run's time is up while the scene is
        // being left.
        game.Jump(60);
        game.Run(3);
        // Detaches the watcher before the second visit, whose frames it would otherwise count too.
        game.AfterFrame = null;

        Assert.Equal(SceneType.Main, SceneMgr.Instance.mType);
        Assert.Null(FormMgr.Instance.GetFormFromStack<FormGetItem>());
        Assert.Null(FormMgr.Instance.GetFormFromStack<FormShoot>());
        Assert.Equal(0, paid());

        Enter();
        // Counters start at zero again, while the number of entries goes on to 2.
        Assert.Equal((0, 0.0, 2), (Hud.Rewards.Count, Hud.ExpCount, GameDataMgr.Instance.ShootEnterTimes));
    }

    [Fact]
    public void EnteringAndLeavingTwentyTimesLeavesNothingBehind()
    {
        var counts = new List<(int Nodes, int Timers, int Tweens)>();
        for (var round = 0; round < 20; round++)
        {
            Enter();
            HuntFor(frames: 60);
            game.Tap(Hud.mObjClose);
            game.Run(3);
            counts.Add(ModePayment.Leftovers());
        }

        // Compares the second visit with the last, so whatever the first one sets up for good
        // isn't taken for a leak.
        Assert.Equal(counts[1], counts[^1]);
        Assert.Null(SceneMgr.Instance.mShoot);
    }

    [Fact]
    public void TheCrosshairStopsAtTheScreenEdgeAndIgnoresADragThatBeganOnTheInterface()
    {
        Enter();
        // The drag goes up and to the right far enough for the crosshair to be held at the
        // screen's corner.
        game.Drag(new Vector2(540, 900), new Vector2(1070, 1900));
        Assert.Equal(new Vector3(Screen.Width, Screen.Height, 0), Range.CollimationPos);

        var before = Range.CollimationPos;
        // The press lands on the close button, 20 units off its centre, so the whole drag belongs
        // to the interface.
        game.Drag(Canvas.ScreenCentre(Hud.mObjClose) - new Vector2(0, 20), new Vector2(300, 300));
        Assert.Equal(before, Range.CollimationPos);
        Assert.False(Range.IsShooting);
    }

    [Fact]
    public void MonstersThatCrossTogetherCostASecondEachOverAsManyFrames()
    {
        Enter();
        game.RunUntil(() => Range.Monsters.Count(m => m.ActiveSelf) >= 3);
        var line = Range.mTransDefendLine.Position.Z;
        var crossing = Range.Monsters.Where(m => m.ActiveSelf).Take(3).ToList();
        // Puts three monsters one unit past the defence line at the same time.
        crossing.ForEach(m => m.Position = m.Position with { Z = line - 1 });
        var left = Hud.mTxtCountdownTime.Value;

        game.Step();
        // One monster is removed per frame: two are left after the first step and none after two
        // more.
        Assert.Equal(2, crossing.Count(m => !m.IsDestroyed));
        game.Step(2);
        Assert.All(crossing, m => Assert.True(m.IsDestroyed));
        Assert.Equal(3, SecondsLost(left, Hud.mTxtCountdownTime.Value));
    }

    [Fact]
    public void TheGunStopsInTheFrameAfterTheTimeRunsOutUnderAHeldFinger()
    {
        Enter();
        Pointer.Press(new Vector2(540, 700));
        // The finger stays down throughout; the limit lies 5 seconds beyond the run's length.
        game.RunUntil(() => Range.getStatus() != eSceneType.Doing, seconds: Range.mConfig!.lastTime + 5);
        game.Step();
        // Noted one frame after the end, as the gun is allowed that frame to stop. The count must
        // then hold for a second.
        var fired = Range.mWeapon.ShotCount;
        game.Run(1);

        Assert.Equal((1f, fired), (Range.mWeapon.mAnimator.Speed, Range.mWeapon.ShotCount));
        Pointer.Release(new Vector2(540, 700));
    }

    /// <summary>
    /// A big monster is drawn a little behind its middle, for the fight's barricade; in the range a shot aimed up what
    /// the player sees of it still meets it, from its feet to its head, far off and close to the line.
    /// </summary>
    [Fact]
    public void AShotAimedUpABigMonstersDrawnBodyMeetsIt()
    {
        const int bruiser = 903;
        Enter();
        var stage = Range.mConfig!;
        // Kept so that the finally block can put the list back, even when an assertion throws.
        var kinds = stage.Monsters;
        try
        {
            stage.Monsters =
            [
                [bruiser, 100, 15],
            ];
            // Monsters already spawned came from the old list, so they are cleared before waiting
            // for the big one.
            foreach (var monster in Range.Monsters)
                monster.Destroy();
            static Node? Bruiser() =>
                Range.Monsters.FirstOrDefault(monster =>
                    monster is { ActiveSelf: true, IsDestroyed: false }
                    && monster.Get<MonsterBehaviour>()!.mConfigData!.ModelName == "Monster_Bruiser"
                );
            game.RunUntil(() => Bruiser() is not null);
            game.Run(1);
            var body = Bruiser()!;
            var camera = SceneMgr.Instance.mMainCamera;
            var line = Range.mTransDefendLine.Position.Z;
            // Tries three depths: where the monster stands now, 6 units before the line and 1 unit
            // before it. The array is built once, so the first value isn't affected by later
            // moves.
            foreach (var z in new[] { body.Position.Z, line + 6, line + 1 })
            {
                body.Position = body.Position with { Z = z };
                // One frame lets the game take up the new position before drawing and ray casts
                // are compared.
                game.Step();
                var drawn = Drawn(body).Select(point => camera.WorldToScreenPoint(point).AsVector2()).ToList();
                var (low, high) = (drawn.Min(point => point.Y), drawn.Max(point => point.Y));
                var middle = drawn.Average(point => point.X);
                // Nineteen points from 5 to 95 percent of the drawn height, at the average X. With
                // low 400 and high 800 they run from 420 to 780. The query is lazy and runs inside
                // Assert.Empty, before the body is moved again.
                var missed = Enumerable
                    .Range(1, 19)
                    .Select(step => new Vector2(middle, low + (high - low) * step / 20))
                    .Where(point =>
                    {
                        var ray = camera.ScreenPointToRay(point);
                        // A ray that meets nothing within 100 units counts as a miss, and so does
                        // one whose hit belongs to something else.
                        return !Physics.Raycast(ray.Origin, ray.Direction, out var hit, 100)
                            || !hit.Collider.Node.IsUnder(body);
                    });
                Assert.Empty(missed);
            }
        }
        finally
        {
            stage.Monsters = kinds;
        }
    }

    /// <summary>Where the skinned body's points stand in the world as it is drawn now.</summary>
    static List<Vector3> Drawn(Node monster)
    {
        var renderer = monster.GetInChildren<MeshRenderer>()!;
        // Must come before the bones are read, since the matrices are wanted as they are for
        // drawing.
        renderer.BeforeDraw?.Invoke();
        var points = new List<Vector3>();
        foreach (var vertex in renderer.Mesh!.Vertices)
            points.Add(Vector3.Transform(vertex.Position, renderer.Bones[vertex.Bone].WorldMatrix));
        return points;
    }

    /// <summary>
    /// Positive when the countdown has gone down: from "00:40" to "00:37" gives 3. Text that isn't
    /// in the mm:ss form throws.
    /// </summary>
    static int SecondsLost(string before, string after) =>
        (int)
            Math.Round(
                (
                    TimeSpan.ParseExact(before, @"mm\:ss", null) - TimeSpan.ParseExact(after, @"mm\:ss", null)
                ).TotalSeconds
            );

    void Enter()
    {
        SceneMgr.Instance.switchScene(SceneType.Shoot);
        // These two seconds already belong to the visit, so tests begin with part of the time
        // gone.
        game.Run(2);
    }

    /// <summary>
    /// The number is a ceiling; HuntFor stops earlier when the status leaves Doing.
    /// </summary>
    void HuntUntilOver() => HuntFor(45 * 60);

    /// <summary>Holds the pointer down and drags the crosshair onto the nearest monster, until the time is over.</summary>
    void HuntFor(int frames)
    {
        var finger = new Vector2(540, 700);
        Pointer.Press(finger);
        game.Step();
        for (var frame = 0; frame < frames && Range.getStatus() == eSceneType.Doing; frame++)
        {
            // The nearest monster is the active one with the smallest Z; with none active the
            // finger rests where it is.
            if (Range.Monsters.Where(m => m.ActiveSelf).MinBy(m => m.Position.Z) is { } prey)
            {
                // Aims 1.5 units above the monster's position rather than at the position itself.
                var aim = SceneMgr.Instance.mMainCamera.WorldToScreenPoint(prey.Position + Vector3.UnitY * 1.5f);
                // The finger isn't placed on the monster but shifted by half of the crosshair's
                // remaining distance: 200 off target moves it by 100. The distance is measured
                // again in the next frame.
                var step = (aim.AsVector2() - Range.CollimationPos.AsVector2()) / 2;
                // Keeps the finger at least one unit inside the screen, from 1 to 1079 across and
                // 1 to 1919 along its height.
                finger = Vector2.Clamp(finger + step, new Vector2(1), new Vector2(1079, 1919));
                Pointer.Move(finger);
            }
            game.Step();
        }
        Pointer.Release(finger);
        game.Run(1);
    }
}
