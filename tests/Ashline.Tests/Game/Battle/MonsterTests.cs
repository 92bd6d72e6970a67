/*
 * Covers what a monster does apart from its skill: taking damage, showing numbers overhead,
 * standing at the line, holding statuses and being reused after death. Most tests start a fight
 * through Face, then place, hit or alter the monster directly and step the game until the result
 * can be read. Statuses and damage act at once on the call, while their expiry, the number clips
 * and the walk need frames to pass. The last test builds its monster without a fight, to check
 * that its death skill stays still there.
 */
using static Ashline.Game.Config.eMonsterStatus;

namespace Ashline.Tests.Game.Battle;

public sealed class MonsterTests : FightFixture
{
    [Fact]
    public void ArmourTakesDamageFirstAndHealingStopsAtFull()
    {
        var monster = Face(Rook, skirmish.Kind(row => (row.Hp, row.Armor) = (100, 10)))[0];
        // Armour takes 10 of the 30 and health the other 20, leaving 80; a cure of 50 would then
        // make 130 but stops at 100.
        Hit(monster, 30);
        Assert.Equal((80, 0), (monster.mHp, monster.mArmor));
        Assert.True(monster.mCanvasItem.armorDisAni.ActiveSelf);
        monster.CureHp(50);
        Assert.Equal(100, monster.mHp);
    }

    /// <summary>A monster only just come into sight stands under the count at the top, which its numbers would crowd.</summary>
    [Fact]
    public void AMonsterStillUnderTheCountShowsNoNumbersUntilItComesDown()
    {
        // A billion health keeps the monster alive through the hits, so its overhead display stays
        // in use.
        var monster = Face(Rook, skirmish.Kind(row => row.Hp = 1e9f))[0];
        game.Step();
        int Shown() => monster.mCanvasItem.mUI.Children.Count(number => number.ActiveSelf && number.Name is "Damage");

        Hit(monster, 10);
        Assert.Equal(0, Shown());
        // The wound counts even though no number was shown.
        Assert.Equal(10, Wounds(monster));
        // Ten units before the line is far enough down the lane for numbers to show.
        Put(monster, AtLine + 10);
        game.Step();
        Hit(monster, 10);
        Assert.Equal(1, Shown());
    }

    [Fact]
    public void TenHitsInOneFrameShowTenNumbersThatTheNextBurstReuses()
    {
        var monster = Face(Rook, skirmish.Kind(row => row.Hp = 1e9f))[0];
        Put(monster, AtLine + 10);
        game.Step();
        var overhead = monster.mCanvasItem;
        var start = overhead.goDamageValuePrefab.LocalPosition;
        // The "or" belongs to the name pattern, so a number under either name must also be active.
        // Spent numbers stay as inactive children and are left out.
        List<Node> Shown() =>
            [.. overhead.mUI.Children.Where(number => number.ActiveSelf && number.Name is "Damage" or "Crit")];
        // Hits 4 and 9 are critical, so a burst makes eight plain numbers and two critical ones
        // and ends on a critical one.
        void Burst()
        {
            for (var hit = 0; hit < 10; hit++)
                monster.beHint(100 + hit, isCrit: hit % 5 == 4, needDamageValue: true, eBeHitAniType.Small);
        }

        Burst();
        var shown = Shown();
        Assert.Equal(10, shown.Count);
        // Numbers scatter by up to 30 on each of two axes, so the farthest corner is about 42.4
        // away.
        Assert.All(
            shown,
            number => Assert.InRange(Vector3.Distance(number.LocalPosition, start), 0, 30 * MathF.Sqrt(2))
        );
        // The last hit was critical, so its number must be the last child.
        Assert.Equal("Crit", overhead.mUI.Children[^1].Name);
        var made = overhead.mUI.Children.Count;

        // Longer than a number lives, so all ten are free again for the second burst.
        game.Run(1);
        Assert.Empty(Shown());
        Burst();
        Assert.Equal(10, Shown().Count);
        // No new children: the second burst found its ten among the spent ones, both plain and
        // critical.
        Assert.Equal(made, overhead.mUI.Children.Count);
    }

