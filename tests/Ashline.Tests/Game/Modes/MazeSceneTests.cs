/*
 * Checks the maze scene itself: walking and queued taps, cells rising, monster sizes, the prize,
 * expiry and what a visit leaves behind. The constructor enters the maze, so tests start with the
 * hero on its map. Explore plays on until a wanted kind of cell can be walked to, and tests then
 * tap that cell and run the game until the hero stands still.
 */
namespace Ashline.Tests.Game.Modes;

public sealed class MazeSceneTests : MazeFixture
{
    /// <summary>
    /// The base constructor runs first, so the game is started and the walker exists by now.
    /// </summary>
    public MazeSceneTests() => walker.Enter();

    [Fact]
    public void ATapWhileWalkingIsQueuedAndOnlyTheLastOneIsWalkedTo()
    {
        MazeSlotInfo? first = null;
        // The condition also fills first as a side effect. When Explore returns, first and last
        // are two different cells, both reachable from where the hero stands.
        var last = Explore(cell =>
            cell.mStatus == eMazeGridStatus.CanEnter
            && (first = Reachable(other => other.mStatus == eMazeGridStatus.CanEnter && other != cell)) is not null
        );
        walker.TapCell(SlotOf(first!));
        Assert.True(Maze.mIsMoving);
        // Two taps arrive during the walk; the later one must replace the earlier, so the hero
        // ends on last.
        walker.TapCell(SlotOf(first!));
        walker.TapCell(SlotOf(last));
        game.RunUntil(() => !Maze.mIsMoving);

        Assert.Equal(last.mIndex, Data.MazeSlotIndex);
    }

    [Fact]
    public void TheHeroHaltsInFrontOfWhatBarsTheWayAndItsPopupOpens()
    {
        var thing = Explore(cell => cell.mStatus == eMazeGridStatus.NoEnter && !cell.IsWall());
        walker.TapCell(SlotOf(thing));
        game.RunUntil(() => !Maze.mIsMoving);

        // The hero can't step onto a NoEnter cell, so it must end on one of that cell's
        // neighbours.
        Assert.Contains(thing!.mIndex, Data.getMazeItemInfo(Data.MazeMapIndex, Data.MazeSlotIndex)!.mNeighborIndexs);
        Assert.Same(thing, Forms.GetFormFromStack<FormMazeCommon>()?.mInfo);
    }

    [Fact]
    public void AFoundCellRisesInUnderHalfASecondOntoAColliderTwoLevelsDown()
    {
        var hidden = Maze.SlotOf(Data.MazeMapIndex, 0)!;
        // Keeps the last hidden cell that is no wall among indexes 0 to 99; OfType drops indexes
        // without a slot. Slot 0 remains if none matches.
        foreach (var slot in Enumerable.Range(0, 100).Select(i => Maze.SlotOf(i)).OfType<MazeSlotBehaviour>())
            if (slot.mInfo!.mStatus == eMazeGridStatus.Hide && !slot.mInfo.IsWall())
                hidden = slot;
        hidden.showSlot(true);
        Assert.True(hidden.IsRising);
        game.Run(0.5);

        Assert.NotEqual(eMazeGridStatus.Hide, hidden.mInfo!.mStatus);
        var collider = hidden.Node.GetAllInChildren<BoxCollider>().Single();
        // Single demands exactly one box collider under the slot, and its grandparent must be the
        // slot itself.
        Assert.Same(hidden.Node, collider.Node.Parent!.Parent);
        Assert.Equal(Vector3.Zero, hidden.mLift.LocalPosition);
    }

    [Fact]
    public void EveryMonsterStandsWithinItsCell()
    {
        Maze.openAllMazeSlot();
        game.Run(1);

        // Monsters that don't stand under a maze slot are left out.
        var monsters = Scenes
            .FindComponents<MonsterBehaviour>()
            .Where(monster => monster.Node.GetInParent<MazeSlotBehaviour>() is not null)
            .ToList();
        Assert.NotEmpty(monsters);
        Assert.All(
            monsters,
            monster =>
            {
                // Extents are half sizes, hence the doubling.
                var size = monster.Node.Children[0].Get<Collider>()!.WorldExtents * 2;
                Assert.InRange(size.Y, 0.5f, 3.45f);
                Assert.InRange(MathF.Max(size.X, size.Z), 0.5f, 2.65f);
            }
        );
    }

