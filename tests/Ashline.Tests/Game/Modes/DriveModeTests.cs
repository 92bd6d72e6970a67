/*
 * Plays the drive mode with simulated pointer input on a loaded game and checks its payout,
 * steering, ending and clean-up. xUnit builds a new instance per test, so the harness field gives
 * each test its own game, and Dispose ends it. A test calls Enter to switch scenes, then steers by
 * hand or lets ChaseFor do it frame by frame. Payouts are read through ModePayment watchers, which
 * hook AfterFrame and so must be set up before the frames they measure.
 */
namespace Ashline.Tests.Game.Modes;

public sealed class DriveModeTests : IDisposable
{
    readonly GameHarness game = new GameHarness().LoadGameScene().LoadLivedIn(30).OpenMainFrame();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up anew on each access, so it follows the scene of the current visit; it can be used
    /// only after Enter.
    /// </summary>
    static DriveSceneBehaviour Road => SceneMgr.Instance.mDrive!;

    static FormDrive Hud => FormMgr.Instance.GetFormFromStack<FormDrive>()!;

    [Fact]
    public void ARunSteeredByThePointerPaysWhatItsCountersShow()
    {
        Enter();
        var paid = ModePayment.Watch(game, () => GameDataMgr.Instance.Gold);
        // The frame count is an upper bound, as the loop ends once the status is no longer Doing.
        ChaseFor(frames: 60 * 60);
        var shown = Hud.GoldCount;

        Assert.True(shown > 0, $"the run earned {shown}");
        Assert.Equal(eSceneType.End, Road.getStatus());
        // The base's income for one second may land in the same frame as the payout, so the
        // difference is either nothing or exactly that income.
        Assert.Contains(paid() - shown, new[] { 0, GameDataMgr.Instance.TotalIncomePerSecond });
        Assert.Equal(1, GameDataMgr.Instance.DriveEnterTimes);
    }

    [Fact]
    public void TheCarStopsAtTheLaneEdgeAndTheRoadMovesAFixedStepAFrame()
    {
        Enter();
        var piece = Scenes.FindComponent<DriveBgSceneBehaviour>()!;
        var before = piece.Node.Position.Z;
        Pointer.Press(new Vector2(1070, 900));
        game.Step(90);
        var moved = before - piece.Node.Position.Z;

        // Ninety frames of FixedDelta each, compared to two decimals.
        Assert.Equal(Road.mDriveConfig!.driveSpeed * Time.FixedDelta * 90, moved, 2);
        Assert.Equal(Road.TargetPos.X, Road.mCar.Node.Position.X, 0);
        Assert.True(Road.TargetPos.X <= Road.Monsters.Max(m => m.Node.Position.X) + 10);
        Pointer.Release(new Vector2(1070, 900));
    }

    [Fact]
    public void ARunLeftEarlyPaysNothingAndTwentyVisitsLeaveNothingBehind()
    {
        var counts = new List<(int Nodes, int Timers, int Tweens)>();
        for (var round = 0; round < 20; round++)
        {
            Enter();
            ChaseFor(frames: 300);
            // Watching starts after the chase, so it covers just the leaving and the time after
            // it.
            var paid = ModePayment.Unearned(
                game,
                () => GameDataMgr.Instance.Gold,
                () => GameDataMgr.Instance.TotalIncomePerSecond
            );
            game.Tap(Hud.mObjClose);
            game.Jump(60);
            game.Run(3);
            // Unearned adds its handler with +=, so without this reset the watchers of earlier
            // rounds would pile up.
            game.AfterFrame = null;
            Assert.Null(FormMgr.Instance.GetFormFromStack<FormGetItem>());
            Assert.Equal(0, paid());
            counts.Add(ModePayment.Leftovers());
        }

        // The second visit is the yardstick, so things created once by the first visit don't count
        // as growth.
        Assert.Equal(counts[1], counts[^1]);
        Enter();
        Assert.Equal((0, 0.0), (Hud.Rewards.Count, Hud.GoldCount));
    }

    [Fact]
    public void AFingerRightAboveTheCarTurnsItWithoutSlidingIt()
    {
        Enter();
        var start = Road.mCar.Node.Position;
        // A point 0.05 to the right of the car: far enough to change the target, too near to make
        // the car slide.
        var finger = SceneMgr.Instance.mMainCamera.WorldToScreenPoint(start + Vector3.UnitX * 0.05f).AsVector2();
        Pointer.Press(finger);
        var slid = 0f;
        for (var frame = 0; frame < 30; frame++)
        {
            game.Step();
            // Keeps the largest offset of the 30 frames, so a slide that returned to its start
            // would still show.
            slid = MathF.Max(slid, MathF.Abs(Road.mCar.Node.Position.X - start.X));
        }

        Assert.True(MathF.Abs(Road.TargetPos.X - start.X) < 0.1f, $"the finger aims at {Road.TargetPos.X}");
        Assert.NotEqual(start.X, Road.TargetPos.X);
        Assert.Equal(0, slid);
        Pointer.Release(finger);
    }

    [Fact]
    public void ABombInTheLastFiveSecondsEndsTheRunInTheNextFrame()
    {
        Enter();
        game.Jump(Road.mDriveConfig!.driveLastTime - 5);
        // Enter has already used 2 seconds, so the jump to 5 before the end leaves 3.
        Assert.Equal((eSceneType.Doing, "00:03"), (Road.getStatus(), Hud.mTxtCountdownTime.Value));

        FormMgr.Instance.SendUIEvent(GameEvent.DRIVE_MINUSTIME);
        game.Step();

        Assert.Equal(eSceneType.End, Road.getStatus());
        Assert.IsType<FormGetItem>(FormMgr.Instance.GetTopForm());
    }

    void Enter()
    {
        SceneMgr.Instance.switchScene(SceneType.Drive);
        game.Run(2);
    }

    /// <summary>Keeps the finger on the nearest monster that is no bomb.</summary>
    void ChaseFor(int frames)
    {
        var finger = new Vector2(540, 900);
        Pointer.Press(finger);
        game.Step();
        for (var frame = 0; frame < frames && Road.getStatus() == eSceneType.Doing; frame++)
        {
            var car = Road.mCar.Node.Position;
            // Takes the living monster with the smallest Z still ahead of the car; those already
            // passed can't be caught.
            var prey = Road
                .Monsters.Where(m => m.IsAlive && !m.bIsDriveBoom && m.Node.Position.Z > car.Z)
                .MinBy(m => m.Node.Position.Z);
            if (prey is not null)
            {
                // The monster's X is projected at the car's depth, because perspective would shift
                // it sideways if its own distance were used.
                var screen = SceneMgr.Instance.mMainCamera.WorldToScreenPoint(prey.Node.Position with { Z = car.Z });
                finger = finger with { X = Math.Clamp(screen.X, 1, 1079) };
                Pointer.Move(finger);
            }
            game.Step();
        }
        Pointer.Release(finger);
        game.Run(1);
    }
}