    /// <summary>A number pops up, drifts and shrinks as its clip says, frame by frame, in its own colour, then goes.</summary>
    [Theory]
    [InlineData(false, "Damage")]
    [InlineData(true, "Crit")]
    public void ANumberFollowsItsClipOverItsLifeAndThenGoes(bool isCrit, string name)
    {
        var monster = Face(Rook, skirmish.Kind(row => row.Hp = 1e9f))[0];
        Put(monster, AtLine + 10);
        game.Step();
        var overhead = monster.mCanvasItem;
        // The first child carries the text and its clip; the node around it is what gets
        // scattered, so the clip is checked in the child's own local space.
        var prefab = (isCrit ? overhead.goCritValuePrefab : overhead.goDamageValuePrefab).Children[0];
        // The label rests at its own size; the clip scales it from there.
        var (restPlace, colour) = (prefab.LocalPosition, prefab.Get<Text>()!.Color);

        monster.beHint(100, isCrit, needDamageValue: true, eBeHitAniType.Small);
        var number = overhead.mUI.Children.Single(node => node.ActiveSelf && node.Name == name);
        var text = number.Children[0];
        var clip = text.Get<ClipPlayer>()!.Clip;
        var move = clip.Tracks.Single(track => track.Channel == TrackChannel.Move);
        var scale = clip.Tracks.Single(track => track.Channel == TrackChannel.Scale);

        // Last frame on which the number must still show. A clip of half a second at 60 frames a
        // second gives 30 - 1 = 29, so frames 0 to 29 are checked.
        var frames = (int)MathF.Ceiling(clip.Length * Loop.TargetFrameRate) - 1;
        for (var frame = 0; frame <= frames; frame++)
        {
            var time = MathF.Min(clip.Length, (float)frame / Loop.TargetFrameRate);
            var at = $"frame {frame}";
            Assert.True(number.ActiveInHierarchy, at);
            // The move track is an offset from the resting place, while the scale track below
            // gives the scale itself.
            Assert.True(
                Vector3.Distance(restPlace + move.Sample(time), text.LocalPosition) < 1e-3f,
                $"{at}: {text.LocalPosition}"
            );
            Assert.True(Vector3.Distance(scale.Sample(time), text.LocalScale) < 1e-4f, $"{at}: {text.LocalScale}");
            Assert.Equal(colour, text.Get<Text>()!.Color);
            game.Step();
        }
        // One frame past the clip's end, after which the number must be put away.
        game.Step();
        Assert.False(number.ActiveSelf);
    }

    /// <summary>
    /// Every kind of monster, the bosses with what they push or carry among them, stops at the line with its drawn body
    /// in front of the barricade, clear of the heroes behind it, and is at the line for its strikes.
    /// </summary>
    [Fact]
    public void EveryMonsterStandsInFrontOfTheBarricadeWhileItStrikesTheLine()
    {
        // Cuts off the "Monster_" prefix, as Kind takes the bare model name. Several rows may
        // share a model, so repeats are dropped below to have each model once.
        var models = ConfigDataManager.getAllMonsterConfigData().Select(row => row.ModelName["Monster_".Length..]);
        // Speed 10 brings slow kinds to the line within the eight seconds as well.
        var kinds = models.Distinct().Select(model => skirmish.Kind(row => (row.Speed, row.attack) = (10, 1), model));
        var monsters = Face(Rook, [.. kinds]);
        game.Run(8);

        // Single also checks that exactly one look of the line is active.
        var line = Fight.mListObjFailLine.Single(look => look.ActiveSelf);
        var barricade = line.GetAllInChildren<MeshRenderer>().Where(mesh => mesh.Node.ActiveInHierarchy);
        // Monsters come from higher z, so the barricade's greatest z is the face they must stop
        // before, and each monster's least z is its foremost point.
        var farSide = barricade.Max(mesh => Drawn(mesh).Max(point => point.Z));
        Assert.All(
            monsters,
            monster =>
            {
                Assert.True(monster.mEnterFailArea, monster.Node.Name);
                var near = monster.Node.GetAllInChildren<MeshRenderer>().Min(mesh => Drawn(mesh).Min(point => point.Z));
                Assert.True(near > farSide, $"{monster.Node.Name} reaches {near}, the barricade {farSide}");
            }
        );
    }