    [Fact]
    public void ThePrizeIsPlacedBesideTheHeroOnceDoneStandsUprightAndComesBackAfterARestart()
    {
        walker.TapCell(SlotOf(Explore(cell => cell.mStatus == eMazeGridStatus.CanEnter)));
        game.RunUntil(() => !Maze.mIsMoving);
        // Sets the progress to its full amount instead of playing there, then restarts, so the
        // prize has to come from the saved record.
        Data.MazeProcess = Data.getAllMazeProgress();
        game.Quit();
        Start(fresh: false);
        walker.Enter();
        game.Step(2);

        var prize = Cells.Single(cell => cell.mType == eMazeGridType.SucBox);
        Assert.Equal(eMazeGridStatus.NoEnter, prize.mStatus);
        Assert.Contains(prize.mIndex, Data.getMazeItemInfo(Data.MazeMapIndex, Data.MazeSlotIndex)!.mNeighborIndexs);
        var box = SlotOf(prize).Node.FindDeep("Zombies_mg_jizuo_06")!;
        Assert.Equal(new Vector3(-90, 0, 0), box.LocalEulerAngles, new Tolerance());
        // A dot product above 0.99 allows a tilt of about 8 degrees.
        Assert.True(Vector3.Dot(box.FindDeep("Chest")!.Up, Vector3.UnitY) > 0.99f);
    }

    [Fact]
    public void ExpiryTakesTheMazeItsPopupsAndAPendingWarpAndAsksForANewTicket()
    {
        // Cells spans all levels, so the gate is also required to lie on the hero's current one.
        var gate = Cells.First(cell =>
            cell.mType == eMazeGridType.WarpGate && Data.playerData.mDicNowMaze[Data.MazeMapIndex].ContainsValue(cell)
        );
        Data.doMazeWarp(gate);
        Forms.pushPopForm<FormMazeCommon>(gate);
        // Only a single frame is stepped after the warp and the popup begin, before time jumps to
        // a minute past the maze's end.
        game.Step();
        game.Jump((Data.MazeEndTime - TimeHandler.Now).TotalSeconds + 60);
        game.Run(1);

        Assert.False(MazeWalker.Maze.Exists());
        Assert.Equal(SceneType.Main, SceneMgr.Instance.mType);
        Assert.IsType<FormMain>(Forms.GetTopForm());
        Assert.True(Data.NeedCostPoint);
        Assert.True(Data.MazeEndTime > TimeHandler.Now);
    }

    [Fact]
    public void EnteringAndLeavingTwentyTimesLeavesNothingBehind()
    {
        // The constructor has already entered, so the baseline is taken after one complete visit.
        LeaveByButton();
        var calm = Leftovers();
        for (var i = 0; i < 20; i++)
        {
            walker.Enter();
            if (Reachable(cell => cell.mStatus == eMazeGridStatus.CanEnter) is { } somewhere)
                walker.TapCell(SlotOf(somewhere));
            game.Run(0.5);
            LeaveByButton();
        }

        Assert.Equal(calm, Leftovers());
    }

    /// <summary>Plays on, one tap at a time with whatever opens closed again, until a kind of cell can be walked to.</summary>
    MazeSlotInfo Explore(Func<MazeSlotInfo, bool> kind)
    {
        for (var tries = 0; tries < 40; tries++)
        {
            // Reachability is asked only with the maze form on top and the hero at rest; otherwise
            // one more tap is played.
            if (Forms.GetTopForm() is FormMaze && !Maze.mIsMoving && Reachable(kind) is { } found)
                return found;
            walker.Play(mostTaps: 1);
        }
        // After 40 tries the test fails here rather than going on without a cell.
        throw new InvalidOperationException("No such cell came into reach");
    }

    void LeaveByButton()
    {
        game.Tap(Forms.GetFormFromStack<FormMaze>()!.Node.FindDeep("btnClose")!);
        game.RunUntil(() => Forms.GetTopForm() is FormMain && !MazeWalker.IsLoading);
        // Three more seconds let running timers and tweens finish before they are counted.
        game.Run(3);
    }

    /// <summary>
    /// Nodes under the form manager are not counted, so forms it holds don't affect the comparison.
    /// </summary>
    static (int Nodes, int Timers, int Tweens) Leftovers() =>
        (Scenes.AllNodes().Count(node => node.GetInParent<FormMgr>() is null), Timers.Count, Tweens.Count);

    sealed class Tolerance : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(Normal(a), Normal(b)) < 0.1f;

        /// <summary>
        /// Vectors that are nearly equal must share a hash code, which a constant guarantees.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;

        static Vector3 Normal(Vector3 angles) => new(Wrap(angles.X), Wrap(angles.Y), Wrap(angles.Z));

        /// <summary>
        /// Maps an angle to the range from -180 up to, but not including, 180, so equal rotations
        /// compare equal. For 270: 270 + 540 = 810, the remainder by 360 is 90, minus 180 gives
        /// -90; an input of -90 gives -90 too.
        /// </summary>
        static float Wrap(float degrees) => ((degrees % 360) + 540) % 360 - 180;
    }
}