    /// <summary>Where a mesh's corners are drawn in the world, as it stands.</summary>
    static List<Vector3> Drawn(MeshRenderer mesh)
    {
        // Runs the hook that precedes a draw, so the corners are read as drawing would find them.
        mesh.BeforeDraw?.Invoke();
        var points = new List<Vector3>();
        foreach (var vertex in mesh.Mesh!.Vertices)
        {
            // A mesh without bones moves with its node; otherwise each corner follows the one bone
            // it names.
            var space = mesh.Bones is [] ? mesh.Node.WorldMatrix : mesh.Bones[vertex.Bone].WorldMatrix;
            points.Add(Vector3.Transform(vertex.Position, space));
        }
        return points;
    }

    [Theory]
    [InlineData(eMonsterEnterType.Null)]
    [InlineData(eMonsterEnterType.Down2Up)]
    [InlineData(eMonsterEnterType.Up2Down)]
    [InlineData(eMonsterEnterType.Null2One)]
    public void EveryEntryEndsWithAWholeMonsterAttackingTheLine(eMonsterEnterType entry)
    {
        // Each way of entering gets the same speed of 10, enough to finish the entry and reach the
        // line in five seconds.
        var monster = Face(Rook, skirmish.Kind(row => (row.EnterType, row.Speed) = ((int)entry, 10)))[0];
        game.Run(5);
        Assert.True(monster.mEnterFailArea);
        Assert.InRange(monster.Node.Position.Z, -13.5f, -13);
        // Height zero and full opacity show that an entry from above, from below or by fading in
        // was completed.
        Assert.Equal(0, monster.Node.Position.Y, 0.01f);
        Assert.Equal(1, monster.Node.GetInChildren<MeshRenderer>()!.Material.Alpha);
        Assert.Equal("Attack", monster.Node.Get<Animator>()!.CurrentState.Name);
    }

    [Fact]
    public void StatusesKeepTheStrongestValueAndTheLatestExpiryOnTheGameClock()
    {
        var monster = Face(Rook, skirmish.Kind(row => row.ImmuneStatus = [(int)Vertigo]))[0];
        // The kind is immune to this status, so the grant must leave no trace.
        monster.addStatus(Vertigo, 5);
        Assert.False(monster.isHaveStatus(Vertigo));

        monster.addStatus(SpeedDown, 2, 0.4f);
        // The weaker but longer grant extends the stronger one: SpeedDown stays at 0.4 and now
        // lasts 5 seconds.
        monster.addStatus(SpeedDown, 5, 0.2f);
        monster.addStatus(IceSlow, 5, 0.3f);
        monster.addStatus(SpeedUp, MonsterBehaviour.ForGood, 0.5f);
        Time.Scale = 0;
        game.Run(4);
        // Slowdowns of different kinds do not add up; the strongest counts: 1 + 0.5 - 0.4 = 1.1.
        // Adding the ice as well would give 0.8.
        Assert.Equal(1.1f, monster.getSpeedProp(), 0.001f);
        // Six seconds in, both slowdowns are over and the lasting speed-up is left: 1 + 0.5.
        game.Run(2);
        Assert.Equal(1.5f, monster.getSpeedProp());

        monster.addStatus(SuperArmor, 5);
        monster.addStatus(SpeedDown, 5, 0.2f);
        // Under super armour the value reads 0.35, not the 0.2 that was granted.
        Assert.Equal(0.35f, monster.getStatusValue(SpeedDown), 0.001f);
    }

    [Fact]
    public void AStatusIsHeldFromItsGrantUntilItExpiresOrAllAreCleared()
    {
        var monster = Face(Rook, skirmish.Kind())[0];
        // Numbers beyond the named ones come from the tables too.
        eMonsterStatus[] statuses =
        [
            SpeedDown,
            Vertigo,
            SuperArmor,
            DeadBoom,
            (eMonsterStatus)127,
            (eMonsterStatus)300,
        ];
        // Seconds pair with statuses by position: the first and the last two get 1, Vertigo and
        // SuperArmor 3, and DeadBoom has no end.
        foreach (var (status, seconds) in statuses.Zip([1f, 3, 3, MonsterBehaviour.ForGood, 1, 1]))
            monster.addStatus(status, seconds, 0.1f);
        Assert.All(statuses, status => Assert.True(monster.isHaveStatus(status), $"{status}"));
        Assert.False(monster.isHaveStatus(IceSlow));

        // With the scale at zero, expiry can only come from a clock that ignores slow motion.
        Time.Scale = 0;
        game.Run(2);
        Assert.Equal([false, true, true, true, false, false], statuses.Select(monster.isHaveStatus));
        Assert.True(monster.removeStatus(Vertigo));
        // Removal is accepted at once but takes effect only as the game runs on.
        Assert.True(monster.isHaveStatus(Vertigo));
        // Vertigo was granted for 3 seconds and only 2.5 have passed, so it is gone through
        // removal, not expiry.
        game.Run(0.5);
        Assert.False(monster.isHaveStatus(Vertigo));

        // Clears at once, without a frame in between, including the status granted for good.
        monster.removeAllStatus();
        Assert.DoesNotContain(statuses, monster.isHaveStatus);
    }

    [Fact]
    public void AMonsterThatTurnsInvisibleLosesItsIceLook()
    {
        var monster = Face(Rook, skirmish.Kind())[0];
        var skin = monster.Node.GetInChildren<MeshRenderer>()!;
        monster.addStatus(IceSlow, 30, 0.3f);
        Assert.NotNull(skin.Overlay);

        monster.addStatus(Nothingness, MonsterBehaviour.ForGood);
        // The ice still has 30 seconds to run, so the overlay went because of the invisibility,
        // not because the status ended.
        Assert.Null(skin.Overlay);
        Assert.Equal(0.2f, skin.Material.Alpha);
    }

    [Fact]
    public void AReusedMonsterOutlivesItsEarlierDeath()
    {
        // The second monster stays alive, so that killing the first does not win the fight and
        // pause it.
        var monster = Face(Rook, skirmish.Kind(), skirmish.Kind())[0];
        Kill(monster);
        game.Run(1);
        // Gives the dead monster its data again, as reuse does; the three seconds that follow let
        // anything still pending from its death come due.
        monster.setMonsterData(monster.mConfigData!, new Vector3(LaneX, 0, -15));
        monster.doCommonEnter();
        game.Run(3);
        Assert.True(monster.Node.ActiveSelf);
        Assert.Equal("Walk", monster.Node.Get<Animator>()!.CurrentState.Name);
    }

    [Fact]
    public void NoMonsterSplitsOutsideAFight()
    {
        var piece = skirmish.Kind();
        // Division normally fires on death, so the kill below would set it off if a fight were
        // running.
        var row = skirmish.Kind(row => (row.skillType, row.skillParams) = ((int)eMonsterSkill.Division, [piece.ID]));
        // Takes the monster straight from the resources, because starting a skirmish would create
        // the fight this test must do without.
        var monster = ResourceMgr
            .Instance.GetResourceInstantiate(row.ModelName, null, ResouceType.Monster)!
            .Get<MonsterBehaviour>()!;
        monster.setMonsterData(row, -Vector3.UnitZ * 30);
        monster.doCommonEnter();
        Kill(monster);
        game.Run(3);
        Assert.False(monster.mHaveDoSkill);
    }
}
